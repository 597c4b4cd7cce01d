/*
 * Models containers, trailers and stacks of cartons from boxes, cylinders and flat walls. The
 * tables give each container a colour and each trailer a load, which Container and Trailer turn
 * into props. Cartons instead draws straight into a parcel and adds its own obstacle.
 */
namespace Quennoby.Art;

/// <summary>Containers, trailers and cartons. The long ones lie along z.</summary>
internal static class Freight
{
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 12);

    public static readonly (string Path, int Color)[] Containers =
    [
        ("container/container 1", 0xb5402e), ("container/container 2", 0x2a62a8),
        ("container/container 3", 0x2f8a5e), ("container/container 4", 0xe09a2a),
    ];

    public static readonly (string Path, Action<MeshBuilder> Load)[] Trailers =
    [
        ("trailer/Trailer", mesh => Van(mesh, CityColors.White, CityColors.Red)),
        ("trailer/Trailer 1", mesh => mesh.Paint(CityColors.Steel).Cylinder(new(0, 2.5f, -5.5f), new(0, 2.5f, 5.5f), 1.2f)),
        ("trailer/Trailer 2", Logs),
        ("trailer/Trailer 3", mesh => Van(mesh, CityColors.Lapis, CityColors.Yellow)),
    ];

    public static SceneObject Container(Resources resources, string path, Rgba color) =>
        StreetFurniture.Prop(resources, path, float.PositiveInfinity, ContainerSize, mesh =>
        {
            mesh.Paint(color).Stand(Rect.Around(default, ContainerSize.FromAbove()), 0, ContainerSize.Y);
            // Drawn for one side and mirrored. The ribs and end panels stand 3 cm off the box so
            // as not to coincide with it, and starting at x = 0.08 leaves a 16 cm gap between the
            // two door leaves.
            mesh.Paint(color * 0.76f).BothSides(() =>
            {
                foreach (var z in GroundPlane.Spread(11.4f, 0.9f)) mesh.Wall(new(1.28f, z - 0.15f), new(1.28f, z + 0.15f), 0.2f, 2.4f);
                mesh.Wall(new(0.08f, -6.03f), new(1.1f, -6.03f), 0.2f, 2.4f).Wall(new(1.1f, 6.03f), new(0.08f, 6.03f), 0.2f, 2.4f);
            });
        });

    public static SceneObject Trailer(Resources resources, string path, Action<MeshBuilder> load) =>
        StreetFurniture.Prop(resources, path, Parcel.Middling, new(2.5f, 3.8f, 12), mesh =>
        {
            mesh.Paint(CityColors.Iron).Box(new(0, 1.2f, 0), new(2.5f, 0.25f, 12)).BothSides(() =>
            {
                mesh.Paint(CityColors.Iron).Post(new(0.8f, 0, 3.5f), 0.18f, 1.1f).Paint(Rgba.Grey(0.1f));
                // Three wheels a side, at z = -4.6, -3.4 and -2.2. Centre height equals radius, so
                // they touch the ground. They take the dark paint set just above.
                for (var z = -4.6f; z < -2; z += 1.2f) mesh.Cylinder(new(0.7f, 0.52f, z), new(1.25f, 0.52f, z), 0.52f, sides: 10);
            });
            // Comes last and must set its own paint. The deck's top is at 1.325 m, where the loads
            // rest.
            load(mesh);
        });

    public static void Cartons(Parcel parcel, Vector3 at, Random random)
    {
        var stack = Rect.Around(at.FromAbove(), new(3.6f, 2.4f));
        parcel.Small.Paint(CityColors.Wood).Stand(stack.Inset(-0.1f), at.Y, at.Y + 0.15f);
        foreach (var cell in stack.Cells(1.2f, 1.2f))
        {
            // Counts down to 0, so a pile has 1 to 3 cartons. The lowest starts 1 cm above the
            // pallet.
            for (var level = random.Next(3); level >= 0; level--)
                parcel.Walls(Surface.Carton.Path).Box(cell.Centre.OnGround(at.Y + 0.6f + level * 0.9f), new(1.12f, 0.88f, 1.12f));
        }
        parcel.Obstacle(at + Vector3.UnitY * 0.6f, stack.Size.OnGround(1.2f));
    }

    /// <summary>
    /// The stripe is 3 cm proud of each side but shorter than the body, so it does not show at the
    /// ends.
    /// </summary>
    private static void Van(MeshBuilder mesh, Rgba body, Rgba stripe) =>
        mesh.Paint(body).Box(new(0, 2.65f, 0), new(2.5f, 2.65f, 12)).Paint(stripe).Box(new(0, 2.1f, 0), new(2.56f, 0.5f, 11.6f));

    private static void Logs(MeshBuilder mesh)
    {
        // Logs of radius 0.4 lie 0.8 apart, with the upper two in the hollows. Their x also varies
        // shade and length: at -0.8 a log ends at z = 5, at 0.8 at 5.8.
        foreach (var (x, y) in new[] { (-0.8f, 1.72f), (0, 1.72f), (0.8f, 1.72f), (-0.4f, 2.4f), (0.4f, 2.4f) })
            mesh.Paint(CityColors.Wood * (1 + x / 6)).Cylinder(new(x, y, -5.6f), new(x, y, 5.4f + x / 2), 0.4f, sides: 7);
    }
}
