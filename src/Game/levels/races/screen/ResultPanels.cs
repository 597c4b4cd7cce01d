/*
 * Builds the success and failure sheets, both hidden, through one shared routine, and fills the
 * success sheet with the place, the time and a well of rewards. The other methods then adapt them:
 * AddOffer enlarges the well and its sheet for a second choice, LeaveOutRewards removes the well
 * and shortens the sheet, and AddWaysOn gives both the same two buttons. ShowPlace depends on
 * AddOffer having run first, if the divider and the caption are to follow the result.
 */
using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>The sheets that end a race. They keep to the right, and leave the rest of the window to the car.</summary>
public sealed class ResultPanels
{
    private const float Width = 440;
    private const float RewardHeight = 164;
    private const float OfferHeight = 118;

    public ResultPanels(Widget parent)
    {
        (panelSuccess, Sheet, Badge) = AddSheet(parent, "panelSuccess", "نتیجه", Icons.Trophy, Theme.Accent);
        Verdict = panelSuccess.Title("", Place.TopLeft(28, 26, 200, 40), 24, TextAlign.Left);
        var figures = Sheet.Row(Place.Tall(116));
        playerOneRankCounterText = Figure(figures, "رتبه", Theme.Accent);
        playerOneTimer = Figure(figures, "زمان", Theme.Text);
        Rewards = Sheet.Add("Rewards", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Tall(RewardHeight));
        RewardsTitle = Rewards.Title("پاداش", Place.TopStrip(4, 40), 21, color: Theme.Muted);
        noRewardText = Rewards.Title("", Place.TopStrip(44, RewardHeight - 72, sides: 12), 23);
        // The index is the race size less three: row 0 is for three cars and row 5 for eight. The
        // rows lie on the same strip and start hidden, so showing two at once would put one on top
        // of the other.
        rewardButton = [.. RaceRewards.Table.Select(_ => Rewards.Row(Place.TopStrip(48, RewardHeight - 60, sides: 12)).Hidden())];

        (panelFailed, var failure, _) = AddSheet(parent, "panelFailed", "باختید", Icons.Warning, Theme.Bad);
        textFailed = failure.Title("زمان مسابقه به پایان رسید", Place.Tall(90), 24);
        // AddSheet makes both panels with a filling place, and these lines give them their real
        // size at the right of the window.
        panelSuccess.Place = Place.Right(48, 0, Width, 492);
        panelFailed.Place = Place.Right(48, 0, Width, 290);
    }

    public Widget panelSuccess { get; }
    public Widget panelFailed { get; }
    public Label playerOneRankCounterText { get; }
    public Label playerOneTimer { get; }
    public Label noRewardText { get; }
    public Label textFailed { get; }

    /// <summary>A row for each race size, from three cars.</summary>
    public IReadOnlyList<Widget> rewardButton { get; }

    private Widget Sheet { get; }
    private Picture Badge { get; }
    private Label Verdict { get; }
    private Widget Rewards { get; }
    private Label RewardsTitle { get; }
    private Widget? Or { get; set; }

    /// <summary>Puts the player's place on the success sheet, which looks like a win only for first place.</summary>
    public void ShowPlace(int place)
    {
        // Any place but 1 takes the losing look: second place gets the flag, the muted badge and
        // the other verdict.
        var won = place == 1;
        playerOneRankCounterText.Say(place);
        playerOneRankCounterText.Color = won ? Theme.Accent : Theme.Bad;
        (Badge.Icon, Badge.Color) = won ? (Icons.Trophy, Theme.Accent) : (Icons.Flag, Theme.Muted);
        Verdict.Say(won ? "برنده شدید!" : "برنده نشدید");
        Verdict.Color = won ? Theme.Good : Theme.Bad;
        // Or is null unless AddOffer has run, and the reward caption then stays as it was built.
        // With an offer, a loser sees neither the divider nor the call to choose, having only the
        // offer's own pair to take.
        Or?.Visible = won;
        if (Or is not null) RewardsTitle.Say(won ? "پاداش: یکی را انتخاب کنید" : "پاداش");
    }

    /// <summary>Gives both sheets their restart and exit buttons.</summary>
    public void AddWaysOn(Action restart, Action exit)
    {
        foreach (var panel in new[] { panelSuccess, panelFailed })
        {
            var row = panel.Row(Place.BottomStrip(24, 58, sides: 24));
            row.Button("resetButton", "شروع مجدد", Place.Fill(), Icons.Restart).OnClick(restart);
            row.Button("exitButton", "خروج", Place.Fill(), Icons.Exit).OnClick(exit).WithKeys(Key.Escape);
        }
    }

    /// <summary>
    /// Adds to the reward well a second pair that every finisher is offered, under an "or": a winner takes one of the four.
    /// </summary>
    public Widget AddOffer(string title)
    {
        // The sheet grows from 492 to 610 and the well from 164 to 282, both by OfferHeight, so
        // the rest of the column keeps its room.
        panelSuccess.Place = Place.Right(48, 0, Width + 80, 610);
        Rewards.Place = Place.Tall(RewardHeight + OfferHeight);
        // The group is 112 high and begins 282 - 12 - 112 = 158 down the well, just under the
        // reward rows, which end at 48 + 104 = 152. Its parts fill it exactly: 24 for the divider,
        // 30 for the title and 58 for the buttons.
        var offer = Rewards.Group("Offer", Place.BottomStrip(12, OfferHeight - 6, sides: 12));
        Or = offer.Group("Or", Place.TopStrip(0, 24));
        foreach (var side in new[] { Place.Left(0, 0, 190, 2), Place.Right(0, 0, 190, 2) }) Or.Add("Line", Panel.Flat(Theme.Line, 1), side);
        Or.Label("یا", Place.Fill(), Theme.SmallSize, color: Theme.Muted);
        offer.Title(title, Place.TopStrip(24, 30), 19, color: Theme.Muted);
        return offer.Group("Buttons", Place.BottomStrip(0, 58));
    }

    /// <summary>For a race that pays nothing.</summary>
    public void LeaveOutRewards() => (Rewards.Object.Active, panelSuccess.Place) = (false, Place.Right(48, 0, Width, 316));

    private static (Widget Panel, Widget Sheet, Picture Badge) AddSheet(
        Widget parent, string name, string title, Outline icon, Rgba color)
    {
        var panel = parent.Panel(name, Place.Fill()).Hidden();
        var badge = panel.Icon(icon, Place.TopRight(26, 26, 40, 40), color);
        // The icon reaches 26 + 40 = 66 in from the right, so the title starts at 80 to clear it.
        panel.Title(title, Place.TopRight(80, 18, 240, 56), align: TextAlign.Right);
        return (panel, panel.Column(Place.Inset(94, 24, 94, 24)), badge);
    }

    public static Label Figure(Widget row, string caption, Rgba color)
    {
        var well = row.Add("Figure", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Fill());
        well.Title(caption, Place.TopStrip(4, 36), 21, color: Theme.Muted);
        return well.Title("", Place.BottomStrip(4, 76), 54, color: color);
    }
}
