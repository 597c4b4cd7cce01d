/*
 * Turns rectangles, rings, icons and text into textured quads for one frame. Begin must come
 * first, as it sets the scale that the drawing methods convert with; Enter and Leave then bracket
 * each widget to nest its rotation and opacity. Filled shapes go through Fill and Band, which take
 * their outline points from Rim and their colours from Vertex. Icons and letters go through Print,
 * already measured in pixels. The vertical axis points up.
 */
namespace Quennoby.Engine;

/// <summary>
/// Draws a widget's shapes, given in design units, into the frame's <see cref="DrawList"/>. Edges are softened over one pixel,
/// and letters and icons are made for the very size they are shown at, so everything is sharp in any window.
/// </summary>
public sealed class Brush
{
    /// <summary>
    /// Each corner is a quarter circle of 6 sides, thus 7 points, and the whole rim has 28. A
    /// corner's last point and the next corner's first are separate points, joined by the straight
    /// edge.
    /// </summary>
    private const int CornerSides = 6;
    private const int RimPoints = 4 * (CornerSides + 1);

    private static readonly Outline Solid = Outline.Rectangle(0, 0, 4, 4);

    private readonly ShapeAtlas atlas = new(margin: 1, mipmapped: false);
    /// <summary>
    /// Applied to points after scaling, so it works in pixels, not design units.
    /// </summary>
    private Matrix3x2 turn;
    private float opacity;
    private float scale;

    /// <summary>Real seconds since the last frame, for hover and press animations.</summary>
    public float Seconds { get; private set; }

    internal DrawList List { get; } = new();

    /// <summary>
    /// The size of one screen pixel in design units: 0.5 at a scale of 2.
    /// </summary>
    private float Pixel => 1 / scale;

    public void Fill(Rect area, Rgba color, float radius = 0) => Fill(area, color, color, radius);

    /// <summary>
    /// The shape is snapped, but the colours spread over the area as given. Vertex clamps the small
    /// difference.
    /// </summary>
    public void Fill(Rect area, Rgba top, Rgba bottom, float radius) => Fill(Snapped(area), radius, Plain(area, top, bottom));

    /// <summary>A rectangle that fades from one colour on the left to another on the right.</summary>
    public void FillAcross(Rect area, Rgba left, Rgba right, float radius = 0) =>
        Fill(Snapped(area), radius, Plain(area, left, right) with { Across = true });

    public void Disc(Vector2 centre, float radius, Rgba color)
    {
        // With the radius at half the side, the straight edges shrink to nothing and the rim is a
        // circle. The area is not snapped, so the centre stays exact.
        var area = Rect.Around(centre, new Vector2(2 * radius));
        Fill(area, radius, Plain(area, color, color));
    }

    public void Image(Texture texture, Rect area, Rect uv, Rgba tint, float radius = 0) =>
        Fill(Snapped(area), radius, new Ink(texture, area, uv, tint, tint));

    public void Border(Rect area, Rgba color, float radius, float width = 1)
    {
        area = Snapped(area);
        // Keeps thin borders at least one pixel wide, so they don't fade away at small scales.
        width = MathF.Max(width, Pixel);
        var ink = Plain(area, color, color);
        // Fades in, stays solid, then fades out. At scale 2 with width 1 the insets are -0.25,
        // 0.25, 0.75 and 1.25. At a width of exactly one pixel the solid band is empty and Band
        // skips it.
        Band(area, radius, ink, -Pixel / 2, 0, Pixel / 2, 1);
        Band(area, radius, ink, Pixel / 2, 1, width - Pixel / 2, 1);
        Band(area, radius, ink, width - Pixel / 2, 1, width + Pixel / 2, 0);
    }

    /// <summary>A soft shadow or glow round the outside of a shape.</summary>
    public void Halo(Rect area, Rgba color, float radius, float spread)
    {
        var ink = Plain(area, color, color);
        // Negative insets lie outside the shape. Two bands bend the fade: with a spread of 10,
        // strength is 0.3 at a distance of 4, where a single band would give 0.6. The inside is
        // left unpainted.
        Band(area, radius, ink, -spread, 0, -spread * 0.4f, 0.3f);
        Band(area, radius, ink, -spread * 0.4f, 0.3f, 0, 1);
    }

