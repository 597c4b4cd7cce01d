/*
 * Builds the places that react when something drives into them: beacon zones for fuel and racing,
 * coins on the traffic loops, and trigger sheets under the city and in its pool. The constructor
 * makes the groups and the fuel zones, but those zones only act once AddRefillPoints has given
 * them sliders, which need the screens. The fuel and race zones stand under Diversions and vanish
 * with it, while the coins hang straight from Root.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The places of a free ride where something happens, each with a beacon in the street and a mark on the map.</summary>
public sealed class CityPlaces
{
    private const float ZoneRadius = 5;

    private readonly Scene scene;
    private readonly StreetPlan plan;
    private readonly MiniMap map;

    public CityPlaces(Scene scene, StreetPlan plan, MiniMap map)
    {
        (this.scene, this.plan, this.map) = (scene, plan, map);
        Root = scene.Add("Places");
        Diversions = Root.Add("Diversions");
        (racePointGroup, refillPointGroup) = (Diversions.Add("racePointGroup"), Diversions.Add("refillPointGroup"));
        RefillPoints =
        [
            .. plan.Sites(SiteKind.FillingStation).Select((site, i) =>
                Zone(refillPointGroup, $"refillFuelPoint{NumberWords.Of(i + 1)}", site, Icons.Fuel, Theme.Good)),
        ];
    }

    public SceneObject Root { get; }

    /// <summary>All that is put away while a mission runs.</summary>
    public SceneObject Diversions { get; }
    public SceneObject racePointGroup { get; }
    public SceneObject refillPointGroup { get; }
    public IReadOnlyList<SceneObject> RefillPoints { get; }

    public SceneObject Mark(string name, Site site) => scene.Add(name, site.Position, site.Yaw);

    public SceneObject Zone(SceneObject group, string name, Site site, Outline icon, Rgba color, float radius = ZoneRadius)
    {
        var zone = Beacons.Zone(scene.Resources, name, color, radius);
        zone.Add(new BackMeshScript());
        // At the default radius of 5 this is 8 by 4 by 8, raised by 2. It has no listener yet, so
        // a zone opens nothing until the caller adds one.
        zone.Add(Trigger.Box(new Vector3(1.6f * radius, 4, 1.6f * radius), Vector3.UnitY * 2));
        map.Mark(zone, icon, color);
        return group.Add(zone, site.Position, site.Yaw);
    }

    internal void AddRefillPoints(CityScreens screens, UiManager hud)
    {
        foreach (var point in RefillPoints)
        {
            var slider = point.Add(new AutoSliderForRefillFuel(new ZonePrompt(screens.Notices, "برای سوخت‌گیری بایستید"), screens, hud));
            screens.Refill.exitInRefillPointButton.OnClick(slider.exitInRefillPoint);
        }
    }

    /// <summary>
    /// Needs at least one race site in the plan, as it takes the first. The slider returned opens
    /// nothing until its CanvasForSelectCarsRacing is set.
    /// </summary>
    internal AutoSliderForRace AddRaceZone(CityScreens screens, DisplayFuelConsumption fuel)
    {
        var zone = Zone(racePointGroup, "Race Zone", plan.Sites(SiteKind.RaceZone)[0], Icons.Flag, Theme.Bad);
        var (left, right) = (Beacons.Bulb(scene.Resources, Theme.Bad), Beacons.Bulb(scene.Resources, Theme.Accent));
        zone.Add(new LightTogglerTwo(zone.Add(left, new Vector3(-12, 7.4f, -9)), zone.Add(right, new Vector3(12, 7.4f, -9))));
        return zone.Add(new AutoSliderForRace(new ZonePrompt(screens.Notices, "برای مسابقه بایستید"), screens.mainCanvas, fuel));
    }

    internal void AddPickups(Widget notice)
    {
        foreach (var (index, loop) in plan.TrafficLoops.Index())
        {
            // Halfway round the loop. The coin is a child, so that ScorePoint can hide it and
            // leave the trigger on the parent working.
            var pickup = Root.Add($"Score Point {index}", loop.At(loop.Length * 0.5f).Position + Vector3.UnitY * 1.2f);
            var coin = pickup.Add(Beacons.Coin(scene.Resources));
            coin.Add(new Spin());
            pickup.Add(Trigger.Sphere(1.4f));
            pickup.Add(new ScorePoint(notice, coin));
        }
    }

    internal void AddHazards()
    {
        var bottom = Under("Bottom", depth: 8);
        bottom.Add(new CollisionWithBottomSceneCollider());
        bottom.Add(new TriggerForRemoveAiCars());
        // Lies deeper than the first sheet and reloads for whatever reaches it, not just the
        // player's car.
        Under("Abyss", depth: 40).Add(new ResetSceneAfterCollision());
        if (plan.Pool is not { } pool) return;

        var floor = scene.Add("Pool Floor", pool.Centre.OnGround(-1.2f));
        floor.Add(Trigger.Box(pool.Size.OnGround(0.8f)));
        floor.Add(new CollisionWithPoolFloor(Mark("carPlayerParkPosition", plan.Sites(SiteKind.PoolSide)[0])));
    }

    private SceneObject Under(string name, float depth)
    {
        // The box is 10 thick and centred 5 below the given depth, so its top lies at that depth:
        // 8 gives a centre at -13.
        var sheet = scene.Add(name, plan.Bounds.Centre.OnGround(-depth - 5));
        sheet.Add(Trigger.Box((plan.Bounds.Size * 3).OnGround(10)));
        return sheet;
    }

    private sealed class Spin : Component
    {
        /// <summary>
        /// A turn takes 360 / 140, about 2.6 seconds. Taking the remainder before the cast keeps
        /// the angle precise on a long ride.
        /// </summary>
        protected override void OnFrame() => Object.LocalRotation = Turn.Yaw((float)(Clock.Time * 140 % 360));
    }
}
