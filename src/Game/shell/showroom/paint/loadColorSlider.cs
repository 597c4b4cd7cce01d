using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Keeps the positions of three colour sliders in the store.</summary>
public sealed class loadColorSlider : Component
{
    private readonly string[] keys = NumberWords.After("carOneslider", 3);

    public required Slider redSlider { get; init; }
    public required Slider greenSlider { get; init; }
    public required Slider blueSlider { get; init; }

    public Rgba Color => new(redSlider.Value, greenSlider.Value, blueSlider.Value);

    private Slider[] Sliders => field ??= [redSlider, greenSlider, blueSlider];

    /// <summary>Stores the position of one of the three.</summary>
    public void setCarColor(Slider slider)
    {
        Store.Set(keys[Array.IndexOf(Sliders, slider)], slider.Value);
        Store.Save();
    }

    protected override void OnCreate()
    {
        foreach (var (slider, key) in Sliders.Zip(keys)) slider.Value = Store.Float(key, slider.Value);
    }
}
