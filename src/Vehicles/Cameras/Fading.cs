namespace Quennoby.Vehicles;

/// <summary>
/// Draws a figure see-through as one surface, on copies of its materials, so that nothing else that shares them fades too.
/// </summary>
internal sealed class Fading(SceneObject figure)
{
    private readonly List<(Model Model, Material Own)> worn = [];
    private readonly Dictionary<Material, Material> copies = [];

    /// <summary>From 0, not there at all, to 1, drawn as it is.</summary>
    public float Opacity { get; private set; } = 1;

    public void Show(float opacity)
    {
        opacity = Math.Clamp(opacity, 0, 1);
        if (opacity == Opacity) return;
        if (opacity >= 1)
        {
            foreach (var (model, own) in worn) model.Material = own;
            worn.Clear();
        }
        else if (Opacity >= 1)
        {
            // Taken afresh each time, since what the figure wears may have changed since it last faded.
            foreach (var model in figure.All<Model>())
            {
                if (model.Material is not { } own) continue;
                worn.Add((model, own));
                model.Material = CopyOf(own);
            }
        }
        Opacity = opacity;
        if (opacity >= 1) return;
        foreach (var (own, copy) in copies) copy.Color = own.Color.Faded(opacity);
    }

    private Material CopyOf(Material own)
    {
        if (copies.TryGetValue(own, out var copy)) return copy;
        copy = own.Copy();
        copy.Blend = Blend.Faded;
        return copies[own] = copy;
    }
}
