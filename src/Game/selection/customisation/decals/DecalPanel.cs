/*
 * Builds a two-level choice: the menu tile opens a list of eight slots, and a slot opens one
 * shared panel that steps through its decals. A single DecalSaveManager serves every slot by
 * index, so the captions and camera angles, the decal models and their controllers must all keep
 * the order of DecalSlot. Leaving the decal panel leads back to the list, and only the list's back
 * button returns to the menu. A separate brand decal is projected onto the nose and is not for
 * sale.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Builds a car's decal slots, the list that chooses one, and the panel that steps through its decals.</summary>
internal static class DecalPanel
{
    /// <summary>In the order of <see cref="DecalSlot"/>, with the camera's angles for each.</summary>
    private static readonly (string Caption, float Around, float Up)[] Slots =
    [
        ("در چپ", 95, -3), ("در راست", 265, -3), ("پهلوی چپ", 75, -3), ("پهلوی راست", 285, -3),
        ("کاپوت", 180, 24), ("سقف", 20, 42), ("شیشه عقب", 0, 14), ("شیشه جلو", 180, 12),
    ];

    public static void Add(CustomizationMenu menu)
    {
        var entry = new MenuEntry("decals", "برچسب", TuningIcons.Sticker, 120);
        // Eight tiles in two columns make four rows; at 64 high with gaps of 8 they need 4 * 72 -
        // 8 = 280.
        var stickerButtons = new SideSheet(menu.Canvas, "decals panel", "جای برچسب", 4 * 72 - 8);
        menu.AddTile(entry, stickerButtons);
        stickerButtons.Back.OnClick(() => stickerButtons.Root.Visible = false, () => menu.Return(entry));

        // Goes back to the slot list without calling menu.Return, so the menu stays hidden until
        // the list itself is left.
        var stickerArrow = new SaverPanel(menu.Canvas, "decal panel", entry.Caption, 190, () => stickerButtons.Root.Visible = true);
        var frame = stickerArrow.Body.Add("Frame", Panel.Flat(Rgba.Hex(0x59657C), Theme.ControlRadius), Place.Sized(190, 190));
        var models = Enum.GetValues<DecalSlot>().Select(menu.Car.Model.AddDecal).ToList();
        var manager = menu.Parts.Add(new DecalSaveManager
        {
            saver = stickerArrow,
            decalTouchController = [.. models.Select((model, slot) => menu.Parts.Add(new DecalTouchController(model, menu.Row, slot)))],
            smoothLookAts = [.. Slots.Select(slot => menu.Parts.Add(new SmoothLookAt(slot.Around, slot.Up) { Enabled = false }))],
            Preview = frame.Picture("Preview", null, Place.Fill(8)),
            BareCaption = frame.Label("بدون برچسب", Place.Fill(), 18),
        });
        stickerArrow.Bind(manager.backFromBodyOptionsWithSave, manager.backFromBodyOptionsWithoutSave);
        // Chosen is looked up at each click, which lets this one pair of buttons work for
        // whichever slot is open.
        stickerArrow.Body.Button("nextSticker", "", Place.Left(8, 0, 72, 72), Icons.ChevronLeft)
            .OnClick(() => manager.Chosen.nextSticker());
        stickerArrow.Body.Button("previousSticker", "", Place.Right(8, 0, 72, 72), Icons.ChevronRight)
            .OnClick(() => manager.Chosen.previousSticker());
        foreach (var (slot, row) in Slots.Index())
        {
            SideSheet.Tile(stickerButtons.Body, slot, 2, $"decalSlot{slot}", row.Caption, null, height: 64)
                .OnClick(() => stickerButtons.Root.Visible = false, () => manager.setDecalCounter(slot), manager.enableOpenGlassOptionState)
                .Caption.Size = 20;
        }
        AddBrand(menu.Car.Model, menu.Resources);
    }

    private static void AddBrand(CarModel car, Resources resources)
    {
        // A point on the centre line, 0.1 below the top and 0.24 short of the front of the car's
        // first box.
        var nose = new Vector3(0, car.Boxes[0].Max.Y - 0.1f, car.Boxes[0].Max.Z - 0.24f);
        // The mesh is shaped by this car's own paint mesh, hence the design's name in the resource
        // key.
        var mesh = resources.Keep($"brand decal {car.Design.Name}",
            () => Decal.Project(car.Paint.Models[0].Mesh, nose, Turn.Euler(90, 180, 0), new(0.11f, 0.11f, 0.7f)));
        var brand = car.Root.Add("Brand decal");
        brand.Add(new Model(mesh, null) { CastsShadow = false, DrawnUpTo = 20 });
        brand.Add(new SetDecalMaterial(car.Design.Name));
    }
}
