namespace Quennoby.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. All in seconds.</summary>
public sealed class Clock
{
    public const float Step = 0.02f;

    /// <summary>The frames a second that the host aims for, and never exceeds.</summary>
    public const int FrameRate = 60;

    // A stall (a scene load, a dragged window) must not be paid back as a burst of physics steps.
    private const float LongestFrame = 0.1f;

    private double owed;
    private float frameDelta;
    private bool inStep;

    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Holds game time whatever the scale, for something that lies over the whole game.</summary>
    public bool IsFrozen { get; set; }

    public bool IsPaused => IsFrozen || Scale == 0;
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The game time that this frame covers, or <see cref="Step"/> during a physics step.</summary>
    public float Delta => inStep ? Step : frameDelta;

    /// <summary>How far the frame is between the last physics step and the next, from 0 to 1.</summary>
    public float StepBlend => (float)(owed / Step);

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        RealTime += RealDelta;
        frameDelta = IsFrozen ? 0 : RealDelta * Scale;
        Time += frameDelta;
        owed += frameDelta;
    }

    internal bool BeginStep()
    {
        inStep = owed >= Step;
        if (inStep) owed -= Step;
        return inStep;
    }
}
