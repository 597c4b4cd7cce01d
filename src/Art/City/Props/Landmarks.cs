/*
 * Builds three buildings from painted primitives written into a parcel's mesh builders, with
 * colliders, glow and light pools beside them. Each public method works in the parcel's current
 * frame and narrows it with parcel.At for a turned, shifted or raised part. That frame must be
 * disposed before the next part, or later shapes would inherit its offset. Dome draws at the
 * origin of the frame it is given, so callers raise the frame first, whereas Niche and Frieze take
 * their position as arguments.
 */
namespace Quennoby.Art;

/// <summary>The buildings that a driver steers by. Each stands on the origin of the parcel's frame.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The Sun Tower: eight white ribs that sweep up round a turquoise shaft, and open like a flower to hold a golden sun.
    /// </summary>
    public static void Monument(Parcel parcel)
    {
        (float Radius, float Height)[] sweep =
            [(15, 0), (11, 5), (7.6f, 11), (5, 19), (3.6f, 28), (3.3f, 36), (4.4f, 42), (6.8f, 47), (7.4f, 53)];
        // The extra half step puts the ribs at 22.5, 67.5 and so on to 337.5 degrees, so that none
        // lies on an axis of the parcel.
        for (var rib = 0; rib < 8; rib++)
        {
            using var frame = parcel.At(default, rib * 45 + 22.5f);
            // Nine sweep points pair up into eight beams, so index runs from 0 to 7 and the
            // section shrinks from 1.7 by 2.6 to 0.72 by 0.92. A sweep of twelve beams would turn
            // the second measure negative.
            foreach (var (index, (from, to)) in sweep.Zip(sweep.Skip(1)).Index())
            {
                // Each beam runs 0.3 past its points at both ends, so that neighbours overlap
                // where the curve bends and leave no gap.
                Vector3 foot = new(0, from.Height - 0.3f, from.Radius), head = new(0, to.Height + 0.3f, to.Radius);
                parcel.Plain.Paint(CityColors.White).Beam(foot, head, 1.7f - index * 0.14f, 2.6f - index * 0.24f);
            }
            // Covers only the foot of the rib, from 11.25 to 15.75 out and up to 4 high.
            parcel.Obstacle(new(0, 2, 13.5f), new(1.7f, 4, 4.5f));
            parcel.LightPool(new(0, 0.05f, 16), 12, CityColors.Turquoise.Faded(0.4f));
        }
        parcel.Plain.Paint(CityColors.Turquoise).Lathe([new(4.2f, 0), new(3, 16), new(2.2f, 36), new(3.4f, 43), new(0, 44)], sides: 8);
        Frieze(parcel, CityShapes.Ring(default, 5.2f, 8), 2, 4.2f);
        parcel.Plain.Paint(CityColors.Stone).Cylinder(default, new(0, 4.6f, 0), 5, sides: 16);
        parcel.Plain.Paint(CityColors.Yellow).Sphere(new(0, 49, 0), 4.2f, 16);
        parcel.Obstacle(new(0, 25, 0), new(8.4f, 50, 8.4f));
        var halo = parcel.Glow.Paint(CityColors.Yellow);
        // Two upright plates cross at right angles, because a single one would vanish when seen
        // edge-on.
        halo.Plate(new(0, 49, 0), Vector3.UnitX * 30, Vector3.UnitY * 30).Plate(new(0, 49, 0), Vector3.UnitZ * 30, Vector3.UnitY * 30);
    }

    /// <summary>An arcaded hall under a tiled dome, with its portal and two slender towers toward -z.</summary>
    public static void DomedHall(Parcel parcel)
    {
        var hall = Rect.Around(default, new(44));
        parcel.BrickWall(hall, 11);
        // The negative inset grows the outline, which holds the frieze 0.1 in front of the brick
        // instead of in the same plane.
        Frieze(parcel, hall.Inset(-0.1f).Corners(), 9.2f, 10.8f);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // The hall is square and centred, so quarter turns carry one row of niches, 0.1
            // outside the wall at 22, onto all four sides.
            using var frame = parcel.At(default, yaw);
            foreach (var x in GroundPlane.Spread(42, 6)) Niche(parcel, new(x, 0, -22.1f), 4.2f, 8);
        }
        parcel.Walls(Surface.Brick.Path).Walls(CityShapes.Ring(default, 12, 16), 11, 19, Surface.Brick.Tile);
        Frieze(parcel, CityShapes.Ring(default, 12.15f, 16), 16, 19);
        using (parcel.At(new Vector3(0, 19, 0))) Dome(parcel.Plain, 12);

        // Spans z from -26 to -22, so its back meets the front wall of the hall.
        var portal = new Rect(-9, -26, 18, 4);
        parcel.BrickWall(portal, 19);
        Frieze(parcel, portal.Inset(-0.1f).Corners(), 16.6f, 18.6f);
        Niche(parcel, new(0, 0, -26.1f), 12, 15.5f);
        foreach (var x in new[] { -11f, 11f })
        {
            using var frame = parcel.At(new Vector3(x, 0, -24.5f));
            parcel.Plain.Paint(Rgba.Hex(0xcfa572)).Lathe([new(1.9f, 0), new(1.3f, 30), new(1.3f, 30), new(1, 36)], sides: 10);
            parcel.Plain.Paint(CityColors.Lapis).Cylinder(new(0, 28.5f, 0), new(0, 31, 0), 1.3f, 2.3f, sides: 10);
            parcel.Obstacle(new(0, 18, 0), new(3.2f, 36, 3.2f));
            using (parcel.At(new Vector3(0, 36, 0))) Dome(parcel.Plain, 1.4f, facets: 8);
        }
    }

    /// <summary>An open pavilion for the middle of a park.</summary>
    public static void Pavilion(Parcel parcel)
    {
        foreach (var column in CityShapes.Ring(default, 6, 8))
            parcel.Solid(CityColors.White, column.OnGround(2.75f), new(0.6f, 5.5f, 0.6f));
        parcel.Plain.Paint(CityColors.Stone).Cylinder(new(0, 5.5f, 0), new(0, 6.3f, 0), 7, 7.6f, sides: 16);
        using (parcel.At(new Vector3(0, 6.3f, 0))) Dome(parcel.Plain, 4.6f, facets: 16);
    }

    private static void Dome(MeshBuilder mesh, float radius, int facets = 32)
    {
        // Width of the dome at each level as a share of radius: it bulges to 1.1 before it closes
        // to a point. Ten steps of 0.145 make it 1.45 radii tall, so the finial, which starts at
        // 1.4, is rooted inside the tip.
        float[] girth = [1, 1.07f, 1.1f, 1.08f, 1.02f, 0.92f, 0.78f, 0.6f, 0.38f, 0.16f, 0];
        for (var row = 0; row < girth.Length - 1; row++)
        {
            for (var side = 0; side < facets; side++)
            {
                var tile = row % 3 == 1 && side % 2 == 0 ? row == 4 ? CityColors.White : CityColors.Lapis : CityColors.Turquoise;
                // Each row starts half a facet further round, so the upper points at + 0.5 are
                // exactly the lower points of the next row and the triangles meet without cracks.
                var at = side + row / 2f;
                mesh.Paint(tile).Face(Point(at + 1, row), Point(at + 0.5f, row + 1), Point(at, row));
                mesh.Paint(CityColors.Turquoise * 0.92f).Face(Point(at, row), Point(at + 0.5f, row + 1), Point(at - 0.5f, row + 1));
            }
        }
        mesh.Paint(CityColors.Yellow).Limb(new(0, radius * 1.4f, 0), new(0, radius * 1.8f, 0), radius / 25, 0);

        Vector3 Point(float side, int row) =>
            (CityShapes.Toward(side * 360f / facets) * girth[row] * radius).OnGround(row * radius * 0.145f);
    }

    private static void Niche(Parcel parcel, Vector3 foot, float width, float height)
    {
        var arch = Patterns.Arch(new Rect(-0.5f, -1, 1, 1)).Contours[0];
        // Pattern arches have y pointing down. The unit arch lies between y -1 and 0, so
        // multiplying by -height stands it upright with its base on the foot.
        Vector2[] outline = [.. arch.Select(point => point * new Vector2(width, -height))];
        // The smaller dark arch lies 0.08 nearer the viewer than the turquoise one, which stays
        // visible as a border.
        foreach (var (depth, (color, scale)) in new[] { (CityColors.Turquoise, 1), (CityColors.Lapis * 0.6f, 0.84f) }.Index())
            parcel.Plain.Paint(color).Face([.. outline.Select(point => foot + new Vector3(point * scale, -0.08f * depth))]);
    }

    private static void Frieze(Parcel parcel, Vector2[] outline, float bottom, float top)
    {
        foreach (var (right, left) in outline.Edges())
        {
            // Fits a whole number of roughly square stars to the edge, at least one however short
            // it is. The hall's edge of 44.2 with a height of 1.6 gives 27.6, so 28 stars and a UV
            // width of 3.5.
            var stars = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / (top - bottom)));
            parcel.Signs.Wall(left, right, bottom, top, SignBoards.Uv(Sign.TileFrieze) with { Width = stars / 8 });
        }
    }
}
