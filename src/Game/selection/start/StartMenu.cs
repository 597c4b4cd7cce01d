/*
 * Builds a side sheet whose three rows of buttons each mirror a OneHotGroup in the Store. A tap
 * calls a garage method, which stores the member; the ChoiceMarks read the group back, so the
 * marks follow the Store and not the tap itself. The two city buttons leave through the garage's
 * scene loading, and Back returns to the main panel.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Drive type, traffic, time of day, and the two cities.</summary>
public sealed class StartMenu
{
    private readonly SideSheet sheet;
    /// <summary>
    /// A button's index is its member number in the group and, for drive types and times, also the
    /// HandlingPreset or Weather value, so captions, keys and enum must keep one order.
    /// </summary>
    private readonly Button[] driveTypes, traffic, times;
    private readonly Button mainCity, newCity;

    public StartMenu(Widget canvas)
    {
        sheet = new SideSheet(canvas, "startMenu", "آماده حرکت", 520);
        var column = sheet.Body.Column(Place.Fill(), gap: 6);
        driveTypes = Choice(column, "نوع رانندگی", StartChoice.DriveType, 46, "واقعی", "مسابقه", "دریفت", "آرکید", "تفریحی");
        traffic = Choice(column, "ترافیک", GarageKeys.Traffic, 46, "بدون ترافیک", "کم", "متوسط");
        times = Choice(column, "زمان و هوا", SettingKeys.TimeOfDay, 84, "روز", "غروب", "شب", "باران");
        foreach (var (button, icon) in times.Zip([Icons.Sun, Icons.Sunset, Icons.Moon, Icons.Rain])) button.Icon = icon;

        column.Group("Gap");
        mainCity = column.Button("mainCity", "شهر اصلی، با مأموریت", Place.Tall(64), Icons.Pin, ButtonStyle.Primary);
        newCity = column.Button("newCity", "شهر نو", Place.Tall(56), Icons.Road);

        var notices = Root.Column(Place.Bottom(-220, Theme.Margin, 560, 130), gap: 8, align: 1);
        trraficModeMessage = notices.Toast("trraficModeMessage", "با ترافیک شاید سرعت بازی کمی پایین بیاید", Place.Tall(56)).Box;
        rainModeMessage = notices.Toast("rainModeMessage", "با باران شاید سرعت بازی کمی پایین بیاید", Place.Tall(56)).Box;
    }

    public Widget Root => sheet.Root;
    public Button rainModeButton => times[(int)Weather.Rain];
    public Widget trraficModeMessage { get; }
    public Widget rainModeMessage { get; }

    public void Bind(NewCarSelection garage)
    {
        // driveTypeMethod stores the choice, and setDriveType puts it into force now.
        foreach (var (member, button) in driveTypes.Index())
            button.OnClick(() => garage.driveTypeMethod(member), () => garage.setDriveType(member));
        foreach (var (member, button) in traffic.Index()) button.OnClick(() => garage.trraficMethod(member));
        foreach (var (member, button) in times.Index()) button.OnClick(() => garage.timeOfDayMethod((Weather)member));
        // Leads to nextScene, which is the main city unless the garage was given another.
        mainCity.OnClick(garage.OpenScene);
        newCity.OnClick(() => garage.OpenNewScene(SceneNames.NewCity));
        sheet.Back.OnClick(() => garage.ShowStartMenu(false));
    }

    private static Button[] Choice(Widget column, string title, OneHotGroup group, float height, params string[] captions)
    {
        column.Title(title, Place.Tall(42), 20, TextAlign.Right);
        var row = column.Row(Place.Tall(height), gap: 6);
        // The key becomes the button's name. Zip pairs by position and stops at the shorter list,
        // so a key without a caption gets no button.
        var buttons = group.Keys.Zip(captions, (key, caption) => row.Button(key, caption, Place.Fill())).ToArray();
        foreach (var button in buttons) button.Caption.Size = Theme.SmallSize;
        row.Object.Add(new ChoiceMarks([.. buttons.Select(button => button.SelectionMark())], store => group.First(store)));
        return buttons;
    }
}
