/*
 * Builds each whole city and proves that it can be driven. AssertDrivable walks a line point by
 * point and probes the physics scene for road below and free space above. It is run on the traffic
 * loops, on trips between the start and each lot both ways, and on each race with its course set
 * up.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Levels;

namespace Quennoby.Tests;

public sealed class DressedCityTests
{
    [Theory]
    [MemberData(nameof(StreetPlanTests.Cities), MemberType = typeof(StreetPlanTests))]
    public void A_city_is_fully_dressed_and_a_car_fits_along_every_line_and_into_every_site(string name)
    {
        var plan = StreetPlanTests.PlanOf(name);
        List<TrafficLight> lights = [];
        using var rig = new Rig(scene =>
        {
            PackagedResources.Register(scene.Resources);
            // ToList runs the build through to its end before the rig goes on.
            Assert.NotEmpty(new DressedCity(scene, plan) { TrafficLightPlaced = lights.Add }.Build().ToList());
        });
        rig.Frames(2);

        Assert.Empty(rig.Lines);
        Assert.DoesNotContain(rig.Scene.Root.All<Model>(), model => model.Material is null);
        Assert.NotEmpty(lights);
        var start = plan.Sites(SiteKind.Start)[0];
        var trips = plan.Lots.SelectMany(lot => new[]
        {
            plan.Route(start.Position, lot.Site.Position, start.Forward), plan.Route(lot.Site.Position, start.Position, lot.Site.Forward),
        });
        foreach (var line in plan.TrafficLoops.Concat(trips)) AssertDrivable(rig.Scene, line);
        foreach (var race in plan.Races)
        {
            var course = rig.Scene.Add(RaceCourse.Build(rig.App.Resources, plan, race));
            rig.Frames(2);
            AssertDrivable(rig.Scene, race.Line);
            // Each course is taken away again so that its parts cannot block the next race.
            course.Remove();
        }
    }

    private static void AssertDrivable(Scene scene, StreetLine line)
    {
        foreach (var (position, _) in StreetPlanTests.Walk(line))
        {
            // From height 3 the ray reaches 0.05 below zero, and anything hanging over the road is
            // hit first and fails the tag check.
            var found = scene.Physics.Raycast(new Ray(position with { Y = 3 }, -Vector3.UnitY), 3.05f, out var hit);
            Assert.True(found && hit.Collider.Object is { Tag: "Terrain", Layer: Layers.Ground }, $"No road at {position}.");
            // A radius of 1.2 around height 1.4 ends 0.2 above the ground, so the road itself is
            // not counted.
            Assert.False(scene.Physics.Overlaps(position with { Y = 1.4f }, 1.2f), $"Something is in the way at {position}.");
        }
    }
}
