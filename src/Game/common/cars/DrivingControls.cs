/*
 * Builds the driving buttons, pedals and steering under one root group, then hands the same
 * widgets to two components on that root: `PlayerInput` gets what drives the car, and
 * `CarSwitches` gets the lights, reset, indicators and nitrous gauge. The handbrake goes to both.
 * The constructor does all the work, and its order matters because the helpers add their widgets
 * to `Root`. The public properties expose the finished widgets, so a level can hide or rebind them
 * afterwards.
 */
using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>
/// The on-screen controls of the player's vehicle. They keep to the two bottom corners, <see cref="CornerSize"/> each, and leave the
/// middle to the gauges. A level may hide or remove any of them, and its key goes with it.
/// </summary>
public sealed class DrivingControls
{
    /// <summary>
    /// Every control has to fit inside this. The row of switches reaches 204 + 52 = 256 up from the
    /// bottom, which leaves 4 of the 260.
    /// </summary>
    public static readonly Vector2 CornerSize = new(350, 260);

    private const float Edge = Theme.Margin;
    private const float SwitchSize = 52;
    private const float SwitchRow = 204;

    /// <param name="camera">What the camera button switches. Without one, the level binds <see cref="Camera"/> itself.</param>
    public DrivingControls(Widget parent, CarCamera? camera = null)
    {
        // Comes first, since `AddSteering`, `Pedal` and `Switch` all add to it.
        Root = parent.Group("Driving Controls");
        Steering = AddSteering();

        Accelerator = Pedal("Accelerator", "گاز", Place.BottomRight(Edge, Edge, 92, 164), treads: 6).WithKeys(Key.Up, Key.W);
        Brake = Pedal("Brake", "ترمز", Place.BottomRight(Edge + 106, Edge, 124, 104), treads: 3).WithKeys(Key.Down, Key.S);
        Handbrake = Root.RoundButton("Handbrake", DrivingIcons.Handbrake, Place.BottomRight(Edge + 244, Edge, 80, 80)).WithKeys(Key.Space);
        // The slot is a group of its own around the button, so that it can be handed to
        // `CarSwitches` separately from the button that `PlayerInput` reads.
        var nitrousSlot = Root.Group("Nitrous Slot", Place.BottomRight(Edge + 249, Edge + 94, 70, 70));
        Nitrous = nitrousSlot.RoundButton("Nitrous", Icons.Bolt, Place.Fill()).WithKeys(Key.Shift);

        Camera = Switch("Camera", DrivingIcons.View, Place.BottomRight, 0, Key.C).OnClick(() => camera?.NextMode());
        Lights = Switch("Lights", DrivingIcons.LowBeam, Place.BottomRight, 1, Key.L);
        Reset = Switch("Reset", Icons.Restart, Place.BottomRight, 2, Key.R);
        // Has to be set before the `CarSwitches` below are made: `Switch` falls back to `Root` on
        // a null parent, and the three buttons would then land outside this group.
        Indicators = Root.Group("Indicators");

        Root.Object.Add(new PlayerInput
        {
            Steering = Steering,
            Accelerator = Accelerator,
            Brake = Brake,
            Handbrake = Handbrake,
            Nitrous = Nitrous,
        });
        Root.Object.Add(new CarSwitches
        {
            Lights = Lights,
            Reset = Reset,
            Handbrake = Handbrake,
            NitrousSlot = nitrousSlot,
            NitrousLeft = Nitrous.Add("Bottle", new Ring { Width = 4, Color = CarSwitches.Blue }, Place.Fill()),
            Indicators =
            [
                (Indicator.Left, Switch("Indicate Left", DrivingIcons.IndicateLeft, Place.BottomLeft, 0, parent: Indicators)),
                (Indicator.Hazard, Switch("Hazard Lights", DrivingIcons.Hazard, Place.BottomLeft, 1, parent: Indicators)),
                (Indicator.Right, Switch("Indicate Right", DrivingIcons.IndicateRight, Place.BottomLeft, 2, parent: Indicators)),
            ],
        });
    }

