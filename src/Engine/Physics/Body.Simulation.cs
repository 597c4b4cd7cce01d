using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

// The solver's body sits at the centre of mass. Forces and gravity are applied here, so that they act in the step they were added for.
public sealed partial class Body
{
    private Pose previous;
    private Pose current;
    private Pose shown;
    private Pose placed;
    private Box3 solidBounds = Box3.Around(default, Vector3.One);
    private Vector3 entryVelocity;
    private Vector3 entrySpin;
    private bool teleported;
    private bool reshaped;

    internal RigidBody Rigid { get; private set; } = null!;
    internal List<Placement> Parts { get; } = [];

    /// <summary>The radius about the object's position that holds all its colliders.</summary>
    internal float Reach { get; private set; }

    internal Box3 Surroundings => Box3.Around(current.Position, new Vector3(2 * Reach));

    /// <summary>How far the last step took the object.</summary>
    internal Vector3 Travel => current.Position - previous.Position;

    internal void Enter(RigidBody rigid)
    {
        Rigid = rigid;
        rigid.Tag = this;
        rigid.Damping = (0, 0);
        rigid.AffectedByGravity = false;
        rigid.DeactivationTime = TimeSpan.MaxValue;
        reshaped = true;
    }

    /// <summary>Adds its colliders to a list, each brought up to date with where its object is.</summary>
    internal void ListParts(List<Placement> list)
    {
        foreach (var part in Parts) part.Follow();
        list.AddRange(Parts);
    }

    /// <summary>Works out again what depends on the colliders' places on the body.</summary>
    internal void Measure()
    {
        var solid = Box3.Empty;
        Reach = 0;
        foreach (var part in Parts)
        {
            var bounds = part.Collider.Solid(part.OnBody).Bounds;
            Reach = MathF.Max(Reach, Vector3.Max(-bounds.Min, bounds.Max).Length());
            if (part.Collider.IsSolid) solid = solid.With(bounds);
        }
        solidBounds = solid == Box3.Empty ? Box3.Around(default, Vector3.One) : solid;
        reshaped = true;
    }

    /// <summary>Gives the object its pose at that point between the last two steps.</summary>
    internal void Show(float blend)
    {
        NoticeMove();
        var pose = blend >= 1 || previous == current ? current : previous.Toward(current, blend);
        if (pose == shown) return;
        Object.SetPose(pose.Position, pose.Rotation);
        (shown, placed) = (pose, new Pose(Object.Position, Object.Rotation));
    }

    internal void BeforeSolve(float seconds)
    {
        NoticeMove();
        Kick((force + (UsesGravity ? PhysicsWorld.Gravity * Mass : default)) * seconds, torque * seconds);
        force = torque = default;
        if (LocksRotation) AngularVelocity = default;
        if (reshaped) Configure();
        if (reshaped || teleported) (Rigid.Position, Rigid.Orientation) = (WorldCentreOfMass, Quaternion.Normalize(current.Rotation));
        reshaped = teleported = false;
        (Rigid.Velocity, Rigid.AngularVelocity) = (entryVelocity, entrySpin) = (Velocity, AngularVelocity);
    }

    internal void AfterSolve()
    {
        previous = current;
        if (Kinematic && Velocity == default && AngularVelocity == default) return;
        (Velocity, AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
        Quaternion rotation = Rigid.Orientation;
        current = new Pose((Vector3)Rigid.Position - Vector3.Transform(CentreOfMass, rotation), rotation);
        Show(1);
    }

    /// <summary>The velocity that a point had before the last step's contacts, given its offset from the centre of mass.</summary>
    internal Vector3 EntryVelocity(Vector3 offset) => entryVelocity + Vector3.Cross(entrySpin, offset);

    private void Configure()
    {
        var motion = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Rigid.MotionType != motion) Rigid.MotionType = motion;
        Rigid.AllowedMotion = LocksRotation ? MotionAxes.Linear : MotionAxes.All;
        Rigid.Friction = Friction;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Moments()), 1 / Mass, setAsInverse: true);
        foreach (var part in Parts) part.Shape?.Take(part.Collider.Solid(part.OnBody).Moved(-CentreOfMass));
    }

    // Code that only turns the object must not also pull it back to where it was last drawn.
    private void NoticeMove()
    {
        var (position, rotation) = (Object.Position, Object.Rotation);
        if (position == placed.Position && rotation == placed.Rotation) return;
        TakePose(position == placed.Position ? current.Position : position, rotation == placed.Rotation ? current.Rotation : rotation);
    }

    private void TakePose(Vector3 position, Quaternion rotation)
    {
        previous = current = new Pose(position, rotation);
        shown = placed = new Pose(Object.Position, Object.Rotation);
        teleported = true;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Pose Toward(Pose other, float blend) =>
            new(Vector3.Lerp(Position, other.Position, blend), Quaternion.Lerp(Rotation, other.Rotation, blend));
    }
}
