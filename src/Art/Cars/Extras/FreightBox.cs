/*
 * Builds a crate whose size follows the carrier's kind, with its base at height 0 so that it rests
 * on the mount. Carriers with equal sizes use the same mesh key, as the size is all that shapes
 * the crate.
 */
namespace Quennoby.Art;

/// <summary>The strapped wooden crate of a delivery, sized to its carrier. It stands on <see cref="CarMounts.Freight"/>.</summary>
public static class FreightBox
{
    private const int Planks = 4;

    private static readonly Rgba Wood = Rgba.Hex(0xC9975B), Strap = Rgba.Hex(0xE8501E);

    public static SceneObject Build(Resources resources, CarDesign design)
    {
        var size = design.Kind switch
        {
            CarKind.Tractor => new Vector3(1.9f, 1.5f, 2),
            CarKind.Pickup => new Vector3(1.15f, 0.95f, 1.4f),
            _ => new Vector3(0.85f, 0.42f, 0.95f),
        };
        var box = new SceneObject("Freight box") { Layer = Layers.Vehicle };
        box.Add(new Model(resources.Keep($"freight box {size}", () => Crate(size)), CarMaterials.Trim(resources)));
        return box;
    }

    private static Mesh Crate(Vector3 size)
    {
        var mesh = new MeshBuilder();
        var middle = Vector3.UnitY * size.Y / 2;
        // A darker core, slightly smaller than the crate, shows through the gaps between the
        // planks.
        mesh.Paint(Wood * 0.45f).Box(middle, size * 0.97f);
        for (var plank = 0; plank < Planks; plank++)
        {
            mesh.Paint(Wood * (0.9f + 0.16f * Noise.Hash(plank, 1)));
            // Each plank fills 0.94 of its quarter. The shift of 0.53 puts the first from 0.015 to
            // 0.25 of the height and brings the last one flush with the top.
            mesh.Box(Vector3.UnitY * size.Y * (plank + 0.53f) / Planks, size with { Y = size.Y / Planks * 0.94f });
        }
        foreach (var end in (float[])[-1, 1])
        {
            // The posts reach 0.52 of the size from the middle, so they stand out past the planks,
            // which end at 0.5.
            mesh.Paint(Wood * 0.72f)
                .BothSides(() => mesh.Box(middle + size * new Vector3(0.47f, 0, 0.47f * end), size * new Vector3(0.1f, 1.02f, 0.1f)));
            mesh.Paint(Strap).Box(middle + Vector3.UnitZ * size.Z * 0.22f * end, new(size.X + 0.02f, size.Y + 0.02f, 0.06f));
        }
        return mesh.Build();
    }
}
