/*
 * One sheet serves a win, a loss and a race that ran out of time. The finish detector writes rank
 * and time and then calls activeRewardButton, while the clock calls ShowTimeUp, which ends the
 * race itself. Bind must come first, since it supplies the manager's actions behind the buttons
 * and that ending.
 */
using Quennoby.Art;

namespace Quennoby.Game.Levels;

/// <summary>The sheet that ends a one-against-one race. It keeps to the right, and leaves the rest of the window to the car.</summary>
public sealed class DuelResults
{
    private const float Width = 440, RowHeight = 58;

    private readonly Widget root, rewards;
    private readonly Panel sheet;
    private readonly Picture emblem;
    private readonly Label title, noRewardText;
    private readonly Button raceAgainObj, freeRide;
    /// <summary>
    /// Null until Bind, and until then ShowTimeUp shows the sheet without ending a race.
    /// </summary>
    private Action? endRace;

    public DuelResults(Scene scene)
    {
        root = scene.Canvas("duelResult", depth: 4, blocks: true).Hidden();
        sheet = root.Panel("Sheet", Place.Right(48, 0, Width, 0));
        emblem = sheet.Icon(Icons.Trophy, Place.TopRight(26, 26, 40, 40));
        title = sheet.Title("", Place.TopRight(80, 18, 330, 56), align: TextAlign.Right);
        var column = sheet.Column(Place.Inset(94, 24, 24, 24));
        var figures = column.Row(Place.Tall(116));
        playerOneRankCounterText = ResultPanels.Figure(figures, "رتبه", Theme.Accent);
        playerOneTimer = ResultPanels.Figure(figures, "زمان", Theme.Text);
        noRewardText = column.Title("", Place.Tall(RowHeight), color: Theme.Muted);

        var ways = sheet.Row(Place.BottomStrip(24, RowHeight, sides: 24));
        // The caption is blank here. The finish detector writes it on being created.
        resetButton = ways.Button("resetDuel", "", Place.Fill(), Icons.Restart);
        raceAgainObj = ways.Button("raceAgain", "مسابقه دوباره", Place.Fill(), Icons.Flag, ButtonStyle.Primary);
        freeRide = ways.Button("resetToFreeRiding", "رانندگی آزاد", Place.Fill(), Icons.Road);

        rewards = column.Column(Place.Fill());
        var caption = $"دریافت {FinalDetectRankTwoCarsRacing.Reward} امتیاز";
        rewardButtonOne = rewards.Button("rewardButtonOne", caption, Place.Tall(RowHeight), Icons.Coin, ButtonStyle.Primary);
    }

    /// <summary>
    /// Raised by a click on any button from AddVideoButton. The finish detector listens, and pays
    /// no points itself.
    /// </summary>
    public event Action? VideoChosen;

    public Label playerOneRankCounterText { get; }
    public Label playerOneTimer { get; }
    public Button rewardButtonOne { get; }
    public Button resetButton { get; }

    /// <summary>Offers the winner a video in place of the plain reward.</summary>
    public Button AddVideoButton(string name, string caption) =>
        rewards.Button(name, caption, Place.Tall(RowHeight), Icons.Video).OnClick(() => VideoChosen?.Invoke());

    public void Bind(DuelManager manager)
    {
        endRace = manager.End;
        // This and raceAgainObj do the same thing. A win shows the one and a loss the other.
        resetButton.OnClick(manager.resetToRaceSelection);
        raceAgainObj.OnClick(manager.resetToRaceSelection);
        freeRide.OnClick(manager.resetToFreeRiding);
    }

    /// <summary>
    /// Sets every part that differs between the outcomes, so the sheet can be shown again after a
    /// different result.
    /// </summary>
    public void activeRewardButton(bool won)
    {
        root.Visible = true;
        rewards.Visible = resetButton.Visible = won;
        noRewardText.Visible = raceAgainObj.Visible = !won;
        noRewardText.Text = "There is no reward for you";
        title.Write(won ? "برنده شدید" : "باختید");
        (emblem.Icon, emblem.Color) = won ? (Icons.Trophy, Theme.Accent) : (Icons.Flag, Theme.Bad);
        // Each row adds 70 to a base of 310: a loss, or a win with one reward button, gives 380,
        // and a video button makes it 450. Buttons added while the sheet shows do not resize it.
        sheet.Place = Place.Right(48, 0, Width, 310 + (won ? rewards.Object.Children.Length : 1) * (RowHeight + 12));

        // Escape must not throw a win away.
        (won ? rewardButtonOne : freeRide).WithKeys(Key.Escape);
    }

    /// <summary>
    /// Borrows the losing layout, then replaces its title, so the title must be written after that
    /// call. The dashes stand where the detector would have put a rank and a time.
    /// </summary>
    public void ShowTimeUp()
    {
        endRace?.Invoke();
        activeRewardButton(won: false);
        title.Write("زمان به پایان رسید");
        (playerOneRankCounterText.Text, playerOneTimer.Text) = ("-", "-");
    }
}
