using Quennoby.Art;

namespace Quennoby.Game.Monetisation;

internal static class VideoButtons
{
    /// <summary>Adds the two ways to fill the tank by video to a column.</summary>
    public static void RefillButtons(this Widget column, SecondNetworkRewards wholeVideos, VideoServiceRewards shortVideos)
    {
        column.Button("refillVideo", "باک پر با ویدیو", Place.Tall(56), Icons.Video)
            .OnClick(wholeVideos.RefillButtonClicked, wholeVideos.Watch);
        column.Button("shortRefillVideo", "باک پر با ویدیوی کوتاه", Place.Tall(56), Icons.Bolt)
            .OnClick(shortVideos.RefillButtonClicked, shortVideos.Watch);
    }

    /// <summary>A card of the store that names a reward, about 480 by 150. Returns the button that plays its video.</summary>
    public static Button VideoCard(this Widget parent, string name, Outline icon, int tint, string reward, string line)
    {
        var color = Rgba.Hex(tint);
        var card = parent.Panel($"{name} card", Place.Fill());
        card.FadeTo = Rgba.Lerp(Theme.Panel, color, 0.2f);
        var tile = card.Add("Emblem", Panel.Flat(color, Theme.PanelRadius), Place.Right(20, 0, 112, 112));
        tile.FadeTo = color * 0.7f;
        tile.Icon(icon, Place.Fill(22), Rgba.White);

        var body = card.Group("Body", Place.Inset(12, 150, 16, 18));
        body.Title(reward, Place.TopStrip(0, 44), 28, TextAlign.Right);
        body.Label(line, Place.TopStrip(44, 28), Theme.SmallSize, TextAlign.Right, Theme.Muted);
        var button = body.Button(name, "تماشای ویدیو", Place.BottomLeft(0, 0, 190, 46), Icons.Video);
        button.Caption.Size = 19;
        return button;
    }
}
