namespace Quennoby.Engine;

/// <summary>Meets a ray with a box, taken as three slabs between pairs of planes.</summary>
internal static class Slabs
{
    /// <summary>Large instead of infinite along an axis that the ray does not move on, since infinity times zero is no number.</summary>
    public static Vector3 Reciprocal(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>How far along the ray it enters each slab, and how far along it first leaves one.</summary>
    public static (Vector3 Enters, float Leaves) Cross(Box3 box, Vector3 origin, Vector3 reciprocal)
    {
        var (low, high) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        var leaves = Vector3.MaxNative(low, high);
        return (Vector3.MinNative(low, high), float.MinNative(leaves.X, float.MinNative(leaves.Y, leaves.Z)));
    }
}
