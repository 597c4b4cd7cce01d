/*
 * Builds the drivable surface and paint of a street grid, one junction at a time. Build paves the
 * junction, then takes the streets that leave it: Lay makes a whole street with its lane lines and
 * median, while MarkApproach paints only the end at this junction. Both work in a parcel frame
 * that faces along the street, so x is across it and z along it.
 */
namespace Quennoby.Art;

/// <summary>Lays a junction and the streets that leave it to the north and east.</summary>
internal sealed class Roadworks(Parcel parcel, StreetPlan plan)
{
    /// <summary>The radius of a kerb's corner, which is also how far from a junction its crossings begin.</summary>
    private const float CornerRadius = Block.PavementWidth;

    private const float CrossingDepth = 3.5f;
    /// <summary>
    /// Comes to 11.5 from the junction's mouth. The stop line ends 5.4 past the corner radius, at
    /// 11.4, so lane lines and medians begin just beyond it.
    /// </summary>
    private const float Approach = CornerRadius + CrossingDepth + 2;

    public void Build(Junction junction)
    {
        parcel.Pave(Surface.Road, plan.AreaOf(junction), 0);
        parcel.Ground(plan.AreaOf(junction).Inset(-CornerRadius), 0);
        foreach (var street in plan.Leaving(junction))
        {
            // Only the junction at the south or west end lays a street, which keeps it from being
            // laid twice. Approaches differ at each end, so they are marked from both.
            if (street.RunsNorthOrEast) Lay(street);
            if (HasCrossings(junction)) MarkApproach(street, junction);
        }
    }

    private bool HasCrossings(Junction junction) => plan.Leaving(junction).Count() > 2;

    private void Lay(Street street)
    {
        float from = plan.MouthOf(street, street.From), to = street.Length - plan.MouthOf(street, street.To);
        var kind = street.Kind;
        var area = new Frontage(street.Start, street.Yaw, 0).Plot(0, 2 * kind.HalfWidth, to - from, from);
        parcel.Pave(Surface.Road, area, 0);
        parcel.Ground(area, 0);

        // With a length of 130 and mouths of 10, the road is 110 long and its markings 87.
        var length = to - from - 2 * Approach;
        using (parcel.At(street.PointAt((from + to) / 2), street.Yaw))
        {
            MarkLanes(kind, length);
            if (kind.HalfMedian > 0) PlantMedian(kind.HalfMedian, length);
        }
    }

    private void MarkLanes(StreetKind kind, float length)
    {
        // A parcel's mesh takes on the current frame when it is fetched, so fetch it after At, not
        // before.
        var paint = parcel.RoadPaint;
        paint.BothSides(() =>
        {
            paint.Paint(CityColors.White * 0.9f).Level(Rect.Around(new(kind.HalfWidth - 0.5f, 0), new(0.14f, length)), 0);
            if (kind.Lanes == 1) return;
            Dashes((kind.HalfMedian + kind.HalfWidth) / 2);
            // Without a median, the two sides give a double line with its centres 0.44 apart.
            paint.Paint(CityColors.Yellow).Level(Rect.Around(new(kind.HalfMedian + 0.22f, 0), new(0.16f, length)), 0);
        });
        // Kept outside BothSides, which would draw the centre dashes twice in the same place.
        if (kind.Lanes == 1) Dashes(0);

        void Dashes(float x)
        {
            foreach (var z in GroundPlane.Spread(length, 8))
                paint.Paint(CityColors.White).Level(Rect.Around(new(x, z), new(0.18f, 3.2f)), 0);
        }
    }

    private void PlantMedian(float halfWidth, float length)
    {
        var strip = Rect.Around(default, new(2 * halfWidth, length));
        var kerb = parcel.Floor(Surface.MedianKerb).Walls(strip.Corners(), 0, Block.KerbHeight, Surface.MedianKerb.Tile);
        var stripes = new Rect(0, 0, length / Surface.MedianKerb.Tile, 1);
        var edge = new Vector3(halfWidth - 0.15f, Block.KerbHeight, 0);
        kerb.BothSides(() => kerb.Plate(edge, Vector3.UnitZ * length, Vector3.UnitX * -0.3f, stripes));
        parcel.Pave(Surface.Grass, strip.Inset(0.3f, 0), Block.KerbHeight);
        parcel.Ground(strip, Block.KerbHeight);
        // A length of 87 gives 8 places: trees at the even ones and flower beds at the odd,
        // numbered 0 to 3 by index / 2.
        foreach (var (index, z) in GroundPlane.Spread(length, 11).Index())
        {
            if (index % 2 == 0) parcel.Plant(plan.Look.Palms ? Growth.Palm : Growth.Cypress, new(0, Block.KerbHeight, z), 0.85f);
            else StreetFurniture.FlowerBed(parcel.Details, Rect.Around(new(0, z), new(1.8f, 6)), Block.KerbHeight, index / 2);
        }
    }

    // Seen from the junction, the traffic that arrives is on the left.
    private void MarkApproach(Street street, Junction junction)
    {
        var kind = street.Kind;
        using var frame = parcel.At(street.PointAt(plan.MouthOf(street, junction) + CornerRadius), street.Yaw);
        var paint = parcel.RoadPaint.Paint(CityColors.White);
        foreach (var x in GroundPlane.Spread(2 * kind.HalfWidth - 1, 1.3f)) paint.Level(new Rect(x - 0.33f, 0, 0.66f, CrossingDepth), 0);
        // Covers the arriving half only: a half width of 8 and a half median of 1 give x from -7.5
        // to -1.
        paint.Level(new Rect(0.5f - kind.HalfWidth, CrossingDepth + 1.4f, kind.HalfWidth - kind.HalfMedian - 0.5f, 0.5f), 0);
        if (kind.Lanes > 1)
        {
            paint.Level(new Rect(-kind.KerbLane - 0.12f, 12, 0.24f, 3), 0);
            paint.Level([new(-kind.KerbLane, 10), new(-kind.KerbLane - 0.55f, 12), new(-kind.KerbLane + 0.55f, 12)], 0);
        }

        var arms = plan.Leaving(junction).ToList();
        if (arms.Count == 4 && arms.All(arm => arm.Kind.Lanes > 1) && arms.Any(arm => arm.Kind.HalfMedian > 0))
            parcel.Place(TrafficLight.Path, new(-kind.HalfWidth - 0.9f, Block.KerbHeight, 0.5f), 180);
    }
}
