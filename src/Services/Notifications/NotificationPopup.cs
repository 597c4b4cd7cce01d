/*
 * Builds a canvas for one notification, slides it in and out, and removes it again. Show is an
 * iterator, so nothing appears until the caller steps through it, and it must be stepped to its
 * end for the canvas to be removed.
 */
namespace Quennoby.Services;

/// <summary>A notification that slides in at the top of the window for a moment, and lets the pointer through.</summary>
internal static class NotificationPopup
{
    private const int Depth = 1100;
    private const float Seconds = 4, SlideSeconds = 0.3f, Width = 400, Height = 76;

    public static IEnumerable<Wait> Show(Scene scene, Notification notification)
    {
        var canvas = scene.Canvas("Notification canvas", Depth);
        var box = canvas.Panel("notification", PlaceAt(0));
        (box.Color, box.Border, box.BlocksPointer) = (Theme.Panel with { A = 1 }, Theme.Accent, false);
        box.Picture("Icon", scene.Resources.Find<Texture>(notification.SmallIcon), Place.Right(12, 0, 52, 52), 12);
        box.Title(notification.Title, Place.Inset(8, 78, 36, 20), 20, TextAlign.Right);
        box.Label(notification.Text, Place.Inset(40, 78, 8, 20), Theme.SmallSize, TextAlign.Right, Theme.Muted);

        for (var age = 0f; age < Seconds; age += scene.App.Clock.RealDelta)
        {
            // The smaller of age and time left drives both slides: at 0.1 and at 3.9 seconds it is
            // 0.1.
            box.Place = PlaceAt(Maths.Smooth(MathF.Min(age, Seconds - age), 0, SlideSeconds));
            yield return Wait.NextFrame;
        }
        canvas.Object.Remove();
    }

    /// <summary>
    /// At 0 the offset is -76 - 16 = -92, wholly above the window; at 1 it is 16.
    /// </summary>
    private static Place PlaceAt(float shown) => Place.Top(0, float.Lerp(-Height - 16, 16, shown), Width, Height);
}
