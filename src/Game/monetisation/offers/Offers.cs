/*
 * Builds the store's offer sheet and ties each button to the timer that withdraws it. Add lays out
 * the gift, title, clock and buttons, then attaches the timers and returns the buttons.
 * Timer240Hours writes its remaining time to the clock, while CountdownTimer has no display here
 * and only stores and logs its count.
 */
using Quennoby.Art;

namespace Quennoby.Game.Monetisation;

/// <summary>The store's two passing offers and the countdown. The scene binds the two buttons.</summary>
public sealed record Offers(Button TenDays, Button Welcome)
{
    /// <summary>About 320 by 420 suits the block. The short offer counts only the frames in which it shows.</summary>
    public static Offers Add(Widget parent, Place place, string tenDaysCaption, string welcomeCaption)
    {
        var sheet = parent.Panel("offers", place);
        (sheet.Border, sheet.FadeTo) = (Theme.Accent.Faded(0.7f), Rgba.Lerp(Theme.Panel, Theme.Accent, 0.16f));
        var column = sheet.Column(Place.Fill(18), gap: 10);
        column.Group("Emblem", Place.Fill()).Icon(Icons.Gift, Place.Sized(84, 84));
        column.Title("پیشنهاد ویژه", Place.Tall(40), 28);
        var well = column.Add("Countdown", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Tall(84));
        var clock = well.Title("", Place.TopStrip(6, 48), Theme.TitleSize, color: Theme.Accent);
        var units = well.Row(Place.Bottom(0, 6, 198, 26), gap: 0).Hidden();
        foreach (var unit in (string[])["دقیقه", "ساعت", "روز"]) units.Label(unit, Place.Fill(), 15, color: Theme.Muted);

        var offers = new Offers(
            column.Button("tenDayOffer", tenDaysCaption, Place.Tall(56), Icons.Video, ButtonStyle.Primary),
            column.Button("welcomeOffer", welcomeCaption, Place.Tall(56), Icons.Video));
        // The unit captions belong to the clock's figures, so they go when the ten-day button does
        // and the clock shows its closing message.
        offers.TenDays.Object.Add(new WhileShown(() => units.Visible = true, () => units.Visible = false));
        // Added to the scene and not to the sheet, so that the ten days run on while the sheet is
        // hidden.
        sheet.Object.Scene.Add(new Timer240Hours { timerText = clock, offer1 = offers.TenDays.Object });
        sheet.Object.Add(new CountdownTimer { offer1 = offers.Welcome.Object });
        return offers;
    }
}
