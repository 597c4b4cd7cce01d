using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// Water too deep to drive through. A car that goes in throws up spray, is dragged to a crawl, and a moment later stands on the
/// road nearest to where it went in, facing the way it was going.
/// </summary>
public sealed class DeepWater(Material spray) : Component, ITriggerListener
{
    public const float SecondsUnder = 1.5f;

    /// <summary>How much of its speed a car keeps after a second in the water.</summary>
    private const float KeptInASecond = 0.01f;

    /// <summary>In metres a second: water holds a car up as it goes down.</summary>
    private const float SinkingSpeed = 1.2f;

    private readonly List<Sinking> sinking = [];
    private Emitter? splash;

    /// <summary>Fills every volume of water in a scene's scenery. Call it once the scenery and the roads are in place.</summary>
    public static void Fill(Scene scene)
    {
        var spray = EffectMaterials.Smoke(scene.Resources);
        foreach (var volume in scene.AllTagged(WaterVolumes.Tag, includeHidden: true)) volume.Add(new DeepWater(spray));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Object.FindAbove<CarController>() is not { } car || sinking.Exists(wet => wet.Car == car)) return;
        sinking.Add(new Sinking(car, car.Object.Position, car.Body.Velocity));
        Splash(car);
    }

    protected override void OnStep()
    {
        var kept = MathF.Pow(KeptInASecond, Clock.Step);
        for (var i = sinking.Count - 1; i >= 0; i--)
        {
            var wet = sinking[i];
            var velocity = wet.Car.Body.Velocity * kept;
            wet.Car.Body.Velocity = velocity with { Y = MathF.Max(velocity.Y, -SinkingSpeed) };
            wet.Car.Body.AngularVelocity *= kept;
            if ((wet.Seconds += Clock.Step) < SecondsUnder) continue;
            sinking.RemoveAt(i);
            var (position, yaw) = Scene.Shared<Roads>().Nearest(wet.Entry, wet.Heading);
            wet.Car.Chassis.Place(position + Vector3.UnitY * 0.4f, Turn.Yaw(yaw));
        }
    }

    private void Splash(CarController car)
    {
        splash ??= Object.Add("Splash").Add(new Emitter(spray)
        {
            Emitting = false,
            Lifetime = 1.4f,
            MaxParticles = 60,
            Area = new Vector3(2.2f, 0.3f, 2.2f),
            Velocity = new Vector3(0, 5, 0),
            Scatter = 3,
            Acceleration = new Vector3(0, -9, 0),
            Drag = 0.6f,
            StartSize = 1,
            EndSize = 2.6f,
            StartColor = Rgba.Hex(0xeaf6ff).Faded(0.85f),
            EndColor = Rgba.Hex(0xeaf6ff).Faded(0),
        });
        splash.Object.Position = car.Object.Position;
        splash.Carried = car.Body.Velocity * 0.3f;
        splash.Burst(splash.MaxParticles);
    }

    private sealed class Sinking(CarController car, Vector3 entry, Vector3 heading)
    {
        public CarController Car { get; } = car;
        public Vector3 Entry { get; } = entry;
        public Vector3 Heading { get; } = heading;
        public float Seconds { get; set; }
    }
}
