namespace Quennoby.Vehicles;

/// <summary>A working copy of the body's movement, in the car's own axes, that the wheels push on in turn during a step.</summary>
internal struct Motion(SceneObject car, Body body)
{
    private readonly float inverseMass = 1 / body.Mass;
    private readonly Vector3 inverseInertia = Vector3.One / body.Inertia.GetValueOrDefault();
    private Vector3 velocity = car.DirectionToLocal(body.Velocity);
    private Vector3 spin = car.DirectionToLocal(body.AngularVelocity);

    /// <summary>The sums of all pushes so far.</summary>
    public Vector3 Impulse { get; private set; }
    public Vector3 AngularImpulse { get; private set; }

    public readonly float SpeedAlong(Vector3 direction, Vector3 arm) => Vector3.Dot(velocity + Vector3.Cross(spin, arm), direction);

    /// <summary>The speed that a unit impulse in that direction gives that point.</summary>
    public readonly float Give(Vector3 direction, Vector3 arm)
    {
        var lever = Vector3.Cross(arm, direction);
        return inverseMass + Vector3.Dot(lever * inverseInertia, lever);
    }

    /// <summary>Foresees what the physics world will add by itself.</summary>
    public void Fall(Vector3 gain) => velocity += gain;

    public void Push(Vector3 impulse, Vector3 arm)
    {
        var twist = Vector3.Cross(arm, impulse);
        velocity += impulse * inverseMass;
        spin += twist * inverseInertia;
        Impulse += impulse;
        AngularImpulse += twist;
    }
}
