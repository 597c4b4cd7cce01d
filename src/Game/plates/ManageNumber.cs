using Quennoby.Game.Common;
using Quennoby.Game.GarageShops;

namespace Quennoby.Game.Plates;

/// <summary>Edits one car's number plate. Each step is tried at once; leaving the panel pays for the steps or takes them back.</summary>
public sealed class ManageNumber(PlateDescriptor descriptor) : Component
{
    private int?[] counterTemp = [];
    private bool openLicenseOptionsState;

    public required PlatePosition[] Positions { get; init; }
    public required SaverPanel licenseOptions { get; init; }
    public SceneObject? cameraForLicense { get; init; }
    public required PurchaseMessages Messages { get; init; }

    private bool IsChanged =>
        openLicenseOptionsState && counterTemp.Index().Any(entry => Value(entry.Index) != (entry.Item ?? descriptor.Unset[entry.Index]));

    public void openLicenseOptions()
    {
        counterTemp = Snapshot();
        SetOpen(true);
    }

    /// <param name="position">From 0, left to right.</param>
    public void plusPelak(int position) => Step(position, 1);

    /// <inheritdoc cref="plusPelak"/>
    public void minusPelak(int position) => Step(position, -1);

    public void backFromLicenseOptionsWithSave()
    {
        if (!Messages.TryPay(Store, SaverPanel.Price)) return;
        foreach (var key in descriptor.Keys) Store.Keep(key);
        SetOpen(false);
        licenseOptions.Close();
    }

    public void backFromLicenseOptionsWithoutSave()
    {
        foreach (var (key, value) in descriptor.Keys.Zip(counterTemp))
        {
            if (value is { } set) Store.Set(key, set);
            else Store.Delete(key);
        }
        SetOpen(false);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Positions.Length; i++) Positions[i].Show(Value(i));
    }

    private void Step(int position, int by)
    {
        var key = descriptor.Keys[position];
        var value = Positions[position].Clamp((long)Value(position) + by);
        if (value == Value(position)) return;
        Store.Try(key, value);
        if (IsChanged) licenseOptions.OffersSave = true;
    }

    private void SetOpen(bool open)
    {
        openLicenseOptionsState = open;
        cameraForLicense?.Active = open;
        // Open only on trial: a quit or a crash with the panel open leaves the flag as either way back does.
        Store.Set(descriptor.CameraKey, false);
        if (open) Store.Try(descriptor.CameraKey, true);
    }

    /// <summary>A position whose key is unset shows the car's own plate until it is stepped.</summary>
    private int Value(int position) => Store.Int(descriptor.Keys[position], descriptor.Unset[position]);

    /// <summary>What the keys hold, unset ones as null, so that taking an edit back leaves them unset.</summary>
    private int?[] Snapshot() => [.. descriptor.Keys.Select(key => Store.Has(key) ? Store.Int(key) : (int?)null)];
}
