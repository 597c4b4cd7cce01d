namespace Quennoby.Vehicles;

/// <summary>Crumples a car's bodywork where it is hit hard, until the car is repaired. It goes on the car's own object.</summary>
/// <param name="panels">Asked for at each hit, because decals and plates come and go and must bend with what they lie on.</param>
public sealed class Dents(CarController car, Func<IEnumerable<Model>> panels) : Component, IImpactListener
{
    private const float SoftestHit = 6;
    private const float DeepestDent = 0.24f;

    private readonly Dictionary<Model, (Mesh Whole, Mesh Dented)> damage = [];
    private double nextHit;

    public void OnImpact(Impact impact)
    {
        if (impact.Speed < SoftestHit || Clock.Time < nextHit || Vector3.Dot(impact.Normal, Object.Up) > 0.8f) return;
        nextHit = Clock.Time + 0.3;
        var force = Maths.Fraction(impact.Speed, SoftestHit, 28);

        // A flat wall meets the collider at one of its corners, which may be some way from any paint.
        var bounds = car.Body.Bounds;
        var spot = Object.PointToLocal(impact.Point);
        var centre = Object.PointToWorld(spot with { X = spot.X * 0.8f, Y = float.Lerp(spot.Y, bounds.Centre.Y, 0.6f) });
        var (push, radius) = (impact.Normal * float.Lerp(0.08f, DeepestDent, force), float.Lerp(0.9f, 1.5f, force));
        foreach (var panel in panels())
        {
            if (!panel.IsRemoved && panel.Bounds.DistanceTo(centre) < radius) Dent(panel, centre, push, radius);
        }
    }

    protected override void OnCreate() => car.Repaired += Repair;

    private void Repair()
    {
        foreach (var (panel, (whole, dented)) in damage)
        {
            if (panel.Mesh == dented) panel.Mesh = whole;
        }
        damage.Clear();
    }

    private void Dent(Model panel, Vector3 centre, Vector3 push, float radius)
    {
        // Cars of one kind share their meshes, so the first dent goes into a copy.
        if (!damage.TryGetValue(panel, out var meshes) || panel.Mesh != meshes.Dented)
            damage[panel] = meshes = (panel.Mesh, panel.Mesh.Copy());
        panel.Mesh = meshes.Dented;

        var toWorld = panel.Object.ToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toPanel)) return;
        var (localPush, deepest) = (Vector3.TransformNormal(push, toPanel), DeepestDent * toPanel.X.Length());
        for (var i = 0; i < meshes.Whole.Vertices.Length; i++)
        {
            var whole = meshes.Whole.Vertices[i];
            var fromCentre = Vector3.Transform(whole.Position, toWorld) - centre;
            var share = Maths.Smooth(fromCentre.Length(), radius, radius * 0.2f);
            if (share == 0) continue;

            // The folds depend on the place alone, so panels that meet stay joined.
            var folds = Vector3.Sin(new Vector3(fromCentre.Y + fromCentre.Z, fromCentre.X - fromCentre.Z, fromCentre.X + fromCentre.Y) * 9);
            ref var vertex = ref meshes.Dented.Vertices[i];
            var pushed = vertex.Position + share * (localPush + Vector3.TransformNormal(folds * (0.18f * push.Length()), toPanel));
            vertex.Position = Maths.Approach(whole.Position, pushed, deepest);
            vertex.Normal = (whole.Normal + folds * (0.45f * Vector3.Distance(vertex.Position, whole.Position) / deepest)).Unit();
        }
        meshes.Dented.MarkChanged();
    }
}
