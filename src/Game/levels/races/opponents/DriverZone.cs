namespace Quennoby.Game.Levels;

/// <summary>Acts on the driver of each opponent that it has a value for.</summary>
/// <param name="first">The number of the opponent that the first value is for.</param>
public abstract class DriverZone(Func<int, string> tagOf, int first, float[] values) : Gate
{
    private readonly string[] tags = [.. Enumerable.Range(first, values.Length).Select(tagOf)];

    protected abstract void Act(CarEngine driver, float value);

    protected override void OnPass(string tag, SceneObject passer)
    {
        if (Array.IndexOf(tags, tag) is >= 0 and var row && passer.FindAbove<CarEngine>() is { } driver) Act(driver, values[row]);
    }
}

/// <summary>Puts an opponent's brakes on for so many seconds.</summary>
public abstract class BrakeZone(Func<int, string> tagOf, int first, float[] seconds) : DriverZone(tagOf, first, seconds)
{
    protected override void Act(CarEngine driver, float value)
    {
        driver.isBraking = true;
        After(value, () => driver.isBraking = false);
    }
}

public sealed class checkBrakedAiCars() : BrakeZone(OpponentTags.Braked, first: 1, [2, .. Enumerable.Repeat(1.2f, 12)]);

public sealed class BrakedRacingCars() : BrakeZone(OpponentTags.Zoned, first: 2, [3, 3, 3.4f, 3.4f, 5, 4, 4]);

/// <summary>Lifts the opponents' speed caps for the run to the finish.</summary>
public sealed class ActionsAfterExitRace() : DriverZone(OpponentTags.Zoned, first: 2, [180, 178, 179, 185, 184, 190, 190])
{
    protected override void Act(CarEngine driver, float value) => driver.maxSpeed = value;
}
