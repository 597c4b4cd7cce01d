/*
 * Builds the stands, garages, tower, tents and tyre stacks of a race meeting, and the people in
 * them. Each public building fills a Prop and returns the built object, while Bay, Tyres and
 * Spectator only add shapes to a mesh they are given. Crowds come from a Random seeded by the tier
 * count or the caller's seed, so the same arguments give the same people, and an added or
 * reordered draw changes those after it.
 */
namespace Quennoby.Art;

/// <summary>The buildings of a race meeting, and its crowd.</summary>
internal static class Paddock
{
    /// <summary>
    /// The pitch of the garages: Pits is this times the number of bays wide, and Bay's fixed sizes
    /// are drawn to fit it.
    /// </summary>
    public const float BayWidth = 8;

    private static readonly Rgba Concrete = Rgba.Hex(0xD8D8D2);
    private static readonly Rgba[] Skins = [Rgba.Hex(0xE8B890), Rgba.Hex(0xC99268), Rgba.Hex(0x9C6B48)];

    public static SceneObject Grandstand(Resources resources, float width, int tiers, Rgba roof)
    {
        var (prop, crowd, random) = (new Prop(resources, "Grandstand"), new MeshBuilder(), new Random(tiers));
        var (mesh, depth, top) = (prop.Body, tiers * 1.1f, 2 + tiers * 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var floor = 2 + tier * 0.7f;
            // Each step is a solid block from 1 m below ground up to its floor. Tier 3 has its
            // floor at 4.1 and fills z 3.3 to 4.4.
            mesh.Paint(Concrete * (tier % 2 == 0 ? 0.85f : 0.75f))
                .Box(new(0, floor / 2 - 0.5f, tier * 1.1f + 0.55f), new(width, floor + 1, 1.1f));
            // Leaves a 2 m aisle in the middle and fills about four seats in five. The aisle is
            // tested first, so its seats use up no random draw.
            foreach (var x in Grounds.Every(0.85f, 0.8f - width / 2, width / 2 - 0.8f).Where(x => MathF.Abs(x) > 1 && random.Next(5) > 0))
                Spectator(crowd, random, new(x, floor - 0.5f, tier * 1.1f + 0.5f));
        }
        mesh.Paint(Concrete).Box(new(0, top / 2 + 0.4f, depth + 0.15f), new(width, top + 2.4f, 0.3f));
        // The roof is made of strips 4 m wide, set 4 m apart: a width of 24 gives six, centred
        // from -10 to 10. Widths that are multiples of 4 are covered exactly.
        foreach (var (i, x) in Grounds.Every(4, 2 - width / 2, width / 2 - 1).Index())
        {
            mesh.Paint(i % 2 == 0 ? roof : Roadway.White).Beam(new(x, top + 4.6f, -1), new(x, top + 3.2f, depth + 0.8f), 4, 0.22f)
                .Paint(Prop.Dark);
            if (i % 2 != 0) continue;
            mesh.Limb(new(x, top, depth), new(x, top + 3.3f, depth), 0.16f, 0.16f, 4);
            mesh.Limb(new(x, top + 1, depth), new(x, top + 4.2f, 1.5f), 0.1f, 0.1f, 4);
        }
        foreach (var (i, x) in Grounds.Every(12, 6 - width / 2, width / 2 - 5).Index())
            prop.Signs.Board(Signboards.Adverts[i % Signboards.Adverts.Length], new(x, 1.3f, -0.06f), 11.6f);
        var stand = prop.Build();
        // The crowd is a mesh of its own so that it can vanish beyond 280 m and cast no shadow
        // while the stand stays.
        stand.Show(crowd, Facets.Matt(resources), shadow: false, upTo: 280);
        return stand;
    }

    /// <summary>A row of team garages under a glazed gallery. Every other door is open.</summary>
    public static SceneObject Pits(Resources resources, int bays)
    {
        var (prop, width) = (new Prop(resources, "Pits"), bays * BayWidth);
        var mesh = prop.Body;
        // The main block starts at z 5, which leaves the 5 m in front of it for the garages that
        // Bay builds.
        mesh.Paint(Concrete).Box(new(0, 1.9f, 8.5f), new(width, 5.8f, 7)).Box(new(0, 4.7f, 5.2f), new(width + 1, 1.6f, 13));
        mesh.Box(new(0, 7, 7), new(width - 2, 3, 9)).Paint(Roadway.Red).Box(new(0, 8.7f, 6), new(width + 1, 0.5f, 13));
        for (var bay = 0; bay < bays; bay++)
        {
            // Centres the row on x = 0: with four bays the middles are at -12, -4, 4 and 12.
            var x = (bay + 0.5f) * BayWidth - width / 2;
            using (mesh.At(new Vector3(x, 0, 0))) Bay(mesh, Trackside.Bright[bay % Trackside.Bright.Length], isOpen: bay % 2 == 0);
            prop.Signs.Board(Signboards.Adverts[bay % Signboards.Adverts.Length], new(x, 4.7f, -1.36f), 7.4f);
            prop.Lit.Paint(Roadway.White).Box(new(x, 3.85f, 2), new(4, 0.1f, 0.4f)).Paint(Prop.Glass);
            // The gallery is 2 m narrower than the row, so the factor 0.96 draws the panes inward.
            // With ten bays the last one ends at 38.2, inside the gallery's edge at 39.
            for (var pane = -1; pane <= 1; pane++)
                prop.Lit.Plate(new(x * 0.96f + pane * 2.5f, 7.1f, 2.44f), Vector3.UnitX * 2.3f, Vector3.UnitY * 2);
        }
        mesh.Paint(Prop.Dark).Box(new(0, 10, 1), new(16.3f, 2.2f, 0.3f));
        prop.Signs.Board(Slogan.Pits, new(0, 10, 0.78f), 16);
        return prop.Build();
    }

