namespace Quennoby.Vehicles;

/// <summary>The pilot's controls. Enabled, it runs the engine; disabled, the <see cref="Airframe"/> lands and shuts down.</summary>
public sealed class HelicopterController : Component
{
    public const string Tag = "helicopter";

    /// <summary>The engine force that holds the height. Twice as much is the most there is.</summary>
    public const float HoverForce = 40;

    private const float SettlingRate = 70;

    private Vector3 pressed;
    private bool engineKeyPressed;

    private HelicopterController(Body body) => Airframe = new Airframe(body, this);

    public Airframe Airframe { get; }
    public float EngineForce { get; private set; }

    /// <summary>What the last frame's keys asked for, each from -1 to 1: x to the right, y a turn to the right, and z forward.</summary>
    internal Vector3 Stick { get; private set; }

    /// <summary>Makes a model that stands on its origin into a helicopter. Its controller starts disabled.</summary>
    /// <param name="mainRotor">Spins about its own y axis, and the tail rotor about its x axis.</param>
    public static HelicopterController Assemble(SceneObject model, SceneObject mainRotor, SceneObject tailRotor, Speaker sound)
    {
        (model.Tag, model.Layer) = (Tag, Layers.Vehicle);
        var body = model.Add(new Body { Mass = 1500, CentreOfMass = new Vector3(0, 0.6f, 0), Friction = 0.8f });
        model.Add(Collider.Box(new Vector3(2.2f, 2.6f, 4.2f), new Vector3(0, 1.3f, 0.2f)));
        model.Add(Collider.Box(new Vector3(0.5f, 0.7f, 4), new Vector3(0, 1.95f, -3.9f)));
        var controller = model.Add(new HelicopterController(body) { Enabled = false });
        model.Add(controller.Airframe);
        model.Add(new Rotors(controller, mainRotor, tailRotor, sound));
        return controller;
    }

    /// <summary>Applies one control for one frame. Only the engine keys work on the ground.</summary>
    public void Apply(HelicopterControl control)
    {
        if (!IsRunning) return;
        if (control is HelicopterControl.EngineUp or HelicopterControl.EngineDown)
        {
            EngineForce = Math.Clamp(EngineForce + (control == HelicopterControl.EngineUp ? 1 : -1), 0, 2 * HoverForce);
            engineKeyPressed = true;
        }
        else if (!Airframe.IsOnGround) pressed += Direction(control);
    }

    protected override void OnLateFrame()
    {
        // Left alone in the air, the engine finds the hover, so that nobody has to balance it by hand.
        if (!engineKeyPressed && !Airframe.IsOnGround) EngineForce = Maths.Approach(EngineForce, HoverForce, SettlingRate * Clock.Delta);
        (Stick, pressed, engineKeyPressed) = (Vector3.Clamp(pressed, -Vector3.One, Vector3.One), Vector3.Zero, false);
    }

    protected override void OnDisable() => (EngineForce, Stick, pressed) = (0, Vector3.Zero, Vector3.Zero);

    private static Vector3 Direction(HelicopterControl control) => control switch
    {
        HelicopterControl.Forward => Vector3.UnitZ,
        HelicopterControl.Back => -Vector3.UnitZ,
        HelicopterControl.Left => -Vector3.UnitX,
        HelicopterControl.Right => Vector3.UnitX,
        HelicopterControl.TurnRight => Vector3.UnitY,
        HelicopterControl.TurnLeft => -Vector3.UnitY,
        _ => Vector3.Zero,
    };
}
