namespace Quennoby.Game.Common;

/// <summary>Gives its object's model a mesh of its own in which every triangle also has a back, lit from its own side.</summary>
public class NewBackMesh : Component
{
    protected override void OnCreate()
    {
        var model = Object.Get<Model>();
        var (front, count) = (model.Mesh, model.Mesh.Vertices.Length);
        model.Mesh = new Mesh(
            [.. front.Vertices, .. front.Vertices.Select(vertex => vertex with { Normal = -vertex.Normal })],
            [.. front.Indices, .. front.Indices.Chunk(3).SelectMany(face => new[] { face[0] + count, face[2] + count, face[1] + count })]);
    }
}
