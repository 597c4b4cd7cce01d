/*
 * Bundles a ray hit's details into an immutable value, compared memberwise.
 */
namespace Quennoby.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
