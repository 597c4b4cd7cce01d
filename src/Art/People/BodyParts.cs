/*
 * Models each body part as a few lathed profiles and ellipsoids, added to a mesh that the caller
 * has already placed at the joint. Limbs hang down along -y, while the trunk and head rise from
 * their joints. Trunk and Segment do the shared shaping, and Outfit supplies the colours of the
 * clothes. A painted colour holds until the next Paint, so the order of calls matters.
 */
namespace Quennoby.Art;

/// <summary>The shapes that hang from the joints of a <see cref="Figure"/>, each with its joint at the origin.</summary>
internal static class BodyParts
{
    /// <summary>
    /// Figure hangs the forearm at this distance, so shape and joint move together; ThighLength
    /// does the same for the shin.
    /// </summary>
    public const float UpperArmLength = 0.29f;
    public const float ThighLength = 0.43f;

    private const int Sides = 8;

    private static readonly Rgba Skin = Rgba.Hex(0xDBA67C);
    private static readonly Rgba Hair = Rgba.Hex(0x2A1E19);

    public static void Hips(MeshBuilder mesh, Outfit outfit)
    {
        Trunk(mesh.Paint(outfit.Trousers), [new(0, -0.11f), new(0.15f, -0.07f), new(0.172f, 0.01f), new(0.155f, 0.11f)]);
    }

    public static void Chest(MeshBuilder mesh, Outfit outfit)
    {
        // Profiles are radius and height. The bands of the jacket meet at shared heights, 0.03,
        // 0.29 and 0.34, so a change to one end needs the same change in its neighbour.
        Trunk(mesh.Paint(outfit.Jacket * 0.6f), [new(0, -0.02f), new(0.172f, -0.02f), new(0.172f, 0.03f)]);
        Trunk(mesh.Paint(outfit.Jacket), [new(0.178f, 0.03f), new(0.172f, 0.14f), new(0.198f, 0.29f)]);
        Trunk(mesh.Paint(outfit.Trim), [new(0.198f, 0.29f), new(0.204f, 0.34f)]);
        Trunk(mesh.Paint(outfit.Jacket), [new(0.204f, 0.34f), new(0.2f, 0.43f), new(0.15f, 0.48f), new(0.06f, 0.51f)]);
        mesh.Paint(outfit.Jacket * 0.6f).Cylinder(new(0, 0.48f, -0.008f), new(0, 0.53f, -0.008f), 0.078f, 0.066f, Sides);
    }

    public static void Head(MeshBuilder mesh, Outfit outfit)
    {
        mesh.Paint(Skin * 0.88f).Cylinder(new(0, -0.02f, 0), new(0, 0.09f, 0.005f), 0.048f, sides: 6);
        mesh.Paint(Skin).Ellipsoid(new(0, 0.15f, 0.012f), new(0.088f, 0.116f, 0.1f), 10);
        // Still in the skin colour of the line before. The brim of the cap and the hair on a bare
        // head likewise take the colour painted last.
        mesh.Ellipsoid(new(0, 0.135f, 0.108f), new(0.015f, 0.025f, 0.018f), 4);
        mesh.BothSides(() =>
        {
            mesh.Paint(Skin).Ellipsoid(new(0.088f, 0.145f, 0.005f), new(0.012f, 0.025f, 0.016f), 4);
            mesh.Paint(Rgba.Hex(0x14171C)).Beam(new(0.006f, 0.165f, 0.112f), new(0.068f, 0.165f, 0.086f), 0.012f, 0.032f);
        });
        mesh.Paint(Hair).Ellipsoid(new(0, 0.18f, -0.012f), new(0.096f, 0.094f, 0.1f), 10);
        if (outfit.Cap is { } cap)
        {
            mesh.Paint(cap).Ellipsoid(new(0, 0.222f, 0.008f), new(0.099f, 0.066f, 0.11f), Sides);
            mesh.Ellipsoid(new(0, 0.21f, 0.11f), new(0.075f, 0.012f, 0.08f), Sides);
        }
        else mesh.Ellipsoid(new(0, 0.238f, 0.035f), new(0.078f, 0.042f, 0.082f), Sides);
    }

    /// <summary>
    /// Ends with a radius of 0.048, where the forearm begins with the same; thigh and shin meet at
    /// 0.064 in the same way.
    /// </summary>
    public static void UpperArm(MeshBuilder mesh, Outfit outfit) => Segment(mesh.Paint(outfit.Jacket), UpperArmLength, 0.06f, 0.048f);

    public static void Forearm(MeshBuilder mesh, Outfit outfit)
    {
        Segment(mesh.Paint(outfit.Jacket), 0.21f, 0.048f, 0.038f);
        mesh.Paint(Skin).Ellipsoid(new(0, -0.285f, 0), new(0.032f, 0.06f, 0.044f), 6);
    }

    public static void Thigh(MeshBuilder mesh, Outfit outfit) => Segment(mesh.Paint(outfit.Trousers), ThighLength, 0.088f, 0.064f);

    public static void Shin(MeshBuilder mesh, Outfit outfit)
    {
        Segment(mesh.Paint(outfit.Trousers), 0.39f, 0.064f, 0.048f);
        // The sole lies 0.493 m below the knee. With the thigh's 0.43 and its offset of 0.02 that
        // makes 0.943, which HipHeight has to match.
        mesh.Paint(outfit.Shoes).Ellipsoid(new(0, -0.445f, 0.045f), new(0.054f, 0.048f, 0.135f), Sides);
    }

    /// <summary>
    /// Flattened to 0.66 from front to back, since a lathe alone would make the body round.
    /// </summary>
    private static void Trunk(MeshBuilder mesh, Vector2[] profile)
    {
        using (mesh.At(default, scale: new Vector3(1, 1, 0.66f))) mesh.Lathe(profile, 10);
    }

    // Both ends are domed, so that a bent joint shows no gap.
    private static void Segment(MeshBuilder mesh, float length, float top, float bottom) => mesh.Lathe(
        [new(0, -length - bottom * 0.8f), new(bottom, -length), new(top, -length * 0.2f), new(top * 0.85f, top * 0.4f), new(0, top * 0.8f)],
        Sides);
}
