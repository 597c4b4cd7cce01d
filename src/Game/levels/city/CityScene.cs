/*
 * Puts together a city to drive in, from its streets to its manager, duel and adverts. Build first
 * dresses the city step by step, and only then runs the constructor, which creates the screens,
 * places, traffic, fuel, spawner and manager. Each of these takes earlier ones as input, so the
 * order of the assignments matters. The main city and the new one share this path and differ by
 * plan, manager and the isMain flag.
 */
using Quennoby.Art;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The two cities that the garages' cars are driven in. The main one also has missions and a helicopter.</summary>
public sealed class CityScene
{
    private CityScene(Scene scene, StreetPlan plan, bool isMain)
    {
        (Scene, Plan) = (scene, plan);
        // Adds routes to the shared Roads, whose Nearest was set while the city was being dressed.
        scene.Shared<Roads>().Way = (from, to, heading) => plan.Route(from, to, heading).Points;
        // AddCameras reads Scene and Plan, so both have to be assigned first.
        Screens = new CityScreens(scene, AddCameras());
        Places = new CityPlaces(scene, plan, Screens.Map);
        var traffic = CityTraffic.Add(scene, plan, isMain);
        Hud = scene.Add(new UiManager { Screens = Screens, refillFuelPoint = Places.RefillPoints });
        // Starts disabled because it burns fuel on each running frame while enabled; the tank
        // stays as it is until something switches it on.
        Fuel = scene.Add(new DisplayFuelConsumption { Screens = Screens, Places = Places, uiManager = Hud, Enabled = false });

        // The spawner comes before the manager, which needs its car at the start.
        Spawner = Places.Mark("Start", plan.Sites(SiteKind.Start)[0]).Add(new MainSpawner
        {
            transformForTwoCarsRacing = Places.Mark("transformForTwoCarsRacing", plan.Races[0].Grid(1)),
            twoCarsRacingLevelObject = scene.Add("twoCarsRacingLevelObject"),
            cityAiCars = traffic.Object,
            FreeRideOnly = [Places.Root, Screens.Tools.Root.Object],
        });
        var parts = new CityParts(Screens, Places, new Pedestrian(scene, Screens), Fuel, traffic, scene.AddSky(Weather.Day));
        // MainManager reads Places and Spawner from this object and not from parts, so both must
        // be set by now.
        Manager = scene.Add<CityLevelManager>(isMain ? MainManager(parts) : new MainManagerNewLevel(parts));
        // The screens were made before there was a manager, so their buttons are connected in this
        // second pass.
        Screens.Bind(Manager, Fuel, Hud);
        parts.OnFoot.Bind(Manager);
        Places.AddRefillPoints(Screens, Hud);
        RaceZone = Places.AddRaceZone(Screens, Fuel);
        Places.AddPickups(Screens.scorePointAlarm);
        Places.AddHazards();
        if (Manager is MainManagerLevel main) Screens.Pause.AddBorrow(() => main.Borrow(Spawner), Hud, () => main.CanBorrow);
        // Missions and the duel receive this city while it is still being constructed. They can
        // read what is assigned above, but Duel is still null while the missions are added.
        MissionScreen = isMain ? Missions.Add(this) : null;
        Duel = CityDuel.Add(this, isMain);
    }

    public Scene Scene { get; }
    public StreetPlan Plan { get; }
    public CityScreens Screens { get; }
    public CityPlaces Places { get; }
    public UiManager Hud { get; }
    public DisplayFuelConsumption Fuel { get; }
    public MainSpawner Spawner { get; }
    public CityLevelManager Manager { get; }
    public AutoSliderForRace RaceZone { get; }
    public MissionScreen? MissionScreen { get; }
    public DuelManager Duel { get; }

    public static IEnumerable<float> MainCity(Scene scene) => Build(scene, CityPlans.Main(), isMain: true);

    public static IEnumerable<float> NewCity(Scene scene) => Build(scene, CityPlans.NewCity(), isMain: false);

    private static IEnumerable<float> Build(Scene scene, StreetPlan plan, bool isMain)
    {
        var city = new DressedCity(scene, plan) { TrafficLightPlaced = new TrafficLights().Switch };
        // The loop does the dressing as it goes, and scales its progress to leave the last tenth
        // for the rest: 0.5 is reported as 0.45, and 1 as 0.9.
        foreach (var progress in city.Build()) yield return 0.9f * progress;
        new CityAdverts(new CityScene(scene, plan, isMain)).Build(city.Scenery);
    }

    private CarCamera AddCameras()
    {
        var start = Plan.Sites(SiteKind.Start)[0].Moved(0, -8);
        // Only a first pose near the start; SpareCamera then copies the main camera's pose and
        // field of view after each frame.
        var spare = Scene.Add("Spare Camera", start.Position + Vector3.UnitY * 3, start.Yaw);
        spare.Add(new SpareCamera(spare.Add(new Camera { Priority = -1, Far = DressedCity.ViewDistance })));
        var chase = Scene.AddCarCamera();
        // Both cameras need the long view, or the mountains would vanish when one takes over from
        // the other.
        chase.Camera.Far = DressedCity.ViewDistance;
        return chase;
    }

    /// <summary>
    /// The failed freight position is the spawner's own object, the mark at the start site. The
    /// finish is a separate mark, moved by 50 from that same site.
    /// </summary>
    private MainManagerLevel MainManager(CityParts parts) => new(parts)
    {
        Helicopter = new Helipad(Scene, parts, Plan.Sites(SiteKind.Helipad)[0]),
        Bounds = Plan.Bounds,
        positionForFinishFreightLevel = Places.Mark("positionForFinishFreightLevel", Plan.Sites(SiteKind.Start)[0].Moved(0, 50)),
        positionForFailedFreightLevel = Spawner.Object,
    };
}

/// <summary>What a city's manager works with.</summary>
public sealed record CityParts(
    CityScreens Screens, CityPlaces Places, Pedestrian OnFoot, DisplayFuelConsumption Fuel, LoadCityAiCars Traffic, Light Sun);
