/*
 * Fills two kinds of fenced industrial block: FreightYard has tracks, a crane and bays of goods,
 * Works has sheds with a chimney or a trailer beside them. Both pave, then call Fence, and only
 * then open a frame at kerb height for the rest. Fence opens frames of its own on the street
 * sides, which would be placed within that one if it came later. The frame moves nothing sideways,
 * so land, bays and plots keep their plan coordinates.
 */
namespace Quennoby.Art;

/// <summary>The working blocks: the freight yard and the factories.</summary>
internal static class Yards
{
    public static void FreightYard(BlockWorks works)
    {
        works.Pave(Surface.Cement);
        Fence(works);
        var (parcel, land) = (works.Parcel, works.Land);
        using var frame = parcel.At(Vector3.UnitY * Block.KerbHeight);
        foreach (var x in new[] { land.Right - 8, land.Right - 15 })
            Track(works, Rect.Around(new(x, land.Centre.Y), new(3.4f, land.Height - 4)));
        // Its legs stand 14.5 to either side, at Right - 32.5 and Right - 3.5, and so straddle
        // both tracks.
        using (parcel.At(new Vector3(land.Right - 18, 0, land.Centre.Y))) Crane(parcel);
        // The 34 taken off the right side, with the inset of 4, ends the bays at Right - 38, clear
        // of the crane, whose beams reach Right - 35.5.
        var bays = (land with { Width = land.Width - 34 }).Inset(4).Cells(32, 30);
        // Bays are numbered before the taken ones are dropped, so a bay's contents don't depend on
        // its neighbours being free.
        foreach (var (index, bay) in bays.Index().Where(bay => works.IsFree(bay.Item)))
        {
            // Tested first, so bay 9 gets cartons although it also divides by 3.
            if (index % 5 == 4) Freight.Cartons(parcel, bay.Centre.OnGround(), works.Random);
            else if (index % 3 == 0) Trailers(works, bay);
            else Stacks(works, bay);
            if (index % 3 == 1) StreetFurniture.PlaceLamp(parcel, bay.Corner.OnGround(), 225);
        }
    }

    public static void Works(BlockWorks works)
    {
        works.Pave(Surface.Asphalt);
        Fence(works);
        var (parcel, random) = (works.Parcel, works.Random);
        using var frame = parcel.At(Vector3.UnitY * Block.KerbHeight);
        // Here the free plots are numbered after filtering, so the first free one gets the chimney
        // even if earlier plots are taken.
        foreach (var (index, plot) in works.Land.Inset(3).Cells(36, 46).Where(works.IsFree).Index())
        {
            // The inset of 7 leaves a strip in front of and behind the shed. The trailer stands in
            // the middle of one, 3.5 from the plot's edge, and the chimney in the other.
            parcel.Shed(plot.Inset(3, 7), random.Between(7, 10), random.Pick([Rgba.Hex(0x4f7fa8), Rgba.Hex(0xa8503c), CityColors.Steel]));
            if (index == 0) Chimney(parcel, plot.Corner.OnGround() + new Vector3(2, 0, 3));
            else parcel.Place(random.Pick(Freight.Trailers).Path, new(plot.Centre.X, 0, plot.Top - 3.5f), 90);
        }
    }

    private static void Fence(BlockWorks works)
    {
        foreach (var side in works.Block.StreetSides)
        {
            var front = Frontage.Of(works.Land, side);
            using var frame = works.Parcel.At(front);
            foreach (var (from, to) in works.FreeStretches(front, 1)) works.Parcel.BrickWall(new Rect(from, 0, to - from, 0.4f), 1.6f);
            if (side is Side.West or Side.South)
                StreetFurniture.Billboard(works.Parcel, new(8 - front.Length / 2, 0, 1), 0, works.Random.Next(4));
        }
    }

    private static void Stacks(BlockWorks works, Rect bay)
    {
        foreach (var x in GroundPlane.Spread(15, 3))
        {
            // Counts down to 0, so a stack has one to three containers and none hangs in the air.
            for (var level = works.Random.Next(3); level >= 0; level--)
            {
                var at = (bay.Centre + new Vector2(x, 0)).OnGround(level * Freight.ContainerSize.Y);
                works.Parcel.Place(works.Random.Pick(Freight.Containers).Path, at);
            }
        }
    }

