/*
 * Fits a finished car with the components that show and sound its driving, all hung on the model's
 * root. Fit is the way in, and Car.Build calls it last, once the controller, chassis and wheels
 * exist. NoteOf picks an engine note from the controller's figures, Sounds loads the clips for
 * that note, and Lamps ties the model's lamp meshes to a new headlight beam.
 */
using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>Gives a car all that is seen and heard of its driving: lamps, sounds, smoke, marks, flames and dents.</summary>
internal static class CarEffects
{
    public static void Fit(Resources resources, CarModel model, CarController car)
    {
        var root = model.Root;
        root.Add(Lamps(model, car));
        // The note is chosen once, here, so a redline or top speed changed later leaves these
        // clips as they are.
        root.Add(new CarAudio(car, Sounds(resources, NoteOf(car))));
        root.Add(new TyreEffects(car, EffectMaterials.Smoke(resources), EffectMaterials.SkidMark(resources)));
        root.Add(new ExhaustFlames(car, EffectMaterials.Flame(resources), model.Mounts.Exhausts));
        root.Add(ContactShadow.Under(resources, model.Bounds)).Add(new GroundShadow(car.Chassis, model.Wheels, model.WheelRadius));
        // Passed as a function, so the model's dentable parts are read when Dents asks for them,
        // not fixed at this moment.
        root.Add(new Dents(car, () => model.Dentable));
    }

    /// <summary>
    /// The redline is tested first: 5400 rpm gives Diesel even at a top speed of 220. From 5500 rpm
    /// up, 211 gives Sporty and exactly 210 still gives Petrol.
    /// </summary>
    private static EngineNote NoteOf(CarController car) =>
        car.Motor.RedlineRpm < 5500 ? EngineNote.Diesel : car.TopSpeed > 210 ? EngineNote.Sporty : EngineNote.Petrol;

    private static CarLamps Lamps(CarModel model, CarController car)
    {
        // Above the lamps themselves, from where the light would only graze the road.
        var beam = model.Root.Add("Headlight Beam", new Vector3(0, model.Mounts.Headlights[0].LocalPosition.Y + 0.6f, model.Bounds.Max.Z));
        return new CarLamps(car)
        {
            Head = model.HeadLamps.Models[0],
            Tail = model.TailLamps.Models[0],
            Reverse = model.ReverseLamps.Models[0],
            LeftIndicator = model.LeftIndicators.Models[0],
            RightIndicator = model.RightIndicators.Models[0],
            Beam = beam.Add(new Light(LightKind.Spot) { Enabled = false }),
        };
    }

    private static CarSounds Sounds(Resources resources, EngineNote note) => new()
    {
        EngineIdle = (resources.Get<Sound>(note.IdlePath), EngineNote.IdleRpm),
        EngineLow = (resources.Get<Sound>(note.LowPath), EngineNote.LowRpm),
        EngineHigh = (resources.Get<Sound>(note.HighPath), EngineNote.HighRpm),
        Road = resources.Get<Sound>(CarNoises.Road),
        Squeal = resources.Get<Sound>(CarNoises.Squeal),
        Turbo = resources.Get<Sound>(CarNoises.Turbo),
        Nitrous = resources.Get<Sound>(CarNoises.Nitrous),
        Backfire = resources.Get<Sound>(CarNoises.Backfire),
        Thud = resources.Get<Sound>(CarNoises.Thud),
        Crash = resources.Get<Sound>(CarNoises.Crash),
        Tick = resources.Get<Sound>(CarNoises.Tick),
    };
}
