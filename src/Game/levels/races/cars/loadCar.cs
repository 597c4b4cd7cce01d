using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Gives the player the car that was chosen in the showroom, and applies the stored resolution.</summary>
public sealed class loadCar : Component, ISightWatcher
{
    private static readonly (Vector2 Size, string Caption)[] Resolutions =
        [(new(852, 480), "lowlRotation"), (new(1280, 720), "mediumResolution"), (new(1920, 1080), "highResolution")];

    public required ShowroomFleet Fleet { get; init; }
    public required Label resolutionText { get; init; }
    public required Widget canvas { get; init; }
    public Vector3? cityRacingTwoPlayerPosition { get; init; }

    public void OnUnseen() => Enabled = false;

    protected override void OnCreate()
    {
        Fleet.ShowChosen(Store);
        if (cityRacingTwoPlayerPosition is { } position && Store.Flag(LevelModeKeys.CityRaceTwo)) Fleet.Car.Object.Position = position;
        canvas.Visible = true;
    }

    protected override void OnStart()
    {
        if (SettingKeys.Resolution.Last(Store, absent: true) is { } chosen)
            (App.Display.Resolution, resolutionText.Text) = Resolutions[chosen];
    }
}
