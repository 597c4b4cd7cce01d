namespace Quennoby.Art;

/// <summary>The player in person: behind the wheel, and on foot.</summary>
public static class People
{
    public const string DriverPath = "Character/Driver Character";
    public const string DriverTag = "Driver";

    // A little under life size, so that the head clears the roof of a low coupe.
    private const float DriverScale = 0.88f;

    public static void Register(Resources resources) => resources.AddTemplate(DriverPath, () => Driver(resources));

    /// <summary>Seated, with the hip point at the origin. The head ends 0.74 m above it, and the hands are about 0.45 m ahead.</summary>
    public static SceneObject Driver(Resources resources)
    {
        var driver = new SceneObject("Driver Character") { Tag = DriverTag };
        driver.Add(new Model(resources.Keep("people/driver", Seated), Cloth(resources)) { CastsShadow = false, DrawnUpTo = 60 });
        return driver;

        static Mesh Seated()
        {
            var mesh = new MeshBuilder();
            using (mesh.At(default, scale: new Vector3(DriverScale))) return mesh.Person(Outfit.Player, Stance.Driving).Build();
        }
    }

    /// <summary>Standing on the origin, with a <see cref="Gait"/> that wants to be told how the figure moves.</summary>
    public static SceneObject OnFoot(Resources resources)
    {
        var figure = new SceneObject("Figure");
        var joints = Figure.AddJoints(figure, Outfit.Player, Cloth(resources));
        joints[0].LocalPosition = new Vector3(0, Figure.HipHeight, 0);
        figure.Add(new Gait(joints));
        return figure;
    }

    private static Material Cloth(Resources resources) => resources.Keep("people/cloth", () => new Material());
}
