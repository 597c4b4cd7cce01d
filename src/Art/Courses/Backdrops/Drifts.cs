/*
 * Fills a group with drifting specks and, for two of the three menu views, hot-air balloons.
 * MenuView takes Leaves, Confetti or Balloons as a callback and runs it at the end of its Build;
 * each of them only picks numbers for Specks and Balloon. Places are relative to the group, which
 * MenuView sets at the car and turns to the camera's yaw.
 */
namespace Quennoby.Art;

/// <summary>What floats through the menus' backdrops.</summary>
internal static class Drifts
{
    public static void Leaves(SceneObject group, Resources resources)
    {
        Specks(group, resources, Rgba.Hex(0xF0A53A), wind: new(1.1f, -0.45f, 0), size: 0.09f);
        Balloon(group, resources, new(-125, 26, 300), 1);
        Balloon(group, resources, new(70, 62, 420), 0);
    }

    public static void Confetti(SceneObject group, Resources resources)
    {
        foreach (var color in Trackside.Bright[..4]) Specks(group, resources, color, wind: new(0.3f, -0.7f, 0), size: 0.06f);
    }

    public static void Balloons(SceneObject group, Resources resources)
    {
        Specks(group, resources, Rgba.Hex(0xFFFBE0), wind: new(0.6f, 0.05f, 0), size: 0.05f);
        // The index doubles as the livery, so the balloons wear the colour pairs 0 and 3, 1 and 4,
        // and 2 and 5.
        foreach (var (i, at) in new Vector3[] { new(-95, 62, 190), new(-70, 70, 380), new(140, 105, 290) }.Index())
            Balloon(group, resources, at, i);
    }

    /// <summary>
    /// Ten specks a second, each living 7 seconds, keep about 70 in the air for each call.
    /// </summary>
    private static void Specks(SceneObject group, Resources resources, Rgba color, Vector3 wind, float size) =>
        group.Add("Specks", new(0, 3.5f, 3)).Add(new Emitter(Surfaces.Speck(resources))
        {
            PerSecond = 10,
            Lifetime = 7,
            Area = new(20, 6, 12),
            Velocity = wind,
            Scatter = 0.3f,
            StartSize = size,
            EndSize = size,
            StartColor = color,
            EndColor = color.Faded(0.2f),
        });

    private static void Balloon(SceneObject group, Resources resources, Vector3 at, int livery)
    {
        const int Gores = 12;
        // Radius and height of the envelope, from the mouth up. The last radius is 0, which closes
        // the top.
        Vector2[] profile = [new(1.2f, 3), new(5, 8), new(7.4f, 13), new(7, 17), new(4.2f, 20.3f), new(0, 21.4f)];
        var mesh = new MeshBuilder().Paint(Rgba.Hex(0x7A5636)).Box(new(0, 0.7f, 0), new(1.7f, 1.4f, 1.7f))
            .Limb(Vector3.UnitY, new(0, 3, 0), 0.3f, 1);
        for (var gore = 0; gore < Gores; gore++)
        {
            using (mesh.At(default, Turn.Yaw(gore * 360f / Gores)))
            {
                // Bright needs an entry at livery + 3. Twelve gores are an even number, so the two
                // colours alternate all the way round. A gore is two columns of points along the
                // profile, 30 degrees apart.
                mesh.Paint(Trackside.Bright[livery + gore % 2 * 3]).Sheet(2, profile.Length, (side, row) =>
                    Vector3.Transform(new Vector3(profile[row], 0), Turn.Yaw(side * -360f / Gores)));
            }
        }
        group.Add("Balloon", at).Add(new Model(mesh.Build(), Facets.Matt(resources)) { CastsShadow = false });
    }
}
