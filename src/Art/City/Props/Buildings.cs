/*
 * Draws walls, roofs, shops, balconies and sheds into a parcel's meshes, and adds matching boxes
 * as obstacles. Building makes the shell and returns its roof height, on which callers stack
 * further tiers or place things. House first fills the ground floor with shop fronts or plain
 * wall, then starts the shell above it and adds roof clutter and a trim. Shapes are drawn in the
 * parcel's current frame, which ShopRow turns toward one side for as long as it runs.
 */
namespace Quennoby.Art;

/// <summary>The parts that buildings are made of. They stand on y = 0 of the parcel's frame.</summary>
internal static class Buildings
{
    /// <summary>
    /// Rises above the height that Building returns, so neither that height nor the obstacle
    /// includes it.
    /// </summary>
    private const float Parapet = 0.7f;

    /// <summary>A solid building with a flat roof, above a ground floor of that height if it has one. Returns the roof's height.</summary>
    public static float Building(this Parcel parcel, Facade facade, Vector2[] outline, int floors, Random random, float bottom = 0)
    {
        var top = bottom + floors * Facade.FloorHeight;
        var walls = parcel.Walls(facade.Path).Paint(Rgba.Grey(random.Between(0.88f, 1)));
        foreach (var (right, left) in outline.Edges())
        {
            // Rounding to whole bays stretches windows a little instead of cutting them: a wall
            // 2.6 bays long gets 3. The minimum of 1 keeps a short edge from getting an empty
            // strip of texture.
            var bays = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / Facade.BayWidth));
            // Moves the texture by whole bays, so that walls differ while windows stay aligned
            // with the edges.
            var shift = new Vector2(random.Next(Facade.Bays), random.Next(Facade.Bays)) / Facade.Bays;
            walls.Wall(left, right, bottom, top, new Rect(shift.X, shift.Y, bays / Facade.Bays, floors / (float)Facade.Bays));
        }
        var cornice = Rgba.Lerp(Rgba.Hex(facade.Wall), Rgba.Hex(facade.Trim), 0.45f);
        parcel.Plain.Paint(cornice).Walls(outline, top, top + Parapet).Paint(random.Pick(CityColors.Roofs)).Level(outline, top);
        // The reversed outline turns these walls inward, giving the parapet a back as seen from
        // the roof.
        parcel.Small.Paint(cornice).Walls(outline.Reverse(), top, top + Parapet);
        // The obstacle is the outline's bounding box, from the ground to the roof even when bottom
        // is above 0. It therefore covers a shop floor too, and squares off a round tower.
        Vector2 least = outline.Aggregate(Vector2.Min), most = outline.Aggregate(Vector2.Max);
        parcel.Obstacle(((least + most) / 2).OnGround(top / 2), (most - least).OnGround(top));
        return top;
    }

    /// <summary>A building with things on its roof, and with shops on the ground floor if asked.</summary>
    public static void House(this Parcel parcel, Facade facade, Rect plot, int floors, Random random, params Side[] shopSides)
    {
        // Zip pairs by position, so the sides must be listed in the order in which the corners'
        // edges come.
        foreach (var (side, (right, left)) in new[] { Side.West, Side.North, Side.East, Side.South }.Zip(plot.Corners().Edges()))
        {
            // With no shops at all, neither branch draws, because the facade itself then starts at
            // the ground.
            if (shopSides.Contains(side)) ShopRow(parcel, Frontage.Of(plot, side), random);
            else if (shopSides.Length > 0) parcel.Plain.Paint(Rgba.Hex(facade.Wall) * 0.8f).Wall(left, right, 0, ShopFronts.Height);
        }
        var roof = parcel.Building(facade, plot.Corners(), floors, random, shopSides.Length > 0 ? ShopFronts.Height : 0);
        Clutter(parcel.Small, plot.Inset(2.5f), roof, Rgba.Hex(facade.Wall), random);
        Vector3 trim = new(plot.Centre.X, roof + 0.1f, plot.Y - 0.2f), band = new(plot.Width, 0.25f, 0.4f);
        parcel.Small.Paint(Rgba.Hex(facade.Trim)).Box(trim, band);

        // It stands out of the wall, where a camera held off the wall alone would be inside it.
        parcel.Obstacle(trim, band);
    }

    /// <summary>Slabs with solid fronts on the side toward -z, over the bays at both ends.</summary>
    public static void Balconies(this Parcel parcel, Facade facade, Rect plot, float bottom, int floors)
    {
        // The same rounding as in Building, so that balconies line up with the stretched bays. The
        // plot must be wide enough to round to at least one.
        var bay = plot.Width / MathF.Round(plot.Width / Facade.BayWidth);
        var mesh = parcel.Small.Paint(Rgba.Lerp(Rgba.Hex(facade.Wall), Rgba.Hex(facade.Trim), 0.7f));
        // Without a ground floor below, floor 0 is at street level and gets no balcony.
        for (var floor = bottom > 0 ? 0 : 1; floor < floors; floor++)
        {
            foreach (var x in new[] { plot.X + bay / 2, plot.Right - bay / 2 })
            {
                Vector3 centre = new(x, bottom + floor * Facade.FloorHeight + 0.55f, plot.Y - 0.5f), size = new(bay - 0.5f, 1, 1);
                mesh.Box(centre, size);
                parcel.Obstacle(centre, size);
            }
        }
    }

    /// <summary>A shed with a pitched roof and roller doors toward -z.</summary>
    public static void Shed(this Parcel parcel, Rect plot, float height, Rgba roof)
    {
        parcel.Walls(Surface.Brick.Path).Walls(plot.Corners(), 0, height, Surface.Brick.Tile);
        // The eaves overhang by 0.5 m and the ridge rises by an eighth of the width, so 2 m on a
        // 16 m shed.
        Vector2[] gable = [new(plot.X - 0.5f, height), new(plot.Centre.X, height + plot.Width / 8), new(plot.Right + 0.5f, height)];
        parcel.Plain.Paint(roof).Prism(gable, plot.Y - 0.5f, plot.Top + 0.5f);
        foreach (var x in GroundPlane.Spread(plot.Width, 9).Select(x => x + plot.Centre.X))
        {
            parcel.Plain.Paint(CityColors.Steel).Box(new(x, 2.1f, plot.Y), new(5, 4.2f, 0.2f));
            // Six ribs per door, from 0.6 to 4.1 m up. They lie 3 cm in front of the door's face,
            // which itself stands 0.1 m out of the wall.
            for (var y = 0.6f; y < 4.2f; y += 0.7f)
                parcel.Small.Paint(CityColors.Steel * 0.75f)
                    .Wall(new(x - 2.5f, plot.Y - 0.13f), new(x + 2.5f, plot.Y - 0.13f), y, y + 0.08f);
        }
        parcel.Obstacle(plot.Centre.OnGround(height / 2), plot.Size.OnGround(height));
    }

    private static void ShopRow(Parcel parcel, Frontage front, Random random)
    {
        // Until the method returns, x runs along the front and z = 0 is the wall, with the street
        // toward -z. Awning relies on this frame too.
        using var frame = parcel.At(front.Middle.Flat(), front.Yaw);
        var shop = random.Next(ShopFronts.Count);
        foreach (var unit in Rect.Around(default, new(front.Length, 1)).Cells(8, 1))
        {
            // Steps on by 1 to 4, so neighbouring units differ as long as there are more than 4
            // shops.
            shop = (shop + 1 + random.Next(4)) % ShopFronts.Count;
            parcel.Shops.Wall(new(unit.X, 0), new(unit.Right, 0), 0, ShopFronts.Height, ShopFronts.Uv(shop));
            if (random.Next(3) == 0) Awning(parcel, unit.Inset(0.4f, 0), ShopFronts.ColorOf(shop));
        }
    }

    // Solid, since someone on foot stands under it with the camera close behind.
    private static void Awning(Parcel parcel, Rect unit, Rgba color)
    {
        const float Low = 2.35f, High = 2.85f, Reach = 1.4f;
        foreach (var (index, stripe) in unit.Cells(1, 1).Index())
        {
            Vector3 a = new(stripe.X, Low, -Reach), b = new(stripe.X, High, 0);
            Vector3 c = b with { X = stripe.Right }, d = a with { X = stripe.Right };
            // Both windings are drawn, so the cloth shows from above and from below.
            parcel.Small.Paint(index % 2 == 0 ? color : CityColors.White).Face(a, b, c, d).Face(d, c, b, a);
        }
        parcel.Obstacle(new(unit.Centre.X, (Low + High) / 2, -Reach / 2), new(unit.Width, High - Low, Reach));
    }

    private static void Clutter(MeshBuilder mesh, Rect roof, float height, Rgba wall, Random random)
    {
        mesh.Paint(wall * 0.95f).Post(Somewhere(), 3.2f, 2.5f);
        for (var cooler = random.Next(1, 4); cooler > 0; cooler--) mesh.Paint(Rgba.Hex(0x6fb0d6)).Post(Somewhere(), 1.1f, 1.2f);
        if (random.Next(2) > 0) return;
        // Kept in a variable because each call draws a new place, and both ends of the tank need
        // the same one.
        var tank = Somewhere();
        mesh.Paint(CityColors.White).Cylinder(tank, tank + Vector3.UnitY * 1.9f, 0.9f, sides: 6);

        Vector3 Somewhere() => new(random.Between(roof.X, roof.Right), height, random.Between(roof.Y, roof.Top));
    }
}
