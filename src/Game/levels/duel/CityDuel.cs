/*
 * Builds the stage, the level data and the countdown text for a city's duel, and hands them to the
 * manager that runs it. isMain decides both the route count and the manager class, and the two
 * must stay paired.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Fits the one-against-one race into the main city or the newer one.</summary>
public static class CityDuel
{
    public static DuelManager Add(CityScene city, bool isMain)
    {
        var (screens, spawner) = (city.Screens, city.Spawner);
        var routes = isMain ? ManageTwoCarsRacing.RouteCount : ManageCarsRacing.RouteCount;
        var camera = screens.carCameraObject.Get<CarCamera>();
        var stage = new DuelStage(spawner.twoCarsRacingLevelObject, city.Plan, routes, screens.mainCanvas, camera);
        // The city manager and the race zone share this one canvas, so either can open the route
        // choice.
        city.Manager.CanvasForSelectTypeTwoCarsRacing = city.RaceZone.CanvasForSelectCarsRacing = stage.RouteChoice.Root;
        // Every route's field is hooked to the one reset button.
        foreach (var route in stage.Routes) screens.Controls.Reset.OnClick(route.Field.Rejoin);

        var level = new DuelLevel(spawner.transformForTwoCarsRacing, spawner.cityAiCars, city.Manager.ResumeFuel)
        {
            displayFuelConsumption = city.Fuel,
            racePointGroup = city.Places.Root,
        };
        var text = Countdown.AddText(stage.twoCarsRacingObject, default);
        return stage.Run(
            isMain ? new ManageTwoCarsRacing(stage, level) { textMesh = text } : new ManageCarsRacing(stage, level) { textMesh = text });
    }
}
