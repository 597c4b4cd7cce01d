namespace Quennoby.Game.Common;

/// <summary>The player's settings in the store. Each group lists its members in the order of the matching enum or table.</summary>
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

    /// <summary>
    /// The one way to store a quality level. It writes all five flags, since launch and the options read the last of the five that
    /// is set: a very high level left standing would otherwise come back at the next launch, over the level chosen since.
    /// </summary>
    public static void ChooseQuality(this Store store, Quality level) => Quality.Choose(store, (int)level);

    /// <summary>Sets the quality level as scenes do when they open: absent flags count as set, and the last one wins.</summary>
    public static void ApplyBasicQuality(this App app)
    {
        if (BasicQuality.Last(app.Store, absent: true) is { } level) app.Display.Quality = (Quality)level;
    }
}
