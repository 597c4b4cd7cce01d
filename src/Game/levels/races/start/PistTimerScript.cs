using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The race clock. It counts up, and the race is lost at nine minutes.</summary>
public sealed class PistTimerScript : Component, ISightWatcher
{
    private const int LimitMinutes = 9;

    private (int Minutes, int Seconds) shown = (-1, 0);

    public required Label timerText { get; init; }
    public required Action TimeUp { get; init; }
    public int minuteCount { get; private set; }
    public float secondsCount { get; private set; }

    /// <summary>False where a countdown shows the player a limit of its own.</summary>
    public bool HasLimit { get; set; } = true;

    public string Reading => ClockFace.Of(minuteCount, (int)secondsCount);

    public void UpdateTimerUI()
    {
        secondsCount += Clock.Delta;
        if (secondsCount >= 60) (minuteCount, secondsCount) = (minuteCount + 1, 0);
        if (shown != (minuteCount, (int)secondsCount)) timerText.Say(Reading);
        shown = (minuteCount, (int)secondsCount);
        if (minuteCount != LimitMinutes || !HasLimit) return;
        (minuteCount, secondsCount) = (0, 0);
        TimeUp();
    }

    public void OnUnseen() => Enabled = false;

    protected override void OnFrame() => UpdateTimerUI();
}
