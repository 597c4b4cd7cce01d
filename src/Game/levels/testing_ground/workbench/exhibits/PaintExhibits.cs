using Quennoby.Art;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The exhibits that dress a car.</summary>
internal static class PaintExhibits
{
    public static void Mixer(Stand stand)
    {
        stand.ViewFrom(distance: 7.5f, pitch: 14, aimHeight: 0.4f);
        var car = stand.Car(CarRosters.Showroom[0], new(0.6f, 0, 0), yaw: 235);
        car.Root.Add(new ChangeCarColor());
        var paint = car.Paint.Material = car.Paint.Material.Copy();

        var panel = stand.Panel("Colour Sliders", 380, 170);
        panel.Object.Add(new BuyColorManager());
        var rows = panel.Column(Place.Fill(16), gap: 4);
        Slider[] sliders = [Row("redSlider", "قرمز", Theme.Bad, 0.8f), Row("greenSlider", "سبز", Theme.Good, 0.2f),
            Row("blueSlider", "آبی", Rgba.Hex(0x4C9BFF), 0.15f)];
        var saver = panel.Object.Add(new loadColorSlider { redSlider = sliders[0], greenSlider = sliders[1], blueSlider = sliders[2] });
        foreach (var slider in sliders) slider.Changed += saver.setCarColor;
        stand.EachFrame(_ => paint.Color = saver.Color);

        Slider Row(string name, string caption, Rgba color, float value)
        {
            var row = rows.Group("Row");
            row.Label(caption, Place.Wide(60), align: TextAlign.Right);
            var slider = row.Slider(name, Place.Inset(right: 66), value: value);
            slider.Color = color;
            return slider;
        }
    }
}
