/*
 * Sets out the catalogue of cars as read-only data. Each field passes name, kind, paint and rims
 * to the CarDesign constructor, then fills in size, profile, face and fittings through init
 * properties. Whatever is left out keeps the default from CarDesign: 0.8 for Gloss, and zero for
 * Roundness, Sportiness and Fittings. CarDesign derives the rest, such as Track, Rear and tyre
 * width, so changing one number here can move several parts. Names must differ, because
 * CarModel.AddDecal puts them in the key of its shared meshes.
 */
using static Quennoby.Art.Fittings;

namespace Quennoby.Art;

/// <summary>Every model of car. See <see cref="CarSize"/> and <see cref="SideProfile"/> for the columns.</summary>
public static class CarDesigns
{
    /// <summary>
    /// Static fields are set in the order they are written, so this and Cream must stay above the
    /// designs that use them as upholstery.
    /// </summary>
    private static readonly Rgba Tan = Rgba.Hex(0xA5683A);
    private static readonly Rgba Cream = Rgba.Hex(0xCDBFA3);

    /// <summary>
    /// The rear window ends at 3.5 of 3.62 m, which leaves only 0.12 m of tail. Front is 2.32 / 2 +
    /// 0.72 = 1.88, and Rear is 1.88 - 3.62 = -1.74.
    /// </summary>
    public static readonly CarDesign Sparrow = new("Sparrow", "گنجشک", CarKind.Hatchback, 0xE8E9E4, RimSets.Hubcap)
    {
        Size = new(3.62f, 1.62f, 1.43f, 2.32f, 0.72f, 0.285f),
        Profile = new(0.19f, 0.72f, 0.9f, 0.93f, 0.98f, 1.58f, 3.02f, 3.5f),
        Face = new(HeadLamps.Almond, Grilles.Smile, TailLamps.Tower, Bumper.Plastic),
        Fittings = SideStrip | Aerial,
        Roundness = 0.4f,
    };

    /// <summary>
    /// Here 0.62 m of body remains behind the rear window, from 3.36 to 3.98.
    /// </summary>
    public static readonly CarDesign Finch = new("Finch", "سهره", CarKind.Saloon, 0x2F8F6B, RimSets.Six)
    {
        Size = new(3.98f, 1.62f, 1.42f, 2.36f, 0.74f, 0.285f),
        Profile = new(0.19f, 0.73f, 0.9f, 0.95f, 1, 1.6f, 2.82f, 3.36f),
        Face = new(HeadLamps.Almond, Grilles.Vee, TailLamps.Corner, Bumper.Painted),
        Fittings = SideStrip | FogLamps,
        Roundness = 0.45f,
        Sportiness = 0.1f,
    };

    /// <summary>
    /// With Sportiness left at 0, the tyres are 0.6 of the wheel radius wide: 0.28 * 0.6 = 0.168 m.
    /// </summary>
    public static readonly CarDesign Lark = new("Lark", "چکاوک", CarKind.Saloon, 0xE9DFC4, RimSets.Hubcap)
    {
        Size = new(3.94f, 1.6f, 1.43f, 2.34f, 0.72f, 0.28f),
        Profile = new(0.19f, 0.72f, 0.88f, 0.92f, 1.02f, 1.55f, 2.8f, 3.26f),
        Face = new(HeadLamps.Oblong, Grilles.Slats, TailLamps.Blocks, Bumper.Plastic),
        Fittings = SideStrip | Aerial,
        Roundness = 0.1f,
    };

    /// <summary>
    /// The overhangs nearly balance: 0.86 m in front, and 4.42 - 2.67 - 0.86 = 0.89 m behind.
    /// </summary>
    public static readonly CarDesign Kestrel = new("Kestrel", "دلیجه", CarKind.Saloon, 0x9AA3AD, RimSets.Hubcap)
    {
        Size = new(4.42f, 1.7f, 1.4f, 2.67f, 0.86f, 0.3f),
        Profile = new(0.19f, 0.69f, 0.9f, 0.95f, 1.24f, 1.94f, 3.14f, 3.76f),
        Face = new(HeadLamps.Wedge, Grilles.Slot, TailLamps.Ribbed, Bumper.Strip),
        Fittings = SideStrip | Aerial,
        Roundness = 0.2f,
        Sportiness = 0.15f,
    };

