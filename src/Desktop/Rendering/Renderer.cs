namespace Quennoby.Desktop;

/// <summary>Makes a frame: the cameras that draw into textures, the main camera's picture, and the widgets on top.</summary>
internal sealed class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Device device = new();
    private readonly WorldPass world;
    private readonly WorldPicture picture;
    private readonly WidgetPass widgetPass;
    private DrawList widgets = new();
    private Scene? scene;
    private Vector2 size = Vector2.One;
    private bool showsWorld;
    private long framesOfScene;

    public Renderer() => (world, picture, widgetPass) = (new WorldPass(device), new WorldPicture(device), new WidgetPass(device));

    /// <summary>What shows where there is no camera or no sky.</summary>
    public static Rgba Backdrop => Rgba.Hex(0x11151C);

    public int DrawCalls => device.DrawCalls;
    public int Triangles => device.Triangles;

    /// <summary>Draws into the window, which has that many pixels.</summary>
    public void Draw(App app, int width, int height)
    {
        device.BeginFrame();
        device.Level = QualityLevel.Of(app.Display.Quality);
        (widgets, size) = (app.Ui.Paint(), app.Display.Size);
        if (scene != app.Scene) Enter(app.Scene);

        foreach (var camera in app.Scene.Stage.Cameras)
        {
            if (camera.Target is { } texture && (framesOfScene % device.Level.TargetInterval == 0 || !device.HasTarget(texture)))
                world.Draw(app.Scene, camera, device.TargetOf(texture));
        }
        var main = app.Scene.Stage.MainCamera;
        if (main is not null) picture.Draw(app, main, world);

        showsWorld = main is not null;
        RenderTarget.BindWindow(width, height);
        Compose();

        // The last scene and the scraps of building this one go now, while the picture stands still anyway, and not during play.
        if (framesOfScene == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
        else if (framesOfScene % FramesBetweenSweeps == 0) device.Sweep();
        framesOfScene++;
    }

    /// <summary>Puts the last frame together again, because what a window has shown cannot be read back.</summary>
    public Texture Capture()
    {
        using var target = new RenderTarget((int)size.X, (int)size.Y);
        Compose();
        return new Texture(target.Width, target.Height, target.Read()) { Repeats = false };
    }

    public void Dispose()
    {
        widgetPass.Dispose();
        picture.Dispose();
        world.Dispose();
        device.Dispose();
    }

    private void Compose()
    {
        if (showsWorld) picture.Show();
        else RenderTarget.Clear(Backdrop, Gl.ColorBit);
        widgetPass.Draw(widgets, size);
    }

    private void Enter(Scene next)
    {
        (scene, framesOfScene) = (next, 0);
        picture.EndScene();
        var models = next.Root.All<Model>().Where(model => model.IsRunning).ToList();
        var textures = models.SelectMany(model => new[] { model.Material?.Texture, model.Material?.GlowTexture }).OfType<Texture>()
            .ToHashSet();
        foreach (var batch in widgets.Batches) textures.Add(batch.Texture);
        device.EndScene(models.Select(model => model.Mesh), textures, Lighting.SkiesOf(next.Atmosphere));

        // Painted on all cores while the scenery is merged, and not one by one in the middle of play as each comes into view.
        var painting = Task.Run(() => Parallel.ForEach(textures, texture => _ = texture.Pixels));
        world.Enter(next);
        painting.Wait();
        foreach (var texture in textures) device.CopyOf(texture);
    }
}
