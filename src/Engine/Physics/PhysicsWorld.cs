/*
 * Files colliders where the solver, the queries and the triggers can find them, and runs the
 * simulation step. Changes are only noted by Unsettle; Settle does the work later, and must run
 * before anything reads the trees or the solver steps. It files a collider either on its body or
 * as fixed, in one of three trees, and Unfile undoes both. Step settles, hands the contacts it
 * found to the solver, lets it run, and then gathers and reports impacts and triggers.
 */
using Jitter2;

namespace Quennoby.Engine;

/// <summary>A scene's bodies, colliders and triggers.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Body> bodies = [];
    /// <summary>
    /// May hold colliders that have since stopped or been noted by another world; Settle sorts
    /// those out.
    /// </summary>
    private readonly List<Collider> unsettled = [];
    private readonly PlacementTree scenery = new();
    private readonly PlacementTree fixedTriggers = new();
    private readonly PlacementTree sights = new();
    /// <summary>
    /// Fixed solid colliders made of triangles. They have an anchor but no shape in the solver, so
    /// bodies rest on them only through MeshContacts.
    /// </summary>
    private readonly List<Placement> meshes = [];
    private readonly FastContacts fastContacts = new();
    private readonly TriggerPairs triggerPairs = new();
    private readonly Impacts impacts = new();
    private World? solver;
    /// <summary>
    /// The serial for the next placement. It only counts up, so a lower serial means an older
    /// placement.
    /// </summary>
    private int placements;

    // Made on first use, so that a menu never pays for one.
    private World Solver => solver ??= new World { SolveMode = SolveMode.Deterministic, SolverIterations = (8, 4) };

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    internal void BeginStep() => Interpolate(1);

    internal void Step(float seconds)
    {
        if (bodies.Count == 0) return;
        foreach (var body in bodies)
        {
            foreach (var part in body.Parts)
            {
                // Only notes the collider, as refiling it here could change the list of parts
                // while it is being walked.
                if (part.HasShifted()) Unsettle(part.Collider);
            }
        }
        Settle();

        foreach (var body in bodies) body.BeforeSolve(seconds);
        // Contacts found here must reach the solver before it steps, as they cover what bodies
        // will meet during that step.
        MeshContacts.Register(Solver, bodies, meshes, seconds);
        fastContacts.Register(Solver, bodies, scenery, seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.AfterSolve();

        // Listeners may change anything, so all is gathered before the first of them runs.
        impacts.Gather(bodies);
        triggerPairs.Gather(bodies, fixedTriggers);
        impacts.Report();
        triggerPairs.Report();
    }

    internal void Interpolate(float blend)
    {
        foreach (var body in bodies) body.Show(blend);
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        body.Enter(Solver.CreateRigidBody());
        // Colliders already filed as scenery may belong to the new body now, so they are noted
        // again and Settle moves them over.
        foreach (var collider in body.Object.All<Collider>()) Unsettle(collider);
    }

    internal void Remove(Body body)
    {
        // Unfile takes the part out of the list, so this takes the last one until none is left.
        // The rigid body goes last, because the shapes must come off it first. Colliders that
        // still run are noted, to be filed anew without the body.
        while (body.Parts is [.., var part])
        {
            Unfile(part);
            Unsettle(part.Collider);
        }
        bodies.Remove(body);
        Solver.Remove(body.Rigid);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Placement is { } placement) Unfile(placement);
        // This makes the placement no longer current, so trigger pairs that still remember it are
        // dropped.
        collider.Placement = null;
    }

    /// <summary>Notes that a collider is new or has moved. The work waits for the next query or step.</summary>
    internal void Unsettle(Collider collider)
    {
        if (collider.UnsettledIn == this || !collider.IsRunning) return;
        collider.UnsettledIn = this;
        unsettled.Add(collider);
    }

    internal void Settle()
    {
        if (unsettled.Count == 0) return;
        foreach (var collider in unsettled)
        {
            // Another world has noted the collider since, and the work is now its own.
            if (collider.UnsettledIn != this) continue;
            collider.UnsettledIn = null;
            if (!collider.IsRunning) continue;
            // The placement outlives a change of body, so its serial and its trigger pairs carry
            // on. Only Remove makes the collider start with a new one.
            var placement = collider.Placement ??= new Placement(collider, placements++);
            var body = collider.Body;
            // Clears the old body, shape and anchor, so that the filing below starts afresh. For a
            // new placement there is nothing to clear.
            if (placement.Body != body) Unfile(placement);
            if (body is null) FileAsFixed(placement);
            else FileOn(body, placement);
        }
        unsettled.Clear();
    }

    private void FileOn(Body body, Placement placement)
    {
        if (placement.Body is null)
        {
            placement.Body = body;
            body.Parts.Add(placement);
        }
        placement.MeasureOnBody();
        if (placement.Collider.IsSolid) placement.Shape ??= ConvexShape.AddTo(body.Rigid, placement.Collider.Solid(placement.OnBody));
        body.Measure();
    }

    private void FileAsFixed(Placement placement)
    {
        // Must come first: the tree files the placement by the bounds measured here.
        placement.Follow();
        var collider = placement.Collider;
        TreeOf(collider).Put(placement);
        if (!collider.IsSolid) return;

        var anchor = placement.Anchor;
        if (anchor is null)
        {
            anchor = placement.CreateAnchor(Solver);
            if (collider.Triangles is not null) meshes.Add(placement);
        }
        // The anchor stands at the centre and the shape's points are kept relative to it. A crate
        // around (100, 0, 0) has points near zero and an anchor at 100. When it moves, the same
        // shape takes the new points.
        var centre = placement.Bounds.Centre;
        placement.Shape?.Take(placement.Solid.Moved(-centre));
        anchor.Position = centre;
        if (collider.Triangles is null) placement.Shape ??= ConvexShape.AddTo(anchor, placement.Solid.Moved(-centre));
    }

    private void Unfile(Placement placement)
    {
        if (placement.Body is { } body)
        {
            if (placement.Shape is { } shape) shape.RemoveFrom(body.Rigid);
            body.Parts.Remove(placement);
            body.Measure();
        }
        TreeOf(placement.Collider).Remove(placement);
        // The shape of a fixed collider hangs on its anchor and goes with it, whereas one on a
        // body had to be taken off by itself above.
        if (placement.Anchor is { } anchor) Solver.Remove(anchor);
        if (placement.Collider.Triangles is not null) meshes.Remove(placement);
        (placement.Body, placement.Shape, placement.Anchor) = (null, null, null);
    }

    private PlacementTree TreeOf(Collider collider) => collider.IsTrigger ? fixedTriggers : collider.IsSightOnly ? sights : scenery;
}
