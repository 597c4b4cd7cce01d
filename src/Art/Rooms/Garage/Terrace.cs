/*
 * Draws rows of box houses into a RoomKit, with lit windows kept in a mesh of their own because
 * they need a material that glows at night. Row places each house in its own frame and adds a shop
 * front if asked. Show hands over the lit windows and must follow the last Row; the rest appears
 * when the kit's own meshes are shown.
 */
namespace Quennoby.Art;

/// <summary>The rows of houses round the forecourt. Some of their windows light up after dark.</summary>
internal sealed class Terrace(RoomKit kit)
{
    private const float Storey = 3.1f;
    private const float Frontage = 12;

    private static readonly Rgba[] Renders =
        [Rgba.Hex(0xE8D5B0), Rgba.Hex(0xD49A6A), Rgba.Hex(0xEEE9DF), Rgba.Hex(0xB9C4CC), Rgba.Hex(0xC77B5A)];

    private static readonly (string Name, Rgba Color)[] Shops =
    [
        ("کبابی بهار", Equipment.Red), ("لوازم یدکی", Equipment.Blue), ("نان سنگک", Rgba.Hex(0xC77A1E)),
        ("آبمیوه و بستنی", Rgba.Hex(0x1F9E5B)), ("باتری‌سازی", Rgba.Hex(0x7A3FB0)),
    ];

    /// <summary>
    /// The fixed seed gives the same street on each run. Rows share this one sequence, so another
    /// draw, or rows in another order, changes the houses that follow.
    /// </summary>
    private readonly Random random = new(5);
    private readonly MeshBuilder litWindows = new();

    /// <summary>Houses side by side along the current wall.</summary>
    public void Row(float from, float to, bool shops)
    {
        // A house is placed while its middle is short of the end: from 0 to 30 gives middles 6 and
        // 18, but to 31 adds one at 30 that overshoots to 36.
        for (var (x, index) = (from + Frontage / 2, 0); x < to; x += Frontage, index++)
        {
            using var placed = kit.At(Vector3.UnitX * x);
            House(random.Next(2, 5), random.Pick(Renders));
            // A name becomes a scene object of its own instead of joining a shared mesh, so only
            // shops within 45 m of the row's origin get one.
            if (shops) Shop(Shops[index % Shops.Length], named: MathF.Abs(x) < 45);
        }
    }

    public void Show() => kit.Show(litWindows.Build(), new Material { Glow = Rgba.Hex(0xD09A48), GlowsAtNight = true });

    private void House(int storeys, Rgba render)
    {
        var height = storeys * Storey + 1.2f;
        kit.Solid.Paint(render).Block(new(0, 0, 6), new(Frontage, height, 12));
        kit.Solid.Paint(render * 0.8f).Block(new(0, height, 5.9f), new(Frontage, 0.3f, 12.4f));
        kit.Solid.Paint(Rgba.Hex(0x8FB6D6)).Block(new(random.Between(-4, 4), height + 0.3f, 2), new(1.2f, 1.1f, 1.2f));
        // Starts at 1 because the ground floor has no windows here; Shop fills it where there is
        // one.
        for (var storey = 1; storey < storeys; storey++)
        {
            kit.Solid.Paint(render * 0.85f).Block(new(0, storey * Storey + 0.85f, 0), new(Frontage - 0.6f, 0.16f, 0.4f));
            // Windows start at -5.2, -2.35, 0.5 and 3.35, and two in five are lit on average.
            for (var x = -5.2f; x < 4; x += 2.85f) Window(new Rect(x, storey * Storey + 1.2f, 1.9f, 1.6f), lit: random.Next(5) < 2);
        }
    }

    private void Shop((string Name, Rgba Color) shop, bool named)
    {
        kit.Solid.Paint(shop.Color).Block(new(0, 2.85f, -0.1f), new(Frontage - 1, 1.1f, 0.3f));
        for (var x = -5.3f; x < 4; x += 2.7f) Window(new Rect(x, 0.5f, 2.5f, 2.2f), lit: true);
        if (named) kit.Write(shop.Name, new(0, 3.42f, -0.3f), 0.8f, Rgba.White);
    }

    private void Window(Rect area, bool lit)
    {
        kit.Solid.Paint(Rgba.Hex(0x33373F)).Panel(area.Inset(-0.08f), -0.04f);
        // The kit's frames move only the kit's own meshes, so this one has to be given the current
        // frame itself.
        using var placed = litWindows.At(kit.Frame);
        foreach (var half in (float[])[0, 0.52f])
        {
            // Two panes of 48 percent leave a gap of 4 percent in the middle, where the dark
            // backing shows as a bar.
            var pane = area with { X = area.X + area.Width * half, Width = area.Width * 0.48f };
            (lit ? litWindows : kit.Solid).Paint(Rgba.Hex(0x38526E)).Panel(pane, -0.08f, Rgba.Hex(0x7FA6C8));
        }
    }
}
