/*
 * Holds one look for each weather and hands it out as a sky, an ambient colour or a whole scene
 * setup. Register files the builder of each look, and the template for rain, under its path. Of
 * asks the resources for that same path with that same builder, and AddSky uses Of to dress a
 * scene before it adds the sun. A look is found by the number of its weather, so the table and the
 * enum must keep the same order.
 */
namespace Quennoby.Art;

/// <summary>The four skies, and the sun that goes with them.</summary>
public static class Skies
{
    /// <summary>
    /// Toward applies this yaw whatever the height, so the discs of all the looks lie in the same
    /// compass direction.
    /// </summary>
    private const float SunHeading = -125;
    /// <summary>
    /// In degrees. The day look's disc and SunDirection both use it, so by day the light comes from
    /// where the sun is drawn.
    /// </summary>
    private const float SunHeight = 46;

    // In the order of Weather.
    private static readonly SkyLook[] Looks =
    [
        new()
        {
            Path = "skybox/dayCubeMap",
            Zenith = Rgba.Hex(0x2B6BCB), Middle = Rgba.Hex(0x6FB0EE), Horizon = Rgba.Hex(0xCFE3F2), Ground = Rgba.Hex(0x55534C),
            Ambient = new(0.68f, 0.71f, 0.78f), Sunlight = new(0.98f, 0.94f, 0.86f),
            CloudLight = Rgba.White, CloudShade = Rgba.Hex(0xB4C6E0), CloudCover = 0.26f,
            Disc = (SunHeight, 0.035f, Rgba.White, Rgba.Hex(0xFFF8E0, 0.8f)),
        },
        new()
        {
            Path = "skybox/sunsetCubeMap",
            Zenith = Rgba.Hex(0x2F3672), Middle = Rgba.Hex(0xC9708A), Horizon = Rgba.Hex(0xF7AE74), Ground = Rgba.Hex(0x3A2B2E),
            Ambient = new(0.64f, 0.55f, 0.62f), Sunlight = new(1, 0.76f, 0.52f), Darkness = 0.55f,
            CloudLight = Rgba.Hex(0xFFB985), CloudShade = Rgba.Hex(0x74497A), CloudCover = 0.3f,
            Disc = (13, 0.045f, Rgba.Hex(0xFFF6D2), Rgba.Hex(0xFFC860)),
        },
        new()
        {
            Path = "skybox/nightCubeMap",
            Zenith = Rgba.Hex(0x050919), Middle = Rgba.Hex(0x0E1838), Horizon = Rgba.Hex(0x22305A), Ground = Rgba.Hex(0x07090F),
            Ambient = new(0.28f, 0.32f, 0.47f), Sunlight = new(0.28f, 0.34f, 0.48f), Darkness = 1, Visibility = 0.8f,
            CloudLight = Rgba.Hex(0x34436E), CloudShade = Rgba.Hex(0x111A36), CloudCover = 0.16f, HasStars = true,
            Disc = (24, 0.032f, Rgba.Hex(0xF2F4E8), Rgba.Hex(0x7F98D8, 0.5f)),
        },
        new()
        {
            Path = "skybox/rainCubeMap",
            Zenith = Rgba.Hex(0x4C5560), Middle = Rgba.Hex(0x707A85), Horizon = Rgba.Hex(0x939CA5), Ground = Rgba.Hex(0x2C3034),
            Ambient = new(0.56f, 0.6f, 0.65f), Sunlight = new(0.26f, 0.28f, 0.3f), Darkness = 0.3f, Visibility = 0.42f,
            CloudLight = Rgba.Hex(0x8D97A2), CloudShade = Rgba.Hex(0x454D59), CloudCover = 1,
        },
    ];

    /// <summary>The way that sunlight travels by default.</summary>
    public static Vector3 SunDirection { get; } = -Toward(SunHeight);

    public static void Register(Resources resources)
    {
        foreach (var look in Looks) resources.Add(look.Path, look.Build);
        resources.AddTemplate(Rainfall.Path, () => Rainfall.Build(resources));
    }

    /// <summary>
    /// A value outside the enum throws here, as it has no place in the table.
    /// </summary>
    public static string PathOf(Weather weather) => Looks[(int)weather].Path;

    public static Sky Of(Resources resources, Weather weather) => resources.Keep(PathOf(weather), Looks[(int)weather].Build);

    /// <summary>The ambient light that suits a sky.</summary>
    public static Rgba AmbientOf(Weather weather) => Looks[(int)weather].Ambient;

    /// <summary>Gives a scene a sky, its ambient light and a sun.</summary>
    public static Light AddSky(this Scene scene, Weather weather = Weather.Day)
    {
        scene.Atmosphere.SkyMaterial = new SkyMaterial(Of(scene.Resources, weather));
        scene.Atmosphere.Ambient = AmbientOf(weather);
        var sun = scene.Add("Sun");
        sun.Rotation = Turn.Facing(SunDirection);
        // The light gets no colour here: the look's Sunlight goes into the sky that SkyLook.Build
        // makes.
        return sun.Add(new Light(LightKind.Sun));
    }

    /// <summary>
    /// The pitch is negated because a positive turn about x tips +z downward. A height of 0 gives
    /// the horizon, and 90 gives straight up.
    /// </summary>
    internal static Vector3 Toward(float height) => Vector3.Transform(Vector3.UnitZ, Turn.Euler(-height, SunHeading, 0));
}
