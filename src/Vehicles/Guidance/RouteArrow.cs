namespace Quennoby.Vehicles;

/// <summary>Floats its object over the player and points it, by its +z, at each waypoint of a route in turn.</summary>
/// <param name="player">Whom to float over, asked on every frame because the player can change cars.</param>
public sealed class RouteArrow(Func<SceneObject?> player) : Component
{
    private const float ArrivalRadius = 14;
    private const float TiltTowardViewer = 32;

    private float? heading;

    /// <summary>Setting it starts the route from its first point. The arrow stays on the last.</summary>
    public IReadOnlyList<Vector3> Waypoints { get; set => (field, Next) = (value, 0); } = [];

    /// <summary>The index of the waypoint pointed at.</summary>
    public int Next { get; private set; }

    /// <summary>Above the player's origin. A lorry needs more.</summary>
    public float Height { get; set; } = 2.5f;

    protected override void OnLateFrame()
    {
        if (player() is not { } carrier) return;
        var position = carrier.Position;
        Object.Position = position + Vector3.UnitY * (Height + 0.05f * MathF.Sin(4 * (float)Clock.Time));
        if (Waypoints.Count == 0) return;
        while (Next < Waypoints.Count - 1 && HasPassed(position.Flat())) Next++;

        var wanted = Turn.Heading(Waypoints[Next] - position);
        heading = heading is { } last ? last + Turn.Difference(last, wanted) * Maths.Ease(7, Clock.Delta) : wanted;

        // A chase camera is at about the arrow's height, and would see a level one edge on.
        var tilt = Scene.Stage.MainCamera is { } view ? Turn.About(view.Object.Right, -TiltTowardViewer) : Quaternion.Identity;
        Object.Rotation = tilt * Turn.Yaw(heading.Value);
    }

    // A player who cuts a corner and joins the next leg is not sent back for the point that they missed.
    private bool HasPassed(Vector3 position)
    {
        Vector3 from = Waypoints[Next].Flat(), leg = Waypoints[Next + 1].Flat() - from;
        var nearest = from + leg.Unit() * Math.Clamp(Vector3.Dot(position - from, leg.Unit()), 0, leg.Length());
        return Vector3.Distance(position, nearest) < ArrivalRadius;
    }
}
