/*
 * Builds one car's widgets inside three containers that the garage view shares among the cars, and
 * sends their clicks to the manager. The constructor lays out a details group, a price slot with a
 * buy button, and a group of improvement buttons. Bind comes later, once there is a manager. Which
 * car's widgets can be seen is decided in ManagerScript: StepTo switches the price slot,
 * showCarsLogos the details and showImproveCarButton the improvements.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>What the garage view shows for one car: its details, and either its price or what can be done to it.</summary>
public sealed class CarWidgets
{
    private readonly ShowroomCar car;
    private readonly Button paintButton;
    private readonly Button buyButton;

    public CarWidgets(ShowroomCar car, Widget detailsGroup, Widget priceGroup, Widget improvePanel)
    {
        // Must be set before AddDetails runs, because that method reads the field.
        this.car = car;
        Details = AddDetails(detailsGroup, CarRosters.Showroom[car.Index]);

        BuySlot = priceGroup.Row(Place.Inset(10, 22, 10, 10), gap: 8);
        BuySlot.Icon(Icons.Lock, Place.Sized(26, 26), Theme.Muted);
        BuySlot.Title(Fa.Digits($"{car.Price}"), Place.Fill(), 30, TextAlign.Left);
        BuySlot.Icon(Icons.Coin, Place.Sized(30, 30));
        BuySlot.Group("Gap", Place.Wide(12));
        buyButton = BuySlot.Button($"buyCar{car.Word}", "خرید", Place.Wide(150), Icons.Cart, ButtonStyle.Primary);
        if (car.Number == 2) buyButton.Object.Add(new BuyCarTwoButton());

        // A group in spite of its name: hiding it hides the paint and height buttons together. The
        // height button is 64 tall, so the offer to buy it, at 72, sits 8 above.
        improveCarButton = improvePanel.Group($"improveCar{car.Word}Button");
        paintButton = improveCarButton.Button($"paintCar{car.Word}", "رنگ", Place.BottomRight(0, 0, 180, 64), Icons.Paint);
        buttonWheelHeight =
            improveCarButton.Button($"button{car.Word}WheelHeight", "ارتفاع", Place.BottomLeft(0, 0, 180, 64), Icons.Height);
        buttonWheelHeight.Interactable = false;
        buyButtonWheelHeight =
            improveCarButton.BuyButton($"buyButton{car.Word}WheelHeight", ManagerScript.HeightPrice, Place.BottomLeft(0, 72, 180, 44));
    }

    public Widget Details { get; }
    public Widget BuySlot { get; }
    public Widget improveCarButton { get; }
    public Button buttonWheelHeight { get; }
    public Button buyButtonWheelHeight { get; }

    /// <summary>
    /// The handlers pass this car and not the one selected at the time of the click.
    /// </summary>
    public void Bind(ManagerScript manager)
    {
        buyButton.OnClick(() => manager.buyCar(car));
        paintButton.OnClick(() => manager.paintCar(car));
        buttonWheelHeight.OnClick(() => manager.carWheelCollider(car));
        buyButtonWheelHeight.OnClick(() => manager.buyCarWheelHeight(car));
    }

    private Widget AddDetails(Widget group, CarDesign design)
    {
        var details = group.Group($"{car.Token}Details");
        details.Picture("Logo", Emblems.Of(group.Object.Scene.Resources, design), Place.TopRight(18, 14, 52, 52));
        details.Title(design.DisplayName, Place.TopRight(82, 14, 190, 52), 30, TextAlign.Right);
        details.Label(
            $"{car.Number} از {ShowroomCar.Roster.Count}", Place.TopLeft(20, 14, 90, 52), Theme.SmallSize, TextAlign.Left, Theme.Muted);

        var performance = Performance.Of(design);
        var figures = details.Column(Place.Inset(76, 20, 14, 20), gap: 0);
        Figure(figures, "سرعت", performance.TopSpeed, 300);
        Figure(figures, "گشتاور", performance.Torque, 800);
        Figure(figures, "وزن", performance.Mass, 4000);
        return details;
    }

    /// <summary>
    /// The bar is scaled to most and gets the exact value, while the number drops the fraction: a
    /// mass of 1250.7 out of 4000 fills about 31% of the bar and reads 1250.
    /// </summary>
    private static void Figure(Widget column, string caption, float value, float most)
    {
        var (bar, number) = column.FigureRow(caption, most);
        bar.Value = value;
        number.Say((int)value);
    }
}
