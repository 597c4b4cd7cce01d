/*
 * Moves the carousel from car to car, sells cars, and switches the garage's widgets between the
 * carousel and the other views. StepTo is the centre: it sets carSelected, and the stage, the
 * framing and the price slots follow from it. A purchase ends in a reload of the scene, and
 * reloading keeps the apply button hidden until then.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

// Stepping through the cars, and buying them.
public sealed partial class ManagerScript
{
    /// <summary>The car on the stage.</summary>
    public ShowroomCar carSelected { get; private set; } = ShowroomCar.Roster[0];

    /// <summary>A car was just bought: the levels still place the car before it until the reload, so nothing may start one.</summary>
    private bool reloading;

    public void NextToCar(ShowroomCar car) => StepTo(car);

    public void PreviousToCar(ShowroomCar car) => StepTo(car);

    public void buyCar(ShowroomCar car)
    {
        // A car without an ownership key cannot be bought, and one already owned is not charged
        // for twice.
        if (car.OwnershipKey is not { } key || car.IsOwned(Store)) return;
        if (!TryPay(car.Price))
        {
            // Nothing has been stored or hidden at this point, so the player can go on browsing.
            checkBuyMessage = true;
            return;
        }
        Store.Set(key, true);
        // Set before the wait, so that ShowCarousel cannot bring the apply button back during the
        // five seconds.
        reloading = true;
        Garage.messageAfterBuyCarObj.Visible = true;
        Garage.Cars[car.Index].BuySlot.Visible = Garage.applyButton.Visible = Garage.bottomBackground.Visible = false;
        Run(resetLevel());
    }

    public void applyButtonMethod()
    {
        Store.Set(LevelModeKeys.GroupRace, false);
        if (carSelected.IsOwned(Store)) Garage.applyButton.Interactable = true;
        else checkCarLock = true;
    }

    /// <summary>
    /// Also the last step of the screenshot view's back button, so it restores everything that the
    /// rotating view hides, whichever way the player came.
    /// </summary>
    public void changeToMainCameraButton()
    {
        Cameras.Show(Cameras.mainCamera);
        Cameras.ShowArrows(true);
        Garage.carsDetailsGroup.Visible = Garage.rotationCameraCarOneButton.Visible = Garage.arrowBack.Visible = true;
        Garage.mainCameraButton.Visible = Garage.BackButtonPaintToGarage.Visible = false;
    }

    public void disableMultiObjectForCameraButtons()
    {
        Garage.carsDetailsGroup.Visible = false;
        Cameras.ShowArrows(false);
    }

    // Only a car that is owned becomes the one that the levels place.
    private void StepTo(ShowroomCar shown)
    {
        carSelected = shown;
        var owned = shown.IsOwned(Store);
        Stage.Show(shown);
        Cameras.Frame(shown, Stage.Cars[shown.Index]);
        // One pass clears the former car's price slot and shows the new one's, if it has to be
        // bought.
        foreach (var car in ShowroomCar.Roster) Garage.Cars[car.Index].BuySlot.Visible = car == shown && !owned;
        Garage.bottomBackground.Visible = !owned;
        if (owned) shown.Select(Store);
    }

    private void ShowCarousel(bool shown)
    {
        Cameras.ShowArrows(shown);
        Garage.arrowBack.Visible = Garage.levelNameTextObj.Visible = shown;
        Garage.applyButton.Visible = shown && !reloading;
        Garage.cameraPanel.Visible = Garage.improveCarPanel.Visible = Garage.carsDetailsGroup.Visible = shown;
    }

    /// <summary>
    /// ShowCarousel does not touch bottomBackground, so it is hidden here; StepTo decides whether
    /// it shows again.
    /// </summary>
    private void LeaveCarousel(SceneObject camera)
    {
        Cameras.Show(camera);
        ShowCarousel(false);
        Garage.bottomBackground.Visible = false;
        Garage.BackButtonPaintToGarage.Visible = true;
    }

    private void showImproveCarButton()
    {
        for (var i = 0; i < Garage.Cars.Count; i++)
            Garage.Cars[i].improveCarButton.Visible = i == carSelected.Index && carSelected.IsOwned(Store);
    }

    /// <summary>
    /// Switches the details and the ground shadow together, which relies on Garage.Cars and
    /// Stage.carShadow both being in roster order.
    /// </summary>
    private void showCarsLogos()
    {
        for (var i = 0; i < Garage.Cars.Count; i++) Garage.Cars[i].Details.Visible = Stage.carShadow[i].Active = i == carSelected.Index;
    }

    private IEnumerable<Wait> resetLevel()
    {
        yield return Wait.Seconds(5);
        Scenes.Reload();
    }
}
