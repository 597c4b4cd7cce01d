using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The widgets of the race city's settings dialog.</summary>
public sealed class CitySettingsSheet
{
    private const string Note = "توجه : در صورتی که دستگاه شما دارای سیستم سخت افزاری اعم از پردازنده،کارت گرافیک و ... ضعیفی می باشد "
        + "توصیه می شود از سطح کیفیت بالا استفاده نکنید و به جای آن از سطح کیفیت های پایین تر استفاده کنید ، زیرا امکان دارد عملکرد و "
        + "سرعت بازی کاهش یابد. اما اگر دستگاه شما دارای سیستم سخت افزاری قدرتمندی می باشد می توانید سطح کیفیت را بر روی کیفیت بالا "
        + "تنظیم کرده و از کیفیت بهتری بهره مند شوید";

    private readonly Dialog dialog;
    private readonly Widget rows;
    private readonly Button[] qualities, densities, details, skies;

    public CitySettingsSheet(Widget parent)
    {
        dialog = parent.Dialog("settingMenu", "تنظیمات", 820, 540, Icons.Settings);
        rows = dialog.Body.Column(Place.Inset(bottom: 70), gap: 14);
        qualities = Choices(Section(Icons.Sparkle, "سطح کیفیت"), SettingKeys.BasicQuality.Keys, "خیلی پایین", "پایین", "متوسط", "بالا");
        trafficNameObj = Section(Icons.Car, "ترافیک شهری");
        densities = Choices(trafficNameObj, SettingKeys.CityTraffic.Keys, "شهر خالی", "خلوت", "متوسط");
        details = Choices(Section(Icons.Road, "جزئیات پیاده‌رو"), SettingKeys.Details.Keys, "معمولی", "کم");
        skies = Choices(Section(Icons.Sun, "آسمان"), SettingKeys.Sky.Keys, "آسمان یک", "آسمان دو");
        mainSlider = Section(Icons.Volume, "صدا").Slider("volume", Place.Fill(), value: StoredSettings.DefaultVolume);
        (qualityTextLINE, trafficLine, DetailMarks, skyUnderLine) = (Marks(qualities), Marks(densities), Marks(details), Marks(skies));

        var note = dialog.Body.Panel("infoPanel", Place.Inset(bottom: 70)).Hidden();
        (infoPanel, note.Color) = (note, Theme.Control with { A = 1 });
        note.Label("", Place.Fill(24), 23, TextAlign.Right).Say(Note);
        infoImage = dialog.Body.Button("infoImage", "", Place.BottomLeft(0, 0, 54, 54), Icons.Info);
        closeImage = dialog.Body.Button("closeImage", "", infoImage.Place, Icons.Close).Hidden();
    }

    public Widget Root => dialog.Root;
    public IReadOnlyList<Widget> qualityTextLINE { get; }
    public IReadOnlyList<Widget> trafficLine { get; }
    public IReadOnlyList<Widget> DetailMarks { get; }
    public IReadOnlyList<Widget> skyUnderLine { get; }
    public Widget trafficNameObj { get; }
    public Slider mainSlider { get; }
    public Widget infoPanel { get; }
    public Button infoImage { get; }
    public Button closeImage { get; }

    public void Bind(OptionMenuCityLevel options, PanelScript panel)
    {
        foreach (var (index, button) in qualities.Index()) button.OnClick(() => options.qualityMethod((Quality)index));
        foreach (var (index, button) in densities.Index()) button.OnClick(() => options.traffic(index));
        foreach (var (index, button) in skies.Index()) button.OnClick(() => panel.skyMethod(index));
        details[0].OnClick(options.normalDetails);
        details[1].OnClick(options.lowDetails);
        mainSlider.Changed += _ => options.changeSoundVolume();
        infoImage.OnClick(options.ShowInfo);
        closeImage.OnClick(options.closeInfo);
        dialog.CloseButton().OnClick(options.closeInfo, panel.settingReturnButton);
    }

    private static Widget[] Marks(Button[] buttons) => [.. buttons.Select(button => button.SelectionMark())];

    private static Button[] Choices(Widget row, IReadOnlyList<string> names, params string[] captions) =>
        [.. names.Zip(captions, (name, caption) => row.Button(name, caption, Place.Fill()))];

    private Stack Section(Outline icon, string title)
    {
        var row = rows.Row(Place.Tall(54), gap: 10);
        var heading = row.Group("Heading", Place.Wide(190));
        heading.Icon(icon, Place.Right(0, 0, 26, 26));
        heading.Title(title, Place.Inset(right: 38), 21, TextAlign.Right);
        return row;
    }
}
