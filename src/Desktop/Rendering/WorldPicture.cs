namespace Quennoby.Desktop;

/// <summary>The main camera's picture at the size it is drawn, and the effects it gets on its way to the window.</summary>
internal sealed class WorldPicture(Device device) : IDisposable
{
    // The camera is taken to have been cut, not moved, when it goes further than this in a frame.
    private const float LongestMove = 8;

    private static readonly PostEffects NoEffects = new();

    private readonly int maxSamples = Gl.Limit(Gl.MaxSamples);
    private RenderTarget? plain, multisampled;
    private (Camera Camera, Vector3 Eye, Matrix4x4 ToClip)? before;
    private Matrix4x4 toFrameBefore;
    private Vector4 grading;
    private float blur;

    public void Draw(App app, Camera camera, WorldPass pass)
    {
        var size = Vector2.Max(app.Display.DrawnSize, Vector2.One);
        var picture = Fit(ref plain, size, 1);
        var samples = Math.Min(device.Level.Samples, maxSamples);
        ChooseEffects(app, camera);
        pass.Draw(app.Scene, camera, samples > 1 ? Fit(ref multisampled, size, samples) : picture);
        if (samples <= 1) return;
        picture.Bind();
        multisampled!.CopyOut(blur > 0 ? Gl.ColorBit | Gl.DepthBit : Gl.ColorBit);
    }

    /// <summary>Fills whatever is being drawn into.</summary>
    public void Show()
    {
        if (plain is null) return;
        var features = device.Level.Extras & Features.SmoothEdges | (blur > 0 ? Features.MotionBlur : Features.None);
        plain.Color!.Bind(Sampler.Picture);
        plain.Depth.Bind(Sampler.WorldDepth);
        device.Use("finish", features).Set(
            toFrameBefore.X, toFrameBefore.Y, toFrameBefore.Z, toFrameBefore.W,
            grading, new Vector4(1f / plain.Width, 1f / plain.Height, blur, 0));
        device.Cover();
    }

    public void EndScene() => before = null;

    public void Dispose()
    {
        plain?.Dispose();
        multisampled?.Dispose();
    }

    private static RenderTarget Fit(ref RenderTarget? target, Vector2 size, int samples)
    {
        if (target is not null && (target.Width, target.Height, target.Samples) == (size.X, size.Y, samples)) return target;
        target?.Dispose();
        return target = new RenderTarget((int)size.X, (int)size.Y, samples);
    }

    private void ChooseEffects(App app, Camera camera)
    {
        var effects = camera.PostProcessing && app.Display.Effects.Active ? app.Display.Effects : NoEffects;

        // A stop doubles the light, and screen colours go as its square root.
        grading = new Vector4(MathF.Pow(2, effects.Exposure / 2), 1 + effects.Contrast / 200, effects.Vignette, effects.VignetteSmoothness);

        var (eye, toClip) = (camera.Object.Position, ViewUniforms.ForOpenGl(camera.View * camera.Projection));
        blur = 0;
        if (before is { } last && last.Camera == camera && last.ToClip != toClip && Vector3.Distance(last.Eye, eye) < LongestMove
            && Matrix4x4.Invert(toClip, out var toWorld))
        {
            // The shutter stays open equally long at any frame rate.
            (toFrameBefore, blur) = (toWorld * last.ToClip, effects.MotionBlur / MathF.Max(0.25f, app.Clock.RealDelta * 60));
        }
        before = (camera, eye, toClip);
    }
}
