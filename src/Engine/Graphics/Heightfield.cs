namespace Quennoby.Engine;

/// <summary>Shapes its object's model as a square of land, centred on the object, from a grid of heights.</summary>
/// <param name="colorAt">The land's colour at a share of the full height.</param>
public sealed class Heightfield(int resolution, Vector3 size, Func<float, Rgba> colorAt) : Component
{
    /// <summary>Samples along each side.</summary>
    public int Resolution => resolution;

    protected internal override bool IsPassive => true;

    /// <param name="heights">Shares of the full height. The first index runs along z, and the second along x.</param>
    public void Shape(float[,] heights)
    {
        var last = resolution - 1f;
        Object.Get<Model>().Mesh = new MeshBuilder().Sheet(
            resolution, resolution, (x, z) => new Vector3(x / last - 0.5f, heights[z, x], z / last - 0.5f) * size,
            color: (x, z) => colorAt(heights[z, x])).Build();
    }
}
