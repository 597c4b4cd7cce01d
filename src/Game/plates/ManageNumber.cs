using Quennoby.Game.Common;
using Quennoby.Game.GarageShops;

namespace Quennoby.Game.Plates;

/// <summary>Edits one car's number plate. Each step is tried at once; leaving the panel pays for the steps or takes them back.</summary>
public sealed class ManageNumber(PlateDescriptor descriptor) : Component
{
    private int[] counterTemp = [];
    private bool openLicenseOptionsState;

    public required PlatePosition[] Positions { get; init; }
    public required SaverPanel licenseOptions { get; init; }
    public SceneObject? cameraForLicense { get; init; }
    public required PurchaseMessages Messages { get; init; }

    private bool IsChanged => openLicenseOptionsState && !Stored().SequenceEqual(counterTemp);

    public void openLicenseOptions()
    {
        counterTemp = Stored();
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
        foreach (var (key, value) in descriptor.Keys.Zip(counterTemp)) Store.Set(key, value);
        SetOpen(false);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Positions.Length; i++) Positions[i].Show(Store.Int(descriptor.Keys[i]));
    }

    private void Step(int position, int by)
    {
        var key = descriptor.Keys[position];
        var value = Positions[position].Clamp((long)Store.Int(key) + by);
        if (value == Store.Int(key)) return;
        Store.Try(key, value);
        if (IsChanged) licenseOptions.OffersSave = true;
    }

    private void SetOpen(bool open)
    {
        openLicenseOptionsState = open;
        cameraForLicense?.Active = open;
        Store.Set(descriptor.CameraKey, open);
    }

    private int[] Stored() => [.. descriptor.Keys.Select(key => Store.Int(key))];
}
