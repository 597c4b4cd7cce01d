/*
 * Lays out a farmland venue in which Crop decides much: Venue uses it to split the land into plain
 * tiles and furrowed patches, Furnish to place hay bales, and Wild to keep plants off the fields.
 * VillageAt and VillageReach bound the village, from 1095 to 1285, and steer the level ground, the
 * barriers, the crops and AddVillage together. Furnish runs before Grow, and the mosque takes its
 * ground before the cottages look for theirs. Reach is 13 / 2 + 4 = 10.5.
 */
namespace Quennoby.Art;

/// <summary>A long road over rolling farmland, through avenues of trees and a village.</summary>
public sealed class CountryRoad() : Venue("Country road", new Course(new(-345, -40), Plan, 13, Lie), runOff: 4, radius: 610)
{
    private const float VillageAt = 1190;
    private const float VillageReach = 95;

    private static readonly Bend[] Plan =
    [
        new(-345, 205, 90), new(-215, 350, 80), new(-60, 230, 70), new(90, 360, 70), new(300, 290, 80), new(225, 60, 70), new(380, -90, 80),
        new(265, -315, 80), new(70, -200, 70), new(-90, -360, 70), new(-345, -270, 80),
    ];

    private protected override RoadLook Road => new(Rgba.Hex(0x67686C), Rgba.Hex(0xB0A07C), Roadway.White);

    private protected override MountainRing Mountains =>
        new(Radius - 50, Depth: 400, Height: 210) { Seed = 5, Foot = Rgba.Hex(0x6F9448), Slope = Rgba.Hex(0x6F8A7C), SnowLine = 0.72f };

    private protected override float WildHeight(Vector2 place) => Lie(place) - 2 + place.Swell(190, 7) * 30;

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) =>
        Land.Grass(at, normal, Rgba.Hex(0x6CA644), Rgba.Hex(0xA6BC55));

    /// <summary>
    /// The nearer of start and village counts: 36 of level ground within 95 of either, down to 7
    /// from 190 on. The village's back row stands 28 beyond the barriers and relies on this.
    /// </summary>
    private protected override float Apron(float distance) =>
        float.Lerp(36, 7, Maths.Smooth(MathF.Min(FromStart(distance), MathF.Abs(distance - VillageAt)), VillageReach, 190));

    /// <summary>
    /// Fields begin 18.5 from the centre line, or 55.5 in the village, which keeps them off the
    /// verge and clear of both rows of houses.
    /// </summary>
    private protected override Rgba? Crop(Vector2 place)
    {
        if (Fields.CropAt(place) is not { } crop) return null;
        var (distance, offset) = Course.Locate(place.Raised());
        return MathF.Abs(offset) > Reach + (IsInVillage(distance) ? 45 : 8) ? crop : null;
    }

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddChevrons();
        grounds.AddStart(Slogan.Country);
        grounds.AddBarriers((distance, side) =>
            IsInVillage(distance) ? Barriers.StoneWall : Course.IsOutsideOfCorner(distance, side) ? Barriers.GuardRail : Barriers.Fence);
        grounds.Beside(Paddock.Grandstand(grounds.Resources, 24, 4, Trackside.Bright[4]), -16, -Reach - 3, room: 18);
        foreach (var (i, distance) in Grounds.Every(9, -40, -8).Index())
            grounds.Beside(Paddock.Tent(grounds.Resources, Trackside.Bright[i], i), distance, Reach + 5, room: 7);
        grounds.AddLamps(-52, -4, 1);
        grounds.AddFlags(8, 60, -1);
        grounds.AddHoardings(10, 40, 1);
        grounds.AddPowerLine(240, VillageAt - VillageReach, -1);
        grounds.AddPowerLine(1750, 2200, 1);
        AddVillage(grounds);
        foreach (var (distance, side) in new[] { (70, 1), (420, 1), (760, 1), (1620, -1), (1960, -1), (2230, 1) })
            grounds.Beside(Rural.Cottage(grounds.Resources, grounds.Random), distance, side * (Reach + 9), room: 11);
        foreach (var distance in Grounds.Every(13, 0, Course.Length))
        {
            var at = Course.PointAt(distance, grounds.Random.Between(-60, 60));
            // The pattern fails on null as well as on a crop whose red is 0.85 or less. Crop gives
            // null within 18.5 of the centre line, so no bale lands on the road.
            if (Crop(at.Plan()) is { R: > 0.85f }) grounds.Stand(Rural.HayBale(grounds.Resources), at, distance * 7);
        }
    }

    private protected override void Grow(Grounds grounds)
    {
        foreach (var (kind, from, to) in new[] { (Growth.Cypress, 80, 210), (Growth.PlaneTree, 860, 990), (Growth.AutumnTree, 1480, 1600) })
        {
            grounds.Row(kind, from, to, Reach + 3.5f, spacing: 12);
            grounds.Row(kind, from, to, -Reach - 3.5f, spacing: 12);
        }
        grounds.Scatter(60, Course.PointAt(VillageAt), 110, _ => Growth.Cypress, 1, 1.5f);
        grounds.Line(520, 45, at => Wild(at, Growth.PlaneTree), 0.9f, 1.4f);
        grounds.Line(460, 10, at => Wild(at, Growth.Bush), 0.8f, 1.5f);
        // Where the swell is under 0.4 no random number is drawn; elsewhere one tree in five is a
        // cypress.
        grounds.Scatter(
            2600, at => at.Plan().Swell(90, 8) < 0.4f ? null : Wild(at, grounds.Random.Next(5) == 0 ? Growth.Cypress : Growth.PlaneTree));
    }

    private static float Lie(Vector2 place) => 4 + place.Swell(420, 14) * 17;

    /// <summary>
    /// A plain difference without a wrap at the start line, which is enough while the village lies
    /// far from it.
    /// </summary>
    private static bool IsInVillage(float distance) => MathF.Abs(distance - VillageAt) < VillageReach;

    /// <summary>
    /// Asks at the cell's centre, because the land is split into grass and furrows by centres too;
    /// testing the point itself could put a tree on furrows at the edge of a field.
    /// </summary>
    private Growth? Wild(Vector3 at, Growth kind) => Crop(Terrain.CellCentre(at)) is null ? kind : null;

    private void AddVillage(Grounds grounds)
    {
        grounds.AddSign(Slogan.Village, VillageAt - VillageReach - 10);
        grounds.AddSign(Slogan.Slow, VillageAt - VillageReach - 60);
        grounds.AddLamps(VillageAt - 70, VillageAt + VillageReach, -1);
        grounds.Beside(Rural.Mosque(grounds.Resources), VillageAt + 45, Reach + 16, room: 17);
        foreach (var distance in Grounds.Every(17, VillageAt - VillageReach + 8, VillageAt + VillageReach))
        {
            foreach (var offset in new[] { -Reach - 8, Reach + 8, -Reach - 28, Reach + 28 })
            {
                // The shift of up to 2 either way leaves neighbours in a row 13 to 21 apart, more
                // than the room of 11 that a cottage takes. The test for free ground then skips
                // places such as the mosque's.
                var along = distance + grounds.Random.Between(-2, 2);
                if (grounds.IsFree(Course.PointAt(along, offset)))
                    grounds.Beside(Rural.Cottage(grounds.Resources, grounds.Random), along, offset, room: 11);
            }
        }
    }
}