    /// <summary>
    /// Matches `Place.BottomLeft` and `Place.BottomRight`, so that one helper can count its columns
    /// inwards from either side.
    /// </summary>
    private delegate Place Corner(float x, float y, float width, float height);

    public Widget Root { get; }
    public SteeringInput Steering { get; }
    public Button Accelerator { get; }
    public Button Brake { get; }
    public Button Handbrake { get; }

    /// <summary>Only shows while the car has nitrous.</summary>
    public Button Nitrous { get; }
    public Button Camera { get; }

    /// <summary>Goes from off to low beam to high beam.</summary>
    public Button Lights { get; }
    public Button Reset { get; }

    /// <summary>The group of the three indicator buttons.</summary>
    public Widget Indicators { get; }

    /// <summary>
    /// Makes the buttons, the tilt gauge, the wheel and the joystick on top of one another in the
    /// same corner, and leaves them all to the `SteeringInput` that it returns.
    /// </summary>
    private SteeringInput AddSteering()
    {
        var steering = Root.Group("Steering");
        var buttons = steering.Group("Steering Buttons");
        var left = Place.BottomLeft(Edge, Edge, 124, 124);
        var tilt = steering.Add("Tilt", Panel.Flat(Theme.Panel.Faded(0.6f), 22), Place.BottomLeft(Edge + 6, Edge + 34, 164, 92));
        (tilt.Border, tilt.BorderWidth) = (Theme.Text.Faded(0.6f), 2);
        tilt.Icon(Icons.Steering, Place.Sized(52, 52), Theme.Text);

        var wheel = steering.Add("Steering Wheel", new SteeringWheel(), Place.BottomLeft(Edge + 4, Edge, 168, 168));
        // A radius of 84 is half of the wheel's 168, which makes the backing a full circle.
        wheel.Add("Backing", Panel.Flat(Theme.Panel.Faded(0.6f), 84), Place.Fill());
        wheel.Icon(DrivingIcons.SteeringWheel, Place.Fill(4), Theme.Text.Faded(0.9f));
        wheel.Add("Top Mark", Panel.Flat(Theme.Accent, 2), Place.Top(0, 6, 12, 15));

        return steering.Object.Add(new SteeringInput
        {
            Buttons = buttons,
            Left = buttons.RoundButton("Steer Left", Icons.ChevronLeft, left).WithKeys(SteeringInput.LeftKeys),
            Right = buttons.RoundButton("Steer Right", Icons.ChevronRight, left.Moved(new Vector2(142, 0)))
                .WithKeys(SteeringInput.RightKeys),
            Tilt = tilt,
            Wheel = wheel,
            Stick = steering.Add("Joystick", new Joystick(), wheel.Place),
        });
    }

    /// <summary>
    /// The treads start 17 down and repeat every 18, so the six of the accelerator end at 17 + 90 +
    /// 6 = 113 of its 164, clear of the caption at the foot. A taller caption or more treads would
    /// need a taller pedal.
    /// </summary>
    private Button Pedal(string name, string caption, Place place, int treads)
    {
        var pedal = Root.Button(name, "", place, style: ButtonStyle.Glass);
        pedal.Radius = Theme.PanelRadius;
        for (var i = 0; i < treads; i++)
            pedal.Add("Tread", Panel.Flat(Theme.Text.Faded(0.55f), 3), Place.TopStrip(17 + 18 * i, 6, sides: 20));
        pedal.Title(caption, Place.BottomStrip(6, 30), Theme.SmallSize + 2);
        return pedal;
    }

    /// <summary>
    /// Column 0 sits at the margin and each further one 52 + 10 = 62 inwards, so column 2 starts
    /// 124 past the margin.
    /// </summary>
    private Button Switch(string name, Outline icon, Corner corner, int column, Key? key = null, Widget? parent = null) =>
        (parent ?? Root).RoundButton(name, icon, corner(Edge + column * (SwitchSize + 10), SwitchRow, SwitchSize, SwitchSize), key);
}
