using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.Selection;

/// <summary>A tile of the customisation menu, and the side of the car that the camera turns to for its panel.</summary>
internal sealed record MenuEntry(string Name, string Caption, Outline Icon, float Around)
{
    public float Up { get; init; }
    public float Zoom { get; init; } = 1;

    /// <summary>Told when the panel opens and closes, to switch on whatever makes the change visible.</summary>
    public Action<bool>? Shown { get; init; }
}

/// <summary>
/// Gives a garage car its hub, its menu of panels and everything that they sell. They all travel with it into the levels.
/// </summary>
internal sealed class CustomizationMenu
{
    private const int Columns = 4;

    private readonly SideSheet customizationPanel;
    private int tiles;

    private CustomizationMenu(Resources resources, Car car, GarageCar row)
    {
        (Resources, Car, Row) = (resources, car, row);
        Parts = car.Object.Add("Customization");
        Canvas = Parts.Canvas("customization canvas", depth: 1);
        Canvas.Enabled = false;

        // Its way back is the garage's main back button.
        customizationPanel = new SideSheet(Canvas, "customizationPanel", "شخصی‌سازی", height: 392, hasBack: false);
        customizationPanel.Root.Visible = true;
        Readout = new SliderReadout(Canvas);
    }

    public Resources Resources { get; }
    public Car Car { get; }
    public GarageCar Row { get; }

    /// <summary>Where the panels' components go: an object that stays active whichever panel shows.</summary>
    public SceneObject Parts { get; }

    public Canvas Canvas { get; }
    public SliderReadout Readout { get; }

    public static void Fit(Resources resources, Car car, GarageCar row)
    {
        var menu = new CustomizationMenu(resources, car, row);
        ColorPanels.AddBody(menu);
        FinishPanels.AddBody(menu);
        ColorPanels.AddGlass(menu);
        FinishPanels.AddTint(menu);

        var wheels = new WheelPanel(menu);
        var hub = menu.Parts.Add(new CustomizationMainManager(menu.Parts.Canvas("customization messages", depth: 3))
        {
            currentVehicle = car,
            Row = row,
            canvas = menu.Canvas,
            wheelOptions = wheels,
            boxForFreight = car.Model.Mounts.Freight.Add(FreightBox.Build(resources, row.Design)),
        });
        wheels.Bind(hub);
        ColorPanels.AddLights(menu, hub);
        ProductPanels.AddNeon(menu);
        DecalPanel.Add(menu);
        LicenseManager.Add(menu);
        ProductPanels.AddBackSmoke(menu);
        ProductPanels.AddSiren(menu);
        if (row.SpoilerWord is not null) ProductPanels.AddSpoilers(menu, hub);
    }

    public (SaverPanel Panel, Button Tile) AddSaver(MenuEntry entry, float height)
    {
        var panel = new SaverPanel(Canvas, $"{entry.Name} panel", entry.Caption, height, () => Return(entry));
        return (panel, AddTile(entry, panel));
    }

    public Button AddTile(MenuEntry entry, SideSheet sheet) =>
        SideSheet.Tile(customizationPanel.Body, tiles++, Columns, entry.Name, entry.Caption, entry.Icon).OnClick(() =>
        {
            sheet.Root.Visible = true;
            Switch(entry, toPanel: true);
        });

    public void Return(MenuEntry entry) => Switch(entry, toPanel: false);

    private void Switch(MenuEntry entry, bool toPanel)
    {
        customizationPanel.Root.Visible = !toPanel;
        Parts.Scene.App.Store.Set(GarageKeys.MainBackButton, !toPanel);
        entry.Shown?.Invoke(toPanel);
        if (Parts.Scene.Stage.MainCamera?.Object.Find<CarCamera>()?.Orbit is not { } orbit) return;
        (orbit.Up, orbit.Zoom) = toPanel ? (entry.Up, entry.Zoom) : (0, 1);
        if (toPanel) orbit.Around = entry.Around;
    }
}
