using Quennoby.Art;

namespace Quennoby.Game.Monetisation;

/// <summary>The store's two passing offers and the countdown. The scene binds the two buttons.</summary>
public sealed record Offers(Button TenDays, Button Welcome)
{
    /// <summary>About 360 by 240 suits the block. The short offer counts only the frames in which it shows.</summary>
    public static Offers Add(Widget parent, Place place, string tenDaysCaption, string welcomeCaption)
    {
        var sheet = parent.Panel("offers", place);
        var column = sheet.Column(Place.Fill(16), gap: 8);
        column.Title("پیشنهاد ویژه", Place.Tall(34), Theme.TextSize);
        var clock = column.Title("", Place.Tall(44), Theme.TitleSize, color: Theme.Accent);
        var offers = new Offers(
            column.Button("tenDayOffer", tenDaysCaption, Place.Tall(52), Icons.Gift, ButtonStyle.Primary),
            column.Button("welcomeOffer", welcomeCaption, Place.Tall(52), Icons.Bolt));
        sheet.Object.Scene.Add(new Timer240Hours { timerText = clock, offer1 = offers.TenDays.Object });
        sheet.Object.Add(new CountdownTimer { offer1 = offers.Welcome.Object });
        return offers;
    }
}
