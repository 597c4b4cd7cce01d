/*
 * Sets a flat circuit at height 0 in a lawn slightly below it, with hills only far out. The loop
 * runs clockwise, so negative offsets are outside it: the fence, pits, lamps and trees go there,
 * and the infield stays open to cars. Furnish lays the infield's ground and the trackside things,
 * then has TestApron add its paving and stations.
 */
namespace Quennoby.Art;

/// <summary>A level loop with a long straight, driven clockwise. Its infield is open, and holds the <see cref="TestApron"/>.</summary>
public sealed class ProvingGround() : Venue("Proving Ground", new Course(new(StraightX, -20), Plan, 14, _ => 0), runOff: 6, radius: 560)
{
    /// <summary>
    /// TestApron derives the centre of its paving from this too, but its stations and CarSpot have
    /// fixed places, so moving the straight means moving those by hand.
    /// </summary>
    internal const float StraightX = -150;

    private const float Lawn = -0.22f;

    private static readonly Bend[] Plan =
    [
        new(StraightX, 310, 60), new(20, 310, 55), new(60, 150, 50), new(190, 100, 50), new(190, -110, 60), new(60, -170, 50),
        new(20, -310, 55), new(StraightX, -310, 60),
    ];

    /// <summary>On the apron, facing up the straight, with room to turn right.</summary>
    public static Vector3 CarSpot => new(-130, 0.02f, -105);

    private protected override RoadLook Road => new(Rgba.Hex(0x595C63), Rgba.Hex(0x8E8C84), Roadway.White);
    private protected override MountainRing Mountains => new(Radius - 50, Depth: 480, Height: 230) { Seed = 8, Foot = Rgba.Hex(0x7D914E) };
    private protected override int[] FencedSides => [-1];

    /// <summary>
    /// Level out to 380 from the origin, which keeps the land in line with the infield's flat
    /// collider; the hills reach full height at 500.
    /// </summary>
    private protected override float WildHeight(Vector2 place) => Lawn + place.Swell(140, 4) * 30 * Maths.Smooth(place.Length(), 380, 500);

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) =>
        Land.Grass(at, normal, Rgba.Hex(0x6BA346), Rgba.Hex(0xA3B857));

    private protected override void Furnish(Grounds grounds)
    {
        var infield = grounds.Root.Add(new SceneObject("Infield") { Layer = Layers.Ground, Tag = "Terrain" });
        // The box is 2 high and centred 1 below the lawn, so its top lies exactly at Lawn.
        infield.Add(Collider.Box(new(2 * Radius, 2, 2 * Radius), new(0, Lawn - 1, 0))).Grip = 0.68f;
        grounds.AddKerbs();
        grounds.AddGrid();
        grounds.AddBarriers((distance, side) => Course.IsOutsideOfCorner(distance, side) ? Barriers.RacingWall : Barriers.GuardRail);
        grounds.AddHoardings(30, 130, -1);
        grounds.AddFlags(-110, -60, -1);
        grounds.AddLamps(-240, 240, -1);
        grounds.Beside(Paddock.Pits(grounds.Resources, 6), -28, -Reach - 9, room: 36);
        grounds.Beside(Paddock.ControlTower(grounds.Resources), 14, -Reach - 10, room: 16);
        TestApron.Add(grounds);
    }

    // Nothing grows in the infield, where cars may go.
    private protected override void Grow(Grounds grounds)
    {
        grounds.Row(Growth.Cypress, 140, 260, -Reach - 7, spacing: 9);
        grounds.Line(520, 45, at => IsOutside(at) ? Growth.PlaneTree : null, 1, 1.6f);
        grounds.Scatter(1800, at => IsOutside(at) && at.Plan().Swell(110, 6) > 0.5f ? Growth.Pine : null, 1.1f, 1.8f);
    }

    /// <summary>
    /// Offsets count positive to the right of the driving direction, which on a clockwise loop is
    /// the infield.
    /// </summary>
    private bool IsOutside(Vector3 at) => Course.Locate(at).Offset < 0;
}