    /// <summary>
    /// The cowl is measured from the nose, not from the origin: Front is 2.235, so the windscreen's
    /// foot lies at z = 2.235 - 1.28 = 0.955.
    /// </summary>
    public static readonly CarDesign Heron = new("Heron", "حواصیل", CarKind.Saloon, 0xF4F4F2, RimSets.Turbine)
    {
        Size = new(4.5f, 1.71f, 1.4f, 2.67f, 0.9f, 0.305f),
        Profile = new(0.18f, 0.68f, 0.9f, 0.96f, 1.28f, 2, 3.16f, 3.82f),
        Face = new(HeadLamps.Crystal, Grilles.Vee, TailLamps.Slim, Bumper.Painted),
        Fittings = FogLamps | Lip | Sunroof,
        Roundness = 0.5f,
        Sportiness = 0.35f,
    };

    /// <summary>
    /// The waistline is almost level, as the deck is just 0.01 m above the belt.
    /// </summary>
    public static readonly CarDesign Dove = new("Dove", "کبوتر", CarKind.Saloon, 0x1F5A45, RimSets.Dish)
    {
        Size = new(4.38f, 1.68f, 1.44f, 2.6f, 0.82f, 0.3f),
        Profile = new(0.23f, 0.76f, 0.92f, 0.93f, 1.26f, 1.84f, 3.14f, 3.62f),
        Face = new(HeadLamps.Twin, Grilles.Slats, TailLamps.Blocks, Bumper.Chrome),
        Fittings = SideStrip | BrightWindows,
        Roundness = 0.05f,
    };

    /// <summary>
    /// The tyres are 0.31 * (0.6 + 0.2 * 0.25) = 0.2015 m wide, which makes the track 1.73 - 0.2015
    /// + 0.01 = 1.5385 m.
    /// </summary>
    public static readonly CarDesign Stallion = new("Stallion", "توسن", CarKind.Saloon, 0x24407E, RimSets.Six)
    {
        Size = new(4.5f, 1.73f, 1.46f, 2.67f, 0.9f, 0.31f),
        Profile = new(0.19f, 0.75f, 0.95f, 1.03f, 1.2f, 1.92f, 3.2f, 3.84f),
        Face = new(HeadLamps.Almond, Grilles.Comb, TailLamps.Corner, Bumper.Painted),
        Fittings = SideStrip | FogLamps | Lip,
        Roundness = 0.55f,
        Sportiness = 0.25f,
    };

    public static readonly CarDesign Steed = new("Steed", "رهوار", CarKind.Saloon, 0x7C1F2B, RimSets.Hubcap)
    {
        Size = new(4.46f, 1.72f, 1.47f, 2.65f, 0.88f, 0.305f),
        Profile = new(0.2f, 0.77f, 0.95f, 1.01f, 1.2f, 1.86f, 3.2f, 3.76f),
        Face = new(HeadLamps.Oblong, Grilles.Smile, TailLamps.Tower, Bumper.Strip),
        Fittings = SideStrip | Aerial,
        Roundness = 0.35f,
        Sportiness = 0.1f,
    };

    /// <summary>
    /// The windscreen starts 0.88 - 0.79 = 0.09 m behind the front axle and runs back 0.82 m before
    /// it meets the roof.
    /// </summary>
    public static readonly CarDesign Swallow = new("Swallow", "پرستو", CarKind.Hatchback, 0x2B7FD4, RimSets.Star)
    {
        Size = new(3.84f, 1.66f, 1.42f, 2.44f, 0.79f, 0.295f),
        Profile = new(0.18f, 0.68f, 0.92f, 0.99f, 0.88f, 1.7f, 3.08f, 3.68f),
        Face = new(HeadLamps.Feline, Grilles.Slot, TailLamps.Leaf, Bumper.Strip),
        Fittings = SideStrip | Aerial,
        Roundness = 0.95f,
        Sportiness = 0.3f,
    };

    /// <summary>
    /// Roundness is at the top of its range. The windscreen's foot is again 0.09 m behind the front
    /// axle, so raising the front overhang alone would bring the two closer.
    /// </summary>
    public static readonly CarDesign Starling = new("Starling", "سار", CarKind.Hatchback, 0xF07A1A, RimSets.Split)
    {
        Size = new(3.94f, 1.69f, 1.42f, 2.46f, 0.85f, 0.305f),
        Profile = new(0.17f, 0.69f, 0.93f, 1.01f, 0.94f, 1.78f, 3.16f, 3.78f),
        Face = new(HeadLamps.Feline, Grilles.Mouth, TailLamps.Leaf, Bumper.Sport),
        Fittings = DarkRoof | Lip,
        Roundness = 1,
        Sportiness = 0.55f,
        RimColor = Rgba.Hex(0x6A6E76),
    };

