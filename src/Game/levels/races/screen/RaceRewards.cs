/*
 * Offers a winner two buttons for each race size: one pays at once, the other pays more after a
 * rewarded advert. The advert's path runs over several frames: a press requests the advert and
 * stores the chosen size as a flag, OnFrame keeps the finish handler registered while the result
 * is awaited, and the handler reads the size back from the store. Both paths end in Pay, which
 * pays one time and then calls the leave action.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Monetisation;
using Quennoby.Services;

namespace Quennoby.Game.Levels;

/// <summary>A winner's reward for one size of race.</summary>
/// <param name="Name">The stem of the names of its buttons and of its flag.</param>
public sealed record RaceReward(string Name, int Points, int PointsWithAds)
{
    public string Flag => $"{Name}WithAds";
}

/// <summary>Pays a winner once, at once or after an advert, and then leaves the result panel.</summary>
public sealed class RaceRewards : Component
{
    public const string ShowScoreKey = "ShowScoreAfterWinRace";

    /// <summary>From three cars to eight.</summary>
    public static readonly IReadOnlyList<RaceReward> Table =
    [
        new("addOneHundredScore", 75, 200),
        new("addTwoHundredScore", 175, 300),
        new("addThreeHundredScore", 275, 400),
        new("addFourHundredScore", 375, 500),
        new("addFiveHundredScore", 475, 600),
        new("addSixHundredScore", 575, 700),
    ];

    /// <summary>
    /// Holds one flag for each row of Table, in the same order, so the index that comes back from
    /// the store is also an index into Table.
    /// </summary>
    private static readonly OneHotGroup Flags = new([.. Table.Select(reward => reward.Flag)]);

    private readonly Action leave;
    /// <summary>
    /// Held as one delegate, so that OnFrame passes the same instance every time and allocates
    /// nothing.
    /// </summary>
    private readonly Action<AdvertResult> advertFinished;
    private bool awaitsAdvert;
    private bool hasPaid;

    public RaceRewards(ResultPanels results, Action leave)
    {
        (this.leave, advertFinished) = (leave, OnAdvertFinished);
        foreach (var (size, reward) in Table.Index())
        {
            // The rows are built from the same Table, so a reward and its row share an index.
            var row = results.rewardButton[size];
            Offer(row, reward.Flag, "با تبلیغات", reward.PointsWithAds, Icons.Video, ButtonStyle.Primary)
                .OnClick(() => addScoreWithAds(size));
            Offer(row, $"{reward.Name}WithoutAds", "بدون تبلیغات", reward.Points, Icons.Coin, ButtonStyle.Normal)
                .OnClick(() => addScoreWithoutAds(size));
        }
    }

    private string ZONE_ID => App.Settings[Setting.RaceRewardZone];

    public void addScoreWithoutAds(int size) => Pay(Table[size].Points);

    public void addScoreWithAds(int size)
    {
        awaitsAdvert = true;
        this.RequestClassic(ZONE_ID, AdvertKind.Rewarded, show: true);
        Store.Set(ShowScoreKey, true);
        Flags.Choose(Store, size);
    }

    protected override void OnStart() => App.Adverts.Classic.Initialise(this, App.Settings[Setting.LevelPanelAppKey]);

    // The network has room for one handler, and the finisher's offer on the same panel wants it too.
    protected override void OnFrame()
    {
        if (awaitsAdvert) App.Adverts.Classic.WhenFinished(this, advertFinished);
    }

    private static Button Offer(Widget row, string name, string title, int points, Outline icon, ButtonStyle style)
    {
        var button = row.Button(name, "", Place.Fill(), style: style);
        var ink = style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text;
        button.Title($"{points}  امتیاز", Place.TopStrip(10, 48), 28, color: ink);
        button.Icon(icon, Place.Bottom(58, 17, 24, 24), ink);
        button.Label(title, Place.Bottom(-16, 12, 116, 34), 19, color: ink);
        return button;
    }

    private void OnAdvertFinished(AdvertResult result)
    {
        awaitsAdvert = false;
        // The choice has to be read before Clear wipes it. An advert that was cut short, or a
        // result with no stored choice, pays nothing but still clears the flags.
        var chosen = Flags.Last(Store);
        Flags.Clear(Store);
        if (result is { Completed: true, Rewarded: true } && chosen is { } size) Pay(Table[size].PointsWithAds);
    }

    private void Pay(int points)
    {
        // Both buttons and the advert's handler can lead here. If a winner of the smallest race
        // asks for the advert and then takes the plain 75, a late advert result does not add its
        // 200.
        if (hasPaid) return;
        hasPaid = true;
        Store.Earn(points, announce: false);
        Store.Set(ShowScoreKey, true);
        leave();
    }
}
