using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>The place and the car behind a menu.</summary>
/// <param name="Extras">Effects for medium quality and up.</param>
public sealed record MenuBackdrop(Camera Camera, Light Sun, SceneObject Car, SceneObject Extras)
{
    public static MenuBackdrop GameMode(Scene scene) => Build(scene);

    public static MenuBackdrop Settings(Scene scene) => Build(scene);

    public static MenuBackdrop SelectLevel(Scene scene) => Build(scene);

    private static MenuBackdrop Build(Scene scene)
    {
        var sun = scene.AddSky();
        scene.Add(new MountainRing(400).Build(scene.Resources));
        return new MenuBackdrop(scene.Add("Camera", new(0, 2, -8)).Add(new Camera()), sun, scene.Add("Car"), scene.Add("Extras"));
    }
}
