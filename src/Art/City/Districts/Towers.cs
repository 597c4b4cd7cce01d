/*
 * Paves the land, cuts it into plots of about 48 and puts a shop-fronted podium on each free one.
 * On top goes either a ready-made tower or a shaft with a glass crown, stacked by handing the
 * height reached so far to the next part. The frame lifts everything to kerb height but leaves x
 * and z as plan coordinates.
 */
namespace Quennoby.Art;

/// <summary>Tall buildings that stand apart on an open plaza.</summary>
internal static class Towers
{
    public static void Build(BlockWorks works)
    {
        var (parcel, random) = (works.Parcel, works.Random);
        works.Pave(Surface.Cement, works.Plan.Look.Paving);
        using var frame = parcel.At(Vector3.UnitY * Block.KerbHeight);
        foreach (var plot in works.Land.Cells(48, 48).Where(works.IsFree))
        {
            var podium = plot.Inset(4);
            var facade = random.Pick(works.Palette);
            parcel.House(facade, podium, floors: 1, random, Enum.GetValues<Side>());
            // The podium's roof: its shop front plus the one floor asked for above. Both kinds of
            // tower start here, so a change to the podium's floors must be made here too.
            var bottom = ShopFronts.Height + Facade.FloorHeight;
            if (random.Next(2) == 0)
            {
                parcel.Place(random.Pick(BuildingTemplates.Towers).Path, plot.Centre.OnGround(bottom), random.Next(4) * 90);
                continue;
            }
            // A plot 48 wide has a podium of 40, a shaft of 22 to 34 and a crown of 14 to 26.
            var shaft = podium.Inset(random.Between(3, 9), random.Between(3, 9));
            var top = parcel.Building(facade, shaft.Corners(), (int)(random.Between(7, 17) * works.Plan.Look.Tallness), random, bottom);
            parcel.Building(random.Pick([Facades.BlueGlass, Facades.GreenGlass]), shaft.Inset(4).Corners(), random.Next(1, 4), random, top);
        }
    }
}
