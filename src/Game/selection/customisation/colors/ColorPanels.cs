/*
 * Gives each paintable part of a car a menu tile, a colour picker with swatches, and a ColorSaver
 * that stores the choice. The public methods differ in the part they paint, the key they use and
 * the saver type they create; the private Add does the shared wiring. A picked colour reaches the
 * part through the paint callback, which the saver also calls once on creation with the stored or
 * initial colour. The lights need the hub, so they can be added only after it exists.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>Builds a car's colour panels.</summary>
internal static class ColorPanels
{
    private static readonly int[] Swatches = [0xF4F4F0, 0x16181D, 0xD41F26, 0xFF8A1E, 0xFFD800, 0x22A65A, 0x1F6FE0, 0x8B3FE0];

    /// <summary>
    /// Lets Add create the right kind of saver without knowing its type; the types differ only in
    /// the default colours they seed.
    /// </summary>
    private delegate ColorSaver Member(SaverPanel saver, ColorPicker picker, string key, Action<Rgba> paint);

    public static void AddBody(CustomizationMenu menu)
    {
        var paint = menu.Car.Model.Paint.Material;
        Add(menu, new("bodyColor", "رنگ بدنه", Icons.Paint, 140), "CarBodyColor", paint.Color, color => paint.Color = color,
            (saver, picker, key, apply) => new ColorPickerForCar { saver = saver, picker = picker, SavedColor = key, Paint = apply });
    }

    public static void AddGlass(CustomizationMenu menu)
    {
        // The alpha belongs to the tint's slider.
        var glass = menu.Car.Model.Glass.Material;
        // The picker gets an opaque copy, and the callback reads the glass's alpha at the moment
        // of painting, so a tint set after this panel was built survives a colour change.
        Add(menu, new("glassColor", "رنگ شیشه", TuningIcons.Glass, 115), "CarGlassColor", glass.Color with { A = 1 },
            color => glass.Color = color with { A = glass.Color.A },
            (saver, picker, key, apply) => new ColorPickerForGlass { saver = saver, picker = picker, SavedColor = key, Paint = apply });
    }

    public static void AddLights(CustomizationMenu menu, CustomizationMainManager hub)
    {
        var lamps = menu.Car.Object.Get<CarLamps>();
        var lens = menu.Car.Model.TailLamps.Material;
        AddLight(new("lightColor", "چراغ جلو", DrivingIcons.LowBeam, 160), "CarLightColor", Rgba.White, color => lamps.HeadTint = color);
        // The lens takes the lamp's colour at 0.6 strength, so a red channel of 1 becomes 0.6 on
        // the lens.
        AddLight(new("backLightColor", "چراغ عقب", TuningIcons.TailLamp, 25), "BackLightColor", lamps.TailColor,
            color => (lamps.TailColor, lens.Color) = (color, color * 0.6f));

        // The lights come on while the panel is open, to make the colour visible, and go off when
        // the menu returns.
        void AddLight(MenuEntry entry, string word, Rgba own, Action<Rgba> paint) =>
            Add(menu, entry with { Shown = open => { if (open) hub.setLightOn(); else hub.setLightOff(); } }, word, own, paint,
                (saver, picker, key, apply) => new ColorPickerForLight { saver = saver, picker = picker, SavedColor = key, Paint = apply });
    }

    public static Button AddSpoiler(CustomizationMenu menu, Material spoiler) =>
        Add(menu, new("spoilerColor", "رنگ باله", Icons.Paint, 35), "CarSpoilerColor", spoiler.Color, color => spoiler.Color = color,
            (saver, picker, key, apply) => new ColorPickerForSpoiler { saver = saver, picker = picker, SavedColor = key, Paint = apply });

    /// <summary>
    /// Smoke is emitted only while the panel is open. Each puff starts half transparent and ends at
    /// zero alpha, so it fades away in the chosen colour.
    /// </summary>
    public static Button AddBackSmoke(CustomizationMenu menu, Emitter smoke) =>
        Add(menu, new("smokeColor", "رنگ دودزا", TuningIcons.Drop, 340) { Shown = open => smoke.Emitting = open }, "CarSmokeColor",
            Rgba.White,
            color => (smoke.StartColor, smoke.EndColor) = (color.Faded(0.5f), color.Faded(0)),
            (saver, picker, key, apply) => new ColorPickerForBackSmoke { saver = saver, picker = picker, SavedColor = key, Paint = apply });

    private static Button Add(CustomizationMenu menu, MenuEntry entry, string word, Rgba own, Action<Rgba> paint, Member member)
    {
        var (panel, tile) = menu.AddSaver(entry, height: 360);
        // Starting from the part's own colour matters: the saver paints whatever the picker holds
        // when no valid colour is stored.
        var picker = panel.Body.Add($"{entry.Name} picker", new ColorPicker { Color = own }, Place.Inset(bottom: 64));
        var row = panel.Body.Row(Place.BottomStrip(0, 42), gap: 7);
        foreach (var color in Swatches.Select(hex => Rgba.Hex(hex)))
        {
            // A swatch only sets the picker, so its colour takes the same route to the part as a
            // free choice.
            var swatch = row.Button($"swatch {color.ToHex()}", "", Place.Fill()).OnClick(() => picker.Color = color);
            (swatch.Color, swatch.Radius) = (color, 21);
        }

        // Token and word form the key, as in "FirstCarBodyColor". The saver's Seed joins the same
        // two pieces, so a word changed in one place must change in the other.
        var saver = menu.Parts.Add(member(panel, picker, menu.Row.Token + word, paint));
        panel.Bind(saver.backFromColorOptionsWithSave, saver.backFromColorOptionsWithoutSave);
        return tile.OnClick(saver.enableOpenColorOptionState);
    }
}
