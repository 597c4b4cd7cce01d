namespace Quennoby.Game.Shell;

/// <summary>Soon after it is created, makes two children that each draw half the triangles of its object's model.</summary>
public sealed class RuntimeMeshExample : Component
{
    protected override void OnCreate() => After(0.2f, meshSplit);

    private void meshSplit()
    {
        var source = Object.Get<Model>();
        var indices = source.Mesh.Indices;

        // An even count is an even number of triangles, so the cut falls between two of them.
        if (indices.Length % 2 != 0) return;
        AddHalf("SubMesh1", indices[..(indices.Length / 2)]);
        AddHalf("SubMesh2", indices[(indices.Length / 2)..]);

        void AddHalf(string name, int[] half) =>
            Object.Add(name).Add(new Model(new Mesh([.. source.Mesh.Vertices], half), source.Material));
    }
}
