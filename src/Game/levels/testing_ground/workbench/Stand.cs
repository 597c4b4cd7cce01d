using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>What an exhibit is put together on. Places are from the middle of the deck, which is seen from -z.</summary>
internal sealed class Stand
{
    public Stand(SceneObject root)
    {
        Root = root;
        Screen = root.Canvas("Exhibit Panel", depth: 1);
        Camera = root.Add("Workbench Camera");
        Camera.Add(new Camera { FieldOfView = 45 });
        ViewFrom(distance: 12, pitch: 16);
    }

    public SceneObject Root { get; }
    public SceneObject Camera { get; }
    public Widget Screen { get; }
    public Resources Resources => Root.Scene.Resources;

    private Stack Tools => field ??=
        Screen.Group("Tools", Place.Inset(right: Workbench.ListWidth + Theme.Margin)).Row(Place.BottomStrip(Theme.Margin, 54), align: 0.5f);

    /// <summary>Looks at the middle of the deck, shifted so that it shows in the middle of the room beside the list.</summary>
    public void ViewFrom(float distance, float pitch, float aimHeight = 1.3f)
    {
        Camera.LocalRotation = Turn.Euler(pitch, 0, 0);
        Camera.LocalPosition = new Vector3(0.145f * distance, aimHeight, 0) - Camera.Forward * distance;
    }

    /// <summary>An object that draws a mesh, in the mesh's own colours unless given a material.</summary>
    public SceneObject Prop(string name, Mesh mesh, Vector3 at = default, Material? material = null)
    {
        var prop = Root.Add(name, at);
        prop.Add(new Model(mesh, material ?? Facets.Matt(Resources)));
        return prop;
    }

    /// <summary>A plinth with a plaque. Returns the place of something two metres high that stands on it.</summary>
    public Vector3 Plinth(string caption, float x, float z = 0)
    {
        Prop("Plinth", BenchProps.Plinth(), new(x, 0, z));
        Sign(caption, new(x, 0.55f, z - 0.95f));
        return new Vector3(x, 2, z);
    }

    public SceneObject Sign(string caption, Vector3 at, float scale = 1)
    {
        const float width = 2.5f;
        var sign = Prop("Sign", BenchProps.Plaque(width, 0.42f), at);
        (sign.LocalRotation, sign.LocalScale) = (Turn.Euler(20, 0, 0), new Vector3(scale));
        sign.Add("Caption").Add(new Label3D(caption) { Size = 0.26f, MaxWidth = width - 0.15f }).Material.Unlit = true;
        return sign;
    }

    public SceneObject Obstacle(Vector3 at, Vector3 size)
    {
        var block = Prop("Block", BenchProps.Block(size), at);
        block.Layer = Layers.Obstacle;
        block.Add(Collider.Box(size, new(0, size.Y / 2, 0)));
        return block;
    }

    public CarModel Car(CarDesign design, Vector3 at = default, float yaw = 0)
    {
        var car = CarBuilder.Build(Resources, design);
        car.Root.Add(ContactShadow.Under(Resources, car.Bounds));
        Root.Add(car.Root, at, yaw);
        return car;
    }

    public Button Button(string name, string caption, Outline icon) => Tools.Button(name, caption, Place.Wide(230), icon);

    public Toggle Toggle(string name, string caption, bool isOn) =>
        Tools.Panel($"{name} panel", Place.Wide(280)).Toggle(name, caption, Place.Inset(8, 18, 8, 18), isOn);

    /// <summary>A panel in the bottom left corner.</summary>
    public Panel Panel(string name, float width, float height) =>
        Screen.Panel(name, Place.BottomLeft(Theme.Margin, Theme.Margin, width, height));

    /// <summary>For the bits of theatre that show a component off. The action is given the seconds since the exhibit opened.</summary>
    public void EachFrame(Action<float> act) => Root.Add(new Stagehand(act));

    public void WhenLeft(Action tidy) => Root.Add(new Sweeper(tidy));

    private sealed class Sweeper(Action tidy) : Component
    {
        protected override void OnDisable() => tidy();
    }

    private sealed class Stagehand(Action<float> act) : Component
    {
        private float seconds;

        protected override void OnFrame() => act(seconds += Clock.Delta);
    }
}
