using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>The sheets that end a race. They keep to the right, and leave the rest of the window to the car.</summary>
public sealed class ResultPanels
{
    private const float Width = 440;

    public ResultPanels(Widget parent)
    {
        (panelSuccess, Sheet) = AddSheet(parent, "panelSuccess", "نتیجه", Icons.Trophy, Theme.Accent);
        var figures = Sheet.Row(Place.Tall(116));
        playerOneRankCounterText = Figure(figures, "رتبه", Theme.Accent);
        playerOneTimer = Figure(figures, "زمان", Theme.Text);
        var rewards = Sheet.Add("Rewards", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Tall(164));
        rewards.Title("پاداش", Place.TopStrip(4, 40), 21, color: Theme.Muted);
        noRewardText = rewards.Title("", Place.Inset(44, 12, 28, 12), 23);
        rewardButton = [.. RaceRewards.Table.Select(reward => rewards.Row(Place.Inset(48, 12, 12, 12)).Hidden())];

        (panelFailed, var failure) = AddSheet(parent, "panelFailed", "باختید", Icons.Warning, Theme.Bad);
        textFailed = failure.Title("زمان مسابقه به پایان رسید", Place.Tall(90), 24);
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

    /// <summary>Makes the success sheet taller by a row that every finisher is offered.</summary>
    public Widget AddOffer(string title)
    {
        panelSuccess.Place = Place.Right(48, 0, Width + 80, 610);
        var offer = Sheet.Group("Offer", Place.Tall(106));
        offer.Title(title, Place.TopStrip(0, 40), 21, color: Theme.Muted);
        return offer.Group("Buttons", Place.BottomStrip(6, 58));
    }

    /// <summary>For a race that pays nothing.</summary>
    public void LeaveOutRewards() => (noRewardText.Object.Parent!.Active, panelSuccess.Place) = (false, Place.Right(48, 0, Width, 316));

    private static (Widget Panel, Widget Sheet) AddSheet(Widget parent, string name, string title, Outline icon, Rgba color)
    {
        var panel = parent.Panel(name, Place.Fill()).Hidden();
        panel.Icon(icon, Place.TopRight(26, 26, 40, 40), color);
        panel.Title(title, Place.TopRight(80, 18, 240, 56), align: TextAlign.Right);
        return (panel, panel.Column(Place.Inset(94, 24, 94, 24)));
    }

    public static Label Figure(Widget row, string caption, Rgba color)
    {
        var well = row.Add("Figure", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Fill());
        well.Title(caption, Place.TopStrip(4, 36), 21, color: Theme.Muted);
        return well.Title("", Place.BottomStrip(4, 76), 54, color: color);
    }
}
