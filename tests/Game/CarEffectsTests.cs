/*
 * Checks what a driven car shows and sounds like: dents, skid marks, smoke, lamps and engine note.
 * A Proving run owns the scene and the car, here built from the Kestrel design; tests drive it
 * with Rolling and Hold and then read the car's model, emitters and speakers. The last test needs
 * no driving and examines the samples of looped sounds.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public sealed class CarEffectsTests : IDisposable
{
    private readonly Proving run = new(template: resources => Car.Build(resources, CarDesigns.Kestrel, "Car").Object);

    private CarModel Model => run.Car.Object.Get<Car>().Model;

    [Fact]
    public void A_crash_dents_only_this_car_and_only_where_it_hit_and_repair_undoes_it()
    {
        var paint = Model.Paint.Models[0];
        // One is the mesh instance in use before the crash, the other a snapshot of its vertices.
        // The crash must give the car a mesh of its own, so the first still equals the snapshot
        // afterwards, and Repair must bring back that very instance.
        var (shared, whole) = (paint.Mesh, paint.Mesh.Copy());
        run.Rig.Scene.AddSlab(new(0, 2, 8), new(20, 4, 1));
        run.Rolling(70).Hold(default, 1);

        var moved = whole.Vertices.Zip(paint.Mesh.Vertices).Where(pair => pair.First.Position != pair.Second.Position).ToList();
        Assert.InRange(moved.Max(pair => pair.First.Position.Z - pair.Second.Position.Z), 0.08f, 0.25f);
        // The car runs forwards into the slab, so no vertex in its rear half may move.
        Assert.All(moved, pair => Assert.True(pair.First.Position.Z > 0));
        Assert.Equal(whole.Vertices, shared.Vertices);
        run.Car.Repair();
        Assert.Same(shared, paint.Mesh);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sliding_leaves_marks_and_smokes_unless_particles_are_off(bool noParticles)
    {
        run.Rig.App.Shared<VehicleSettings>().NoParticleEffects = noParticles;
        run.Rolling(80).Hold(new Controls(Throttle: 0.3f), 1);
        // Gentle throttle leaves no marks, which proves that those found next come from the
        // handbrake.
        Assert.Null(run.Rig.Scene.Find("Skid Marks"));

        run.Hold(new Controls(Handbrake: true), 1);
        // The car travels along Z, so the depth of the bounds is the length of the marks.
        Assert.InRange(run.Rig.Scene.Find("Skid Marks")!.Get<Model>().Bounds.Size.Z, 12, 26);
        Assert.Equal(!noParticles, run.Car.Object.All<Emitter>().Any(emitter => emitter.Particles.Length > 0));
    }

    [Fact]
    public void The_lamps_show_braking_reversing_and_the_side_indicated()
    {
        run.Rolling(40).Hold(new Controls(Brake: 1), 0.3f);
        Assert.Equal((true, false), (IsLit(Model.TailLamps), IsLit(Model.ReverseLamps)));
        // Holding the same pedal past standstill makes the car reverse, so the lamps swap over.
        run.Hold(new Controls(Brake: 1), 3);
        Assert.Equal((false, true), (IsLit(Model.TailLamps), IsLit(Model.ReverseLamps)));

        run.Car.Lights.Indicator = Indicator.Left;
        // Indicators blink, so the hold ends at the first moment the left one is lit, and the
        // right one is judged at that same moment.
        run.Hold(default, 1, until: () => IsLit(Model.LeftIndicators));
        Assert.Equal((true, false), (IsLit(Model.LeftIndicators), IsLit(Model.RightIndicators)));

        static bool IsLit(CarSurface lamps) => lamps.Material.Glow.R > 0;
    }

    [Fact]
    public void The_engine_note_climbs_with_the_revs_and_drops_at_a_gear_change()
    {
        var loop = run.Rig.App.Resources.Get<Sound>(EngineNote.Petrol.HighPath);
        var engine = run.Car.Object.All<Speaker>().Single(speaker => speaker.Sound == loop);
        var idle = engine.Pitch;
        // Ends as soon as second gear is reported, while the pitch is still near its top; the 0.4
        // seconds after that let it fall.
        run.Hold(new Controls(Throttle: 1), 10, until: () => run.Car.Gearbox.Gear == 2);
        var peak = engine.Pitch;
        run.Hold(new Controls(Throttle: 1), 0.4f);
        Assert.True(peak > 5 * idle && engine.Pitch < 0.85f * peak && engine.Volume > 0.2f);
    }

    [Theory]
    [InlineData("sounds/engine/petrol low")]
    [InlineData("sounds/engine/sporty high")]
    [InlineData(CarNoises.Squeal)]
    [InlineData(CarNoises.Road)]
    public void A_loop_joins_itself_without_a_click(string path)
    {
        var samples = run.Rig.App.Resources.Get<Sound>(path).Samples;
        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        // The jump from the last sample back to the first may be no bigger than the steepest step
        // inside the loop. The range on that step rules out silence, which would pass with 0, and
        // a click within the sound itself.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
        Assert.InRange(steepest, 0.001f, 0.5f);
    }

    public void Dispose() => run.Dispose();
}
