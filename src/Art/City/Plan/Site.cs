namespace Quennoby.Art;

/// <summary>A place on the ground, and the way to face there.</summary>
public readonly record struct Site(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Turn.Yaw(Yaw);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Site Moved(float right, float ahead) =>
        this with { Position = Position + Vector3.Transform(new Vector3(right, 0, ahead), Rotation) };
}

public enum SiteKind
{
    /// <summary>On the road, clear of the traffic's lane.</summary>
    Start,
    FreightStart,
    Delivery,
    ParkingStart,

    /// <summary>The one free bay of a car park.</summary>
    Parking,
    FillingStation,
    Helipad,
    RaceZone,

    /// <summary>The start of the run-up.</summary>
    Ramp,

    /// <summary>Dry ground beside <see cref="StreetPlan.Pool"/>, facing away from it.</summary>
    PoolSide,

    /// <summary>The middle of the bridge that has the pylons, facing along it.</summary>
    Bridge,
}
