namespace Quennoby.Art;

/// <summary>The open blocks: the square, parks, and the court of the domed hall.</summary>
internal static class Gardens
{
    private const float Top = Block.KerbHeight;
    private const float PoolDepth = 1.5f;

    public static void Square(BlockWorks works)
    {
        var (patch, land) = (works.Patch, works.Land);
        var pool = works.Plan.Pool!.Value;
        Rect[] quarters = [.. land.Corners().Select(corner => Rect.Around(Vector2.Lerp(land.Centre, corner, 0.64f), land.Size * 0.27f))];
        Rect[] parts = [land];
        foreach (var hole in quarters.Append(pool)) parts = [.. parts.SelectMany(part => part.Without(hole)).Where(part => part.HasRoom())];
        foreach (var part in parts) patch.Pave(Surface.Plaza, part, Top);
        foreach (var part in land.Without(pool)) patch.Ground(part, Top);
        foreach (var lawn in quarters) Parterre(works, lawn);
        Pool(patch, pool);
        using (patch.At(land.Centre.OnGround(Top) + Vector3.UnitZ * 4)) Landmarks.Monument(patch);
    }

    public static void Park(BlockWorks works)
    {
        var (patch, land, random) = (works.Patch, works.Land, works.Random);
        works.Pave(Surface.Grass);
        Rect[] paths = [Rect.Around(land.Centre, new(7, land.Height)), Rect.Around(land.Centre, new(land.Width, 7))];
        var clearing = Rect.Around(land.Centre, new(34));
        foreach (var path in paths) patch.RoadPaint.Paint(Rgba.Hex(0xd6c39c)).Level(path, Top);
        patch.RoadPaint.Level(CityShapes.Ring(land.Centre, 15, 16), Top);
        using (patch.At(land.Centre.OnGround(Top))) Landmarks.Pavilion(patch);

        Growth[] trees = works.Plan.Look.Palms
            ? [Growth.Palm, Growth.Palm, Growth.PlaneTree]
            : [Growth.PlaneTree, Growth.PlaneTree, Growth.AutumnTree, Growth.Pine, Growth.Cypress];
        foreach (var cell in land.Cells(17, 17).Where(cell => works.IsFree(cell) && !cell.Overlaps(clearing)))
        {
            var foot = cell.Centre + new Vector2(random.Between(-6, 6), random.Between(-6, 6));
            if (random.Next(4) > 0 && !paths.Any(path => path.Inset(-3).Contains(foot)))
                patch.Plant(random.Pick(trees), foot.OnGround(Top), random.Between(0.9f, 1.5f));
        }
        foreach (var z in GroundPlane.Spread(land.Height, 36).Where(z => MathF.Abs(z) > 16))
        {
            StreetFurniture.PlaceLamp(patch, (land.Centre + new Vector2(4.5f, z)).OnGround(Top), 90);
            patch.Place(StreetFurniture.BenchPath, (land.Centre + new Vector2(-4.5f, z)).OnGround(Top), -90);
        }
        StreetFurniture.Billboard(patch, (land.Corner + new Vector2(5)).OnGround(Top), 45, random.Next(4));
    }

    public static void Courtyard(BlockWorks works)
    {
        works.Pave(Surface.Plaza);
        foreach (var x in new[] { works.Land.X + 6, works.Land.Right - 6 })
        {
            foreach (var z in GroundPlane.Spread(works.Land.Height, 12)) works.Patch.Plant(Growth.Cypress, new(x, Top, works.Land.Centre.Y + z));
        }
        using var frame = works.Patch.At(works.Land.Centre.OnGround(Top));
        Landmarks.DomedHall(works.Patch);
        works.Patch.LightPool(new(0, 0, -32), 22, CityColors.Turquoise.Faded(0.4f));
    }

    private static void Parterre(BlockWorks works, Rect lawn)
    {
        works.Patch.Pave(Surface.Grass, lawn, Top);
        foreach (var corner in lawn.Inset(3).Corners()) works.Patch.Plant(Growth.Cypress, corner.OnGround(Top));
        foreach (var (index, bed) in lawn.Inset(8).Cells(11, 11).Index())
            StreetFurniture.FlowerBed(works.Patch.Small, bed.Inset(2, 4), Top, index);
        foreach (var side in Enum.GetValues<Side>())
            works.Patch.Place(StreetFurniture.BenchPath, Frontage.Of(lawn, side).PointAt(0, -1), (float)side);
    }

    private static void Pool(Patch patch, Rect pool)
    {
        patch.Ground(pool, -PoolDepth);
        patch.Plain.Paint(CityColors.Turquoise).Walls(pool.Corners().Reverse(), -PoolDepth, Top);
        foreach (var rim in pool.Inset(-0.9f).Without(pool)) patch.Plain.Paint(CityColors.White).Stand(rim, Top, Top + 0.06f);
        patch.Water.Level(pool, -0.2f, Waterside.WaveSize);
        foreach (var z in GroundPlane.Spread(pool.Height, 8))
        {
            using var frame = patch.At((pool.Centre + new Vector2(0, z)).OnGround(-0.2f));
            patch.Small.Paint(Rgba.Hex(0xe4f6fb)).Lathe([new(0.9f, 0), new(0.12f, 0.25f), new(0.1f, 2), new(0.35f, 2.5f), new(0, 2.9f)], sides: 6);
            patch.LightPool(default, 7, CityColors.Turquoise.Faded(0.6f));
        }
    }
}
