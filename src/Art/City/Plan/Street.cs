namespace Quennoby.Art;

/// <summary>One of the straight lines that streets follow, at that x (a column) or z (a row).</summary>
public readonly record struct GridLine(float At, StreetKind Kind);

/// <summary>Where a column and a row meet, counted from the south-west.</summary>
public readonly record struct Junction(int Column, int Row);

/// <summary>One direction of travel between two neighbouring junctions.</summary>
public sealed record Street(Junction From, Junction To, Vector3 Start, Vector3 End, StreetKind Kind)
{
    public Vector3 Direction { get; } = (End - Start).Unit();
    public Vector3 Right => new(Direction.Z, 0, -Direction.X);
    public float Length => Vector3.Distance(Start, End);
    public float Yaw => Turn.Heading(Direction);

    /// <summary>True for one of the two directions of every street.</summary>
    public bool RunsNorthOrEast => Direction.X + Direction.Z > 0;

    /// <summary>How far along the street a point lies, held to its ends.</summary>
    public float Along(Vector3 point) => Math.Clamp(Vector3.Dot(point - Start, Direction), 0, Length);

    public Vector3 PointAt(float along, float toTheRight = 0) => Start + Direction * along + Right * toTheRight;

    public Vector3 LanePointNear(Vector3 point) => PointAt(Along(point), Kind.KerbLane);
}
