using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>
/// A scene opened straight from the command line, on a save that no launch through the menus has begun, gets what such a launch
/// would have given it first: the showroom's first points and full tanks. Without them a newcomer's city opens on an empty tank
/// and nothing to pay for fuel with. What the save holds already stays as it is.
/// </summary>
public static class StraightStart
{
    public static void Prepare(Store store, string scene, Log log)
    {
        if (scene == Launcher.FirstScene || store.Int(ManagerScript.FirstRunKey) != 0) return;
        var filled = false;
        if (!store.Has(Points.Key))
        {
            store.Set(Points.Key, ManagerScript.FirstPoints);
            filled = true;
        }
        foreach (var tank in GarageKeys.fuelConsumptionKey.Where(tank => !store.Has(tank)))
        {
            store.Set(tank, GarageKeys.FullTank);
            filled = true;
        }
        if (filled) log.Info($"\"{scene}\" opens on a save that the menus have not begun, so it gets their first points and full tanks.");
    }
}
