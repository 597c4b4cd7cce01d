/*
 * Keeps the remaining seconds in the store, so that each run resumes where the last one stopped.
 * OnStart seeds and reads them, then UpdateTimer takes off each frame's time, saves the rest and
 * calls DisplayTime. With nothing left at the start, the loop is skipped and the offer goes at
 * once.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Monetisation;

/// <summary>Counts ten days down while its scene runs, and then withdraws its offer.</summary>
public sealed class Timer240Hours : Component
{
    private const string Key = "CountdownTime";
    private const float TenDays = 864000;

    // Near ten days, a float's step is longer than a frame.
    private double countdownTime;
    /// <summary>
    /// No remaining time gives -1, so the first frame writes the label.
    /// </summary>
    private int shownMinutes = -1;

    public required Label timerText { get; init; }
    public required SceneObject offer1 { get; init; }

    protected override void OnStart()
    {
        Store.SeedOnce("offer5", () => Store.Set(Key, TenDays));
        countdownTime = Math.Min(Store.Float(Key), TenDays);
        Run(UpdateTimer());
    }

    private IEnumerable<Wait> UpdateTimer()
    {
        while (countdownTime > 0)
        {
            countdownTime = Math.Max(0, countdownTime - Clock.Delta);
            Store.Set(Key, (float)countdownTime);
            DisplayTime(countdownTime);
            yield return Wait.NextFrame;
        }
        timerText.Say("زمان تمام شد");
        offer1.Active = false;
        Store.Delete(Key);
    }

    private void DisplayTime(double seconds)
    {
        var minutes = (int)(seconds / 60);
        if (minutes == shownMinutes) return;
        shownMinutes = minutes;
        // At 100000 seconds, minutes is 1666 and the label reads 01 : 03 : 46.
        timerText.Text = $"{minutes / 1440:D2} : {minutes / 60 % 24:D2} : {minutes % 60:D2}";
    }
}
