using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>A row of marked triggers on the testing ground, for the ones that no player's scene has a use for.</summary>
internal static class Gates
{
    public static void Add(Scene scene, Camera camera, Vector3 first)
    {
        var count = 0;
        var (enter, exit) = (Gate(nameof(CameraAfterEnterCity), Theme.Good), Gate(nameof(CameraAfterExitCity), Theme.Good));
        enter.Add(new CameraAfterEnterCity(camera, exit.Get<Collider>()));
        exit.Add(new CameraAfterExitCity(camera, enter.Get<Collider>()));

        var terrainThree = scene.Add("terrainThree", first + new Vector3(20, 0, 30));
        terrainThree.Add(new Model(new MeshBuilder().Paint(Rgba.Hex(0x7A8F55)).Ellipsoid(default, new(12, 6, 12)).Build(), new Material()));
        terrainThree.Active = false;
        Gate(nameof(CheckEnterBridge), CarSwitches.Blue).Add(new CheckEnterBridge(terrainThree));
        Gate(nameof(CheckExitBridge), CarSwitches.Blue).Add(new CheckExitBridge(terrainThree));
        Gate(nameof(SuccessFreightPointCollider), Theme.Bad).Add(new SuccessFreightPointCollider());
        Gate(nameof(CollisionWithColliderForFrieghtLevel), Theme.Bad).Add(new CollisionWithColliderForFrieghtLevel());

        SceneObject Gate(string name, Rgba color)
        {
            var gate = Beacons.Zone(scene.Resources, name, color, radius: 3);
            gate.Add(new BackMeshScript());
            gate.Add(Trigger.Box(new Vector3(5), Vector3.UnitY * 2));
            gate.Add("Name", Vector3.UnitY * 3).Add(new Label3D(name) { Size = 0.6f, MaxWidth = 9 });
            return scene.Add(gate, first + Vector3.UnitX * (10 * count++));
        }
    }
}

/// <summary>Sets how far a camera sees when the player's car leaves the trigger, and then gives way to its partner.</summary>
public abstract class FarClipSwitch(Camera camera, float far, Collider partner) : Component, ITriggerListener
{
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == CarTags.Racer) (camera.Far, Object.Get<Collider>().Enabled, partner.Enabled) = (far, false, true);
    }
}

public sealed class CameraAfterEnterCity(Camera camera, Collider exitCollider) : FarClipSwitch(camera, 900, exitCollider);

public sealed class CameraAfterExitCity(Camera camera, Collider entercollider) : FarClipSwitch(camera, 1000, entercollider);

public sealed class CheckEnterBridge(SceneObject terrainThree) : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car) => terrainThree.Active = true;
}

public sealed class CheckExitBridge(SceneObject terrainThree) : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car) => terrainThree.Active = false;
}

/// <summary>
/// A delivery point that pays nothing, and reloads the scene at once. There was no mission, so the flag goes with the scene:
/// left standing, it would have the next city announce, and pay for, a delivery.
/// </summary>
public sealed class SuccessFreightPointCollider : PlayerTrigger
{
    private bool delivered;

    protected override void OnPlayerEnter(Collider car)
    {
        Store.Set(RideKeys.Delivered, delivered = true);
        Scenes.Reload();
    }

    protected override void OnRemove() => TakeBack();
    protected override void OnQuit() => TakeBack();

    private void TakeBack()
    {
        if (delivered) Store.Set(RideKeys.Delivered, delivered = false);
    }
}

public sealed class CollisionWithColliderForFrieghtLevel : PlayerTrigger
{
    protected override void OnPlayerEnter(Collider car) => Scenes.Load(SceneNames.MainCity);
}
