/*
 * Walks a figure about a pad and checks his movement and the camera that trails him. The
 * constructor joins walker and camera, starts him a metre up and waits a second so that he stands
 * when a test begins; xUnit repeats this for each case. The tests add boxes to the scene, set the
 * walker's Move or turn the camera, let the rig run and then read positions. Move is relative to
 * the camera's view and stays set until changed, so a test that needs him still again has to clear
 * it.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class WalkerTests : IDisposable
{
    private readonly Walker walker = Walker.Assemble(new SceneObject("Figure"), (_, _) => { });
    private readonly TrailingCamera camera;
    private readonly Rig rig;

    public WalkerTests()
    {
        camera = TrailingCamera.Behind(walker);
        rig = new Rig(scene =>
        {
            Proving.Pad(scene);
            scene.Add(walker.Object, Vector3.UnitY);
            scene.Add(camera.Object);
        });
        rig.Wait(1);
    }

    private Vector3 Position => walker.Object.Position;

    // From the point that the camera looks at.
    private float Distance => Vector3.Distance(camera.Object.Position, Position + Vector3.UnitY * 1.55f);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Walks_and_runs_away_from_the_camera_and_stops_when_let_go()
    {
        camera.Look(new Vector2(90, 0));
        // One frame lets the camera turn, so that forward is +X before he sets off.
        rig.Frames();
        Go(2);
        // Two seconds at about 3 m/s; the run that follows adds some 12.5 m, or about 6 m/s.
        Assert.InRange(Position.X, 5.5f, 6.5f);
        walker.Runs = true;
        Go(2);
        Assert.InRange(Position.X, 18, 19.5f);
        Assert.InRange(Position.Z, -0.1f, 0.1f);

        walker.Move = default;
        rig.Wait(0.5f);
        Assert.True(walker.Body.Velocity.Length() < 0.01f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, true)]
    [InlineData(0.8f, false)]
    [InlineData(3, false)]
    public void Steps_up_a_kerb_but_not_a_wall(float height, bool climbs)
    {
        // Centred at z = 23 and 40 deep, the block begins at z = 3; a centre at half its height
        // puts its foot on the ground.
        rig.Scene.Add("Block").Add(Collider.Box(new Vector3(40, height, 40), new Vector3(0, height / 2, 23)));
        walker.Runs = true;
        Go(2);
        Assert.Equal(climbs, Position.Z > 3);
        Assert.Equal(climbs ? height : 0, Position.Y, 0.03f);
    }

    [Fact]
    public void Jumps_only_from_the_ground_and_survives_a_long_fall()
    {
        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // Asking again on 30 frames running, past the take-off, would show a second jump in
            // the air as a height above 1.4 m.
            if (frame < 30) walker.Jump();
            rig.Frames();
            highest = MathF.Max(highest, Position.Y);
        }
        Assert.InRange(highest, 0.9f, 1.4f);

        walker.Place(new Vector3(0, 160, 0));
        // At 9.81 m/s² a fall from 160 m takes about 5.7 s and ends near 56 m/s, almost a metre in
        // a sixtieth of a second, which tries the landing hard.
        rig.Wait(8);
        Assert.True(walker.IsOnGround);
        Assert.Equal(0, Position.Y, 0.02f);
    }

    [Fact]
    public void The_camera_stays_on_the_walkers_side_of_a_wall()
    {
        // The near face is at z = -6, so the limit of -5.8 asks for 0.2 m of clearance.
        rig.Scene.Add("Wall").Add(Collider.Box(new Vector3(400, 10, 1), new Vector3(0, 5, -6.5f)));
        walker.Move = -Vector2.UnitY;
        for (var frame = 0; frame < 400; frame++)
        {
            // Two degrees on each of the last 199 frames make 398, more than a full turn, and his
            // walking direction turns along.
            if (frame > 200) camera.Look(new Vector2(2, 0));
            rig.Frames();
            Assert.True(camera.Object.Position.Z > -5.8f, $"frame {frame}: {camera.Object.Position}");
        }
    }

    [Fact]
    public void Under_a_low_ceiling_the_camera_goes_lower_rather_than_nearer_and_comes_back_up_once_clear()
    {
        // The underside is at 2.4 m and reaches from z = -10 to 2, so he and the camera both start
        // beneath it.
        rig.Scene.Add("Awning").Add(Collider.Box(new Vector3(6, 0.2f, 12), new Vector3(0, 2.5f, -4)));
        rig.Wait(1);
        Assert.True(Distance > 3.8f, $"It came within {Distance:F2} m.");
        Assert.True(camera.Object.Position.Y < 2.1f, $"It stayed at {camera.Object.Position.Y:F2} m.");

        // At about 3 m/s he ends near z = 9, with the camera some 4 m behind and past the edge at
        // z = 2.
        Go(3);
        walker.Move = default;
        rig.Wait(1);
        Assert.InRange(Distance, 4.1f, 4.3f);
        Assert.InRange(camera.Object.Position.Y - Position.Y, 2.25f, 2.45f);
    }

    /// <summary>
    /// A post or a wall right behind the walker, short or long, the camera swings round and keeps its distance, so that
    /// nothing stands between them, gliding there without a jump; only boxed in on three sides does it come near, whichever
    /// way it then turns.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 2, false, true)]
    [InlineData(3, 2, false, true)]
    [InlineData(400, 0.7f, false, true)]
    [InlineData(2.5f, 0.7f, true, null)]
    public void Something_right_behind_the_walker_is_swung_round_before_the_camera_comes_near(
        float width, float behind, bool boxedIn, bool? swings)
    {
        rig.Scene.Add("Behind").Add(Collider.Box(new Vector3(width, 4, 0.15f), new Vector3(0, 2, -behind)));
        if (boxedIn)
        {
            // The sides run 6 m forward from the back wall: for a width of 2.5 they stand at x =
            // -1.25 and 1.25, and the front is open.
            foreach (var x in (float[])[-width / 2, width / 2])
                rig.Scene.Add("Side").Add(Collider.Box(new Vector3(0.15f, 4, 6), new Vector3(x, 2, -behind + 3)));
        }
        // The first frame meets what has just been put there.
        rig.Frames();
        // Taken after that first frame, so that its move is not counted as a jump.
        var (last, widest) = (camera.Object.Position, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Frames();
            widest = MathF.Max(widest, Vector3.Distance(last, camera.Object.Position));
            last = camera.Object.Position;
        }
        var swung = MathF.Abs(Turn.Difference(Turn.Heading(walker.Object.Forward), Turn.Heading(camera.Object.Forward)));
        // Null leaves the angle open: boxed in, the camera may turn or not.
        if (swings is { } expected) Assert.Equal(expected, swung > 20);
        if (boxedIn)
        {
            Assert.True(Distance < 2, $"It stayed {Distance:F2} m away, inside the walls.");
            return;
        }
        Assert.True(Distance > 3.8f, $"It came within {Distance:F2} m.");
        Assert.True(widest < 0.3f, $"It jumped {widest:F2} m in a frame.");
        var chest = Position + Vector3.UnitY * 1.2f;
        // The walker's own body is left out below, or the ray to his chest would hit him.
        var sight = new Ray(camera.Object.Position, (chest - camera.Object.Position).Unit());
        Assert.False(rig.Scene.Physics.Raycast(sight, Vector3.Distance(chest, sight.Origin), out _, ignore: walker.Body));
    }

    // With his back to the alcove's end, the camera is within him, where none of him is drawn; a step from it, he is faded.
    [Theory]
    [InlineData(-0.6f, 0, 0)]
    [InlineData(-0.85f, 0.1f, 0.5f)]
    public void A_camera_that_has_to_be_in_the_walker_draws_him_faded_and_no_longer_once_it_is_out(float back, float faintest, float faded)
    {
        var walls = rig.Scene.Add("Alcove");
        // Being 0.2 thick, the wall has its face 0.5 m behind him for -0.6 and 0.75 m for -0.85.
        walls.Add(Collider.Box(new Vector3(1.6f, 4, 0.2f), new Vector3(0, 2, back)));
        foreach (var x in (float[])[-0.8f, 0.8f]) walls.Add(Collider.Box(new Vector3(0.2f, 4, 3), new Vector3(x, 2, 0.8f)));
        rig.Wait(0.5f);
        Assert.True(Distance < 0.7f, $"It stayed {Distance:F2} m away.");
        Assert.True(walker.Figure.Active);
        Assert.InRange(camera.FigureOpacity, faintest, faded);
        // Listed once, so that the very models found faded here are the ones checked as opaque
        // after the walls have gone.
        var models = walker.Figure.All<Model>().ToList();
        Assert.All(models, model => Assert.Equal(Blend.Faded, model.Material!.Blend));

        walls.Active = false;
        rig.Wait(1);
        Assert.Equal(1, camera.FigureOpacity);
        Assert.All(models, model => Assert.Equal(Blend.Opaque, model.Material!.Blend));
    }

    private void Go(float seconds)
    {
        walker.Move = Vector2.UnitY;
        rig.Wait(seconds);
    }
}
