using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>
/// What a second copy of the game shows in its small window before it exits: the first copy has the save. It is drawn for
/// a window of half the design's size, so its words are twice the usual.
/// </summary>
public static class AlreadyRunningScene
{
    public const string Name = "AlreadyRunning";
    public const int Width = 640, Height = 360;

    public static IEnumerable<float> Build(Scene scene)
    {
        var canvas = scene.Canvas("Already running");
        canvas.Add("Backdrop", Panel.Flat(Theme.Panel with { A = 1 }), Place.Fill()).FadeTo = Rgba.Black;
        var sheet = canvas.Panel("Sheet", Place.Inset(48, 64, 48, 64));
        (sheet.Color, sheet.Border, sheet.Radius) = (Theme.Panel with { A = 0.97f }, Theme.Accent, 28);
        sheet.Icon(Icons.Warning, Place.TopRight(56, 52, 76, 76), Theme.Accent);
        sheet.Title("بازی از قبل باز است", Place.TopRight(156, 44, 900, 92), 56, TextAlign.Right);
        sheet.Add("Rule", Panel.Flat(Theme.Line), Place.TopStrip(164, 2, 56));
        sheet.Label(
            "کوئنوبی همین حالا در پنجره‌ی دیگری در حال اجراست. برای ادامه‌ی بازی به همان پنجره بروید.",
            Place.TopRight(56, 196, 1040, 170), 40, TextAlign.Right);
        var close = sheet.Button("close alreadyRunning", "بستن", Place.BottomLeft(56, 48, 320, 104), style: ButtonStyle.Primary)
            .WithKeys(Key.Escape, Key.Enter);
        (close.Caption.Size, close.Radius) = (44, 24);
        var countdown = sheet.Label("", Place.BottomRight(56, 48, 620, 104), 34, TextAlign.Right, Theme.Muted);
        scene.Add(new AlreadyRunningNotice { closeButton = close, countdownText = countdown });
        yield return 1;
    }
}

/// <summary>Closes the window when its button is pressed, or by itself after a few seconds.</summary>
public sealed class AlreadyRunningNotice : Component
{
    public const float Seconds = 8;

    private int shown = -1;

    public required Button closeButton { get; init; }
    public required Label countdownText { get; init; }

    protected override void OnCreate() => closeButton.OnClick(App.Quit);

    protected override void OnFrame()
    {
        var left = (int)Math.Ceiling(Seconds - Clock.RealTime);
        if (left <= 0) App.Quit();
        if (left == shown) return;
        shown = left;
        countdownText.Write($"تا {left} ثانیه‌ی دیگر بسته می‌شود");
    }
}
