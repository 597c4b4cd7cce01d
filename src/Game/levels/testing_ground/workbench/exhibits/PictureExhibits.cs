/*
 * Builds three exhibits about pictures: saving them to files, loading them by name, and projecting
 * one onto a curtain. Each method sets up props with materials, then adds the components that read
 * or replace those materials. What comes out later, such as a baked texture, returns through an
 * event or a per-frame action. Only the loaders alter something outside the stand, the scene's
 * reflection, and they register its return.
 */
using Quennoby.Art;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The exhibits of what saves, loads and throws pictures.</summary>
internal static class PictureExhibits
{
    /// <summary>
    /// Used both to fetch the texture directly and as the name that a loader looks up for itself.
    /// </summary>
    private const string PosterPath = "texture/splashTwo";

    public static void Exports(Stand stand)
    {
        stand.ViewFrom(distance: 8, pitch: 8);
        var poster = stand.Resources.Get<Texture>(PosterPath);
        // One material serves the globe, the print and the baker, so a change to it shows on all
        // of them.
        var skin = new Material { Texture = poster };
        var baker = stand.Camera.Add(new ShaderBaker
        {
            objectToBake = stand.Prop("Globe", BenchProps.Ball(0.9f, Rgba.White), stand.Plinth(nameof(ShaderBaker), 2), skin),
            uvMaterial = skin,
            dilateMat = new Dilation(),
            backgroundColor = Rgba.Black,
            textureDim = (256, 256),
        });
        var preview = stand.Panel("Baked", 190, 190).Hidden();
        var picture = preview.Picture("Picture", null, Place.Fill(10), radius: 12);
        baker.Baked += baked => (picture.Texture, preview.Visible) = (baked, true);
        // The button only raises a flag. The result comes later through Baked, which fills the
        // preview and reveals it.
        stand.Button("bake", "ذخیرهٔ بافت", Icons.Paint).OnClick(() => baker.capture = true);

        var print = stand.Prop("Print", BenchProps.Card(1.8f), stand.Plinth(nameof(Texture2DToJPG), -1.5f), skin);
        stand.Button("saveJpeg", "ذخیرهٔ عکس", Icons.Save)
            .OnClick(print.Add(new Texture2DToJPG { texture2D = poster }).ConvertTexture2DToJPG);
    }

    public static void Loaders(Stand stand)
    {
        stand.ViewFrom(distance: 13.5f, pitch: 12);
        // Reaches from 0.9 below its origin to 0.3 above it. Placed at the plinth's height of 2,
        // it hovers 0.1 above the top, which is at 1.
        var cube = new MeshBuilder().Box(new(0, -0.3f, 0), new(1.2f)).Build();
        Sample(5.6f, nameof(LoadTextureFromResource), new LoadTextureFromResource { textureName = "BrickSmall" });
        Sample(2.8f, nameof(ApplyTextureFromResources), new ApplyTextureFromResources { textureName = PosterPath }).Add(new LoadSticker());
        Sample(0, nameof(affectedLayer), new affectedLayer { materialToApply = new Material { Color = Theme.Good } });

        var feet = stand.Plinth("LoadSkinnedMeshMaterial", -2.8f) - Vector3.UnitY;
        var figure = stand.Root.Add(People.OnFoot(stand.Resources), feet, yaw: 180);
        // The figure must have a child called Chest; without one this line throws.
        figure.Child("Chest")!.Add(new LoadSkinnedMeshMaterialFromResource { textureName = "Green White" });

        // The loader changes what the whole scene mirrors, so the exhibit puts that back when it goes.
        var atmosphere = stand.Root.Scene.Atmosphere;
        // Must be read before the loader gets to run. It is put back when the exhibit is disabled,
        // which the workbench does before removing it.
        var reflection = atmosphere.Reflection;
        stand.WhenLeft(() => atmosphere.Reflection = reflection);
        var chrome = new Material { Metallic = 1, Smoothness = 1 };
        stand.Prop("Mirror", BenchProps.Ball(0.9f, Rgba.White), stand.Plinth(nameof(LoadSkyBoxFromResource), -5.6f), chrome)
            .Add(new LoadSkyBoxFromResource { skyboxName = "sunsetCubeMap", cubeMapMaterial = new SkyMaterial(null) });

        stand.Root.Add(stand.Resources.Get<Template>("container/container 1")(), new(0, 0, 8), yaw: 90)
            .Add(new LoadTextureForContainerOne());

        // Returns the object and not the loader, so that a second loader can be added to the same
        // sample.
        SceneObject Sample(float x, string caption, ResourceLoader loader) =>
            stand.Prop(caption, cube, stand.Plinth(caption, x)).Add(loader).Object;
    }

    public static void Projector(Stand stand)
    {
        const int points = 25;
        stand.ViewFrom(distance: 11, pitch: 10, aimHeight: 2);
        // The 25 points make 24 steps, so column 0 lies at x = -3 and column 24 at x = 3, with
        // rows from 0 to 4 in height. The sine pushes the cloth up to 0.25 back and forth.
        var cloth = new MeshBuilder().Sheet(points, points, (column, row) =>
            new(6f * column / (points - 1) - 3, 4f * row / (points - 1), 0.25f * MathF.Sin(0.6f * column)));
        var curtain = stand.Prop("Curtain", cloth.Build(), new(0, 0.2f, 3), new Material { Color = Rgba.Grey(0.45f), Glow = Rgba.White });
        curtain.Add(new ProjectionScreen());

        // The plinth gives a height of 2, and taking off 0.75 leaves 1.25. The crate, scaled to
        // half a metre below, then stands with its base on the plinth's top at 1.
        var lamp = stand.Prop("Projector", BenchProps.Crate(), stand.Plinth(nameof(ImageProjector), -3, -2) - 0.75f * Vector3.UnitY);
        lamp.LocalScale = new Vector3(0.5f);
        // Aims at the middle of the curtain, which is 4 metres high, and so needs the lamp in its
        // final place.
        lamp.LookAt(curtain.Position + 2 * Vector3.UnitY);
        // Disabled because it is not there to draw: the projector only reads its view and lens.
        lamp.Add(new Camera { FieldOfView = 30, Near = 0.5f, Far = 100, Enabled = false });
        var slide = Emblems.Of(stand.Resources, CarRosters.Garage[0]);
        var projector = lamp.Add(new ImageProjector { ProjectionTexture = slide, ProjectionReceivers = [curtain] });
        // Starts at half a turn because the projected picture lands upside down, then makes a full
        // turn every 18 seconds.
        stand.EachFrame(seconds => projector.Angle = 180 + 20 * seconds);
    }
}
