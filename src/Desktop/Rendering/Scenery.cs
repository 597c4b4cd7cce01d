/*
 * Sorts a stage's scenery into batches by material, layer and lateness, each uploaded as one
 * merged mesh. Update compares the models with what it placed last time, moves those that differ
 * and marks the kinds they touch, and MergeChanged then rebuilds or drops just those. Disposing
 * also empties it for reuse, as WorldPass does on entering a scene.
 */
namespace Quennoby.Desktop;

/// <summary>Keeps a scene's unmoving models merged, one batch to a material, and merges again only the batches that change.</summary>
internal sealed class Scenery : IDisposable
{
    private readonly Dictionary<Model, (SceneryKind Kind, Mesh Mesh)> placed = [];
    private readonly HashSet<SceneryKind> changed = [];
    private int? version;

    public Dictionary<SceneryKind, SceneryBatch> Batches { get; } = [];

    public void Update(Members<Model> models)
    {
        if (version == models.Version) return;
        // A Dictionary lets entries be removed while it is walked, but not added, so placing waits
        // for the second loop.
        foreach (var (model, (kind, mesh)) in placed)
        {
            if (model.IsRunning && model.Material == kind.Material && model.Mesh == mesh) continue;
            placed.Remove(model);
            Batches[kind].Models.Remove(model);
            changed.Add(kind);
        }
        foreach (var model in models)
        {
            if (model.Material is not { } material || placed.ContainsKey(model)) continue;
            // The version is null only in the first update after a reset. A model that swaps its
            // material later is dropped above and placed again here as late.
            Place(model, new SceneryKind(material, model.Object.Layer, IsLate: version is not null));
        }
        version = models.Version;
        MergeChanged();
    }

    /// <summary>Forgets the scene.</summary>
    public void Dispose()
    {
        foreach (var batch in Batches.Values) batch.Dispose();
        Batches.Clear();
        placed.Clear();
        version = null;
    }

    private void Place(Model model, SceneryKind kind)
    {
        if (!Batches.TryGetValue(kind, out var batch)) Batches[kind] = batch = new SceneryBatch();
        batch.Models.Add(model);
        placed[model] = (kind, model.Mesh);
        changed.Add(kind);
    }

    private void MergeChanged()
    {
        foreach (var kind in changed)
        {
            var batch = Batches[kind];
            if (batch.Models.Count > 0) batch.Upload(new MergedScenery(batch.Models));
            else if (Batches.Remove(kind)) batch.Dispose();
        }
        changed.Clear();
    }
}
