namespace Quennoby.Game.Shell;

/// <summary>Holds its object in place for as long as its animation would carry it off. Add it after the animation.</summary>
public sealed class StopRootMotion : Component
{
    private Vector3 previousPosition;

    private WalkCycle animator => field ??= Object.Get<WalkCycle>();

    protected override void OnCreate() => previousPosition = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (animator.CarriesObject) Object.LocalPosition = previousPosition;
        else previousPosition = Object.LocalPosition;
    }
}
