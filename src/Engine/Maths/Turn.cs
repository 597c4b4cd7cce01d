namespace Quennoby.Engine;

/// <summary>Rotations in degrees. A positive yaw turns +z toward +x, and a positive pitch lowers the nose.</summary>
public static class Turn
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(Maths.Radians(yaw), Maths.Radians(pitch), Maths.Radians(roll));

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, Maths.Radians(degrees));

    /// <summary>The upright rotation whose forward is that direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(Maths.Degrees(MathF.Atan2(-direction.Y, direction.Flat().Length())), Heading(direction), 0);

    /// <summary>The yaw of a direction, from -180 to 180.</summary>
    public static float Heading(Vector3 direction) => Maths.Degrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest rotation that takes one unit direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var agreement = 1 + Vector3.Dot(from, to);
        if (agreement > 1e-6f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), agreement));
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Unit(), 180);
    }

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Whole(pitch), Whole(yaw), Whole(roll));

        static float Whole(float radians) => Maths.Wrap(Maths.Degrees(radians), 360);
    }

    /// <summary>The signed turn from one angle to another, from -180 to 180.</summary>
    public static float Difference(float from, float to) => Maths.Wrap(to - from + 180, 360) - 180;

    /// <summary>From one rotation toward another by the shortest way, but no further than that many degrees.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float degrees)
    {
        var alike = MathF.Abs(Quaternion.Dot(from, to));
        return alike > 0.999999f ? to : Quaternion.Slerp(from, to, MathF.Min(1, degrees / Maths.Degrees(2 * MathF.Acos(alike))));
    }
}
