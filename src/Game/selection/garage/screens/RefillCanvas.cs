using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>The ways to fill the tank of the car on display.</summary>
public sealed class RefillCanvas
{
    private readonly SideSheet sheet;

    public RefillCanvas(Scene scene)
    {
        sheet = new SideSheet(scene.Canvas("Refill"), "canvasForRefillFuel", "سوخت‌گیری", 290);
        Choices = sheet.Body.Column(Place.Fill(), gap: 10);
        Choices.Icon(Icons.Fuel, Place.Tall(64));
    }

    public Widget Root => sheet.Root;

    /// <summary>A column with room for three buttons.</summary>
    public Widget Choices { get; }

    public void Bind(NewCarSelection garage)
    {
        sheet.Back.OnClick(garage.CloseRefill, garage.disableMessageBuyCar);
        Choices.Button("refillCarFuel", $"باک پر با {NewCarSelection.RefillPrice} امتیاز", Place.Tall(64), Icons.Coin, ButtonStyle.Primary)
            .OnClick(() => garage.refillCarFuel(NewCarSelection.RefillPrice));
    }
}
