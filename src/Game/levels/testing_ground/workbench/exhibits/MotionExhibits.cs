/*
 * Builds three exhibits about movement and vanishing: a chase, a gate with a sliding crate, and
 * components that hold things in place, and a fourth about things that hide. Each public method
 * aims the camera, lays out props and hands the components the objects they work on. Whatever must
 * go on happening, such as sending cars, hangs on Stand.EachFrame and so ends with the exhibit.
 */
using Quennoby.Art;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The exhibits of what follows, falls, stops and disappears.</summary>
internal static class MotionExhibits
{
    public static void Chase(Stand stand)
    {
        stand.ViewFrom(distance: 21, pitch: 38, aimHeight: -1);
        var walker = Stroller.AddTo(stand, new(3, 0, -4));
        stand.Prop("Blob", BenchProps.Disc(0.7f, Rgba.Grey(0.2f))).Add(new MoveBlobShadow { player = walker });
        // Lies across the straight way from car to walker: at z = 2 that line passes x of about
        // -0.3, and the block covers x from -6 to 2.
        stand.Obstacle(new(-2, 0, 2), new(8, 0.8f, 1));

        var car = stand.Car(CarRosters.Showroom[0], new(-3, 0, 7), yaw: 180).Root;
        // The wayfinder's area is given in world coordinates, so it is reckoned from the stand's
        // position. With the workbench at (9, 0, 9) it runs from -1 to 19 both ways.
        var corner = stand.Root.Position - new Vector3(10);
        car.Add(new Wayfinder { Area = new Rect(corner.X, corner.Z, 20, 20), Radius = 1.8f, StopsWithin = 3.2f });
        car.Add(new navAiCar { target = walker });

        var crate = stand.Prop("Hanging Crate", BenchProps.Crate(), new(7.5f, 4, 0));
        crate.Add(Collider.Box(Vector3.One));
        // Kinematic and without gravity, so the crate hangs at height 4 until something changes
        // its body.
        crate.Add(new Body { Mass = 20, Kinematic = true, UsesGravity = false });
        // The offset is from the crate: (7.5, 4, 0) plus (-2.5, -3.5, 0) gives (5, 0.5, 0), just
        // over the red mark, whose radius the trigger shares.
        var tripwire = crate.Add("Tripwire", new(-2.5f, -3.5f, 0));
        tripwire.Add(Trigger.Sphere(1));
        tripwire.Add(new FallObject());
        stand.Prop("Mark", BenchProps.Disc(1, Theme.Bad), new(5, -0.01f, 0));
    }

    public static void Gate(Stand stand)
    {
        const float secondsApart = 4;
        stand.ViewFrom(distance: 17, pitch: 18);
        var gate = stand.Prop("Gate", BenchProps.Gate(4, 3), new(-5, 0, 3));
        // Two metres beyond the gate in the direction the cars drive, at x = -7.
        gate.Add(Trigger.Box(new(0.3f, 3, 4), new(-2, 1.5f, 0)));
        gate.Add(new DestroyAiCarsForOutGarage());
        stand.Sign(nameof(DestroyAiCarsForOutGarage), new(-5, 3.7f, 1), scale: 1.5f);
        var sent = 0;
        stand.EachFrame(seconds =>
        {
            // The first car leaves on the first frame and the others at 4, 8, 12 seconds and so
            // on, taking designs 0, 1, 2 and then 0 again.
            if (seconds >= sent * secondsApart) SendCar(stand, CarRosters.Showroom[sent++ % 3]);
        });

        var crate = stand.Prop("Sliding Crate", BenchProps.Crate(), new(5, 0.6f, -3));
        crate.Add(Collider.Box(Vector3.One));
        // At one metre a second the crate gets from x = 5 to x = -4, where its sign stands, in the
        // 9 seconds that the hint mentions.
        crate.Add(new Body { UsesGravity = false, Velocity = -Vector3.UnitX });
        crate.Add(new RemoveRigidbody());
        stand.Sign(nameof(RemoveRigidbody), new(-4, 0.3f, -4.2f));
    }