    /// <summary>
    /// The tallest saloon here, with 1.53 - 0.99 = 0.54 m between the belt and the top of the roof.
    /// </summary>
    public static readonly CarDesign Stork = new("Stork", "لک‌لک", CarKind.Saloon, 0xB79F78, RimSets.Six)
    {
        Size = new(4.26f, 1.74f, 1.53f, 2.63f, 0.78f, 0.305f),
        Profile = new(0.21f, 0.81f, 0.99f, 1.06f, 1.08f, 1.72f, 3.1f, 3.62f),
        Face = new(HeadLamps.Twin, Grilles.Smile, TailLamps.Tower, Bumper.Plastic),
        Fittings = SideStrip,
        Roundness = 0.35f,
        Sportiness = 0.1f,
    };

    /// <summary>
    /// Cladding adds 0.05 to the track instead of 0.01, so the outer tyre faces stand 0.025 m
    /// beyond half the width rather than 0.005. It also makes WheelArches fit the wider plastic
    /// lip.
    /// </summary>
    public static readonly CarDesign Hare = new("Hare", "خرگوش", CarKind.Hatchback, 0xC9A21B, RimSets.Star)
    {
        Size = new(4.06f, 1.75f, 1.58f, 2.59f, 0.8f, 0.33f),
        Profile = new(0.27f, 0.86f, 1.05f, 1.12f, 1, 1.72f, 3.44f, 3.92f),
        Face = new(HeadLamps.Almond, Grilles.Maw, TailLamps.Corner, Bumper.Painted),
        Fittings = Cladding | RoofRails | FogLamps,
        Roundness = 0.7f,
        Sportiness = 0.25f,
    };

    /// <summary>
    /// The rear window slopes over 3.88 - 3.18 = 0.7 m and leaves 0.6 m of tail.
    /// </summary>
    public static readonly CarDesign Partridge = new("Partridge", "کبک", CarKind.Saloon, 0x5F8FA8, RimSets.Six)
    {
        Size = new(4.48f, 1.76f, 1.45f, 2.66f, 0.88f, 0.31f),
        Profile = new(0.19f, 0.74f, 0.95f, 1.01f, 1.16f, 1.92f, 3.18f, 3.88f),
        Face = new(HeadLamps.Crystal, Grilles.Smile, TailLamps.Leaf, Bumper.Painted),
        Fittings = FogLamps,
        Roundness = 0.7f,
        Sportiness = 0.25f,
    };

    /// <summary>
    /// The painted lip of the arches stands out by 0.016 + 0.008 * 0.75 = 0.022 m, as there is no
    /// cladding.
    /// </summary>
    public static readonly CarDesign Goshawk = new("Goshawk", "قوش", CarKind.Saloon, 0x454B55, RimSets.Split)
    {
        Size = new(4.74f, 1.85f, 1.41f, 2.84f, 0.9f, 0.345f),
        Profile = new(0.17f, 0.76f, 0.96f, 1.02f, 1.34f, 2.12f, 3.36f, 4.2f),
        Face = new(HeadLamps.Blade, Grilles.Maw, TailLamps.Bar, Bumper.Sport),
        Fittings = BrightWindows | Lip | Sunroof,
        Roundness = 0.7f,
        Sportiness = 0.75f,
    };

    /// <summary>
    /// The windscreen starts 1.52 - 0.88 = 0.64 m behind the front axle, which gives a long bonnet.
    /// </summary>
    public static readonly CarDesign Swan = new("Swan", "قو", CarKind.Saloon, 0x15171C, RimSets.Turbine)
    {
        Size = new(5.02f, 1.87f, 1.46f, 3.02f, 0.88f, 0.35f),
        Profile = new(0.18f, 0.79f, 0.98f, 1.02f, 1.52f, 2.24f, 3.62f, 4.36f),
        Face = new(HeadLamps.Twin, Grilles.Stately, TailLamps.Leaf, Bumper.Chrome),
        Fittings = BrightWindows | Sunroof | FogLamps,
        Roundness = 0.75f,
        Sportiness = 0.6f,
        Upholstery = Cream,
    };

