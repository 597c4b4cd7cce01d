/*
 * Builds the triggers of one race under a root object and wires them to one another. The
 * constructor places the finish collider, the mid checkpoint, the wrong-way gates and the rank
 * detectors. The caller then adds a finish, which the gate that arms the final rank reads through
 * the mid checkpoint, and may add opponent gates. Since laps cover the same road, many gates
 * filter cars by the distance they have driven, which the race field keeps.
 */
namespace Quennoby.Game.Levels;

/// <summary>Lays a race's gates along its track. Ask for one kind of finish, and for the gates of its opponents.</summary>
public sealed class RaceLayout
{
    /// <summary>The name of the waypoint loop down the middle of the track.</summary>
    public const string LineName = "Race line";

    /// <summary>
    /// Negative distances lie behind the start line, so a car driving backwards from it meets the
    /// warning 38 metres before the losing gate.
    /// </summary>
    private const float WarningAt = -62;
    private const float LostAt = -100;

    /// <summary>
    /// Shares of the whole race, not of a lap: in two laps of 1000 m, 0.61 falls at 1220 m, 220 m
    /// into the second.
    /// </summary>
    private static readonly float[] RankShares = [0.14f, 0.36f, 0.61f, 0.84f];

    private readonly RaceScreen screen;
    private readonly int laps;
    private readonly Collider finish;
    private readonly CheckpointTwo mid;

    public RaceLayout(SceneObject root, Track track, RaceScreen screen, int laps)
    {
        (Root, Track, this.screen, this.laps) = (root, track, screen, laps);
        Field = root.Add(new RaceField(track));
        Line = AddPath(LineName, 0);
        screen.Cockpit.Controls.Reset.OnClick(Field.Rejoin);

        finish = track.AddGate(root, "Finish line", 0, open: false);
        var alarm = track.AddGate(
            root, WarningAt, new GoBackAlarm { detectGoBackTextObj = screen.Warning, detectGoBackText = screen.WarningText });
        // The collider comes first because the mid checkpoint needs it, while the detector added
        // to it below needs the mid checkpoint.
        var lost = track.AddGate(root, nameof(DetectGoBack), LostAt);
        mid = track.AddGate(root, HalfWay, new CheckpointTwo
        {
            checkpointColliderOne = finish,
            goBackAlarmCollider = alarm.Collider,
            detectGoBackObj = lost,
        });
        lost.Object.Add(new DetectGoBack { checkpointTwo = mid, Screen = screen, Admits = IsRacing });
        (finish.Object.Tag, mid.Object.Tag) = (RankScript.FinishTag, RankScript.MidTag);
        AddRankDetectors();
        AddFinalRank();
    }

    public SceneObject Root { get; }
    public Track Track { get; }
    public RaceField Field { get; }
    public SceneObject Line { get; }
    public float HalfWay => Track.Length / 2;

    private float Distance => laps * Track.Length;

    /// <summary>A loop of waypoints that begins ahead of the grid, that many metres right of the middle.</summary>
    public SceneObject AddPath(string name, float beside) =>
        Root.Add(Path.Lay(name, Enumerable.Range(0, Track.Line.Count).Select(index => Track.Line[index]), beside));

    public PistFinishCheckPoint AddCircuitFinish() =>
        AddFinish(new PistFinishCheckPoint { checkpointTwo = mid, Screen = screen, Admits = HasNotFailed });

    public CheckpointOne AddDesertFinish() => AddFinish(new CheckpointOne { checkpointTwo = mid, Screen = screen, Admits = HasNotFailed });

    /// <summary>
    /// Expects a layout of one lap: this finish reports 0 for secondCheckPoint, which arms the
    /// final rank only when laps - 1 is 0.
    /// </summary>
    public LevelOneFinishCheckpoint AddOneLapFinish()
    {
        finish.Object.Active = false;
        Track.AddGate(Root, -30, new ActiveFinishCheckpoint
        {
            activeCheckPoints = Track.AddGate(Root, HalfWay, new ActiveCheckPoints()),
            finishCheckpointPlayerOne = finish.Object,
            lapText = screen.lapText,
        });
        var halfWay = Track.AddGate(Root, HalfWay, new LevelOneCheckpointTwo { checkpointColliderOne = finish });
        return AddFinish(new LevelOneFinishCheckpoint { checkpointTwo = halfWay, Screen = screen, Admits = HasNotFailed });
    }

    /// <summary>The pairs that stop those opponents after the finish, and the zones that brake and spur them on the way.</summary>
    public void AddOpponentGates(IEnumerable<int> numbers)
    {
        // In two laps of 1000 m this admits cars between 1000 and 2000 m, so the first pass of
        // half way does not count.
        var isOnLastLap = Field.Around(Distance - HalfWay);
        foreach (var number in numbers)
        {
            var second = Track.AddGate(Root, $"Second checkpoint {number}", HalfWay);
            // The line starts closed and the half-way gate opens it, so the count reaches 2, and
            // the car brakes, at the finish.
            var line = Track.AddGate(Root, 0, new CheckFinishedGroupRaceCar(number) { secondCheckPointCar = second }, open: false);
            second.Object.Add(new SecondCheckpointGroupRaceCar(number) { checkFinishedGroupRaceCar = line, Admits = isOnLastLap });
        }

        // A zone met after the finish would release the brakes that the finish has put on.
        var ends = Track.EndsOfStraights().Take(2).ToList();
        Track.AddGate(Root, ends[0] - 90, new BrakedRacingCars { Admits = Field.Around(Distance - Track.Length + ends[0]) });
        Track.AddGate(Root, ends[1] - 40, new checkBrakedAiCars { Admits = collider => Field.Of(collider.Body!).Distance < Distance });
        Track.AddGate(Root, 0.55f * Distance, new ActionsAfterExitRace { Admits = Field.Around(0.55f * Distance) });
    }

    private bool IsRacing(Collider _) => !screen.HasEnded;

    private bool HasNotFailed(Collider _) => !screen.HasFailed;

    private T AddFinish<T>(T line) where T : Gate, IFinishLine
    {
        // The final rank cannot arm without this: until a finish is added the lookup yields null,
        // which equals no lap number.
        mid.checkpointOne = line;
        return finish.Object.Add(line);
    }

    private void AddRankDetectors()
    {
        Collider? next = null;
        // Built last to first, so that each detector can be given the one after it; only the first
        // starts open.
        foreach (var (index, share) in RankShares.Index().Reverse())
        {
            var at = share * Distance;
            var detector = new DetectRank
            {
                playerOneRankTextObj = screen.Rank,
                playerOneRankText = screen.RankCaption,
                playerOneRankCounterText = screen.RankNumber,
                nextDetectRankCollider = next,
                Admits = Field.Around(at),
            };
            next = Track.AddGate(Root, at, detector, open: index == 0).Collider;
            if (index > 0) Track.AddGate(Root, at - 60, new CollisionWithRank(next));
        }
    }

    private void AddFinalRank()
    {
        var ready = Track.AddGate(Root, HalfWay, new ReadyFinalRank { Admits = _ => mid.checkpointOne?.secondCheckPoint == laps - 1 });
        // Opponents count only within half a lap of the full distance, which leaves out their
        // crossing at the start; the player is held back by the ready gate instead.
        var isFinishing = Field.Around(Distance);
        Track.AddGate(Root, 0, new FinalDetectRank
        {
            readyFinalRank = ready,
            Screen = screen,
            Admits = collider => HasNotFailed(collider) && (collider.Object.Tag == Common.CarTags.Player || isFinishing(collider)),
        });
    }
}
