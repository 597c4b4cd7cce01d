namespace Quennoby.Engine;

/// <summary>Lays a picture on a curved surface.</summary>
public static class Decal
{
    private const float Lift = 0.002f;

    // Faces seen more nearly edge-on than this would smear the picture.
    private const float LeastFacing = 0.2f;

    /// <summary>
    /// The parts of a surface inside a box, with texture coordinates that fill the box as seen along its forward. The box and the
    /// result are in the surface's own space. Draw the result with a material that has an <see cref="Material.Overlay"/>.
    /// </summary>
    public static Mesh Project(Mesh surface, Vector3 centre, Quaternion rotation, Vector3 size)
    {
        var toBox = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(Vector3.One / size);
        var toViewer = Vector3.Transform(-Vector3.UnitZ, rotation);
        var overlay = new MeshBuilder();
        for (var i = 0; i < surface.Indices.Length; i += 3)
        {
            Vertex[] face = [Corner(i), Corner(i + 1), Corner(i + 2)];
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Unit();
            if (Vector3.Dot(normal, toViewer) < LeastFacing) continue;
            face = Inside(face, toBox);
            var corners = Array.ConvertAll(face, corner => overlay.Vertex(
                corner.Position + corner.Normal * Lift, corner.Normal,
                    Vector3.Transform(corner.Position, toBox).AsVector2() + new Vector2(0.5f)));
            for (var corner = 2; corner < corners.Length; corner++) overlay.Join(corners[0], corners[corner - 1], corners[corner]);
        }
        return overlay.Build();

        Vertex Corner(int index) => surface.Vertices[surface.Indices[index]];
    }

    private static Vertex[] Inside(Vertex[] face, Matrix4x4 toBox)
    {
        for (var wall = 0; wall < 6 && face.Length > 0; wall++)
        {
            var (axis, sign) = (wall / 2, wall % 2 * 2 - 1);
            face = FaceClipper.Clip(face, corner => 0.5f + sign * Vector3.Transform(corner.Position, toBox)[axis]);
        }
        return face;
    }
}
