namespace Quennoby.Services;

/// <summary>What the card and the banners have in common.</summary>
internal static class AdvertMarks
{
    public static void Emblem(this Widget parent, HouseAdvert advert, Place place)
    {
        var side = (place.OffsetMax - place.OffsetMin).Y;
        var tile = parent.Add("Emblem", Panel.Flat(advert.Color, side * 0.24f), place);
        tile.FadeTo = advert.Color * 0.7f;
        tile.Icon(advert.Icon, Place.Fill(side * 0.19f), Rgba.White);
    }

    /// <summary>Tells the player that this is an advert.</summary>
    public static void AdvertTag(this Widget parent, Place place, float textSize) =>
        parent.Add("Tag", Panel.Flat(Theme.Line, textSize / 2), place).Label("تبلیغ", Place.Fill(), textSize, color: Theme.Muted);
}
