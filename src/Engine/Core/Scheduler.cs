/*
 * Keeps routines in a list and delayed calls in a queue, which the frame loop polls twice. RunDue
 * resumes routines whose wait is over, then makes the calls due by game time. RunEndOfFrame, after
 * drawing, resumes those waiting for it and alone removes ended routines, so indexes hold while
 * either loop runs.
 */
namespace Quennoby.Engine;

/// <summary>Runs delayed calls and routines when their time comes.</summary>
internal sealed class Scheduler(Clock clock)
{
    /// <summary>
    /// Order breaks ties, so calls due at the same time run in the order they were scheduled.
    /// </summary>
    private readonly PriorityQueue<(Component Owner, Action Call), (double Due, long Order)> calls = new();
    private readonly List<Routine> routines = [];
    private long nextOrder;

    public void After(Component owner, float seconds, Action call) =>
        calls.Enqueue((owner, call), (clock.Time + Math.Max(0, seconds), nextOrder++));

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Runs the routine up to its first wait before the caller gets it back.
        Resume(routine);
        routines.Add(routine);
        return routine;
    }

    public void RunDue()
    {
        // By index, since a resumed routine may start another, and a foreach would throw when the
        // list grows.
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning || routine.Waiting.Kind == WaitKind.EndOfFrame) continue;
            // Wait.NextFrame has no length and is due at once, so only the frame check holds it
            // back.
            if (routine.WaitingSinceFrame < clock.Frame && routine.Due <= Now(routine.Waiting)) Resume(routine);
        }

        // A call that schedules itself again with no delay waits for the next frame.
        var newest = nextOrder;
        while (calls.TryPeek(out var call, out var when) && when.Due <= clock.Time && when.Order < newest)
        {
            calls.Dequeue();
            if (!call.Owner.IsRemoved) call.Owner.Guard(call.Call);
        }
    }

    public void RunEndOfFrame()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true, Waiting.Kind: WaitKind.EndOfFrame }) Resume(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Lets go of a closed scene's calls, which would otherwise keep it in memory until they came due.</summary>
    public void DropOrphans()
    {
        var kept = calls.UnorderedItems.Where(item => !item.Element.Owner.IsRemoved).ToList();
        calls.Clear();
        calls.EnqueueRange(kept);
    }

    private void Resume(Routine routine)
    {
        routine.Resume();
        if (!routine.IsRunning) return;
        routine.WaitingSinceFrame = clock.Frame;
        routine.Due = Now(routine.Waiting) + routine.Waiting.Length;
    }

    private double Now(Wait wait) => wait.Kind == WaitKind.GameTime ? clock.Time : clock.RealTime;
}
