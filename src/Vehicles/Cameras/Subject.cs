namespace Quennoby.Vehicles;

/// <summary>The car that is being filmed, in this frame.</summary>
/// <param name="Seconds">Since the last frame; endless after a cut, so that everything eased arrives at once.</param>
internal readonly record struct Subject(CarController Car, Box3 Bounds, float Seconds)
{
    private const float LensRadius = 0.35f;

    // Whatever is drawn, parked and passing cars and the crowns of trees among it; people are too slight to be in the way.
    private const Layers Seen = ~Layers.Character;

    public SceneObject Object => Car.Object;
    public Vector3 Centre => Object.PointToWorld(Bounds.Centre);
    public float Heading => Turn.Heading(Object.Forward);
    public bool IsCut => float.IsInfinity(Seconds);

    public float Ease(float rate) => Maths.Ease(rate, Seconds);

    /// <summary>The share of the way between two points that a camera can go before anything drawn stops it.</summary>
    public float ClearShare(Vector3 from, Vector3 to)
    {
        var distance = Vector3.Distance(from, to);
        var ray = new Ray(from, (to - from).Unit());
        return Object.Scene.Physics.SightCast(ray, LensRadius, distance, out var hit, Seen, Car.Body)
            ? hit.Distance / distance
            : 1;
    }

    /// <summary>The point, or the nearest to it on the way from the car's roof that is clear of what is drawn.</summary>
    public Vector3 Reachable(Vector3 point)
    {
        var roof = Centre + Vector3.UnitY * (Bounds.Size.Y / 2);
        return Vector3.Lerp(roof, point, ClearShare(roof, point));
    }
}
