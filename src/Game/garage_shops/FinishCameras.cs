namespace Quennoby.Game.GarageShops;

/// <summary>In a level, looks back at the car while its tank is empty or its race is over.</summary>
public sealed class FinishCameras(string finishFuelKey) : Component
{
    public required SceneObject cameraForFinishFuel { get; init; }
    public required SceneObject cameraForFinishRacing { get; init; }

    protected override void OnFrame()
    {
        if (!Store.Flag("MainLevelManager")) return;
        cameraForFinishFuel.Active = Store.Float(finishFuelKey) == 1;
        cameraForFinishRacing.Active = Store.Flag("finishRacing");
    }
}
