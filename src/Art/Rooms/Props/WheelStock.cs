/*
 * Makes tyres and wheels, then piles them, racks them or hangs them on a board. Tyre is the shared
 * shape: a ring lying flat, centred on the local origin with its axle upright. Stack uses it as it
 * is, Rack rolls it on its side, and Display tips a complete Rim toward the viewer. Colours and
 * gaps come from fixed lists and from hashes of the slot number, with no random state.
 */
namespace Quennoby.Art;

/// <summary>Tyres and rims in stock.</summary>
internal static class WheelStock
{
    private const float TyreRadius = 0.4f;
    private const float TyreWidth = 0.27f;

    private static readonly Rgba Rubber = Rgba.Hex(0x3E4047);
    private static readonly Rgba[] RimColors =
        [Rgba.Hex(0xE8ECF0), Rgba.Hex(0xE9B949), Rgba.Hex(0xE8ECF0), Rgba.Hex(0xE0503C), Rgba.Hex(0x58B7E8)];

    public static void Stack(RoomKit kit, int count, Rgba? band = null)
    {
        kit.Footprint(0.5f, 0.5f);
        for (var i = 0; i < count; i++)
        {
            // Tyre is centred on its origin, hence the half width: centres at 0.135, 0.405 and so
            // on make each one rest on the last. Odd tyres shift by 0.03 and take the band; a null
            // band leaves them plain rubber.
            using (kit.Solid.At(new Vector3(0.03f * (i % 2), TyreWidth * (i + 0.5f), 0))) Tyre(kit.Solid, i % 2 == 1 ? band : null);
        }
    }

    public static void Rack(RoomKit kit, Rgba frame)
    {
        const float length = 3.4f;
        var mesh = kit.Solid;
        kit.Footprint(length, 0.7f);
        foreach (var z in (float[])[-0.33f, 0.33f])
        {
            mesh.Paint(frame).BothSides(() => mesh.Block(new(length / 2, 0, z), new(0.09f, 3.2f, 0.09f)));
            for (var shelf = 0; shelf < 3; shelf++) mesh.Block(new(0, 0.22f + shelf, z), new(length, 0.09f, 0.06f));
        }
        for (var slot = 0; slot < 27; slot++)
        {
            if (Noise.Hash(slot, 3) < 0.14f) continue;
            // Slots fill three rows of nine; slot / 9 is a whole-number division. Slot 13 gives x
            // = 0 and y = 1.56. At that height a tyre of radius 0.4 sinks between the two rails
            // and rests on their inner edges.
            var centre = new Vector3((slot % 9 - 4) * 0.35f, 0.56f + slot / 9, 0);
            using (mesh.At(centre, Turn.Euler(0, 0, 90))) Tyre(mesh, Rubber * (0.9f + 0.6f * Noise.Hash(slot, 5)));
        }
    }

    /// <summary>Rows of rims on a back-lit board.</summary>
    public static void Display(RoomKit kit, int columns, int rows, Rgba backlight)
    {
        const float pitch = 1.15f;
        var board = new Rect(-columns * pitch / 2, 1.2f, columns * pitch, rows * pitch);
        kit.Solid.Paint(Rgba.Hex(0x15161A)).Box(new Vector3(board.Centre, 0), new Vector3(board.Size + new Vector2(0.3f), 0.2f));
        kit.Glow.Paint(backlight * 0.45f).Panel(board, -0.11f, backlight);
        kit.Lamp(new Vector3(board.Centre, -2), Rgba.Grey(0.8f), 7);
        for (var i = 0; i < columns * rows; i++)
        {
            var centre = board.Corner + new Vector2(i % columns + 0.5f, i / columns + 0.5f) * pitch;
            // Steps of 3 through five colours visit all of them before repeating: 0, 3, 1, 4, 2.
            // The scaled wheel is 0.92 across, which fits the pitch of 1.15.
            using (kit.Solid.At(new Vector3(centre, -0.28f), Turn.Euler(-90, 0, 0), new Vector3(1.15f)))
                Rim(kit.Solid, RimColors[i * 3 % RimColors.Length], spokes: 5 + i % 4);
        }
    }

    private static void Rim(MeshBuilder mesh, Rgba color, int spokes)
    {
        Tyre(mesh, Rubber * 0.6f, sides: 14);
        mesh.Paint(Rgba.Hex(0x101114)).Ring(0, 0.28f, 0.05f, sides: 8);
        // Heights set what covers what: the spokes at 0.14 run under both the outer ring at 0.145
        // and the hub at 0.15, which hide their ends.
        mesh.Paint(color).Ring(0.25f, 0.31f, 0.145f, sides: 14).Ring(0, 0.075f, 0.15f, sides: 6);
        for (var i = 0; i < spokes; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / spokes);
            mesh.Stripe(default, new Vector2(sin, cos) * 0.27f, 0.3f / spokes, 0.14f);
        }
    }

    private static void Tyre(MeshBuilder mesh, Rgba? color, int sides = 10)
    {
        const float half = TyreWidth / 2;
        // The profile returns to its first point, which closes the tube on the side of the hole.
        mesh.Paint(color ?? Rubber).Lathe(
            [
                new(0.24f, -half), new(TyreRadius - 0.04f, -half), new(TyreRadius, 0),
                new(TyreRadius - 0.04f, half), new(0.24f, half), new(0.24f, -half),
            ],
            sides);
    }
}
