/*
 * Builds small scenes, draws them in a 320 by 180 window and compares what comes out with known
 * colours. Most tests go through Studio, which ties a rig, a window and one camera together: Card
 * puts squares into the scene, and Expect runs a frame, captures the window and looks up the pixel
 * where a world point lands. Changes made between two calls of Expect therefore have to reach the
 * picture with the next frame. The last two tests read counters instead of pixels: draw calls,
 * triangles and allocated bytes, then live graphics objects over repeated reloads.
 */
using Quennoby.Desktop;

namespace Quennoby.Tests;

/// <summary>Draws small scenes in a real window and reads the pixels back. The camera stands at the origin and looks along +z.</summary>
[Collection(nameof(TestDisplay))]
public sealed class RenderingTests
{
    private static readonly Rgba Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Nothing_is_mirrored_or_upside_down_even_through_a_second_camera()
    {
        using var studio = new Studio();
        // Pixels run row by row from the top left. Index 3 is red, 4 is green and 32, the start of
        // the fifth row, is blue. Mirroring would swap red and green, and turning the picture over
        // would bring blue to the top.
        uint[] pixels = [.. Enumerable.Range(0, 64).Select(i => (i < 32 ? i % 8 < 4 ? Red : Green : Blue).Packed)];
        studio.Card(new(0, 0, 5), new Material { Texture = new Texture(8, 8, pixels), Unlit = true });
        ExpectPicture(5);

        var target = Texture.Blank(64, 64);
        // Near = 4 lets this camera see the card at z = 5 but not the one added next at z = 3,
        // which shows the camera's own target. FlatHeight = 2 on a square target makes the
        // two-metre card fill the map, so the same three points fit both pictures.
        studio.Scene.Add("Map").Add(new Camera { Target = target, FlatHeight = 2, Near = 4, Background = Rgba.Black });
        studio.Card(new(0, 0, 3), new Material { Texture = target, Unlit = true });
        ExpectPicture(3);

        void ExpectPicture(float z)
        {
            studio.Expect(Red, new(-0.5f, 0.5f, z));
            studio.Expect(Green, new(0.5f, 0.5f, z));
            studio.Expect(Blue, new(0, -0.5f, z));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_shows_its_front_even_when_mirrored_and_follows_its_changes(bool isScenery)
    {
        using var studio = new Studio();
        var at = new Vector3(0, 0, 5);
        // Turned half round, this card stands between the camera and the red one with its back to
        // the camera. If backs were drawn, blue would hide everything expected below.
        studio.Card(new(0, 0, 2), Flat(Blue), isScenery).Object.Angles = new(0, 180, 0);
        var card = studio.Card(at, Flat(Red), isScenery);
        // A negative scale reverses the winding of the triangles, so a renderer that culls backs
        // without allowing for it would drop this front.
        card.Object.LocalScale = new(-1, 1, 1);
        studio.Expect(Red, at);
        card.Material = Flat(Green);
        studio.Expect(Green, at);
        card.Object.Active = false;
        studio.Expect(Rgba.Black, at);
        card.Object.Active = true;
        studio.Expect(Green, at);
    }

    [Fact]
    public void Changed_meshes_and_textures_are_drawn_anew()
    {
        using var studio = new Studio();
        var texture = new Texture(1, 1, [Red.Packed]);
        var card = studio.Card(new(0, 0, 5), new Material { Texture = texture, Unlit = true });
        studio.Expect(Red, new(0, 0, 5));

        texture.Pixels[0] = Green.Packed;
        texture.MarkChanged();
        // The ref writes into the vertices themselves; a plain loop variable would change copies.
        // The square moves from x = -1..1 to 1..3, so the point at x = 2 was bare background
        // before, and green there proves both the new mesh and the new pixels.
        foreach (ref var vertex in card.Mesh.Vertices.AsSpan()) vertex.Position += new Vector3(2, 0, 0);
        card.Mesh.MarkChanged();
        studio.Expect(Green, new(2, 0, 5));
    }

    /// <summary>
    /// Over blue, alpha 0.4 gives 0.4 red and 0.6 blue when transparent, and 0.4 red on top of full
    /// blue when additive. Opaque ignores alpha, and the two cutout rows put the threshold between
    /// 0.4 and 0.6.
    /// </summary>
    [Theory]
    [InlineData(Blend.Opaque, 0.4f, 1, 0)]
    [InlineData(Blend.Cutout, 0.4f, 0, 1)]
    [InlineData(Blend.Cutout, 0.6f, 1, 0)]
    [InlineData(Blend.Transparent, 0.4f, 0.4f, 0.6f)]
    [InlineData(Blend.Additive, 0.4f, 0.4f, 1)]
    public void An_overlay_blends_with_the_distant_surface_that_it_lies_on(Blend blend, float alpha, float red, float blue)
    {
        using var studio = new Studio();
        var at = new Vector3(0, 0, 400);
        studio.Card(at, new Material { Color = Red.Faded(alpha), Blend = blend, Unlit = true, Overlay = 1 }).Object.LocalScale = new(50);
        // The surface is one centimetre nearer than the overlay, at 399.99, and is added after it.
        // Neither plain depth nor the order of adding would let the overlay show; its Overlay
        // value has to.
        studio.Card(at - new Vector3(0, 0, 0.01f), Flat(Blue)).Object.LocalScale = new(90);
        studio.Expect(new Rgba(red, 0, blue), at);
    }

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.VeryHigh)]
    public void Ground_shows_its_own_colour_in_the_sun_the_ambient_in_shadow_and_a_lamp_where_it_points(Quality quality)
    {
        using var studio = new Studio();
        var (scene, grey) = (studio.Scene, Rgba.Grey(0.6f));
        scene.App.Display.Quality = quality;
        var sun = scene.Add(new Light(LightKind.Sun));
        sun.Object.Angles = new(50, 0, 0);
        // The ground's top lies at y = -3. The small roof is 4 metres above it, and a sun 50
        // degrees down shifts its shadow by 4 / tan 50°, about 3.4 metres, along z: from 6.6 to
        // about 10, where the shaded point is.
        var mesh = new MeshBuilder().Box(new(0, -3.5f, 0), new(200, 1, 200)).Box(new(3, 1, 6.6f), new(3, 0.1f, 3)).Build();
        scene.Add(new Model(mesh, new Material { Color = grey }) { IsScenery = true });
        Vector3 open = new(-3, -3, 10), shaded = new(3, -3, 10);
        studio.Expect(grey, open);
        studio.Expect(grey * scene.Atmosphere.Ambient, shaded);

        (sun.Enabled, scene.Atmosphere.Ambient) = (false, Rgba.Black);
        scene.Add("Lamp", new(-3, -1, 10)).Add(new Light(LightKind.Spot) { Color = Red, Range = 30 }).Object.Angles = new(90, 0, 0);
        studio.Expect(grey * Red, open);
        studio.Expect(Rgba.Black, shaded);
    }

