namespace Quennoby.Engine;

/// <summary>
/// Draws a mesh at its object's pose. An object carries one for each of its materials; one with no material is not drawn.
/// </summary>
public sealed class Model(Mesh mesh, Material? material) : Component
{
    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;
    public Material? Material { get; set => Change(ref field, value); } = material;

    /// <summary>
    /// A promise that the object stays where it is and the mesh as it is while it shows, so it may be merged with others.
    /// </summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Drawn only while the camera is at least this far away. With <see cref="DrawnUpTo"/>, this swaps in a simpler version.
    /// </summary>
    public float DrawnFrom { get; init; }

    /// <summary>Drawn only while the camera is nearer than this. The lower quality levels shorten both distances alike.</summary>
    public float DrawnUpTo { get; init; } = float.PositiveInfinity;

    public Box3 Bounds => Mesh.Bounds.Transformed(Object.ToWorld);

    protected internal override bool IsPassive => true;

    private Members<Model> Members => IsScenery ? Scene.Stage.Scenery : Scene.Stage.Models;

    /// <summary>Swaps its material for a copy, which can be changed without changing any other model.</summary>
    public Material UnshareMaterial() => Material = Material?.Copy() ?? new Material();

    protected override void OnEnable() => Members.Add(this);

    protected override void OnDisable() => Members.Remove(this);

    private void Change<T>(ref T current, T value) where T : class?
    {
        if (ReferenceEquals(current, value)) return;
        current = value;
        if (IsRunning) Members.MarkChanged();
    }
}
