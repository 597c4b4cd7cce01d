/*
 * Checks which trigger events are raised, in what order and for whom. Each test puts a Witness on
 * the objects concerned, lets bodies or objects move, and compares the whole list of events, so a
 * missing, doubled or extra event fails it.
 */
using static Quennoby.Tests.PhysicsScenes;

namespace Quennoby.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void A_small_probe_at_250_sets_off_every_thin_gate_once_but_a_teleport_sets_off_none(float yaw)
    {
        using var rig = new Rig(_ => { });
        // The last gate stands at 106, and the car covers about 139 in 2 s, so it passes them all.
        var gates = Enumerable.Range(1, 20).Select(i => rig.Scene.Add("Gate", new(0, 0, i * 5.3f))).ToList();
        foreach (var gate in gates)
        {
            gate.LocalRotation = Turn.Euler(0, yaw, 0);
            gate.Add(Trigger.Box(new(10, 10, 0.02f)));
        }
        var witnesses = gates.Select(gate => gate.Add(new Witness())).ToList();
        var car = rig.Scene.Add("Car");
        // Probe and gate together are 0.22 deep, but the car moves 1.39 per step. Testing for
        // overlap only where steps end would miss most gates.
        car.Add("Probe", new(0, 1, 0)).Add(Trigger.Sphere(0.1f));
        var body = car.Add(new Body { UsesGravity = false, Velocity = new(0, 0, 250 / Maths.Kmh) });
        rig.Wait(2);
        // This jumps back across all the gates. The 5 frames after it carry the car only about 5.8
        // on, to -44, short of the first gate at 5.3.
        body.Teleport(new(0, 0, -50), Quaternion.Identity);
        rig.Frames(5);

        Assert.All(witnesses, witness => Assert.Equal(["enter Probe", "exit Probe"], witness.Events));
    }

    [Fact]
    public void Both_sides_hear_and_scenery_and_the_triggers_own_body_do_not_count()
    {
        using var rig = new Rig(scene => scene.AddSlab(new(0, -2, 0), new(100, 1, 100)));
        var carrier = rig.Scene.AddBox(default, new(0, 0, 5));
        var zone = carrier.Object.Add("Zone");
        // The zone reaches 10 down, into the slab, and surrounds its carrier's own box. Neither
        // may appear in the events.
        zone.Add(Trigger.Box(new(20, 20, 4)));
        // At X = 6 the box goes through the zone but clears the carrier. They close at 10 a second
        // and overlap while less than 2 + 2.1 = 4.1 apart, from about 1.1 to 1.9 s.
        var other = rig.Scene.AddBox(new(6, 0, 15), new(0, 0, -5));
        var (inZone, onOther) = (zone.Add(new Witness()), other.Object.Add(new Witness()));
        rig.Wait(4);

        Assert.Equal(["enter Box", "stay", "exit Box"], inZone.Events);
        Assert.Equal(["enter Zone", "stay", "exit Zone"], onOther.Events);
    }

    [Fact]
    public void A_hidden_trigger_reports_no_exit_and_a_moved_one_follows_its_object()
    {
        using var rig = new Rig(_ => { });
        var witness = rig.Scene.AddBox(default).Object.Add(new Witness());
        var holder = rig.Scene.Add("Holder");
        holder.Add("Zone").Add(Trigger.Sphere(2));
        rig.Frames(5);
        // Hiding the parent ends the overlap without an exit, so showing it again brings a second
        // enter. Only the move to 30 gives an exit.
        holder.Active = false;
        rig.Frames(5);
        holder.Active = true;
        rig.Frames(5);
        holder.Position = new(0, 0, 30);
        rig.Frames(5);

        Assert.Equal(["enter Zone", "stay", "enter Zone", "stay", "exit Zone"], witness.Events);
    }
}
