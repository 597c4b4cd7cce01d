namespace Quennoby.Art;

/// <summary>The workbench's deck, and the small things that stand on it. All are coloured in their vertices.</summary>
public static class BenchProps
{
    public const float DeckSide = 23;

    private static readonly Rgba Slate = Rgba.Hex(0x252E40), Timber = Rgba.Hex(0xC89355), Concrete = Rgba.Hex(0xD9D8D2);

    /// <summary>A tiled square with its top at the origin, and a wall along its far side.</summary>
    public static Mesh Deck()
    {
        const int tiles = 10;
        const float tile = (DeckSide - 1) / tiles, half = DeckSide / 2;
        var mesh = new MeshBuilder().Paint(Theme.Accent).Box(new(0, -0.22f, 0), new(DeckSide, 0.4f, DeckSide));
        for (var i = 0; i < tiles * tiles; i++)
        {
            var (row, column) = Math.DivRem(i, tiles);
            var at = new Vector3(column - (tiles - 1) / 2f, 0, row - (tiles - 1) / 2f) * tile;
            mesh.Paint(Rgba.Hex((row + column) % 2 == 0 ? 0x8C96A6 : 0x828C9C)).Plate(at, Vector3.UnitX * tile, Vector3.UnitZ * tile);
        }
        // The wall is panelled: ribs that stand out of it, a dark plinth, and a lit strip under its cap.
        mesh.Paint(Rgba.Hex(0x3A4963)).Box(new(0, 2, half), new(DeckSide, 4, 0.4f));
        mesh.Paint(Rgba.Hex(0x1E2533)).Box(new(0, 0.25f, half - 0.25f), new(DeckSide, 0.5f, 0.12f));
        const int bays = 8;
        for (var rib = 0; rib <= bays; rib++)
        {
            var x = (rib / (float)bays - 0.5f) * (DeckSide - 0.4f);
            mesh.Paint(Rgba.Hex(0x4A5C7C)).Box(new(x, 2, half - 0.3f), new(0.32f, 4, 0.22f));
            mesh.Paint(Rgba.Hex(0x2C3850)).Box(new(x, 2.1f, half - 0.42f), new(0.08f, 3.2f, 0.04f));
        }
        mesh.Paint(Rgba.Hex(0x56698C)).Box(new(0, 2.9f, half - 0.24f), new(DeckSide, 0.08f, 0.14f));
        mesh.Paint(Rgba.Hex(0xFFF1D6)).Box(new(0, 3.82f, half - 0.36f), new(DeckSide - 0.6f, 0.06f, 0.06f));
        return mesh.Paint(Theme.Accent).Box(new(0, 4, half), new(DeckSide + 0.2f, 0.2f, 0.6f)).Build();
    }

    /// <summary>A round stand whose top is a metre up.</summary>
    public static Mesh Plinth() => new MeshBuilder()
        .Paint(Slate).Cylinder(default, new(0, 0.15f, 0), 0.85f, sides: 20)
        .Paint(Concrete).Cylinder(default, Vector3.UnitY, 0.7f, sides: 20).Build();

    /// <summary>A board that faces -z, centred on the origin.</summary>
    public static Mesh Plaque(float width, float height) => new MeshBuilder()
        .Paint(Slate).Box(new(0, 0, 0.04f), new(width, height, 0.06f))
        .Paint(Theme.Accent).Box(new(0, -height / 2, 0.04f), new(width, 0.04f, 0.08f)).Build();

    /// <summary>A metre cube round the origin.</summary>
    public static Mesh Crate()
    {
        var mesh = new MeshBuilder().Paint(Timber).Box(default, new(0.92f)).Paint(Timber * 0.7f);
        foreach (var corner in new Vector2[] { new(-0.44f, -0.44f), new(-0.44f, 0.44f), new(0.44f, -0.44f), new(0.44f, 0.44f) })
        {
            mesh.Box(new(corner.X, 0, corner.Y), new(0.12f, 1, 0.12f));
            mesh.Box(new(0, corner.X, corner.Y), new(0.76f, 0.12f, 0.12f));
            mesh.Box(new(corner.X, corner.Y, 0), new(0.12f, 0.12f, 0.76f));
        }
        return mesh.Build();
    }

    /// <summary>A concrete block with a yellow cap, standing on the origin.</summary>
    public static Mesh Block(Vector3 size) => new MeshBuilder()
        .Paint(Concrete).Box(new(0, size.Y / 2, 0), size)
        .Paint(Theme.Accent).Box(new(0, size.Y, 0), new(size.X + 0.06f, 0.1f, size.Z + 0.06f)).Build();

    /// <summary>A doorway that is passed through along x.</summary>
    public static Mesh Gate(float width, float height)
    {
        var mesh = new MeshBuilder().Paint(Theme.Bad).Box(new(0, height, 0), new(0.4f, 0.4f, width + 0.4f)).Paint(Concrete);
        foreach (var side in new[] { -width, width }) mesh.Box(new(0, height / 2, side / 2), new(0.3f, height, 0.3f));
        return mesh.Build();
    }

    public static Mesh Shoes()
    {
        var mesh = new MeshBuilder().Paint(Timber * 0.6f);
        return mesh.BothSides(() => mesh
            .Ellipsoid(new(0.22f, 0.12f, -0.1f), new(0.16f, 0.14f, 0.4f))
            .Cylinder(new(0.22f, 0.1f, 0.12f), new(0.22f, 0.6f, 0.12f), 0.15f)).Build();
    }

    public static Mesh Disc(float radius, Rgba color) =>
        new MeshBuilder().Paint(color).Cylinder(default, new(0, 0.03f, 0), radius, sides: 24).Build();

    public static Mesh Ball(float radius, Rgba color) => new MeshBuilder().Paint(color).Sphere(default, radius, sides: 20).Build();

    /// <summary>A square that faces -z and shows a whole texture.</summary>
    public static Mesh Card(float side) => new MeshBuilder().Plate(default, Vector3.UnitX * side, Vector3.UnitY * side).Build();
}
