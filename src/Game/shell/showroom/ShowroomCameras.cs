using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>
/// The showroom's three cameras and the 3D arrows that ride in front of the main one. Each camera is a lens on a moving mount,
/// and slides back along its line of sight to suit the size of the car.
/// </summary>
public sealed class ShowroomCameras : Component
{
    private const float FieldOfView = 40;

    // Below the floor, because the orbit looks two metres above its pivot.
    private static readonly Vector3 OrbitPivot = new(0, -1.4f, 0);
    private static readonly Vector3 Focus = new(0, 0.6f, 0);

    private readonly List<(SceneObject Mount, Camera Lens)> rigs = [];
    private readonly PickerArrows arrows;
    private readonly Widget menu;
    private Vector2 wanted, framing;

    /// <param name="menu">While it shows, the car is kept to the left of it.</param>
    public ShowroomCameras(Scene scene, FixedTouchField touchField, Widget menu)
    {
        this.menu = menu;
        mainCamera = AddRig(scene, "mainCamera", default);
        scene.Add("Orbit pivot", OrbitPivot)
            .Add(new GarageRotateCamera { TouchField = touchField, mainCamera = mainCamera, CameraAngle = 42 });
        RotationCameraCarOne = AddRig(scene, "RotationCameraCarOne", new(5.2f, 1.5f, 3.8f));
        RotationCameraCarOne.Add(new RotateAroundObject { target = scene.Add("Focus", Focus) });
        cameraForCarHeightSetting = AddRig(scene, "cameraForCarHeightSetting", new(6, 0.7f, 0));
        arrows = PickerArrows.Before(rigs[0].Lens, "Arrows");
    }

    public SceneObject mainCamera { get; }
    public SceneObject RotationCameraCarOne { get; }
    public SceneObject cameraForCarHeightSetting { get; }
    public IReadOnlyList<Camera> Lenses => [.. rigs.Select(rig => rig.Lens)];

    public void Bind(ManagerScript manager)
    {
        foreach (var (car, next) in ShowroomCar.Roster.Zip(ShowroomCar.Roster.Skip(1)))
        {
            arrows.AddNext($"Car{next.Word}Arrow", car.Number).Add(new NextToCar(manager, next));
            arrows.AddPrevious($"Car{car.Word}ArrowBack", next.Number).Add(new BackToCar(manager, car));
        }
    }

    public void Show(SceneObject camera)
    {
        foreach (var (mount, _) in rigs) mount.Active = mount == camera;
    }

    public void ShowArrows(bool shown) => arrows.Object.Active = shown;

    public void Frame(ShowroomCar shown, Car car)
    {
        arrows.ShowAt(shown.Number);
        var size = car.Model.Bounds.Size;
        wanted = new Vector2(0.85f * size.Z + 1.2f * size.Y + 0.9f, 0.45f * size.Y - 0.75f);
        if (framing == default) framing = wanted;
    }

    protected override void OnLateFrame()
    {
        framing = Vector2.Lerp(framing, wanted, Maths.Ease(6, Clock.RealDelta));
        var aside = menu.Object.IsLive ? 1f : 0;
        foreach (var (mount, lens) in rigs)
        {
            if (!mount.Active) continue;
            var distance = framing.X * (1 + 0.12f * aside);
            lens.Object.LocalPosition = new Vector3(0, framing.Y, Vector3.Distance(mount.Position, Focus) - distance);
            lens.Object.LocalRotation = Turn.Euler(-1.5f * aside, 11 * aside, 0);
        }
    }

    private SceneObject AddRig(Scene scene, string name, Vector3 at)
    {
        var mount = scene.Add(name, at);
        mount.LookAt(Focus);
        rigs.Add((mount, mount.Add("Lens").Add(new Camera { FieldOfView = FieldOfView, Far = 60 })));
        return mount;
    }
}
