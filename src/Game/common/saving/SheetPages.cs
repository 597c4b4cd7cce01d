namespace Quennoby.Game.Common;

/// <summary>Pages that take turns in a sheet's body, under a row of buttons that each bring one up.</summary>
public sealed class SheetPages(Widget body)
{
    private readonly Widget tabs = body.Row(Place.TopStrip(0, 46), gap: 8);
    private readonly List<Widget> pages = [], marks = [];

    /// <summary>The first page added is the one that shows.</summary>
    public Stack Add(string name, string caption)
    {
        var index = pages.Count;
        marks.Add(tabs.Button(name, caption, Place.Fill()).OnClick(() => Show(index)).SelectionMark());
        var page = body.Column(Place.Inset(top: 60), gap: 4);
        pages.Add(page);
        Show(0);
        return page;
    }

    public void Show(int page)
    {
        pages.ShowOnly(page);
        marks.ShowOnly(page);
    }
}
