using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>
/// A deck in the testing ground's infield that shows one <see cref="Exhibit"/> at a time. An exhibit is built when it is chosen and
/// removed when it is left, so it starts afresh at every visit and costs the drivers nothing.
/// </summary>
internal sealed class Workbench
{
    public const string Title = "میز کار";
    public const float ListWidth = 230, HintHeight = 64;

    private readonly SceneObject root;
    private readonly SceneObject[] driving;
    private readonly List<Widget> marks = [];
    private readonly Label hint;
    private SceneObject? shown;

    /// <param name="driving">What is put away while the workbench is open.</param>
    public Workbench(Scene scene, params SceneObject[] driving)
    {
        this.driving = driving;

        // The deck lies over the grid that the copiers fill, which starts at the world's origin.
        root = scene.Add("Workbench", new(9, 0, 9));
        root.Active = false;
        AddDeck(scene.Resources);

        var canvas = root.Canvas("Workbench Panel", depth: 2);
        canvas.BackButton("leaveWorkbench", Place.TopRight(Theme.Margin, Theme.Margin, ListWidth, 52)).OnClick(Close);
        AddList(canvas);
        var strip = canvas.Group("Beside The List", Place.Inset(right: ListWidth + 12));
        hint = strip.Panel("Hint", Place.TopStrip(Theme.Margin, HintHeight, Theme.Margin)).Label("", Place.Inset(4, 20, 4, 20), 19);
    }

    public void Open()
    {
        SetOpen(true);
        Show(0);
    }

    private void Close()
    {
        Clear();
        SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        root.Active = open;
        foreach (var part in driving) part.Active = !open;
        root.Scene.Vehicles.Player?.Controllable = !open;
    }

    private void Show(int index)
    {
        Clear();
        var exhibit = Exhibit.All[index];
        marks.ShowOnly(index);
        hint.Write(exhibit.Hint);

        // Hidden while it is built, so that its components are created with everything in place.
        shown = root.Add(new SceneObject($"Exhibit {exhibit.Name}") { Active = false });
        exhibit.Build(new Stand(shown));
        shown.Active = true;
    }

    private void Clear()
    {
        shown?.Active = false;
        shown?.Remove();
        shown = null;
    }

    private void AddDeck(Resources resources)
    {
        var deck = root.Add(new SceneObject("Deck") { Layer = Layers.Ground });
        deck.Add(new Model(BenchProps.Deck(), Facets.Matt(resources)) { CastsShadow = false });
        deck.Add(Collider.Box(new(BenchProps.DeckSide, 1, BenchProps.DeckSide), new(0, -0.5f, 0)));
    }

    private void AddList(Widget canvas)
    {
        var place = new Place(Vector2.UnitX, Vector2.One, new(-Theme.Margin - ListWidth, Theme.Margin), new(-Theme.Margin, -88));
        var list = canvas.Panel("Exhibits", place).Column(Place.Fill(10), gap: 4);
        foreach (var (index, exhibit) in Exhibit.All.Index())
        {
            var button = list.Button(exhibit.Name, exhibit.Title, Place.Fill()).OnClick(() => Show(index));
            button.Caption.Size = 18;
            marks.Add(button.SelectionMark());
        }
    }
}
