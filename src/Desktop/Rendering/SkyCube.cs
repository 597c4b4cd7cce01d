namespace Quennoby.Desktop;

/// <summary>Bakes a sky into a cube map, which both the background and the reflections of shiny paint read.</summary>
internal static class SkyCube
{
    private const int Side = 512;

    // Where each face looks, and the ways its columns and rows run, in the order and the manner that OpenGL lays down.
    private static readonly (Vector3 Ahead, Vector3 Across, Vector3 Down)[] Faces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY),
    ];

    public static GpuTexture Bake(Sky sky)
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
            cube.Upload(Side, Side, pixels, mipmapped: true, Gl.FirstCubeFace + face);
        }
        cube.Filter(Gl.NearestMip, repeats: false);
        return cube;

        static float Offset(int texel) => (texel + 0.5f) * 2 / Side - 1;
    }
}
