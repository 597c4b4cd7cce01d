namespace Quennoby.Art;

/// <summary>A view to stand behind a menu, with a spot for a car that shows left of centre. It brings no sky, camera or car.</summary>
public sealed class MenuView
{
    private readonly Venue venue;
    private readonly Action<SceneObject, Resources> addEffects;

    /// <param name="carTurn">The car's yaw from the road's direction.</param>
    /// <param name="eye">The camera's place from the car: across the road, up and along the road.</param>
    /// <param name="aim">How many degrees right of the car and above the horizon the camera looks.</param>
    private MenuView(
        Venue venue, float distance, float offset, float carTurn, Vector3 eye, Vector2 aim, Action<SceneObject, Resources> addEffects)
    {
        (this.venue, this.addEffects) = (venue, addEffects);
        CarPosition = venue.Course.PointAt(distance, offset);
        CarYaw = venue.Course.HeadingAt(distance) + carTurn;
        CameraPosition = CarPosition + Vector3.Transform(eye, Turn.Yaw(CarYaw - carTurn));
        CameraRotation = Turn.Euler(-aim.Y, Turn.Heading(CarPosition - CameraPosition) + aim.X, 0);
    }

    /// <summary>A point on the ground, which is solid there.</summary>
    public Vector3 CarPosition { get; }
    public float CarYaw { get; }
    public Vector3 CameraPosition { get; }
    public Quaternion CameraRotation { get; }
    public float FieldOfView => 42;

    /// <summary>Lights the side of the car that the camera sees.</summary>
    public Quaternion SunRotation => Turn.Euler(38, CameraYaw + 52, 0);

    /// <summary>Things adrift in the air, for the higher quality levels. It sits at the car and faces as the camera does.</summary>
    public SceneObject Effects { get; } = new("Backdrop effects");

    private float CameraYaw => Turn.ToEuler(CameraRotation).Y;

    /// <summary>A mountain road high above a city. It faces the setting sun.</summary>
    public static MenuView Overlook() => new(new Overlook(), 0, -2.4f, 14, new(7, 2.5f, 5.2f), new(13, -4.5f), Drifts.Leaves);

    public static MenuView PitLane() => new(new Circuit(), -47, 18.6f, 172, new(-3.8f, 1.6f, -8.4f), new(18.5f, -2.5f), Drifts.Confetti);

    /// <summary>Open farmland under a wide sky, with the car low in the picture.</summary>
    public static MenuView Vista() => new(new Meadow(), 0, -1.6f, 148, new(1.2f, 1.3f, -10.5f), new(13, 9.5f), Drifts.Balloons);

    public IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in venue.Build(scene)) yield return progress;
        scene.Add(new SceneObject("Car spot") { Layer = Layers.Ground }, CarPosition).Add(Collider.Box(new(8, 1, 8), new(0, -0.5f, 0)));
        addEffects(scene.Add(Effects, CarPosition, CameraYaw), scene.Resources);
    }
}
