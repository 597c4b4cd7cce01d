/*
 * Builds both two-lap races through one private iterator. Circuit and Desert pass in what differs:
 * the venue, the weather, the score component and a callback that adds the finish. The callback
 * runs only once the layout and the race screen exist, since it is given both.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The two-lap races of the level menu.</summary>
public static class LapRaceScenes
{
    /// <summary>
    /// The venue and the score component are created at this call, but the building itself waits
    /// until the result is enumerated.
    /// </summary>
    public static IEnumerable<float> Circuit(Scene scene) =>
        Build(scene, new Circuit(), Weather.Day, new SaveScore(), (race, _) => race.AddCircuitFinish());

    public static IEnumerable<float> Desert(Scene scene) =>
        Build(scene, new DesertLoop(), Weather.Sunset, new SaveScoreGarage(), (race, screen) =>
        {
            // The finish is added first, as its result is what the timer takes for checkPointOne.
            scene.Add(new TimerScript { Screen = screen, checkPointOne = race.AddDesertFinish() });
            scene.Add(new RankScript { text = screen.Rank });
        });

    private static IEnumerable<float> Build(
        Scene scene, Venue venue, Weather weather, ScoreChoice choice, Action<RaceLayout, RaceScreen> addFinish)
    {
        foreach (var progress in venue.Build(scene)) yield return 0.7f * progress;
        scene.AddSky(weather);
        var track = Track.Of(venue);
        scene.Shared<Roads>().Follow(track.Line);
        DeepWater.Fill(scene);
        var screen = new RaceScreen(Cockpit.ForRaces(scene, track.Grid(Track.PlayerSlot)));
        yield return 0.9f;

        var race = new RaceLayout(scene.Add("Race"), track, screen, laps: 2);
        // The arch takes its distance from the layout, so the layout has to come first.
        venue.AddCheckpointArch(scene, race.HalfWay);
        addFinish(race, screen);
        scene.Add(new PistRaceStart
        {
            Screen = screen,
            textMesh = RaceStarter.AddText(race.Root, track.Grid(Track.PlayerSlot)),
            carEngine = GroupGrid.Add(race.Root, race),
        });

        var pause = scene.Add(new CityPanelScript(screen.Cockpit.Panels, screen.pauseButton));
        var loader = scene.Add(new LoadCityLevelTest());
        screen.Results.AddWaysOn(restart: pause.resetLevel, exit: () => loader.loadCityLevel(SceneNames.SelectLevel));
        scene.Add(choice).AddButtons(screen.Results.AddOffer("امتیاز پایان مسابقه"), Place.Fill());
        scene.Add(new RaceRewards(screen.Results, leave: () => scene.App.Scenes.Load(SceneNames.SelectCarRace)));
        // The venue's type picks the advert, so a further venue would get the desert's unless this
        // test is extended.
        scene.RequestOnExit(venue is Circuit ? new SecondRacingLevelExitInterstititalAds() : new ThirdRacingLevelExitInterstititalAds());
        yield return 1;
    }
}
