/*
 * Lays out the loading cover from back to front: backing, picture, dark strip, spinning mark and
 * caption. The owner of the returned record shows or hides it all through Root.
 */
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>A picture that covers the window, with a caption and a spinning mark in its corner.</summary>
public sealed record LoadingScreen(Widget Root, Picture Picture, Label Caption)
{
    public static LoadingScreen Build(Widget parent, Texture? picture)
    {
        var root = parent.Add("loading screen", Panel.Flat(Theme.Panel with { A = 1 }), Place.Fill());
        // Keeps clicks from reaching the widgets under the cover during a load.
        root.BlocksPointer = true;
        var image = root.Picture("splashImage", picture, Place.Fill());
        var shade = root.Add("Shade", Panel.Flat(Rgba.Clear), Place.BottomStrip(0, 150));
        shade.FadeTo = Rgba.Black.Faded(0.7f);

        var mark = root.Add("Mark", new Ring { Fill = 0.3f, Width = 5 }, Place.BottomRight(40, 46, 40, 40));
        // The minus sign turns it against LoadingCircle's default direction, one full turn in 360
        // / 300 = 1.2 seconds.
        mark.Object.Add(new LoadingCircle { rotateSpeed = -300 });
        return new LoadingScreen(
            root, image, root.Title(Furniture.LoadingCaption, Place.BottomRight(96, 42, 1100, 48), 24, TextAlign.Right));
    }

    /// <summary>
    /// Separate from Build, so a screen has a bar only if its caller asks, as LoadMainLevel does.
    /// </summary>
    public Slider AddBar() => Root.Bar("slider", Place.BottomStrip(20, 8, 40));
}
