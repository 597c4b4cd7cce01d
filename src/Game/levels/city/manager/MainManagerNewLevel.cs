using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The manager of the newer city, which has no missions, no helicopter and no short way back to the player's car.</summary>
public sealed class MainManagerNewLevel(CityParts parts) : CityLevelManager(parts)
{
    protected override bool OffersWayBack => false;

    public void resetScene()
    {
        Store.ChooseFreeRide();
        Screens.splashImageObject.Load(Scene.Name);
    }

    protected override void Open()
    {
        ShowScore();
        enableCityAiCars();
        if (Store.Flag(RideKeys.MoveAfterFailure)) resetScene();
        Store.Clear(RideKeys.MoveAfterFailure, RideKeys.Paid);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Parts.Places.refillPointGroup.Active = IsInOwnCar && Screens.Pause.Points.IsOn;
    }

    private void enableCityAiCars() => Parts.Traffic.Enabled = Store.Flag(LoadCityAiCars.MediumKey, fallback: true);
}