    private static void Trailers(BlockWorks works, Rect bay)
    {
        // Zip stops at the shorter list, so places or trailers left over are ignored.
        foreach (var (x, trailer) in GroundPlane.Spread(20, 5).Zip(Freight.Trailers))
            works.Parcel.Place(trailer.Path, (bay.Centre + new Vector2(x, 0)).OnGround(), works.Random.Between(-4, 4));
    }

    private static void Track(BlockWorks works, Rect bed)
    {
        var (parcel, x) = (works.Parcel, bed.Centre.X);
        var sleepers = new Rect(0, 0, 1, bed.Height / Surface.Rail.Tile);
        parcel.Floor(Surface.Rail).Plate(bed.Centre.OnGround(0.04f), Vector3.UnitX * bed.Width, Vector3.UnitZ * bed.Height, sleepers);
        foreach (var rail in new[] { x - 0.76f, x + 0.76f })
            parcel.Plain.Paint(CityColors.Steel).Stand(Rect.Around(new(rail, bed.Centre.Y), new(0.1f, bed.Height)), 0, 0.14f);
        // Wagons are 13.2 long and 14 apart, which leaves gaps of 0.8. The latest start, 90, puts
        // the far end of the wagon at first + 56 at 152.6 along the bed.
        var first = bed.Y + works.Random.Between(15, 90);
        for (var z = first; z < first + 70; z += 14)
        {
            parcel.Solid(CityColors.Iron, new(x, 0.9f, z), new(2.7f, 0.4f, 13.2f));
            foreach (var bogie in new[] { z - 4.5f, z + 4.5f })
                parcel.Small.Paint(Rgba.Grey(0.12f)).Box(new(x, 0.42f, bogie), new(1.9f, 0.6f, 2.6f));
            // The wagon's floor is centred at 0.9 and 0.4 thick, so its top is at 1.1, where the
            // container goes.
            parcel.Place(works.Random.Pick(Freight.Containers).Path, new(x, 1.1f, z));
        }
    }

    private static void Crane(Parcel parcel)
    {
        foreach (var leg in Rect.Around(default, new(29, 9)).Corners()) parcel.Solid(CityColors.Yellow, leg.OnGround(9), new(1, 18, 1));
        parcel.Plain.Box(new(0, 18.5f, -4.5f), new(35, 1.6f, 1.1f)).Box(new(0, 18.5f, 4.5f), new(35, 1.6f, 1.1f));
        // The cable runs from 11 up to 19, into the trolley, and must move with the container hung
        // below it.
        parcel.Plain.Paint(CityColors.Red).Box(new(-5, 19, 0), new(4, 2.4f, 10)).Paint(CityColors.Iron).Post(new(-5, 11, 0), 0.25f, 8);
        parcel.Place(Freight.Containers[0].Path, new(-5, 8.4f, 0));
    }

    private static void Chimney(Parcel parcel, Vector3 foot)
    {
        for (var band = 0; band < 6; band++)
        {
            // A band starts as wide as the one below it ended: the first goes from 1.8 to 1.67,
            // the second from 1.67 on. Six bands of 6 make the 36 that the obstacle and the smoke
            // use below, so all three change together.
            var (from, radius) = (foot + Vector3.UnitY * band * 6, 1.8f - band * 0.13f);
            parcel.Plain.Paint(band % 2 == 0 ? CityColors.White : CityColors.Red);
            parcel.Plain.Limb(from, from + Vector3.UnitY * 6, radius, radius - 0.13f, sides: 10);
        }
        parcel.Obstacle(foot + Vector3.UnitY * 18, new(3, 36, 3));
        parcel.Leave(SpotKind.Smoke, CityResources.SmokePath, foot + Vector3.UnitY * 36).Add(new Emitter(new Material())
        {
            PerSecond = 2,
            Lifetime = 8,
            Velocity = new(1.2f, 2, 0.4f),
            Scatter = 0.3f,
            StartSize = 3,
            EndSize = 11,
        });
    }
}
