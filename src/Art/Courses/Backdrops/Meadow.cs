/*
 * Describes a farmland venue through the overrides of Venue: the height and colour of the ground,
 * and what stands and grows on it. Lie sets the height of the road and is the base of the land
 * around it, so the two stay together. Crop colours the fields and also keeps trees out of them.
 */
namespace Quennoby.Art;

/// <summary>A straight road through low fields that leave most of the picture to the sky. Only its start is meant to be seen.</summary>
internal sealed class Meadow() : Venue("Meadow", new Course(new(-60, -260), Plan, 9, Lie), runOff: 2.5f, radius: 520)
{
    /// <summary>
    /// The road takes the bends in this order, and the start must lie between the last and the
    /// first. Here the curves leave about 30 metres of straight behind it and 150 ahead.
    /// </summary>
    private static readonly Bend[] Plan = [new(-60, -20, 90), new(190, 60, 70), new(190, -340, 50), new(-60, -340, 50)];

    private protected override RoadLook Road => new(Rgba.Hex(0x67686C), Rgba.Hex(0xB0A07C), Roadway.White);

    private protected override MountainRing Mountains =>
        new(Radius - 50, Depth: 420, Height: 250) { Seed = 3, Foot = Rgba.Hex(0x6F9448), SnowLine = 0.55f };

    private protected override float WildHeight(Vector2 place) => Lie(place) + place.Swell(170, 7) * 13;

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) =>
        Land.Grass(at, normal, Rgba.Hex(0x6CA644), Rgba.Hex(0xA6BC55));

    /// <summary>
    /// Fields stay more than 8 metres beyond Reach, on both sides. The course is searched only
    /// where there is a crop to begin with.
    /// </summary>
    private protected override Rgba? Crop(Vector2 place) =>
        Fields.CropAt(place) is { } crop && MathF.Abs(Course.Locate(place.Raised()).Offset) > Reach + 8 ? crop : null;

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddBarriers((_, _) => Barriers.Fence);
        grounds.Beside(Rural.Cottage(grounds.Resources, grounds.Random), 75, Reach + 26, room: 10);
        // Gives 24, 35, 46 and 57; the remainder by 9 then staggers the bales, at 10, 12, 5 and 7
        // metres past Reach.
        foreach (var distance in Grounds.Every(11, 24, 60))
            grounds.Beside(Rural.HayBale(grounds.Resources), distance, Reach + 4 + distance % 9);
    }

    private protected override void Grow(Grounds grounds)
    {
        grounds.Row(Growth.Cypress, 50, 220, -Reach - 3.5f, spacing: 15);
        grounds.Row(Growth.Cypress, 95, 220, Reach + 3.5f, spacing: 15);
        grounds.Line(260, 9, _ => Growth.Bush, 0.6f, 1.1f);
        grounds.Scatter(
            1400, at => Crop(Terrain.CellCentre(at)) is null && Vector3.Distance(at, Course.PointAt(0)) > 70 ? Growth.PlaneTree : null);
    }

    /// <summary>
    /// Y is the world's z here. The height is 3 up to z = -200, which includes the start, and 15
    /// from z = 200.
    /// </summary>
    private static float Lie(Vector2 place) => 3 + Maths.Smooth(place.Y, -200, 200) * 12;
}
