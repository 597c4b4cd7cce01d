/*
 * Carries the player's choices from buttons, toggles and slider to the store and the running game,
 * and shows the stored ones when the menu opens. OnCreate restores quality, effects and control,
 * then mutes the mixer until a delayed call brings the stored volume back. A control choice takes
 * two calls: the image method stores and marks it, and SetMobileController hands it to the
 * vehicles.
 */
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Shell;

/// <summary>The settings menu. Each choice is stored and applied at once.</summary>
public sealed class OptionsMenuNew : Component
{
    private const float QuietSeconds = 1;

    /// <summary>
    /// True from the mute in OnCreate until setGameAudio has run. OnRemove reads it to tell whether
    /// the volume is still to be restored.
    /// </summary>
    private bool isQuiet;

    /// <summary>The markers of the quality buttons, from very low up.</summary>
    public required IReadOnlyList<Widget> qualityTextLINE { get; init; }

    /// <summary>The markers of the control buttons, in the order of <see cref="ControlMode"/>.</summary>
    public required IReadOnlyList<Widget> controlImage { get; init; }

    public required Slider mainSlider { get; init; }
    public required IReadOnlyList<Camera> targetCamera { get; init; }
    public required Toggle motionBlurToggle { get; init; }
    public required Toggle vignetteToggle { get; init; }
    public required IReadOnlyList<SceneObject> moreEffectObjects { get; init; }

    private PostEffects globalVolumeObject => App.Display.Effects;

    public void veryLowQualityMethod()
    {
        ChooseQuality(Quality.VeryLow);
        App.Shared<VehicleSettings>().NoParticleEffects = true;
    }

    public void lowQualityMethod() => ChooseQuality(Quality.Low);

    public void mediumQualityMethod() => ChooseQuality(Quality.Medium);

    public void highQualityMethod() => ChooseQuality(Quality.High);

    public void veryHighQualityMethod() => ChooseQuality(Quality.VeryHigh);

    public void motionBlurAction(Toggle toggle)
    {
        globalVolumeObject.UseMotionBlur(toggle.IsOn);
        Store.Set(SettingKeys.MotionBlur, toggle.IsOn);
    }

    public void vignetteAction(Toggle toggle)
    {
        globalVolumeObject.UseVignette(toggle.IsOn);
        Store.Set(SettingKeys.Vignette, toggle.IsOn);
    }

    public void touchScreenImageMethod() => ChooseControl(ControlMode.TouchScreen);

    public void gyroImageMethod() => ChooseControl(ControlMode.Gyro);

    public void steeringWheelMethod() => ChooseControl(ControlMode.SteeringWheel);

    public void joystickMethod() => ChooseControl(ControlMode.Joystick);

    public void SetMobileController(int index)
    {
        // An index that names no ControlMode is ignored, and the vehicles keep the mode they had.
        if (Enum.IsDefined((ControlMode)index)) App.Shared<VehicleSettings>().ControlMode = (ControlMode)index;
    }

    /// <summary>Has no effect: the keys work beside every on-screen control, so there is no device to choose.</summary>
    public void SetController(int index) { }

    public void changeSoundVolume()
    {
        Store.ChooseVolume(mainSlider.Value);
        App.Mixer.Volume = mainSlider.Value;
    }

    protected override void OnCreate()
    {
        main();
        (App.Mixer.Volume, isQuiet) = (0, true);
        After(QuietSeconds, setGameAudio);
    }

    // The delayed call goes with the scene, and a player who leaves at once must not be left in silence.
    protected override void OnRemove()
    {
        if (isQuiet) App.Mixer.Volume = Store.Volume();
    }

    private void main()
    {
        Store.SeedOnce("optionMenu2", () =>
        {
            Store.Set(SettingKeys.MotionBlur, false);
            Store.Set(SettingKeys.Vignette, false);
        });

        // With no stored quality, the display, the markers, the cameras and the extra effects are
        // left as they are.
        if (SettingKeys.Quality.Last(Store) is { } level) ShowQuality((Quality)level);
        motionBlurToggle.IsOn = Store.Flag(SettingKeys.MotionBlur);
        vignetteToggle.IsOn = Store.Flag(SettingKeys.Vignette);
        // Both calls switch the effects on as a whole, even for a toggle that is off, and so they
        // must follow ShowQuality: a stored Low first switches the effects off, and these lines
        // switch them on again.
        globalVolumeObject.UseMotionBlur(motionBlurToggle.IsOn);
        globalVolumeObject.UseVignette(vignetteToggle.IsOn);

        Store.TidyControl();
        var control = Store.StoredControl();
        controlImage.ShowOnly((int)control);
        SetMobileController((int)control);
    }

    private void setGameAudio()
    {
        isQuiet = false;
        mainSlider.Value = App.Mixer.Volume = Store.Volume();
    }

    private void ChooseQuality(Quality level)
    {
        Store.ChooseQuality(level);
        ShowQuality(level);
    }

    private void ShowQuality(Quality level)
    {
        App.Display.UseQuality(level);
        qualityTextLINE.ShowOnly((int)level);
        // Post-processing goes on for the whole list or for none of it: a single removed camera
        // turns it off on the others too.
        var allThere = targetCamera.All(camera => !camera.IsRemoved);
        foreach (var camera in targetCamera) camera.PostProcessing = allThere;
        // The same threshold at which UseQuality switches the post effects on, so very low and low
        // go without both.
        foreach (var effect in moreEffectObjects) effect.Active = level >= Quality.Medium;
    }

    private void ChooseControl(ControlMode mode)
    {
        // Leaves the vehicle settings alone; the button's second handler, SetMobileController,
        // changes those.
        Store.ChooseControl(mode);
        controlImage.ShowOnly((int)mode);
    }
}
