/*
 * Shows one of the game's own adverts with a countdown and reports once closed whether it ran out.
 * Open builds the widgets and puts the component on the canvas object, and enabling it freezes the
 * clock. OnFrame counts down in real time and calls Finish at the end, which only changes the
 * look. The card stays until the player closes it, and Close passes the outcome to the callback.
 */
namespace Quennoby.Services;

/// <summary>A full-screen advert. The game stands still until it is closed, which the player may do before the countdown ends.</summary>
internal sealed class AdvertCard : Component
{
    private const int Depth = 1000;
    private const float Seconds = 5, Width = 880, PictureHeight = 495;

    private static readonly Outline Cross = Outline.Parse("M6 6l12 12 M18 6L6 18").Stroked(2.4f);
    private static readonly Outline Tick = Outline.Parse("M4.5 12.5l5 5 10-11").Stroked(2.8f);

    private readonly bool rewards;
    private readonly Action<bool> closed;
    private readonly Ring ring;
    private readonly Label count, hint;
    private readonly Picture tick;
    private readonly Button close;
    /// <summary>
    /// Real seconds still to watch. Zero or less means watched to the end, which both OnFrame and
    /// Close rely on.
    /// </summary>
    private float left = Seconds;

    private AdvertCard(Widget sheet, bool rewards, Action<bool> closed)
    {
        (this.rewards, this.closed) = (rewards, closed);
        close = sheet.Button("closeAdvert", "بستن", Place.TopRight(0, 0, 140, 52), Cross).WithKeys(Key.Escape).OnClick(Close);
        ring = sheet.Add("advertCountdown", new Ring { Width = 5 }, Place.TopLeft(0, 0, 52, 52));
        count = ring.Title("", Place.Fill(), 24);
        tick = ring.Icon(Tick, Place.Fill(14), Theme.Good).Hidden();
        hint = sheet.Label(
            rewards ? "تا پایان تماشا کنید و جایزه بگیرید" : "", Place.TopLeft(66, 0, 500, 52), 20, TextAlign.Left, Theme.Muted);
    }

    /// <param name="closed">Receives whether the card was watched to its end.</param>
    public static AdvertCard Open(Scene scene, HouseAdvert advert, bool rewards, Action<bool> closed)
    {
        var canvas = scene.Canvas("advertCard", Depth, blocks: true);
        var night = Theme.Panel with { A = 1 };
        // The panel colour is made opaque first, so its own transparency does not carry into the
        // backdrop.
        canvas.Add("Backdrop", Panel.Flat(night * 0.6f), Place.Fill()).FadeTo = Rgba.Lerp(night, advert.Color, 0.22f);

        var sheet = canvas.Group("Sheet", Place.Sized(Width, 668));
        var frame = sheet.Panel("Frame", Place.TopStrip(68, PictureHeight));
        frame.Picture("Poster", advert.Picture(scene.Resources), Place.Fill(1), Theme.PanelRadius - 1);

        var caption = sheet.Group("Caption", Place.BottomStrip(0, 88));
        caption.Emblem(advert, Place.Right(0, 0, 76, 76));
        caption.Title(advert.Headline, Place.Inset(2, 96, 38, 90), 32, TextAlign.Right);
        caption.Label(advert.Line, Place.Inset(50, 96, 4, 90), 20, TextAlign.Right, Theme.Muted);
        caption.AdvertTag(Place.Left(0, 0, 68, 32), Theme.SmallSize);
        return canvas.Object.Add(new AdvertCard(sheet, rewards, closed));
    }

    protected override void OnEnable() => Clock.IsFrozen = true;

    protected override void OnDisable() => Clock.IsFrozen = false;

    protected override void OnFrame()
    {
        // Without this, Finish would run again on every frame until the card is closed.
        if (left <= 0) return;
        // Real time, because the card itself has frozen the game's clock.
        left -= Clock.RealDelta;
        ring.Fill = left / Seconds;
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is up.
        count.Say((int)MathF.Ceiling(left));
        if (left <= 0) Finish();
    }

    private void Finish()
    {
        (ring.Track, count.Visible, tick.Visible, close.Style) = (Theme.Good, false, true, ButtonStyle.Primary);
        if (!rewards) return;
        hint.Color = Theme.Good;
        hint.Write("جایزه شما آماده است");
    }

    private void Close()
    {
        Object.Active = false;
        Object.Remove();
        // Reported last, after the card has been switched off and removed. Closing with 1.3
        // seconds left gives false, and with -0.01 gives true.
        closed(left <= 0);
    }
}
