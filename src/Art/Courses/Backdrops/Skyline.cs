/*
 * Builds a city as one prop: blocks on a grid inside a circle, then a tower 178 high in the
 * middle. Build picks the plots and heights, and Block adds walls to the prop's Body and windows
 * to its Lit. Both draw from one generator with a fixed seed, so the city comes out the same each
 * time, and an extra draw changes the blocks after it.
 */
namespace Quennoby.Art;

/// <summary>A city as it looks from far away: blocks that grow taller toward a television tower in the middle.</summary>
internal static class Skyline
{
    private const float Plot = 24;
    private const float Storey = 6;

    private static readonly Rgba[] Walls =
        [Rgba.Hex(0xE9DFCC), Rgba.Hex(0xD5B894), Rgba.Hex(0xA9BCCF), Rgba.Hex(0xF1EFEA), Rgba.Hex(0xC99A80)];

    public static SceneObject Build(Resources resources, float radius)
    {
        var (prop, random) = (new Prop(resources, "Skyline"), new Random(4));
        var lines = Grounds.Every(Plot, -radius, radius).ToList();
        var plots = lines.SelectMany(x => lines.Select(z => new Vector3(x, 0, z)));
        foreach (var foot in plots.Where(at => at.Length() < radius && at.Length() > Plot))
        {
            // At the rim the last factor is 0, which leaves one or two storeys. The cube keeps
            // tall blocks rare: near the centre a draw of 0.5 adds about 1.9 storeys and one of
            // 0.9 about 10.9.
            var storeys =
                1 + (int)(random.Between(0, 2) + MathF.Pow(random.NextSingle(), 3) * 15 * Maths.Smooth(foot.Length(), radius, 20));
            Block(prop, random, foot + new Vector3(random.Between(-4, 4), 0, random.Between(-4, 4)), storeys);
        }
        // The tower is turned in three parts because its band is lit; they share the rings at 124
        // and 129, so no gap opens.
        prop.Body.Paint(Walls[3]).Lathe([new(9, 0), new(4.5f, 25), new(3.2f, 112), new(13, 121), new(13, 124)], 8);
        prop.Lit.Lathe([new(13, 124), new(12, 129)], 8);
        prop.Body.Lathe([new(12, 129), new(5, 136), new(1.4f, 140), new(0.3f, 178)], 8);
        return prop.Build();
    }

    private static void Block(Prop prop, Random random, Vector3 foot, int storeys)
    {
        var size = new Vector3(random.Between(11, 18), storeys * Storey + 2, random.Between(11, 18));
        // Runs from 1 below the foot to 1 above the top storey: 3 storeys give a height of 20,
        // centred at 9.
        prop.Body.Paint(random.Pick(Walls)).Box(foot.Above(size.Y / 2 - 1), size);
        for (var pane = 0; pane < storeys * 3; pane++)
        {
            if (random.Next(3) == 0) continue;
            var (storey, column) = Math.DivRem(pane, 3);
            // Windows are only on the +x side, which faces the road in Overlook, and 0.5 in front
            // of the wall. Pane 7 is storey 2, column 1: 15.6 up and in the middle.
            var at = foot + new Vector3(size.X / 2 + 0.5f, (storey + 0.6f) * Storey, (column - 1) * size.Z * 0.29f);
            prop.Lit.Plate(at, Vector3.UnitZ * size.Z * 0.18f, Vector3.UnitY * 2.4f);
        }
    }
}
