/*
 * Builds the parts for spoilers, neon, siren and back smoke, hangs them on the car's mounts or
 * ground shadow, and pairs each product with a shelf and a selector. The bound selector goes into
 * menu.Parts and from then on shows whichever option the store has selected. An option's number is
 * its position in the lists given here plus one, so captions, parts and prices must keep the same
 * order.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>Fits a car with the things that are sold for it, all hidden, and builds their panels.</summary>
internal static class ProductPanels
{
    private static readonly string[] SpoilerNames = ["لبه", "کمانی", "اسپرت", "دوطبقه", "مسابقه‌ای"];

    private static readonly (string Name, int Color)[] NeonColors =
    [
        ("آبی", 0x2050FF), ("قرمز", 0xFF1A1A), ("سبز", 0x18FF48), ("زرد", 0xFFE010), ("بنفش", 0x9A28FF), ("فیروزه‌ای", 0x10E8F0),
        ("صورتی", 0xFF38B0), ("نارنجی", 0xFF7410),
    ];

    public static void AddSpoilers(CustomizationMenu menu, CustomizationMainManager hub)
    {
        // One paint is shared by the spoiler styles, so the colour and finish panels below act on
        // whichever is fitted.
        var (model, paint) = (menu.Car.Model, CarMaterials.Paint(Rgba.Grey(0.15f)));
        var styles = Enum.GetValues<SpoilerStyle>();
        var shelf = new ProductShelf(menu, new("spoiler", "باله", TuningIcons.Spoilers[2], 35), ProductKind.Spoiler,
            [.. styles.Select(style => (SpoilerNames[(int)style], TuningIcons.Spoilers[(int)style], (Rgba?)null))]);
        // Lazy: the spoilers are built when the selector's array is filled on the next line.
        // Walking this sequence a second time would mount a second set.
        var parts = styles.Select(style => model.Mounts.Spoiler.Add(Spoilers.Build(menu.Resources, model.Design, style, paint)));
        var selector = menu.Parts.Add(shelf.Bind(new SpoilerCustomize(menu.Row, shelf, [.. parts])));

        selector.Dependents = [ColorPanels.AddSpoiler(menu, paint), FinishPanels.AddSpoiler(menu, paint)];
        // Each notice covers a tile and takes its taps; checkPurchasedProduct shows it only while
        // no spoiler is fitted, when the tile itself is disabled.
        selector.alarmSpoilerNoActive =
        [
            .. selector.Dependents.Select(tile =>
                tile.Add($"{tile.Object.Name} notice", new Widget { BlocksPointer = true }, Place.Fill())
                    .OnClick(hub.alarmSpoilerNoActive)),
        ];
    }

    public static void AddNeon(CustomizationMenu menu)
    {
        var shelf = new ProductShelf(menu, new("neon", "نئون", TuningIcons.Neon, 120) { Up = 8 }, ProductKind.Neon,
            [.. NeonColors.Select(neon => (neon.Name, TuningIcons.Neon, (Rgba?)Rgba.Hex(neon.Color)))]);
        // Single throws unless the car has exactly one ground shadow.
        var ground = menu.Car.Object.All<GroundShadow>().Single().Object;
        var glow = ground.Add("Neon").Add(NeonGlow.Under(menu.Car.Model.Bounds));
        // NeonCustomize indexes this by option number, so the leading null belongs to option 0 and
        // the first colour to option 1.
        Material?[] materials = [null, .. NeonColors.Select(neon => NeonGlow.Of(menu.Resources, Rgba.Hex(neon.Color)))];
        menu.Parts.Add(shelf.Bind(new NeonCustomize(menu.Row, shelf, glow, materials)));
    }

    public static void AddSiren(CustomizationMenu menu)
    {
        var bar = new SirenBar(menu.Resources, menu.Car.Model.Design);
        var siren = bar.Object.Add(new Siren(bar));
        Holder(menu.Car.Model.Mounts.Siren, "policeSiren").Add(bar.Object).Name = "Siren Lights";
        // Opening the panel sets Flashes but not Wails, so the preview is silent.
        var entry = new MenuEntry("siren", "آژیر", TuningIcons.Siren, 150) { Up = 8, Shown = open => siren.Flashes = open };
        var shelf = new ProductShelf(menu, entry, ProductKind.Siren, ("آژیر پلیس", TuningIcons.Siren, null));
        menu.Parts.Add(shelf.Bind(new ProductCustomize(ProductKind.Siren, menu.Row, shelf, bar.Object)));
    }

    public static void AddBackSmoke(CustomizationMenu menu)
    {
        var part = Holder(menu.Car.Model.Mounts.Exhausts[0], "backSmoke").Add("back smoke");
        part.Tag = "doodza";
        // Starts off, and the menu entry below runs it while the panel is open. At 24 puffs a
        // second, each living 1.1 seconds, about 26 exist at once.
        var smoke = part.Add(new Emitter(EffectMaterials.Smoke(menu.Resources))
        {
            Emitting = false,
            PerSecond = 24,
            Lifetime = 1.1f,
            Velocity = new(0, 0.5f, 2.4f),
            Scatter = 0.3f,
            Drag = 1.2f,
            Acceleration = Vector3.UnitY * 0.6f,
            StartSize = 0.15f,
            EndSize = 1.1f,
        });
        var entry = new MenuEntry("backSmoke", "دودزا", TuningIcons.Smoke, 340) { Shown = open => smoke.Emitting = open };
        var shelf = new ProductShelf(menu, entry, ProductKind.BackSmoke, ("دودزای اگزوز", TuningIcons.Smoke, null));
        var selector = menu.Parts.Add(shelf.Bind(new ProductCustomize(ProductKind.BackSmoke, menu.Row, shelf, part)));
        selector.Dependents = [ColorPanels.AddBackSmoke(menu, smoke)];
    }

    // The levels look for a fitted part under an object with its tag.
    private static SceneObject Holder(SceneObject mount, string tag) => mount.Add(new SceneObject($"{tag} holder") { Tag = tag });
}
