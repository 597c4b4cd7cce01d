using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>The pieces that recur on the game's screens, so that they look and sit the same everywhere.</summary>
public static class Furniture
{
    public const string LoadingCaption = "در حال بارگذاری";
    public const string BackCaption = "برگشت";

    /// <summary>The way back, in the top right corner unless placed elsewhere. Escape presses it.</summary>
    public static Button BackButton(this Widget parent, string name = "back", Place? place = null) =>
        parent.Button(name, BackCaption, place ?? Place.TopRight(Theme.Margin, Theme.Margin, 150, 52), Icons.Back).WithKeys(Key.Escape);

    /// <summary>Darkens the top of the window, so that a title reads over any scenery. Add it before what goes on it.</summary>
    public static void TopShade(this Widget parent) =>
        parent.Add("Shade", Panel.Flat(Theme.Panel), Place.TopStrip(0, 170)).FadeTo = Theme.Panel.Faded(0);

    /// <summary>The name of a screen, beside its back button.</summary>
    public static Label ScreenTitle(this Widget parent, string text)
    {
        var title = parent.Title(text, Place.TopRight(194, Theme.Margin, 400, 52), align: TextAlign.Right);
        title.HasShadow = true;
        return title;
    }

    /// <summary>A button that says "buy" and the price.</summary>
    public static Button BuyButton(this Widget parent, string name, int price, Place place) =>
        parent.Button(name, $"خرید {price}", place, Icons.Coin, ButtonStyle.Primary);

    /// <summary>A round arrow at the side of the window. The next thing lies to the left, the way the reader goes.</summary>
    public static Button ArrowButton(this Widget parent, string name, bool isNext)
    {
        var place = isNext ? Place.Left(Theme.Margin, 20, 76, 76) : Place.Right(Theme.Margin, 20, 76, 76);
        var arrow = parent.Button(name, "", place, isNext ? Icons.ChevronLeft : Icons.ChevronRight);
        (arrow.Radius, arrow.IconColor) = (38, Theme.Accent);
        return arrow;
    }

    /// <summary>A round button that lies over the road. A letter key that presses it shows on a cap at its edge.</summary>
    public static Button RoundButton(this Widget parent, string name, Outline icon, Place place, Key? key = null)
    {
        var button = parent.Button(name, "", place, icon, ButtonStyle.Glass);
        button.Radius = Theme.DesignSize.Y;
        if (key is not { } letter) return button;
        var cap = button.Add("Key", Panel.Flat(Theme.Control, 5), Place.TopRight(-3, -3, 18, 18));
        cap.Title(letter.ToString(), Place.Fill(), 12, color: Theme.Muted);
        return button.WithKeys(letter);
    }

    /// <summary>A caption, a bar and a number, as one line of a column of figures.</summary>
    public static (Slider Bar, Label Number) FigureRow(this Widget column, string caption, float most)
    {
        var row = column.Row(Place.Fill(), gap: 8);
        row.Label(caption, Place.Wide(66), 18, TextAlign.Right, Theme.Muted);
        return (row.Group("Track").Bar("Bar", Place.Sized(180, 8), 0, most), row.Title("", Place.Wide(52), 18, TextAlign.Left));
    }

    /// <summary>A price in the corner of a tile.</summary>
    public static Widget PriceTag(this Button tile, int price)
    {
        var tag = tile.Add("Price", Panel.Flat(Theme.Well, 8), Place.TopLeft(5, 5, 40, 22));
        tag.Title(Fa.Digits($"{price}"), Place.Fill(), 15, color: Theme.Accent);
        return tag;
    }

    /// <summary>The ring round the chosen one of several round swatches. It starts hidden.</summary>
    public static Panel SelectionRing(this Button swatch)
    {
        var ring = swatch.SelectionMark();
        (ring.Place, ring.Color, ring.BorderWidth) = (Place.Fill(-7), Rgba.Clear, 3);
        return ring;
    }

    /// <summary>The button at the foot of a dialog. Escape presses it.</summary>
    public static Button CloseButton(this Dialog dialog) =>
        dialog.Body.Button($"close {dialog.Root.Object.Name}", "بستن", Place.Bottom(0, 0, 200, 54), style: ButtonStyle.Primary)
            .WithKeys(Key.Escape);

    /// <summary>A hidden dialog over a scrim. Show and hide its <see cref="Dialog.Root"/>, and fill its body.</summary>
    public static Dialog Dialog(this Widget parent, string name, string title, float width, float height, Outline? icon = null)
    {
        var root = parent.Scrim(name).Hidden();
        var panel = root.Panel("Sheet", Place.Sized(width, height));
        panel.Color = Theme.Panel with { A = 0.97f };
        if (icon is not null) panel.Icon(icon, Place.TopRight(28, 25, 34, 34));
        var heading = panel.Title(title, Place.TopRight(icon is null ? 28 : 74, 16, width - 102, 52), 28, TextAlign.Right);
        panel.Add("Rule", Panel.Flat(Theme.Line), Place.TopStrip(80, 1, 28));
        return new Dialog(root, heading, panel.Group("Body", Place.Inset(100, 28, 28, 28)));
    }

    /// <summary>The points balance in the top left corner unless placed elsewhere. Returns the label of the number.</summary>
    public static Label BalanceChip(this Widget parent, string name = "balance", Place? place = null)
    {
        var chip = parent.Panel(name, place ?? Place.TopLeft(Theme.Margin, Theme.Margin, 170, 52));
        (chip.Radius, chip.BlocksPointer) = (26, false);
        chip.Icon(Icons.Coin, Place.Right(10, 0, 32, 32));
        return chip.Title("", Place.Inset(right: 46, left: 14), 24);
    }

    /// <summary>A hidden message box that lets the pointer through, near the top unless placed elsewhere.</summary>
    public static (Panel Box, Label Text) Toast(this Widget parent, string name, string text = "", Place? place = null)
    {
        var box = parent.Panel(name, place ?? Place.Top(0, 96, 520, 60)).Hidden();
        (box.Color, box.Border, box.BlocksPointer) = (Theme.Panel with { A = 1 }, Theme.Accent, false);
        return (box, box.Title(text, Place.Inset(6, 20, 6, 20), Theme.TextSize));
    }

    /// <summary>Shows the one mark of several at that index, and hides the rest.</summary>
    public static void ShowOnly(this IReadOnlyList<Widget> marks, int index)
    {
        for (var i = 0; i < marks.Count; i++) marks[i].Visible = i == index;
    }
}

public sealed record Dialog(Widget Root, Label Title, Widget Body);
