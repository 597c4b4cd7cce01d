/*
 * Adds fittings to the kit's shared meshes in the current frame, where the wall is z = 0 and the
 * room lies toward -z; each layer sits a little farther out so that it covers the last. Lettering
 * and pictures become scene objects through Attach. Enclose and LayGround make the hall itself and
 * belong outside any placement, because the floor and the collider ignore the current frame while
 * the ceiling follows it.
 */
namespace Quennoby.Art;

// What is fixed to a wall or laid on the floor.
internal sealed partial class RoomKit
{
    /// <summary>
    /// Attach passes on the frame's position and heading but not its scale, so lettering inside a
    /// scaled prop keeps the size given here.
    /// </summary>
    public void Write(string text, Vector3 at, float size, Rgba color, float maxWidth = float.MaxValue) =>
        Attach(new SceneObject("Sign"), at).Add(new Label3D(text) { Size = size, Color = color, MaxWidth = maxWidth })
            .Material.Unlit = true;

    /// <summary>Lettering on a framed board.</summary>
    public void Sign(string text, Vector2 centre, Vector2 size, Rgba board, Rgba lettering)
    {
        Solid.Paint(lettering).Box(new Vector3(centre, -0.05f), new Vector3(size + new Vector2(0.14f), 0.1f));
        Solid.Paint(board).Panel(Rect.Around(centre, size), -0.12f);
        Write(text, new Vector3(centre, -0.15f), size.Y * 0.62f, lettering, size.X * 0.9f);
    }

    /// <summary>Glowing lettering that colours the wall round it.</summary>
    public void Neon(string text, Vector2 centre, Vector2 size, Rgba color)
    {
        // The glow spreads one letter height beyond its core on each side: for a size of 8 by 1.35
        // it covers about 9.1 by 3.1.
        Haze.Paint(color.Faded(0.3f))
            .Blur(new Vector3(centre, -0.2f), Vector3.UnitX * size.X * 0.8f, Vector3.UnitY * size.Y * 0.3f, size.Y);
        Write(text, new Vector3(centre, -0.3f), size.Y, Rgba.Lerp(color, Rgba.White, 0.7f), size.X);
        Lamp(new Vector3(centre, -1), color, 3 + size.X / 2);
    }

    public void Poster(int index, Vector2 centre, float width)
    {
        var size = new Vector2(width, width * 9 / 16);
        Solid.Paint(Rgba.Hex(0x15161A)).Box(new Vector3(centre, -0.04f), new Vector3(size + new Vector2(0.18f), 0.08f));
        // A shared mesh has one material, so a picture needs its own model. Being unlit, it takes
        // no colour from the lamps.
        var material = new Material { Unlit = true, Texture = Pictures.Splash(Resources, index), Color = Rgba.Grey(0.9f) };
        var sheet = new MeshBuilder().Panel(Rect.Around(default, size), 0).Build();
        Attach(new SceneObject("Poster"), new Vector3(centre, -0.1f))
            .Add(new Model(sheet, material) { IsScenery = true, CastsShadow = false });
    }

    /// <summary>A closed shutter in a frame with warning stripes.</summary>
    public void Shutter(float along, Vector2 size, Rgba color)
    {
        const float slat = 0.3f;
        var left = along - size.X / 2;
        // Repeated addition of 0.3 can land just under the full height, and the 0.01 stops that
        // from adding a slat. A height that is no multiple of 0.3 overshoots by less than the 0.45
        // of the lintel, which hides it.
        for (var y = 0f; y < size.Y - 0.01f; y += slat) Solid.Paint(color * 0.72f).Panel(new Rect(left, y, size.X, slat), -0.06f, color);
        Solid.Paint(Equipment.Dark).Block(new(along, size.Y, -0.15f), new(size.X + 0.6f, 0.45f, 0.4f));
        for (var band = 0; band < size.Y * 2; band++)
        {
            Solid.Paint(band % 2 == 0 ? Equipment.Yellow : Equipment.Dark);
            foreach (var x in (float[])[left - 0.15f, left + size.X + 0.15f])
                Solid.Block(new(x, band * 0.5f, -0.1f), new(0.3f, 0.5f, 0.24f));
        }
    }

    /// <summary>The ground that cars rest on, level with the origin.</summary>
    public void LayGround(float width)
    {
        var ground = Root.Add("Ground");
        ground.Layer = Layers.Ground;
        // Two metres thick with its middle at -1, so the top is at zero.
        ground.Add(Collider.Box(new Vector3(width, 2, width), -Vector3.UnitY));
    }

    /// <summary>The floor and the ceiling of a square hall, with rows of tubes overhead. From above, the ceiling is not there.</summary>
    public void Enclose(float half, float height, Material floor, float tile, Rgba ceiling, float edgeLevel)
    {
        Vector3 across = Vector3.UnitX * 2 * half, along = Vector3.UnitZ * 2 * half;
        // The floor is tinted and shown at once, so a lamp added after this call leaves no light
        // on it.
        Show(Light.Pool(new MeshBuilder().Cells(new(-half, 0, -half), across, along, 1.1f, tile).Build(), edgeLevel), floor);
        LayGround(2 * half);
        // The reversed length turns the plate's face down into the hall.
        Glow.Paint(ceiling).Plate(Vector3.UnitY * height, across, -along);
        // Five across and four along: tube 7 has remainder 2 and quotient 1, so it hangs at x = 0,
        // z = -3. The spacing is fixed and does not grow with the hall, and the tubes add no lamps
        // to the baked light.
        for (var i = 0; i < 20; i++)
            Glow.Paint(Rgba.White)
                .Plate(new((i % 5 - 2) * 5, height - 0.1f, (i / 5 - 1.5f) * 6), Vector3.UnitX * 0.3f, Vector3.UnitZ * -3.6f);
    }
}
