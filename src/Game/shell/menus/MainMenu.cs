namespace Quennoby.Game.Shell;

public static class MainMenu
{
    private const float Width = 340;
    private const float Margin = 56;

    /// <summary>The game's name over a column for buttons, on a shade that falls from the right edge of the window.</summary>
    public static Stack MainMenuColumn(this Widget parent, string subtitle)
    {
        var shade = parent.Add("Shade", Panel.Flat(Theme.Panel.Faded(0)), Place.Wide(680));
        (shade.FadeTo, shade.FadesAcross) = (Theme.Panel, true);

        var column = parent.Column(Place.Right(Margin, 0, Width, Theme.DesignSize.Y), gap: 14, align: 0.46f);
        var heading = column.Group("Heading", Place.Tall(160));
        heading.Title("کوئنوبی", Place.TopStrip(0, 96), 80, TextAlign.Right).HasShadow = true;
        heading.Add("Stripe", Panel.Flat(Theme.Accent, 3), Place.TopRight(0, 124, 44, 6));
        heading.Label(subtitle, Place.TopRight(58, 108, Width - 58, 36), 21, TextAlign.Right).HasShadow = true;
        return column;
    }
}
