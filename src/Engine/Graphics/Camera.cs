namespace Quennoby.Engine;

/// <summary>Looks along its object's forward, into the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 1500;

    /// <summary>When set, the view has no perspective and is this many metres high.</summary>
    public float? FlatHeight { get; set; }

    public Layers Sees { get; set; } = Layers.All & ~Layers.Map;
    public int Priority { get; set; }

    /// <summary>Drawn into instead of the window, for a widget or a material to show.</summary>
    public Texture? Target { get; init; }

    /// <summary>When set, drawn in place of the sky, and there is no fog.</summary>
    public Rgba? Background { get; set; }

    /// <summary>Whether the display's <see cref="PostEffects"/> apply.</summary>
    public bool PostProcessing { get; set; } = true;

    public float Aspect => Target is null ? App.Display.Size.X / App.Display.Size.Y : Target.Width / (float)Target.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Maps depth to 0 to 1.</summary>
    public Matrix4x4 Projection => FlatHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Maths.Radians(FieldOfView), Aspect, Near, Far);

    public Frustum Frustum => new(View * Projection);

    protected internal override bool IsPassive => true;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = (screenPoint / App.Display.Size * 2 - Vector2.One) * new Vector2(Aspect, 1);
        if (FlatHeight is { } height)
            return new Ray(Object.Position + Object.DirectionToWorld(new(across * height / 2, 0)), Object.Forward);
        return new Ray(Object.Position, Object.DirectionToWorld(new(across * MathF.Tan(Maths.Radians(FieldOfView / 2)), 1)).Unit());
    }

    /// <summary>Where a point shows in the window, or null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return clip.W > 0 ? (clip.AsVector2() / clip.W + Vector2.One) / 2 * App.Display.Size : null;
    }

    protected override void OnEnable() => Scene.Stage.Cameras.Add(this);

    protected override void OnDisable() => Scene.Stage.Cameras.Remove(this);
}
