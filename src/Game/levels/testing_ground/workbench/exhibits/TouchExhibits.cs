/*
 * Fills a stand with one of three exhibits, each joining a pointer-driven component to something
 * it visibly moves. Stroll pairs a walking figure with a camera that orbits it, OrbitRig swings
 * the camera round a helicopter, and Swipe sets a turning logo beside a card on the screen. The
 * methods share no state: each takes the stand and adds all it needs to it.
 */
using Quennoby.Art;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The exhibits of what the pointer moves.</summary>
internal static class TouchExhibits
{
    public static void Stroll(Stand stand)
    {
        var field = FixedTouchField.AddTo(stand.Screen, Place.Fill());
        var walker = Stroller.AddTo(stand, new(0, 0, -3));

        // The orbit aims two metres above its pivot, which would be over the figure's head.
        var pivot = walker.Add("Pivot", new(0, -0.7f, 0));
        // The pivot is a child of the walker, so the orbit follows the figure. At -0.7, with the
        // aim two metres higher, the camera looks 1.3 above the figure's origin.
        pivot.Add(new RotateCameraAroundPlayer { TouchField = field, camera = stand.Camera, CameraAngle = 180 });
        stand.Camera.Get<Camera>().FieldOfView = 65;
    }

    public static void OrbitRig(Stand stand)
    {
        // High enough for the camera to pass underneath.
        var middle = new Vector3(0, 14, 0);
        var helicopter = HelicopterModel.Build(stand.Resources);
        stand.Root.Add(helicopter.Object, middle - 1.5f * Vector3.UnitY, yaw: 230);
        stand.EachFrame(seconds => helicopter.MainRotor.LocalRotation = Turn.Yaw(500 * seconds));

        var rig = stand.Root.Add("Rig", middle);
        rig.Angles = new Vector3(0, -90, 68);
        // The camera hangs 13.5 out along the rig's own Y axis, so turning the rig carries it
        // round the middle at that distance. With the middle at 14, its lowest point is 0.5 above
        // the stand's root; a longer arm or a lower middle would take it below.
        rig.Add(stand.Camera, new Vector3(0, 13.5f, 0)).LocalRotation = Turn.Euler(90, 90, 0);
        stand.Camera.Add(new PlayCameraAnimator());
        rig.Add(new InputControl { cameraOrbit = rig, rotateSpeed = 3 });
    }

    public static void Swipe(Stand stand)
    {
        stand.ViewFrom(distance: 7, pitch: 8, aimHeight: 1.7f);
        var enamel = new Material { Texture = Emblems.Of(stand.Resources, CarRosters.Showroom[0]), Blend = Blend.Cutout, Unlit = true };
        var logo = stand.Prop("Logo", BenchProps.Card(2), stand.Plinth(nameof(RotateLogo), 0), enamel);
        logo.Add(new RotateLogo { rotatespeed = 180 });

        var card = stand.Screen.Panel("card", Place.Left(60, 0, 220, 120));
        card.Icon(Icons.Pin, Place.Top(0, 16, 44, 44));
        card.Title("کارت متحرک", Place.BottomStrip(14, 36), Theme.TextSize);
        card.Object.Add(new MouseDragBehaviour());
    }
}
