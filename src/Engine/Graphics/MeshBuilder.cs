using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>Gathers faces into a mesh. Corners are given clockwise, as seen from outside. The solids are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The vertex colour of what is added next.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Paint(Rgba color)
    {
        Color = color;
        return this;
    }

    /// <summary>Until the result is disposed, what is added is scaled, turned and moved so. A negative scale mirrors it.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position));

    public Placement At(in Matrix4x4 matrix)
    {
        var placement = new Placement(this, frame);
        UseFrame(matrix * frame);
        return placement;
    }

    /// <summary>Runs a part twice: as written, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action part)
    {
        part();
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) part();
        return this;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(position, normal, uv, Color);

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Rgba color)
    {
        vertices.Add(new Vertex(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, normalFrame).Unit(), uv, color.Packed));
        return vertices.Count - 1;
    }

    public void Join(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>A flat, convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var first = vertices.Count;
        foreach (var corner in corners) Vertex(corner, normal);
        for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat face that shows a part of a texture, by default all of it.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect? uv = null)
    {
        var area = uv ?? Rect.Unit;
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        Join(
            Vertex(bottomLeft, normal, new(area.X, area.Y)), Vertex(topLeft, normal, new(area.X, area.Top)),
            Vertex(topRight, normal, new(area.Right, area.Top)), Vertex(bottomRight, normal, new(area.Right, area.Y)));
        return this;
    }

    /// <summary>
    /// A smoothly shaded sheet over a grid of points. Seen from outside, columns count to the right and rows upward. A closed
    /// sheet also joins its last column to its first.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vector3> point, bool closed = false, Func<int, int, Rgba>? color = null)
    {
        int firstVertex = vertices.Count, firstIndex = indices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Vertex(point(column, row), default, new(column / (columns - 1f), row / (rows - 1f)), color?.Invoke(column, row) ?? Color);
        }
        for (var row = 1; row < rows; row++)
        {
            var above = firstVertex + row * columns;
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Join(above - columns + column, above + column, above + next, above - columns + next);
            }
        }
        Mesh.SmoothNormals(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)[firstIndex..], firstVertex);
        return this;
    }

    /// <summary>Adds a finished mesh, its vertex colours tinted by <see cref="Color"/>.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices) Vertex(vertex.Position, vertex.Normal, vertex.Uv, Rgba.Unpack(vertex.Color) * Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private void UseFrame(in Matrix4x4 matrix)
    {
        frame = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.UseFrame(outer);
    }
}
