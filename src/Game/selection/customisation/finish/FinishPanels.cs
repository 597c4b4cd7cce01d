/*
 * Turns a finish or tint entry into a working panel: a saver sheet, sliders that preview on one
 * material, and a FinishSaver that keeps or reverts them. Add serves body and spoiler, while
 * AddTint assembles a single-slider variant itself; both end in Bind. The sliders join menu.Parts
 * before their saver, because the saver takes a snapshot of their values as it is created.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Builds a car's finish and tint panels.</summary>
internal static class FinishPanels
{
    /// <summary>
    /// The property is "Metalic" or "Smoothness". The finished key must match the one
    /// SeedBodiesAndSpoilers writes, or the seeded default is missed.
    /// </summary>
    public static void AddBody(CustomizationMenu menu) =>
        Add(menu, new("bodyFinish", "جنس رنگ", Icons.Sparkle, 130), menu.Car.Model.Paint.Material,
            property => $"{menu.Row.Token}CarBody{property}", (panel, metal, gloss) => new BodyTypeSaveManager(panel, metal, gloss));

    public static Button AddSpoiler(CustomizationMenu menu, Material spoiler) =>
        Add(menu, new("spoilerFinish", "جنس باله", Icons.Sparkle, 35), spoiler, property => $"spoiler{property}Car{menu.Row.SpoilerWord}",
            (panel, metal, gloss) => new BodyTypeSaveManagerForSpoiler(panel, metal, gloss));

    public static void AddTint(CustomizationMenu menu)
    {
        var (panel, tile) = menu.AddSaver(new("glassTint", "شیشه دودی", TuningIcons.Tint, 105), height: 48);
        // The 0.5 counts only if nothing is stored under the key; the seed writes 0.4.
        var slider = menu.Readout.Watch(SideSheet.SliderRow(panel.Body, "glassAlpha", "تیرگی", 0.1f, 0.95f, 0.5f));
        var alpha = menu.Parts.Add(new SetAlphaToGlass(menu.Car.Model.Glass.Material, slider, $"{menu.Row.Token}CarGlassAlpha"));
        Bind(panel, tile, menu.Parts.Add(new GlassTransparencySaveManager(panel, alpha)));
    }

    private static Button Add(
        CustomizationMenu menu, MenuEntry entry, Material material, Func<string, string> key,
        Func<SaverPanel, SetCarBodyMetalic, SetCarBodySmoothness, FinishSaver> saver)
    {
        var (panel, tile) = menu.AddSaver(entry, height: 108);
        var column = panel.Body.Column(Place.Fill());
        var metal = menu.Parts.Add(new SetCarBodyMetalic(material, Row("metallic", "متالیک", material.Metallic), key("Metalic")));
        var gloss = menu.Parts.Add(new SetCarBodySmoothness(material, Row("smoothness", "براقی", material.Smoothness), key("Smoothness")));
        return Bind(panel, tile, menu.Parts.Add(saver(panel, metal, gloss)));

        Slider Row(string name, string caption, float value) => menu.Readout.Watch(SideSheet.SliderRow(column, name, caption, 0, 1, value));
    }

    /// <summary>
    /// Both ways out of the panel lead to the saver, and a tap on the tile starts its per-frame
    /// check.
    /// </summary>
    private static Button Bind(SaverPanel panel, Button tile, FinishSaver saver)
    {
        panel.Bind(saver.backFromBodyOptionsWithSave, saver.backFromBodyOptionsWithoutSave);
        return tile.OnClick(saver.enableOpenBodyOptionState);
    }
}
