/*
 * Builds the walking player once and reuses it for each walk. Show places the figure and turns on
 * its controls and camera, PutControlsAway turns those two off but leaves the figure standing, and
 * Hide removes the figure from view as well. The manager's handlers come later through Bind, since
 * the constructor has no manager to call. Helipad adds its boarding button through Offer, so
 * things to get into share one column.
 */
using Quennoby.Art;
using Quennoby.Game.Shell;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The player out of the car: the character, its camera and its controls. All of it starts hidden.</summary>
public sealed class Pedestrian
{
    public const string Tag = "secondPlayer";

    private const float Reach = 3.2f;

    private readonly Walker tpsCharacter;
    private readonly SceneObject characterCamera;

    public Pedestrian(Scene scene, CityScreens screens)
    {
        var figure = People.OnFoot(scene.Resources);
        tpsCharacter = Walker.Assemble(figure, figure.Get<Gait>().Show);
        // A separate child carries the reach, a trigger of radius 3.2 raised by one unit, so that
        // ChangeCarToActivePlayer gets its contacts apart from the figure's own body.
        var hands = tpsCharacter.Object.Add("Reach");
        hands.Layer = Layers.Character;
        hands.Add(Trigger.Sphere(Reach, Vector3.UnitY));
        hands.Add(new ChangeCarToActivePlayer());
        BlobShadowScript.Fit(scene.Resources, tpsCharacter.Object, width: 0.5f);
        var camera = TrailingCamera.Behind(tpsCharacter);
        camera.Object.Get<Camera>().Far = DressedCity.ViewDistance;
        characterCamera = camera.Object;
        (tpsCharacter.Object.Tag, tpsCharacter.Object.Active, characterCamera.Active) = (Tag, false, false);
        // The roads receive the figure while it is still inactive; it stays the same object
        // throughout, so they need no update at each walk.
        scene.Shared<Roads>().Pedestrian = scene.Add(tpsCharacter.Object);
        scene.Add(characterCamera);

        tpsUI = screens.Travel.Group("tpsUI").Hidden();
        var look = FixedTouchField.AddTo(tpsUI, Place.Fill());
        var stick = tpsUI.Add("Walk", new Joystick(), Place.BottomLeft(40, 40, 170, 170));
        var run = Big("run", "دویدن", Icons.Bolt, 0, Key.Shift).Object.Add(new FixedButton());
        characterJumpButton = Big("characterJumpButton", "پرش", Icons.ChevronUp, 1, Key.Space).OnClick(tpsCharacter.Jump);
        Offers = tpsUI.Column(Place.Bottom(0, 40, 260, 130), gap: 10, align: 1);
        cityAiCarsButton = Offer("cityAiCarsButton", "سوار شدن", Icons.Car);
        tpsUI.Object.Add(new WalkingControls(tpsCharacter, camera, stick, run, look));

        // Columns count from the right edge: column 1 starts at 156, which leaves a gap of 16
        // beside the 100 wide button of column 0.
        Button Big(string name, string caption, Outline icon, int column, Key key) =>
            tpsUI.Button(name, caption, Place.BottomRight(40 + 116 * column, 40, 100, 100), icon, ButtonStyle.Glass).WithKeys(key);
    }

    public Widget tpsUI { get; }
    public Button characterJumpButton { get; }
    public Button cityAiCarsButton { get; }

    private Stack Offers { get; }

    /// <summary>A hidden, blinking button for something to get into.</summary>
    public Button Offer(string name, string caption, Outline icon)
    {
        // Hidden until something within reach shows it. Every offer answers to the same key, F.
        var button = Offers.Button(name, caption, Place.Tall(60), icon).WithKeys(Key.F).Hidden();
        button.Object.Add(new ChangeButtonColor(button));
        return button;
    }

    public void Bind(CityLevelManager manager)
    {
        characterJumpButton.OnClick(manager.disableCharacterJumpButton);
        cityAiCarsButton.OnClick(manager.setCarToAiCar);
    }

    public void Show(Vector3 position)
    {
        // Set while the figure is still inactive, so it does not appear for a moment where the
        // last walk ended. Place then puts the walker itself there once it is active.
        tpsCharacter.Object.Position = position;
        tpsCharacter.Object.Active = true;
        tpsCharacter.Place(position);
        tpsUI.Visible = characterCamera.Active = true;
        // The follower is given the camera and not the figure. Without a follower in the scene
        // this does nothing.
        FollowTarget.instance(characterCamera.Scene)?.Player = characterCamera;
    }

    /// <summary>Leaves the character standing, for a car to be handed to.</summary>
    public void PutControlsAway() => tpsUI.Visible = characterCamera.Active = false;

    /// <summary>Returns where the character stood.</summary>
    public Vector3 Hide()
    {
        PutControlsAway();
        tpsCharacter.Object.Active = false;
        // The figure is only deactivated, not removed, so its last position can still be read.
        return tpsCharacter.Object.Position;
    }
}
