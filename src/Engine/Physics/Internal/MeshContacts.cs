using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

/// <summary>
/// Tells the solver where bodies touch mesh scenery, or will within the step. Triangles never enter the solver itself, so a large
/// terrain loads at once. Each contact pushes square to its face, so nothing trips over the seams.
/// </summary>
internal static class MeshContacts
{
    private const float Margin = 0.02f;
    private const float CoreShare = 0.94f;

    // The solver names a contact by two numbers. Its own count up from one, and never get this far.
    private const ulong FirstTriangleId = 1UL << 62;

    public static void Register(World solver, List<Body> bodies, List<Placement> meshes, float seconds)
    {
        if (meshes.Count == 0) return;
        foreach (var body in bodies)
        {
            if (body.Kinematic) continue;
            foreach (var part in body.Parts)
            {
                if (part.Shape is null) continue;
                part.Follow();
                var travel = body.Velocity * seconds;
                var margin = Margin + MathF.Min(body.AngularVelocity.Length() * seconds, 1) * part.Bounds.Size.Length() / 2;
                var reach = part.Bounds.Swept(travel).Grown(margin);
                foreach (var mesh in meshes)
                {
                    if (!mesh.Bounds.Touches(reach)) continue;
                    foreach (var index in mesh.TrianglesIn(reach)) Meet(solver, part, mesh, index, travel, margin);
                }
            }
        }
    }

    private static void Meet(World solver, Placement part, Placement mesh, int index, Vector3 travel, float margin)
    {
        var (solid, triangle) = (part.Solid, mesh.TriangleAt(index));
        var normal = triangle.Face.Unit();
        if (Vector3.Dot(normal, part.Bounds.Centre - triangle.A) < 0) normal = -normal;
        var closing = MathF.Max(0, -Vector3.Dot(normal, travel)) + margin;
        if (normal == Vector3.Zero || Height(solid.Farthest(-normal)) > closing) return;

        // A face must lie in the way of more than the body's skin, which would catch on the end of each piece of a wall.
        var core = solid.Shrunk(CoreShare);
        var touched = false;
        foreach (var point in solid.Points)
        {
            var corner = Vector3.Transform(point, solid.Place) - normal * solid.Radius;
            if (Height(corner) <= closing && triangle.Covers(Vector3.Transform(point, core.Place))) Touch(corner);
        }
        if (touched) return;

        // No corner is over the face, but a ridge or a post may still meet a side.
        var origin = solid.Place.Translation;
        if (NarrowPhase.MprEpa(
            triangle.Solid.Moved(-origin), core.Moved(-origin), JQuaternion.Identity, JVector.Zero, out _, out var deepest, out _, out _))
        {
            Touch(origin + (Vector3)deepest);
        }
        else if (core.Sweep(travel, triangle.Solid, out var fraction, out var met, out _)) Touch(met - travel * fraction);

        float Height(Vector3 point) => Vector3.Dot(normal, point - triangle.A);

        void Touch(Vector3 point)
        {
            var id = FirstTriangleId + ((ulong)mesh.Serial << 32) + (ulong)index;
            solver.RegisterContact(id, part.Shape!.ShapeId, mesh.Anchor!, part.Body!.Rigid, point - normal * Height(point), point, normal);
            touched = true;
        }
    }
}
