/*
 * Answers the solver's support, centre and bounding-box queries from a stored solid, which Take
 * can swap while the shape stays attached. For a body, Configure passes the solid shifted so that
 * the centre of mass is its origin.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quennoby.Engine;

/// <summary>A <see cref="Convex"/> as the solver sees it.</summary>
internal sealed class ConvexShape : RigidBodyShape
{
    private Convex solid;
    private Box3 bounds;

    public static ConvexShape AddTo(RigidBody rigid, in Convex solid)
    {
        var shape = new ConvexShape();
        // Comes before AddShape, since a default solid has no points to answer queries with.
        // Preserve leaves the mass to Body.Configure.
        shape.Take(solid);
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return shape;
    }

    public void RemoveFrom(RigidBody rigid) => rigid.RemoveShape(this, MassInertiaUpdateMode.Preserve);

    /// <summary>The solver notices the new form when the rigid body's position is next set.</summary>
    public void Take(in Convex form) => (solid, bounds) = (form, form.Bounds);

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Turns the stored box, not the points, so the result may be looser than the solid.
        var turned = bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position });
        box = new JBoundingBox(turned.Min, turned.Max);
    }
}
