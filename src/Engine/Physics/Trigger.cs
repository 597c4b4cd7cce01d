namespace Quennoby.Engine;

/// <summary>Makes colliders that stop nothing, and report the colliders of bodies that pass through them.</summary>
public static class Trigger
{
    public static Collider Box(Vector3 size, Vector3 centre = default) => new(ColliderShape.Box, size, centre) { IsTrigger = true };

    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(ColliderShape.Sphere, new Vector3(2 * radius), centre) { IsTrigger = true };
}
