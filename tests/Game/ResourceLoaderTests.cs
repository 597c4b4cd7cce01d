/*
 * Checks the link between resource paths and the scene. The loader tables are walked row by row to
 * see that paths resolve and that the cities use them. The other tests add a loader component to
 * an object, run frames so that it acts, and compare the instances it left on the model, the
 * atmosphere or the copy. All share one rig whose resources are registered as it is built.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Levels;

namespace Quennoby.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly Rig rig = new(scene => PackagedResources.Register(scene.Resources));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_path_of_every_loader_resolves()
    {
        var resources = rig.App.Resources;

        // More than one distinct pixel is required, so a texture of a single flat colour fails.
        Assert.All(MaterialLoader.Table.Rows, row => Assert.True(resources.Get<Material>(row.Path).Texture!.Pixels.Distinct().Count() > 1));
        Assert.All(BoardLoader.Table.Rows.Concat(ImageLoader.Table.Rows), row => Assert.NotNull(resources.Find<Texture>(row.Path)));
        // A template is a delegate, and the second pair of brackets calls it to make the object.
        Assert.All(TemplateLoader.Table.Rows, row => Assert.NotEmpty(resources.Get<Template>(row.Path)().All<Model>()));
    }

    [Fact]
    public void Every_material_board_and_template_dresses_some_city()
    {
        // Collected into an array so that the cities built below are the same instances whose
        // Spots are read afterwards. A lazy query would create fresh, unbuilt ones on the second
        // pass.
        CityScenery[] cities = [.. new[] { CityPlans.Main(), CityPlans.RaceCity(), CityPlans.NewCity() }
            .Select(plan => new CityScenery(rig.App.Resources, plan))];
        Assert.NotEmpty(cities.SelectMany(city => city.Build()).ToList());

        var paths = MaterialLoader.Table.Rows.Concat(BoardLoader.Table.Rows).Concat(TemplateLoader.Table.Rows).Select(row => row.Path);
        // Fails for a path that no city uses; one city using it is enough.
        Assert.Empty(paths.Except(cities.SelectMany(city => city.Spots).Select(spot => spot.Path)));
    }

    [Theory]
    [InlineData("LoadContainerOnePrefab", true)]
    [InlineData("LoadContainerThreePrefab", true)]
    [InlineData("LoadContainerFourPrefab", false)]
    [InlineData("LoadTreePrefabOne", false)]
    public void A_copy_takes_the_loaders_world_pose_and_only_the_first_three_containers_hide_with_it(string loader, bool hides)
    {
        SceneObject? copy = null;
        // A yaw of 90 turns the spot's local (0, 0, 5) towards X, giving 10 + 5 = 15, and the yaws
        // add up to 90 + 30 = 120.
        var spot = rig.Scene.Add("Yard", new(10, 0, 0), yaw: 90).Add("Spot", new(0, 0, 5), yaw: 30);
        spot.Add(new TemplateLoader(TemplateLoader.Table[loader]) { Placed = placed => copy = placed });
        rig.Frames();
        // Hidden only after the copy exists, to see whether the copy goes with its loader.
        spot.Active = false;

        Assert.Equal(0, Vector3.Distance(new(15, 0, 0), copy!.Position), tolerance: 0.01f);
        Assert.Equal(120, copy.Angles.Y, tolerance: 0.1f);
        Assert.Equal(!hides, copy.IsLive);
    }

    [Fact]
    public void A_missing_material_leaves_none_and_a_missing_template_makes_no_copy()
    {
        // Starts with a material, so finding null afterwards shows that the loader cleared it.
        var model = AddModel(new Material());
        model.Object.Add(new LoadTextureFromResource { textureName = "nothing" });
        model.Object.Add(new TemplateLoader(new LoaderRow("Lost", "tree/nothing")));
        rig.Frames();

        Assert.Null(model.Material);
        // The one model left is the one added above, so the failed template made nothing.
        Assert.Single(rig.Scene.Root.All<Model>());
    }

    [Fact]
    public void An_applied_texture_leaves_the_shared_material_alone()
    {
        var shared = new Material();
        var model = AddModel(shared);
        model.Object.Add(new ApplyTextureFromResources { textureName = "texture/splashTwo" });
        rig.Frames();

        // The texture is set on the model's material while the shared one stays bare, so other
        // users of that material keep their look.
        Assert.Same(rig.App.Resources.Get<Texture>("texture/splashTwo"), model.Material!.Texture);
        Assert.Null(shared.Texture);
    }

    [Theory]
    [InlineData("texture/nothing", "texture/nothing")]
    [InlineData("texture/splashTwo", "no renderer")]
    public void Applying_a_texture_to_an_empty_object_logs_one_reason(string path, string reason)
    {
        rig.Scene.Add(new ApplyTextureFromResources { textureName = path });
        // Two frames give the component the chance to repeat itself, yet one line is allowed. With
        // a missing path the object also lacks a renderer, but only the path is reported.
        rig.Frames(2);

        Assert.Contains(reason, Assert.Single(rig.Lines));
    }

    [Fact]
    public void A_loaded_sky_is_both_shown_and_mirrored()
    {
        var atmosphere = rig.Scene.Atmosphere;
        rig.Scene.Add(new LoadSkyBoxFromResource { skyboxName = "nightCubeMap", cubeMapMaterial = atmosphere.SkyMaterial });
        rig.Frames();

        // Compared by instance: the loader must use the cached night sky and hand the same one to
        // the reflections.
        Assert.Same(Skies.Of(rig.App.Resources, Weather.Night), atmosphere.SkyMaterial.Sky);
        Assert.Same(atmosphere.SkyMaterial.Sky, atmosphere.Reflection);
    }

    private Model AddModel(Material material) => rig.Scene.Add(new Model(new MeshBuilder().Box(default, Vector3.One).Build(), material));
}
