using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A trigger that does one thing when the player's car enters it.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == CarTags.Player) OnPlayerEnter(other);
    }

    protected abstract void OnPlayerEnter(Collider car);
}

public static class PlayerColliders
{
    /// <summary>The player's own car keeps its tag while it stands empty, and must then start nothing.</summary>
    public static bool IsDrivenCar(this Collider collider) =>
        collider.Object.Tag == CarTags.Player && collider.Object.Scene.Vehicles.Player?.Body == collider.Body;
}

/// <summary>Lies under the map, for a car that has fallen off it.</summary>
public sealed class CollisionWithBottomSceneCollider : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car) => Scenes.Reload();
}

/// <summary>Reloads the scene for anything at all that enters.</summary>
public sealed class ResetSceneAfterCollision : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Scenes.Reload();
}

/// <summary>Fishes the player's car out of the pool after a moment.</summary>
public sealed class CollisionWithPoolFloor(SceneObject carPlayerParkPosition) : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car) => After(3, () => changeCarPlayerPosition(car.Object.Get<CarController>()));

    private void changeCarPlayerPosition(CarController car) =>
        car.Chassis.Place(carPlayerParkPosition.Position + Vector3.UnitY * 0.3f, Turn.Yaw(Turn.Heading(car.Object.Forward)));
}

/// <summary>
/// A coin in the road. It comes back a while after it is taken, and pays a car for arriving on it: its trigger stays while the coin is
/// away, so that a car left standing on it does not arrive again when the coin comes back.
/// </summary>
public sealed class ScorePoint(Widget scorePointAlarm, SceneObject coin) : PlayerTrigger
{
    public const int Worth = 5;

    protected override void OnPlayerEnter(Collider car)
    {
        if (!coin.Active) return;
        Store.Earn(Worth);
        (coin.Active, scorePointAlarm.Visible) = (false, true);
        After(6, activeObject);
    }

    private void activeObject() => (coin.Active, scorePointAlarm.Visible) = (true, false);
}
