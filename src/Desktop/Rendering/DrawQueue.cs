using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>What one pass draws, culled and in the order to draw it.</summary>
internal sealed class DrawQueue(Device device, Lighting lighting)
{
    private const float SharpWithin = 16;

    // Ground hides nothing and much hides it, so it waits its turn as if it were this much further off.
    private const float GroundDelay = 150;

    // Beyond this size, a model's own origin says little about how near it is.
    private const float LargeModel = 30;

    private static readonly Features[] LightingKinds =
        [Features.Shadowed | Features.Lamps, Features.Shadowed, Features.Lamps, Features.None];

    private readonly List<DrawItem> items = [];
    private readonly List<(int Tier, float Depth, int Item)> order = [];
    private readonly List<(float Distance, int Run, Features Lighting)> visibleRuns = [];
    private readonly List<nint> runOffsets = [];
    private readonly List<int> runCounts = [];

    public int Count => items.Count;

    /// <summary>How many of the first items hide what is behind them. The rest are blended.</summary>
    public int SolidCount { get; private set; }

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[order[place].Item];

    public void Gather(in View view, Stage stage, Scenery scenery)
    {
        items.Clear();
        order.Clear();
        runOffsets.Clear();
        runCounts.Clear();
        SolidCount = 0;
        foreach (var model in stage.Models) Gather(view, model);
        foreach (var (kind, batch) in scenery.Batches)
        {
            if (view.Takes(kind.Material, kind.Layer, castsShadow: true)) Gather(view, kind.Material, batch);
        }
    }

    public void Add(in DrawItem item, int firstIndex, int indexCount)
    {
        Begin(item);
        AddRun(firstIndex, indexCount);
    }

    public void Sort() => order.Sort();

    public void Submit(in DrawItem item)
    {
        item.Mesh.Bind();
        device.Draw(
            CollectionsMarshal.AsSpan(runOffsets).Slice(item.FirstRun, item.RunCount),
            CollectionsMarshal.AsSpan(runCounts).Slice(item.FirstRun, item.RunCount));
    }

    private void Gather(in View view, Model model)
    {
        if (model.Material is not { } material || !view.Takes(material, model.Object.Layer, model.CastsShadow)) return;
        var bounds = model.Bounds;
        var size = bounds.Size.Length();
        var distance = size > LargeModel ? bounds.DistanceTo(view.Eye) : Vector3.Distance(model.Object.Position, view.Eye);
        if (!view.InRange(distance, model.DrawnFrom, model.DrawnUpTo) || size <= distance * view.Smallest) return;
        if (model.Mesh.Indices.Length == 0 || !view.Frustum.Touches(bounds)) return;

        var item = new DrawItem(device.CopyOf(model.Mesh), material, Vector3.Distance(bounds.Centre, view.Eye))
        {
            ToWorld = model.Object.ToWorld,
            Lighting = view.IsSun ? Features.None : lighting.Reaching(bounds),
            StaysSharp = distance < SharpWithin && size < LargeModel && model.Object.Layer != Layers.Ground,
        };
        Add(item, 0, model.Mesh.Indices.Length);
    }

    private void Gather(in View view, Material material, SceneryBatch batch)
    {
        visibleRuns.Clear();
        var farFirst = material.Blend == Blend.Transparent;
        for (var i = 0; i < batch.Runs.Length; i++)
        {
            var (cell, bounds, _, _) = batch.Runs[i];
            if (view.IsSun && !cell.CastsShadow || !view.Frustum.Touches(bounds)) continue;
            if (!view.InRange(cell.DistanceTo(view.Eye), cell.DrawnFrom, cell.DrawnUpTo)) continue;
            var distance = Vector3.Distance(bounds.Centre, view.Eye);
            visibleRuns.Add((farFirst ? -distance : distance, i, view.IsSun || material.Unlit ? Features.None : lighting.Reaching(bounds)));
        }
        visibleRuns.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // Most cells lie beyond the shadows and the lamps, and get a call of their own with a far cheaper shader.
        foreach (var kind in LightingKinds)
        {
            var begun = false;
            foreach (var (distance, index, reaching) in visibleRuns)
            {
                if (reaching != kind) continue;
                var run = batch.Runs[index];
                var delay = run.Bounds.Max.Y < view.Eye.Y ? GroundDelay : 0;
                if (!begun) Begin(new DrawItem(batch.Mesh, material, MathF.Abs(distance) + delay) { Lighting = kind });
                begun = true;
                AddRun(run.FirstIndex, run.IndexCount);
            }
        }
    }

    // Solids go near to far so that hidden pixels are never shaded. Then come the blended overlays, which lie on solids, and then
    // all else that is blended, far to near.
    private void Begin(in DrawItem item)
    {
        const int BlendedTiers = 1 << 20;
        var overlay = item.Material.Overlay;
        if (!item.IsBlended) SolidCount++;
        var tier = item.IsBlended ? BlendedTiers + (overlay > 0 ? overlay : BlendedTiers) : overlay;
        order.Add((tier, item.IsBlended ? -item.Distance : item.Distance, items.Count));
        items.Add(item with { FirstRun = runCounts.Count });
    }

    private void AddRun(int firstIndex, int indexCount)
    {
        runOffsets.Add(firstIndex * sizeof(int));
        runCounts.Add(indexCount);
        CollectionsMarshal.AsSpan(items)[^1].RunCount++;
    }
}
