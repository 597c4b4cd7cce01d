using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>What is going on in the race city. Each has a pause button and a pause sheet of its own.</summary>
public enum CityMode { Race, FreeRiding, TwoCarsRacing }

/// <summary>The race city's pause, help, settings and race menus, its sky, and the balance shown after a win.</summary>
public sealed class PanelScript : PausingPanel, ISightWatcher
{
    private const float ScoreSeconds = 14;

    private static readonly Weather[] SkyOf = [Weather.Sunset, Weather.Day];

    private CityMode pausedFrom = CityMode.FreeRiding;

    /// <summary>By <see cref="CityMode"/>, like <see cref="pauseDetails"/>.</summary>
    public required IReadOnlyList<Button> pauseButton { get; init; }
    public required IReadOnlyList<PauseSheet> pauseDetails { get; init; }
    public required Widget cameraButtons { get; init; }
    public required Widget raceButton { get; init; }
    public required Widget settingMenu { get; init; }
    public required Widget infoMenu { get; init; }
    public required RaceMenu Races { get; init; }
    public required Widget scoreTextObj { get; init; }
    public required Label scoreCounterText { get; init; }
    public required IReadOnlyList<Widget> skyUnderLine { get; init; }
    public required Widget groundForMiniMap { get; init; }

    public void PauseGame(CityMode mode)
    {
        pausedFrom = mode;
        Open(pauseDetails[(int)mode].Root);
    }

    /// <summary>Closes whichever panel is open, and goes on with what was paused.</summary>
    public void edame()
    {
        CloseAll();
        paused = false;
        pauseButton[(int)pausedFrom].Visible = cameraButtons.Visible = true;
        raceButton.Visible = pausedFrom == CityMode.FreeRiding;
    }

    public void openInfoButton() => Open(infoMenu);

    public void openSettingButton() => Open(settingMenu);

    public void settingReturnButton()
    {
        edame();
        if (SettingKeys.BasicQuality.Last(Store) is { } level) App.Display.Quality = (Quality)level;
    }

    public void showRaceStatePanel()
    {
        pausedFrom = CityMode.FreeRiding;
        Open(Races.raceStatePanel);
        RaceSizeKeys.Group.Clear(Store);
        RaceSizeKeys.CityRaceTwo.Clear(Store);
        ClearRaceModes();
    }

    public void openSelectCountOfPlayer() => Open(Races.selectCountOfPlayerPanel);

    public void openSelectCountOfPlayerCityRacingTwo() => Open(Races.selectCountOfPlayerPanelCityRacingTwo);

    public void resumeForStartTwoCarsRacingLevel() => paused = Races.raceStatePanel.Visible = false;

    public void closeSelectCountOfPlayer()
    {
        edame();
        ClearRaceModes();
    }

    public void resetLevelToFreeRiding()
    {
        Store.Set(LevelModeKeys.FreeRide, true);
        ClearRaceModes();
        Store.Set(LevelModeKeys.GroupRace, false);
        resetLevel();
    }

    public void mainPage() => Scenes.Load(SceneNames.SelectCarTraining);

    public void skyMethod(int sky)
    {
        Store.ChooseSky(sky);
        ShowSky(sky);
    }

    public void hideScore()
    {
        scoreTextObj.Visible = false;
        Store.Set(RaceRewards.ShowScoreKey, false);
    }

    public void OnUnseen() => Enabled = false;

    protected override void OnStart()
    {
        App.ApplyBasicQuality();
        scoreCounterText.Say(Store.Balance());
        scoreTextObj.Visible = Store.Flag(RaceRewards.ShowScoreKey, true);
        if (scoreTextObj.Visible) After(ScoreSeconds, hideScore);
        App.Mixer.Volume = Store.Volume();
        if (SettingKeys.Sky.Last(Store) is { } sky) ShowSky(sky);
    }

    private void Open(Widget panel)
    {
        CloseAll();
        paused = panel.Visible = true;
        pauseButton[(int)pausedFrom].Visible = cameraButtons.Visible = raceButton.Visible = false;
    }

    private void CloseAll()
    {
        foreach (var sheet in pauseDetails) sheet.Root.Visible = false;
        settingMenu.Visible = infoMenu.Visible = Races.raceStatePanel.Visible = false;
        Races.selectCountOfPlayerPanel.Visible = Races.selectCountOfPlayerPanelCityRacingTwo.Visible = false;
    }

    private void ClearRaceModes()
    {
        Store.Set(LevelModeKeys.CityRace, false);
        Store.Set(LevelModeKeys.CityRaceTwo, false);
    }

    private void ShowSky(int sky)
    {
        Scene.Atmosphere.SkyMaterial = new SkyMaterial(Skies.Of(Resources, SkyOf[sky]));
        Scene.Atmosphere.Ambient = Skies.AmbientOf(SkyOf[sky]);
        skyUnderLine.ShowOnly(sky);
        groundForMiniMap.Visible = sky == 0;
    }
}
