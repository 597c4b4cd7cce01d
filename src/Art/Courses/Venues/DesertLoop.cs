/*
 * Sets up a dune venue round two places, the start with its caravanserai and an oasis at distance
 * 1010. Oasis is worked out from the course and ties together the green in GroundColor, the pool
 * and the palms, so moving OasisAt moves them all. WildHeight raises the dunes on Lie, which the
 * road follows as well. Furnish reserves the pool's ground before Grow scatters plants round it.
 */
namespace Quennoby.Art;

/// <summary>A fast loop through dunes and red rocks, which starts at a caravanserai and passes an oasis.</summary>
public sealed class DesertLoop() : Venue("Desert", new Course(new(-260, -30), Plan, 14, Lie), runOff: 6, radius: 570)
{
    private const float OasisAt = 1010;

    private static readonly Bend[] Plan =
    [
        new(-260, 190, 80), new(-90, 270, 70), new(20, 130, 65), new(190, 200, 60), new(290, 20, 80), new(150, -90, 70), new(130, -250, 60),
        new(-60, -200, 90), new(-260, -260, 62),
    ];

    /// <summary>
    /// A negative distance lies before the start line and a positive offset to the right. Offsets
    /// must clear Reach, 14 / 2 + 6 = 13, by the house's own room.
    /// </summary>
    private static readonly (float Distance, float Offset)[] Houses =
        [(-60, -24), (-38, -27), (-14, -25), (30, 26), (52, 28), (76, 25), (98, 30), (104, -26), (64, 46)];

    private protected override RoadLook Road => new(Rgba.Hex(0x77706B), Rgba.Hex(0xC49A66), Rgba.Hex(0xF2C230));

    private protected override MountainRing Mountains => new(Radius - 50, Depth: 440, Height: 170)
    {
        Seed = 8,
        Foot = Rgba.Hex(0xD9A868),
        Slope = Rgba.Hex(0xB06A48),
        Peak = Rgba.Hex(0xC98A62),
    };

    /// <summary>
    /// Venue.Build passes this to AddRoad as well, so it serves the road as much as the land.
    /// </summary>
    private protected override Material Soil(Resources resources) => Surfaces.Sand(resources);

    // Each dune climbs gently to windward and falls steeply behind its crest.
    private protected override float WildHeight(Vector2 place)
    {
        // The direction (0.8, 0.6) has length 1, so crests come 115 apart before the swell shifts
        // them.
        var phase = MathF.Tau * ((place.X * 0.8f + place.Y * 0.6f) / 115 + place.Swell(170, 4) * 0.9f);
        // The inner cosine makes the angle advance at 1 - 0.45 sin(phase) times the phase: 0.55 at
        // a quarter of the wave, on the climb, and 1.45 at three quarters, on the fall. A factor
        // above 1 would make it run backwards in places.
        var dune = 0.5f - 0.5f * MathF.Cos(phase + 0.45f * MathF.Cos(phase));
        return Lie(place) + dune * (7 + place.Swell(170, 5) * 17);
    }

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal)
    {
        var sand = Rgba.Lerp(Rgba.Hex(0xF2CC8A), Rgba.Hex(0xE8B570), at.Plan().Swell(60, 9));
        // Uses the direction of the waves in WildHeight, so that the darker sand falls on the
        // steep side; change both together.
        sand = Rgba.Lerp(sand, Rgba.Hex(0xE5A566), Maths.Smooth(normal.X * 0.8f + normal.Z * 0.6f, 0, 0.4f));
        // The limits run from high to low, so the green is full within 18 of the oasis and gone by
        // 38.
        return Rgba.Lerp(sand, Rgba.Hex(0x93A850), Maths.Smooth((at - Oasis).Flat().Length(), 38, 18));
    }

    /// <summary>
    /// The shift of 20 and the 50 taken off give full level ground from -80 to 120 round the start.
    /// At 150 the value is 130 - 50 = 80, part of the way from 62 down to 7.
    /// </summary>
    private protected override float Apron(float distance) =>
        float.Lerp(62, 7, Maths.Smooth(MathF.Min(FromStart(distance - 20) - 50, MathF.Abs(distance - OasisAt)), 50, 130));

    private Vector3 Oasis => Course.PointAt(OasisAt, Reach + 26);

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddChevrons();
        grounds.AddStart(Slogan.Desert);
        grounds.AddBarriers((distance, side) =>
            FromStart(distance) < 130 || Course.IsOutsideOfCorner(distance, side) ? Barriers.MudWall : Barriers.Tape);
        grounds.Beside(Adobe.Caravanserai(grounds.Resources), 52, -Reach - 32, room: 33);
        foreach (var (distance, offset) in Houses)
            grounds.Beside(Adobe.House(grounds.Resources, grounds.Random), distance, offset, room: 8);
        foreach (var distance in Grounds.Every(22, OasisAt - 30, OasisAt + 30))
            grounds.Beside(Adobe.House(grounds.Resources, grounds.Random), distance, -Reach - 12, room: 8);
        foreach (var (i, distance) in Grounds.Every(9, -48, -8).Index())
            grounds.Beside(Paddock.Tent(grounds.Resources, Trackside.Bright[i], i), distance, Reach + 6, room: 6);
        grounds.AddLamps(-85, 100, 1);
        grounds.AddFlags(-70, 30, -1);
        grounds.AddHoardings(8, 38, 1);
        grounds.AddPowerLine(150, 700, 1);
        grounds.AddBanner(Slogan.Oil, 1400);
        grounds.AddPool(grounds.Terrain.Drop(Oasis).Above(0.3f), 15, Rgba.Hex(0x2A9FB0));
        grounds.Take(Oasis, 16);
    }

    private protected override void Grow(Grounds grounds)
    {
        grounds.Row(Growth.Palm, -120, 130, Reach + 3.5f, spacing: 14);
        grounds.Row(Growth.Palm, -120, 130, -Reach - 4, spacing: 19);
        grounds.Scatter(70, Oasis, 52, _ => Growth.Palm, 0.9f, 1.4f);
        grounds.Scatter(50, Oasis, 28, _ => Growth.Bush, 0.9f, 1.6f);
        foreach (var (distance, side) in new[] { (330, -1), (560, -1), (590, 1), (790, -1), (1230, 1), (1270, -1), (1520, -1) })
        {
            // The butte stands 34 beyond the barrier and its rocks scatter within 34 of it, so
            // their circle ends where the barrier stands.
            var foot = Course.PointAt(distance, side * (Reach + 34));
            grounds.Stand(Outcrop.Butte(grounds.Resources, grounds.Random), foot, distance);
            grounds.Scatter(16, foot, 34, _ => Growth.RedRock, 1.2f, 4.5f);
        }
        grounds.Line(420, 30, _ => Growth.DryBush, 0.6f, 1.3f);
        grounds.Line(170, 26, _ => Growth.RedRock, 0.5f, 2);
        grounds.Line(50, 12, at => at.Plan().Swell(90, 3) > 0.55f ? Growth.Palm : null);
    }

    private static float Lie(Vector2 place) => 3 + place.Swell(330, 12) * 10;
}
