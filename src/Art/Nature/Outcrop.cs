/*
 * Turns profiles of radius and height into a rubble cone and three rock towers, all gathered in
 * one mesh under a single object.
 */
namespace Quennoby.Art;

internal static class Outcrop
{
    /// <summary>A flat-topped tower of banded red rock on a cone of rubble, about 40 m across.</summary>
    public static SceneObject Butte(Resources resources, Random random)
    {
        var (butte, mesh, height) = (new SceneObject("Butte"), new MeshBuilder(), random.Between(22, 36));
        Rgba dark = Rgba.Hex(0xA35A38), light = Rgba.Hex(0xDB9A62);
        mesh.Rough(random, [new(25, -12), new(17, 2), new(10, 9), new(0, 10)], 9, Rgba.Hex(0xDDA868), dark);
        foreach (var (x, radius, share) in new[] { (0, 10, 1), (10, 5, 0.72f), (-9, 4.5f, 0.55f) })
        {
            // A height of 30 gives towers of 30, 21.6 and 16.5 m. Each narrows at 80% of its top
            // and widens again at 86%, which leaves a ledge under the cap.
            var top = height * share;
            Vector2[] profile =
            [
                new(radius * 1.2f, 0), new(radius, top * 0.5f), new(radius * 0.82f, top * 0.8f), new(radius * 0.95f, top * 0.86f),
                new(radius * 0.8f, top), new(0, top),
            ];
            using (mesh.At(new Vector3(x, 0, x / 3f))) mesh.Rough(random, profile, 7, dark, light);
        }
        butte.Show(mesh, Facets.Matt(resources));
        return butte;
    }
}
