/*
 * Tests three city plans for the lanes that routes and traffic loops keep to, the room between
 * loops, and the streets that races use. Lines are sampled by Walk, and AssertKeepsRight judges
 * each sample against the plan's streets, letting the junctions pass.
 */
using Quennoby.Art;

namespace Quennoby.Tests;

public sealed class StreetPlanTests
{
    public static TheoryData<string> Cities => ["main", "race", "new"];

    public static StreetPlan PlanOf(string city) =>
        city switch { "main" => CityPlans.Main(), "race" => CityPlans.RaceCity(), _ => CityPlans.NewCity() };

    /// <summary>
    /// Samples every 2 units and never goes past the far margin, so the end itself can be missed: a
    /// line of 7 with margin 1 gives 1, 3 and 5.
    /// </summary>
    public static IEnumerable<Site> Walk(StreetLine line, float margin = 0)
    {
        for (var distance = margin; distance <= line.Length - margin; distance += 2) yield return line.At(distance);
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void A_route_between_any_two_places_keeps_to_the_right_hand_lane(string city)
    {
        var plan = PlanOf(city);
        // The fixed seed repeats the same trips on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (var trip = 0; trip < 60; trip++)
        {
            // Every sixth trip stays on one street, where the goal may lie behind the start
            // although the route must set out in the street's direction.
            Street first = random.Pick(plan.Streets), last = trip % 6 == 0 ? first : random.Pick(plan.Streets);
            var (from, to) = (InLane(first), InLane(last));
            var route = plan.Route(from, to, first.Direction);

            Assert.True(Vector3.Distance(from, route.Points[0]) + Vector3.Distance(to, route.Points[^1]) < 0.1f);
            Assert.All(Walk(route, margin: 1), place => AssertKeepsRight(plan, place));
        }

        // Keeps 15 units from both ends, which needs streets at least 30 long.
        Vector3 InLane(Street street) => street.PointAt(random.Between(15, street.Length - 15), street.Kind.KerbLane);
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Sixteen_traffic_loops_keep_right_and_never_come_within_a_cars_width_of_each_other(string city)
    {
        var plan = PlanOf(city);
        var loops = plan.TrafficLoops.Take(16).Select(loop => Walk(loop).ToArray()).ToArray();

        Assert.Equal(16, loops.Length);
        foreach (var (index, loop) in loops.Index())
        {
            Assert.All(loop, place => AssertKeepsRight(plan, place));
            // Comparing with the earlier loops alone covers each pair once, and the first loop has
            // nothing to be compared with.
            var others = loops[..index].SelectMany(other => other).ToArray();
            Assert.DoesNotContain(loop, place => Array.Exists(others, other => Vector3.Distance(other.Position, place.Position) < 4));
        }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Races_follow_streets_that_exist_and_start_on_a_straight(string city)
    {
        var plan = PlanOf(city);

        Assert.Equal(2, plan.Races.Count);
        Assert.All(plan.Races.SelectMany(race => race.Streets), street => Assert.Contains(street, plan.Streets));
        // The yaw is compared 45 units before and after the start, so the line must accept a
        // negative distance.
        Assert.All(plan.Races, race => Assert.Equal(race.Line.At(-45).Yaw, race.Line.At(45).Yaw, tolerance: 0.1f));
    }

    private static void AssertKeepsRight(StreetPlan plan, Site place)
    {
        // A negative inset widens the junction by 8 on each side, which exempts the turns, where a
        // car is between lanes.
        if (plan.Junctions.Any(junction => plan.AreaOf(junction).Inset(-8).Contains(place.Position.FromAbove()))) return;
        // For unit vectors, 0.99 allows about 8 degrees. A street running the opposite way gives
        // about -1, so driving against the traffic fails.
        Assert.Contains(plan.Streets, street => Vector3.Dot(street.Direction, place.Forward) > 0.99f
            && Vector3.Distance(street.LanePointNear(place.Position), place.Position) < 0.5f);
    }
}
