namespace Quennoby.Engine;

/// <summary>A running sequence of steps and waits. It ends with its last step, or when its object is hidden or removed.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int startedInLife;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        startedInLife = owner.Object.TimesHidden;
    }

    public bool IsRunning => !ended && owner.Object.IsLive && owner.Object.TimesHidden == startedInLife;

    internal Wait Waiting => steps.Current;
    internal double Due { get; set; }
    internal long WaitingSinceFrame { get; set; }

    public void Stop() => ended = true;

    internal void Resume()
    {
        if (!IsRunning) return;
        if (!owner.Guard(static (_, routine) => routine.ended |= !routine.steps.MoveNext(), this)) ended = true;
    }
}
