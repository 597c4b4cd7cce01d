namespace Quennoby.Engine;

/// <summary>What is done to the finished picture of the world, before the widgets go on top. Zero turns each one off.</summary>
public sealed class PostEffects
{
    public bool Active { get; set; }

    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    /// <summary>From -100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>From 0 to 1: how far the camera's own movement smears the picture.</summary>
    public float MotionBlur { get; set; }

    /// <summary>From 0 to 1: how dark the corners get.</summary>
    public float Vignette { get; set; }
    public float VignetteSmoothness { get; set; }
}
