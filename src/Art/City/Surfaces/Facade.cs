/*
 * Paints a wall with windows and a matching picture of its lit windows, and joins them in one
 * material. Build requests both textures; PaintWall lays masonry, floor bands and windows, and
 * PaintLitWindows chooses which panes glow. Both use the same Cells and Opening, which keeps the
 * light on the panes. Variety comes from hashes of cell and colour rather than from a random
 * generator, so equal facades look the same.
 */
namespace Quennoby.Art;

public enum Masonry { Render, Brick, Stone }

/// <summary>
/// A new shape without its own arm in Opening would get the curtain wall's large pane.
/// </summary>
public enum WindowShape { Square, Tall, Arched, Broad, Band, Balcony, Curtain }

/// <summary>The look of a wall with windows. Its texture repeats every <see cref="Bays"/> bays and as many floors.</summary>
public sealed record Facade(string Path, int Wall, int Trim, Masonry Masonry, WindowShape WindowShape, int Glass = 0x4f7391)
{
    public const int Bays = 4;
    public const float BayWidth = 3.4f;
    public const float FloorHeight = 3.2f;
    private const int Cell = 64;

    private static readonly Rgba[] Lamplight = [Rgba.Hex(0xffcf7a), Rgba.Hex(0xffe6b0), Rgba.Hex(0xf0a850), Rgba.Hex(0xbfe0f5)];
    private static readonly Rgba[] Curtains = [Rgba.Hex(0xe9e2d0), Rgba.Hex(0xd8c19a), Rgba.Hex(0xc9d3d6)];

    /// <summary>
    /// The pane in pixels within a 64-pixel cell, with y downwards. Sill and shadow reach 7 pixels
    /// below it, so a shape that has them must end by 57; the balcony ends at 56.
    /// </summary>
    private Rect Opening => WindowShape switch
    {
        WindowShape.Square => new(15, 16, 34, 30),
        WindowShape.Tall or WindowShape.Arched => new(19, 10, 26, 40),
        WindowShape.Broad => new(8, 16, 48, 29),
        WindowShape.Band => new(1, 17, 62, 27),
        WindowShape.Balcony => new(12, 12, 40, 44),
        _ => new(1, 2, 62, 48),
    };

    public Material Build() => new()
    {
        Texture = Painter.Texture(Bays * Cell, Bays * Cell, PaintWall),
        GlowTexture = Painter.Texture(Bays * Cell / 2, Bays * Cell / 2, PaintLitWindows),
        Glow = Rgba.White,
        GlowsAtNight = true,
    };

    /// <summary>
    /// Top left corners in pixels, row by row: i = 5 gives (64, 64).
    /// </summary>
    private static IEnumerable<(int X, int Y)> Cells() => Enumerable.Range(0, Bays * Bays).Select(i => (i % Bays * Cell, i / Bays * Cell));

    private void PaintWall(Painter painter)
    {
        Rgba wall = Rgba.Hex(Wall), trim = Rgba.Hex(Trim);
        if (Masonry == Masonry.Render) painter.Clear(wall);
        else if (Masonry == Masonry.Brick) painter.Courses(wall, joint: 1.07f, 8, 4);
        else painter.Courses(wall, joint: 0.92f, 32, 16);
        for (var floor = 1; floor <= Bays; floor++) painter.Rectangle(0, floor * Cell - 4, painter.Width, 3, Rgba.Lerp(wall, trim, 0.6f));
        foreach (var (x, y) in Cells()) PaintWindow(painter, Opening.Moved(new(x, y)), trim, Noise.Hash(x, y, Wall));
    }

    private void PaintWindow(Painter painter, Rect pane, Rgba trim, float luck)
    {
        var glass = Rgba.Hex(Glass) * float.Lerp(0.88f, 1.12f, luck);
        painter.Fill(Shape(pane.Inset(-2)), trim).Fill(Shape(pane), glass * (WindowShape == WindowShape.Curtain ? 1.12f : 0.62f), glass);
        // Only windows with luck below 0.4 get a curtain, over 20 to 60 percent of the pane. Luck
        // 0.25 covers 45 percent and, as 24 % 3 is 0, takes the first colour.
        if (luck < 0.4f && WindowShape is not (WindowShape.Arched or WindowShape.Curtain))
            painter.Rectangle(pane.X, pane.Y, pane.Width * (0.2f + luck), pane.Height, Curtains[(int)(luck * 97) % 3].Faded(0.6f));
        painter.Rectangle(pane.Centre.X - 0.75f, pane.Y, 1.5f, pane.Height, trim);
        if (WindowShape is WindowShape.Tall or WindowShape.Arched) painter.Rectangle(pane.X, pane.Y + 13, pane.Width, 1.5f, trim);
        // From here on come the sill and its shadow, which the glass fronts lack, and then the
        // railing, which only a balcony has.
        if (WindowShape is WindowShape.Curtain or WindowShape.Band) return;
        painter.Rectangle(pane.X - 4, pane.Top + 1, pane.Width + 8, 3, trim);
        painter.Rectangle(pane.X - 3, pane.Top + 4, pane.Width + 6, 3, Rgba.Black.Faded(0.2f));
        if (WindowShape != WindowShape.Balcony) return;
        painter.Rectangle(pane.X - 5, pane.Top - 18, pane.Width + 10, 2, trim);
        for (var x = pane.X - 5; x <= pane.Right + 4; x += 6) painter.Rectangle(x, pane.Top - 18, 1.5f, 19, trim);
    }

    private void PaintLitWindows(Painter painter)
    {
        painter.Clear(Rgba.Black);
        // Sorting by hash acts as a repeatable shuffle, so exactly 6 of the 16 windows are lit.
        foreach (var (x, y) in Cells().OrderBy(cell => Noise.Hash(cell.X, cell.Y, Wall + Trim)).Take(6))
        {
            var pane = Opening.Moved(new(x, y));
            var light = Lamplight[(int)(Noise.Hash(y, x, Wall) * Lamplight.Length)] * (WindowShape == WindowShape.Curtain ? 0.6f : 0.85f);
            // This texture has half the wall's resolution, so pane coordinates are halved here and
            // in the bar below, which keeps the middle of the window frame dark.
            painter.Fill(Shape(pane).Placed(0, 0, 0.5f), light, light * 0.7f);
            painter.Rectangle(pane.Centre.X / 2 - 0.5f, pane.Y / 2, 1, pane.Height / 2, Rgba.Black);
        }
    }

    private Outline Shape(Rect pane) =>
        WindowShape == WindowShape.Arched ? Patterns.Arch(pane) : Outline.Rectangle(pane.X, pane.Y, pane.Width, pane.Height);
}
