namespace Quennoby.Art;

/// <summary>The arrow that shows the player the way. It points along +z, and is as bright by night as by day.</summary>
public static class ArrowModel
{
    /// <summary>The template's path, and the name of its copies.</summary>
    public const string Path = "Waypoint Arrow";

    public static void Register(Resources resources) => resources.AddTemplate(Path, () => Build(resources));

    public static SceneObject Build(Resources resources)
    {
        var arrow = new SceneObject(Path) { Tag = "mainArrow" };
        var material = resources.Keep(Path, () => new Material { Unlit = true });
        arrow.Add(new Model(resources.Keep(Path, Shape), material) { CastsShadow = false });
        return arrow;
    }

    private static Mesh Shape()
    {
        Vector2[] head = [new(0, 0.7f), new(0.5f, 0.05f), new(-0.5f, 0.05f)];
        Vector2[] shaft = [new(-0.2f, 0.05f), new(0.2f, 0.05f), new(0.2f, -0.6f), new(-0.2f, -0.6f)];
        var mesh = new MeshBuilder();
        using var laidFlat = mesh.At(default, Turn.Euler(90, 0, 0));
        mesh.Paint(Rgba.Hex(0xB85A00)).Prism(head, 0, 0.14f).Prism(shaft, 0, 0.14f);
        mesh.Paint(Rgba.Hex(0xFFC21F)).Prism(head, -0.02f, 0).Prism(shaft, -0.02f, 0);
        return mesh.Paint(Rgba.Hex(0xFFF3B8)).Prism([new(0, 0.56f), new(0.32f, 0.14f), new(-0.32f, 0.14f)], -0.035f, -0.02f).Build();
    }
}
