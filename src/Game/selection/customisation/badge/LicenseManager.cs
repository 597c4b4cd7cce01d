/*
 * Puts a line of the player's text on the car's tail and sells the right to keep it. Typing goes
 * straight to the label, while a separate copy holds the last kept text; the two are compared
 * every frame to decide whether a save is offered. Paying writes the field to the store and to
 * that copy, and backing out restores the field from it. Creation seeds the roster's default texts
 * before it reads this car's own.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>The line of text on a car's tail. It shows as it is typed, and is kept for points.</summary>
public sealed class LicenseManager : Component
{
    /// <summary>
    /// Guard 5 covers cars 0 to 5 together, and each later guard covers the car of its own number;
    /// guard 7, for example, seeds car 7 under "firstTimeForLicense7".
    /// </summary>
    private static readonly SeedPlan Seeds =
        new("firstTimeForLicense", (5, [0, 1, 2, 3, 4, 5]), (6, [6]), (7, [7]), (8, [8]), (9, [9]), (10, [10]));

    private bool openLicenseOptionState;
    private string licenseTextTemp = "";

    public required SaverPanel saver { get; init; }
    public required TextField inputField { get; init; }
    public required Label3D textMesh { get; init; }
    public required string savedLicenseKey { get; init; }

    internal static void Add(CustomizationMenu menu)
    {
        var (panel, tile) = menu.AddSaver(new("badge", "نوشته", TuningIcons.Badge, 8) { Zoom = 0.72f }, height: 60);
        var badge = menu.Parts.Add(new LicenseManager
        {
            saver = panel,
            inputField = panel.Body.Add("badgeField", new TextField { Hint = "نوشته پشت ماشین", MaxLength = 24 }, Place.Fill()),
            textMesh = menu.Car.Model.Mounts.Badge.Add(new Label3D { Size = 0.1f, MaxWidth = 0.4f, DrawnUpTo = 25 }),
            savedLicenseKey = KeyOf(menu.Row),
        });
        panel.Bind(badge.backFromBodyOptionsWithSave, badge.backFromLicenseOptionsWithoutSave);
        tile.OnClick(badge.enableOpenLicenseOptionState);
        badge.inputField.Changed += _ => badge.UpdateText();
        badge.Backing = menu.Car.Model.Paint.Material;
    }

    /// <summary>The paint behind the text, which is chrome on a dark car and black on a light one.</summary>
    private Material Backing { get; set; } = new();

    /// <summary>
    /// Line breaks become spaces, which keeps pasted text on one line.
    /// </summary>
    public void UpdateText() => textMesh.Write(inputField.Value.ReplaceLineEndings(" "));

    public void enableOpenLicenseOptionState() => openLicenseOptionState = true;

    public void disableOpenLicenseOptionState() => openLicenseOptionState = false;

    /// <summary>
    /// Worked out afresh each frame, so typing the old text back in withdraws the offer.
    /// </summary>
    public void checkOpenLicenseOptions() => saver.OffersSave = openLicenseOptionState && inputField.Value != licenseTextTemp;

    public void backFromLicenseOptionsWithoutSave()
    {
        inputField.Value = licenseTextTemp;
        disableOpenLicenseOptionState();
    }

    public void backFromBodyOptionsWithSave()
    {
        if (!saver.TryPay()) return;
        // The copy is updated along with the store; otherwise a later exit without saving would
        // bring back the text from before this purchase.
        Store.Set(savedLicenseKey, licenseTextTemp = inputField.Value);
        disableOpenLicenseOptionState();
        saver.Close();
    }

    protected override void OnCreate()
    {
        // Runs first so that, on a first run, the read below finds the default badge instead of a
        // missing key.
        Seeds.Run(Store, car => Store.Set(KeyOf(car), car.Badge));
        inputField.Value = Store.Text(savedLicenseKey, longest: inputField.MaxLength);
        licenseTextTemp = inputField.Value;
    }

    protected override void OnFrame()
    {
        checkOpenLicenseOptions();
        var (red, green, blue, _) = Backing.Color;
        // A weighted brightness picks the contrast: pure red scores 0.3 and gets near-white text,
        // while pure green scores 0.6 and gets near-black.
        textMesh.Color = 0.3f * red + 0.6f * green + 0.1f * blue > 0.5f ? Rgba.Grey(0.08f) : Rgba.Grey(0.95f);
    }

    private static string KeyOf(GarageCar car) => $"{car.Token}CarLicense";
}