    [Theory]
    [InlineData(Quality.VeryLow)]
    [InlineData(Quality.High)]
    public void A_picture_shows_its_own_pixels_near_and_their_average_far_away(Quality quality)
    {
        using var studio = new Studio();
        studio.Scene.App.Display.Quality = quality;
        // Row plus column decides the colour: index 0 is red, 1 is blue, and 256, which starts the
        // second row, is blue again. Equal shares average to half red and half blue.
        uint[] checks = [.. Enumerable.Range(0, 256 * 256).Select(i => ((i / 256 + i % 256) % 2 == 0 ? Red : Blue).Packed)];
        var far = new Vector3(0, 0, 400);
        studio.Card(far, new Material { Texture = new Texture(256, 256, checks), Unlit = true }).Object.LocalScale = new(30);
        studio.Expect(new Rgba(0.5f, 0, 0.5f), far);

        uint[] quarters = [Red.Packed, Blue.Packed, Blue.Packed, Red.Packed];
        studio.Card(new(0, 0, 5), new Material { Texture = new Texture(2, 2, quarters), Unlit = true });
        // These points fall on the centres of the two upper texels, where even a smoothed texture
        // gives the pure colour. A picture averaged too early would show purple here.
        studio.Expect(Red, new(-0.5f, 0.5f, 5));
        studio.Expect(Blue, new(0.5f, 0.5f, 5));
    }

