/*
 * Shapes a venue round two places: a hill at Summit that carries a level road, and flat ground at
 * City for a distant skyline. WildHeight, GroundColor and Furnish all measure from City, so these
 * follow when it moves. Start and Plan circle Summit by numbers of their own and have to be
 * changed along with it.
 */
namespace Quennoby.Art;

/// <summary>A road round a hilltop, with a city in the valley to the south-west. Only its start is meant to be seen.</summary>
internal sealed class Overlook() : Venue("Overlook", new Course(Start, Plan, 10, _ => Height), runOff: 1.2f, radius: 720)
{
    private const float Height = 58;

    private static readonly Vector2 Start = new(150, 150);
    private static readonly Vector2 Summit = new(215, 170);
    private static readonly Vector2 City = new(-330, -130);
    private static readonly Bend[] Plan = [new(150, 240, 40), new(280, 240, 40), new(280, 100, 40), new(150, 100, 40)];

    private protected override RoadLook Road => new(Rgba.Hex(0x67686C), Rgba.Hex(0xB0A07C), Rgba.Hex(0xF2C230));
    private protected override MountainRing Mountains => new(Radius - 50, Depth: 400, Height: 250) { Seed = 2, Foot = Rgba.Hex(0x6C8C4C) };

    /// <summary>
    /// The first bounds run downwards, so the hill is full within 20 metres of Summit and gone at
    /// 230. The swell is 0 within 200 metres of City and full from 330, which keeps the ground
    /// under the skyline flat.
    /// </summary>
    private protected override float WildHeight(Vector2 place) =>
        Maths.Smooth(Vector2.Distance(place, Summit), 230, 20) * Height
            + place.Swell(120, 3) * Maths.Smooth(Vector2.Distance(place, City), 200, 330) * 14;

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) => Rgba.Lerp(
        Rgba.Hex(0x8C9088), Land.Grass(at, normal, Rgba.Hex(0x62A343), Rgba.Hex(0xA6BC55)),
            Maths.Smooth(Vector2.Distance(at.Plan(), City), 190, 260));

    private protected override float Apron(float distance) => 0;

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddBarriers((_, _) => Barriers.GuardRail);
        grounds.Stand(Skyline.Build(grounds.Resources, radius: 210), City.Raised(), 0, room: 215);
    }

    private protected override void Grow(Grounds grounds)
    {
        // Negative distances lie behind the start line, and a negative offset is on the left, the
        // downhill side.
        grounds.Row(Growth.Pine, -48, -26, -Reach - 7, spacing: 7);
        // Nothing grows above 36, which is 22 below the road; pines stand between 14 and 36 and
        // plane trees lower down.
        grounds.Scatter(
            2200, at => at.Y > Height - 22 || at.Plan().Swell(90, 6) < 0.35f ? null : at.Y > 14 ? Growth.Pine : Growth.PlaneTree);
    }
}
