/*
 * Builds what one race route needs in the scene. The constructor lays barriers, lanes, arches and
 * arrow under an inactive root and works out the checkpoint distances, which the route cards read
 * before any gate exists. AddGates comes later, because its gates report to the manager and write
 * to the HUD. Both place things by distance along the same track, so arches and gates agree.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>One route of the one-against-one race: its barriers, grid, lanes and gates.</summary>
public sealed class DuelRoute
{
    /// <summary>
    /// Metres between the wrong-way gate and the first checkpoint: a checkpoint at 500 puts the
    /// gate at 430.
    /// </summary>
    private const float WarningBefore = 70;

    /// <summary>
    /// Indexed by the route's place in the plan, so a further route needs an entry here.
    /// </summary>
    private static readonly int[] CheckpointsOfRoute = [4, 3];

    private readonly Track track;

    public DuelRoute(SceneObject parent, StreetPlan plan, int index)
    {
        var resources = parent.Scene.Resources;
        (Race, track) = (plan.Races[index], Track.Of(plan.Races[index]));
        Root = parent.Add(new SceneObject($"Route {index + 1}") { Active = false });
        Root.Add(RaceCourse.Build(resources, plan, Race));
        Root.Add(StreetMap.Overlay(resources, Race.Line, Rgba.Hex(0x3F9BFF)));
        // A lane starts from its car's own grid place, the opponent's from 0 and the player's from
        // 1.
        waypointsContainerTwoCarsRacing = AddLane("Opponent's lane", twoCarsRacingPlayerTwoPosition);
        var lane = AddLane("Player's lane", PlayerStart);

        checkPointForTwoCarsRacing = Root.Add(new SceneObject("Checkpoints") { Active = false });
        Field = checkPointForTwoCarsRacing.Add(new RaceField(track));
        Checkpoints = [.. Enumerable.Range(1, CheckpointsOfRoute[index]).Select(number => AddArch(number, CheckpointsOfRoute[index]))];

        Arrow = Root.Add(resources.Get<Template>(ArrowModel.Path)());
        Arrow.Active = false;
        // The player is looked up through a delegate, so the arrow need not have one while the
        // route is being built.
        Arrow.Add(new RouteArrow(() => parent.Scene.Vehicles.Player?.Object)
        {
            Waypoints = [.. lane.Subtree().Skip(1).Select(waypoint => waypoint.Position)],
        });
    }

    public StreetRace Race { get; }
    public SceneObject Root { get; }
    public SceneObject Arrow { get; }
    public RaceField Field { get; }
    public Site PlayerStart => Race.Grid(1);
    public Site twoCarsRacingPlayerTwoPosition => Race.Grid(0);
    public SceneObject waypointsContainerTwoCarsRacing { get; }

    /// <summary>The gates, which only the race itself shows.</summary>
    public SceneObject checkPointForTwoCarsRacing { get; }

    /// <summary>How far along the route each one is.</summary>
    public IReadOnlyList<float> Checkpoints { get; }

    public void AddGates(DuelManager manager)
    {
        var (gates, hud) = (checkPointForTwoCarsRacing, manager.Stage.Hud);
        // Closed until the last checkpoint opens it. The finish detector takes its readiness from
        // this gate, so crossing the line without the checkpoints earns no rank.
        var ready = track.AddGate(gates, track.Length - 30, new ReadyFinalRank(), open: false);
        var chain = CheckpointChain.Lay(gates, track, Checkpoints, hud.checkPointViewText, opensLast: ready.Collider);
        var alarm = new GoBackAlarm { detectGoBackTextObj = hud.Warning, detectGoBackText = hud.WarningText };
        // Starts closed because the player drives through here on the way to the first checkpoint,
        // which then enables it.
        track.AddGate(gates, Checkpoints[0] - WarningBefore, alarm, open: false);
        chain.First.Object.Add(new ManageCheckpointOne { goBackAlarmCollider = alarm.Collider });

        // This gate and the one on the line open each other in turn. The line starts closed, so an
        // opponent counts 1 here and 2 at the finish.
        var halfWay = track.AddGate(gates, nameof(SecondCheckpointTwoCarsRacing), track.Length / 2);
        var line = new CheckFinishedAllPlayerTwoCarsRacing { secondCheckPointCarTwo = halfWay };
        halfWay.Object.Add(new SecondCheckpointTwoCarsRacing { checkFinishedAllPlayerTwoCarsRacing = line });
        track.AddGate(gates, 0, line, open: false);

        var isFinishing = Field.Around(track.Length);
        track.AddGate(gates, 0, new FinalDetectRankTwoCarsRacing
        {
            readyFinalRank = ready,
            manageCarsRacing = manager,
            nextDetectRankCollider = track.AddGate(gates, 0, new LoserStop(manager) { Admits = isFinishing }, open: false).Collider,
            Admits = collider => manager.IsRacing && (collider.Object.Tag == CarTags.Player || isFinishing(collider)),
        });
    }

    /// <summary>
    /// Shifts the race line sideways by the start's own offset from it, so the lane runs through
    /// the grid place.
    /// </summary>
    private SceneObject AddLane(string name, Site start) =>
        Root.Add(Path.Lay(name, Race.Line.Points, track.OffsetOf(start.Position, track.Line.Nearest(start.Position)), start.Position));

    // Half way between two junctions, where the road is straight and the arch has pavements to stand on.
    private float AddArch(int number, int count)
    {
        // Integer division spreads the arches over the streets: 20 streets and 4 arches give 4, 8,
        // 12 and 16. As number never exceeds count, the index stays inside the list.
        var street = Race.Streets[number * Race.Streets.Count / (count + 1)];
        // The nearest position is counted in line samples, and the spacing turns it into metres.
        var distance = track.Line.Nearest(street.PointAt(street.Length / 2)) * track.Line.Spacing;
        var site = track.At(distance);
        Root.Add(Gantries.CheckpointArch(Root.Scene.Resources, street.Kind.RacingWidth / 2), site.Position, site.Yaw);
        return distance;
    }
}
