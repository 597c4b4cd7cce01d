/*
 * Builds the refuelling dialog once, hidden, and shows it in one of two forms: a stop at a filling
 * station, or an empty tank. Open picks the form by switching paired widgets. Bind has to run
 * before the buttons do anything, and comes separately because the manager is created after the
 * screens. The paying itself, and hiding the panel afterwards, belong to DisplayFuelConsumption.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Selection;

namespace Quennoby.Game.Levels;

/// <summary>Opens at a filling station, and when the tank runs dry.</summary>
public sealed class RefillScreen
{
    private readonly Button refill, store, exitAfterEmptyFuelButton;
    private readonly Widget runOutTextObject, mainTextObj;

    public RefillScreen(Scene scene)
    {
        Canvas = scene.Canvas("canvasForRefillFuel", depth: 3, blocks: true).Hidden();
        var dialog = Canvas.Dialog("refillFuelPanelObj", "سوخت‌گیری", 520, 446, Icons.Fuel);
        Panel = dialog.Root;
        scoreTextForRefill = Panel.BalanceChip("scoreTextForRefill");
        // Has the same place as the label below, so Open must show only one of them.
        runOutTextObject = dialog.Body.Label("بنزین ماشین تمام شد", Place.Tall(40), color: Theme.Bad);
        mainTextObj = dialog.Body.Label("باک را پر می‌کنید؟", Place.Tall(40));
        // The insets clear the neighbours: 52 leaves 12 under the 40-high heading, and 64 leaves
        // 10 above the 54-high row of buttons.
        Choices = dialog.Body.Column(Place.Inset(top: 52, bottom: 64), gap: 10);
        refill = Choices.Button(
            "refill", $"پر کردن باک با {NewCarSelection.RefillPrice} امتیاز", Place.Tall(58), Icons.Coin, ButtonStyle.Primary);

        var ways = dialog.Body.Row(Place.BottomStrip(0, 54), gap: 10);
        // Both exits are given Escape, and Open shows just one of them at a time.
        exitInRefillPointButton = ways.Button("exitInRefillPointButton", "ادامه رانندگی", Place.Fill(), Icons.Back).WithKeys(Key.Escape);
        exitAfterEmptyFuelButton =
            ways.Button("exitAfterEmptyFuelButton", "برگشت به گاراژ", Place.Fill(), Icons.Garage).WithKeys(Key.Escape);
        store = ways.Button("openStore", "فروشگاه", Place.Fill(), Icons.Cart);
        // DisplayFuelConsumption shows this for four seconds, and reads its visibility to tell
        // whether the message is already up.
        checkBuyMessageObj = Panel.Toast("checkBuyMessageObj", "امتیاز شما کافی نیست", Place.Top(0, Theme.Margin, 420, 56)).Box;
    }

    public Canvas Canvas { get; }
    public Widget Panel { get; }

    /// <summary>A column with room for two more ways to pay.</summary>
    public Stack Choices { get; }
    public Button exitInRefillPointButton { get; }
    public Widget checkBuyMessageObj { get; }
    public Label scoreTextForRefill { get; }

    public void Open(bool ranDry)
    {
        // The panel is shown along with the canvas because the two are hidden separately: a reset
        // leaves the canvas up with its panel gone.
        Canvas.Visible = Panel.Visible = true;
        // With a dry tank the car has been released, so the way out leads to the garage; at a
        // station the other exit lets the player drive on.
        runOutTextObject.Visible = exitAfterEmptyFuelButton.Visible = ranDry;
        mainTextObj.Visible = exitInRefillPointButton.Visible = !ranDry;
    }

    internal void Bind(CityLevelManager manager, DisplayFuelConsumption fuel, UiManager hud)
    {
        // The button's text uses the same constant, which keeps the price shown and the price
        // charged equal.
        refill.OnClick(() => fuel.refillFuelPanel(NewCarSelection.RefillPrice));
        store.OnClick(manager.openStorePanelAlarm);
        exitAfterEmptyFuelButton.OnClick(manager.openScene);
        exitInRefillPointButton.OnClick(hud.closeRefillFuel);
    }
}
