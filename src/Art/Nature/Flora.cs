/*
 * Grows plants and rocks out of seeded random numbers and stands them in a scene. MeshOf and
 * FoliageOf both look in Resources under a key of kind and variant, and Build or Outline fills the
 * entry. Build picks a shape method for the kind, which draws its sizes in a fixed order while it
 * adds to one MeshBuilder. Plant shows the full mesh, and FoliageOf thins that same mesh to a few
 * outer points.
 */
namespace Quennoby.Art;

/// <summary>Trees, bushes and rocks as shared meshes for <see cref="Facets.Matt"/>, each standing on its origin.</summary>
public static class Flora
{
    /// <summary>
    /// Greens and Golds are indexed by variant and need at least this many colours. Seeds are
    /// spaced by it too, so a change reshapes every kind after the first.
    /// </summary>
    public const int Variants = 4;

    // Below this the trees show only their trunks, which have colliders of their own.
    private const float BareTrunk = 2.2f;

    // Enough to hold the leaves' outline closely in as few points as a hull can search quickly.
    private const int OutlineDirections = 96;

    private static readonly Vector3[] Directions = SpreadRound(OutlineDirections);
    private static readonly Rgba Bark = Rgba.Hex(0x6B5138);
    private static readonly Rgba[] Greens = [Rgba.Hex(0x7DB446), Rgba.Hex(0x92BE4A), Rgba.Hex(0x66A645), Rgba.Hex(0x86AE3C)];
    private static readonly Rgba[] Golds = [Rgba.Hex(0xF0B53A), Rgba.Hex(0xE8862F), Rgba.Hex(0xD9C545), Rgba.Hex(0xD5622E)];

    /// <param name="simple">A version of about twenty triangles, for the distance.</param>
    public static Mesh MeshOf(Resources resources, Growth kind, int variant = 0, bool simple = false)
    {
        // Wrapped before the key is made, so that variants 6 and 2 share one mesh and the colour
        // arrays are indexed from 0 to 3.
        variant = Maths.Wrap(variant, Variants);
        return resources.Keep($"nature/{kind}/{variant}/{simple}", () => Build(kind, variant, simple));
    }

    /// <summary>
    /// Points round the leaves of a tree above its bare trunk, for a camera to keep out of; none for a bush or a rock, which
    /// keep below that height.
    /// </summary>
    public static Vector3[] FoliageOf(Resources resources, Growth kind, int variant = 0)
    {
        variant = Maths.Wrap(variant, Variants);
        // The points are in the mesh's own space: the scale and turn that Plant gives an object
        // are not in them.
        return resources.Keep($"nature/{kind}/{variant}/foliage", () => Outline(MeshOf(resources, kind, variant)));
    }

    /// <summary>One plant or rock as scenery, without a collider. Its variant and its turn follow from its place.</summary>
    public static SceneObject Plant(
        this SceneObject parent, Resources resources, Growth kind, Vector3 at, float scale = 1, float drawnUpTo = 400)
    {
        // Places that truncate to the same whole metres get the same luck. It serves as a turn in
        // degrees and, wrapped, as the variant: 1234 gives a turn of 154 degrees and variant 2.
        var luck = (int)(Noise.Hash((int)at.X, (int)at.Z) * 3600);
        var plant = parent.Add(kind.ToString(), at, luck);
        plant.LocalScale = new Vector3(scale);
        plant.Add(new Model(MeshOf(resources, kind, luck), Facets.Matt(resources)) { IsScenery = true, DrawnUpTo = drawnUpTo });
        return plant;
    }

