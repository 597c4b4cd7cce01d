namespace Quennoby.Engine;

/// <summary>Text in the world, centred on its object. It reads the right way round to someone looking along the object's forward.</summary>
public sealed class Label3D : Component, ITextDisplay
{
    private const float PixelsPerSize = 64;

    private readonly TextLayout layout = new();
    private Model? model;

    /// <summary>Whether the text or its size changed since the mesh was built, so that showing it again costs nothing otherwise.</summary>
    private bool stale = true;

    public Label3D(string typed = "")
    {
        Wording = new Wording(Rebuild);
        this.Write(typed);
    }

    public Wording Wording { get; }

    /// <summary>Holds the text's colour, and whether it is lit or glows.</summary>
    public Material Material { get; } = new() { Blend = Blend.Transparent, Overlay = 2 };

    public Rgba Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>In metres. Digits and capitals are about 0.7 of it high.</summary>
    public float Size { get; set => Change(ref field, value); } = 1;

    /// <summary>A wider text is made smaller to fit.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.MaxValue;

    public Font Font { get; init; } = Font.Bold;
    public float DrawnUpTo { get; init; } = float.PositiveInfinity;

    protected internal override bool IsPassive => true;

    protected override void OnEnable()
    {
        model ??= Object.Add(new Model(new Mesh([], []), Material) { CastsShadow = false, DrawnUpTo = DrawnUpTo });
        model.Enabled = true;
        if (stale) Rebuild();
    }

    protected override void OnDisable() => model?.Enabled = false;

    private void Change(ref float current, float value)
    {
        if (current == value) return;
        current = value;
        Rebuild();
    }

    private void Rebuild()
    {
        stale = true;
        if (!IsRunning || model is null) return;
        stale = false;
        layout.Arrange(Wording.Visual, Font, float.MaxValue, TextAlign.Centre);
        var atlas = Resources.Keep("3D text", static () => new ShapeAtlas(margin: 4, mipmapped: true));

        // Adding a glyph may start a new page, so all are added before any is used.
        foreach (var (glyph, _) in layout.Glyphs) atlas.Get(glyph.Outline, PixelsPerSize);
        var size = MathF.Min(Size, MaxWidth / layout.Width);
        var mesh = new MeshBuilder();
        foreach (var (glyph, at) in layout.Glyphs)
        {
            var (page, uv, area) = atlas.Get(glyph.Outline, PixelsPerSize);
            var centre = (at with { Y = -at.Y } + area.Centre / PixelsPerSize) * size;
            var extent = area.Size / PixelsPerSize * size;
            mesh.Plate(new Vector3(centre, 0), Vector3.UnitX * extent.X, Vector3.UnitY * extent.Y, uv);
            Material.Texture = page;
        }
        model.Mesh = mesh.Build();
    }
}
