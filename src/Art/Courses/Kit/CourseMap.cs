/*
 * Draws the course as flat bands on the map layer, a dark border under a pale road with a red
 * start mark on top, all in one unlit mesh.
 */
namespace Quennoby.Art;

/// <summary>The flat drawing of a course that only the minimap's camera sees. It lies just below the lowest road.</summary>
internal static class CourseMap
{
    public static void AddMap(this Grounds grounds)
    {
        var (course, mesh) = (grounds.Course, new MeshBuilder());
        var floor = Grounds.Every(course.Step, 0, course.Length).Min(distance => course.PointAt(distance).Y) - 3;
        // Squashing heights to a thousandth flattens the hills and turns lifts of 1000 and 2000
        // into 1 m and 2 m, enough to stack the bands in order while staying under the road.
        using (mesh.At(new(0, floor, 0), scale: new(1, 0.001f, 1)))
        {
            foreach (var distance in Grounds.Every(course.Step, 0, course.Length))
            {
                mesh.Paint(Rgba.Hex(0x11161D)).Band(course, distance, course.Step, 0, course.Width + 7, lift: 0);
                mesh.Paint(Rgba.Hex(0xD5DBE2)).Band(course, distance, course.Step, 0, course.Width, lift: 1000);
            }
            mesh.Paint(Roadway.Red).Band(course, -2.5f, 5, 0, course.Width + 12, lift: 2000);
        }
        var map = grounds.Root.Add(new SceneObject("Course map") { Layer = Layers.Map });
        map.Show(mesh, grounds.Resources.Keep("nature/map", () => new Material { Unlit = true }), shadow: false);
    }
}
