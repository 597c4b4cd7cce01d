namespace Quennoby.Desktop;

/// <summary>The light of one camera's picture: the sun and the reach of its shadows, the ambient light, the fog and the lamps.</summary>
internal sealed class Lighting
{
    // With the default ambient light, this much sun shows level ground in the colour it was given.
    private const float Daylight = 0.82f;

    // How far toward the sun a thing may be and still cast a shadow into view.
    private const float CasterHeight = 160;

    private static readonly Sky NoSky = new(_ => Renderer.Backdrop) { Horizon = Renderer.Backdrop };

    private readonly List<(float Gap, Light Light)> candidates = [];
    private readonly List<(Vector3 Centre, float Radius)> litSpheres = [];
    private Frustum shadowed;
    private ViewUniforms uniforms;

    public ref readonly ViewUniforms Uniforms => ref uniforms;

    /// <summary>What a scene shows behind everything, and what its paint mirrors when that is not the same.</summary>
    public static IEnumerable<Sky?> SkiesOf(Atmosphere atmosphere) => [atmosphere.SkyMaterial.Sky ?? NoSky, atmosphere.Reflection];

    public Sky Sky { get; private set; } = NoSky;

    /// <summary>The view and projection of the shadow map, or null when nothing casts a shadow.</summary>
    public Matrix4x4? SunView { get; private set; }

    public void Prepare(Scene scene, Camera camera, QualityLevel level)
    {
        var atmosphere = scene.Atmosphere;
        Sky = atmosphere.SkyMaterial.Sky ?? NoSky;
        var (fogStart, fogEnd) = (atmosphere.FogStart * Sky.Visibility, atmosphere.FogEnd * Sky.Visibility);
        uniforms = new ViewUniforms
        {
            Eye = new(camera.Object.Position, 0),
            ToSun = Vector4.UnitY,
            AmbientLight = Linear(atmosphere.Ambient),
            FogColor = Sky.Horizon.Vector,
            FogRange = camera.Background is null ? new(fogStart, 1 / MathF.Max(1, fogEnd - fogStart), 0, 0) : default,
        };

        SunView = null;
        if (SunOf(scene.Stage) is { } sun)
        {
            uniforms.ToSun = new(-sun.Object.Forward, 0);
            uniforms.SunLight = Linear(sun.Color * Sky.Sunlight) * sun.Intensity * Daylight;
            var reach = MathF.Min(level.ShadowReach, atmosphere.ShadowReach);
            var shows = uniforms.SunLight.Length() > 0.1f * uniforms.AmbientLight.Length();
            if (shows && reach > 0 && camera.Target is null) AimShadows(sun.Object.Forward, camera.Object, reach, level.ShadowSize);
        }
        ChooseLamps(scene.Stage, camera, camera.FlatHeight is null ? level.Lamps : 0);
    }

    /// <summary>Which of the costly kinds of lighting can show within a box.</summary>
    public Features Reaching(Box3 bounds)
    {
        var features = SunView is not null && shadowed.Touches(bounds) ? Features.Shadowed : Features.None;
        foreach (var (centre, radius) in litSpheres)
        {
            if (bounds.DistanceTo(centre) < radius) return features | Features.Lamps;
        }
        return features;
    }

    // Light adds up as the squares of screen colours: near enough to the real curve, and a square root undoes it cheaply.
    private static Vector4 Linear(Rgba color) => (color.Vector * color.Vector) with { W = 0 };

    private static Light? SunOf(Stage stage)
    {
        Light? sun = null;
        foreach (var light in stage.Lights)
        {
            if (light.Kind == LightKind.Sun && (sun is null || light.Intensity > sun.Intensity)) sun = light;
        }
        return sun;
    }

    private static (Vector3 Centre, float Radius) SphereOf(Light lamp) => lamp is { Kind: LightKind.Spot, Cone: < 90 }
        ? (lamp.Object.Position + lamp.Object.Forward * lamp.Range / 2, lamp.Range * 0.75f)
        : (lamp.Object.Position, lamp.Range);

    private void AimShadows(Vector3 along, SceneObject camera, float reach, int size)
    {
        var radius = reach * 0.6f;
        var texel = 2 * radius / size;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // The map moves by whole texels, or the edges of shadows would crawl as the camera moves.
        var centre = Vector3.Round(Vector3.Transform(camera.Position + camera.Forward * (reach - radius), turn) / texel) * texel;
        var depth = reach * 2;
        var sunView = turn * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -MathF.Min(CasterHeight, 2 * depth), depth);
        (SunView, shadowed) = (sunView, new Frustum(sunView));
        uniforms.ToShadow = sunView * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        uniforms.ShadowShape = new(texel, 1f / size, 0, 0);
    }

    private void ChooseLamps(Stage stage, Camera camera, int most)
    {
        candidates.Clear();
        litSpheres.Clear();
        var (frustum, eye) = (camera.Frustum, camera.Object.Position);
        foreach (var light in stage.Lights)
        {
            if (light is not { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 }) continue;
            var (centre, radius) = SphereOf(light);
            if (!frustum.Touches(Box3.Around(centre, new Vector3(2 * radius)))) continue;
            candidates.Add((Vector3.Distance(light.Object.Position, eye) + 1, light));
        }
        candidates.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));

        // A lamp dims as it comes near to losing its place to the next, so that none is seen to switch.
        var cutOff = candidates.Count > most ? candidates[most].Gap : float.PositiveInfinity;
        for (var i = 0; i < Math.Min(most, candidates.Count); i++)
        {
            var (gap, lamp) = candidates[i];
            uniforms.Lamps[i] = Describe(lamp, MathF.Max(Maths.Fraction(gap / cutOff, 1, 0.8f), Maths.Fraction(gap, 25, 15)));
            litSpheres.Add(SphereOf(lamp));
        }
        uniforms.Eye.W = litSpheres.Count;
    }

    private static ViewUniforms.Lamp Describe(Light lamp, float share)
    {
        var place = new Vector4(lamp.Object.Position, 1 / (lamp.Range * lamp.Range));
        var light = Linear(lamp.Color) * lamp.Intensity * share;
        if (lamp.Kind == LightKind.Point) return new(place, light, Vector4.UnitW);
        var edge = MathF.Cos(Maths.Radians(lamp.Cone / 2));
        return new(place, light, new Vector4(-lamp.Object.Forward, -edge) / MathF.Max(1e-4f, (1 - edge) * 0.8f));
    }
}
