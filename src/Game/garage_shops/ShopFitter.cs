/*
 * Assembles one car's shop from its descriptor. The constructor builds the wheel panel and the
 * manager; Fit then adds the item tabs, the wheel tile and two finish cameras. AddTab joins a
 * tab's keys, shelf and ShopTab, and takes a callback that puts an item on the car. ShopTab calls
 * it from its frame update with an item counted from 1, or 0 for what the car came with, so the
 * callbacks capture the original look before a change.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Vehicles;

namespace Quennoby.Game.GarageShops;

/// <summary>Builds one car's shop: each tab, and the parts of the car that its items change.</summary>
internal sealed class ShopFitter
{
    private const int SlottedBodyClass = 8;

    private readonly ShopMenu menu;
    private readonly ShopDescriptor descriptor;
    private readonly PurchaseMessages messages;
    private readonly MainManager shop;
    private readonly Action openWheels;

    public ShopFitter(ShopMenu menu, ShopDescriptor descriptor)
    {
        (this.menu, this.descriptor) = (menu, descriptor);
        // Made before AddWheelOptions, which hands it to the wheel tab. That tab in turn must
        // exist before the manager, which takes it on creation.
        messages = new PurchaseMessages(menu.Canvas, Place.Bottom(-220, 98, 420, 56), menu.openStoreObj);
        (var wheels, openWheels) = AddWheelOptions();
        shop = menu.Parts.Add(new MainManager(descriptor, menu.Car, menu.Canvas) { wheelOptions = wheels });
    }

    private CarModel Car => menu.Car.Model;
    private Resources Resources => menu.Resources;

    /// <summary>
    /// Call it once. The order of these steps is the order of the tiles, since AddTile gives each
    /// the next cell in rows of three.
    /// </summary>
    public MainManager Fit()
    {
        AddPaint();
        AddRims();
        if (descriptor.SpoilerWord is not null) AddSpoilers();
        AddLights();
        menu.AddTile("openWheelOptions", "تنظیم چرخ", Icons.Height).OnClick(openWheels);
        menu.openStoreObj.OnClick(shop.openStorePanelAlarm);
        menu.Parts.Add(new FinishCameras(GarageKeys.FinishFuelKey(descriptor.CarClass))
        {
            cameraForFinishFuel = AddCamera("cameraForFinishFuel", side: -1),
            cameraForFinishRacing = AddCamera("cameraForFinishRacing", side: 1),
        });
        return shop;
    }

    private void AddPaint()
    {
        // The map turns item numbers into paint numbers, both counted from 1: if its first entry
        // is 2, item 1 gets Paints[1], the factory paint.
        var colors = descriptor.PaintMap.Select(number => ShopColors.Paints(Car.Design)[number - 1]).ToArray();
        var materials = Array.ConvertAll(colors, paint => CarMaterials.Paint(paint.Color));
        var own = Car.Paint.Material;
        var body = descriptor.CarClass == SlottedBodyClass ? SlottedBody.Fit(Resources, Car) : null;
        AddTab(ItemKind.Paint, "رنگ بدنه", Icons.Paint, around: 135, Swatches(colors), item =>
        {
            // The slotted body reads the material just put on the car, so it is painted second;
            // for other classes it is null.
            Car.Paint.Material = item == ItemKeys.None ? own : materials[item - 1];
            body?.Paint(Car.Paint.Material);
        });
    }

    private void AddRims()
    {
        var (sets, ownSet, ownFinish, metallic) = (descriptor.RimSets, Car.RimSet, Car.Rims.Material, Metallics());
        // The colour last chosen, kept apart from what the rims show. With colour 3 chosen, the
        // uncoloured set shows the original finish, and the next set gets colour 3 again.
        var finish = ownFinish;
        var wares = sets.Select((set, index) => new Ware($"مدل {index + 1}", RimIcons.Of(Resources, set), Theme.Text));
        AddTab(ItemKind.Rim, "رینگ", Icons.Wheel, around: 105, wares,
            item => Wear(item == ItemKeys.None ? ownSet : sets[item - 1], finish));
        AddTab(ItemKind.RimColor, "رنگ رینگ", TuningIcons.Drop, around: 105, Swatches(ShopColors.Metallics),
            item => Wear(Car.RimSet, item == ItemKeys.None ? ownFinish : metallic[item - 1]));

        void Wear(RimSet set, Material chosen) =>
            (Car.RimSet, finish, Car.Rims.Material) = (set, chosen, set == descriptor.UncolouredRims ? ownFinish : chosen);
    }

    private void AddSpoilers()
    {
        string[] names = ["لبه‌ای", "کمانی", "بال", "دوطبقه", "مسابقه‌ای"];
        var (metallic, surface) = (Metallics(), new CarSurface(Car.Paint.Material));
        // GetValues sorts by value, so item n is the nth style; the names and icons must keep that
        // order.
        var spoilers = Enum.GetValues<SpoilerStyle>()
            .Select(style => Car.Mounts.Spoiler.Add(Spoilers.Build(Resources, Car.Design, style, surface.Material))).ToArray();
        foreach (var spoiler in spoilers) surface.Include(spoiler.Get<Model>());
        var own = surface.Material;
        var wares = names.Zip(TuningIcons.Spoilers, (name, icon) => new Ware(name, icon, Theme.Text));
        // Show captures this variable before the toast exists, because the toast belongs to the
        // colour sheet, which is built second. Until then the null test skips it.
        Widget? noSpoilerHint = null;
        AddTab(ItemKind.Spoiler, "اسپویلر", TuningIcons.Spoilers[2], around: 35, wares, Show);
        var (_, colors) = AddTab(ItemKind.SpoilerColor, "رنگ اسپویلر", Icons.Sparkle, around: 35, Swatches(ShopColors.Metallics),
            item => surface.Material = item == ItemKeys.None ? own : metallic[item - 1]);
        noSpoilerHint = colors.Root.Toast("noSpoilerHint", "برای دیدن رنگ، یک اسپویلر نصب کنید", Place.Bottom(-220, 30, 420, 56)).Box;
        // ShopTab first calls Show in a frame update, and only if a flag is up, so the spoilers
        // are put away here at once.
        Show(ItemKeys.None);

        void Show(int item)
        {
            // Item 3 leaves just spoilers[2] active, and 0 matches none.
            for (var i = 0; i < spoilers.Length; i++) spoilers[i].Active = i + 1 == item;
            noSpoilerHint?.Visible = item == ItemKeys.None;
        }
    }

    private void AddLights()
    {
        ExtraLamps.Add(Resources, Car, descriptor.Lamps - Car.Mounts.Headlights.Count);
        var lamps = Car.Root.Get<CarLamps>();
        var own = lamps.HeadTint;
        var (tile, sheet) = AddTab(ItemKind.Light, "رنگ چراغ", DrivingIcons.LowBeam, around: 155, Swatches(ShopColors.Lights),
            item => lamps.HeadTint = item == ItemKeys.None ? own : ShopColors.Lights[item - 1].Color);
        tile.OnClick(shop.setLightOn);
        sheet.Back.OnClick(shop.setLightOff);
    }

    /// <summary>
    /// The shelf and the tab need each other: the tab takes the finished shelf, and Bind then links
    /// the shelf's buttons back to the tab.
    /// </summary>
    private (Button Tile, SideSheet Sheet) AddTab(
        ItemKind kind, string title, Outline icon, float around, IEnumerable<Ware> wares, Action<int> fit)
    {
        var keys = new ItemKeys(descriptor, kind);
        var shelf = new Shelf(menu.Canvas, title, kind, keys, wares);
        var tab = shop.Add(new ShopTab(descriptor, kind, keys, shelf, messages, fit));
        shelf.Bind(tab);
        shelf.Sheet.Back.OnClick(() => shelf.Sheet.Root.Visible = false, menu.Return);
        return (menu.AddTile(kind.Tab, title, icon).OnClick(tab.StateOn, () => menu.Open(shelf.Sheet, around)), shelf.Sheet);
    }

    /// <summary>
    /// Runs in the constructor while shop is still null, so nothing here may use it.
    /// </summary>
    private (WheelOptionsTab Tab, Action Open) AddWheelOptions()
    {
        // Starts empty because the panel's callback is written before the toggles exist. It
        // captures the variable, so it sees the two assigned below.
        Toggle[] previews = [];
        var panel = new SaverPanel(menu.Canvas, "wheelOptions", "تنظیم چرخ", height: 424, () =>
        {
            foreach (var toggle in previews) toggle.IsOn = false;
            menu.Return();
        });
        var pages = new SheetPages(panel.Body);
        var (column, exhaust) = (pages.Add("suspensionTab", "فنربندی"), pages.Add("exhaustTab", "دود و آتش"));
        var sliders = new WheelSliders(column, menu.Car.Controller.Chassis, new SliderReadout(menu.Canvas), AxleSetting.Camber,
            AxleSetting.SuspensionDistances, AxleSetting.SuspensionTargets, AxleSetting.SpringForce, AxleSetting.SpringDamper);
        var smokePreview = exhaust.Toggle("previewSmoke", "نمایش دود لاستیک", Place.Tall(44));
        exhaust.Label("رنگ دود لاستیک", Place.Tall(34), 18, TextAlign.Right, Theme.Accent);
        var smoke = new ColorSliders(exhaust);
        previews = [smokePreview, exhaust.Toggle("previewFlame", "نمایش آتش اگزوز", Place.Tall(44))];

        var tab = menu.Parts.Add(new WheelOptionsTab(menu.Car.Controller, panel, sliders, smoke, messages));
        panel.Bind(tab.backFromWheelOptionsWithSave, tab.backFromWheelOptionsWithoutSave);
        foreach (var channel in smoke.Channels) channel.Changed += _ => tab.SetSmokeColorByColorPicker(smoke.Color);

        // Strength runs from 0 for raised to 1 for lowered.
        var presets = column.Row(Place.Tall(56), gap: 8);
        presets.Button("raiseAll", "بلند", Place.Inset(top: 8)).OnClick(() => tab.SetAllSuspensionTargetsByButton(0));
        presets.Button("levelAll", "معمولی", Place.Inset(top: 8)).OnClick(() => tab.SetAllSuspensionTargetsByButton(0.5f));
        presets.Button("lowerAll", "کف‌خواب", Place.Inset(top: 8)).OnClick(() => tab.SetAllSuspensionTargetsByButton(1));

        previews[0].Changed += tab.TogglePreviewSmokeByToggle;
        previews[1].Changed += tab.TogglePreviewExhaustFlameByToggle;
        return (tab, Open);

        void Open()
        {
            pages.Show(0);
            tab.openWheelOptions();
            menu.Open(panel, around: 125);
        }
    }

    /// <summary>
    /// The distance grows with the car: for a size of length 5 and side -1 the offset is (-3.75,
    /// 1.5, 5), and facing its negative looks back at the centre.
    /// </summary>
    private SceneObject AddCamera(string name, float side)
    {
        var (bounds, eye) = (Car.Bounds, menu.Parts.Add(name));
        var offset = new Vector3(side * 0.75f, 0.3f, 1) * bounds.Size.Length();
        (eye.LocalPosition, eye.LocalRotation, eye.Active) = (bounds.Centre + offset, Turn.Facing(-offset), false);
        eye.Add(new Camera { FieldOfView = 45, Priority = 5 });
        return eye;
    }

    /// <summary>
    /// Keeps the order of ShopColors.Metallics, so one item number picks both the swatch and its
    /// material.
    /// </summary>
    private Material[] Metallics() => [.. ShopColors.MetallicPaths.Select(Resources.Get<Material>)];

    private static IEnumerable<Ware> Swatches(IEnumerable<ShopColor> colors) =>
        colors.Select(swatch => new Ware(swatch.Name, ShopColors.Swatch, swatch.Color));
}
