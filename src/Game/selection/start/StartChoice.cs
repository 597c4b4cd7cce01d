using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

public static class StartChoice
{
    /// <summary>Its place in <see cref="GarageKeys.Traffic"/>.</summary>
    public const int LowTraffic = 1;

    /// <summary>In the order of the handling presets.</summary>
    public static readonly OneHotGroup DriveType = new("simulatorType", "racingType", "driftType", "arcadeType", "funType");
}
