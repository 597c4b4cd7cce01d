/*
 * Shows one opponent at a time over the scene, with its emblem, name, place in the roster and
 * three measured figures. The arrows and the start button go straight to the manager, and Show
 * redraws the panel for the roster index it is given. The canvas begins hidden, and going back
 * swaps it for the route cards.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The arrows, the figures and the start button round the opponent on show.</summary>
public sealed class OpponentChoice
{
    /// <summary>
    /// Most is handed to the row along with its caption, and Read picks the figure from a design's
    /// performance.
    /// </summary>
    private static readonly (string Caption, float Most, Func<Performance, float> Read)[] Figures =
    [
        ("سرعت", 260, car => car.TopSpeed),
        ("گشتاور", 2000, car => car.Torque),
        ("وزن", 8000, car => car.Mass),
    ];

    private readonly Button back, next, previous, start;
    private readonly Picture emblem;
    private readonly Label name, place;
    private readonly (Slider Bar, Label Number)[] rows;

    public OpponentChoice(Scene scene)
    {
        canvasTwo = scene.Canvas("opponentChoice", depth: 4, blocks: true).Hidden();
        canvasTwo.TopShade();
        back = canvasTwo.BackButton("backToRoutes");
        canvasTwo.ScreenTitle("انتخاب رقیب");
        next = canvasTwo.ArrowButton("NextCar", isNext: true);
        previous = canvasTwo.ArrowButton("PreviousCar", isNext: false);
        start = canvasTwo.Button(
            "startDuel", "شروع مسابقه", Place.BottomLeft(Theme.Margin, Theme.Margin, 260, 72), Icons.Flag, ButtonStyle.Primary);

        var panel = canvasTwo.Panel("Details", Place.BottomRight(Theme.Margin, Theme.Margin, 370, 174));
        emblem = panel.Picture("Emblem", null, Place.TopRight(18, 14, 52, 52));
        name = panel.Title("", Place.TopRight(82, 14, 190, 52), 30, TextAlign.Right);
        place = panel.Label("", Place.TopLeft(20, 14, 90, 52), Theme.SmallSize, TextAlign.Left, Theme.Muted);
        var column = panel.Column(Place.Inset(74, 20, 12, 20), gap: 0);
        // Built in the order of Figures, which Show relies on when it pairs the two by position.
        rows = [.. Figures.Select(figure => column.FigureRow(figure.Caption, figure.Most))];
    }

    public Widget canvasTwo { get; }

    public void Bind(DuelManager manager)
    {
        next.OnClick(manager.NextCar);
        previous.OnClick(manager.PreviousCar);
        start.OnClick(manager.resetToTwoCarsRacingLevel).WithKeys(Key.Enter);
        // Both canvases change together, so the two blocking screens do not overlap.
        back.OnClick(() => (canvasTwo.Visible, manager.Stage.RouteChoice.Root.Visible) = (false, true));
    }

    /// <summary>
    /// The index counts from 0 and must lie within the roster. The label counts from 1, so index 2
    /// reads as 3.
    /// </summary>
    public void Show(int index)
    {
        var design = CarRosters.Opponents[index].Design;
        emblem.Texture = Emblems.Of(canvasTwo.Object.Scene.Resources, design);
        name.Write(design.DisplayName);
        place.Write($"{index + 1} از {CarRosters.Opponents.Count}");
        foreach (var (figure, (bar, number)) in Figures.Zip(rows))
        {
            bar.Value = figure.Read(Performance.Of(design));
            // Read back from the bar and cut, not rounded, so 187.6 there shows as 187.
            number.Say((int)bar.Value);
        }
    }
}
