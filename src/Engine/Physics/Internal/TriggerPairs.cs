/*
 * Finds, after the solver has moved the bodies, which colliders touch a trigger, and turns the
 * change since the last step into enter, stay and exit calls. Gather comes first: it swaps the two
 * pair lists, picks neighbours by the boxes that bodies swept through, tests their parts and sorts
 * what it found. Report then looks each list's pairs up in the other by binary search, so both
 * must be sorted by then. Listeners run only within Report.
 */
namespace Quennoby.Engine;

/// <summary>Keeps track of which bodies' colliders are in which triggers, and tells the listeners.</summary>
internal sealed class TriggerPairs
{
    private readonly List<Placement> nearby = [];
    private readonly List<Box3> paths = [];
    /// <summary>
    /// Indices of the bodies seen so far in this Gather that carry a trigger; paths runs parallel
    /// to the bodies.
    /// </summary>
    private readonly List<int> bearers = [];
    private List<Pair> touching = [];
    private List<Pair> touchingBefore = [];

    private enum Phase { Enter, Stay, Exit }

    public void Gather(List<Body> bodies, PlacementTree fixedTriggers)
    {
        (touching, touchingBefore) = (touchingBefore, touching);
        touching.Clear();
        paths.Clear();
        bearers.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            // Swept backwards, since the body has already moved: the box covers the way from where
            // it was to where it is.
            var path = body.Surroundings.Swept(-body.Travel);
            paths.Add(path);
            nearby.Clear();
            fixedTriggers.Within(path, nearby);

            // Two bodies meet in a trigger only if one of them carries it, and most bodies carry none.
            if (BearsTrigger(body))
            {
                // Each pair of bodies is looked at once, by the later of the two. With a trigger
                // on body 1 alone, body 1 checks body 0 and body 2 checks body 1, while 0 and 2
                // are never compared.
                for (var j = 0; j < i; j++) ListIfNear(bodies, j, path);
                bearers.Add(i);
            }
            else
            {
                foreach (var j in bearers) ListIfNear(bodies, j, path);
            }
            if (nearby.Count == 0) continue;
            foreach (var part in body.Parts)
            {
                part.Follow();
                foreach (var other in nearby) Test(part, other);
            }
        }
        touching.Sort();
    }

    public void Report()
    {
        foreach (var pair in touchingBefore)
        {
            // Exits go out before any enter or stay.
            if (touching.BinarySearch(pair) < 0) Send(pair, Phase.Exit);
        }
        foreach (var pair in touching) Send(pair, WasTouching(pair) ? Phase.Stay : Phase.Enter);
    }

    private void ListIfNear(List<Body> bodies, int other, Box3 path)
    {
        if (paths[other].Touches(path)) bodies[other].ListParts(nearby);
    }

    private static bool BearsTrigger(Body body)
    {
        foreach (var part in body.Parts)
        {
            if (part.Collider.IsTrigger) return true;
        }
        return false;
    }

    private bool WasTouching(Pair pair) => touchingBefore.BinarySearch(pair) >= 0;

    private void Test(Placement part, Placement other)
    {
        if (!part.Collider.IsTrigger && !other.Collider.IsTrigger) return;
        // Motion relative to the other collider, which stands still if it has no body. A part that
        // moved 3 beside one that moved 2 the same way has travelled 1.
        var travel = part.Body!.Travel - (other.Body?.Travel ?? default);
        if (!part.Bounds.Swept(-travel).Touches(other.Bounds)) return;

        // The trigger hears first; between two triggers, the older one.
        var partFirst = part.Collider.IsTrigger && (!other.Collider.IsTrigger || part.Serial < other.Serial);
        // The order does not depend on which side was tested as the part, so the pair compares
        // equal from step to step. Otherwise a stay could come out as an exit and an enter.
        var pair = partFirst ? new Pair(part, other) : new Pair(other, part);
        // A fast part that crossed a trigger within one step still counts as touching, but only if
        // the pair was not touching before. One that has just left therefore gets its exit, though
        // its path still crosses the trigger.
        if (Overlap(part, other) || (!WasTouching(pair) && PassedThrough(part, other, travel))) touching.Add(pair);
    }

    private static bool Overlap(Placement part, Placement other) =>
        !part.Solid.StaysClearOf(default, other.Solid) && part.Solid.Overlaps(other.Solid);

    // The quick test first: a car nearing a gate set at an angle to the world spends many steps inside its box.
    private static bool PassedThrough(Placement part, Placement other, Vector3 travel)
    {
        // A relative move of up to 0.1 in a step is left to the overlap test alone.
        if (travel.LengthSquared() <= 0.01f) return false;
        var before = part.Solid.Moved(-travel);
        return !before.StaysClearOf(travel, other.Solid) && before.Sweep(travel, other.Solid, out _, out _, out _);
    }

    // Once a pair is being reported both sides hear of it, even if the first hides the second: a pickup that vanishes still pays.
    private static void Send(Pair pair, Phase phase)
    {
        // A collider that was disabled, even by an earlier listener in this same report, ends its
        // pairs without an exit.
        if (!pair.First.IsCurrent || !pair.Second.IsCurrent) return;
        Tell(pair.First.Collider, pair.Second.Collider, phase);
        Tell(pair.Second.Collider, pair.First.Collider, phase);
    }

    private static void Tell(Collider collider, Collider other, Phase phase)
    {
        // The length is read anew each round, because a listener may change the object's
        // components while the loop runs.
        for (var i = 0; i < collider.Object.Components.Length; i++)
        {
            var component = collider.Object.Components[i];
            if (component is ITriggerListener && component.Enabled) component.Guard(Deliver, (other, phase));
        }
    }

    private static void Deliver(Component component, (Collider Other, Phase Phase) message)
    {
        var listener = (ITriggerListener)component;
        if (message.Phase == Phase.Enter) listener.OnTriggerEnter(message.Other);
        else if (message.Phase == Phase.Stay) listener.OnTriggerStay(message.Other);
        else listener.OnTriggerExit(message.Other);
    }

    private readonly record struct Pair(Placement First, Placement Second) : IComparable<Pair>
    {
        /// <summary>
        /// Serials are unique within a world, so only the same two placements in the same order
        /// compare equal.
        /// </summary>
        public int CompareTo(Pair other) => (First.Serial, Second.Serial).CompareTo((other.First.Serial, other.Second.Serial));
    }
}
