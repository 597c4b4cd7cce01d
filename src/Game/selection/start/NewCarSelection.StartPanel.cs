/*
 * Stores each start-menu choice and applies it at once where the garage can show it. The choices
 * are kept in the Store but the handling preset in force is held by the running app, so
 * selectionForStartPanel sets it again at start-up.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

// The choices made before a drive, and whether the car stands inside or out.
public sealed partial class NewCarSelection
{
    private const string InGarageKey = "inGarage", OutGarageKey = "outGarage";
    private const float NoticeSeconds = 5.5f;

    public void driveTypeMethod(int member) => StartChoice.DriveType.Choose(Store, member);

    public void setDriveType(int preset) => App.Shared<VehicleSettings>().Handling = (HandlingPreset)preset;

    public void trraficMethod(int member)
    {
        GarageKeys.Traffic.Choose(Store, member);
        // Member 0 is no traffic, so it brings no notice.
        if (member > 0) Notify(startMenu.trraficModeMessage);
    }

    public void timeOfDayMethod(Weather mode)
    {
        SettingKeys.TimeOfDay.Choose(Store, (int)mode);
        // Off while rain is chosen, so a second tap cannot raise the notice again.
        startMenu.rainModeButton.Interactable = mode != Weather.Rain;
        if (mode == Weather.Rain) Notify(startMenu.rainModeMessage);
        // Reads the weather back from the Store, so it must follow Choose.
        Surroundings.changeRenderSettings();
    }

    /// <param name="where">0 is inside.</param>
    public void switchEnvironment(int where)
    {
        StoreEnvironment(outside: where != 0);
        if (where == 0) Surroundings.RemoveParkedCars();
        Surroundings.Show(outside: where != 0);
    }

    private void selectionForStartPanel()
    {
        foreach (var group in (OneHotGroup[])[StartChoice.DriveType, GarageKeys.Traffic, SettingKeys.TimeOfDay])
        {
            // A null leaves the group untouched.
            if (group.First(Store, absent: true) is { } member) group.Choose(Store, member);
        }

        setDriveType((int)Store.StoredHandling());
        startMenu.rainModeButton.Interactable = !SettingKeys.TimeOfDay.IsSet(Store, (int)Weather.Rain);
    }

    /// <summary>
    /// The two keys are written together and kept opposite, so a reader may ask either.
    /// </summary>
    private void StoreEnvironment(bool outside)
    {
        Store.Set(InGarageKey, !outside);
        Store.Set(OutGarageKey, outside);
    }

    private void Notify(Widget notice)
    {
        notice.Visible = true;
        After(NoticeSeconds, () => notice.Visible = false);
    }
}