    /// <summary>A part of a ring. Angles are in degrees, anticlockwise from three o'clock.</summary>
    public void Arc(Vector2 centre, float radius, float width, float from, float to, Rgba color)
    {
        // Both colours are the same, so the empty area has no effect on the result.
        var ink = Plain(default, color, color);
        // One side for each started 6 degrees: 90 degrees takes 15, and equal angles draw nothing.
        var sides = (int)MathF.Ceiling(MathF.Abs(to - from) / 6);
        // The radius is the ring's outer edge and the width goes inward. Each edge fades over half
        // a pixel on either side.
        ReadOnlySpan<float> radii = [radius + Pixel / 2, radius - Pixel / 2, radius - width + Pixel / 2, radius - width - Pixel / 2];
        ReadOnlySpan<float> alphas = [0, 1, 1, 0];
        for (var side = 0; side < sides; side++)
        {
            Vector2 a = Toward(float.Lerp(from, to, side / (float)sides)), b = Toward(float.Lerp(from, to, (side + 1f) / sides));
            for (var i = 0; i < 3; i++)
            {
                List.Add(ink.Texture, Vertex(centre + a * radii[i], ink, alphas[i]), Vertex(centre + b * radii[i], ink, alphas[i]),
                    Vertex(centre + b * radii[i + 1], ink, alphas[i + 1]), Vertex(centre + a * radii[i + 1], ink, alphas[i + 1]));
            }
        }
    }

    /// <summary>An icon, whose outline lies in a square of 24.</summary>
    public void Icon(Outline icon, Vector2 centre, float size, Rgba color)
    {
        var pixels = MathF.Round(size * scale);
        // The outline starts at its top left corner, so the origin moves half a size left and up
        // from the centre. Whole-pixel size and origin keep it sharp.
        Print(atlas.Get(icon, pixels / 24), Vector2.Round(centre * scale + new Vector2(-pixels, pixels) / 2), color);
    }

    public void Text(TextLayout layout, Vector2 origin, float size, Rgba color)
    {
        // Sizes go in half-pixel steps, so 16.4 and 16.6 both ask the atlas for 16.5. Places use
        // the rounded size too, which keeps letters and gaps in proportion.
        var pixels = MathF.Round(size * scale * 2) / 2;
        foreach (var (glyph, at) in layout.Glyphs)
        {
            // Baselines sit on whole pixels for sharpness. Across, letters keep their exact places, or their joins would open.
            Print(atlas.Get(glyph.Outline, pixels), new(origin.X * scale + at.X * pixels, MathF.Round(origin.Y * scale - at.Y * pixels)),
                color);
        }
    }

    internal void Begin(float newScale, float seconds)
    {
        // Shapes in the atlas were made for the old scale's pixel sizes, so a new scale starts it
        // afresh.
        if (newScale != scale) atlas.Clear();
        (scale, Seconds, turn, opacity) = (newScale, seconds, Matrix3x2.Identity, 1);
        List.Clear();
    }

    /// <summary>
    /// Returns the state outside the widget, which the caller must hand to Leave once the widget
    /// and its children are drawn.
    /// </summary>
    internal (Matrix3x2 Turn, float Opacity) Enter(Widget widget)
    {
        var outer = (turn, opacity);
        // Opacities multiply down the tree: 0.5 inside 0.5 draws at 0.25.
        opacity *= widget.Opacity;
        // The widget's own rotation comes first in the product, so it happens before those around
        // it. The centre is scaled because the turn works in pixels.
        if (widget.Rotation != 0) turn = Matrix3x2.CreateRotation(Maths.Radians(widget.Rotation), widget.Bounds.Centre * scale) * turn;
        return outer;
    }

    internal void Leave((Matrix3x2 Turn, float Opacity) outer) => (turn, opacity) = outer;

    private void Fill(Rect area, float radius, in Ink ink)
    {
        if (area.Width <= 0 || area.Height <= 0 || (ink.From.A <= 0 && ink.To.A <= 0)) return;
        // An upright, square-cornered area arrives here already snapped to whole pixels, so one
        // quad without soft edges is enough.
        if (radius <= 0 && turn.IsIdentity)
        {
            List.Add(ink.Texture, Vertex(area.Corner, ink), Vertex(new(area.X, area.Top), ink),
                Vertex(new(area.Right, area.Top), ink), Vertex(new(area.Right, area.Y), ink));
            return;
        }

        Band(area, radius, ink, -Pixel / 2, 0, Pixel / 2, 1);
        // Fills the inside with 13 slices from right to left. Each pairs two neighbouring rim
        // points with the two mirrored below: first 0 and 1 with 26 and 27, last 12 and 13 with 14
        // and 15.
        for (var i = 0; i < RimPoints / 2 - 1; i++)
        {
            List.Add(ink.Texture, Vertex(Rim(area, radius, Pixel / 2, i), ink), Vertex(Rim(area, radius, Pixel / 2, i + 1), ink),
                Vertex(Rim(area, radius, Pixel / 2, RimPoints - 2 - i), ink), Vertex(Rim(area, radius, Pixel / 2, RimPoints - 1 - i), ink));
        }
    }

