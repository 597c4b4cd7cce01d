/*
 * Offers the routes as cards, each with map, length, checkpoint count and reward. Cards follow the
 * order of the routes, and a click passes that position to the manager as the chosen route. The
 * canvas starts hidden and is shown from outside through Root.
 */
using System.Globalization;
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>A card for each route, with its map.</summary>
public sealed class RouteChoice
{
    private const float CardWidth = 400, CardHeight = 490, Gap = 28;

    /// <summary>
    /// Needs a title for each route, as AddCard indexes it by position.
    /// </summary>
    private static readonly string[] Titles = ["مسیر اول", "مسیر دوم"];

    private readonly Button back;
    private readonly Button[] cards;

    public RouteChoice(Scene scene, StreetPlan plan, IReadOnlyList<DuelRoute> routes)
    {
        Root = scene.Canvas("routeChoice", depth: 4, blocks: true).Hidden();
        Root.Scrim("Backdrop");
        back = Root.BackButton("leaveRaceSelection");
        Root.ScreenTitle("مسابقه دو نفره");
        Root.Object.Add(new Balance(Root.BalanceChip("scoreTextForSelectRaceLevel")));
        // The last card has no gap after it, so two routes take 828 and one takes 400.
        var row = Root.Row(Place.Centre(0, -30, routes.Count * (CardWidth + Gap) - Gap, CardHeight), Gap);
        cards = [.. routes.Select((route, index) => AddCard(row, plan, route, index))];
    }

    public Widget Root { get; }

    public void Bind(DuelManager manager)
    {
        back.OnClick(manager.closeRaceSelection);
        // Index is a fresh variable on each pass, so every handler keeps its own card's number.
        foreach (var (index, card) in cards.Index()) card.OnClick(() => manager.carsRacing(index));
    }

    private static Button AddCard(Widget row, StreetPlan plan, DuelRoute route, int index)
    {
        var card = row.Button(RideKeys.Route.Keys[index], "", Place.Wide(CardWidth));
        (card.Radius, card.Color) = (Theme.PanelRadius, Theme.Panel with { A = 0.96f });
        // The checkpoints are known from the route's constructor, so the map can be drawn before
        // the gates are laid.
        card.Picture("Map", StreetMap.Picture(plan, route.Race.Line, route.Checkpoints), Place.Inset(10, 10, 100, 10), Theme.ControlRadius);
        card.Title(Titles[index], Place.BottomRight(22, 46, 200, 48), 28, TextAlign.Right);
        // Metres to kilometres with one decimal, so 3460 becomes 3.5. The invariant culture keeps
        // the point whatever the system's language.
        var kilometres = (route.Race.Line.Length / 1000).ToString("0.0", CultureInfo.InvariantCulture);
        var detail = $"{kilometres} کیلومتر، {route.Checkpoints.Count} ایستگاه";
        card.Label(detail, Place.BottomRight(22, 14, 240, 34), 19, TextAlign.Right, Theme.Muted);
        card.Icon(Icons.Coin, Place.BottomLeft(84, 34, 32, 32));
        card.Title(Fa.Digits($"{FinalDetectRankTwoCarsRacing.Reward}"), Place.BottomLeft(20, 28, 60, 44), 26, color: Theme.Accent);
        return card;
    }

    private sealed class Balance(Label number) : Component
    {
        /// <summary>
        /// Read on each enabling and not once at construction, so points earned since then are
        /// shown.
        /// </summary>
        protected override void OnEnable() => number.Say(Store.Balance());
    }
}
