/*
 * Assembles a practice drive as an iterator that yields its loading progress, from the venue
 * through the track to the cockpit and the lap gates. The pause button is made before the panel
 * script and the free-ride component, because both take it.
 */
using Quennoby.Game.Common;
using Quennoby.Art;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A forest road to learn the controls on, with nobody else about and nothing counted but the laps.</summary>
public static class ForestTrainingScene
{
    private const int Checkpoints = 4;

    public static IEnumerable<float> Build(Scene scene)
    {
        var venue = new ForestDrive();
        foreach (var progress in venue.Build(scene)) yield return 0.8f * progress;
        scene.AddSky(Weather.Day);
        var track = Track.Of(venue);
        scene.Shared<Roads>().Follow(track.Line);
        DeepWater.Fill(scene);
        var road = scene.Add(Path.Lay("Forest road", venue.Course.Line));

        // The number of cars built matches the range that LoadCarSingle chooses from.
        var cockpit = new Cockpit(scene, track.Grid(1), LoadCarSingle.CarCount);
        scene.Add(new LoadCarSingle { Fleet = cockpit.Fleet });
        // No rival is entered into this field; it is here for the reset button's Rejoin.
        cockpit.Controls.Reset.OnClick(road.Add(new RaceField(track)).Rejoin);
        var pauseButton = cockpit.AddPauseButton();
        scene.Add(new ForestTrainingPanelScript(cockpit.Panels, pauseButton));
        scene.Add(new LoadCityLevelOptimized { pauseButtonForFreeRiding = pauseButton });

        var laps = scene.Add(new Laps { lapText = RaceScreen.Chip(cockpit.canvas.Row(Place.Top(0, Theme.Margin, 150, 56)), Icons.Flag) });
        // Gates are spaced evenly from the start: on a lap of 1000 they stand at 0, 250, 500 and
        // 750, in that order in the array.
        for (var i = 0; i < Checkpoints; i++)
            laps.checkPointArray.Add(track.AddGate(laps.Object, track.Length * i / Checkpoints, new Checkpoint(laps)));
        scene.RequestOnExit(new ThirdInterstititalAds());
        yield return 1;
    }
}
