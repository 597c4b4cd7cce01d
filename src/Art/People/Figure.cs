/*
 * Describes a body as one table of joints and uses it in two ways. Person walks the table as a
 * tree and bakes a stance into a single mesh. AddJoints builds an object for each joint instead,
 * and Pose then turns those objects for any later stance. Both take offsets, shapes and rotations
 * from the same table, so a stance looks the same either way.
 */
namespace Quennoby.Art;

/// <summary>A person about 1.8 m tall, facing +z: as one rigid mesh in any stance, or as objects that turn at the joints.</summary>
public static class Figure
{
    /// <summary>From the soles up to the hip point, when standing.</summary>
    public const float HipHeight = 0.94f;

    // Each joint comes after its parent.
    private static readonly Joint[] Joints =
    [
        new("Hips", Parent: -1, default, BodyParts.Hips, _ => Quaternion.Identity),
        new("Chest", Parent: 0, new(0, 0.07f, 0), BodyParts.Chest, stance => Turn.Euler(stance.Lean, stance.Twist, 0)),
        new("Head", Parent: 1, new(0, 0.5f, 0), BodyParts.Head, stance => Turn.Euler(-0.8f * stance.Lean, -stance.Twist, 0)),
        .. Arm("Left", side: -1, index: 3, stance => stance.LeftArm),
        .. Arm("Right", side: 1, index: 5, stance => stance.RightArm),
        .. Leg("Left", side: -1, index: 7, stance => stance.LeftLeg),
        .. Leg("Right", side: 1, index: 9, stance => stance.RightLeg),
    ];

    /// <summary>Adds a person whose hip point is at the origin.</summary>
    public static MeshBuilder Person(this MeshBuilder mesh, Outfit outfit, Stance stance)
    {
        AddBelow(-1);
        return mesh;

        void AddBelow(int parent)
        {
            foreach (var (index, joint) in Joints.Index().Where(entry => entry.Item.Parent == parent))
            {
                // Stays in force until the end of this pass, so the joints added below inherit the
                // placement, and the next sibling does not.
                using var placed = mesh.At(joint.Offset, joint.Rotation(stance));
                joint.Shape(mesh, outfit);
                AddBelow(index);
            }
        }
    }

    /// <summary>Builds the joints under an object. The first is the hips.</summary>
    internal static SceneObject[] AddJoints(SceneObject root, Outfit outfit, Material material)
    {
        var built = new SceneObject[Joints.Length];
        foreach (var (index, joint) in Joints.Index())
        {
            var mesh = new MeshBuilder();
            joint.Shape(mesh, outfit);
            // The parent is already built because the table lists parents first. No stance is
            // applied here; that is left to Pose.
            built[index] = (joint.Parent < 0 ? root : built[joint.Parent]).Add(joint.Name, joint.Offset);
            built[index].Add(new Model(mesh.Build(), material));
        }
        return built;
    }

    /// <summary>
    /// Expects the array from AddJoints, since objects and table entries are matched by index. Only
    /// rotations change, and the hips keep none of their own, so the root turns the whole person.
    /// </summary>
    internal static void Pose(SceneObject[] joints, in Stance stance)
    {
        for (var i = 0; i < joints.Length; i++) joints[i].LocalRotation = Joints[i].Rotation(stance);
    }

    /// <summary>
    /// The index is the upper arm's own place in Joints, which the forearm names as its parent. The
    /// left arm takes 3 and 4, so a joint inserted before it shifts this and all later indices.
    /// </summary>
    private static Joint[] Arm(string name, int side, int index, Func<Stance, Limb> limb) =>
    [
        new($"{name} Upper Arm", Parent: 1, new(0.205f * side, 0.42f, 0), BodyParts.UpperArm, stance => Swung(limb(stance), side)),
        new($"{name} Forearm", index, new(0, -BodyParts.UpperArmLength, 0), BodyParts.Forearm, stance => Bent(-limb(stance).Bend)),
    ];

    private static Joint[] Leg(string name, int side, int index, Func<Stance, Limb> limb) =>
    [
        new($"{name} Thigh", Parent: 0, new(0.085f * side, -0.02f, 0), BodyParts.Thigh, stance => Swung(limb(stance), side)),
        new($"{name} Shin", index, new(0, -BodyParts.ThighLength, 0), BodyParts.Shin, stance => Bent(limb(stance).Bend)),
    ];

    /// <summary>
    /// Side mirrors the spread, so that a positive one moves either limb away from the body.
    /// </summary>
    private static Quaternion Swung(Limb limb, int side) => Turn.Euler(-limb.Swing, 0, limb.Spread * side);

    /// <summary>
    /// Knees pass the bend as it is and elbows pass it negated, so the two fold in opposite
    /// directions.
    /// </summary>
    private static Quaternion Bent(float backward) => Turn.About(Vector3.UnitX, backward);

    /// <summary>
    /// Offset is measured from the parent's joint, in the parent's turned space.
    /// </summary>
    private sealed record Joint(
        string Name, int Parent, Vector3 Offset, Action<MeshBuilder, Outfit> Shape, Func<Stance, Quaternion> Rotation);
}