    /// <summary>
    /// The roof is short, from 2.14 to 3.16, and the rear window then falls over another 0.82 m.
    /// </summary>
    public static readonly CarDesign Wolf = new("Wolf", "گرگ", CarKind.Coupe, 0x1560C9, RimSets.Mesh)
    {
        Size = new(4.56f, 1.83f, 1.39f, 2.76f, 0.8f, 0.34f),
        Profile = new(0.15f, 0.72f, 0.92f, 0.98f, 1.44f, 2.14f, 3.16f, 3.98f),
        Face = new(HeadLamps.Twin, Grilles.Comb, TailLamps.Slim, Bumper.Sport),
        Fittings = DarkRoof | Lip | BonnetVents,
        Roundness = 0.6f,
        Sportiness = 0.85f,
    };

    /// <summary>
    /// Roundness and Sportiness are both at their upper limit, so the tyres reach the full 0.8 of
    /// the radius: 0.34 * 0.8 = 0.272 m. This is also the lowest car, at 1.31 m.
    /// </summary>
    public static readonly CarDesign Cheetah = new("Cheetah", "یوز", CarKind.Coupe, 0xD0171E, RimSets.Petal)
    {
        Size = new(4.26f, 1.88f, 1.31f, 2.52f, 0.94f, 0.34f),
        Profile = new(0.14f, 0.63f, 0.86f, 0.96f, 1.2f, 2, 2.72f, 3.8f),
        Face = new(HeadLamps.Teardrop, Grilles.Mouth, TailLamps.Rings, Bumper.Sport),
        Fittings = Stripes,
        Roundness = 1,
        Sportiness = 1,
        RimColor = Rgba.Hex(0xD9B45A),
        Upholstery = Tan,
    };

    /// <summary>
    /// The rear window is longer than the roof: 1.14 m against 0.74 m.
    /// </summary>
    public static readonly CarDesign Shark = new("Shark", "کوسه", CarKind.Coupe, 0x0F6B5C, RimSets.Split)
    {
        Size = new(4.7f, 1.91f, 1.35f, 2.76f, 0.96f, 0.35f),
        Profile = new(0.14f, 0.66f, 0.89f, 0.95f, 1.66f, 2.42f, 3.16f, 4.3f),
        Face = new(HeadLamps.Feline, Grilles.Oval, TailLamps.Bar, Bumper.Sport),
        Fittings = BonnetVents | BrightWindows | Lip,
        Roundness = 0.95f,
        Sportiness = 1,
        Upholstery = Tan,
    };

    /// <summary>
    /// Of the saloons this has the most body behind the rear window, 5.2 - 4.3 = 0.9 m.
    /// </summary>
    public static readonly CarDesign Peacock = new("Peacock", "طاووس", CarKind.Saloon, 0x53268A, RimSets.Mesh)
    {
        Size = new(5.2f, 1.92f, 1.45f, 3.06f, 0.96f, 0.355f),
        Profile = new(0.18f, 0.86f, 0.99f, 1.03f, 1.62f, 2.28f, 3.66f, 4.3f),
        Face = new(HeadLamps.Upright, Grilles.Crate, TailLamps.Tower, Bumper.Chrome),
        Fittings = BrightWindows | Sunroof,
        Roundness = 0.15f,
        Sportiness = 0.6f,
        Upholstery = Cream,
    };

    /// <summary>
    /// The roof runs 2.28 m, from 1.94 to 4.22, and the rear window ends 0.12 m before the tail.
    /// </summary>
    public static readonly CarDesign Bear = new("Bear", "خرس", CarKind.Suv, 0xD9DCE0, RimSets.Star)
    {
        Size = new(4.76f, 1.92f, 1.8f, 2.9f, 0.88f, 0.39f),
        Profile = new(0.31f, 1, 1.18f, 1.25f, 1.26f, 1.94f, 4.22f, 4.64f),
        Face = new(HeadLamps.Crystal, Grilles.Stately, TailLamps.Slim, Bumper.Painted),
        Fittings = Cladding | RoofRails | BrightWindows | Sunroof | FogLamps,
        Roundness = 0.6f,
        Sportiness = 0.55f,
        Upholstery = Tan,
    };

