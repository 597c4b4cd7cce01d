namespace Quennoby.Engine;

// Queries see objects where they are now. A cast that starts inside a collider does not hit that collider. Only a query that
// asks for sight meets what is there for sight alone.
public sealed partial class PhysicsWorld
{
    private const float Farthest = 1e5f;

    private readonly List<Placement> candidates = [];

    public bool Raycast(Ray ray, float distance, out RayHit hit, Layers layers = Layers.All, Body? ignore = null, bool triggers = false) =>
        SphereCast(ray, 0, distance, out hit, layers, ignore, triggers);

    /// <summary>As <see cref="SphereCast"/>, and what is there for sight alone stops it too.</summary>
    public bool SightCast(Ray ray, float radius, float distance, out RayHit hit, Layers layers = Layers.All, Body? ignore = null)
    {
        distance = MathF.Min(distance, Farthest);
        FindCandidates(ray, radius, distance, ignore, triggers: false, sight: true);
        hit = NearestCandidate(ray, radius, distance, layers);
        return hit.Collider is not null;
    }

    /// <summary>Moves a ball along the ray. The hit's distance is how far its centre got, and its point where it touched.</summary>
    public bool SphereCast(
        Ray ray, float radius, float distance, out RayHit hit, Layers layers = Layers.All, Body? ignore = null, bool triggers = false)
    {
        distance = MathF.Min(distance, Farthest);
        FindCandidates(ray, radius, distance, ignore, triggers);
        hit = NearestCandidate(ray, radius, distance, layers);
        return hit.Collider is not null;
    }

    /// <summary>
    /// Casts rays that lie close together, such as those under a car, with one search for what they may hit. Each hit is as
    /// <see cref="Raycast(Ray, float, out RayHit, Layers, Body?, bool)"/> would give it; one with no collider is a miss.
    /// </summary>
    public void Raycast(ReadOnlySpan<Ray> rays, ReadOnlySpan<float> distances, Span<RayHit> hits, Layers layers = Layers.All, Body? ignore = null)
    {
        if (distances.Length != rays.Length || hits.Length != rays.Length) throw new ArgumentException("One distance and one hit a ray.");
        var reach = Box3.Empty;
        for (var i = 0; i < rays.Length; i++) reach = reach.With(rays[i].Origin).With(rays[i].At(MathF.Min(distances[i], Farthest)));
        FindCandidates(reach, ignore);
        for (var i = 0; i < rays.Length; i++) hits[i] = NearestCandidate(rays[i], 0, MathF.Min(distances[i], Farthest), layers);
    }

    /// <summary>Whether any solid collider reaches into the ball.</summary>
    public bool Overlaps(Vector3 centre, float radius, Layers layers = Layers.All, Body? ignore = null, bool sight = false)
    {
        FindCandidates(new Ray(centre, Vector3.UnitY), radius, 0, ignore, triggers: false, sight);
        foreach (var candidate in candidates)
        {
            if ((candidate.Collider.Object.Layer & layers) != 0 && candidate.Overlaps(centre, radius)) return true;
        }
        return false;
    }

    /// <summary>The first of the candidates on the cast's way; with no collider if it meets none.</summary>
    private RayHit NearestCandidate(Ray ray, float radius, float distance, Layers layers)
    {
        RayHit hit = default;
        foreach (var candidate in candidates)
        {
            if ((candidate.Collider.Object.Layer & layers) == 0 || !candidate.Cast(ray, radius, distance, out var nearer)) continue;
            (hit, distance) = (nearer, nearer.Distance);
        }
        return hit;
    }

    private void FindCandidates(Ray ray, float radius, float distance, Body? ignore, bool triggers, bool sight = false)
    {
        Settle();
        candidates.Clear();
        scenery.Along(ray, radius, distance, candidates);
        if (triggers) fixedTriggers.Along(ray, radius, distance, candidates);
        if (sight) sights.Along(ray, radius, distance, candidates);
        foreach (var body in bodies)
        {
            var position = body.Object.Position;
            var nearest = ray.At(Math.Clamp(Vector3.Dot(position - ray.Origin, ray.Direction), 0, distance));
            var reach = body.Reach + radius;
            if (body != ignore && Vector3.DistanceSquared(nearest, position) <= reach * reach) AddParts(body, triggers, sight);
        }
    }

    private void FindCandidates(Box3 box, Body? ignore)
    {
        Settle();
        candidates.Clear();
        scenery.Within(box, candidates);
        foreach (var body in bodies)
        {
            if (body != ignore && box.DistanceTo(body.Object.Position) <= body.Reach) AddParts(body, triggers: false);
        }
    }

    private void AddParts(Body body, bool triggers, bool sight = false)
    {
        foreach (var part in body.Parts)
        {
            if ((part.Collider.IsTrigger && !triggers) || (part.Collider.IsSightOnly && !sight)) continue;
            part.Follow();
            candidates.Add(part);
        }
    }
}
