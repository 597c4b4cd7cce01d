namespace Quennoby.Art;

/// <summary>Draws one step's length of a barrier. It runs along z from 0 to the length, with the road on its -x side.</summary>
internal delegate void BarrierPiece(MeshBuilder mesh, float length, int step);

/// <summary>What keeps cars on the course: unbroken walls to hit, and the kinds of barrier that are drawn along them.</summary>
internal static class Barriers
{
    private const float WallThickness = 3;
    private const float WallHeight = 12;

    private static readonly Rgba Steel = Rgba.Hex(0xC3C9CF);
    private static readonly Rgba Timber = Rgba.Hex(0x9A7048);

    /// <summary>The walls reach far above what is drawn, so that a car that takes off stays in.</summary>
    public static void AddWalls(this Grounds grounds)
    {
        var (course, walls) = (grounds.Course, grounds.Root.Add("Barriers"));
        var pieces = course.Steps / 2;
        var length = course.Length / pieces;
        foreach (var (i, side) in Enumerable.Range(0, pieces).SelectMany(i => grounds.FencedSides.Select(side => (i, side))))
        {
            Vector3 from = course.PointAt(i * length, side * grounds.Reach), to = course.PointAt((i + 1) * length, side * grounds.Reach);
            walls.Add("Barrier", (from + to) / 2, Turn.Heading(to - from)).Add(Collider.Box(
                new(WallThickness, WallHeight, (to - from).Flat().Length() + 0.05f), new(side * WallThickness / 2, WallHeight / 2 - 2, 0)));
        }
    }

    /// <param name="kindAt">Given a distance, and the side: 1 for the right and -1 for the left.</param>
    public static void AddBarriers(this Grounds grounds, Func<float, int, BarrierPiece> kindAt)
    {
        var (course, drawn) = (grounds.Course, grounds.Root.Add("Fences"));
        foreach (var steps in grounds.Stretches)
        {
            var mesh = new MeshBuilder();
            foreach (var (step, side) in steps.SelectMany(step => grounds.FencedSides.Select(side => (step, side))))
            {
                var from = course.PointAt(step * course.Step, side * grounds.Reach);
                var run = course.PointAt((step + 1) * course.Step, side * grounds.Reach) - from;
                using (mesh.At(from, Turn.Facing(run), new(side, 1, 1))) kindAt(step * course.Step, side)(mesh, run.Length(), step);
            }
            drawn.Show(mesh, grounds.Matt, upTo: 480);
        }
    }

    /// <summary>Whether that side of the road is where a car that misses a corner ends up.</summary>
    public static bool IsOutsideOfCorner(this Course course, float distance, int side) =>
        MathF.Max(-side * course.CurvatureAt(distance), -side * course.CurvatureAt(distance - 20)) > 1 / 110f;

    public static void GuardRail(MeshBuilder mesh, float length, int step)
    {
        mesh.Paint(Steel * 0.62f).Post(0.16f, 0.07f, 0.85f);
        mesh.Paint(Steel).Run(
            length, new(0.08f, 0.42f), new(0, 0.5f), new(0.08f, 0.63f), new(0, 0.76f), new(0.08f, 0.86f), new(0.08f, 0.42f));
    }

    public static void RacingWall(MeshBuilder mesh, float length, int step) =>
        mesh.Paint(step % 2 == 0 ? Roadway.Red : Roadway.White).Wall(length, 0.95f);

    public static void PitWall(MeshBuilder mesh, float length, int step)
    {
        mesh.Paint(Rgba.Hex(0xD9D9D2)).Wall(length, 1.05f);
        mesh.Paint(Steel * 0.55f).Post(0.32f, 0.05f, 3.1f);
        for (var height = 1.6f; height < 3.2f; height += 0.7f) mesh.Rail(length, 0.3f, height, 0.035f);
    }

    public static void Fence(MeshBuilder mesh, float length, int step)
    {
        mesh.Paint(Timber * 0.8f).Post(0.14f, 0.11f, 1.25f);
        mesh.Paint(Timber * (1 + Noise.Hash(step, 0) * 0.2f)).Rail(length, 0, 0.42f, 0.17f).Rail(length, 0, 0.9f, 0.17f);
    }

    public static void StoneWall(MeshBuilder mesh, float length, int step)
    {
        var stone = Rgba.Hex(0xD3C7AE) * (0.9f + Noise.Hash(step, 1) * 0.14f);
        mesh.Paint(stone).Wall(length, 0.8f).Paint(stone * 0.88f).Box(new(0.32f, 0.45f, 0), new(0.7f, 1.1f, 0.7f));
    }

    public static void MudWall(MeshBuilder mesh, float length, int step)
    {
        var mud = Adobe.Clay * (0.94f + Noise.Hash(step, 1) * 0.08f);
        mesh.Paint(mud).Wall(length, 0.9f);
        if (step % 2 == 0) mesh.Paint(mud * 0.92f).Box(new(0.32f, 0.55f, 0), new(0.7f, 1.3f, 0.7f));
    }

    public static void Tape(MeshBuilder mesh, float length, int step)
    {
        mesh.Paint(Timber * 0.8f).Post(0.1f, 0.09f, 1.15f);
        mesh.Paint(step % 2 == 0 ? Roadway.Red : Roadway.White).Rail(length, 0, 0.78f, 0.2f).Paint(Timber).Rail(length, 0, 0.35f, 0.12f);
    }

    private static void Post(this MeshBuilder mesh, float x, float radius, float height) =>
        mesh.Limb(new(x, -0.1f, 0), new(x, height, 0), radius, radius, sides: 4);

    private static MeshBuilder Rail(this MeshBuilder mesh, float length, float x, float bottom, float height) =>
        mesh.Run(length, new(x, bottom), new(x, bottom + height), new(x + 0.06f, bottom + height), new(x, bottom));

    private static MeshBuilder Wall(this MeshBuilder mesh, float length, float height) =>
        mesh.Run(length, new(0, -0.05f), new(0.14f, height), new(0.5f, height), new(0.64f, -0.05f));

    // The profile goes up the side that faces the road and down the back.
    private static MeshBuilder Run(this MeshBuilder mesh, float length, params ReadOnlySpan<Vector2> profile)
    {
        for (var i = 1; i < profile.Length; i++)
            mesh.Quad(new(profile[i - 1], length), new(profile[i], length), new(profile[i], 0), new(profile[i - 1], 0));
        return mesh;
    }
}
