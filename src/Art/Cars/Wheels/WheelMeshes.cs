/*
 * Builds the meshes of a car's wheels from its design and a rim pattern. Tyre and Rim are separate
 * meshes around the same hub, kept under keys that name what shapes them, so one tyre can carry
 * different rims. The private methods draw in the flat with the outer face toward +y, and the
 * OnEdge frame turns that face to +x. AddRim works in fractions of the rim's radius and AddTyre in
 * metres, yet both use Depth, so that the hollow in the tyre fits the rim's barrel.
 */
namespace Quennoby.Art;

/// <summary>Tyres and rims, centred on the hub and facing +x. They are drawn lying face up, then stood on edge.</summary>
internal static class WheelMeshes
{
    private const int Sides = 18;
    private const float Depth = 0.3f;
    private static readonly Quaternion OnEdge = Turn.Euler(0, 0, -90);

    public static Mesh Tyre(Resources resources, CarDesign design, bool twin = false) => resources.Keep($"tyre {design.Name} {twin}", () =>
    {
        var mesh = new MeshBuilder();
        using (mesh.At(default, OnEdge)) AddTyre(mesh, design);
        // AddPlain already works along x, so the inner twin is added outside the OnEdge frame. It
        // leaves a 3 cm gap between the tyres.
        if (twin) AddPlain(mesh, design, new(-design.WheelWidth - 0.03f, 0, 0), Sides);
        return mesh.Build();
    });

    public static Mesh Rim(Resources resources, CarDesign design, RimSet set) => resources.Keep($"rim {design.Name} {set.Name}", () =>
    {
        var mesh = new MeshBuilder();
        // The scale turns the pattern's fractions into metres, in depth as well as in radius. The
        // rim sits 6 mm inside the tyre's outer face.
        using (mesh.At(new(design.WheelWidth / 2 - 0.006f, 0, 0), OnEdge, new Vector3(RimRadius(design)))) AddRim(mesh, set);
        return mesh.Build();
    });

    /// <summary>A wheel for the distance: a drum with a pale middle.</summary>
    public static void AddSimple(MeshBuilder mesh, CarDesign design, Vector3 hub)
    {
        AddPlain(mesh, design, hub, 10);
        using (mesh.At(hub + new Vector3(design.WheelWidth / 2 + 0.02f, 0, 0), OnEdge))
            Disc(mesh.Paint(design.RimColor * 0.7f), default, RimRadius(design) * 0.9f, 8);
    }

    /// <summary>A tyre on a plain steel centre, lying face up at the origin.</summary>
    public static void AddSpare(MeshBuilder mesh, CarDesign design)
    {
        AddTyre(mesh, design);
        Disc(mesh.Paint(design.RimColor), new(0, design.WheelWidth / 2 - 0.03f, 0), RimRadius(design), Sides);
    }

    /// <summary>
    /// A Sportiness of 0.5 gives 0.7 of the wheel's radius, so sportier cars get larger rims and
    /// thinner sidewalls.
    /// </summary>
    private static float RimRadius(CarDesign design) => design.WheelRadius * (0.62f + 0.16f * design.Sportiness);

    private static void AddPlain(MeshBuilder mesh, CarDesign design, Vector3 hub, int sides)
    {
        var half = new Vector3(design.WheelWidth / 2, 0, 0);
        mesh.Paint(CarColors.Rubber).Cylinder(hub - half, hub + half, design.WheelRadius, sides: sides);
    }

    private static void AddTyre(MeshBuilder mesh, CarDesign design)
    {
        float radius = design.WheelRadius, half = design.WheelWidth / 2, rim = RimRadius(design), wall = float.Lerp(rim, radius, 0.62f);
        mesh.Paint(CarColors.Rubber).Lathe([new(wall, -half), new(radius, -half * 0.7f), new(radius, half * 0.7f), new(wall, half)], Sides);
        mesh.Paint(CarColors.Rubber * 1.25f).Lathe([new(wall, half), new(rim * 0.98f, half - 0.012f)], Sides);
        // Half a turn about x sends the disc to y = -half and makes it face backwards, closing the
        // back of the tyre.
        using (mesh.At(default, Turn.Euler(180, 0, 0))) Disc(mesh.Paint(CarColors.Black), new(0, half, 0), wall, Sides);
        // The rim's barrel must reach this floor or a gap shows. For a rim of 0.21 m the floor
        // lies 0.069 m below the outer face, and the barrel ends at 0.006 + 0.32 * 0.21 = 0.073 m,
        // just past it.
        var floor = half - rim * (Depth + 0.03f);
        Disc(mesh.Paint(CarColors.Black), new(0, floor, 0), wall, 9);
        Disc(mesh.Paint(CarColors.Steel * 0.7f), new(0, floor + 0.004f, 0), rim * 0.66f, 12);
    }

