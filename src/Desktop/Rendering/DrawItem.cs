namespace Quennoby.Desktop;

/// <summary>One draw call: some runs of a mesh's indices in one material.</summary>
internal record struct DrawItem(GpuMesh Mesh, Material Material, float Distance)
{
    public Matrix4x4 ToWorld { get; init; } = Matrix4x4.Identity;
    public Texture? Texture { get; init; } = Material.Texture;

    /// <summary>Whether it stands within reach of the shadow map and of the lamps.</summary>
    public Features Lighting { get; init; }

    /// <summary>It probably travels with the camera, so the camera's movement must not smear it.</summary>
    public bool StaysSharp { get; init; }

    public int FirstRun { get; set; }
    public int RunCount { get; set; }

    public readonly bool IsBlended => Material.Blend is Blend.Transparent or Blend.Additive or Blend.Faded;

    public static Matrix4x4 NormalMatrix(in Matrix4x4 toWorld) =>
        Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
}
