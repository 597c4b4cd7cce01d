/*
 * Assembles the helicopter with its camera, its on-screen keys and the hints around the pad, and
 * switches them between parked and flown. A walker near the door is offered the boarding button;
 * its click goes to MainManagerLevel, which sets IsFlown, and the leave button takes the same way
 * back. Each on-screen key carries a HelicopterKey that drives the shared controller. The two
 * buttons do nothing until MainManagerLevel.Open has called Bind.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The helicopter on its pad, with its camera, its controls and the hints that lead to it.</summary>
public sealed class Helipad
{
    private const float Cell = 84;

    // In the order of HelicopterControl. The cells count from the near bottom corner.
    private static readonly (Outline Icon, bool OnRight, int Column, int Row, Key[] Keys)[] Layout =
    [
        (Icons.Plus, true, 0, 1, [Key.Space]), (Icons.Minus, true, 0, 0, [Key.Shift]),
        (Icons.ChevronUp, false, 1, 1, [Key.W, Key.Up]), (Icons.ChevronDown, false, 1, 0, [Key.S, Key.Down]),
        (Icons.ChevronLeft, false, 0, 0, [Key.Q]), (Icons.ChevronRight, false, 2, 0, [Key.E]),
        (CityIcons.TurnRight, false, 2, 1, [Key.D, Key.Right]), (CityIcons.TurnLeft, false, 0, 1, [Key.A, Key.Left]),
    ];

    private readonly HelicopterController controller;
    private readonly Widget helicopterUI;
    private readonly Button leave, helicopterSelectButton;

    public Helipad(Scene scene, CityParts city, Site pad)
    {
        var model = HelicopterModel.Build(scene.Resources);
        controller = HelicopterController.Assemble(model.Object, model.MainRotor, model.TailRotor, model.Sound);
        BlobShadowScript.Fit(scene.Resources, model.Object, width: 4);
        // The button sits in the walker's own column of offers, so it disappears with the walking
        // controls.
        helicopterSelectButton = city.OnFoot.Offer("helicopterSelectButton", "پرواز با بالگرد", CityIcons.Helicopter);
        var door = model.Object.Add("Door");
        door.Add(Trigger.Sphere(5.5f));
        door.Add(new ShownWhileNear(Pedestrian.Tag, helicopterSelectButton));
        city.Places.Root.Add(model.Object, pad.Position + Vector3.UnitY * 0.2f, pad.Yaw + 90);
        city.Screens.Map.Mark(model.Object, CityIcons.Helicopter, Theme.Text);
        AddHints(city, pad);

        helicopterFollowCamera = TrailingCamera.Behind(controller).Object;
        (helicopterFollowCamera.Active, helicopterFollowCamera.Get<Camera>().Far) = (false, DressedCity.ViewDistance);
        // The camera is made inactive before it joins the scene, so it does not take over the view
        // before the first flight.
        scene.Add(helicopterFollowCamera);
        helicopterUI = city.Screens.Travel.Group("helicopterUI").Hidden();
        foreach (var control in Enum.GetValues<HelicopterControl>()) AddKey(control);
        leave = helicopterUI.Button("leaveHelicopter", "پیاده شدن", Place.Bottom(0, Theme.Margin, 200, 56), Icons.Person, ButtonStyle.Glass)
            .WithKeys(Key.F);
    }

    public SceneObject helicopterFollowCamera { get; }

    public bool IsFlown
    {
        set
        {
            controller.Enabled = helicopterUI.Visible = helicopterFollowCamera.Active = value;
            // Hidden on boarding and on leaving alike. ShownWhileNear brings it back while the
            // walker stands inside the door's trigger.
            helicopterSelectButton.Visible = false;
            // Only boarding redirects the follower; leaving does not touch its target here.
            if (value) FollowTarget.instance(controller.Object.Scene)?.Player = controller.Object;
        }
    }

    internal void Bind(MainManagerLevel manager)
    {
        helicopterSelectButton.OnClick(manager.enableHelicopterOptions);
        leave.OnClick(manager.changeToTpsCharacterInHelicopterOptions);
    }

    private static void AddHints(CityParts city, Site pad)
    {
        var gate = city.Places.Root.Add(city.Places.Mark("Helipad", pad.Moved(0, -9)));
        gate.Add(new Hint(CarTags.Player, city.Screens.Notice("helipadHint", "برای پرواز از ماشین پیاده شوید"), 4));
        // Shares the gate's trigger with the hint above. The trigger rests for 4 seconds, as long
        // as the notice stays up, so a car moving about in it does not call the notice again at
        // once.
        gate.Add(new ManageHelpScript(gate.Add(Trigger.Box(new(30, 3, 8), Vector3.UnitY * 2))));

        // A child with its own trigger, so a car that sets the driver's hint to rest leaves the
        // walker's hint ready.
        var path = gate.Add("Path");
        path.Add(new Hint(Pedestrian.Tag, city.Screens.Notice("boardingHint", "کنار بالگرد بروید"), 3));
        path.Add(new HelpScript(path.Add(Trigger.Box(new(30, 3, 6), Vector3.UnitY * 2))));
    }

    private void AddKey(HelicopterControl control)
    {
        // The control's number is the index, so a new control needs its row at the same position
        // in Layout.
        var (icon, onRight, column, row, keys) = Layout[(int)control];
        // Cells are 84 wide with a gap of 10, so column 2, row 1 lies 188 across and 94 up from
        // the margin. Right-hand keys count from the right edge.
        var (x, y) = (Theme.Margin + column * (Cell + 10), Theme.Margin + row * (Cell + 10));
        var place = onRight ? Place.BottomRight(x, y, Cell, Cell) : Place.BottomLeft(x, y, Cell, Cell);
        var button = helicopterUI.Button($"{control}", $"{keys[0]}", place, icon, ButtonStyle.Glass).WithKeys(keys);
        button.Caption.Size = 14;
        button.Object.Add(new HelicopterKey(controller, control));
    }
}

/// <summary>Applies one control on every frame in which the widget on its object is held.</summary>
public sealed class HelicopterKey(HelicopterController helicopterController, HelicopterControl inputIndex) : Component, IPointerListener
{
    private bool pressing;

    /// <summary>
    /// Only notes the press; OnFrame does the work, so the control is applied once a frame for as
    /// long as the key is held.
    /// </summary>
    public void OnPointerDown() => pressing = true;

    public void OnPointerUp() => pressing = false;

    protected override void OnFrame()
    {
        if (pressing) helicopterController.Apply(inputIndex);
    }
}