    // The farthest leaf in each of many directions, spread evenly round a sphere. Plain loops, since every tree kind that a
    // city plants is outlined while it loads.
    private static Vector3[] Outline(Mesh mesh)
    {
        Span<float> farthest = stackalloc float[OutlineDirections];
        Span<int> leaf = stackalloc int[OutlineDirections];
        farthest.Fill(float.NegativeInfinity);
        leaf.Fill(-1);
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = vertices[i].Position;
            if (position.Y <= BareTrunk) continue;
            for (var d = 0; d < OutlineDirections; d++)
            {
                var reach = Vector3.Dot(position, Directions[d]);
                if (reach > farthest[d]) (farthest[d], leaf[d]) = (reach, i);
            }
        }
        // The first vertex above the trunk beats negative infinity in every direction, so leaf is
        // either filled throughout or not at all, and its first entry tells which.
        if (leaf[0] < 0) return [];
        var points = new List<Vector3>(OutlineDirections);
        foreach (var index in leaf)
        {
            var position = vertices[index].Position;
            if (!points.Contains(position)) points.Add(position);
        }
        return [.. points];
    }

    /// <summary>
    /// Follows a spiral from top to bottom, turning by the golden angle of about 137.5 degrees a
    /// point. Equal steps in height cover equal areas of a sphere, which spreads the points evenly.
    /// They are unit vectors, so Outline can compare dot products as distances.
    /// </summary>
    private static Vector3[] SpreadRound(int count)
    {
        var turn = MathF.PI * (3 - MathF.Sqrt(5));
        var directions = new Vector3[count];
        for (var index = 0; index < count; index++)
        {
            var y = 1 - (index + 0.5f) * 2 / count;
            var ring = MathF.Sqrt(1 - y * y);
            directions[index] = new Vector3(MathF.Cos(turn * index) * ring, y, MathF.Sin(turn * index) * ring);
        }
        return directions;
    }

    private static Mesh Build(Growth kind, int variant, bool simple)
    {
        var mesh = new MeshBuilder();
        // Each kind and variant has its own seed, such as 3 * 4 + 1 = 13 for variant 1 of Pine.
        // The simple form starts from the same seed, so what is drawn before the forms part, like
        // a tree's height, is equal in both. Reordering Growth or the draws changes the shapes.
        var random = new Random((int)kind * Variants + variant);
        return (kind switch
        {
            Growth.PlaneTree => Broadleaf(mesh, random, Greens[variant], simple),
            Growth.AutumnTree => Broadleaf(mesh, random, Golds[variant], simple),
            Growth.Cypress => Cypress(mesh, random, simple),
            Growth.Pine => Pine(mesh, random, simple),
            Growth.Palm => Palm(mesh, random, simple),
            Growth.Bush => Clump(mesh, random, Greens[variant] * 0.55f, Greens[variant] * 0.95f, simple),
            Growth.DryBush => Clump(mesh, random, Rgba.Hex(0x6E6A38), Rgba.Hex(0xA5A55A), simple),
            Growth.Rock => Clump(mesh, random, Rgba.Hex(0x66655F), Rgba.Hex(0xA9A69C), simple),
            _ => Clump(mesh, random, Rgba.Hex(0x8F5234), Rgba.Hex(0xD39562), simple),
        }).Build();
    }

    private static MeshBuilder Broadleaf(MeshBuilder mesh, Random random, Rgba leaves, bool simple)
    {
        var shade = leaves * new Rgba(0.5f, 0.6f, 0.62f);
        var fork = new Vector3(random.Between(-0.2f, 0.2f), 3, random.Between(-0.2f, 0.2f));
        mesh.Paint(Bark).Limb(new(0, -0.6f, 0), fork + Vector3.UnitY, 0.32f, 0.18f, simple ? 3 : 5);
        if (simple) return mesh.Lump(random, new(0, 5.2f, 0), new(2.9f, 2.6f, 2.9f), shade, leaves);
        for (var bough = 0; bough < 3; bough++)
        {
            var tip = Vector3.Transform(new(0, random.Between(4.1f, 5), 1.6f), Turn.Yaw(bough * 120 + random.Between(-20, 20)));
            // Starts 0.6 m below the fork, inside the trunk, so that no gap shows where a bough
            // leaves it.
            mesh.Limb(fork - Vector3.UnitY * 0.6f, tip, 0.14f, 0.08f, 3);
            mesh.Lump(random, tip, new Vector3(1.8f, 1.5f, 1.8f) * random.Between(0.85f, 1.1f), shade, leaves * 0.95f);
        }
        return mesh.Lump(random, new(0, 6.1f, 0), new(2.1f, 1.8f, 2.1f), shade, leaves * 1.08f, sides: 6, rings: 3);
    }

    private static MeshBuilder Cypress(MeshBuilder mesh, Random random, bool simple)
    {
        var height = random.Between(8, 10);
        Vector2[] profile = simple
            ? [new(0, 0), new(1.15f, 2.4f), new(0, height)]
            : [new(0, 0.6f), new(0.8f, 1.1f), new(1.1f, 2.8f), new(0.95f, height * 0.55f), new(0.5f, height * 0.8f), new(0, height)];
        if (!simple) mesh.Paint(Bark).Limb(new(0, -0.6f, 0), Vector3.UnitY, 0.2f, 0.16f, 4);
        return mesh.Rough(random, profile, simple ? 5 : 6, Rgba.Hex(0x24492C), Rgba.Hex(0x4F8544));
    }

    private static MeshBuilder Pine(MeshBuilder mesh, Random random, bool simple)
    {
        var (height, tiers) = (random.Between(9.5f, 11.5f), simple ? 2 : 4);
        var needles = Rgba.Lerp(Rgba.Hex(0x3F8450), Rgba.Hex(0x5E9444), random.NextSingle());
        mesh.Paint(Bark * 0.85f).Limb(new(0, -0.8f, 0), new(0, 2.6f, 0), 0.3f, 0.2f, simple ? 3 : 5);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (float)tiers;
            var hem = new Vector2(float.Lerp(2.7f, 0.8f, share), float.Lerp(1.8f, height - 0.6f, share));
            // For a height of 10 and four tiers, hems lie at 1.8, 3.7, 5.6 and 7.5 m, and a tip
            // 3.625 m above its hem, so each tier reaches into the next. The last tip would be at
            // 11.125 m and is cut to 10.
            var tip = new Vector2(0, MathF.Min(height, hem.Y + height * 1.45f / tiers));
            mesh.Rough(random, simple ? [hem, tip] : [new(0, hem.Y + 0.4f), hem, tip], simple ? 5 : 7, needles * 0.62f, needles * 1.1f);
        }
        return mesh;
    }

    private static MeshBuilder Palm(MeshBuilder mesh, Random random, bool simple)
    {
        var (height, lean, joints) = (random.Between(7, 9), random.Between(0.4f, 1.4f), simple ? 2 : 6);
        for (var joint = 0; joint < joints; joint++)
            mesh.Paint(Rgba.Hex(0x94704A) * (1 - joint % 2 * 0.12f)).Limb(Trunk(joint), Trunk(joint + 1), 0.22f, 0.29f, simple ? 3 : 5);
        if (!simple) mesh.Lump(random, Trunk(joints) - Vector3.UnitY * 0.3f, new(0.55f), Rgba.Hex(0x8A4E1E), Rgba.Hex(0xD08A2C), rings: 1);
        var fronds = simple ? 6 : 13;
        for (var frond = 0; frond < fronds; frond++)
        {
            // Even fronds are pitched by 0 to 18 degrees and odd ones by 32 to 50, which makes two
            // layers. The placement ends with this block, so the next frond starts from the
            // trunk's top again.
            using (mesh.At(Trunk(joints), Turn.Euler(-random.Between(0, 18) - frond % 2 * 32, frond * 360f / fronds, 0)))
                Frond(mesh.Paint(Rgba.Lerp(Rgba.Hex(0x3F7C36), Rgba.Hex(0x7FAE44), random.NextSingle())), simple);
        }
        return mesh;

        // The lean grows with the square of the joint, so the trunk leaves the ground upright and
        // then curves. It runs from 0.5 m below the origin to 0.5 m short of height.
        Vector3 Trunk(float joint) => new(lean * joint * joint / (joints * joints), height * joint / joints - 0.5f, 0);
    }

    private static void Frond(MeshBuilder mesh, bool simple)
    {
        Vector3 spine = new(0, 0.55f, 1.8f), edge = new(0.55f, 0.1f, 1.9f), tip = new(0, -0.7f, 3.7f);
        // Every face is repeated with its corners reversed, so that a leaf without thickness can
        // be seen from above and below.
        if (simple) mesh.Face(default, edge with { X = -edge.X }, tip, edge).Face(default, edge, tip, edge with { X = -edge.X });
        else mesh.BothSides(() => mesh.Face(default, spine, edge).Face(spine, tip, edge).Face(default, edge, spine).Face(spine, edge, tip));
    }

    private static MeshBuilder Clump(MeshBuilder mesh, Random random, Rgba under, Rgba top, bool simple)
    {
        mesh.Lump(random, new(0, 0.3f, 0), new(random.Between(0.8f, 1.1f), random.Between(0.65f, 0.9f), 0.85f), under, top);
        return simple ? mesh : mesh.Lump(random, new(0.8f, 0.12f, random.Between(-0.4f, 0.4f)), new(0.6f, 0.48f, 0.55f), under, top);
    }
}
