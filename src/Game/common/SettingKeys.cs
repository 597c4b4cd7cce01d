using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// The player's settings in the store. Each group lists its members in the order of the matching enum or table. What the player
/// picks is stored by a Choose method, and what a first run writes by a Seed method, which leaves the player's choice alone.
/// </summary>
public static class SettingKeys
{
    public const string Volume = "GameMusicVolume";
    public const string MotionBlur = "motionBlur";
    public const string Vignette = "vignette";

    public static readonly OneHotGroup Quality = new("veryLowQuality", "lowQuality", "mediumQuality", "highQuality", "veryHighQuality");

    /// <summary>Only the options menu knows the very high level. Everything else reads these four.</summary>
    public static readonly OneHotGroup BasicQuality = new([.. Quality.Keys.SkipLast(1)]);

    public static readonly OneHotGroup ControlType = new("touchScreenImage", "gyroImage", "steeringWheelImage", "joystickImage");
    public static readonly OneHotGroup Resolution = new("lowResolution", "mediumResolution", "highResolution");
    public static readonly OneHotGroup CityTraffic = new("trafficEmpty", "trafficLow", "trafficNormal");
    public static readonly OneHotGroup TimeOfDay = new("dayMode", "sunsetMode", "nightMode", "rainMode");

    /// <summary>The pavements' detail in the cities: normal, or low.</summary>
    public static readonly OneHotGroup Details = new("normalDetails", "lowDetails");

    /// <summary>The race city's two skies.</summary>
    public static readonly OneHotGroup Sky = new("skyOne", "skyTwo");

    private static readonly PlayerSetting QualitySetting = new("qualityIsDefault", Quality.Keys);
    private static readonly PlayerSetting VolumeSetting = new("volumeIsDefault", Volume);
    private static readonly PlayerSetting ControlSetting = new("controlTypeIsDefault", ControlType.Keys);
    private static readonly PlayerSetting TrafficSetting = new("cityTrafficIsDefault", CityTraffic.Keys);
    private static readonly PlayerSetting DetailsSetting = new("detailsIsDefault", Details.Keys);
    private static readonly PlayerSetting SkySetting = new("skyIsDefault", Sky.Keys);

    /// <summary>
    /// Stores the level that the player chose. It writes all five flags, since launch and the options read the last of the five
    /// that is set: a very high level left standing would otherwise come back at the next launch, over the level chosen since.
    /// </summary>
    public static void ChooseQuality(this Store store, Quality level) => QualitySetting.Choose(store, () => Quality.Choose(store, (int)level));

    public static void SeedQuality(this Store store, Quality level) => QualitySetting.Seed(store, () => Quality.Choose(store, (int)level));

    /// <summary>
    /// Stores a volume slider's value. A slider set from code runs this too, with what is stored already, and that is no choice
    /// of the player's.
    /// </summary>
    public static void ChooseVolume(this Store store, float volume)
    {
        if (volume != store.Volume()) VolumeSetting.Choose(store, () => store.Set(Volume, volume));
    }

    public static void SeedVolume(this Store store, float volume) => VolumeSetting.Seed(store, () => store.Set(Volume, volume));

    public static void ChooseControl(this Store store, ControlMode mode) =>
        ControlSetting.Choose(store, () => ControlType.Choose(store, (int)mode));

    public static void SeedControl(this Store store, ControlMode mode) =>
        ControlSetting.Seed(store, () => ControlType.Choose(store, (int)mode));

    /// <summary>Leaves one control flag set, the one that <see cref="StoredControl"/> reads, without making it a choice.</summary>
    public static void TidyControl(this Store store) =>
        ControlSetting.Rewrite(store, () => ControlType.Choose(store, (int)store.StoredControl()));

    /// <summary>The stored way of steering, as launch and the options read it: the first that is set, with absent keys set.</summary>
    public static ControlMode StoredControl(this Store store) => (ControlMode)(ControlType.First(store, absent: true) ?? 0);

    /// <param name="density">From 0, an empty city, to 2.</param>
    public static void ChooseCityTraffic(this Store store, int density) => TrafficSetting.Choose(store, () => CityTraffic.Choose(store, density));

    /// <inheritdoc cref="ChooseCityTraffic"/>
    public static void SeedCityTraffic(this Store store, int density) =>
        TrafficSetting.Seed(store, () => CityTraffic.Choose(store, density));

    /// <param name="member">0 for normal, 1 for low.</param>
    public static void ChooseDetails(this Store store, int member) => DetailsSetting.Choose(store, () => Details.Choose(store, member));

    /// <inheritdoc cref="ChooseDetails"/>
    public static void SeedDetails(this Store store, int member) => DetailsSetting.Seed(store, () => Details.Choose(store, member));

    /// <param name="sky">0 or 1.</param>
    public static void ChooseSky(this Store store, int sky) => SkySetting.Choose(store, () => Sky.Choose(store, sky));

    /// <inheritdoc cref="ChooseSky"/>
    public static void SeedSky(this Store store, int sky) => SkySetting.Seed(store, () => Sky.Choose(store, sky));

    /// <summary>Sets the quality level as scenes do when they open: absent flags count as set, and the last one wins.</summary>
    public static void ApplyBasicQuality(this App app)
    {
        if (BasicQuality.Last(app.Store, absent: true) is { } level) app.Display.Quality = (Quality)level;
    }
}
