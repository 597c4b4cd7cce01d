/*
 * Fixes an end time when it starts and measures what is left against the clock in each frame, so
 * no error builds up from adding frames. It writes the label only when the reading changes.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Shows the time that is left, and fails the race when there is none.</summary>
public abstract class CountdownClock(float limit) : Component
{
    private double endTime;
    /// <summary>
    /// No real reading has -1 minutes, so the first frame is sure to write the label.
    /// </summary>
    private (int Minutes, int Seconds) shown = (-1, 0);

    public required RaceScreen Screen { get; init; }
    public required IFinishLine checkPointOne { get; init; }

    /// <summary>The seconds are rounded, but never up to a full minute.</summary>
    public static (int Minutes, int Seconds) Split(double left) => ((int)left / 60, Math.Min(59, (int)Math.Round(left % 60)));

    public static string Reading(double left) => Split(left) is var (minutes, seconds) ? ClockFace.Of(minutes, seconds) : "";

    protected override void OnStart()
    {
        endTime = Clock.Time + limit;
        Screen.ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        var left = Math.Max(0, endTime - Clock.Time);
        if (shown != Split(left))
        {
            shown = Split(left);
            Screen.TimeLeft.Say(Reading(left));
        }
        // The finish is tested first, so crossing the line in the frame when time runs out is no
        // failure. Fail sets HasEnded, which switches this clock off in the next frame.
        if (checkPointOne.finishedPoint || Screen.HasEnded) Enabled = false;
        else if (left == 0) Screen.Fail();
    }
}

public sealed class TimerScript() : CountdownClock(610), ISightWatcher
{
    public void OnUnseen() => Enabled = false;
}

public sealed class CityTimerScript() : CountdownClock(670);
