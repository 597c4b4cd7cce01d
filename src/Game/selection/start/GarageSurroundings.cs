/*
 * Builds both settings once and then only switches them: Show activates one, sets the shared sun
 * for it and calls changeRenderSettings, which applies the stored weather. The garage calls Show
 * at start-up and on a change of place, and changeRenderSettings alone when just the time of day
 * changes.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Selection;

/// <summary>The garage's room and its forecourt, of which one stands round the car at a time, under the stored sky.</summary>
public sealed class GarageSurroundings
{
    private static readonly CarDesign[] Parked = [CarDesigns.Ox, CarDesigns.Dove, CarDesigns.Bear];

    private readonly Scene scene;
    private readonly Room room;
    private readonly SceneObject outGarageObject, aiCarsForOutGarage;
    private readonly Light sun;
    private readonly Quaternion overhead;

    public GarageSurroundings(Scene scene)
    {
        this.scene = scene;
        room = GarageInterior.Build(scene.Resources);
        sun = room.Install(scene);
        // Kept before Show first turns the sun, as the same light serves both places and must come
        // back to this angle indoors.
        overhead = sun.Object.Rotation;
        outGarageObject = scene.Add(Forecourt.Build(scene.Resources).Object);
        outGarageObject.Active = false;
        aiCarsForOutGarage = outGarageObject.Add("aiCarsForOutGarage");
        foreach (var (design, (position, yaw)) in Parked.Zip(Forecourt.ParkingSpots))
            aiCarsForOutGarage.Add(DisplayCar.Build(scene.Resources, design), position, yaw);
    }

    public SceneObject inGarageObject => room.Object;

    public void Show(bool outside)
    {
        (inGarageObject.Active, outGarageObject.Active) = (!outside, outside);
        (sun.Intensity, sun.Object.Rotation) = outside ? (1, Turn.Facing(Skies.SunDirection)) : (0.6f, overhead);
        // Comes last, because rain and reflection depend on which place is active.
        changeRenderSettings();
    }

    /// <summary>
    /// Show does not build these cars again, so the forecourt stays without them afterwards.
    /// </summary>
    public void RemoveParkedCars() => aiCarsForOutGarage.Remove();

    public void changeRenderSettings()
    {
        // Old rain goes first, or repeated calls would pile it up. Hidden objects count too, since
        // rain hangs under the forecourt, which may be inactive.
        foreach (var rain in scene.AllTagged("rain", includeHidden: true)) rain.Remove();
        foreach (var mode in TimeOfDay.Stored(scene.App.Store))
        {
            TimeOfDay.Show(mode, scene.Atmosphere.SkyMaterial, sun, Skies.AmbientOf(mode));
            foreach (var lamp in scene.AllTagged(Forecourt.LampTag, includeHidden: true))
                lamp.Active = mode is Weather.Sunset or Weather.Night;
            if (mode == Weather.Rain && outGarageObject.Active) outGarageObject.Adopt(TimeOfDay.StartRain(scene));
        }

        // Indoors the paint mirrors the strip lights, whatever the sky is doing.
        if (inGarageObject.Active) scene.Atmosphere.Reflection = room.Reflection;
    }
}
