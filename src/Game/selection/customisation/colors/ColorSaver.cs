using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>A free choice of colour for one part of one car, shown at once and kept for points. Each member says what it seeds.</summary>
public abstract class ColorSaver : Component
{
    private Rgba colorTemp;
    private bool openColorOptionState;

    public required SaverPanel saver { get; init; }

    /// <summary>It starts at the part's own colour, which stays when the key is missing or malformed.</summary>
    public required ColorPicker picker { get; init; }

    public required string SavedColor { get; init; }
    public required Action<Rgba> Paint { get; init; }

    public void enableOpenColorOptionState() => openColorOptionState = true;

    public void disableOpenColorOptionState() => openColorOptionState = false;

    public void checkOpenColorOptions()
    {
        if (openColorOptionState && picker.Color != colorTemp) saver.OffersSave = true;
    }

    public void backFromColorOptionsWithSave()
    {
        if (!saver.TryPay()) return;
        colorTemp = picker.Color;
        Store.Set(SavedColor, colorTemp.ToHex());
        disableOpenColorOptionState();
        saver.Close();
    }

    public void backFromColorOptionsWithoutSave()
    {
        picker.Color = colorTemp;
        disableOpenColorOptionState();
    }

    protected abstract void Seed();

    protected void Seed(SeedPlan plan, string word, Func<GarageCar, string> color) =>
        plan.Run(Store, car => Store.Set(car.Token + word, color(car)));

    protected override void OnCreate()
    {
        Seed();
        if (Store.Text(SavedColor) is { Length: >= 6 } text && Rgba.FromHex(text[..6]) is { } stored) picker.Color = stored;
        else if (Store.Has(SavedColor)) Log.Warn($"\"{SavedColor}\" holds no colour, so the part keeps its own.");
        Paint(colorTemp = picker.Color);

        // Only a paid save writes the key: a preview in it would outlive a reload or a quit unpaid.
        picker.Changed += Paint;
    }

    protected override void OnFrame() => checkOpenColorOptions();
}

public sealed class ColorPickerForCar : ColorSaver
{
    protected override void Seed() => Seed(SeedPlan.Usual("firstTimeForBodyColor"), "CarBodyColor", car => car.BodyColor);
}

public sealed class ColorPickerForGlass : ColorSaver
{
    protected override void Seed() => Seed(SeedPlan.Usual("firstTimeForGlass"), "CarGlassColor", _ => "000000");
}

/// <summary>Serves the headlights and the back lights alike.</summary>
public sealed class ColorPickerForLight : ColorSaver
{
    private const string Stem = "firstTimeForLight", Yellow = "FFEB04", Red = "FF0000";

    protected override void Seed()
    {
        Seed(SeedPlan.Usual(Stem, 1, 2, 3, 4, 5, 6), "CarLightColor", _ => Yellow);
        Seed(new SeedPlan(Stem, (7, [.. Enumerable.Range(0, 10)])), "BackLightColor", _ => Red);
        new SeedPlan(Stem, (8, [10])).Run(Store, car =>
        {
            Store.Set(car.Token + "CarLightColor", Yellow);
            Store.Set(car.Token + "BackLightColor", Red);
        });
    }
}

public sealed class ColorPickerForSpoiler : ColorSaver
{
    protected override void Seed() => Seed(SeedPlan.Usual("firstTimeForSpoilerColor", 1, 2, 4, 5), "CarSpoilerColor", _ => "FFFFFF");
}

public sealed class ColorPickerForBackSmoke : ColorSaver
{
    protected override void Seed() => Seed(SeedPlan.Usual("firstTimeForSmokeColor", 1), "CarSmokeColor", _ => "FFFFFF");
}
