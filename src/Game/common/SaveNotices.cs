using Quennoby.Art;

namespace Quennoby.Game.Common;

/// <summary>Tells the player what went wrong with the save, each trouble once until it is mended. It lets the pointer through, so play goes on under it.</summary>
public sealed class SaveNotices : Component
{
    private const int Depth = 1050;
    private const float Seconds = 7;

    private static readonly Dictionary<SaveTrouble, string> Words = new()
    {
        [SaveTrouble.DamagedPreviousUsed] = "فایل ذخیره‌ی بازی آسیب دیده بود؛ ذخیره‌ی قبلی شما بارگذاری شد.",
        [SaveTrouble.DamagedPartlyRead] = "فایل ذخیره‌ی بازی آسیب دیده بود؛ آنچه از آن سالم مانده بود بارگذاری شد.",
        [SaveTrouble.DamagedStartedFresh] = "فایل ذخیره‌ی بازی آسیب دیده بود و خوانده نشد؛ بازی از ابتدا شروع شد.",
        [SaveTrouble.MissingPreviousUsed] = "آخرین ذخیره‌ی بازی پیدا نشد؛ ذخیره‌ی قبلی شما بارگذاری شد.",
        [SaveTrouble.CannotSave] = "پیشرفت شما ذخیره نمی‌شود: دیسک پر است یا روی آن نوشته نمی‌شود.",
        [SaveTrouble.FolderReadOnly] = "پیشرفت شما ذخیره نمی‌شود: پوشه‌ی ذخیره‌ی بازی فقط‌خواندنی است یا اجازه‌ی نوشتن در آن را ندارید.",
    };

    private bool showing;

    protected override void OnFrame()
    {
        if (showing || Store.TakeTrouble() is not (var trouble and not SaveTrouble.None)) return;
        showing = true;
        Run(Show(Words[trouble], trouble is SaveTrouble.CannotSave or SaveTrouble.FolderReadOnly));
    }

    private IEnumerable<Wait> Show(string words, bool cannotSave)
    {
        var canvas = Scene.Canvas("Save notice canvas", Depth);
        var (box, text) = canvas.Toast("saveNotice", words, Place.Top(0, 20, 700, 76));
        (box.Visible, text.Size, text.Align) = (true, Theme.SmallSize + 2, TextAlign.Right);
        box.Icon(Icons.Warning, Place.Right(18, 0, 36, 36)).Color = Theme.Accent;
        text.Place = Place.Inset(8, 66, 8, 22);
        // Once the player has mended the folder and a save has gone through, the notice no longer holds.
        for (var age = 0f; age < Seconds && !(cannotSave && Store.SavingMended); age += Clock.RealDelta) yield return Wait.NextFrame;
        canvas.Object.Remove();
        showing = false;
    }
}
