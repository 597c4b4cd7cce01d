/*
 * Keeps a small panel on a canvas of its own, to be filled with one house advert. Add builds it
 * hidden and disabled, and Fill only supplies the content. Once the component is enabled, every
 * late frame works out anew whether the banner shows, and disabling it hides the panel.
 */
namespace Quennoby.Services;

public enum BannerSpot { Top, Bottom, BottomLeft }

/// <summary>A banner on screen. It lets the pointer through, and steps aside while a control or a text is where it would be.</summary>
internal sealed class BannerView(Panel box) : Component
{
    private const int Depth = 500;
    private const float Width = 320, Height = 50, Gap = 12;

    private bool filled;

    public static BannerView Add(Scene scene, BannerSpot spot)
    {
        var canvas = scene.Canvas("Banner canvas", Depth);
        var box = canvas.Panel("advertBanner", spot switch
        {
            BannerSpot.Top => Place.Top(0, Gap, Width, Height),
            BannerSpot.Bottom => Place.Bottom(0, Gap, Width, Height),
            _ => Place.BottomLeft(Theme.Margin, Gap, Width, Height),
        }).Hidden();
        (box.Radius, box.BlocksPointer, box.FadesAcross) = (12, false, true);
        return canvas.Object.Add(new BannerView(box) { Enabled = false });
    }

    public void Fill(HouseAdvert advert)
    {
        if (IsRemoved) return;
        box.FadeTo = Rgba.Lerp(Theme.Panel, advert.Color, 0.3f);
        box.Emblem(advert, Place.Right(6, 0, 38, 38));
        box.Title(advert.Headline, Place.Inset(3, 54, 23, 56), 16, TextAlign.Right);
        box.Label(advert.Line, Place.Inset(26, 54, 4, 56), 12, TextAlign.Right, Theme.Muted);
        box.AdvertTag(Place.Left(10, 0, 40, 20), 11);
        filled = true;
    }

    protected override void OnDisable() => box.Visible = false;

    /// <summary>
    /// The filled flag is tested first, so an empty banner never costs a walk over the widgets.
    /// </summary>
    protected override void OnLateFrame() => box.Visible = filled && !IsInTheWay();

    private bool IsInTheWay()
    {
        App.Ui.Arrange();
        var area = box.Place.Within(Object.Get<Canvas>().Bounds);
        foreach (var widget in App.Ui.Shown)
        {
            var matters = widget is Button or Toggle or Slider or TextField or Joystick or ColorPicker or Label;
            // The banner's own texts lie inside its area, so without the IsWithin test they would
            // count as in the way and hide it.
            if (matters && widget.Bounds.Overlaps(area) && !widget.Object.IsWithin(Object)) return true;
        }
        return false;
    }
}