    /// <summary>
    /// The cab ends at 2.66, leaving 2.04 m of body behind it. A pickup does not count as a truck,
    /// so it gets rear arches and single rear tyres.
    /// </summary>
    public static readonly CarDesign Ox = new("Ox", "ورزا", CarKind.Pickup, 0x1A56C4, RimSets.Dish)
    {
        Size = new(4.7f, 1.72f, 1.72f, 2.76f, 0.76f, 0.36f),
        Profile = new(0.36f, 1.02f, 1.13f, 1.13f, 1.24f, 1.62f, 2.5f, 2.66f),
        Face = new(HeadLamps.Round, Grilles.Workhorse, TailLamps.Tower, Bumper.Steel),
        Fittings = Aerial,
        Roundness = 0.2f,
    };

    /// <summary>
    /// The Army kind gives the arches three straight steps. Roundness stays at 0, for flat panels,
    /// and a gloss of 0.25 also cuts the paint's metallic value to 0.3 * 0.25 = 0.075.
    /// </summary>
    public static readonly CarDesign Ibex = new("Ibex", "پازن", CarKind.Army, 0x5C6640, RimSets.Dish)
    {
        Size = new(4.4f, 1.82f, 1.98f, 2.7f, 0.74f, 0.42f),
        Profile = new(0.44f, 1.16f, 1.28f, 1.28f, 1.26f, 1.5f, 4.22f, 4.34f),
        Face = new(HeadLamps.Round, Grilles.Armoured, TailLamps.Tower, Bumper.Steel),
        Fittings = Cladding | BonnetVents,
        Gloss = 0.25f,
        RimColor = Rgba.Hex(0x4A5236),
        Upholstery = Rgba.Hex(0x5B5640),
    };

    /// <summary>
    /// On a truck the profile describes the cab, which ends at 1.9 and leaves 4.4 m behind it. Tyre
    /// width is 0.44 * 0.6 = 0.264 m whatever the Sportiness, and the rear tyres are twins.
    /// </summary>
    public static readonly CarDesign Camel = new("Camel", "جمازه", CarKind.Lorry, 0xF2B714, RimSets.Haulage)
    {
        Size = new(6.3f, 2.14f, 2.42f, 3.5f, 1.14f, 0.44f),
        Profile = new(0.44f, 1.5f, 1.56f, 1.56f, 0.06f, 0.42f, 1.82f, 1.9f),
        Face = new(HeadLamps.Haulage, Grilles.Louvres, TailLamps.Blocks, Bumper.Plastic),
        Roundness = 0.4f,
    };

    /// <summary>
    /// The rear axle lies 1.38 + 3.7 = 5.08 m behind the nose, far beyond the end of the cab at
    /// 2.26.
    /// </summary>
    public static readonly CarDesign Elephant = new("Elephant", "فیل", CarKind.Tractor, 0xC8201E, RimSets.Spoked)
    {
        Size = new(6, 2.46f, 3.2f, 3.7f, 1.38f, 0.52f),
        Profile = new(0.4f, 1.98f, 2.02f, 2.02f, 0.05f, 0.3f, 2.2f, 2.26f),
        Face = new(HeadLamps.Haulage, Grilles.Radiator, TailLamps.Blocks, Bumper.Painted),
        Fittings = Deflector | Stacks,
        Roundness = 0.55f,
    };

    /// <summary>
    /// The windscreen is nearly upright, going back just 0.08 m from cowl to roof. The height of
    /// 3.62 m is that of the cab roof.
    /// </summary>
    public static readonly CarDesign Rhino = new("Rhino", "کرگدن", CarKind.Tractor, 0xEDEFF2, RimSets.Haulage)
    {
        Size = new(6.1f, 2.48f, 3.62f, 3.85f, 1.2f, 0.52f),
        Profile = new(0.42f, 2.16f, 2.18f, 2.18f, 0.04f, 0.12f, 2.3f, 2.34f),
        Face = new(HeadLamps.HaulageRound, Grilles.Mesh, TailLamps.Blocks, Bumper.Plastic),
        Fittings = SideStrip,
        Roundness = 0.15f,
    };

    /// <summary>
    /// This must stay below every design, since a field set after it would still be null when the
    /// list is made. A new design has to be added here by hand as well, or code that goes through
    /// the list will miss it.
    /// </summary>
    public static readonly IReadOnlyList<CarDesign> All =
    [
        Sparrow, Finch, Lark, Kestrel, Heron, Dove, Stallion, Steed, Swallow, Starling, Stork, Hare, Partridge,
        Goshawk, Swan, Wolf, Cheetah, Shark, Peacock, Bear, Ox, Ibex, Camel, Elephant, Rhino,
    ];
}