    private static void AddRim(MeshBuilder mesh, RimSet set)
    {
        var inner = 1 - set.Lip;
        mesh.Lathe([new(1.02f, -0.02f), new(1, 0.02f), new(inner, -0.03f)], Sides);
        // Only spokes leave openings to look through, so a pattern without them needs no barrel.
        if (set.Spokes > 0) mesh.Paint(Rgba.Grey(0.4f)).Lathe([new(inner, -0.03f), new(inner - 0.03f, -Depth - 0.02f)], Sides);
        mesh.Paint(Rgba.White).Lathe([new(set.Disc, Face(set, set.Disc) + 0.01f), new(0.2f, set.Dome + 0.02f)],
            set.Disc > 0.4f ? Sides : 10);
        mesh.Paint(Rgba.Grey(0.6f)).Lathe([new(0.21f, set.Dome + 0.01f), new(0.15f, set.Dome + 0.07f), new(0, set.Dome + 0.08f)], 8);
        Around(mesh.Paint(Rgba.White), set.Spokes, () => Array.ForEach(set.Sweeps, sweep => AddSpoke(mesh, set, sweep)));
        // Holes are dark patches laid on the disc, not cut through it. Larger ones move inward to
        // stay off the lip: a size of 0.25 is centred at 0.5875 and reaches 0.8375, while 0.08 is
        // centred at 0.732 and reaches 0.812.
        Around(mesh.Paint(Rgba.Grey(0.06f)), set.Holes, () => AddSpot(mesh, set, 0.8f - set.HoleSize * 0.85f, set.HoleSize, 10));
        Around(mesh.Paint(Rgba.Grey(0.35f)), set.Nuts, () => AddSpot(mesh, set, 0.34f, 0.045f, 5));
    }

    /// <summary>
    /// The height of the rim's face, which runs straight from Dome at radius 0.2 to -0.04 at 0.95.
    /// With a Dome of 0.12, radius 0.575 lies at 0.04.
    /// </summary>
    private static float Face(RimSet set, float radius) => float.Lerp(set.Dome, -0.04f, Maths.Fraction(radius, 0.2f, 0.95f));

    private static void AddSpoke(MeshBuilder mesh, RimSet set, float sweep)
    {
        // The spoke starts beneath the disc's edge and ends 0.02 beyond the lip's inner edge, so
        // both joints are covered.
        var start = set.Disc * 0.8f;
        var root = new Vector3(0, Face(set, start), start);
        var tip = Vector3.Transform(new Vector3(0, -0.04f, 1.02f - set.Lip), Turn.Yaw(sweep));
        // Half a unit long and level, so that adding and subtracting a width times this gives the
        // spoke its full width.
        var across = Vector3.Cross(Vector3.UnitY, tip - root).Unit() / 2;
        Vector3 atRoot = across * set.RootWidth, atTip = across * set.TipWidth, flank = across * 0.07f, down = new(0, -0.1f, 0);
        mesh.Face(root - atRoot, tip - atTip, tip + atTip, root + atRoot);
        mesh.Face(root + atRoot, tip + atTip, tip + atTip + flank + down, root + atRoot + flank + down);
        mesh.Face(tip - atTip, root - atRoot, root - atRoot - flank + down, tip - atTip - flank + down);
    }

    private static void AddSpot(MeshBuilder mesh, RimSet set, float distance, float radius, int sides) =>
        mesh.Face([.. Outlines.Ellipse(new(0, distance), new(radius), sides)
            .Select(point => new Vector3(point.X, Face(set, point.Length()) + 0.03f, point.Y))]);

    private static void Disc(MeshBuilder mesh, Vector3 centre, float radius, int sides) =>
        mesh.Face([.. Outlines.Ellipse(default, new(radius), sides).Select(point => centre + new Vector3(point.X, 0, point.Y))]);

    private static void Around(MeshBuilder mesh, int count, Action part)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(default, Turn.Yaw(360f * i / count))) part();
        }
    }
}
