namespace Quennoby.Vehicles;

/// <summary>Films the player's vehicle. Make one with <see cref="CarCameras.AddCarCamera"/>.</summary>
public sealed class CarCamera(Camera camera) : Component
{
    /// <summary>The name of its object, by which a car's own components find it.</summary>
    public const string ObjectName = "Car Camera";

    /// <summary>The child of a car that the first-person view looks from.</summary>
    private const string EyeName = "Eye";

    private const int Modes = (int)CameraMode.Top + 1;

    // No car gets this far in a frame, so it must have been put somewhere else.
    private const float Jump = 15;

    private readonly ChaseView chase = new();
    private readonly RoadsideView roadside = new();
    private VehicleSettings settings = new();
    private CarController? filmed;
    private Vector3 lastPosition;
    private Vector3 eye;
    private float topHeading;
    private float aside;

    public Camera Camera => camera;

    /// <summary>The car to film instead of the player's.</summary>
    public CarController? Target { get; set; }

    /// <summary>When set, the third-person view circles the car as the player drags, instead of chasing it.</summary>
    public OrbitView? Orbit { get; set; }

    /// <summary>The number of the current <see cref="Mode"/>. It wraps round after the last.</summary>
    public int ModeCounter
    {
        get;
        set
        {
            if (field != Maths.Wrap(value, Modes)) filmed = null;
            field = Maths.Wrap(value, Modes);
        }
    }

    public CameraMode Mode { get => (CameraMode)ModeCounter; set => ModeCounter = (int)value; }

    public void NextMode() => ModeCounter++;

    /// <summary>Circles the car and aims to the right of it, to leave room for a result sheet.</summary>
    public void CircleBesideSheet() => (Mode, aside) = (CameraMode.Cinematic, 0.27f);

    protected override void OnCreate() => settings = App.Shared<VehicleSettings>();

    protected override void OnEnable() => filmed = null;

    protected override void OnLateFrame()
    {
        if ((Target ?? Scene.Vehicles.Player) is not { Object.IsLive: true } car) return;
        if (Orbit?.Follow(App) == true) Mode = CameraMode.ThirdPerson;
        var isCut = car != filmed || Vector3.Distance(car.Object.Position, lastPosition) > Jump;
        if (car != filmed) eye = EyeOf(car);
        (filmed, lastPosition) = (car, car.Object.Position);

        var shot = Take(new Subject(car, car.Body.Bounds, isCut ? float.PositiveInfinity : Clock.RealDelta));
        Object.SetPose(shot.Position, shot.Rotation);
        camera.FieldOfView = shot.FieldOfView;
    }

    private static Vector3 EyeOf(CarController car) =>
        car.Object.Child(EyeName)?.LocalPosition ?? car.Body.Bounds.Max with { X = 0, Z = 0 };

    private static Shot Mounted(Subject subject, Vector3 place, float pitch, float yaw) =>
        new(subject.Object.PointToWorld(place), subject.Object.Rotation * Turn.Euler(pitch, yaw, 0), 62);

    private Shot Take(Subject subject)
    {
        var chassis = subject.Car.Chassis;
        var byTheDoor = new Vector3(subject.Bounds.Min.X - 0.42f, chassis.FrontLeft.Radius * 1.7f, chassis.Wheelbase / 2 - 1.7f);
        return Mode switch
        {
            CameraMode.ThirdPerson => Orbit?.Take(subject) ?? chase.Take(subject, settings.ChaseHeight),
            CameraMode.FirstPerson => Mounted(subject, eye, 4, subject.Car.Steering.Position * 5),
            CameraMode.Wheel => Mounted(subject, byTheDoor, 2, 5),
            CameraMode.Fixed => roadside.Take(subject),
            CameraMode.Cinematic => Cinematic(subject),
            _ => FromAbove(subject),
        };
    }

    private Shot Cinematic(Subject subject)
    {
        var time = (float)Clock.RealTime;
        var turn = Turn.Euler(9 + 6 * MathF.Sin(time * 0.37f), subject.Heading + 130 + time * 14, 0);
        var distance = subject.Bounds.Size.Length() * (1.45f + 0.2f * MathF.Sin(time * 0.23f));
        var aim = subject.Centre + Vector3.Transform(Vector3.UnitX, turn) * (distance * aside);
        return Shot.Toward(subject.Reachable(subject.Centre - Vector3.Transform(Vector3.UnitZ, turn) * distance), aim, 42);
    }

    private Shot FromAbove(Subject subject)
    {
        topHeading += Turn.Difference(topHeading, subject.Heading) * subject.Ease(2.5f);
        var ahead = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(topHeading));
        var height = 20 + subject.Bounds.Size.Z;
        var position = subject.Reachable(subject.Centre + Vector3.UnitY * height - ahead * 7);
        return Shot.Toward(position, subject.Centre + ahead * (0.2f * (position.Y - subject.Centre.Y)), 50);
    }
}
