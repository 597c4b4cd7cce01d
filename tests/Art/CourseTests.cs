/*
 * Checks the courses of four venues: their shape by sampling along the line, their ground and
 * barriers by casting rays into a built scene, and their drawn land by comparing triangles with
 * the road above. Each theory is given a venue's name and looks it up in All, which makes new
 * venues on each read, so no venue passes from one test to another.
 */
using Quennoby.Art;

namespace Quennoby.Tests;

public class CourseTests
{
    public static TheoryData<string> Names => [.. All.Select(venue => venue.Name)];

    private static Venue[] All => [new Circuit(), new DesertLoop(), new CountryRoad(), new ForestDrive()];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_course_is_a_gentle_loop_that_keeps_clear_of_itself(string name)
    {
        var venue = All.Single(venue => venue.Name == name);
        var course = venue.Course;
        var turned = 0f;
        foreach (var distance in Along(course, course.Step))
        {
            // Curvature times step length is the angle turned over that step. Summed over a lap it
            // must come to one full positive turn, which a figure of eight or a loop in the other
            // direction would not give.
            turned += course.CurvatureAt(distance) * course.Step;
            Assert.InRange(Vector3.Distance(course.PointAt(distance), course.PointAt(distance + 1)), 0.98f, 1.02f);
            // The bound of 1/35 means that no bend is tighter than a radius of 35.
            Assert.InRange(MathF.Abs(course.CurvatureAt(distance)), 0, 1 / 35f);
            Assert.InRange(course.DirectionAt(distance).Y, -0.09f, 0.09f);
            // A point twice the reach to the side must still be located on its own stretch. If
            // another stretch ran closer than four times the reach, such a point could be nearer
            // to that one, and Locate would return a distance far from the one asked for.
            foreach (var offset in new[] { -2 * venue.Reach, 0, 2 * venue.Reach })
            {
                var found = course.Locate(course.PointAt(distance + 1, offset));
                Assert.InRange(Vector3.Distance(course.PointAt(found.Distance), course.PointAt(distance + 1)), 0, 1.5f);
                Assert.Equal(offset, found.Offset, 0.2f);
            }
        }
        Assert.Equal(MathF.Tau, turned, 0.05f);
        Assert.Equal(course.GridSlot(0).Position.Y, course.GridSlot(Course.GridSize - 1).Position.Y, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void There_is_ground_at_the_roads_height_out_to_unbroken_barriers(string name)
    {
        var venue = All.Single(venue => venue.Name == name);
        // Last runs the build sequence to its end, so the scene is complete before any ray is
        // cast, and the final value must be 1.
        using var rig = new Rig(scene => Assert.Equal(1, venue.Build(scene).Last()));
        var (course, physics) = (venue.Course, rig.Scene.Physics);
        foreach (var distance in Along(course, 1.7f))
        {
            // The offsets run from half a unit inside the left barrier to half a unit inside the
            // right one, with one just within the road's right edge.
            foreach (var offset in new[] { 0.5f - venue.Reach, -3, 0.1f, course.Width / 2 - 0.3f, venue.Reach - 0.5f })
            {
                var point = course.PointAt(distance, offset);
                Assert.True(physics.Raycast(new Ray(point + Vector3.UnitY * 5, -Vector3.UnitY), 10, out var ground));
                Assert.Equal(point.Y, ground.Point.Y, 0.03f);
                Assert.Equal(MathF.Abs(offset) < course.Width / 2, ground.Collider.Grip == 1);
            }
            foreach (var side in new[] { -1, 1 })
            {
                Assert.True(
                    physics.Raycast(new Ray(course.PointAt(distance) + Vector3.UnitY, course.RightAt(distance) * side), 30, out var wall));
                // A gap in the barrier shows as a miss, or as a hit on something farther off than
                // the reach.
                Assert.Equal(venue.Reach, wall.Distance, 0.4f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_drawn_land_never_rises_through_the_road(string name)
    {
        var venue = All.Single(venue => venue.Name == name);
        using var rig = new Rig(scene => Assert.Equal(1, venue.Build(scene).Last()));
        // Three indices in a row make a triangle, and the mean of its corners is its centre. The
        // vertices are not moved by the tile's pose, so this holds for tiles whose meshes are in
        // world coordinates.
        var centres = rig.Scene.Find("Land")!.All<Model>().SelectMany(tile => tile.Mesh.Indices.Chunk(3)
            .Select(corners => corners.Aggregate(Vector3.Zero, (sum, corner) => sum + tile.Mesh.Vertices[corner].Position) / 3));
        var underRoad = centres.Where(at => MathF.Abs(venue.Course.Locate(at).Offset) < venue.Course.Width / 2 + 1).ToList();
        // Assert.All passes on an empty list, so without this a missing road bed would go
        // unnoticed.
        Assert.NotEmpty(underRoad);
        Assert.All(underRoad, at => Assert.InRange(venue.Course.PointAt(venue.Course.Locate(at).Distance).Y - at.Y, 0.05f, 0.5f));
    }

    /// <summary>
    /// The count is rounded, so the gap from the last sample to the lap's end is between half a
    /// spacing and one and a half: a length of 11 at spacing 4 gives 0, 4 and 8.
    /// </summary>
    private static IEnumerable<float> Along(Course course, float spacing) =>
        Enumerable.Range(0, (int)MathF.Round(course.Length / spacing)).Select(i => i * spacing);
}
