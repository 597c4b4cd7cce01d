/*
 * Adds a hidden strip with a checkpoint count and a clock, and a wrong-way toast, to the driving
 * canvas. The route's gates write the count and the warning, and the finish reads the clock.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>What the one-against-one race adds to a level's driving canvas.</summary>
public sealed class DuelHud
{
    public DuelHud(Widget canvas, Action timeUp)
    {
        this.canvas = canvas;
        detailsPanel = canvas.Row(Place.Top(0, Theme.Margin, 310, 56), gap: 10).Hidden();
        checkPointViewText = RaceScreen.Chip(detailsPanel, Icons.Pin);
        // Added disabled, so it gets no frames until something enables it.
        var clock = new PistTimerScript { timerText = RaceScreen.Chip(detailsPanel, Icons.Clock), TimeUp = timeUp, Enabled = false };
        pistTimerScript = canvas.Object.Scene.Add(clock);
        (Warning, WarningText) = canvas.Toast("Wrong way in a duel", place: Place.Top(0, 104, 720, 64));
    }

    public Widget canvas { get; }
    public Widget detailsPanel { get; }
    public Label checkPointViewText { get; }
    public PistTimerScript pistTimerScript { get; }
    public Widget Warning { get; }
    public Label WarningText { get; }
}
