/*
 * Builds a mission's widgets once and then only shows, hides or rewrites them; time and payment
 * belong to ManageFreight. The prompt and the clock panel go among the shared notices, while the
 * two results have a canvas of their own, so End can hide the main canvas and leave a result in
 * view. Missions connects the two result buttons. End is reached from the target's collider on
 * success and from ManageFreight.Fail on failure.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A mission's prompt, its clock and distance, and the two ways that it ends.</summary>
public sealed class MissionScreen
{
    private readonly Canvas mainCanvas;
    private readonly Label title;

    public MissionScreen(Scene scene, CityScreens screens)
    {
        mainCanvas = screens.mainCanvas;
        Start = new ZonePrompt(screens.Notices, "");
        timerForFreight = screens.Notices.Panel("timerForFreight", Place.Tall(76)).Hidden();
        // Pointer presses pass through the panel to whatever lies beneath it.
        timerForFreight.BlocksPointer = false;
        title = timerForFreight.Title("", Place.TopRight(20, 6, 280, 34), 20, TextAlign.Right);
        timerForFreight.Label("فاصله به متر", Place.BottomRight(20, 8, 100, 28), Theme.SmallSize, TextAlign.Right, Theme.Muted);
        // The unit label takes 100 from an offset of 20, so 124 sets the number beside it with a
        // gap of 4.
        distanceText = timerForFreight.Title("", Place.BottomRight(124, 8, 120, 28), 19, TextAlign.Right);
        timerText = timerForFreight.Title("", Place.Left(20, 0, 110, 60), 38, TextAlign.Left, Theme.Accent);

        var canvas = scene.Canvas("Mission Results", depth: 3);
        var won = canvas.Dialog("canvasForfreightSuccess", "مأموریت انجام شد", 480, 320, Icons.Trophy);
        canvasForfreightSuccess = won.Root;
        won.Body.Label("آفرین! به موقع رسیدید.", Place.Tall(40));
        Rewards = won.Body.Column(Place.Inset(top: 52), gap: 10, align: 1);
        // The caption uses the same constant that finishFreighActionForCars pays out, so the offer
        // and the payment cannot drift apart.
        Collect =
            Rewards.Button("collectReward", $"دریافت {ManageFreight.rewarded} امتیاز", Place.Tall(58), Icons.Coin, ButtonStyle.Primary)
            .WithKeys(Key.Enter, Key.Escape);
        var lost = canvas.Dialog("freightFailed", "زمان تمام شد", 480, 260, Icons.Clock);
        freightFailed = lost.Root;
        lost.Body.Label("این بار به موقع نرسیدید.", Place.Tall(40));
        GiveUp = lost.Body.Button("backToCity", "برگشت به شهر", Place.BottomStrip(0, 58), Icons.Restart).WithKeys(Key.Enter, Key.Escape);
    }

    public ZonePrompt Start { get; }
    public Widget timerForFreight { get; }
    public Label timerText { get; }
    public Label distanceText { get; }
    public Widget canvasForfreightSuccess { get; }
    public Widget freightFailed { get; }

    /// <summary>A column with room for one more offer.</summary>
    public Stack Rewards { get; }
    public Button Collect { get; }
    public Button GiveUp { get; }

    /// <summary>
    /// Called on each frame in which the armed prompt is still filling, so the text follows the
    /// kind of mission last armed.
    /// </summary>
    public void Prompt(bool isFreight) => Start.Prompt.Write(isFreight ? "برای بارگیری بایستید" : "برای مأموریت پارک بایستید");

    public void Begin(Mission mission)
    {
        timerForFreight.Visible = true;
        title.Write(mission.IsFreight ? "بار را به انبار برسانید" : "در جای خالی پارک کنید");
    }

    /// <summary>Stops the car under one of the two results.</summary>
    public void End(Widget result)
    {
        (result.Visible, mainCanvas.Visible) = (true, false);
        // Control is not given back here, because both results leave through a scene reload. With
        // no player car only the canvases change.
        mainCanvas.Object.Scene.Vehicles.Player?.Controllable = false;
    }
}
