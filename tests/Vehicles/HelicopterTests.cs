/*
 * Flies a helicopter over a bare pad by its controls and checks the engine, steering, landing, a
 * collision and the limits of the world. The constructor assembles the model, puts it in the scene
 * through the rig and then enables the pilot; xUnit makes a new instance for each case, so no
 * flight carries over into another. The tests steer through Hold, which applies the given controls
 * once a frame and lets the rig run, and then read the state of the pilot and its airframe.
 */
using Quennoby.Vehicles;
using static Quennoby.Vehicles.HelicopterControl;

namespace Quennoby.Tests;

public sealed class HelicopterTests : IDisposable
{
    private readonly Speaker sound;
    private readonly HelicopterController pilot;
    private readonly Rig rig;

    public HelicopterTests()
    {
        var model = new SceneObject("Helicopter");
        sound = model.Add(new Speaker());
        pilot = HelicopterController.Assemble(model, model.Add("Main"), model.Add("Tail"), sound);
        rig = new Rig(scene =>
        {
            Proving.Pad(scene);
            scene.Add(model);
        });
        pilot.Enabled = true;
    }

    private Vector3 Position => pilot.Object.Position;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void On_the_ground_only_the_engine_keys_work_one_step_a_frame()
    {
        Hold(1, EngineDown, Forward, Right, TurnLeft);
        Assert.Equal(0, pilot.EngineForce);
        Hold(0.5f, EngineUp, Forward);
        // Half a second is 30 frames, and each adds one; the second of EngineDown before it left
        // the force at zero, not below.
        Assert.Equal(30, pilot.EngineForce);
        Assert.True(Position.Length() < 0.05f && pilot.Object.Forward.Z > 0.999f);
    }

    [Theory]
    [InlineData(Forward, 0, 1, 0)]
    [InlineData(Back, 0, -1, 0)]
    [InlineData(Left, -1, 0, 0)]
    [InlineData(Right, 1, 0, 0)]
    [InlineData(TurnRight, 0, 0, 1)]
    [InlineData(TurnLeft, 0, 0, -1)]
    public void Each_key_moves_it_its_own_way_and_then_it_hovers(HelicopterControl control, int x, int z, int turn)
    {
        Hold(3, EngineUp);
        Hold(2);
        var height = Position.Y;
        Hold(2, control);
        // Eight seconds without keys let it level out and stop before it is measured.
        Hold(8);
        Assert.Equal((x, z, turn), (Way(Position.X), Way(Position.Z), Way(Turn.Heading(pilot.Object.Forward))));
        Assert.Equal(height, Position.Y, 0.5f);
        Assert.True(pilot.Airframe.Body.Velocity.Length() < 0.2f && pilot.Object.Up.Y > 0.999f);

        // Metres and degrees share one threshold: a drift of 4 counts as 0, and -35 as -1.
        static int Way(float amount) => MathF.Abs(amount) < 10 ? 0 : MathF.Sign(amount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lands_gently_and_upright_whether_piloted_or_abandoned(bool piloted)
    {
        Hold(6, EngineUp, Forward, TurnLeft);
        pilot.Enabled = piloted;
        for (var frame = 0; frame < 1500; frame++)
        {
            // The keys are sent to the abandoned helicopter too; 1500 frames give it 25 seconds to
            // come down.
            Hold(1f / 60, EngineDown, Forward);
            if (Position.Y < 0.3f) Assert.True(pilot.Airframe.Body.Velocity.Y > -2, $"{pilot.Airframe.Body.Velocity}");
        }
        Assert.True(pilot.Airframe.IsOnGround && pilot.Object.Up.Y > 0.999f && pilot.Airframe.Body.Velocity.Length() < 0.05f);
        Assert.Equal(piloted, sound.Enabled);
    }

    [Fact]
    public void Recovers_from_hitting_a_tower_and_stays_inside_the_world()
    {
        rig.Scene.Add("Tower", new Vector3(0, 0, 120), yaw: 20).Add(Collider.Box(new Vector3(30, 120, 30)));
        Hold(3, EngineUp);
        Hold(8, Forward);
        Hold(3);
        Assert.True(pilot.Object.Up.Y > 0.99f);

        Hold(60, EngineUp, Forward);
        // The lower bounds show that it really got away; without them, one stuck at the tower
        // would pass.
        Assert.InRange(Position.Y, 150, pilot.Airframe.Ceiling + 1);
        Assert.InRange(Position.Flat().Length(), 600, pilot.Airframe.Range + 50);
    }

    private void Hold(float seconds, params HelicopterControl[] controls)
    {
        // Rounding keeps 1f / 60 at one frame; without it, a product just above 1 would run two.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            foreach (var control in controls) pilot.Apply(control);
            rig.Frames();
        }
    }
}
