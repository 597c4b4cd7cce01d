using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

// Paint is free, except on the first car: there a slot is a preview until it is bought.
public sealed partial class ManagerScript
{
    public const int PaintPrice = 1200;

    // The workshop's first car shares the first four, so a paint bought in either place is owned in both.
    private static readonly string[] BoughtPaintKeys = NumberWords.After("buyCarOneColor", 5);

    private static readonly (string Bought, string Refused)[] PaintLogLines =
        [.. new[] { "yek", "do", "se", "4", "panj" }.Select(word => ($"rang {word} kharid shod", $"rang {word} kharid nashod"))];

    /// <summary>Which of the first car's slots have been tried on this visit.</summary>
    private readonly bool[] carOneColorSelected = new bool[BoughtPaintKeys.Length];

    /// <summary>The bought slot that the first car goes back to, from 1, or 0 for none.</summary>
    private int currentColor;

    private static OneHotGroup FirstCarsPaint => PaintGroup.All[0].Keys;

    public void paintCar(ShowroomCar car)
    {
        Paint.CarColorPicker[car.Index].Visible = true;
        LeaveCarousel(Cameras.RotationCameraCarOne);
        Paint.paintCarTextObj.Visible = true;
    }

    public void carColor(ShowroomCar car, int slot)
    {
        if (car.Number != 1)
        {
            PaintGroup.All[car.Index].Keys.Choose(Store, slot);
            return;
        }
        FirstCarsPaint.Try(Store, slot, OwnsPaint(slot));
        carOneColorSelected[slot] = true;
        Paint.buyCarOneColorButton.ShowOnly(slot);
        if (OwnsPaint(slot)) currentColor = slot + 1;
    }

    public void buyCarOneColor(int slot)
    {
        if (OwnsPaint(slot)) return;
        var paid = TryPay(PaintPrice);
        Log.Info(paid ? PaintLogLines[slot].Bought : PaintLogLines[slot].Refused);
        if (!paid) return;
        Store.Set(BoughtPaintKeys[slot], true);
        if (FirstCarsPaint.Last(Store) == slot) FirstCarsPaint.Keep(Store);
        currentColor = slot + 1;
    }

    public void BackButtonPaintToGarageMethod()
    {
        goToGarage();
        Heights.wheelColliderSlider.Visible = Heights.carHeightTextObj.Visible = Paint.paintCarTextObj.Visible = false;
        Cameras.cameraForCarHeightSetting.Active = false;
        Garage.BackButtonPaintToGarage.Visible = false;
        Garage.rotationCameraCarOneButton.Visible = Garage.videoRewardImage.Visible = true;
        Paint.CarColorPicker.ShowOnly(-1);
        SettleFirstCarsPaint();
    }

    private void SettleFirstCarsPaint()
    {
        FirstCarsPaint.Choose(Store, Math.Max(0, currentColor - 1));
        for (var slot = 0; slot < BoughtPaintKeys.Length; slot++)
        {
            if (!carOneColorSelected[slot] || OwnsPaint(slot)) continue;
            Store.Set(FirstCarsPaint.Keys[slot], false);
            if (slot == 0) Log.Info("kharid namovafagh");
        }
    }

    private void RecallBoughtPaint()
    {
        if (FirstCarsPaint.Last(Store) is { } slot && OwnsPaint(slot)) currentColor = slot + 1;
    }

    private bool OwnsPaint(int slot) => Store.Flag(BoughtPaintKeys[slot]);

    private void buyCarOneColors()
    {
        for (var slot = 0; slot < BoughtPaintKeys.Length; slot++)
        {
            if (OwnsPaint(slot)) Paint.buyCarOneColorButton[slot].Visible = Paint.buyCarOneColorLock[slot].Visible = false;
        }
    }

    // Only the car on the stage can be seen, so only that one is painted.
    private void carColorSelected() => PaintGroup.All[carSelected.Index].Apply(Stage.Cars[carSelected.Index]);
}
