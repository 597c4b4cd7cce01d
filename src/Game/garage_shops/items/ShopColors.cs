using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

public readonly record struct ShopColor(string Name, Rgba Color);

/// <summary>The colours that the shops sell.</summary>
public static class ShopColors
{
    public static readonly Outline Swatch = Outline.Circle(12, 12, 11.5f);

    /// <summary>For rims and spoilers.</summary>
    public static readonly IReadOnlyList<ShopColor> Metallics =
    [
        Of("دودی", 0x59606B), Of("طلایی", 0xE8B63A), Of("قرمز", 0xD8232A), Of("آبی", 0x2668E0), Of("سبز", 0x35B84E),
        Of("بنفش", 0x8E44D8), Of("نقره‌ای", 0xD5DAE0), Of("مسی", 0xC8703C), Of("مشکی", 0x17191D),
    ];

    public static readonly IReadOnlyList<ShopColor> Lights =
    [
        Of("سفید", 0xFFFFFF), Of("قرمز", 0xFF0000), Of("آبی", 0x0000FF), Of("زرد", 0xFFEB04), Of("سبز", 0x00FF00),
        Of("سرخابی", 0xFF00FF), Of("فیروزه‌ای", 0x00FFFF),
    ];

    public static readonly IReadOnlyList<string> MetallicPaths = NumberWords.After("material/metalicColor", Metallics.Count);

    /// <summary>The number of the car's own paint among the nine.</summary>
    public const int FactoryPaint = 2;

    /// <summary>A car's nine paints, which its shop's map deals out to the items. A new car wears the second.</summary>
    public static ShopColor[] Paints(CarDesign design) =>
    [
        Of("سفید", 0xECEEF0), new("رنگ کارخانه", design.Paint), Of("فیروزه‌ای", 0x0E9AA7), Of("قرمز", 0xC8161D), Of("بنفش", 0x6A34B8),
        Of("زرد", 0xF2B714), Of("مشکی", 0x14161A), Of("سبز", 0x4FB52A), Of("نارنجی", 0xEE6412),
    ];

    public static void Register(Resources resources)
    {
        foreach (var (path, metal) in MetallicPaths.Zip(Metallics))
            resources.Add(path, () => new Material { Color = metal.Color, Metallic = 0.3f, Smoothness = 0.6f });
    }

    private static ShopColor Of(string name, int color) => new(name, Rgba.Hex(color));
}
