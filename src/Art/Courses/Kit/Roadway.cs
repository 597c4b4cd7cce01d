/*
 * Lays the drivable surface and its paint along the course. AddRoad goes stretch by stretch, with
 * Ribbon weaving the asphalt and verges into grids that AddGround both shows and makes solid.
 * Lines, kerbs and the grid are thin pieces, mostly from Band, that have no collider and float a
 * little above the road. Their lifts run from 0.01 to 0.025 m, which settles what shows on top
 * where they overlap. Offsets are positive to the right of the centre line.
 */
namespace Quennoby.Art;

/// <summary>The road, the verges out to the barriers, and what is painted on them.</summary>
internal static class Roadway
{
    public static readonly Rgba White = Rgba.Hex(0xEFEFE8);
    public static readonly Rgba Red = Rgba.Hex(0xD6352B);

    /// <summary>
    /// Asphalt has grip 1, so a car on the verge holds about two thirds as well.
    /// </summary>
    private const float VergeGrip = 0.68f;
    private const float AsphaltTextureSize = 7;

    // Shares of the half width, with the shade there: tyres have darkened the middle of each lane.
    private static readonly (float Across, float Shade)[] Wear = [(-1, 1.08f), (-0.45f, 0.9f), (0, 1.02f), (0.45f, 0.9f), (1, 1.08f)];

    public static void AddRoad(this Grounds grounds, RoadLook look, Material soil, Func<Vector3, Rgba> groundColor)
    {
        var (course, edge) = (grounds.Course, grounds.Course.Width / 2);
        (float Offset, float Drop)[] verge =
            [(edge, 0), (edge + 0.9f, 0), (edge + 2.2f, 0), (grounds.Reach + 0.8f, 0), (grounds.Reach + 4, 0.6f)];
        foreach (var steps in grounds.Stretches)
        {
            MeshBuilder asphalt = new(), verges = new(), paint = new();
            Ribbon(asphalt, steps, Wear.Length, AsphaltTextureSize, (step, i) =>
                (course.PointAt(step % course.Steps * course.Step, Wear[i].Across * edge), look.Asphalt * Wear[i].Shade));
            Ribbon(verges, steps, verge.Length, Terrain.TextureSize, (step, i) => Verge(step, i, 1));
            // The left verge is read from its outer edge inward, so its columns also run left to
            // right. Otherwise its faces would be wound the other way from the rest.
            Ribbon(verges, steps, verge.Length, Terrain.TextureSize, (step, i) => Verge(step, verge.Length - 1 - i, -1));
            foreach (var step in steps) Lines(paint, course, step, look);
            grounds.AddGround("Road", asphalt, Surfaces.Asphalt(grounds.Resources), grip: 1)
                .Show(paint, Surfaces.RoadPaint(grounds.Resources), shadow: false);
            grounds.AddGround("Verge", verges, soil, VergeGrip);
        }

        (Vector3, Rgba) Verge(int step, int i, int side)
        {
            // The last row of the lap wraps round to step 0 and closes the loop without a gap.
            var at = course.PointAt(step % course.Steps * course.Step, verge[i].Offset * side).Above(-verge[i].Drop);
            // The two inner points take the shoulder's colour and the rest the land's, so the
            // strip blends between 0.9 and 2.2 m from the asphalt.
            return (at, i < 2 ? look.Shoulder : groundColor(at));
        }
    }

    /// <summary>Red and white kerbs on the inside of each corner, and on the outside where cars run wide after it.</summary>
    public static void AddKerbs(this Grounds grounds)
    {
        var (course, edge) = (grounds.Course, grounds.Course.Width / 2);
        foreach (var (from, to, side) in course.Corners(120))
        {
            var mesh = new MeshBuilder();
            Kerb(from - 2 * course.Step, to + 2 * course.Step, side);
            // The outer kerb starts earlier, five steps before the corner, and runs on for seven
            // after it.
            Kerb(from - 5 * course.Step, to + 7 * course.Step, -side);
            grounds.Root.Add("Kerbs").Show(mesh, Surfaces.RoadPaint(grounds.Resources), shadow: false);

            void Kerb(float start, float end, int on)
            {
                // Pieces are half a step long and alternate in colour. Each reaches from 0.05 m
                // inside the asphalt's edge to 1.45 m outside it, so no seam shows.
                foreach (var (i, distance) in Grounds.Every(course.Step / 2, start, end).Index())
                    mesh.Paint(i % 2 == 0 ? Red : White).Band(course, distance, course.Step / 2, on * (edge + 0.7f), 1.5f, lift: 0.025f);
            }
        }
    }

