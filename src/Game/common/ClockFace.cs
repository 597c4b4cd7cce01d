namespace Quennoby.Game.Common;

/// <summary>How the race and mission clocks read.</summary>
public static class ClockFace
{
    /// <summary>The seconds always take two digits, so that three minutes and three seconds never reads as half past.</summary>
    public static string Of(int minutes, int seconds) => $"{minutes}:{seconds:D2}";
}
