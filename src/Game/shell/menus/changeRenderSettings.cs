/*
 * Applies the stored time of day once, as the component starts. Each mode that TimeOfDay.Stored
 * yields is shown on the sky material and the light with its own ambient colour, and Rain also
 * starts the rain in the scene.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Gives its scene the stored time of day.</summary>
public sealed class changeRenderSettings : Component
{
    public Rgba dayColor { get; init; } = Skies.AmbientOf(Weather.Day);
    public Rgba sunsetColor { get; init; } = Skies.AmbientOf(Weather.Sunset);
    public Rgba nightColor { get; init; } = Skies.AmbientOf(Weather.Night);
    public Rgba rainSkyColor { get; init; } = Skies.AmbientOf(Weather.Rain);
    public required SkyMaterial cubeMapMaterial { get; init; }
    public required Light directionalLight { get; init; }

    public void changeRenderSettingsAction()
    {
        // The mode, cast to int, is the index below, so this order must stay that of the Weather
        // values.
        Rgba[] ambient = [dayColor, sunsetColor, nightColor, rainSkyColor];
        foreach (var mode in TimeOfDay.Stored(Store))
        {
            TimeOfDay.Show(mode, cubeMapMaterial, directionalLight, ambient[(int)mode]);
            if (mode == Weather.Rain) TimeOfDay.StartRain(Scene);
        }
    }

    protected override void OnStart() => changeRenderSettingsAction();
}
