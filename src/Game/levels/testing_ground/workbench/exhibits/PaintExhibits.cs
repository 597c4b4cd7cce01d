/*
 * Builds two exhibits that dress a car: one mixes its paint with three sliders, the other steps
 * through labels on its door and windscreen. The controls feed components, and Stand.EachFrame
 * copies the state of those components to the paint or the panel. Both methods therefore make the
 * car and the controls first and join them up afterwards.
 */
using Quennoby.Art;
using Quennoby.Game.Selection;
using Quennoby.Game.Selection.SetCarLabelTestClass;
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
        // The car gets its own copy of the paint, so that mixing does not recolour whatever else
        // uses the material. The variable and the car hold the same copy, which is the one written
        // to below.
        var paint = car.Paint.Material = car.Paint.Material.Copy();

        var panel = stand.Panel("Colour Sliders", 380, 170);
        panel.Object.Add(new BuyColorManager());
        var rows = panel.Column(Place.Fill(16), gap: 4);
        Slider[] sliders = [Row("redSlider", "قرمز", Theme.Bad, 0.8f), Row("greenSlider", "سبز", Theme.Good, 0.2f),
            Row("blueSlider", "آبی", Rgba.Hex(0x4C9BFF), 0.15f)];
        var saver = panel.Object.Add(new loadColorSlider { redSlider = sliders[0], greenSlider = sliders[1], blueSlider = sliders[2] });
        foreach (var slider in sliders) slider.Changed += saver.setCarColor;
        // The sliders never touch the paint themselves. It follows the saver's colour every frame,
        // so a colour set elsewhere on this material would be overwritten.
        stand.EachFrame(_ => paint.Color = saver.Color);

        // The caption takes 60 on the right and the slider stops 66 short of that edge, leaving a
        // gap of 6.
        Slider Row(string name, string caption, Rgba color, float value)
        {
            var row = rows.Group("Row");
            row.Label(caption, Place.Wide(60), align: TextAlign.Right);
            var slider = row.Slider(name, Place.Inset(right: 66), value: value);
            slider.Color = color;
            return slider;
        }
    }

    public static void Labels(Stand stand)
    {
        stand.ViewFrom(distance: 7.5f, pitch: 16, aimHeight: 0.5f);
        var car = stand.Car(CarDesigns.Kestrel, new(0, 0, 0.5f), yaw: 212);
        // Each painted panel has its own component, since the body consists of several models.
        foreach (var panel in car.Paint.Models) panel.Object.Add(new setPeugotColor());
        car.Root.Add(new SetCarLabelTest { bodyLabel = car.AddDecal(DecalSlot.LeftDoor) });
        AddKey(stand, "plusLabelTest", "+", 2.6f).Add(new plusLabelTest());
        AddKey(stand, "minusLabelTest", "-", 1.8f).Add(new minusLabelTest());

        var sheet = stand.Panel("Glass Label", 260, 170);
        var image = sheet.Picture("labelImage", null, Place.Top(0, 14, 84, 84), radius: 12);
        var stepper = sheet.Object.Add(new SetCarLabelOne { glassLabel = car.AddDecal(DecalSlot.Windscreen), labelImage = image });
        var row = sheet.Row(Place.BottomStrip(14, 48, 14));
        row.Button("plusGlassLabel", "", Place.Fill(), Icons.Plus).OnClick(stepper.plusGlassLabel);
        var number = row.Title("", Place.Fill(), Theme.TextSize);
        row.Button("minusGlassLabel", "", Place.Fill(), Icons.Minus).OnClick(stepper.minusGlassLabel);
        // The stepper is polled, so the number and picture keep up however they change. The
        // picture starts without a texture and stays hidden while it has none.
        stand.EachFrame(_ =>
        {
            number.Say(stepper.Number);
            image.Visible = image.Texture is not null;
        });
    }

    /// <summary>
    /// Makes a cube that works as a key and returns it, so that the caller can add what it does.
    /// With sides of 0.5 and its centre at 0.25 it rests on the deck, and its sign floats 0.01 in
    /// front of the face towards the viewer.
    /// </summary>
    private static SceneObject AddKey(Stand stand, string name, string sign, float x)
    {
        var size = new Vector3(0.5f);
        var key = stand.Prop(name, new MeshBuilder().Paint(Theme.Accent).Box(default, size).Build(), new(x, 0.25f, -1.8f));
        key.Add(Collider.Box(size));
        key.Add("Sign", new(0, 0, -0.26f)).Add(new Label3D(sign) { Size = 0.6f, Color = Theme.OnAccent });
        return key;
    }
}
