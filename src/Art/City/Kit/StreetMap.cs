namespace Quennoby.Art;

/// <summary>Flat, unlit drawings on the map layer. They lie below y = 0, so any marker on the ground shows over them.</summary>
public static class StreetMap
{
    private static readonly Rgba Land = Rgba.Hex(0x1d232c);
    private static readonly Rgba Built = Rgba.Hex(0x2e3744);
    private static readonly Rgba Tarmac = Rgba.Hex(0xb9c3cf);
    private static readonly Rgba Green = Rgba.Hex(0x2f6b45);
    private static readonly Rgba Blue = Rgba.Hex(0x2a6f9e);

    /// <summary>A route drawn over the streets.</summary>
    public static SceneObject Overlay(Resources resources, StreetLine line, Rgba color)
    {
        var mesh = new MeshBuilder().Paint(color);
        foreach (var (from, to) in line.Points.Select(point => point.FromAbove()).Edges().SkipLast(line.IsClosed ? 0 : 1))
        {
            var along = (to - from).OnGround();
            mesh.Plate(((from + to) / 2).OnGround(-0.5f), Vector3.Cross(Vector3.UnitY, along.Unit()) * 14, along + along.Unit() * 3);
        }
        return Sheet(resources, "Route map", mesh);
    }

    internal static SceneObject Build(Resources resources, StreetPlan plan)
    {
        var mesh = new MeshBuilder().Paint(Land).Level(plan.Bounds.Inset(-600), -4).Paint(Tarmac).Level(plan.Bounds.Inset(2), -3);
        foreach (var block in plan.Blocks) mesh.Paint(ColorOf(block.District)).Level(block.Area, -2);
        foreach (var lot in plan.Lots) mesh.Paint(Rgba.Lerp(Built, Tarmac, 0.5f)).Level(lot.Access, -1);
        if (plan.Pool is { } pool) mesh.Paint(Blue).Level(pool, -1);
        return Sheet(resources, "Street map", mesh);
    }

    private static Rgba ColorOf(District district) => district switch
    {
        District.Park or District.Square => Green,
        District.River or District.Waterfront => Blue,
        District.FreightYard => Rgba.Hex(0x5e5340),
        _ => Built,
    };

    private static SceneObject Sheet(Resources resources, string name, MeshBuilder mesh)
    {
        var sheet = new SceneObject(name) { Layer = Layers.Map };
        sheet.Add(new Model(mesh.Build(), CityMaterials.Unlit(resources)) { CastsShadow = false });
        return sheet;
    }
}
