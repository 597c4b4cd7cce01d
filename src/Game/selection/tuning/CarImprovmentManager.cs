/*
 * Builds the side sheet of driving aids, with a switch and a buy button for each DrivingOption,
 * and keeps the rows in step with the car on display. A switch writes straight to the car, and
 * nothing here stores its state. The buy buttons and the front wheel button have no action until
 * Bind has run. ShowOwnership locks or frees the switches by what the store says, while
 * SetCustomizationMode(true) reads the car's present state back into them.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>The switches of the driving aids, which act on the car on display at once.</summary>
public sealed class CarImprovmentManager : Component
{
    private readonly List<(DrivingOption Option, Toggle Switch, Button Buy)> rows = [];
    private readonly Slider steeringStrength;

    public CarImprovmentManager(Widget canvas, SliderReadout readout)
    {
        Sheet = new SideSheet(canvas, "improvementPanel", "ارتقا", 556);
        var column = Sheet.Body.Column(Place.Fill(), gap: 5);
        foreach (var option in DrivingOption.All)
        {
            var row = column.Group(option.Word, Place.Tall(46));
            var toggle = row.Toggle($"{option.Word} switch", option.Caption, Place.Fill());
            toggle.Caption.Size = 20;
            // Car is looked up at each change, not once here, so the same switch serves whichever
            // car is on display.
            toggle.Changed += _ => option.Write(Car, toggle.IsOn);
            var buy = row.BuyButton($"buy {option.Word}", option.Cost, Place.Left(66, 0, 150, 40));
            buy.Caption.Size = 18;
            buy.Object.Add(new DetectButtonName());
            rows.Add((option, toggle, buy));
        }
        // The slider's 0 to 1 goes to the car unscaled, as SteeringAssistStrength.
        steeringStrength = readout.Watch(SideSheet.SliderRow(column, "shStrength", "شدت کمک", 0, 1));
        steeringStrength.Changed += SetSHStrength;
        FrontWheelDrive = column.Button("frontWheelDrive", "دیفرانسیل جلو", Place.Tall(44), Icons.Wheel);
        FrontWheelDrive.Caption.Size = 18;
    }

    public SideSheet Sheet { get; }
    public Button FrontWheelDrive { get; }

    private CarController Car => Scene.Vehicles.Player ?? throw new InvalidOperationException("No car is on display.");

    public void Bind(NewCarSelection garage)
    {
        foreach (var (option, _, buy) in rows) buy.OnClick(() => garage.carImprovementPurchase(option));
        FrontWheelDrive.OnClick(garage.wheelTypeOptionsInStart, garage.showCarDetails);
    }

    public void SetSHStrength(Slider slider) => Car.Aids.SteeringAssistStrength = slider.Value;

    public void SetCustomizationMode(bool on)
    {
        Car.CustomisationMode = on;
        if (on) CheckUIs();
    }

    /// <summary>Offers what the car lacks, with its switch off and locked.</summary>
    public void ShowOwnership(GarageCar car)
    {
        foreach (var (option, toggle, buy) in rows)
        {
            // An option that costs 0 counts as owned, so "nos" shows no buy button and its switch
            // is free. For "abs" on the car with index 2 the answer is the stored "abs3".
            var owned = option.IsOwned(Store, car);
            (buy.Visible, toggle.Interactable) = (!owned, owned);
            // An owned option keeps its switch as it stands, because owning an aid does not mean
            // that it is on.
            if (!owned) toggle.IsOn = false;
        }
    }

    private void CheckUIs()
    {
        foreach (var (option, toggle, _) in rows) toggle.IsOn = option.Read(Car);
        steeringStrength.Value = Car.Aids.SteeringAssistStrength;
    }
}
