namespace Quennoby.Desktop;

/// <summary>Skies baked into cube maps. The latest few are kept across scenes, because baking takes a noticeable moment.</summary>
internal sealed class SkyCubes : IDisposable
{
    private const int Side = 512;
    private const int Kept = 6;

    // Where each face looks, and the ways its columns and rows run, in the order and the manner that OpenGL lays down.
    private static readonly (Vector3 Ahead, Vector3 Across, Vector3 Down)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
    ];

    private readonly OrderedDictionary<Sky, GpuTexture> cubes = [];

    public void Bind(Sky sky)
    {
        if (!cubes.Remove(sky, out var cube)) cube = Bake(sky);
        cubes.Add(sky, cube);
        if (cubes.Count > Kept)
        {
            cubes.GetAt(0).Value.Dispose();
            cubes.RemoveAt(0);
        }
        cube.Bind(Sampler.SkyCube);
    }

    public void Dispose()
    {
        foreach (var cube in cubes.Values) cube.Dispose();
    }

    private static GpuTexture Bake(Sky sky)
    {
        var cube = new GpuTexture(Gl.TextureCube);
        var pixels = new uint[Side * Side];
        foreach (var (face, (ahead, across, down)) in Faces.Index())
        {
            Parallel.For(0, Side, row =>
            {
                for (var column = 0; column < Side; column++)
                    pixels[row * Side + column] = sky.ColorToward((ahead + across * Offset(column) + down * Offset(row)).Unit()).Packed;
            });
            cube.Upload(Side, Side, pixels, Gl.FirstCubeFace + face);
        }
        cube.Filter(Gl.NearestMip, repeats: false);
        return cube;

        static float Offset(int texel) => (texel + 0.5f) * 2 / Side - 1;
    }
}
