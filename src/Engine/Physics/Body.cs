namespace Quennoby.Engine;

/// <summary>
/// Makes its object, with the colliders on and below it, move under forces and contacts. During a step the object has the body's
/// true pose, and during a frame one between the last two steps. Moving the object from code teleports the body.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 force;
    private Vector3 torque;

    public float Mass { get; set => Reshape(ref field, Math.Max(value, 0.001f)); } = 1;

    /// <summary>In metres along the object's own axes.</summary>
    public Vector3 CentreOfMass { get; set => Reshape(ref field, value); }

    /// <summary>The moments about the object's own axes, or null for those of a solid box around its colliders.</summary>
    public Vector3? Inertia { get; set => Reshape(ref field, value); }

    /// <summary>Moved only by its velocities and by code: it pushes, and is never pushed.</summary>
    public bool Kinematic { get; set => Reshape(ref field, value); }
    public bool LocksRotation { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, Math.Max(value, 0)); } = 0.4f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>Of the centre of mass.</summary>
    public Vector3 Velocity { get; set => field = Finite(value); }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Finite(value); }

    public Vector3 WorldCentreOfMass => Object.Position + Object.DirectionToWorld(CentreOfMass);

    /// <summary>The box around its solid colliders, along the object's own axes.</summary>
    public Box3 Bounds
    {
        get
        {
            if (IsRunning) Scene.Physics.Settle();
            return solidBounds;
        }
    }

    protected internal override bool IsPassive => true;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>Acts through the next step.</summary>
    public void AddForce(Vector3 newtons) => force += Finite(newtons);

    public void AddTorque(Vector3 newtonMetres) => torque += Finite(newtonMetres);

    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        AddForce(newtons);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, newtons));
    }

    /// <summary>Changes the velocities at once.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (IsRunning) Scene.Physics.Settle();
        Kick(impulse, Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    /// <summary>Puts the body there without passing through anything on the way. Its velocities stay as they are.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Object.SetPose(position, rotation);
        TakePose(Object.Position, Object.Rotation);
    }

    protected override void OnEnable()
    {
        Object.Body = this;
        TakePose(Object.Position, Object.Rotation);
        Scene.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Object.Body = null;
        force = torque = default;
        Scene.Physics.Remove(this);
    }

    private void Kick(Vector3 impulse, Vector3 angularImpulse)
    {
        if (Kinematic) return;
        Velocity += impulse / Mass;
        if (!LocksRotation) AngularVelocity += Object.DirectionToWorld(Object.DirectionToLocal(angularImpulse) / Moments());
    }

    private Vector3 Moments()
    {
        var squared = solidBounds.Size * solidBounds.Size;
        var moments = Inertia ?? Mass / 12 * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        return Vector3.Max(moments, new Vector3(Mass * 1e-4f));
    }

    private void Reshape<T>(ref T setting, T value)
    {
        reshaped |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    // Refused here, the fault names the component that caused it; inside the solver it would spread to every body touched.
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X + value.Y + value.Z) ? value : throw new ArgumentException($"{value} is not finite.");
}
