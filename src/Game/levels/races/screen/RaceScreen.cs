/*
 * Adds the race's own widgets to a cockpit and keeps the race's state. The race starter calls
 * Begin when the countdown is over, which shows the controls and sets the clock going. End undoes
 * that and sets HasEnded, which the countdown clocks watch in order to stop themselves. Fail goes
 * through End and then shows the failure sheet; it is also the action that the race clock runs
 * when its time is up.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>What a race adds to the cockpit: lap, clocks, position, warning and results. It also knows whether the race is on.</summary>
public sealed class RaceScreen
{
    private const float ChipWidth = 150, ChipHeight = 56;

    public RaceScreen(Cockpit cockpit)
    {
        Cockpit = cockpit;
        pauseButton = cockpit.AddPauseButton();
        detailsPanel = cockpit.canvas.Row(Place.Top(0, Theme.Margin, 4 * ChipWidth, ChipHeight), gap: 10, align: 0.5f).Hidden();
        lapText = Chip(detailsPanel, Icons.Flag);
        var timerText = Chip(detailsPanel, Icons.Clock);
        TimeLeft = Chip(detailsPanel, Icons.Warning);
        // The label sits inside its chip, so it is the parent that is switched off, icon and all.
        // ShowTimeLeft switches it on for races with a countdown of their own.
        TimeLeft.Object.Parent!.Active = false;
        // Starts disabled, so that the seconds spent on the grid are not counted. Begin enables
        // it.
        pistTimerScript = pauseButton.Object.Scene.Add(new PistTimerScript { timerText = timerText, TimeUp = Fail, Enabled = false });

        var rank = cockpit.canvas.Panel("Rank", Place.TopRight(Theme.Margin, 104, 130, 130)).Hidden();
        (Rank, rank.Border, rank.BlocksPointer) = (rank, Theme.Accent, false);
        RankCaption = rank.Title("", Place.TopStrip(8, 32), 22, color: Theme.Muted);
        RankNumber = rank.Title("", Place.BottomStrip(6, 90), 68, color: Theme.Accent);
        var warning = cockpit.canvas.Toast("Wrong way", place: Place.Top(0, 104, 720, 64));
        (Warning, WarningText, warning.Box.Border) = (warning.Box, warning.Text, Theme.Bad);
        Results = new ResultPanels(cockpit.Panels);
    }

    public Cockpit Cockpit { get; }
    public Button pauseButton { get; }
    public Widget detailsPanel { get; }
    public Label lapText { get; }
    public Label TimeLeft { get; }
    public PistTimerScript pistTimerScript { get; }
    public Widget Rank { get; }
    public Label RankCaption { get; }
    public Label RankNumber { get; }
    public Widget Warning { get; }
    public Label WarningText { get; }
    public ResultPanels Results { get; }
    public bool HasEnded { get; private set; }
    public bool HasFailed { get; private set; }

    /// <summary>A figure with its icon, for a row.</summary>
    public static Label Chip(Widget row, Outline icon)
    {
        var chip = row.Panel("Chip", Place.Wide(ChipWidth));
        (chip.Radius, chip.BlocksPointer) = (ChipHeight / 2, false);
        chip.Icon(icon, Place.Right(16, 0, 28, 28));
        // The icon takes 16 + 28 = 44 from the right edge, so an inset of 48 leaves a gap of 4
        // before the text.
        return chip.Title("", Place.Inset(right: 48, left: 14), 28);
    }

    public void Begin() => Cockpit.canvas.Visible = detailsPanel.Visible = pistTimerScript.Enabled = true;

    /// <summary>Hands the time limit over to a countdown.</summary>
    public void ShowTimeLeft() => (TimeLeft.Object.Parent!.Active, pistTimerScript.HasLimit) = (true, false);

    /// <summary>Stops the clock and the car, takes the controls away, and lets the camera circle.</summary>
    public void End()
    {
        HasEnded = true;
        // Disabling the clock leaves its minutes and seconds as they stand, so they can still be
        // read after the end.
        Cockpit.canvas.Visible = pauseButton.Visible = pistTimerScript.Enabled = Cockpit.Fleet.Car.Controller.Controllable = false;
        Cockpit.Buttons.changeToMainCameraMethod();
        Cockpit.carCamera.CircleBesideSheet();
    }

    public void Fail()
    {
        End();
        HasFailed = Results.panelFailed.Visible = true;
    }
}
