namespace Quennoby.Game.Shell;

/// <summary>
/// Fills a grid from the world's origin with copies of a template, each turned upside down, except where something on one layer is
/// in the way. They become its object's children.
/// </summary>
public sealed class CreateTree(Template template) : Component
{
    private const float Clearance = 0.5f;

    public required Layers excludeLayer { get; init; }
    public int rows { get; init; } = 10;
    public int columns { get; init; } = 10;
    public float spacing { get; init; } = 2;

    protected override void OnCreate()
    {
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++) Plant(new Vector3(column, 0, row) * spacing);
        }
    }

    private void Plant(Vector3 at)
    {
        if (Scene.Physics.Overlaps(at, Clearance, excludeLayer)) return;
        var copy = Object.Adopt(Scene.Spawn(template, at, Turn.About(Vector3.UnitZ, 180)));

        // Or it would keep its own neighbours away.
        if (copy.Layer == excludeLayer) copy.Layer = Layers.Default;
    }
}
