namespace Quennoby.Vehicles;

/// <summary>An automatic gearbox. Its ratios are spread to suit the car's top speed, so any tuning leaves it well geared.</summary>
public sealed class Gearbox
{
    public const int Reverse = -1;

    /// <summary>The share of the red line that the engine turns at in top gear at top speed.</summary>
    internal const float CruiseRevs = 0.9f;

    private const float ShiftSeconds = 0.22f;
    private const float SecondsBetweenShifts = 0.7f;

    private float sinceShift = SecondsBetweenShifts;

    /// <summary>How many forward gears there are.</summary>
    public int Count { get; set => field = Math.Max(2, value); } = 5;

    /// <summary>From 1 to <see cref="Count"/>, or <see cref="Reverse"/>.</summary>
    public int Gear { get; private set; } = 1;
    public bool IsShifting => sinceShift < ShiftSeconds;
    public bool InReverse => Gear == Reverse;

    /// <summary>The road speed at which a gear reaches the red line, in the unit of the top speed, which is metres a second.</summary>
    internal float Reach(int gear, float topSpeed)
    {
        var top = topSpeed / CruiseRevs;
        var first = MathF.Min(top / 2, 7 + top * 0.12f);
        return float.Lerp(first, top, MathF.Pow((Math.Max(gear, 1) - 1f) / (Count - 1), 1.1f));
    }

    /// <summary>Shifts by the speed over the road, so that wheelspin does not run it up through the gears.</summary>
    internal void Step(bool reverse, float speed, float throttle, float topSpeed)
    {
        sinceShift += Clock.Step;
        if (reverse != InReverse) Gear = reverse ? Reverse : 1;
        if (reverse || sinceShift < SecondsBetweenShifts) return;

        var gear = Gear;
        var (upAt, downAt) = (float.Lerp(0.7f, 0.93f, throttle), float.Lerp(0.5f, 0.78f, throttle));
        while (gear < Count && speed > Reach(gear, topSpeed) * upAt) gear++;
        while (gear > 1 && speed < Reach(gear - 1, topSpeed) * downAt) gear--;
        if (gear > Gear) sinceShift = 0;
        else if (gear < Gear) sinceShift = ShiftSeconds;
        Gear = gear;
    }
}
