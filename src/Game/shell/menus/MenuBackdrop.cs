using Quennoby.Art;

namespace Quennoby.Game.Shell;

/// <summary>A view with its sky and its camera, to stand behind a menu.</summary>
public sealed class MenuBackdrop
{
    private readonly Scene scene;
    private readonly MenuView view;

    public MenuBackdrop(Scene scene, MenuView view, Weather weather)
    {
        (this.scene, this.view) = (scene, view);
        foreach (var _ in view.Build(scene)) { }
        Sun = scene.AddSky(weather);
        Sun.Object.Rotation = view.SunRotation;
        scene.Atmosphere.ShadowReach = 40;
        Camera = scene.Add(new Camera { FieldOfView = view.FieldOfView });
        Camera.Object.SetPose(view.CameraPosition, view.CameraRotation);
        Extras.Active = scene.App.Display.Quality >= Quality.Medium;
    }

    public Camera Camera { get; }
    public Light Sun { get; }

    /// <summary>The effects for medium quality and up.</summary>
    public SceneObject Extras => view.Effects;

    /// <summary>Stands a car on the view's spot.</summary>
    public SceneObject Park(CarDesign design) => scene.Add(DisplayCar.Build(scene.Resources, design), view.CarPosition, view.CarYaw);
}
