using Quennoby.Game.Common;

namespace Quennoby.Game.GarageShops;

/// <summary>A workshop car's shop. Its tabs keep what was bought on the car, in the workshop and in the levels alike.</summary>
public sealed class MainManager(ShopDescriptor descriptor, Car car, Canvas canvas) : Component
{
    private readonly List<ShopTab> tabs = [];

    public ShopDescriptor Descriptor => descriptor;
    public required WheelOptionsTab wheelOptions { get; init; }

    public ShopTab Add(ShopTab tab)
    {
        tabs.Add(tab);
        return Object.Add(tab);
    }

    public void setLightOn() => car.Controller.Lights.SetBeams(true);

    public void setLightOff() => car.Controller.Lights.SetBeams(false);

    /// <summary>A tint that is stored nowhere, and lasts only while no paint is selected.</summary>
    public void setCarColor(Rgba color)
    {
        var tinted = car.Model.Paint.Material.Copy();
        (tinted.Color, car.Model.Paint.Material) = (color, tinted);
    }

    public void openStorePanelAlarm()
    {
        Store.Set("storePanelAlarm", true);
        LeaveOpenTabs();
    }

    public void openCustomize()
    {
        // A key left up by a crash must not put the shop over a level.
        var open = Scene.Name == SceneNames.Workshop && Store.Flag(descriptor.OpenKey);
        if (open || descriptor.HidesCanvas) canvas.Enabled = open;
    }

    protected override void OnFrame() => openCustomize();

    protected override void OnQuit() => LeaveOpenTabs();

    private void LeaveOpenTabs()
    {
        foreach (var tab in tabs.Where(tab => tab.IsOpen).OrderBy(tab => tab.Kind.CommitOrder)) tab.BackButtonToGarageMethod();
        if (wheelOptions.openWheelOptionsState) wheelOptions.backFromWheelOptionsWithoutSave();
    }
}
