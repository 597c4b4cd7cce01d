/*
 * Makes the small things of a pavement in two ways. Prop, which Lamp and Bench use, builds a
 * template object with a cached mesh and one box collider. Billboard, FlowerBed and Oddment
 * instead draw into mesh builders that belong to the parcel or the caller. PlaceLamp links the
 * two: it marks where a lamp goes by its path and adds the pool and halo, which the lamp's own
 * mesh lacks.
 */
namespace Quennoby.Art;

/// <summary>What stands on a pavement. Each thing has the street toward -z.</summary>
internal static class StreetFurniture
{
    public const string LampPath = "traffic light/street lamp";
    public const string BenchPath = "building/bench";

    public static readonly string[] Posters = ["texture/tire image", "texture/splashTwo", "texture/splashThree", "texture/splashFour"];

    /// <summary>
    /// Shared by the lamp's mesh and by the light that PlaceLamp adds, so both move together when
    /// it changes.
    /// </summary>
    private static readonly Vector3 LampHead = new(0, 8.6f, -3);

    /// <summary>
    /// The collider covers only the post; the arm, which reaches 3 out over the street, stops
    /// nothing.
    /// </summary>
    public static SceneObject Lamp(Resources resources) => Prop(resources, "Street lamp", Parcel.Middling, new(0.25f, 8, 0.25f), mesh =>
    {
        mesh.Paint(CityColors.Iron).Limb(default, new(0, 7.7f, 0), 0.15f, 0.08f, sides: 4);
        mesh.Limb(new(0, 7.6f, 0), LampHead, 0.08f, 0.06f, sides: 3);
        mesh.Paint(CityColors.Steel).Box(LampHead, new(0.42f, 0.16f, 1.1f));
    });

    public static SceneObject Bench(Resources resources) => Prop(resources, "Bench", Parcel.Near, new(1.9f, 0.8f, 0.5f), mesh =>
    {
        mesh.Paint(CityColors.Wood).Box(new(0, 0.45f, 0), new(1.9f, 0.07f, 0.5f)).Box(new(0, 0.78f, 0.25f), new(1.9f, 0.32f, 0.06f));
        mesh.Paint(CityColors.Iron).BothSides(() => mesh.Stand(new Rect(0.75f, -0.2f, 0.08f, 0.5f), 0, 0.62f));
    });

    /// <summary>Marks the place of a lamp, and adds its light.</summary>
    public static void PlaceLamp(Parcel parcel, Vector3 foot, float yaw = 0)
    {
        using var frame = parcel.At(foot, yaw);
        parcel.Place(LampPath, default);
        // The pool lies at z -5, 2 further into the street than the lamp head.
        parcel.LightPool(new(0, 0, LampHead.Z - 2), 15, CityMaterials.Lamplight.Faded(0.38f));
        var (halo, centre) = (parcel.Glow.Paint(CityMaterials.Lamplight), LampHead - Vector3.UnitY * 0.15f);
        // Together with the level plate below, these make three planes at right angles, so the
        // halo shows from the side, along the street and from underneath.
        halo.Plate(centre, Vector3.UnitX * 2.4f, Vector3.UnitY * 2.4f).Plate(centre, Vector3.UnitZ * 2.8f, Vector3.UnitY * 2.4f);
        halo.Plate(centre, Vector3.UnitX * 1.6f, Vector3.UnitZ * 2.4f);
    }

    /// <summary>
    /// The poster number wraps round the list, so 5 shows the same picture as 1. It must not be
    /// negative, because the remainder keeps the sign.
    /// </summary>
    public static void Billboard(Parcel parcel, Vector3 foot, float yaw, int poster)
    {
        using var frame = parcel.At(foot, yaw);
        parcel.Solid(CityColors.Iron, new(0, 3, 0.3f), new(0.7f, 6, 0.6f));
        parcel.Solid(CityColors.Iron, new(0, 8.7f, 0.3f), new(10.1f, 5.9f, 0.4f));
        parcel.Signboard(Sign.Tagline, new(0, 5.2f, -0.1f), 7);
        // The picture keeps a mesh of its own, without a material, on a spot named by the poster's
        // path, and is not merged into the parcel. It hangs at z 0, which is 0.1 in front of the
        // iron panel.
        var face = new MeshBuilder().Plate(default, Vector3.UnitX * 9.6f, Vector3.UnitY * 5.4f).Build();
        parcel.Leave(SpotKind.Picture, Posters[poster % Posters.Length], new(0, 8.7f, 0))
            .Add(new Model(face, null) { IsScenery = true, CastsShadow = false });
    }

