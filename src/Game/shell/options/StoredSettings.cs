using Quennoby.Game.Common;
using Quennoby.Game.Selection;
using Quennoby.Vehicles;

namespace Quennoby.Game.Shell;

/// <summary>What each of the player's settings does to the running game.</summary>
public static class StoredSettings
{
    public const float DefaultVolume = 0.9f;

    /// <summary>Puts the stored choices in force at launch, so that they hold without a visit to the options menu.</summary>
    public static void Apply(App app)
    {
        var (store, display) = (app.Store, app.Display);
        if (SettingKeys.Quality.Last(store) is { } level) display.UseQuality((Quality)level);
        display.Effects.UseMotionBlur(store.Flag(SettingKeys.MotionBlur));
        display.Effects.UseVignette(store.Flag(SettingKeys.Vignette));
        if (SettingKeys.Resolution.Last(store, absent: true) is { } size) display.Resolution = GameResolution.Sizes[size];
        app.Shared<VehicleSettings>().ControlMode = store.StoredControl();
        app.Shared<VehicleSettings>().Handling = store.StoredHandling();
        app.Mixer.Volume = store.Volume();
    }

    /// <summary>The volume that the player chose, or the one that a first launch stores, for every scene that plays sound.</summary>
    public static float Volume(this Store store) => store.Float(SettingKeys.Volume, DefaultVolume);

    public static void UseQuality(this Display display, Quality level)
    {
        var effects = display.Effects;
        display.Quality = level;
        effects.Active = level >= Quality.Medium;
        (effects.Exposure, effects.Contrast) = level switch
        {
            Quality.Medium => (0.09f, 12),
            Quality.High => (0.12f, 16),
            Quality.VeryHigh => (0.15f, 22),
            _ => (effects.Exposure, effects.Contrast),
        };
    }

    public static void UseMotionBlur(this PostEffects effects, bool on) => (effects.Active, effects.MotionBlur) = (true, on ? 0.25f : 0);

    public static void UseVignette(this PostEffects effects, bool on) =>
        (effects.Active, effects.Vignette, effects.VignetteSmoothness) = (true, on ? 0.3f : 0, on ? 0.6f : 0);
}
