/*
 * Fills the open blocks with paving, plants, furniture and a landmark, once BlockWorks.Build has
 * laid the pavement and the lots. Positions are in the parcel's own coordinates, with the ground
 * at Top, except inside an At frame, where they count from the frame's origin. Park and Courtyard
 * let BlockWorks.Pave lay both surface and ground, while Square lays its own to leave a hole for
 * the pool.
 */
namespace Quennoby.Art;

/// <summary>The open blocks: the square, parks, and the court of the domed hall.</summary>
internal static class Gardens
{
    private const float Top = Block.KerbHeight;
    private const float PoolDepth = 1.5f;
    private const float ParapetHeight = 0.55f;

    public static void Square(BlockWorks works)
    {
        var (parcel, land) = (works.Parcel, works.Land);
        // A square needs a plan with a pool; without one this throws.
        var pool = works.Plan.Pool!.Value;
        // On land 100 m wide a lawn is 27 m wide and centred 32 m from the middle, so it spans
        // 18.5 to 45.5 m and leaves walks inside and outside it.
        Rect[] quarters = [.. land.Corners().Select(corner => Rect.Around(Vector2.Lerp(land.Centre, corner, 0.64f), land.Size * 0.27f))];
        foreach (var part in land.Without(quarters.Append(pool))) parcel.Pave(Surface.Plaza, part, Top);
        // The ground runs on under the lawns, which only the paving leaves out, but stops at the
        // pool, where Pool lays a lower floor.
        foreach (var part in land.Without(pool)) parcel.Ground(part, Top);
        foreach (var lawn in quarters) Parterre(works, lawn);
        Pool(parcel, pool);
        using (parcel.At(land.Centre.OnGround(Top) + Vector3.UnitZ * 4)) Landmarks.Monument(parcel);
    }

    public static void Park(BlockWorks works)
    {
        var (parcel, land, random) = (works.Parcel, works.Land, works.Random);
        works.Pave(Surface.Grass);
        Rect[] paths = [Rect.Around(land.Centre, new(7, land.Height)), Rect.Around(land.Centre, new(land.Width, 7))];
        var clearing = Rect.Around(land.Centre, new(34));
        foreach (var path in paths) parcel.RoadPaint.Paint(Rgba.Hex(0xd6c39c)).Level(path, Top);
        parcel.RoadPaint.Level(CityShapes.Ring(land.Centre, 15, 16), Top);
        using (parcel.At(land.Centre.OnGround(Top))) Landmarks.Pavilion(parcel);

        Growth[] trees = works.Plan.Look.Palms
            ? [Growth.Palm, Growth.Palm, Growth.PlaneTree]
            : [Growth.PlaneTree, Growth.PlaneTree, Growth.AutumnTree, Growth.Pine, Growth.Cypress];
        foreach (var cell in land.Cells(17, 17).Where(cell => works.IsFree(cell) && !cell.Overlaps(clearing)))
        {
            // A shift of at most 6 m keeps the foot at least 2.5 m inside a 17 m cell, so trees in
            // neighbouring cells cannot crowd each other.
            var foot = cell.Centre + new Vector2(random.Between(-6, 6), random.Between(-6, 6));
            // Three cells in four get a tree, unless its foot is within 3 m of a path. The random
            // numbers are drawn in sequence, so an added or removed draw changes every later
            // choice in the block.
            if (random.Next(4) > 0 && !paths.Any(path => path.Inset(-3).Contains(foot)))
                parcel.Plant(random.Pick(trees), foot.OnGround(Top), random.Between(0.9f, 1.5f));
        }
        // Leaves out the lamps and benches that would stand in the clearing round the pavilion.
        // The others stand 1 m off the path's edge, which is 3.5 m from its middle.
        foreach (var z in GroundPlane.Spread(land.Height, 36).Where(z => MathF.Abs(z) > 16))
        {
            StreetFurniture.PlaceLamp(parcel, (land.Centre + new Vector2(4.5f, z)).OnGround(Top), 90);
            parcel.Place(StreetFurniture.BenchPath, (land.Centre + new Vector2(-4.5f, z)).OnGround(Top), -90);
        }
        StreetFurniture.Billboard(parcel, (land.Corner + new Vector2(5)).OnGround(Top), 45, random.Next(4));
    }

    public static void Courtyard(BlockWorks works)
    {
        works.Pave(Surface.Plaza);
        foreach (var x in new[] { works.Land.X + 6, works.Land.Right - 6 })
        {
            foreach (var z in GroundPlane.Spread(works.Land.Height, 12))
                works.Parcel.Plant(Growth.Cypress, new(x, Top, works.Land.Centre.Y + z));
        }
        // The frame opens after the cypresses are planted, because they use the parcel's
        // coordinates while the hall and its light count from the middle of the land.
        using var frame = works.Parcel.At(works.Land.Centre.OnGround(Top));
        Landmarks.DomedHall(works.Parcel);
        works.Parcel.LightPool(new(0, 0, -32), 22, CityColors.Turquoise.Faded(0.4f));
    }

    private static void Parterre(BlockWorks works, Rect lawn)
    {
        works.Parcel.Pave(Surface.Grass, lawn, Top);
        foreach (var corner in lawn.Inset(3).Corners()) works.Parcel.Plant(Growth.Cypress, corner.OnGround(Top));
        foreach (var (index, bed) in lawn.Inset(8).Cells(11, 11).Index())
            StreetFurniture.FlowerBed(works.Parcel.Small, bed.Inset(2, 4), Top, index);
        works.Parcel.Plant(Growth.AutumnTree, lawn.Centre.OnGround(Top), 1.3f);
        foreach (var edge in Enum.GetValues<Side>().Select(side => Frontage.Of(lawn, side)))
        {
            works.Parcel.Place(StreetFurniture.BenchPath, edge.PointAt(4, -1), edge.Yaw);
            StreetFurniture.PlaceLamp(works.Parcel, edge.PointAt(0, 0.5f), edge.Yaw);
        }
    }

    private static void Pool(Parcel parcel, Rect pool)
    {
        parcel.Ground(pool, -PoolDepth);
        // Reversing the corners turns the walls' faces inward, toward the water.
        parcel.Plain.Paint(CityColors.Turquoise).Walls(pool.Corners().Reverse(), -PoolDepth, Top);
        // A parapet that stops a car: the pool is too deep to drive through and too small to fish a car out of.
        foreach (var rim in pool.Inset(-0.9f).Without(pool))
        {
            parcel.Plain.Paint(CityColors.White).Stand(rim, Top, Top + ParapetHeight);
            // The obstacle is 1.2 m high with its middle at 0.6 m, so it rises from Top to more
            // than twice the height of the visible parapet.
            parcel.Obstacle(rim.Centre.OnGround(Top + 0.6f), rim.Size.OnGround(1.2f));
        }
        parcel.Water.Level(pool, -0.2f, Waterside.WaveSize);
        foreach (var z in GroundPlane.Spread(pool.Height, 8))
        {
            // The frame puts the fountain's foot on the water's surface, and ends with each pass
            // of the loop.
            using var frame = parcel.At((pool.Centre + new Vector2(0, z)).OnGround(-0.2f));
            parcel.Small.Paint(Rgba.Hex(0xe4f6fb))
                .Lathe([new(0.9f, 0), new(0.12f, 0.25f), new(0.1f, 2), new(0.35f, 2.5f), new(0, 2.9f)], sides: 6);
            parcel.LightPool(default, 7, CityColors.Turquoise.Faded(0.6f));
        }
    }
}
