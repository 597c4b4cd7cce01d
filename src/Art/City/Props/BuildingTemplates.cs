/*
 * Pairs resource paths with recipes that draw whole buildings into a parcel, around its origin,
 * from the parts in Buildings. Each recipe takes its variety from the Random it is given, so
 * adding or reordering a draw changes what later draws produce.
 */
namespace Quennoby.Art;

/// <summary>The packaged buildings. A tower covers at most 30 m square and a group 80 m.</summary>
internal static class BuildingTemplates
{
    public const string Village = "building/building group";
    public const string Estate = "building/building group two";

    public static readonly (string Path, Action<Parcel, Random> Build)[] Towers =
        [("building/Building One", Stepped), ("building/Building Two", Round), ("building/Building Three", Twins)];

    /// <summary>
    /// Static fields are set in textual order, so Towers must stay above this one, or the spread
    /// would read null.
    /// </summary>
    public static readonly (string Path, Action<Parcel, Random> Build)[] All = [.. Towers, (Village, LowHouses), (Estate, Flats)];

    private static void Stepped(Parcel parcel, Random random)
    {
        // Each tier starts at the roof height the last one returned, so 12, 8 and 5 floors stack
        // up and the mast stands on the highest roof.
        var top = 0f;
        foreach (var (width, floors) in new[] { (27f, 12), (20.4f, 8), (13.6f, 5) })
            top = parcel.Building(Facades.BlueGlass, Rect.Around(default, new(width)).Corners(), floors, random, top);
        parcel.Plain.Paint(CityColors.Steel).Limb(new(0, top, 0), new(0, top + 18, 0), 0.7f, 0.1f);
    }

    private static void Round(Parcel parcel, Random random)
    {
        var top = parcel.Building(Facades.GreenGlass, CityShapes.Ring(default, 13.5f, 12), 19, random);
        parcel.Plain.Paint(CityColors.White).Cylinder(new(0, top, 0), new(0, top + 4, 0), 7, 11).Paint(CityColors.Turquoise);
        parcel.Plain.Cylinder(new(0, top + 4, 0), new(0, top + 7, 0), 11, 1);
    }

    private static void Twins(Parcel parcel, Random random)
    {
        var facade = Facades.Houses[27];
        parcel.House(facade, new Rect(-14, -12, 10.2f, 24), 17, random);
        parcel.House(facade, new Rect(3.8f, -12, 10.2f, 24), 21, random);
        parcel.Building(Facades.BlueGlass, new Rect(-3.8f, -7, 7.6f, 14).Corners(), 15, random);
    }

    private static void LowHouses(Parcel parcel, Random random)
    {
        foreach (var plot in Rect.Around(default, new(80)).Cells(27, 27))
        {
            // The one-value Vector2 shifts x and z alike. A shift of 3 m plus half of 20 m keeps a
            // house within 13 m of its cell's centre.
            var house = Rect.Around(plot.Centre + new Vector2(random.Between(-3, 3)), new(random.Between(12, 20), random.Between(12, 20)));
            parcel.Building(Facades.Houses[13], house.Corners(), random.Next(2, 5), random);
        }
    }

    private static void Flats(Parcel parcel, Random random)
    {
        // Skipping the first cell leaves part of the group open.
        foreach (var plot in Rect.Around(default, new(80)).Cells(40, 40).Skip(1))
            parcel.Building(Facades.Houses[13], plot.Inset(4, 12).Corners(), random.Next(8, 14), random);
    }
}