    public static void Keepers(Stand stand)
    {
        stand.ViewFrom(distance: 15, pitch: 14);
        WalkCycle[] walks = [Walker(5.5f), Walker(2)];
        // Only the first walker gets the component. The second walks without it, for comparison,
        // and the toggle below switches both.
        walks[0].Object.Add(new StopRootMotion());
        stand.Sign(nameof(StopRootMotion), new(5.5f, 0.3f, -3.5f));
        stand.Toggle("carries", "حرکت با گام‌ها", isOn: true).Changed +=
            toggle => walks[0].CarriesObject = walks[1].CarriesObject = toggle.IsOn;

        var truck = stand.Car(CarDesigns.Elephant, new(-4, 0, 2), yaw: 250);
        truck.Root.Add(new ActiveWheeCollider { Scania_R440Rl = truck.Wheels[2], Scania_R440Rr = truck.Wheels[3] });
        truck.Root.Add(new SwitchToMainController());
        stand.Sign(nameof(ActiveWheeCollider), new(-4, 0.3f, -1.5f));
        stand.Button("hideWheels", "برداشتن چرخ‌ها", Icons.Wheel).OnClick(() =>
        {
            // Hides all the wheels, though only wheels 2 and 3 were given to the keeper.
            foreach (var wheel in truck.Wheels) wheel.Active = false;
        });

        // Reads the camera's place, so it must come after ViewFrom. The marker lies 2 metres
        // ahead, which brings the view from 15 metres to 13.
        var nearer = stand.Root.Add("Nearer", stand.Camera.LocalPosition + 2 * stand.Camera.Forward);
        stand.Camera.Add(new ChangeCameraTest { newPosition = nearer });

        WalkCycle Walker(float x) => stand.Root.Add(People.OnFoot(stand.Resources), new(x, 0, -2), yaw: -90).Add(new WalkCycle());
    }

    public static void Hiding(Stand stand)
    {
        stand.ViewFrom(distance: 10, pitch: 10);
        var balloon = stand.Prop("Balloon", BenchProps.Ball(0.6f, Theme.Bad), stand.Plinth(nameof(DisableObjectScript), 3.2f));
        balloon.Add(new DisableObjectScript());
        balloon.Add(new AutoInvisible());
        var lift = stand.Toggle("lift", "بالا بردن بادکنک", isOn: false);
        // Taken before the toggle can move the balloon, so that switching it off returns the
        // balloon exactly. Switched on, it goes 20 metres up and out of view.
        var rest = balloon.LocalPosition;
        lift.Changed += toggle => balloon.LocalPosition = rest + (toggle.IsOn ? 20 : 0) * Vector3.UnitY;

        var twin = stand.Prop("Twin", BenchProps.Ball(0.6f, Theme.Good), stand.Plinth(nameof(DisableObjectWhenInvisible), 0));
        // Sits on the root and not on the twin, so that hiding the twin does not switch off the
        // component as well.
        stand.Root.Add(new DisableObjectWhenInvisible { objectRenderer = balloon.Get<Model>(), objects = [twin] });

        stand.Prop("Shoes", BenchProps.Shoes(), stand.Plinth(nameof(DisableShoes), -3.2f) - Vector3.UnitY).Tag = DisableShoes.Tag;
        stand.Root.Add(new DisableShoes());

        var slot = stand.Panel("Offer", 230, 54);
        slot.Label("این پیشنهاد تمام شده", Place.Fill(), Theme.SmallSize, color: Theme.Muted);
        // Fills the same slot as the label, which shows once the button is gone.
        var offer = slot.Button("expiredOffer", "پیشنهاد ویژه", Place.Fill(), Icons.Gift);
        stand.Root.Add(new DisableButton { myButton = offer.Object });
        lift.Object.Add(new DisableRigidBody2dArrow());
        stand.Root.Add(new CustomFPS());
    }

    private static void SendCar(Stand stand, CarDesign design)
    {
        var car = stand.Car(design, new(9, 0.02f, 3), yaw: -90);
        car.Root.Name = "Visitor";
        // Gives the gate's trigger something to meet, sized and centred on the car's own bounds.
        car.Root.Add("Hull").Add(Collider.Box(car.Bounds.Size, car.Bounds.Centre));
        car.Root.Add(new Body { Kinematic = true, Velocity = -3 * Vector3.UnitX });
        car.Root.Add(new RandomBodyColor { renderer = car.Paint.Models });
    }
}
