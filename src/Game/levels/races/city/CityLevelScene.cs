using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The race city: a free ride in the showroom's car, and two races through closed streets.</summary>
public static class CityLevelScene
{
    private const int TrafficCars = 16;
    private const int HeavyTrafficOnly = 9;

    public static IEnumerable<float> Build(Scene scene)
    {
        var city = new DressedCity(scene, CityPlans.RaceCity()) { TrafficLightPlaced = new TrafficLights().Switch };
        foreach (var progress in city.Build()) yield return 0.6f * progress;
        scene.AddSky(Weather.Day);
        var plan = city.Plan;
        scene.Shared<Roads>().Way = (from, to, heading) => plan.Route(from, to, heading).Points;

        // Added now to run first, and filled in once what it switches has been built.
        var modeSwitch = scene.Add(new LoadCityLevel());
        var (first, second) = (Track.Of(plan.Races[0]), Track.Of(plan.Races[1]));
        var cockpit = Cockpit.ForRaces(scene, first.Grid(Track.PlayerSlot), second.Grid(CityRacingTwo.PlayerSlot).Position);
        var screen = new RaceScreen(cockpit);
        yield return 0.8f;

        var settings = new CitySettingsSheet(cockpit.Panels);
        var panel = CityPanels.Add(scene, screen, settings);
        var traffic = scene.Add("Traffic").Add("cityCarsAi");
        var groupRace = AddGroupRace(LayOut(scene, "checkPoints", plan, plan.Races[0], screen), screen);
        var raceTwo = AddRaceTwo(LayOut(scene, "cityRacingTwoCheckPoints", plan, plan.Races[1], screen), screen);
        screen.Results.AddWaysOn(restart: Restart, exit: panel.mainPage);
        modeSwitch.Parts = new(groupRace.Object, raceTwo.Object, traffic, panel.raceButton, screen.pauseButton, panel.pauseButton[1]);
        var options = scene.Add(new OptionMenuCityLevel
        {
            Sheet = settings,
            shadow = [.. cockpit.Fleet.Cars.Select(car => car.Object.All<GroundShadow>().First().Object)],
            cityCarsAi = traffic,
            carAi = [.. AddTraffic(traffic, plan).TakeLast(HeavyTrafficOnly)],
            sideWalk = city.Scenery.Details,
        });
        settings.Bind(options, panel);
        RaceCityDuel.Add(scene, plan, cockpit, panel, traffic.Parent!);
        scene.Add(Spectators.Along(scene.Resources, plan.Races[0])).Tag = OptionMenuCityLevel.MoreDetailsTag;
        scene.RequestOnExit(new RacingLevelExitInterstititalAds());
        yield return 1;

        void Restart()
        {
            if (raceTwo.IsRunning) raceTwo.cityRacingTwoPlayer();
            else panel.resetLevel();
        }
    }

    private static RaceLayout LayOut(Scene scene, string name, StreetPlan plan, StreetRace race, RaceScreen screen)
    {
        var root = scene.Add(new SceneObject(name) { Active = false });
        root.Add(RaceCourse.Build(scene.Resources, plan, race));
        root.Add(StreetMap.Overlay(scene.Resources, race.Line, Rgba.Hex(0x3F9BFF)));
        return new RaceLayout(root, Track.Of(race), screen, laps: 1);
    }

    private static RaceStart AddGroupRace(RaceLayout race, RaceScreen screen)
    {
        race.AddOneLapFinish();
        var splash = race.Root.Canvas("canvasSplashScreen", depth: 3, blocks: true).Hidden();
        var picture = splash.Picture("splashImage", null, Place.Fill());
        splash.Panel("Caption", Place.Bottom(0, 40, 300, 60)).Title(Furniture.LoadingCaption, Place.Fill(), 24);
        return race.Root.Add(new RaceStart
        {
            Screen = screen,
            textMesh = RaceStarter.AddText(race.Root, race.Track.Grid(Track.PlayerSlot)),
            carEngine = GroupGrid.Add(race.Root.Add("aiCarsGroup"), race),
            canvasSplashScreen = splash,
            splashImage = picture,
        });
    }

    private static CityRacingTwo AddRaceTwo(RaceLayout race, RaceScreen screen)
    {
        race.AddOpponentGates(Enumerable.Range(1, OpponentTags.Count));
        return race.Root.Add(new CityRacingTwo
        {
            Screen = screen,
            textMesh = RaceStarter.AddText(race.Root, race.Track.Grid(CityRacingTwo.PlayerSlot)),
            Field = race.Field,
            path = [race.AddPath("pathOne", -2.4f), race.Line, race.AddPath("pathThree", 2.4f)],
            cityTimerScript = race.Root.Add(
                new CityTimerScript { Screen = screen, checkPointOne = race.AddOneLapFinish(), Enabled = false }),
        });
    }

    private static List<SceneObject> AddTraffic(SceneObject group, StreetPlan plan) =>
    [
        .. plan.TrafficLoops.Take(TrafficCars).Select((loop, index) =>
        {
            var (resources, start) = (group.Scene.Resources, loop.At(0));
            var car = resources.Get<Template>(CarRosters.Traffic[index % CarRosters.Traffic.Count].Path)();
            car.Get<CarEngine>().path = group.Add(Path.Lay($"Traffic loop {index}", loop.Points));
            car.Get<Car>().SeatDriver(resources).Tag = OptionMenuCityLevel.MoreDetailsAiCarsTag;
            return group.Add(car, start.Position, start.Yaw);
        }),
    ];
}
