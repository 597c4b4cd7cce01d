/*
 * Builds the store as a hidden layer, with a column of links beside an area left for rewards. Bind
 * wires the buttons to the garage once it exists; the garage itself shows the rating gift only
 * while its stored key is 0. Links, Rewards and Link are public, so other code can add its own
 * offers.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Game.Selection;

/// <summary>Where points are to be had without driving, and the links to the app stores.</summary>
public sealed class StoreCanvas
{
    public StoreCanvas(Scene scene)
    {
        Root = scene.Canvas("Store").Scrim("canvasForStore").Hidden();
        Root.ScreenTitle("فروشگاه");
        firstStoreIntent = scene.Add(new FirstStoreIntent());
        // The 1200 is shared out as 380 for the links, 20 for the gap and 800 for the rewards.
        var columns = Root.Row(Place.Centre(0, -20, 1200, 500), gap: 20);
        Links = columns.Panel("support", Place.Wide(380)).Column(Place.Fill(20), gap: 10);
        Links.Title("حمایت از بازی", Place.Tall(44), 24);
        giftForRateGame = Links.Button(
            "giftForRateGame", $"نظر بدهید، {NewCarSelection.RateGift} امتیاز بگیرید", Place.Tall(68), Icons.Gift, ButtonStyle.Primary);
        // The negative offsets make the tag jut out over the button's corner.
        giftForRateGame.Add("Tag", Panel.Flat(Theme.Bad, 10), Place.TopLeft(-6, -10, 48, 26))
            .Title($"+{NewCarSelection.AbbreviateNumber(NewCarSelection.RateGift)}", Place.Fill(), 16);
        Rewards = columns.Group("rewards");
    }

    public Widget Root { get; }
    public FirstStoreIntent firstStoreIntent { get; }
    public Button giftForRateGame { get; }

    /// <summary>The column of links, on the right.</summary>
    public Widget Links { get; }

    /// <summary>The rest of the canvas, 800 by 500.</summary>
    public Widget Rewards { get; }

    public void Bind(NewCarSelection garage)
    {
        var email = garage.Object.Scene.App.Settings[Setting.MakerEmail];
        Root.BackButton("backFromStore").OnClick(garage.backFromStore, garage.disableStorePanelAlarmForCars);
        giftForRateGame.OnClick(garage.VoteToGame, garage.addScoreForRateGame);
        Link("rateGame", "ثبت نظر در فروشگاه", Icons.Star).OnClick(garage.openStorePanelAlarm);
        Link("copyEmail", "کپی ایمیل سازنده", Icons.Message).OnClick(() => garage.copyTextToClipboard(email));
    }

    /// <summary>
    /// Adds below what the column already holds, so the order of calls is the order on screen.
    /// </summary>
    public Button Link(string name, string caption, Outline icon)
    {
        var link = Links.Button(name, caption, Place.Tall(50), icon);
        link.Caption.Size = 19;
        return link;
    }
}
