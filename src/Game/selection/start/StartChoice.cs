using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

public static class StartChoice
{
    /// <summary>Its place in <see cref="GarageKeys.Traffic"/>.</summary>
    public const int LowTraffic = 1;

    /// <summary>In the order of the handling presets.</summary>
    public static readonly OneHotGroup DriveType = new("simulatorType", "racingType", "driftType", "arcadeType", "funType");

    /// <summary>The handling of the drive type that the player chose, or the first when none is stored.</summary>
    public static HandlingPreset StoredHandling(this Store store) => (HandlingPreset)(DriveType.First(store) ?? 0);
}
