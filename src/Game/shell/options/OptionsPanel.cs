/*
 * Lays out the settings sheet from two static tables and wires it to the components that do the
 * work. Build creates the buttons first, since the menu needs their selection marks, then the
 * menu, and Bind connects the two last, since the handlers are methods of that menu. A row's
 * position in its table is also its button's index, its marker's index and the enum value it
 * stands for, so the orders must change together.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Builds the settings sheet, with <see cref="OptionsMenuNew"/> and <see cref="GameResolution"/> on it.</summary>
public static class OptionsPanel
{
    /// <summary>
    /// Each handler is a function of the menu, because the table is static and exists before any
    /// menu does. The rows follow Quality from VeryLow up: ShowOnly lights the marker at
    /// (int)level.
    /// </summary>
    private static readonly (string Name, string Caption, Func<OptionsMenuNew, Action> Handler)[] Qualities =
    [
        ("veryLowQuality", "خیلی پایین", menu => menu.veryLowQualityMethod),
        ("lowQuality", "پایین", menu => menu.lowQualityMethod),
        ("mediumQuality", "متوسط", menu => menu.mediumQualityMethod),
        ("highQuality", "بالا", menu => menu.highQualityMethod),
        ("veryHighQuality", "خیلی بالا", menu => menu.veryHighQualityMethod),
    ];

    /// <summary>
    /// The rows follow ControlMode, since Bind passes a row's index to SetMobileController, which
    /// casts it to that enum.
    /// </summary>
    private static readonly (string Name, string Caption, Outline Icon, Func<OptionsMenuNew, Action> Handler)[] Controls =
    [
        ("touchScreen", "دکمه‌ها", Icons.Touch, menu => menu.touchScreenImageMethod),
        ("gyro", "حرکت ماوس", Icons.Tilt, menu => menu.gyroImageMethod),
        ("steeringWheel", "فرمان", Icons.Steering, menu => menu.steeringWheelMethod),
        ("joystick", "اهرم", Icons.Joystick, menu => menu.joystickMethod),
    ];

    /// <param name="moreEffects">Shown from medium quality up.</param>
    public static Panel Build(Widget parent, IReadOnlyList<Camera> cameras, IReadOnlyList<SceneObject> moreEffects)
    {
        var panel = parent.Panel("options", Place.Right(Theme.Margin, -34, 640, 580));
        var sheet = panel.Column(Place.Inset(16, 28, 20, 28), gap: 6);

        var qualityRow = Section(sheet, Icons.Sparkle, "کیفیت گرافیک", 50);
        // ToList makes the buttons once. Left lazy, the query would add a new set to the row each
        // time the captions, the marks or Bind went through it.
        var qualities = Qualities.Select(row => qualityRow.Button(row.Name, row.Caption, Place.Fill())).ToList();
        // Added here, between the quality and resolution sections, and filled only when the menu's
        // toggles are made below.
        var effects = sheet.Row(Place.Tall(54), gap: 10);
        AddResolutions(Section(sheet, Icons.Monitor, "وضوح تصویر", 50));
        var controlRow = Section(sheet, Icons.Steering, "شیوه فرمان دادن", 92);
        var controls = Controls.Select(row => controlRow.Button(row.Name, row.Caption, Place.Fill(), row.Icon)).ToList();
        foreach (var button in qualities.Concat(controls)) button.Caption.Size = 19;

        // The slider starts at the stored volume, so that it does not jump when the menu restores that a second later.
        var volume = parent.Object.Scene.App.Store.Volume();
        // The initialiser also builds widgets, in the order written: the sound section joins the
        // sheet after the control section, and motion blur comes before vignette in its row.
        var menu = new OptionsMenuNew
        {
            qualityTextLINE = [.. qualities.Select(button => button.SelectionMark())],
            controlImage = [.. controls.Select(button => button.SelectionMark())],
            mainSlider = Section(sheet, Icons.Volume, "صدا", 36).Slider("volume", Place.Fill(), value: volume),
            motionBlurToggle = Switch(effects, "motionBlur", "تاری حرکت"),
            vignetteToggle = Switch(effects, "vignette", "تیرگی گوشه‌ها"),
            targetCamera = cameras,
            moreEffectObjects = moreEffects,
        };
        Bind(panel.Object.Add(menu), qualities, controls);
        return panel;
    }

    private static void Bind(OptionsMenuNew menu, List<Button> qualities, List<Button> controls)
    {
        foreach (var (index, button) in qualities.Index()) button.OnClick(Qualities[index].Handler(menu));
        // Each pass has its own index, so the lambdas keep the number of their button. The first
        // handler stores and marks the mode, the second gives it to the vehicles.
        foreach (var (index, button) in controls.Index())
            button.OnClick(Controls[index].Handler(menu), () => menu.SetMobileController(index), () => menu.SetController(index));
        menu.motionBlurToggle.Changed += menu.motionBlurAction;
        menu.vignetteToggle.Changed += menu.vignetteAction;
        menu.mainSlider.Changed += _ => menu.changeSoundVolume();
    }

    private static void AddResolutions(Widget row)
    {
        var resolution = row.Object.Add(new GameResolution());
        // Handlers, Sizes and the stored keys share one index: 0 is lowResolution, 800 × 480 and
        // the first key.
        Action[] handlers = [resolution.lowResolution, resolution.mediumResolution, resolution.highResolution];
        // Lazy: the buttons come into being when the spread below runs through the query, so a
        // second pass would add a second set.
        var marks = GameResolution.Sizes.Select((size, index) =>
            row.Button(SettingKeys.Resolution.Keys[index], Fa.Digits($"{size.X} × {size.Y}"), Place.Fill()).OnClick(handlers[index])
                .SelectionMark());
        // The mark is found from the store rather than from the click.
        row.Object.Add(new ChoiceMarks([.. marks], store => SettingKeys.Resolution.Last(store, absent: true)));
    }

    private static Toggle Switch(Widget row, string name, string caption)
    {
        var well = row.Add("Well", Panel.Flat(Theme.Well, Theme.ControlRadius), Place.Inset(top: 4));
        var toggle = well.Toggle(name, caption, Place.Inset(right: 18, left: 12));
        toggle.Caption.Size = 19;
        return toggle;
    }

    /// <summary>
    /// Adds a heading to the sheet and then an empty row of the given height, which the caller
    /// fills.
    /// </summary>
    private static Stack Section(Widget sheet, Outline icon, string title, float height)
    {
        var heading = sheet.Group("Heading", Place.Tall(54));
        heading.Icon(icon, Place.BottomRight(0, 8, 26, 26));
        heading.Title(title, Place.BottomRight(36, 2, 400, 38), 21, TextAlign.Right);
        return sheet.Row(Place.Tall(height), gap: 10);
    }
}
