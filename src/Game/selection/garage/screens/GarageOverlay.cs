using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Selection;

/// <summary>What lies over every screen of the garage: the balance, the messages, and the picture shown while a city loads.</summary>
public sealed class GarageOverlay
{
    public GarageOverlay(Scene scene)
    {
        Root = scene.Canvas("overlay", depth: 2);
        Root.Object.Canvas("Shade", depth: -1).TopShade();
        scoreText = Root.BalanceChip();
        MainBackButton = Root.BackButton("MainBackButton").Hidden();
        var messages = Root.Column(Place.Top(-130, 150, 460, 130), gap: 8);
        (checkBuyMessageObj, checkBuyMessageText) = messages.Toast("checkBuyMessageObj", place: Place.Tall(56));
        messageAfterSaveScreenshotObj = messages.Toast("messageAfterSaveScreenshotObj", "اسکرین شات ذخیره شد", Place.Tall(56)).Box;

        Loading = TipSplash.Build(scene);
    }

    public Canvas Root { get; }
    public Label scoreText { get; }

    /// <summary>Leads out of a car's customisation menu.</summary>
    public Button MainBackButton { get; }
    public Widget checkBuyMessageObj { get; }
    public Label checkBuyMessageText { get; }
    public Widget messageAfterSaveScreenshotObj { get; }
    public TipSplash Loading { get; }
}
