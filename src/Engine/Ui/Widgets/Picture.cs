namespace Quennoby.Engine;

public enum PictureFit { Stretch, Cover, Contain }

public enum FillFrom { Right, Left, Bottom }

/// <summary>A texture, or an icon, or with neither a patch of colour. It can show just a part of itself, like a gauge.</summary>
public sealed class Picture : Widget
{
    public Texture? Texture { get; set; }
    public Outline? Icon { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public float Radius { get; set; }
    public PictureFit Fit { get; set; } = PictureFit.Cover;

    /// <summary>The share that shows, from 0 to 1. An icon always shows whole.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
    public FillFrom FillFrom { get; set; }

    protected internal override void Draw(Brush brush)
    {
        if (Icon is not null) brush.Icon(Icon, Bounds.Centre, MathF.Min(Bounds.Width, Bounds.Height), Color);
        else if (Texture is null) brush.Fill(Filled(Bounds), Color, Radius);
        else DrawTexture(brush, Texture);
    }

    private void DrawTexture(Brush brush, Texture texture)
    {
        var zoom = Bounds.Size / new Vector2(texture.Width, texture.Height);
        var area = Fit == PictureFit.Contain ? Rect.Around(Bounds.Centre, Bounds.Size * MathF.Min(zoom.X, zoom.Y) / zoom) : Bounds;
        var uv = Fit == PictureFit.Cover ? Rect.Around(Rect.Unit.Centre, zoom / MathF.Max(zoom.X, zoom.Y)) : Rect.Unit;
        brush.Image(texture, Filled(area), Filled(uv), Color, Radius);
    }

    private Rect Filled(Rect whole) => FillFrom switch
    {
        FillFrom.Right => whole with { X = whole.Right - whole.Width * Fill, Width = whole.Width * Fill },
        FillFrom.Left => whole with { Width = whole.Width * Fill },
        _ => whole with { Height = whole.Height * Fill },
    };
}
