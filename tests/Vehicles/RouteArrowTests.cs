/*
 * Moves a car along a four-point route and checks that the arrow stays with it and turns towards
 * the right waypoint.
 */
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class RouteArrowTests
{
    [Fact]
    public void Points_along_a_lap_forgives_a_cut_corner_and_stays_on_the_end()
    {
        var car = new SceneObject("Car");
        var arrow = new RouteArrow(() => car) { Waypoints = [new(0, 0, 100), new(100, 0, 100), new(100, 0, 0), new(5, 0, 0)] };
        using var rig = new Rig(scene => scene.Add(arrow));

        (float X, float Z, float Heading)[] drive = [(0, 0, 0), (0, 60, 0), (50, 100, 90), (100, 95, 180), (100, 0, -90), (0, 0, 90)];
        // Heading 0 is +Z and 90 is +X. The jump from (0, 60) to (50, 100) misses the first
        // corner, yet the arrow must show the second; the last stop is 5 m past the end, so it
        // points back.
        foreach (var (x, z, heading) in drive)
        {
            car.Position = new Vector3(x, 0, z);
            rig.Wait(1.5f);
            Assert.Equal(0, Turn.Difference(heading, Turn.Heading(arrow.Object.Forward)), 1f);
            Assert.Equal(car.Position, arrow.Object.Position.Flat());
        }
    }
}
