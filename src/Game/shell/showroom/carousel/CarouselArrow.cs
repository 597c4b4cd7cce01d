using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>A 3D arrow that leads to one car. It swells a little under the pointer.</summary>
public abstract class CarouselArrow : Component, IPointerListener
{
    public required ManagerScript managerScript { get; init; }
    public required ShowroomCar Car { get; init; }

    public void OnPointerEnter() => Object.LocalScale = new Vector3(1.15f);

    public void OnPointerExit() => Object.LocalScale = Vector3.One;

    public abstract void OnTap();
}

public sealed class NextToCar : CarouselArrow
{
    public override void OnTap() => managerScript.NextToCar(Car);
}

public sealed class BackToCar : CarouselArrow
{
    public override void OnTap() => managerScript.PreviousToCar(Car);
}
