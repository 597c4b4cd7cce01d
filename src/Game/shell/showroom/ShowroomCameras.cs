using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>
/// The showroom's three cameras and the 3D arrows that ride in front of the main one. Each camera is a lens on a moving mount,
/// and slides back along its line of sight to suit the size of the car.
/// </summary>
public sealed class ShowroomCameras : Component
{
    private const float FieldOfView = 40;
    private const float ArrowDepth = 2.5f;
    private const float ArrowMargin = 92;

    // Below the floor, because the orbit looks two metres above its pivot.
    private static readonly Vector3 OrbitPivot = new(0, -1.4f, 0);
    private static readonly Vector3 Focus = new(0, 0.6f, 0);

    private readonly List<(SceneObject Mount, Camera Lens)> rigs = [];
    private readonly List<(SceneObject Arrow, int ShownAt)> arrows = [];
    private readonly SceneObject nextArrows, previousArrows;
    private readonly Widget menu;
    private Vector2 wanted, framing;

    /// <param name="menu">While it shows, the car is kept to the left of it.</param>
    public ShowroomCameras(Scene scene, FixedTouchField touchField, Widget menu)
    {
        this.menu = menu;
        mainCamera = AddRig(scene, "mainCamera", default);
        scene.Add("Orbit pivot", OrbitPivot).Add(new GarageRotateCamera { TouchField = touchField, mainCamera = mainCamera, CameraAngle = 42 });
        RotationCameraCarOne = AddRig(scene, "RotationCameraCarOne", new(5.2f, 1.5f, 3.8f));
        RotationCameraCarOne.Add(new RotateAroundObject { target = scene.Add("Focus", Focus) });
        cameraForCarHeightSetting = AddRig(scene, "cameraForCarHeightSetting", new(6, 0.7f, 0));
        nextArrows = rigs[0].Lens.Object.Add("nextArrows");
        previousArrows = rigs[0].Lens.Object.Add("previousArrows");
    }

    public SceneObject mainCamera { get; }
    public SceneObject RotationCameraCarOne { get; }
    public SceneObject cameraForCarHeightSetting { get; }
    public IReadOnlyList<Camera> Lenses => [.. rigs.Select(rig => rig.Lens)];

    public void Bind(ManagerScript manager)
    {
        var mesh = ArrowMesh();
        var material = new Material { Color = Theme.Accent, Glow = Theme.Accent * 0.45f, Smoothness = 0.6f };
        foreach (var (car, next) in ShowroomCar.Roster.Zip(ShowroomCar.Roster.Skip(1)))
        {
            AddArrow(nextArrows, $"Car{next.Word}Arrow", 0, car.Number).Add(new NextToCar { managerScript = manager, Car = next });
            AddArrow(previousArrows, $"Car{car.Word}ArrowBack", 180, next.Number).Add(new BackToCar { managerScript = manager, Car = car });
        }

        SceneObject AddArrow(SceneObject group, string name, float yaw, int shownAt)
        {
            var arrow = group.Add(name, yaw: yaw);
            arrow.Add(new Model(mesh, material) { CastsShadow = false });
            arrow.Add(Collider.Box(new(0.3f, 0.36f, 0.06f)));
            arrows.Add((arrow, shownAt));
            return arrow;
        }
    }

    public void Show(SceneObject camera)
    {
        foreach (var (mount, _) in rigs) mount.Active = mount == camera;
    }

    public void ShowArrows(bool shown) => nextArrows.Active = previousArrows.Active = shown;

    public void Frame(ShowroomCar shown, Car car)
    {
        foreach (var (arrow, shownAt) in arrows) arrow.Active = shownAt == shown.Number;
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

        // The next car lies to the left, the way the reader goes.
        var halfWidth = ArrowDepth * MathF.Tan(Maths.Radians(FieldOfView / 2)) * rigs[0].Lens.Aspect;
        var x = halfWidth * (1 - 2 * ArrowMargin * App.Ui.Scale / App.Display.Size.X);
        (nextArrows.LocalPosition, previousArrows.LocalPosition) = (new(-x, 0, ArrowDepth), new(x, 0, ArrowDepth));
    }

    private SceneObject AddRig(Scene scene, string name, Vector3 at)
    {
        var mount = scene.Add(name, at);
        mount.LookAt(Focus);
        rigs.Add((mount, mount.Add("Lens").Add(new Camera { FieldOfView = FieldOfView, Far = 60 })));
        return mount;
    }

    private static Mesh ArrowMesh()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (int[])[1, -1])
        {
            using (mesh.At(default, scale: new Vector3(1, side, 1)))
                mesh.Prism([new(-0.08f, 0), new(0.02f, 0.13f), new(0.08f, 0.13f), new(-0.02f, 0)], -0.02f, 0.02f);
        }
        return mesh.Build();
    }
}
