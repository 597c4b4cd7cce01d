using System.Diagnostics;

namespace Quennoby.Desktop;

/// <summary>Holds frames to the clock's rate.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / Clock.FrameRate;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due, last;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before.</summary>
    public float Wait()
    {
        // Counted from when the last frame was due, not from when it began, so that oversleeping does not add up.
        due = Math.Max(due + Period, watch.Elapsed.TotalSeconds);
        while (watch.Elapsed.TotalSeconds < due) Thread.Sleep(1);
        (var seconds, last) = (due - last, due);
        return (float)seconds;
    }
}
