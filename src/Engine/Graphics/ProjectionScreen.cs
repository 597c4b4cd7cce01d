namespace Quennoby.Engine;

/// <param name="FromWorld">Takes a point of the world to the projector's picture, which spans -1 to 1.</param>
/// <param name="Angle">Degrees by which the picture is turned about its middle.</param>
public readonly record struct Projection(Matrix4x4 FromWorld, float Angle)
{
    public Vector2 UvAt(Vector3 point)
    {
        var thrown = Vector4.Transform(point, FromWorld);
        var turned = Vector2.Transform(thrown.AsVector2() / thrown.W, Matrix3x2.CreateRotation(Maths.Radians(Angle)));
        return (turned + Vector2.One) / 2;
    }
}

/// <summary>
/// Lays its object's mesh out under the <see cref="Projection"/> of its material. That is done at the vertices, so the mesh should be
/// a fine one, and the object's own.
/// </summary>
public sealed class ProjectionScreen : Component
{
    protected override void OnLateFrame()
    {
        if (Object.Get<Model>() is not { Material.Projection: { } projection, Mesh: var mesh }) return;
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex.Uv = projection.UvAt(Object.PointToWorld(vertex.Position));
        mesh.MarkChanged(mesh.Bounds);
    }
}
