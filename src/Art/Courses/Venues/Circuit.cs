/*
 * Describes a venue by overriding the hooks that Venue.Build calls: the land first, then Furnish,
 * then Grow. Plan gives the corners and Lie the base height, which road and land share. AddPaddock
 * reserves the ground round the start during Furnish, so that Grow plants elsewhere. Distances run
 * along the road from the start line, negative ones lying before it; a width of 14 and a run-off
 * of 6 make Reach 13.
 */
namespace Quennoby.Art;

/// <summary>A racing circuit in parkland below snowy mountains, driven clockwise.</summary>
public sealed class Circuit() : Venue("Circuit", new Course(new(-195, -10), Plan, 14, Lie), runOff: 6, radius: 520)
{
    private const float PaddockLength = 110;

    private static readonly Bend[] Plan =
    [
        new(-195, 225, 52), new(-50, 225, 52), new(-50, 65, 46), new(185, 115, 48), new(220, -70, 62), new(55, -100, 60), new(0, -225, 52),
        new(-195, -225, 60),
    ];

    private static readonly (float From, float To, int Side)[] Hoardings =
        [(120, 170, -1), (390, 430, 1), (560, 640, -1), (770, 820, 1), (930, 980, -1), (1190, 1250, -1)];

    private protected override RoadLook Road => new(Rgba.Hex(0x595C63), Rgba.Hex(0x3F8F5A), CentreLine: null);
    private protected override MountainRing Mountains => new(Radius - 50, Depth: 480, Height: 250) { Seed = 3, Foot = Rgba.Hex(0x6C8C4C) };

    /// <summary>
    /// The hills' factor is 4 within 260 of the middle and grows to 30 by 460, so the land gets
    /// rougher toward the mountain ring.
    /// </summary>
    private protected override float WildHeight(Vector2 place) =>
        Lie(place) + place.Swell(130, 2) * float.Lerp(4, 30, Maths.Smooth(place.Length(), 260, 460));

    private protected override Rgba GroundColor(Vector3 at, Vector3 normal) =>
        Land.Grass(at, normal, Rgba.Hex(0x62A343), Rgba.Hex(0x93B850));

    /// <summary>
    /// The stands and pits need a flat base, so 48 of level ground holds within 110 of the start
    /// and narrows to 16 by 190.
    /// </summary>
    private protected override float Apron(float distance) => float.Lerp(48, 16, Maths.Smooth(FromStart(distance), PaddockLength, 190));

    private protected override void Furnish(Grounds grounds)
    {
        grounds.AddKerbs();
        grounds.AddChevrons();
        grounds.AddStart(Slogan.Circuit);
        // The start is tested first, so the pit wall wins over whatever a corner would ask for.
        grounds.AddBarriers((distance, side) => FromStart(distance) < PaddockLength ? Barriers.PitWall
            : Course.IsOutsideOfCorner(distance, side) ? Barriers.RacingWall : Barriers.GuardRail);
        AddPaddock(grounds);
        foreach (var (from, to, side) in Hoardings) grounds.AddHoardings(from, to, side);
        grounds.AddBanner(Slogan.Tyres, 600);
        grounds.AddBanner(Slogan.Oil, 1220);
        grounds.AddLamps(130, Course.Length - 120, 1);
        // Near the start the lamps change to the left, as the pits take up the right.
        grounds.AddLamps(-80, 100, -1);
        grounds.Beside(Paddock.Grandstand(grounds.Resources, 36, 6, Trackside.Bright[2]), 290, -Reach - 6, room: 26);
        grounds.Beside(Paddock.Grandstand(grounds.Resources, 36, 6, Trackside.Bright[1]), 800, -Reach - 5, room: 26);
        foreach (var (i, distance) in Grounds.Every(9, 1030, 1066).Index())
            grounds.Beside(Paddock.Tent(grounds.Resources, Trackside.Bright[i], i), distance, Reach + 7, room: 7);
    }

