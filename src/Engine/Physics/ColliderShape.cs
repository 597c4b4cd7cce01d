/*
 * Chooses the solid that Collider.Solid builds: Box and Mesh share one branch.
 */
namespace Quennoby.Engine;

public enum ColliderShape { Box, Sphere, Hull, Mesh }
