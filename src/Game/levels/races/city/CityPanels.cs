using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Builds the race city's menus round its <see cref="PanelScript"/>.</summary>
public static class CityPanels
{
    public static PanelScript Add(Scene scene, RaceScreen screen, CitySettingsSheet settings)
    {
        var cockpit = screen.Cockpit;
        var (panels, modes) = (cockpit.Panels, Enum.GetValues<CityMode>());
        var help = panels.Dialog("infoMenu", "راهنما", 880, 660, Icons.Help);
        help.Body.Picture("Keys", null, Place.Inset(bottom: 70), Theme.ControlRadius)
            .Object.Add(new ImageLoader(ImageLoader.Table["LoadKeyboardImage"]));
        var score = cockpit.Corner.Group("scoreTextObj").Hidden();
        // The word sits inside the chip, after the number, rather than loose on the scenery below it.
        const float ChipLeft = MiniMap.Size + 2 * Theme.Margin;
        var balance = score.BalanceChip(place: Place.TopLeft(ChipLeft, Theme.Margin, 236, 52));
        balance.Place = Place.Inset(right: 46, left: 84);
        score.Label("امتیاز", Place.TopLeft(ChipLeft + 16, Theme.Margin + 11, 64, 30), Theme.SmallSize, color: Theme.Muted);

        var panel = scene.Add(new PanelScript
        {
            pauseButton =
            [
                screen.pauseButton.Hidden(),
                cockpit.AddPauseButton("pauseButtonForFreeRiding"),
                cockpit.AddPauseButton("pauseButtonForTwoCarsRacing").Hidden(),
            ],
            pauseDetails = [.. modes.Select(mode => new PauseSheet(panels, $"pauseDetails{mode}", mode == CityMode.FreeRiding ? 4 : 5))],
            cameraButtons = cockpit.Buttons.cameraButtons,
            raceButton = cockpit.Corner.Button(
                "raceButton", "مسابقه", Place.TopRight(Theme.Margin + 72, Theme.Margin, 170, 60), Icons.Flag, ButtonStyle.Primary),
            settingMenu = settings.Root,
            infoMenu = help.Root,
            Races = new RaceMenu(panels),
            scoreTextObj = score,
            scoreCounterText = balance,
            skyUnderLine = settings.skyUnderLine,
            groundForMiniMap = cockpit.miniMap.Add("Dusk", Panel.Flat(Theme.Accent.Faded(0.12f), MiniMap.Size), Place.Fill(5)).Hidden(),
        });
        foreach (var mode in modes) BindPause(panel, mode);
        help.CloseButton().OnClick(panel.edame);
        panel.raceButton.OnClick(panel.showRaceStatePanel);
        panel.Races.Bind(panel, scene.Add(new RacingCountOfPlayers()));
        scene.Add(new RaceRewards(screen.Results, leave: panel.resetLevelToFreeRiding));
        return panel;
    }

    private static void BindPause(PanelScript panel, CityMode mode)
    {
        var sheet = panel.pauseDetails[(int)mode];
        panel.pauseButton[(int)mode].OnClick(() => panel.PauseGame(mode));
        sheet.resumeButton.OnClick(panel.edame);
        sheet.Add("resetButton", "شروع مجدد", Icons.Restart, panel.resetLevel);
        if (mode != CityMode.FreeRiding) sheet.Add("freeRidingButton", "رانندگی آزاد", Icons.Road, panel.resetLevelToFreeRiding);
        sheet.Add("settings", "تنظیمات", Icons.Settings, panel.openSettingButton);
        sheet.Add("help", "راهنما", Icons.Help, panel.openInfoButton);
        sheet.Add("garageButton", "گاراژ", Icons.Garage, panel.mainPage);
    }
}