    /// <summary>The strip between two outlines that lie that far inside a rounded rectangle's own.</summary>
    private void Band(Rect area, float radius, in Ink ink, float outer, float outerAlpha, float inner, float innerAlpha)
    {
        // An empty or reversed strip draws nothing, which Border and Halo rely on for narrow
        // widths and zero spreads.
        if (inner <= outer) return;
        for (var i = 0; i < RimPoints; i++)
        {
            // Wraps from the last point to the first, which closes the strip.
            var next = (i + 1) % RimPoints;
            List.Add(
                ink.Texture, Vertex(Rim(area, radius, outer, i), ink, outerAlpha), Vertex(Rim(area, radius, outer, next), ink, outerAlpha),
                Vertex(Rim(area, radius, inner, next), ink, innerAlpha), Vertex(Rim(area, radius, inner, i), ink, innerAlpha));
        }
    }

    /// <summary>
    /// Finds one point of the rim, anticlockwise from the right end of the top right corner. Point
    /// 10 is corner 1, step 3: the top left at 135 degrees.
    /// </summary>
    private static Vector2 Rim(Rect area, float radius, float inset, int point)
    {
        var (corner, step) = Math.DivRem(point, CornerSides + 1);
        // Stops at zero, so a deep inset collapses onto the centre. A negative half would also
        // make the clamp below throw, its upper limit being under its lower.
        var half = Vector2.Max(area.Size / 2 - new Vector2(inset), Vector2.Zero);
        // The radius shrinks with the inset, so strips keep an even width round corners. A radius
        // that is too large is cut to half the shorter side.
        radius = Math.Clamp(radius - inset, 0, MathF.Min(half.X, half.Y));
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        return area.Centre + side * (half - new Vector2(radius)) + Toward(90 * (corner + step / (float)CornerSides)) * radius;
    }

    private static Vector2 Toward(float degrees)
    {
        var (sin, cos) = MathF.SinCos(Maths.Radians(degrees));
        return new Vector2(cos, sin);
    }

    private void Print(Stamp stamp, Vector2 origin, Rgba color)
    {
        var (page, uv, area) = stamp;
        var packed = color.Faded(opacity).Packed;
        List.Add(page, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        // The stamp's area is already in pixels, so unlike in Vertex only the turn is applied.
        ScreenVertex Corner(float x, float y) =>
            new(Vector2.Transform(origin + area.Corner + area.Size * new Vector2(x, y), turn), uv.Corner + uv.Size * new Vector2(x, y),
                packed);
    }

    private ScreenVertex Vertex(Vector2 point, in Ink ink, float alpha = 1)
    {
        // The point's place within the ink's area, from 0 to 1. Clamping gives points outside, as
        // in soft edges and halos, the nearest edge's colour. The minimum size avoids dividing by
        // zero for an empty area.
        var share = Vector2.Clamp((point - ink.Area.Corner) / Vector2.Max(ink.Area.Size, Vector2.One), Vector2.Zero, Vector2.One);
        // Up is positive, so the share is flipped to put the first colour at the top.
        var color = Rgba.Lerp(ink.From, ink.To, ink.Across ? share.X : 1 - share.Y).Faded(alpha * opacity);
        return new ScreenVertex(Vector2.Transform(point * scale, turn), ink.Uv.Corner + ink.Uv.Size * share, color.Packed);
    }

    // Plain shapes take their white from the atlas, so that they and the text are drawn in one batch.
    private Ink Plain(Rect area, Rgba from, Rgba to)
    {
        var white = atlas.Get(Solid, 1);
        // A region of no size at the shape's centre makes every vertex read the same solid spot,
        // away from its softened edges.
        return new Ink(white.Page, area, Rect.Around(white.Uv.Centre, Vector2.Zero), from, to);
    }

    /// <summary>
    /// Size and corner are rounded separately, so a width of 10.4 at scale 2 is 21 pixels wherever
    /// the area stands, and doesn't flicker by a pixel as it moves.
    /// </summary>
    private Rect Snapped(Rect area) =>
        Rect.Around(Vector2.Zero, Vector2.Round(area.Size * scale) / scale) with
        {
            X = MathF.Round(area.X * scale) / scale,
            Y = MathF.Round(area.Y * scale) / scale,
        };

    /// <summary>
    /// What a shape is painted with. The area is where colours and texture are spread, which may
    /// differ from the outline being drawn.
    /// </summary>
    private readonly record struct Ink(Texture Texture, Rect Area, Rect Uv, Rgba From, Rgba To, bool Across = false);
}
