namespace Quennoby.Art;

/// <summary>Gathers a building from its plain, its lit and its lettered parts. Its front is its -z side.</summary>
internal sealed class Prop(Resources resources, string name)
{
    public static readonly Rgba Dark = Rgba.Hex(0x2A2F38);
    public static readonly Rgba Glass = Rgba.Hex(0x34506B);

    public MeshBuilder Body { get; } = new();

    /// <summary>Windows and lamps, which glow at night.</summary>
    public MeshBuilder Lit { get; } = new() { Color = Glass };

    /// <summary>See <see cref="Signboards.Board"/>.</summary>
    public MeshBuilder Signs { get; } = new();

    public SceneObject Build()
    {
        var prop = new SceneObject(name);
        prop.Show(Body, Facets.Matt(resources));
        prop.Show(Lit, Surfaces.Lit(resources), shadow: false);
        prop.Show(Signs, Signboards.Material(resources), shadow: false);
        return prop;
    }
}
