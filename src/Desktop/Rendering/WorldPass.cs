/*
 * Renders one camera's view into a given target. Scenery and lighting are brought up to date
 * first, since the later steps read both. If there is a sun view, the queue is filled and painted
 * for the shadow map, then filled again for the camera. Both passes share one uniform buffer,
 * which Publish overwrites. Enter resets the merged scenery for a new scene.
 */
namespace Quennoby.Desktop;

/// <summary>Draws what a camera sees: the shadow map, the solids, the sky behind them, and then all that is see-through.</summary>
internal sealed unsafe class WorldPass : IDisposable
{
    private const float SmallestInPixels = 2;

    private readonly Device device;
    private readonly DrawQueue queue;
    private readonly SurfacePainter painter;
    private readonly Lighting lighting = new();
    private readonly Scenery scenery = new();
    private readonly ParticleQuads particles = new();
    private readonly uint uniformBuffer = Gl.Make(Gl.GenBuffers);
    private RenderTarget? shadowMap;

    public WorldPass(Device device)
    {
        this.device = device;
        queue = new DrawQueue(device, lighting);
        painter = new SurfacePainter(device, queue);
    }

    public void Enter(Scene scene)
    {
        // Besides freeing the old meshes this clears the version, so the update below cannot be
        // skipped and counts nothing as late.
        scenery.Dispose();
        scenery.Update(scene.Stage.Scenery);
    }

    public void Draw(Scene scene, Camera camera, RenderTarget target)
    {
        scenery.Update(scene.Stage.Scenery);
        lighting.Prepare(scene, camera, device.Level);
        // With a 60 degree field of view and 1080 rows this is 2 * 1.047 / 1080, about 0.0019, so
        // a thing 100 away goes when narrower than 0.19. With a FlatHeight it is 0, which rules
        // out nothing by size.
        var smallest = camera.FlatHeight is null ? SmallestInPixels * Maths.Radians(camera.FieldOfView) / target.Height : 0;
        var view = new View(camera.Frustum, camera.Object.Position, camera.Sees, device.Level.Distance, smallest);
        Gl.Enable(Gl.DepthTest);
        if (lighting.SunView is { } sunView) DrawShadows(scene.Stage, view, sunView);

        queue.Gather(view, scene.Stage, scenery);
        particles.Gather(view, scene.Stage, camera.Object, lighting, queue);
        queue.Sort();

        var intoTexture = camera.Target is not null;
        // Mirroring reverses the winding of triangles, so the painter gets the same flag and swaps
        // its front faces.
        var toClip = camera.View * camera.Projection * Matrix4x4.CreateScale(1, intoTexture ? -1 : 1, 1);
        Publish(toClip);
        target.Bind();
        RenderTarget.Clear(camera.Background ?? lighting.Sky.Horizon);
        var reflection = scene.Atmosphere.Reflection ?? lighting.Sky;
        device.CubeOf(reflection).Bind(Sampler.SkyCube);
        painter.Paint(..queue.SolidCount, lighting.Sky.Darkness, intoTexture);
        if (camera.Background is null && scene.Atmosphere.SkyMaterial.Sky is { } sky) DrawSky(sky, camera);
        // DrawSky puts its own cube in this sampler, so shiny see-through paint needs the
        // reflection bound again.
        device.CubeOf(reflection).Bind(Sampler.SkyCube);
        painter.Paint(queue.SolidCount.., lighting.Sky.Darkness, intoTexture);
        Gl.Disable(Gl.DepthTest);
    }

    public void Dispose()
    {
        scenery.Dispose();
        particles.Dispose();
        shadowMap?.Dispose();
        Gl.Free(Gl.DeleteBuffers, uniformBuffer);
    }

    private void DrawShadows(Stage stage, in View view, in Matrix4x4 sunView)
    {
        var size = device.Level.ShadowSize;
        // Without a map the width is null, which differs from any size, so the first one is made
        // here too.
        if (shadowMap?.Width != size)
        {
            shadowMap?.Dispose();
            shadowMap = new RenderTarget(size, size, color: null, GpuTexture.Empty(size, size, Gl.Depth16));
            shadowMap.Depth.Set(Gl.CompareMode, Gl.CompareToTexture);
        }
        // Small casters are dropped at eight times the camera's limit.
        queue.Gather(view with { Frustum = new Frustum(sunView), Smallest = view.Smallest * 8, IsSun = true }, stage, scenery);
        queue.Sort();
        Publish(sunView);
        shadowMap.Bind();
        RenderTarget.Clear(Rgba.Clear, Gl.DepthBit);
        painter.PaintShadows();
        shadowMap.Depth.Bind(Sampler.SunDepth);
    }

    private void DrawSky(Sky sky, Camera camera)
    {
        // Half the picture's height at a distance of 1 ahead: for 90 degrees, exactly 1.
        var spread = MathF.Tan(Maths.Radians(camera.FieldOfView / 2));
        var (right, up) = (camera.Object.Right * spread * camera.Aspect, camera.Object.Up * (camera.Target is null ? spread : -spread));
        device.CubeOf(sky).Bind(Sampler.SkyCube);
        device.Use("sky").Set(new Vector4(right, 0), new Vector4(up, 0), new Vector4(camera.Object.Forward, 0));
        device.Cover();
    }

    private void Publish(in Matrix4x4 toClip)
    {
        // Only the matrix is swapped, in a copy; the rest stays as lighting prepared it.
        Gl.Fill(Gl.UniformBuffer, uniformBuffer, [lighting.Uniforms with { ToClip = ViewUniforms.ForOpenGl(toClip) }], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniformBuffer);
    }
}
