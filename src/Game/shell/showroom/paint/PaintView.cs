/*
 * Builds the paint pickers of the showroom, one hidden panel for each car in the roster, and sends
 * their clicks to the manager. Only the first car's picker also has locks and buy buttons, since
 * only its paints are sold. A slot number, counted from 0, means the same paint in the swatches,
 * locks, buy buttons and PaintGroup.Slots.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>A row of five swatches for each car.</summary>
public sealed class PaintView
{
    private const float Swatch = 76;

    private readonly List<Button[]> swatches = [];
    private readonly List<Button> buyButtons = [];

    public PaintView(Widget canvas)
    {
        paintCarTextObj = canvas.ScreenTitle("رنگ ماشین").Hidden();
        // AddPicker also fills swatches, and the spread runs it for each car at once. This must
        // come before the lock and buy button steps, which read swatches[0].
        CarColorPicker = [.. ShowroomCar.Roster.Select(car => AddPicker(canvas, car))];
        buyCarOneColorLock = [.. swatches[0].Select(AddLock)];
        // The buttons lie on one another at the same place, and carColor shows just the one for
        // the slot being tried.
        buyButtons.AddRange(NumberWords.After("buyCarOneColor", swatches[0].Length).Select(name =>
            CarColorPicker[0].BuyButton(name + "Button", ManagerScript.PaintPrice, Place.Top(0, -72, 250, 56)).Hidden()));
    }

    public Widget paintCarTextObj { get; }
    public IReadOnlyList<Widget> CarColorPicker { get; }
    public IReadOnlyList<Widget> buyCarOneColorButton => buyButtons;
    public IReadOnlyList<Widget> buyCarOneColorLock { get; }

    public void Bind(ManagerScript manager)
    {
        foreach (var car in ShowroomCar.Roster)
        {
            foreach (var (slot, swatch) in swatches[car.Index].Index()) swatch.OnClick(() => manager.carColor(car, slot));
        }
        foreach (var (slot, button) in buyButtons.Index()) button.OnClick(() => manager.buyCarOneColor(slot));
    }

    private Panel AddPicker(Widget canvas, ShowroomCar car)
    {
        var group = PaintGroup.All[car.Index];
        // Five swatches and six gaps, four between them and one at each end, make 5 × 76 + 6 × 22
        // = 512 wide.
        var picker = canvas.Panel($"Car{car.Word}ColorPicker", Place.Bottom(0, Theme.Margin, 5 * Swatch + 6 * 22, Swatch + 40)).Hidden();
        var row = picker.Row(Place.Fill(), gap: 22, align: 0.5f);
        var buttons = group.Keys.Keys.Select(key => row.Button(key, "", Place.Sized(Swatch, Swatch))).ToArray();
        foreach (var (button, paint) in buttons.Zip(group.Slots)) (button.Color, button.Radius) = (paint.Color, Swatch);
        // The rings are marked from the store's last chosen slot and not from the click, so they
        // also follow a choice changed elsewhere, as when SettleFirstCarsPaint puts a paint back.
        picker.Object.Add(new ChoiceMarks([.. buttons.Select(button => button.SelectionRing())], store => group.Keys.Last(store)));
        swatches.Add(buttons);
        return picker;
    }

    /// <summary>
    /// The slot counts from 0 but the name counts from 1, so slot 0 takes the word for 1.
    /// </summary>
    private static Widget AddLock(Button swatch, int slot)
    {
        var badge = swatch.Add($"buyCarOneColor{NumberWords.Of(slot + 1)}Lock", Panel.Flat(Theme.Control with { A = 1 }, 15),
            Place.BottomLeft(-4, -4, 30, 30));
        badge.Icon(Icons.Lock, Place.Sized(18, 18));
        return badge;
    }
}
