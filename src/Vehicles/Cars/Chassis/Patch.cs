namespace Quennoby.Vehicles;

/// <summary>Where a tyre meets the ground, in the car's own axes.</summary>
/// <param name="Arm">From the centre of mass.</param>
internal record struct Patch(Vector3 Arm, Vector3 Normal, Vector3 Forward, Vector3 Side)
{
    public float Extension { get; set; }

    /// <summary>Turns a forward and a sideways amount into a vector.</summary>
    public readonly Vector3 Along(Vector2 amount) => Forward * amount.X + Side * amount.Y;
}
