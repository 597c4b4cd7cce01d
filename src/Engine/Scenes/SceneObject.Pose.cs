namespace Quennoby.Engine;

// x is right, y up and z forward, in metres. The world pose is worked out when asked for, and kept until something moves.
public sealed partial class SceneObject
{
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool moved = true;

    /// <summary>Raised by the first move, of this object or an ancestor, since the world pose was last read.</summary>
    internal event Action? Moved;

    /// <summary>The running body on this very object.</summary>
    internal Body? Body { get; set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent is null || Parent.ToWorld.IsIdentity ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Turn.ToEuler(Rotation);
        set => Rotation = Turn.Euler(value.X, value.Y, value.Z);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return ref toWorld;
        }
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Turn.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    private void MarkMoved()
    {
        if (moved) return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    private void Settle()
    {
        if (!moved) return;
        moved = false;
        toWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One) toWorld = Matrix4x4.CreateScale(LocalScale) * toWorld;
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null) return;
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
