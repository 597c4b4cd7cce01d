namespace Quennoby.Vehicles;

/// <summary>Where a camera stands, how it is turned, and its field of view.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Toward(Vector3 position, Vector3 focus, float fieldOfView) =>
        new(position, Turn.Facing(focus - position), fieldOfView);
}