    /// <summary>The chequered start line and a box for each car.</summary>
    public static void AddGrid(this Grounds grounds)
    {
        const int Squares = 16;
        var (course, mesh, square) = (grounds.Course, new MeshBuilder(), (grounds.Course.Width - 1) / Squares);
        for (var i = 0; i < Squares * 3; i++)
        {
            var (row, column) = Math.DivRem(i, Squares);
            mesh.Paint((row + column) % 2 == 0 ? White : Rgba.Grey(0.1f));
            // The three rows are centred on distance 0, and the sixteen columns leave half a metre
            // free at each edge of the road.
            mesh.Band(course, (row - 1.5f) * square, square, (column + 0.5f - Squares / 2) * square, square, lift: 0.02f);
        }
        mesh.Paint(White);
        for (var slot = 0; slot < Course.GridSize; slot++)
        {
            var (position, yaw) = course.GridSlot(slot);
            using (mesh.At(position.Above(0.012f), Turn.Yaw(yaw)))
            {
                // In the slot's frame +z points ahead, so this bar marks the front, and the two
                // short side lines leave the box open behind.
                mesh.Plate(new(0, 0, 2.9f), Vector3.UnitX * 3, Vector3.UnitZ * 0.22f);
                mesh.BothSides(() => mesh.Plate(new(1.42f, 0, 2), Vector3.UnitX * 0.16f, Vector3.UnitZ * 1.6f));
            }
        }
        grounds.Root.Add("Grid").Show(mesh, Surfaces.RoadPaint(grounds.Resources), shadow: false);
    }

    /// <summary>A flat piece that lies along the course.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, Course course, float from, float length, float offset, float width, float lift = 0.01f)
    {
        // Only the four corners follow the course, so a long band would cut straight across a bend
        // or a crest. Callers therefore split long runs into pieces of a step or less.
        return mesh.Quad(At(from, -1), At(from + length, -1), At(from + length, 1), At(from, 1));

        Vector3 At(float distance, int side) => course.PointAt(distance, offset + side * width / 2).Above(lift);
    }

    private static SceneObject AddGround(this Grounds grounds, string name, MeshBuilder shape, Material material, float grip)
    {
        var ground = grounds.Root.Add(new SceneObject(name) { Layer = Layers.Ground, Tag = "Terrain" });
        // One built mesh serves both the model and the collider, so cars drive on exactly what is
        // seen.
        var mesh = shape.Build();
        ground.Add(new Model(mesh, material) { IsScenery = true, CastsShadow = false });
        ground.Add(Collider.Mesh(mesh)).Grip = grip;
        return ground;
    }

    private static void Lines(MeshBuilder paint, Course course, int step, RoadLook look)
    {
        var (from, edge) = (step * course.Step, course.Width / 2 - 0.35f);
        paint.Paint(White).Band(course, from, course.Step, edge, 0.22f).Band(course, from, course.Step, -edge, 0.22f);
        // One step in three gets a dash, at steps 1, 4, 7 and so on, and a look without a centre
        // line gets none.
        if (look.CentreLine is { } color && step % 3 == 1) paint.Paint(color).Band(course, from, course.Step, 0, 0.2f);
    }

    private static void Ribbon(
        MeshBuilder mesh, int[] steps, int columns, float textureSize, Func<int, int, (Vector3 At, Rgba Color)> corner)
    {
        // Goes one row past the last step, so 24 steps make 25 rows and the next stretch starts on
        // the same points. The steps must be consecutive and not empty.
        for (var step = steps[0]; step <= steps[^1] + 1; step++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (at, color) = corner(step, column);
                // Texture coordinates come from the position on the plan, so the pattern runs on
                // unbroken from one stretch to the next.
                var index = mesh.Vertex(at, Vector3.UnitY, at.Plan() / textureSize, color);
                // Joins the new vertex to its left neighbour and to the two behind them in the
                // previous row. With five columns, vertex 6 closes the quad 0, 5, 6, 1, which
                // works only while vertices are added row by row.
                if (step > steps[0] && column > 0) mesh.Join(index - columns - 1, index - 1, index, index - columns);
            }
        }
    }
}
