namespace Quennoby.Game.Shell;

/// <summary>Paints some models in one of five colours. Others that shared their materials keep theirs.</summary>
public sealed class RandomBodyColor : Component
{
    private static readonly Rgba[] Colors = [Rgba.White, new(0, 0, 1), new(1, 0, 0), new(1, 0.92156863f, 0.015686275f), Rgba.Grey(0.5f)];

    public required IReadOnlyList<Model> renderer { get; init; }

    protected override void OnCreate() => setColor();

    private void setColor()
    {
        var color = App.Random.Pick(Colors);
        foreach (var model in renderer) model.UnshareMaterial().Color = color;
    }
}