    public static SceneObject ControlTower(Resources resources)
    {
        var prop = new Prop(resources, "Control tower");
        prop.Body.Paint(Concrete).Box(new(0, 6.5f, 0), new(5, 15, 5)).Cylinder(new(0, 13, 0), new(0, 14.6f, 0), 3.4f, 5.2f, sides: 8);
        prop.Body.Paint(Roadway.Red).Box(new(0, 6.5f, 0), new(1.4f, 13, 5.2f))
            .Cylinder(new(0, 17.2f, 0), new(0, 18, 0), 6.4f, 5.6f, sides: 8);
        prop.Body.Paint(Prop.Dark).Limb(new(0, 18, 0), new(0, 23, 0), 0.12f, 0.04f, 4);
        // Nothing paints Lit here, so the cabin's windows keep the glass colour that Prop starts
        // with.
        prop.Lit.Cylinder(new(0, 14.6f, 0), new(0, 17.2f, 0), 5, 5.6f, sides: 8);
        return prop.Build();
    }

    public static SceneObject Tent(Resources resources, Rgba color, int seed)
    {
        var (prop, random) = (new Prop(resources, "Tent"), new Random(seed));
        var mesh = prop.Body;
        for (var side = 0; side < 4; side++)
        {
            // Each quarter turn adds one slope of the roof, one corner pole and one visitor, so
            // four turns complete the tent.
            using (mesh.At(default, Turn.Yaw(side * 90)))
            {
                mesh.Paint(color).Face(new(-2.5f, 2.9f, -2.5f), new(0, 4.3f, 0), new(2.5f, 2.9f, -2.5f));
                mesh.Paint(Roadway.White).Limb(new(2.4f, -0.5f, 2.4f), new(2.4f, 2.6f, 2.4f), 0.06f, 0.06f, 4);
                Spectator(mesh, random, new(random.Between(-1.8f, 1.8f), 0, random.Between(1, 3)));
            }
        }
        mesh.Paint(color * 0.85f).Box(new(0, 2.72f, 0), new(5, 0.36f, 5));
        return prop.Build();
    }

    /// <summary>A pile of tyres.</summary>
    public static MeshBuilder Tyres(this MeshBuilder mesh, Vector3 at, int count, Rgba color)
    {
        for (var i = 0; i < count; i++)
        {
            // A tyre is 0.26 m high, so each sits on the one below. Even ones are dark and odd
            // ones take the given colour; a count of zero adds nothing.
            using (mesh.At(at.Above(i * 0.26f)))
                mesh.Paint(i % 2 == 0 ? Rgba.Grey(0.15f) : color)
                    .Lathe([new(0.28f, 0), new(0.37f, 0.13f), new(0.3f, 0.26f), new(0, 0.18f)], 8);
        }
        return mesh;
    }

    private static void Bay(MeshBuilder mesh, Rgba team, bool isOpen)
    {
        mesh.Paint(Concrete).BothSides(() => mesh.Box(new(3.6f, 1.7f, 2.5f), new(0.8f, 4.4f, 5)));
        mesh.Paint(team).BothSides(() => mesh.Box(new(3.35f, 1.7f, -0.02f), new(0.3f, 4.4f, 0.1f)));
        // A closed door has seven slats, from the ground to 3.94 m. An open one starts at slat 6,
        // so only the top slat shows, as if rolled up.
        for (var slat = isOpen ? 6 : 0; slat < 7; slat++)
            mesh.Paint(team * (slat % 2 == 0 ? 0.92f : 0.8f)).Box(new(0, 0.3f + slat * 0.56f, 0.3f), new(6.4f, 0.56f, 0.1f));
        // A closed door hides the inside, so the back wall, bench and tyres are left out.
        if (!isOpen) return;
        mesh.Paint(Prop.Dark).Box(new(0, 2, 4.9f), new(6.4f, 4, 0.1f)).Paint(team).Box(new(0, 2.3f, 4.8f), new(6.4f, 0.4f, 0.1f));
        mesh.Paint(Roadway.Red).Box(new(-1.8f, 0.7f, 4.2f), new(2, 1.4f, 0.8f))
            .Paint(Concrete).Box(new(1.3f, 1, 4.3f), new(2.6f, 0.12f, 0.9f));
        mesh.Tyres(new(2.6f, 0.2f, 0.9f), 4, Rgba.Grey(0.2f)).Tyres(new(-2.6f, 0.2f, 1.4f), 3, Rgba.Grey(0.2f));
    }

    private static void Spectator(MeshBuilder mesh, Random random, Vector3 feet)
    {
        var neck = feet.Above(random.Between(1.25f, 1.5f));
        mesh.Paint(random.Pick(Trackside.Bright) * random.Between(0.6f, 1)).Limb(feet, neck, 0.2f, 0.3f, sides: 4);
        mesh.Paint(random.Pick(Skins)).Limb(neck, neck.Above(0.3f), 0.13f, 0.16f, sides: 4);
    }
}
