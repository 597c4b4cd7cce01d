using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>What scenery must share to be merged.</summary>
/// <param name="IsLate">It came or changed after the scene's first picture. Kept apart, its next change is cheap to merge.</param>
internal readonly record struct SceneryKind(Material Material, Layers Layer, bool IsLate);

/// <summary>All the scenery of one kind.</summary>
internal sealed class SceneryBatch : IDisposable
{
    public HashSet<Model> Models { get; } = [];
    public GpuMesh Mesh { get; } = new();
    public SceneryRun[] Runs { get; private set; } = [];

    public void Upload(MergedScenery merged)
    {
        Mesh.Upload(merged.Vertices, CollectionsMarshal.AsSpan(merged.Indices));
        Runs = [.. merged.Runs];
    }

    public void Dispose() => Mesh.Dispose();
}
