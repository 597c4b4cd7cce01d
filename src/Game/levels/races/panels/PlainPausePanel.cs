/*
 * Builds a pause sheet with resume, restart and exit choices. Its methods change the inherited
 * paused flag and what is visible together, and the base class turns that flag into a time scale
 * of 0 or 1 late in the frame.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Pause, resume, restart and the way back to the game-mode menu.</summary>
public abstract class PlainPausePanel : PausingPanel
{
    private readonly PauseSheet panelPause;
    private readonly Button pauseButton;

    protected PlainPausePanel(Widget parent, Button pauseButton)
    {
        this.pauseButton = pauseButton.OnClick(PauseGame);
        panelPause = new PauseSheet(parent, "panelPause", choices: 2);
        panelPause.resumeButton.OnClick(edame);
        panelPause.Add("resetButton", "شروع مجدد", Icons.Restart, resetLevel);
        panelPause.Add("exitButton", "خروج", Icons.Exit, mainPage);
    }

    public void PauseGame() => Pause(true);

    public void edame() => Pause(false);

    public void mainPage() => Scenes.Load(SceneNames.GameMode);

    /// <summary>
    /// Pause(true) shows the sheet and hides the button, and Pause(false) does the reverse, so the
    /// two swap places.
    /// </summary>
    private void Pause(bool on) => (paused, panelPause.Root.Visible, pauseButton.Visible) = (on, on, !on);
}

public sealed class CityPanelScript(Widget parent, Button pauseButton) : PlainPausePanel(parent, pauseButton);

public sealed class ForestTrainingPanelScript(Widget parent, Button pauseButton) : PlainPausePanel(parent, pauseButton);
