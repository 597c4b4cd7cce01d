/*
 * Draws the town from above in two ways: as meshes on the map layer, and as a painted texture.
 * Build stacks the town's map from flat sheets, Overlay lays a route over it, and Picture paints
 * town and route together. In each, roads are not drawn as such: a road-coloured ground shows
 * wherever no block covers it.
 */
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
        // Edges also joins the last point to the first, so an open line drops that final edge.
        foreach (var (from, to) in line.Points.Select(point => point.FromAbove()).Edges().SkipLast(line.IsClosed ? 0 : 1))
        {
            var along = (to - from).OnGround();
            // Each piece is 3 longer than its edge, 1.5 at either end, to fill the notches at
            // corners.
            mesh.Plate(((from + to) / 2).OnGround(-0.5f), Vector3.Cross(Vector3.UnitY, along.Unit()) * 14, along + along.Unit() * 3);
        }
        return Sheet(resources, "Route map", mesh);
    }

    /// <summary>The whole town with north up, a race's route on it, and a dot at each of those distances along the route.</summary>
    public static Texture Picture(StreetPlan plan, StreetLine route, IReadOnlyList<float> stops) => Painter.Texture(512, 512, painter =>
    {
        // The 40 leaves a margin of 20 on either side of the longer dimension. If that is 984
        // long, the scale is 0.5 picture units to a world unit.
        var scale = painter.Width / (MathF.Max(plan.Bounds.Width, plan.Bounds.Height) + 40);
        // Moves the town's centre to the origin, scales, then moves it to the picture's middle.
        // The negative y scale puts north at the top.
        var toPicture = Matrix3x2.CreateTranslation(-plan.Bounds.Centre) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(new Vector2(painter.Width / 2f));
        painter.Clear(Land);
        Fill(Area(plan.Bounds.Inset(2)), Rgba.Lerp(Built, Tarmac, 0.3f));
        foreach (var block in plan.Blocks) Fill(Area(block.Area), ColorOf(block.District));
        // Stroked before Fill transforms it, so 18 is a width in world units. The first point is
        // repeated to close the loop.
        Fill(Outline.Line([.. route.Points.Append(route.Points[0]).Select(point => point.FromAbove())]).Stroked(18), Theme.Accent);
        foreach (var stop in stops) Dot(stop, 22, Theme.Good);
        Dot(0, 38, Rgba.White);
        var start = Vector2.Transform(route.At(0).Position.FromAbove(), toPicture);
        // Filled directly, so unlike the dots the arrow is sized in picture units and does not
        // shrink in a larger town.
        painter.Fill(Outline.Parse("M 0 -11 L 9 9 L 0 4 L -9 9 Z").Placed(start.X, start.Y, 1, route.At(0).Yaw), Land);

        void Fill(Outline shape, Rgba color) => painter.Fill(shape.Transformed(toPicture), color);

        void Dot(float distance, float radius, Rgba color) =>
            Fill(Outline.Circle(route.At(distance).Position.X, route.At(distance).Position.Z, radius), color);

        static Outline Area(Rect area) => Outline.Rectangle(area.X, area.Y, area.Width, area.Height);
    }, repeats: false);

    internal static SceneObject Build(Resources resources, StreetPlan plan)
    {
        // Each layer lies above the one before: land at -4, roads at -3, blocks at -2, lots and
        // the pool at -1. Overlay's route at -0.5 tops them all.
        var mesh = new MeshBuilder().Paint(Land).Level(plan.Bounds.Inset(-600), -4).Paint(Tarmac).Level(plan.Bounds.Inset(2), -3);
        foreach (var block in plan.Blocks) mesh.Paint(ColorOf(block.District)).Level(block.Area, -2);
        // Access includes the pavement, so the lot's colour reaches the street.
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