    /// <summary>
    /// The height is where the hedge block starts; the clumps stand on its top, 0.25 above. The
    /// variety wraps round the flower colours, and each clump is dimmed to 1, 0.9 or 0.8 in turn.
    /// </summary>
    public static void FlowerBed(MeshBuilder mesh, Rect area, float height, int variety)
    {
        mesh.Paint(CityColors.Hedge).Stand(area, height, height + 0.25f);
        foreach (var (index, clump) in area.Inset(0.15f).Cells(0.8f, 0.9f).Index())
        {
            var foot = clump.Centre.OnGround(height + 0.25f);
            mesh.Paint(CityColors.Flowers[variety % CityColors.Flowers.Length] * (1 - index % 3 * 0.1f));
            mesh.Limb(foot, foot + Vector3.UnitY * 0.22f, 0.36f, 0, sides: 4);
        }
    }

    /// <summary>One of the small things of a pavement, at the frame's origin, solid so that no one walks through it.</summary>
    public static void Oddment(Parcel parcel, Random random)
    {
        var mesh = parcel.Details;
        switch (random.Next(4))
        {
            case 0:
                mesh.Paint(Rgba.Hex(0x2f7a4f)).Post(default, 0.55f, 0.85f).Paint(CityColors.Iron).Post(new(0, 0.85f, 0), 0.62f, 0.1f);
                parcel.Obstacle(new(0, 0.475f, 0), new(0.62f, 0.95f, 0.62f));
                break;
            case 1:
                mesh.Paint(CityColors.Iron).Post(default, 0.1f, 0.9f).Paint(CityColors.Yellow).Box(new(0, 1.2f, 0), new(0.5f, 0.65f, 0.4f));
                parcel.Obstacle(new(0, 0.77f, 0), new(0.5f, 1.55f, 0.4f));
                break;
            case 2:
                mesh.Paint(CityColors.Steel).Post(default, 0.08f, 2.9f);
                mesh.Paint(CityColors.Red).Cylinder(new(-0.06f, 2.6f, 0), new(0.06f, 2.6f, 0), 0.38f, sides: 8);
                // Slightly thicker than the red disc, so it stands out 0.02 on both faces and
                // leaves the red as a ring.
                mesh.Paint(CityColors.Lapis).Cylinder(new(-0.08f, 2.6f, 0), new(0.08f, 2.6f, 0), 0.27f, sides: 8);
                // Two boxes meet at 2.2: a wide one round the disc and a thin one round the pole,
                // which leaves room to pass beneath the disc.
                parcel.Obstacle(new(0, 2.6f, 0), new(0.2f, 0.8f, 0.8f));
                parcel.Obstacle(new(0, 1.1f, 0), new(0.1f, 2.2f, 0.1f));
                break;
            default:
                mesh.Paint(CityColors.Stone).Stand(Rect.Around(default, new(2.6f, 1)), 0, 0.3f);
                // The bed starts 0.1 below the rim of the stone box, so no gap shows. This case
                // draws a second random number, which shifts later draws from the same generator.
                FlowerBed(mesh, Rect.Around(default, new(2.4f, 0.8f)), 0.2f, random.Next(4));
                parcel.Obstacle(new(0, 0.3f, 0), new(2.6f, 0.6f, 1));
                break;
        }
    }

    /// <summary>A vertex-coloured thing whose copies share a mesh, with one box that stands on its origin to stop a car.</summary>
    public static SceneObject Prop(Resources resources, string name, float drawnUpTo, Vector3 size, Action<MeshBuilder> shape)
    {
        var prop = new SceneObject(name);
        // The mesh is cached by name alone, so two props with different shapes need different
        // names, or the second would get the first one's mesh.
        var mesh = resources.Keep($"city/{name}", () =>
        {
            var builder = new MeshBuilder();
            shape(builder);
            return builder.Build();
        });
        prop.Add(new Model(mesh, Facets.Matt(resources)) { IsScenery = true, DrawnUpTo = drawnUpTo });
        // Raised by half its height, so that the box stands on the origin.
        prop.Add(Collider.Box(size, Vector3.UnitY * size.Y / 2));
        return prop;
    }
}
