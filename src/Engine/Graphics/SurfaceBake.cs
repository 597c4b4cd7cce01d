/*
 * Fills each triangle of the mesh at its texture coordinates rather than its positions, so normals
 * and light play no part. Unwrap lays down the background, then Draw overwrites the pixels whose
 * centres a triangle covers. Where triangles overlap, the later one wins.
 */
namespace Quennoby.Engine;

/// <summary>Draws a surface's colours into a picture that is laid out by its texture coordinates. It needs no window.</summary>
public static class SurfaceBake
{
    public static Texture Unwrap(Mesh mesh, Material material, int width, int height, Rgba background)
    {
        var picture = Texture.Blank(width, height);
        Array.Fill(picture.Pixels, background.Packed);
        for (var i = 0; i < mesh.Indices.Length; i += 3) Draw(picture, material, Corner(i), Corner(i + 1), Corner(i + 2));
        return picture;

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    private static void Draw(Texture picture, Material material, Vertex a, Vertex b, Vertex c)
    {
        // A pixel on an edge that two triangles share must not fall between them.
        const float overlap = -1e-5f;
        // Twice the signed area. The weights below are divided by it, so either winding works, and
        // a triangle with no area is skipped.
        var area = Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv);
        if (area == 0) return;
        var size = new Vector2(picture.Width, picture.Height);
        // Coordinates outside 0 to 1 are cut off, not wrapped, which keeps the writes inside the
        // picture.
        var least = Vector2.Max(Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)), Vector2.Zero) * size;
        var most = Vector2.Min(Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)), Vector2.One) * size;
        for (var y = (int)least.Y; y < most.Y; y++)
        {
            for (var x = (int)least.X; x < most.X; x++)
            {
                var uv = new Vector2(x + 0.5f, y + 0.5f) / size;
                float ofA = Vector2.Cross(b.Uv - uv, c.Uv - uv) / area, ofB = Vector2.Cross(c.Uv - uv, a.Uv - uv) / area;
                var ofC = 1 - ofA - ofB;
                if (ofA < overlap || ofB < overlap || ofC < overlap) continue;
                var tint = Rgba.From(ofA * ColorOf(a) + ofB * ColorOf(b) + ofC * ColorOf(c));
                var color = material.Color * tint * (material.Texture?.At(uv * material.Tiling) ?? Rgba.White);
                // The first row of pixels is the top one, while y counts upward here: at height 4,
                // y = 0 lands in row 3.
                picture.Pixels[(picture.Height - 1 - y) * picture.Width + x] = color.Packed;
            }
        }

        static Vector4 ColorOf(Vertex corner) => Rgba.Unpack(corner.Color).Vector;
    }
}
