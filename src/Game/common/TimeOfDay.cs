using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>The rules of the stored time of day that the menus, the garage and the cities share.</summary>
public static class TimeOfDay
{
    public const string RainPath = "rain/Rain";

    /// <summary>Each mode whose flag is set, in the order in which they are applied.</summary>
    public static IEnumerable<Weather> Stored(Store store) =>
        Enum.GetValues<Weather>().Where(mode => SettingKeys.TimeOfDay.IsSet(store, (int)mode));

    /// <summary>Sets the sky, the reflections, the ambient light and the sun for a mode.</summary>
    public static void Show(Weather mode, SkyMaterial cubeMapMaterial, Light sun, Rgba ambient)
    {
        var scene = sun.Object.Scene;
        scene.Atmosphere.Reflection = cubeMapMaterial.Sky = scene.Resources.Find<Sky>(Skies.PathOf(mode));
        scene.Atmosphere.Ambient = ambient;
        sun.Color = mode == Weather.Sunset ? ambient : Rgba.White;
        if (mode == Weather.Night) sun.Intensity = 1;
    }

    public static SceneObject StartRain(Scene scene) =>
        scene.Spawn(scene.Resources.Get<Template>(RainPath), Vector3.Zero, Quaternion.Identity);
}
