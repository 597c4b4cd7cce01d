/*
 * Sells each car's height setting and carries the chosen heights between the store, the sliders
 * and the cars. A purchase is paid for and recorded before the view opens, while a slider move
 * goes to the store first and from there to the staged car. Loading runs the other way, from the
 * store through the sliders to the chassis. The car index ties CarHeight.All, both slider lists,
 * Stage.Cars and Garage.Cars together, so they must keep the same order.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

// A car's height view is bought once. After that, every move of a slider is stored and shown at once.
public sealed partial class ManagerScript
{
    public const int HeightPrice = 1200;

    public void carWheelCollider(ShowroomCar car)
    {
        Heights.wheelColliderSlider.Visible = Heights.carHeightTextObj.Visible = true;
        Heights.WheelCollider.ShowOnly(car.Index);
        LeaveCarousel(Cameras.cameraForCarHeightSetting);
        Garage.videoRewardImage.Visible = false;
    }

    public void buyCarWheelHeight(ShowroomCar car)
    {
        var boughtKey = CarHeight.All[car.Index].BoughtKey;
        // A car already bought skips TryPay, since && stops at the first false, and its view
        // simply opens.
        if (!Store.Flag(boughtKey) && !TryPay(HeightPrice))
        {
            checkBuyCarHeightMessage = true;
            return;
        }
        Store.Set(boughtKey, true);
        carWheelCollider(car);
    }

    public void changeCarFrontHeight(ShowroomCar car) => ChangeHeight(car, CarHeight.All[car.Index].FrontKey, Heights.Slider[car.Index]);

    public void changeCarBackHeight(ShowroomCar car) => ChangeHeight(car, CarHeight.All[car.Index].BackKey, Heights.SliderBack[car.Index]);

    private void ChangeHeight(ShowroomCar car, string key, Slider slider)
    {
        Store.Set(key, slider.Value);
        // Apply is handed the store and not the slider's value, so the new value must be stored
        // first.
        CarHeight.All[car.Index].Apply(Stage.Cars[car.Index], Store);
    }

    // The sliders hold a stored value to their range, so the cars take theirs from them.
    private void getCarHeightSetting()
    {
        foreach (var (index, height) in CarHeight.All.Index())
        {
            // A key missing from the store leaves its slider where it stands, and the chassis
            // takes that position.
            var (front, back, chassis) = (Heights.Slider[index], Heights.SliderBack[index], Stage.Cars[index].Controller.Chassis);
            (front.Value, back.Value) = (Store.Float(height.FrontKey, front.Value), Store.Float(height.BackKey, back.Value));
            (chassis.Front.Distance, chassis.Rear.Distance) = (front.Value, back.Value);
        }
    }

    private void ResetHeights()
    {
        foreach (var (index, height) in CarHeight.All.Index())
        {
            Store.Set(height.BoughtKey, index == 0);
            Store.Set(height.FrontKey, height.Standard);
            Store.Set(height.BackKey, height.Standard);
        }
    }

    /// <summary>
    /// Takes no payment, unlike the overload with a car. It only opens buttons: a car whose flag is
    /// unset keeps its buttons as they are.
    /// </summary>
    private void buyCarWheelHeight()
    {
        for (var i = 0; i < CarHeight.All.Count; i++)
        {
            if (!Store.Flag(CarHeight.All[i].BoughtKey, true)) continue;
            Garage.Cars[i].buttonWheelHeight.Interactable = true;
            Garage.Cars[i].buyButtonWheelHeight.Visible = false;
        }
    }
}
