/*
 * Builds the main menu's dialogs for the welcome, the recent changes, the keys and the maker. A
 * method lays out its content on the given canvas and returns the dialog without a close button or
 * any handler; InitialMenu adds those and decides when to show it. Two pieces are reached again
 * later: the greeting label, which Greet rewords, and the contact button, which InitialMenu looks
 * up by name.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Services;

namespace Quennoby.Game.Shell;

/// <summary>The main menu's reading matter. Each leaves room at its foot for a close button.</summary>
public static class InfoPanels
{
    /// <summary>
    /// InitialMenu finds the button inside the About dialog by this name, so the button must be
    /// created with this constant or the lookup fails while the menu is being built.
    /// </summary>
    public const string ContactButton = "contact";

    /// <summary>
    /// The dialogs share this placement, so a change to the 70 moves the text columns and the help
    /// picture alike.
    /// </summary>
    private static readonly Place AboveClose = Place.Inset(bottom: 70);

    /// <param name="greeting">The first line, which <see cref="Greet"/> words for the balance that the player starts with.</param>
    public static Dialog Welcome(Widget canvas, out Label greeting)
    {
        var dialog = canvas.Dialog("firstTimePanelObj", "راهنما", 720, 470, Icons.Help);
        var lines = dialog.Body.Column(AboveClose, gap: 0);
        // The label starts out with FirstPoints. InitialMenu.Welcome has Greet put the actual
        // balance in before it opens the panel.
        greeting = lines.Title(Greeting(ManagerScript.FirstPoints), Place.Fill(), 24, TextAlign.Right, Theme.Accent);
        Item(lines, Icons.Garage, "در گاراژ ماشینتان را انتخاب کنید و در شهر بگردید.");
        Item(lines, Icons.Flag, "با بردن مسابقه‌ها و انجام مأموریت‌ها امتیاز بگیرید.");
        Item(lines, Icons.Wrench, "با امتیازها ماشین بخرید و آن را در تیونینگ و کارگاه بسازید.");
        Item(lines, Icons.Steering, "با کلیدهای جهت‌دار برانید. بقیه کلیدها در «راهنما» آمده است.");
        return dialog;
    }

    // The balance, not the gift: a first run that another first run came before adds nothing to what that one gave.
    public static void Greet(Label greeting, int balance) => greeting.Say(Greeting(balance));

    /// <summary>
    /// Both the first text and the later one are worded here, so they can differ only in the
    /// number.
    /// </summary>
    private static string Greeting(int balance) => $"به کوئنوبی خوش آمدید! با {balance} امتیاز شروع می‌کنید.";

    public static Dialog RecentChanges(Widget canvas)
    {
        var dialog = canvas.Dialog("firstTimePanelTwo", "تغییرات اخیر", 600, 360, Icons.Sparkle);
        var lines = dialog.Body.Column(AboveClose, gap: 0);
        Item(lines, Icons.Check, "حل مشکل تنظیم ارتفاع ماشین ها");
        Item(lines, Icons.Check, "اضافه شدن امکان گرفتن اسکرین شات در گاراژ");
        Item(lines, Icons.Check, "رفع برخی از مشکلات بازی");
        return dialog;
    }

    public static Dialog Help(Widget canvas)
    {
        var dialog = canvas.Dialog("helpPanel", "راهنما", 880, 660, Icons.Help);
        // The help is this one picture from the scene's resources, so its content changes with the
        // image and not with code here.
        dialog.Body.Picture("Keys", canvas.Object.Scene.Resources.Get<Texture>(Pictures.KeyboardPath), AboveClose, Theme.ControlRadius);
        return dialog;
    }

    public static Dialog About(Widget canvas)
    {
        var settings = canvas.Object.Scene.App.Settings;
        var dialog = canvas.Dialog("aboutPanel", "درباره سازنده", 700, 480, Icons.Info);
        var lines = dialog.Body.Column(AboveClose, gap: 4);
        Field("سازنده").Label("", Place.Fill(), align: TextAlign.Right).Say(settings[Setting.MakerName]);
        Field("ایمیل").Label("", Place.Fill(), align: TextAlign.Right).Text = settings[Setting.MakerEmail];
        Field("ارتباط با سازنده").Button(ContactButton, "پیام رسان", Place.Sized(180, 46), Icons.Message);
        // The three field rows take 3 × 48 and the gaps after them 3 × 4, 156 in all; this note
        // fills what is left of the column.
        lines.Label("", Place.Fill(), 20, TextAlign.Right, Theme.Muted).Say(
            "نظرات ، پیشنهادات ، انتقادات و شکایت از بازی و یا مشاهده هر گونه باگ و مشکل در بازی را می توانید از طریق پیام رسان ، " +
            "ایمیل بالا و یا صفحه نظرات فروشگاه با سازنده بازی در میان بگذارید.");
        return dialog;

        // Returns the row so that the caller can put the value or button beside the title. The
        // fixed title width of 180 makes the values line up from row to row.
        Stack Field(string title)
        {
            var row = lines.Row(Place.Tall(48));
            row.Title(title, Place.Wide(180), Theme.TextSize, TextAlign.Right, Theme.Accent);
            return row;
        }
    }

    /// <summary>
    /// Rows fill instead of having a height of their own, so they share the column: the greeting
    /// and four items in Welcome, three items in RecentChanges. Another item makes the others
    /// shorter, not the dialog taller.
    /// </summary>
    private static void Item(Widget column, Outline icon, string text)
    {
        var row = column.Row(Place.Fill(), gap: 16);
        row.Icon(icon, Place.Sized(28, 28));
        row.Label(text, Place.Fill(), align: TextAlign.Right);
    }
}
