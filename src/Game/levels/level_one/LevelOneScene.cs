/*
 * Assembles the first race as an iterator that yields its loading progress between steps. The
 * order in Build matters: the venue gives the track, the track gives the starting grid, and the
 * race field must exist before AddRivals enters cars into it. The list of drivers from AddRivals
 * is shared by the starter, which enables them, and by the rivals' finish gate, which brakes them.
 * AddFinish ties the player's checkpoints, half-way gate and finish line together, and hands the
 * result to the timer.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The first race level: one lap of the country road, against nine cars and a time limit.</summary>
public static class LevelOneScene
{
    /// <summary>
    /// Fractions of the lap: on a track 2000 long they give checkpoints at 400, 1000 and 1600.
    /// </summary>
    private static readonly float[] CheckpointShares = [0.2f, 0.5f, 0.8f];

    // From the front of the grid.
    private static readonly (CarDesign Design, int Paint, float Skill)[] Rivals =
    [
        (CarDesigns.Heron, 0x14306B, 0.55f),
        (CarDesigns.Swallow, 0xC8262C, 0.5f),
        (CarDesigns.Stallion, 0xE8E8EA, 0.4f),
        (CarDesigns.Hare, 0xF06A1D, 0.35f),
        (CarDesigns.Kestrel, 0x1E8F8A, 0.3f),
        (CarDesigns.Partridge, 0xF2B01E, 0.2f),
        (CarDesigns.Ox, 0x2565C7, 0.1f),
        (CarDesigns.Dove, 0x2E9E5B, 0.05f),
        (CarDesigns.Lark, 0x8A2F6B, 0),
    ];

    public static IEnumerable<float> Build(Scene scene)
    {
        var venue = new CountryRoad();
        // The venue's own progress is scaled to fill the first 0.7, so a venue that is half built
        // reports 0.35.
        foreach (var progress in venue.Build(scene)) yield return 0.7f * progress;
        scene.AddSky(Weather.Day);
        var track = Track.Of(venue);
        scene.Shared<Roads>().Follow(track.Line);
        DeepWater.Fill(scene);
        // The rivals take slots 0 to 8 in AddRivals, so the player gets slot 9.
        var start = track.Grid(Rivals.Length);
        var screen = new RaceScreen(Cockpit.ForRaces(scene, start));
        yield return 0.9f;

        var race = scene.Add("Race");
        var field = race.Add(new RaceField(track));
        screen.Cockpit.Controls.Reset.OnClick(field.Rejoin);
        var drivers = AddRivals(race, field);
        scene.Add(new LevelOneStart(drivers) { Screen = screen, textMesh = Countdown.AddText(race, start) });
        scene.Add(new LevelOneTimerScript { Screen = screen, checkPointOne = AddFinish(race, venue, track, screen) });
        scene.Add(new LivePosition(field, screen));
        track.AddGate(race, 0, new LevelOneCheckFinishedSecondPlayer(drivers) { Admits = field.Around(track.Length) });

        var pause = scene.Add(new CityPanelScript(screen.Cockpit.Panels, screen.pauseButton));
        screen.Results.LeaveOutRewards();
        screen.Results.AddWaysOn(restart: pause.resetLevel, exit: () => scene.App.Scenes.Load(SceneNames.SelectLevel));
        scene.RequestOnExit(new SecondInterstititalAds());
        yield return 1;
    }

    private static List<CarEngine> AddRivals(SceneObject race, RaceField field)
    {
        var (resources, line) = (race.Scene.Resources, field.Track.Line);
        // One path is laid from the points of the track's line, and the rivals share it.
        var path = race.Add(Path.Lay(RaceLayout.LineName, Enumerable.Range(0, line.Count).Select(index => line[index])));
        return [.. Rivals.Select((rival, index) =>
        {
            var car = CarTemplates.Opponent(resources, rival.Design, $"Opponent {index + 1}");
            var driver = Rival.Enter(resources, car, index + 1, field, rival.Skill);
            // The rivals' finish gate is constructed with this same constant, so tag and gate must
            // change together.
            car.Object.Tag = LevelOneCheckFinishedSecondPlayer.Tag;
            (driver.path, car.Model.Paint.Material.Color) = (path, Rgba.Hex(rival.Paint));
            race.Add(car.Object, field.Track.Grid(index).Position, field.Track.Grid(index).Yaw);
            return driver;
        })];
    }

    private static LevelOneFinishCheckpoint AddFinish(SceneObject race, Venue venue, Track track, RaceScreen screen)
    {
        // The arches, the checkpoint chain and the required count all come from this list, which
        // keeps what is seen and what is counted in step.
        var distances = CheckpointShares.Select(share => share * track.Length).ToList();
        foreach (var distance in distances) venue.AddCheckpointArch(race.Scene, distance);
        var chain = CheckpointChain.Lay(race, track, distances, RaceScreen.Chip(screen.detailsPanel, Icons.Pin));
        // The line is added closed and before the half-way gate, because that gate takes it as its
        // checkpointColliderOne.
        var line = track.AddGate(race, "Finish line", 0, open: false);
        // The passed checkpoints are given as a function, so the count is read when asked for and
        // not frozen at its value during building.
        return line.Object.Add(new LevelOneFinishCheckpoint
        {
            checkpointTwo = track.AddGate(race, track.Length / 2, new LevelOneCheckpointTwo { checkpointColliderOne = line }),
            mainCheckPointCounter = () => chain.mainCheckPointCounter,
            checkPointCounter = distances.Count,
            Screen = screen,
            Admits = _ => !screen.HasFailed,
        });
    }
}