    private protected override void Grow(Grounds grounds)
    {
        grounds.Row(Growth.Cypress, 545, 680, Reach + 7, spacing: 9);
        grounds.Line(330, 42, at => at.Plan().Swell(60, 5) > 0.4f ? Growth.PlaneTree : null, 1, 1.5f);
        grounds.Line(160, 14, _ => Growth.Bush);
        // A null plants nothing, which leaves clearings where the swell is under 0.55. Farther
        // than 330 from the middle, pines replace the plane trees.
        grounds.Scatter(
            1900, at => at.Plan().Swell(110, 6) < 0.55f ? null : at.Plan().Length() > 330 ? Growth.Pine : Growth.PlaneTree, 1.1f, 1.8f);
    }

    /// <summary>
    /// Static, because the base constructor call passes it to the Course before instance members
    /// can be used.
    /// </summary>
    private static float Lie(Vector2 place) => 3 + place.Swell(380, 1) * 6;

    private void AddPaddock(Grounds grounds)
    {
        // Circles of 46 at every 20 overlap into a strip that is clear for about 45 on both sides
        // of the centre line: the root of 46² - 10² is 44.9.
        foreach (var distance in Grounds.Every(20, -PaddockLength, PaddockLength)) grounds.Take(Course.PointAt(distance), 46);
        grounds.Beside(Paddock.Grandstand(grounds.Resources, 60, 9, Roadway.Red), -28, -Reach - 4);
        grounds.Beside(Paddock.Grandstand(grounds.Resources, 48, 8, Roadway.Red), 40, -Reach - 4);
        grounds.Beside(Paddock.Pits(grounds.Resources, 10), -14, Reach + 11);
        grounds.Beside(Paddock.ControlTower(grounds.Resources), 40, Reach + 12);
        grounds.AddFlags(70, PaddockLength, -1);
        grounds.AddFlags(-PaddockLength, -64, -1);
        grounds.AddHoardings(60, PaddockLength, 1);
        AddPitLane(grounds);
    }

    private void AddPitLane(Grounds grounds)
    {
        // One mesh for each material. Their coordinates are local to distance -14, where the pits
        // stand too, with x across the road and z along it, so both must move together.
        MeshBuilder lane = new(), paint = new(), crew = new();
        // The texture repeats 2.4 by 19 times over 16.6 by 130, about 6.9 to a repeat both ways;
        // resize the plate and the repeats together.
        lane.Paint(Road.Asphalt * 1.15f).Plate(
            new(Reach + 9, 0.01f, 0), Vector3.UnitX * 16.6f, Vector3.UnitZ * 130, new Rect(0, 0, 2.4f, 19));
        paint.Paint(Roadway.White).Plate(new(Reach + 3.6f, 0.02f, 0), Vector3.UnitX * 0.18f, Vector3.UnitZ * 130);
        foreach (var (bay, z) in Grounds.Every(Paddock.BayWidth, -40, 40).Index())
        {
            paint.Paint(Trackside.Bright[1]).Plate(new(Reach + 7.3f, 0.02f, z), Vector3.UnitX * 7.2f, Vector3.UnitZ * 0.14f);
            crew.Tyres(new(Reach + 10.3f, 0, z), 2 + bay % 3, Trackside.Bright[bay % 4]);
            if (bay is not (2 or 3 or 6)) continue;
            using (crew.At(new(Reach + 10, Figure.HipHeight, z - 1.2f), Turn.Yaw(-120)))
                crew.Person(Outfit.Mechanic, Stance.Presenting);
        }
        var pits = grounds.Across(new SceneObject("Pit lane"), -14);
        pits.Show(lane, Surfaces.Asphalt(grounds.Resources), shadow: false);
        pits.Show(paint, Surfaces.RoadPaint(grounds.Resources), shadow: false);
        pits.Show(crew, grounds.Matt, upTo: 120);
    }
}
