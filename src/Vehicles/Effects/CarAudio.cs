namespace Quennoby.Vehicles;

/// <summary>Plays a car's engine, tyres and knocks. It goes on the car's own object.</summary>
public sealed class CarAudio(CarController car, CarSounds sounds) : Component, IImpactListener
{
    private const float Earshot = 90;
    private const float SoftestThud = 1.5f;
    private const float SoftestCrash = 7;

    private readonly Speaker idle = Loop(sounds.EngineIdle.Loop);
    private readonly Speaker low = Loop(sounds.EngineLow.Loop);
    private readonly Speaker high = Loop(sounds.EngineHigh.Loop);
    private readonly Speaker road = Loop(sounds.Road);
    private readonly Speaker squeal = Loop(sounds.Squeal);
    private readonly Speaker turbo = Loop(sounds.Turbo);
    private readonly Speaker nitrous = Loop(sounds.Nitrous);
    private readonly Speaker backfire = new(sounds.Backfire) { Range = Earshot, Volume = 0.5f };
    private readonly Speaker tick = new(sounds.Tick) { Range = 20, Volume = 0.35f };
    private readonly Speaker knock = new() { Range = Earshot };
    private float load;
    private bool wasFlaming;
    private bool wasBlinking;
    private double nextKnock;

    public void OnImpact(Impact impact)
    {
        if (impact.Speed < SoftestThud || Clock.Time < nextKnock) return;
        nextKnock = Clock.Time + 0.25;
        knock.Sound = impact.Speed < SoftestCrash ? sounds.Thud : sounds.Crash;
        knock.Volume = float.Lerp(0.25f, 1, Maths.Fraction(impact.Speed, SoftestThud, 18));
        knock.Pitch = 0.85f + 0.3f * Noise.Hash((int)Clock.Frame, 0);
        knock.Play();
    }

    protected override void OnCreate()
    {
        var holder = Object.Add("Sounds");
        foreach (var speaker in (Speaker[])[idle, low, high, road, squeal, turbo, nitrous, backfire, tick, knock]) holder.Add(speaker);
    }

    protected override void OnFrame()
    {
        // The player's own car must stay on top of a whole grid of others.
        var level = car.TakesPlayerInput ? 1 : 0.55f;
        var speed = car.Speed;
        PlayEngine(level, speed);
        PlayTyres(level, speed);

        var motor = car.Motor;
        var boost = car.IsRunning ? motor.Boost / Motor.FullBoost : 0;
        (turbo.Volume, turbo.Pitch) = (0.07f * boost * level, 0.6f + 0.7f * boost);
        var burning = car.IsRunning && motor.NitrousActive;
        nitrous.Volume = Maths.Approach(nitrous.Volume, burning ? 0.45f * level : 0, 4 * Clock.Delta);

        var (flaming, blinking) = (motor.Flaming && !burning, CarLamps.IsBlinking(car, Clock));
        if (flaming && !wasFlaming && !backfire.IsPlaying) backfire.Play();
        if (blinking != wasBlinking && car.TakesPlayerInput)
        {
            tick.Pitch = blinking ? 1 : 0.8f;
            tick.Play();
        }
        (wasFlaming, wasBlinking) = (flaming, blinking);
    }

    private static Speaker Loop(Sound sound) => new(sound) { Loops = true, Range = Earshot, Volume = 0 };

    private void PlayEngine(float level, float speed)
    {
        // A traffic car's driver turns the wheels directly, with the engine out of the picture, so its revs are made up.
        var motor = car.Motor;
        var rpm = car.IsRunning ? motor.Rpm : motor.Running ? motor.IdleRpm + MathF.Min(speed * 35, motor.RedlineRpm / 2) : 0;
        load = Maths.Approach(load, car.IsRunning ? motor.Load : 0.3f, 12 * Clock.Delta);
        var volume = level * (0.3f + 0.2f * load + 0.14f * rpm / motor.RedlineRpm) * Maths.Fraction(rpm, 100, motor.IdleRpm * 0.8f);

        // Each recording is played near the revs it was made at, so that the pipe rings at its own pitch and an idle is a hum
        // that small speakers give out, not a rumble under their range.
        var lowShare = Maths.Smooth(rpm, sounds.EngineIdle.Rpm * 1.1f, sounds.EngineLow.Rpm * 0.95f);
        var highShare = Maths.Smooth(rpm, sounds.EngineLow.Rpm * 1.2f, sounds.EngineHigh.Rpm * 0.85f);
        // Slower firings carry less of the pipe's ring, so the idle recording is lifted to hum about 10 dB under full throttle.
        (idle.Volume, idle.Pitch) = (1.6f * volume * MathF.Sqrt(1 - lowShare), rpm / sounds.EngineIdle.Rpm);
        (low.Volume, low.Pitch) = (volume * MathF.Sqrt(lowShare * (1 - highShare)), rpm / sounds.EngineLow.Rpm);
        (high.Volume, high.Pitch) = (volume * MathF.Sqrt(highShare), rpm / sounds.EngineHigh.Rpm);
    }

    private void PlayTyres(float level, float speed)
    {
        var skid = 0f;
        foreach (var wheel in car.Chassis.Wheels) skid += wheel.Skid / 2;
        skid = MathF.Min(skid, 1);
        squeal.Volume = Maths.Approach(squeal.Volume, 0.5f * skid * level, 3 * Clock.Delta);
        squeal.Pitch = 0.85f + 0.3f * squeal.Volume + speed / 900;
        (road.Volume, road.Pitch) = (0.45f * level * Maths.Fraction(speed, 5, 180), 0.7f + speed / 220);
    }
}
