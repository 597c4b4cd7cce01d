/*
 * Links a slider to one material property and one stored key. On creation the base class seeds
 * defaults, loads the stored value into the slider, applies it and then follows its changes;
 * subclasses supply the defaults and the property to write. Moving a slider alters the material
 * but not the store, which FinishSaver writes.
 */
namespace Quennoby.Game.Selection;

/// <summary>A slider that previews one property of a material, and starts at the stored value if there is one.</summary>
public abstract class FinishSlider(Material material, Slider slider, string key) : Component
{
    public Slider Slider => slider;
    public string Key => key;

    protected Material Material => material;

    protected abstract void Seed();

    protected abstract void Apply(float value);

    /// <summary>
    /// Covers both key families, the body's by Token and the spoiler's by SpoilerWord, for the cars
    /// the plans pick rather than just this one.
    /// </summary>
    protected void SeedBodiesAndSpoilers(string property, float value)
    {
        SeedPlan.Usual($"firstTimeForBody{property}").Run(Store, car => Store.Set($"{car.Token}CarBody{property}", value));
        SeedPlan.Usual($"firstTimeForSpoiler{property}", 1, 2, 4, 5, 7)
            .Run(Store, car => Store.Set($"spoiler{property}Car{car.SpoilerWord}", value));
    }

    protected override void OnCreate()
    {
        Seed();
        slider.Value = Store.Float(key, slider.Value);
        // Applied by hand because the handler is attached only afterwards; otherwise a restored
        // value would not reach the material until the slider moved.
        Apply(slider.Value);
        slider.Changed += _ => Apply(slider.Value);
    }
}

public sealed class SetCarBodyMetalic(Material material, Slider slider, string metallicKey) : FinishSlider(material, slider, metallicKey)
{
    public void SetMetallicValue(float value) => Material.Metallic = value;

    protected override void Seed() => SeedBodiesAndSpoilers("Metalic", 0);

    protected override void Apply(float value) => SetMetallicValue(value);
}

public sealed class SetCarBodySmoothness(Material material, Slider slider, string smoothnessKey)
    : FinishSlider(material, slider, smoothnessKey)
{
    public void SetSmoothnessValue(float value) => Material.Smoothness = value;

    protected override void Seed() => SeedBodiesAndSpoilers("Smoothness", 1);

    protected override void Apply(float value) => SetSmoothnessValue(value);
}

public sealed class SetAlphaToGlass(Material material, Slider alphaSlider, string alphaKey) : FinishSlider(material, alphaSlider, alphaKey)
{
    /// <summary>
    /// Replaces the whole colour but carries over R, G and B, so only the opacity changes.
    /// </summary>
    public void setAlpha(Slider sliderValue) => Material.Color = Material.Color with { A = sliderValue.Value };

    protected override void Seed() =>
        SeedPlan.Usual("firstTimeForGlassAlpha").Run(Store, car => Store.Set($"{car.Token}CarGlassAlpha", 0.4f));

    protected override void Apply(float value) => setAlpha(Slider);
}
