/*
 * Holds a fixed list of five adverts for the game itself, each made of a headline, a line of text,
 * an icon, a colour and a splash picture.
 */
using Quennoby.Art;
using Quennoby.Services;

namespace Quennoby.Game.Monetisation;

/// <summary>What the banners and the advert card show: the game's own sights.</summary>
public static class HouseAdverts
{
    public static IReadOnlyList<HouseAdvert> All { get; } =
    [
        Of(poster: 4, Icons.Paint, 0x8B5CF6, "ماشینت را خاص کن", "رنگ، رینگ و نئون در گاراژ تیونینگ"),
        Of(poster: 0, Icons.Flag, 0xE8467C, "قهرمان خیابان‌ها شو", "مسابقه شهری با هفت رقیب سرسخت"),
        Of(poster: 2, Icons.Sun, 0xEE7A2B, "گرد و خاک به پا کن", "دو دور نفس‌گیر میان تپه‌های شنی"),
        Of(poster: 3, Icons.Steering, 0x1FA588, "دست‌فرمانت را بساز", "تمرین رانندگی در جاده جنگلی"),
        Of(poster: 1, Icons.Road, 0x2F86E8, "بی‌عجله بران", "گشت آزاد در روز، غروب، شب و باران"),
    ];

    /// <summary>
    /// The picture is passed as a function because the static list has no resources to hand; Splash
    /// runs only when a caller supplies them.
    /// </summary>
    private static HouseAdvert Of(int poster, Outline icon, int color, string headline, string line) =>
        new(headline, line, icon, Rgba.Hex(color), resources => Pictures.Splash(resources, poster));
}
