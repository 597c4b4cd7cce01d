/*
 * Checks how moving bodies behave: hitting walls and each other, sliding, resting, answering
 * forces, and being moved or hidden by code. Each test builds a Rig, puts boxes and slabs into its
 * scene through the PhysicsScenes helpers, lets time run with Wait (seconds) or Frames, and then
 * reads positions, velocities or the impacts a Witness wrote down. The expected numbers follow
 * from a box of 1200 mass and 1.8 x 1.2 x 4.2 size, a physics step of 0.02 s and a frame of 1/60
 * s.
 */
using static Quennoby.Tests.PhysicsScenes;

namespace Quennoby.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 35f)]
    [InlineData(true, 0f)]
    [InlineData(true, 35f)]
    public void A_thin_wall_stops_a_box_at_250_and_the_box_hears_how_hard(bool asMesh, float yaw)
    {
        // At 250 km/h a box covers about 69.4 x 0.02 = 1.39 per step, so these starting distances
        // spread over one whole step and try the wall at each phase of it.
        for (var run = 20f; run < 21.4f; run += 0.2f)
        {
            using var rig = new Rig(_ => { });
            var wall = rig.Scene.AddSlab(new(800, 0, 800), new(200, 200, 0.1f), asMesh);
            var body = rig.Scene.AddBox(new(800, 0, 800 - run), new(0, 0, 250 / Maths.Kmh));
            body.Object.Rotation = Turn.Yaw(yaw);
            var witness = body.Object.Add(new Witness());
            rig.Wait(1);

            Assert.True(body.Object.Position.Z < 800);
            var impact = witness.Impacts[0];
            Assert.Same(wall, impact.Other);
            Assert.InRange(impact.Speed * Maths.Kmh, 245, 255);
            // The normal points from the wall back at the box, against its travel along +Z.
            Assert.InRange(impact.Normal.Z, -1.01f, -0.95f);
        }
    }

    [Fact]
    public void Two_boxes_that_meet_side_on_at_250_each_do_not_swap_places()
    {
        // The two close at about 139 a second, or 2.8 per step, which this range of gaps covers.
        // Unhindered, each would travel 20.8 in the 0.3 s and they would have changed sides.
        for (var gap = 10f; gap < 13; gap += 0.3f)
        {
            using var rig = new Rig(_ => { });
            var velocity = new Vector3(250 / Maths.Kmh, 0, 0);
            var (left, right) = (rig.Scene.AddBox(default, velocity), rig.Scene.AddBox(new(gap, 0, 0.5f), -velocity));
            rig.Wait(0.3f);
            Assert.True(left.Object.Position.X < right.Object.Position.X - 1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_scrapes_along_a_wall_of_many_pieces_without_catching_on_a_seam(bool asMesh)
    {
        using var rig = new Rig(_ => { });
        // The wall's face is at 1.5 - 0.25 = 1.25 and the box is 0.9 wide to each side, so they
        // touch when the box is at X = 0.35. That is why X may reach 0.4 at the end, but no more.
        for (var z = 0; z < 200; z += 4) rig.Scene.AddSlab(new(1.5f, 0, z), new(0.5f, 2, 4), asMesh);
        var body = rig.Scene.AddBox(default, new(2, 0, 45));
        body.LocksRotation = true;
        for (var frame = 0; frame < 180; frame++)
        {
            // A force lasts for one step only, so the push against the wall has to be renewed each
            // frame. In 3 s at 45 the box passes more than 30 seams.
            body.AddForce(new(1200, 0, 0));
            rig.Frames();
        }
        Assert.InRange(body.Velocity.Z, 40, 45);
        Assert.InRange(body.Object.Position.X, 0, 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_box_comes_to_rest_on_the_ground_and_can_be_pushed_off_again(bool asMesh)
    {
        using var rig = new Rig(scene => scene.AddSlab(new(0, -1, 0), new(3000, 2, 3000), asMesh));
        var body = rig.Scene.AddBox(new(300, 3, 300), falls: true);
        // With the centre of mass off the middle, the box must still settle level: its centre
        // comes to rest at half its height, 0.6.
        body.CentreOfMass = new(0, -0.4f, 0.3f);
        var witness = body.Object.Add(new Witness());
        rig.Wait(3);
        // Drops the impacts of the landing, so that the check below proves that a box at rest
        // reports none.
        witness.Impacts.Clear();
        rig.Wait(10);

        Assert.True(Vector3.Distance(body.Object.Position, new(300, 0.6f, 300)) < 0.05f, body.Object.Position.ToString());
        Assert.Empty(witness.Impacts);
        // 12000 / 1200 gives a speed of 10, and pushing at the centre of mass adds no spin.
        // Friction must then stop the box after 11 to 14, where a free slide of 4 s would take it
        // 40.
        body.AddImpulseAt(new(12000, 0, 0), body.WorldCentreOfMass);
        rig.Wait(4);
        Assert.InRange(body.Object.Position.X - 300, 11, 14);
    }

    [Fact]
    public void Forces_act_in_the_next_step_only_and_nothing_damps_the_result()
    {
        using var rig = new Rig(_ => { });
        var body = rig.Scene.AddBox(default);
        body.Inertia = new Vector3(100);
        // One step of 0.02 s gives 600 / 1200 x 0.02 = 0.01 of speed. The arm of 1 makes a torque
        // of 600, so the spin is 600 / 100 x 0.02 = 0.12, which adds up to 2.4 radians in 20 s.
        body.AddForceAt(new(600, 0, 0), new(0, 0, 1));
        rig.Wait(20);

        Assert.Equal(0.01f, body.Velocity.X, 1e-5f);
        Assert.Equal(0.12f, body.AngularVelocity.Y, 1e-4f);
        Assert.Equal(0.2f, body.Object.Position.X, 1e-3f);
        Assert.Equal(Maths.Degrees(2.4f), body.Object.Angles.Y, 0.5f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_and_code_can_move_hide_and_fix_it()
    {
        using var rig = new Rig(_ => { });
        var body = rig.Scene.AddBox(default, new(0, 0, 60));
        var box = body.Object;
        rig.Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = box.Position.Z;
            rig.Frames();
            // Frames and steps do not line up: a step moves the box 1.2, a frame must show it
            // moving 1. The drawn position therefore has to be smoothed between steps.
            Assert.Equal(1, box.Position.Z - before, 1e-3f);
        }

        box.Position = new(50, 0, 0);
        rig.Frames(6);
        Assert.Equal(50, box.Position.X);
        // Setting the position keeps the velocity: 6 frames at 60 a second make 6, less what the
        // smoothing lags behind.
        Assert.InRange(box.Position.Z, 4, 7);

        box.Active = false;
        Assert.False(rig.Scene.Physics.Overlaps(box.Position, 1));
        box.Active = true;
        // Only the body goes. The collider stays as scenery, so the falling box comes to rest on
        // it at 0.6 + 0.6 = 1.2.
        body.Remove();
        rig.Frames();
        var left = box.Position;
        var other = rig.Scene.AddBox(left + new Vector3(0, 3, 0), falls: true);
        rig.Wait(2);
        Assert.Equal(left, box.Position);
        Assert.Equal(1.2f, other.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void A_pile_up_ends_the_same_on_every_thread_and_makes_no_garbage_once_it_has_settled()
    {
        var ends = Enumerable.Range(0, 4).AsParallel().Select(_ => PileUp()).ToList();
        Assert.All(ends, end => Assert.Equal(ends[0], end));

        static List<Vector3> PileUp()
        {
            using var rig = new Rig(scene => scene.AddSlab(new(0, -1, 0), new(500, 2, 500), asMesh: true));
            rig.Scene.Add("Zone").Add(Trigger.Sphere(30));
            var places = Enumerable.Range(0, 12).Select(i => Vector3.Transform(new Vector3(0, 1, 15 + i), Turn.Yaw(i * 30)));
            // ToList matters: the query is read again for the result, and without it that would
            // add twelve new boxes.
            var bodies = places.Select(at => rig.Scene.AddBox(at, -at.Flat(), falls: true)).ToList();
            rig.Wait(10);
            // The count is for this thread alone, so the other pile-ups running beside it do not
            // disturb it.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            rig.Wait(1);
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            return [.. bodies.Select(body => body.Object.Position)];
        }
    }
}
