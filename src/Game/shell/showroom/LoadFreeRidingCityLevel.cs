using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Starts a free ride in the car on the stage, and has the next launch come back to it.</summary>
public sealed class LoadFreeRidingCityLevel : Component
{
    public required ManagerScript managerScript { get; init; }
    public required string sceneName { get; init; }

    public void loadLevel()
    {
        // A refused start writes nothing, or the next launch would open a ride that never began.
        if (!managerScript.carSelected.IsOwned(Store)) return;
        Store.Set(LevelModeKeys.FreeRide, true);
        Store.Set(LevelModeKeys.CityRace, false);
        Store.Set(LevelModeKeys.TrackRace, false);
        Store.Set(LevelModeKeys.ResumeFreeRide, true);
        Scenes.Load(sceneName);
    }

    protected override void OnStart() => Clock.Scale = 1;
}
