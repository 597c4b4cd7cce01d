namespace Quennoby.Art;

/// <summary>A pose on a car.</summary>
internal readonly record struct Place(Vector3 Position, Quaternion Rotation)
{
    public Place(Vector3 position, float yaw = 0, float pitch = 0) : this(position, Turn.Euler(pitch, yaw, 0)) { }

    /// <summary>The same on the other side of the car.</summary>
    public Place Mirrored => new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z });

    /// <summary>Just off a surface, facing into it.</summary>
    public static Place Over(Vertex surface, float gap = 0) => new(surface.Position + surface.Normal * gap, Turn.Facing(-surface.Normal));
}
