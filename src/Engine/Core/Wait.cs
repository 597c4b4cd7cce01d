namespace Quennoby.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float length) => (Kind, Length) = (kind, length);

    public static Wait NextFrame => new(WaitKind.RealTime, 0);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Length { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that pass even while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

internal enum WaitKind { GameTime, RealTime, EndOfFrame }
