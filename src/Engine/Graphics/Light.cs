namespace Quennoby.Engine;

public enum LightKind { Sun, Point, Spot }

/// <summary>A sun or a spot shines along its object's forward. Only the sun casts shadows, and only the nearest lamps are drawn.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>At 1, a sun is full daylight, and so is a lamp close by.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where a lamp's light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float Cone { get; set; } = 60;

    protected internal override bool IsPassive => true;

    protected override void OnEnable() => Scene.Stage.Lights.Add(this);

    protected override void OnDisable() => Scene.Stage.Lights.Remove(this);
}
