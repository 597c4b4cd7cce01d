namespace Quennoby.Game.Shell;

/// <summary>Removes whatever drives into its trigger: the parent of the collider's object, when there is one.</summary>
public sealed class DestroyAiCarsForOutGarage : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Parent is not { } car || car == Scene.Root) return;
        car.Remove();
        Log.Info(car.Name);
    }
}