    [Fact]
    public void Scenery_spread_over_a_city_takes_one_call_a_material_and_makes_no_garbage()
    {
        using var studio = new Studio();
        Material[] materials = [Flat(Red), Flat(Green)];
        // Fills a grid of 50 by 50, 20 metres apart, with x from -500 to 480 and z from -490 to
        // 490, and alternates the two materials.
        for (var i = 0; i < 2500; i++) studio.Card(new(i % 50 * 20 - 500, 0, i / 50 * 20 - 490), materials[i % 2], isScenery: true);
        studio.Rig.Frames(3);
        Assert.InRange(studio.Window.DrawCalls, 2, 4);
        // At two triangles a square, all the cards would make 5000, so the upper bound demands
        // that many out of view are left out.
        Assert.InRange(studio.Window.Triangles, 500, 2500);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Draws directly, without the rig's frame around it, so that the count covers drawing
        // alone. The three frames before have already done the work of the first draw.
        studio.Window.Draw(studio.Rig.App);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_scene_that_goes_takes_its_meshes_textures_targets_and_skies_off_the_graphics_card()
    {
        using var rig = new Rig(scene =>
        {
            // Made afresh at every load, as a level makes its own.
            scene.Add(new Camera());
            scene.Atmosphere.SkyMaterial = new SkyMaterial(new Sky(direction => new Rgba(0.3f, 0.5f, direction.Y)) { Horizon = Blue });
            scene.Atmosphere.Reflection = new Sky(_ => Green) { Horizon = Green };
            var map = Texture.Blank(32, 32);
            scene.Add("Map").Add(new Camera { Target = map, FlatHeight = 2 });
            var card = new MeshBuilder().Plate(default, new(2, 0, 0), new(0, 2, 0)).Build();
            scene.Add("Card", new(0, 0, 5)).Add(new Model(card, new Material { Texture = map }));
            scene.Add("Sign", new(1, 0, 6)).Add(new Model(card.Copy(), new Material { Texture = new Texture(1, 1, [Red.Packed]) }));
            scene.Add("Wall", new(-1, 0, 6)).Add(new Model(card.Copy(), Flat(Red)) { IsScenery = true });
        });
        using var window = Window.Open(320, 180, rig.App.Log);
        rig.App.Screen = window;
        rig.Frames(3);
        // Taken after three frames, when the first scene has been drawn and its objects exist on
        // the card. One object left behind by each reload would make the final count eight too
        // high.
        var heldByOne = Gl.LiveObjects;

        for (var load = 0; load < 8; load++)
        {
            rig.App.Scenes.Reload();
            rig.Frames(3);
        }
        Assert.Equal(heldByOne, Gl.LiveObjects);
    }

    private static Material Flat(Rgba color) => new() { Color = color, Unlit = true };

    private sealed class Studio : IDisposable
    {
        /// <summary>
        /// Kept in a field because Expect needs the very camera that draws the scene to find where
        /// a point lands.
        /// </summary>
        private readonly Camera camera = new() { Background = Rgba.Black };

        public Studio()
        {
            Rig = new Rig(scene => scene.Add(camera));
            Rig.App.Screen = Window = Window.Open(320, 180, Rig.App.Log);
        }

        public Rig Rig { get; }
        public Window Window { get; }
        public Scene Scene => Rig.Scene;

        /// <summary>A square, two metres across, that faces the camera.</summary>
        public Model Card(Vector3 at, Material material, bool isScenery = false) => Scene.Add("Card", at)
            .Add(new Model(new MeshBuilder().Plate(default, new(2, 0, 0), new(0, 2, 0)).Build(), material) { IsScenery = isScenery });

        public void Expect(Rgba color, Vector3 point)
        {
            Rig.Frames();
            var (picture, at) = (Window.Capture(), camera.ToScreen(point)!.Value);
            // Screen y and the picture's rows count from opposite ends: y = 0 in a picture 180
            // high is row 179. A point that has no place on the screen throws in the line before.
            var seen = picture[(int)at.X, picture.Height - 1 - (int)at.Y];
            // The distance spans all four channels, so 0.07 allows about 18 steps of 255 if a
            // single channel is off.
            Assert.True(Vector4.Distance(color.Vector, seen.Vector) < 0.07f, $"{point} shows {seen.ToHex()}, not {color.ToHex()}");
        }

        public void Dispose()
        {
            Window.Dispose();
            Rig.Dispose();
        }
    }
}
