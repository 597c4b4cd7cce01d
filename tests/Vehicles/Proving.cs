using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

/// <summary>One car on an endless pad, and the standard manoeuvres to measure it by.</summary>
public sealed class Proving : IDisposable
{
    public Proving(Action<CarController>? tune = null, Action<Scene>? build = null, Func<Resources, SceneObject>? template = null)
    {
        Rig = new Rig(scene =>
        {
            PackagedResources.Register(scene.Resources);
            Pad(scene);
            build?.Invoke(scene);
        });
        var car = template?.Invoke(Rig.App.Resources) ?? Saloon();
        Car = Rig.Scene.SpawnVehicle(() => car, default, Quaternion.Identity, asPlayer: true, controllable: true, engineRunning: true);
        tune?.Invoke(Car);
        Hold(default, 1);
    }

    public Rig Rig { get; }
    public CarController Car { get; }
    public Vector3 Position => Car.Object.Position;
    public float Heading => Turn.Heading(Car.Object.Forward);

    /// <summary>The most that the body has leant and the tail has slid so far, in degrees.</summary>
    public float WorstLean { get; private set; }
    public float WorstSlide { get; private set; }

    public static T Measure<T>(Action<CarController>? tune, Func<Proving, T> figure)
    {
        using var run = new Proving(tune);
        return figure(run);
    }

    public static void NoAids(CarController car) => car.Aids.Abs = car.Aids.Esp = car.Aids.Tcs = car.Aids.SteeringAssist = false;

    public static void Pad(Scene scene)
    {
        var pad = scene.Add("Pad");
        (pad.Layer, pad.Tag) = (Layers.Ground, "Terrain");
        pad.Add(Collider.Box(new Vector3(20_000, 2, 20_000), -Vector3.UnitY));
    }

    public static SceneObject Saloon()
    {
        var car = new SceneObject("Saloon") { Layer = Layers.Vehicle };
        var body = car.Add(new Body { Mass = 1200 });
        car.Add(Collider.Box(new Vector3(1.7f, 1.1f, 4.3f), new Vector3(0, 0.85f, 0)));
        var chassis = new Chassis(body, 2.65f, 1.45f, 0.31f);
        car.Add(new CarController(chassis));
        car.Add(chassis);
        return car;
    }

    public Proving Rolling(float kmh)
    {
        Car.Chassis.Place(Position, Car.Object.Rotation, kmh / Maths.Kmh);
        return this;
    }

    /// <summary>Holds the controls for that long, or until something is so. Gives the seconds taken.</summary>
    public float Hold(Controls controls, float seconds, Func<bool>? until = null)
    {
        Car.Controls = controls;
        var steps = 0;
        for (; steps * Clock.Step < seconds && until?.Invoke() != true; steps++)
        {
            Rig.App.Frame(Clock.Step);
            WorstLean = MathF.Max(WorstLean, Maths.Degrees(MathF.Acos(MathF.Min(1, Car.Object.Up.Y))));
            WorstSlide = MathF.Max(WorstSlide, MathF.Abs(Car.SlideAngle));
        }
        return steps * Clock.Step;
    }

    /// <summary>The highest that a figure gets while the controls are held.</summary>
    public float Most(Controls controls, float seconds, Func<float> figure) =>
        Enumerable.Range(0, (int)(seconds / Clock.Step)).Max(_ =>
        {
            Hold(controls, Clock.Step);
            return figure();
        });

    public float SecondsTo(float kmh, bool nitrous = false) =>
        Hold(new Controls(Throttle: 1, Nitrous: nitrous), 90, () => Car.Speed >= kmh);

    /// <summary>Where a full stop from 100 km/h ends, seen from where it began.</summary>
    public Vector3 Stop(float steer = 0)
    {
        var start = Rolling(100).Position;
        Hold(new Controls(Brake: 1), 0.3f);
        Hold(new Controls(Brake: 1, Steer: steer), 20, () => Car.Speed < 3);
        return Position - start;
    }

    /// <summary>The sideways acceleration in g, once the car has settled on full lock at about 60 km/h.</summary>
    public float Cornering()
    {
        Rolling(60);
        var sum = 0f;
        for (var step = 0; step < 400; step++)
        {
            Hold(new Controls(Maths.Clamp01((60 - Car.Speed) / 4), Steer: 1), Clock.Step);
            if (step >= 300) sum += Car.Body.AngularVelocity.Y * Car.Body.Velocity.Length();
        }
        return sum / 100 / Chassis.Gravity;
    }

    /// <summary>
    /// Circles at 40 km/h on full lock, then floors it with the wheel held. Gives the worst slide while the car pulls out, the radius of
    /// its path as it passes 55 km/h, and the seconds that it takes to get there (four if it never does).
    /// </summary>
    public (float Slide, float Radius, float Seconds) PowerOutOfACorner()
    {
        Rolling(40);
        for (var step = 0; step < 200; step++) Hold(new Controls(Maths.Clamp01((40 - Car.Speed) / 4), Steer: 1), Clock.Step);
        var (slide, radius, seconds) = (0f, 0f, 0f);
        while (seconds < 4 && Car.Speed < 55)
        {
            seconds += Hold(new Controls(Throttle: 1, Steer: 1), Clock.Step);
            slide = MathF.Max(slide, MathF.Abs(Car.SlideAngle));
            radius = Car.Body.Velocity.Length() / MathF.Abs(Car.Body.AngularVelocity.Y);
        }
        return (slide, radius, seconds);
    }

    /// <summary>Pulls away on full lock and full throttle, as out of a junction. Gives the worst slide and the worst wheelspin in m/s.</summary>
    public (float Slide, float Wheelspin) PullAwayOnFullLock()
    {
        var wheelspin = Most(new Controls(Throttle: 1, Steer: 1), 3, () => Car.Chassis.Wheels.ToArray().Max(wheel =>
            MathF.Abs(wheel.Tyre.Spin * wheel.Radius - Car.Chassis.ForwardSpeed)));
        return (WorstSlide, wheelspin);
    }

    public void Dispose() => Rig.Dispose();
}
