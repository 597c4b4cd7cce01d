namespace Quennoby.Game.Shell;

/// <summary>Gives its object a mesh of four corners, a unit square unless told otherwise, and a model for it if it has none.</summary>
public sealed class CreateMesh : Component
{
    public Vector3[] Vertex { get; init; } = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0)];
    public Vector2[] UV_MaterialDisplay { get; init; } = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    public int[] Triangles { get; } = [0, 3, 1, 0, 2, 3];

    protected override void OnCreate()
    {
        var corners = Vertex.Zip(UV_MaterialDisplay, (at, uv) => new Vertex(at, default, uv, Rgba.White.Packed));
        var mesh = new Mesh([.. corners], Triangles) { Name = "MyOwnObject" };
        mesh.RecomputeNormals();
        (Object.Find<Model>() ?? Object.Add(new Model(mesh, new Material()))).Mesh = mesh;
    }
}
