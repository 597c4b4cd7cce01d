using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Makes a racer of a waypoint driver: gives it a pace of its own, and pulls out to pass whatever holds it up.</summary>
public sealed class Rival : Component
{
    private const float WidestLane = 4.3f;
    private const float PassingGap = 3.1f;
    private const float SameLane = 2.5f;
    private const float Alongside = 9;
    private const float LaneChangeSpeed = 1.7f;

    /// <summary>The speed, in kilometres an hour, at which the engine would have no pull left.</summary>
    private const float OutOfBreath = 215;

    private readonly CarEngine driver;
    private readonly RaceField field;
    private readonly float skill;
    private float fullTorque;
    private float pathOffset;
    private float? lane;

    private Rival(CarEngine driver, RaceField field, float skill) => (this.driver, this.field, this.skill) = (driver, field, skill);

    /// <summary>Enters a car from <see cref="CarTemplates.Opponent"/> in a race, and returns its driver, who still needs a path.</summary>
    /// <param name="skill">From 0, easily beaten in the first car, to 1, which takes a clean race.</param>
    public static CarEngine Enter(Resources resources, Car car, int number, RaceField field, float skill)
    {
        OpponentTags.Fit(car, number);
        car.Object.Add(MiniMap.Blip(resources, Theme.Bad));
        return car.Object.Add(new Rival(car.Object.Get<CarEngine>(), field, skill)).driver;
    }

    protected override void OnCreate()
    {
        var form = skill + App.Random.Between(-0.12f, 0.12f);
        Object.Get<CoDriver>().Pace =
            new Pace(TopSpeed: 104 + 26 * form, Acceleration: 2.5f + 0.6f * form, Cornering: 4.5f + form, Braking: 4.6f + form);
        fullTorque = driver.maxMotorTorque;

        // The driver brakes with the rear wheels alone, and locking those would spin the car.
        driver.maxBrakeTorque *= 0.35f;
    }

    protected override void OnStep()
    {
        if (driver is not { IsRunning: true, path: { } path }) return;
        var me = field.Of(Object.Get<Body>());
        if (lane is null)
        {
            var start = path.Get<Path>().Line[0];
            pathOffset = field.Track.OffsetOf(start, field.Track.Line.Nearest(start));
            driver.Aside = me.Offset - pathOffset;
        }
        lane = ChooseLane(me, lane ?? me.Offset);
        driver.Aside = Maths.Approach(driver.Aside, lane.Value - pathOffset, LaneChangeSpeed * Clock.Step);
        driver.maxMotorTorque = fullTorque * (1 - Maths.Fraction(driver.currentSpeed, 0, OutOfBreath));
    }

    private float ChooseLane(Standing me, float current)
    {
        var speed = me.Body.Velocity.Length();
        var sight = 14 + 0.7f * speed;
        if (CarBetween(me, current, current, from: 2, to: sight) is not { } ahead) return current;
        var closing = speed - ahead.Body.Velocity.Length();
        if (closing < -0.2f) return current;

        var nearSide = me.Offset < ahead.Offset ? -PassingGap : PassingGap;
        var (nearer, further) = (ahead.Offset + nearSide, ahead.Offset - nearSide);
        return IsFree(nearer) ? nearer : IsFree(further) ? further : current;

        bool IsFree(float offset) => MathF.Abs(offset) <= WidestLane
            && CarBetween(me, offset, offset, -Alongside, sight) is null
            && CarBetween(me, me.Offset, offset, -Alongside, Alongside) is null;
    }

    /// <summary>Another car in the lanes from one offset to another, and within that stretch ahead of this one.</summary>
    private Standing? CarBetween(Standing me, float oneOffset, float otherOffset, float from, float to)
    {
        var (cars, length) = (field.Standings, field.Track.Length);
        var (middle, reach) = ((oneOffset + otherOffset) / 2, MathF.Abs(oneOffset - otherOffset) / 2 + SameLane);
        for (var i = 0; i < cars.Count; i++)
        {
            var ahead = Maths.Wrap(cars[i].Distance - me.Distance + length / 2, length) - length / 2;
            if (cars[i] != me && ahead > from && ahead < to && MathF.Abs(cars[i].Offset - middle) < reach) return cars[i];
        }
        return null;
    }
}
