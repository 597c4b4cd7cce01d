/*
 * Hangs field gear on the body, reading its measures but changing none of its skins. Add fits the
 * spare wheel at either level of detail, and goes on to the bull bar, steps, snorkel and rack only
 * on a fine car. Parts in Trim are drawn for one half, from x = 0 outwards, while WholeTrim takes
 * those that cross the middle or belong to one side alone.
 */
namespace Quennoby.Art;

/// <summary>What an army car carries: a spare wheel, a bull bar, steps, a snorkel and a loaded roof rack.</summary>
internal static class FieldKit
{
    public static void Add(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        using (car.WholeTrim.At(new(0, design.Profile.Deck - 0.02f, form.Rear - 0.08f), Turn.Euler(-90, 0, 0), new Vector3(0.9f)))
            WheelMeshes.AddSpare(car.WholeTrim, design);
        if (!car.Fine) return;

        float nose = design.Front + 0.09f, low = form.HeightAt(nose, 0.4f), high = design.Profile.Nose, side = form.HalfWidth;
        car.Trim.Paint(CarColors.Seam)
            .Tube(0.025f, new(0.44f, low, nose), new(0.44f, high - 0.06f, nose), new(0.36f, high, nose), new(0, high, nose));
        // The step stops short of both wheel arches: a wheelbase of 2.8 and an arch radius of 0.4
        // leave 1.8, which is 0.1 clear of each.
        car.Trim.Box(new(side, design.Profile.Sill, 0), new(0.2f, 0.04f, design.Wheelbase - 2.5f * form.ArchRadius));
        var pillar = form.CabinFoot(2) + new Vector3(0.07f, 0, 0.06f);
        var intake = new Vector3(pillar.X - 0.04f, design.Height, form.RoofFront - 0.05f);
        car.WholeTrim.Paint(CarColors.Seam)
            .Tube(0.04f, pillar + new Vector3(0, -0.1f, 0.35f), pillar, intake, intake + new Vector3(0, 0.03f, 0.14f));
        AddRack(car);
    }

    private static void AddRack(Coachwork car)
    {
        var form = car.Form;
        float x = form.RoofHalfWidth - 0.08f, roof = car.Design.Height, top = roof + 0.13f, front = form.RoofFront - 0.75f,
            rear = form.RoofRear + 0.12f;
        car.Trim.Paint(CarColors.Seam).Tube(0.016f, new(0, top, front), new(x, top, front), new(x, top, rear), new(0, top, rear));
        // A post is 0.18 tall about roof + 0.04, so it runs from 0.05 inside the roof up to the
        // rail.
        for (var post = 0; post < 4; post++)
            car.Trim.Box(new(x, roof + 0.04f, float.Lerp(front, rear, post / 3f)), new(0.025f, 0.18f, 0.025f));
        car.WholeTrim.Paint(Rgba.Hex(0x9A8B62))
            .Cylinder(new(-0.55f, top - 0.02f, rear + 0.22f), new(0.55f, top - 0.02f, rear + 0.22f), 0.13f, sides: 8);
        // Both pads rest on the roof: 0.13 - 0.03 - 0.1 and 0.13 - 0.05 - 0.08 come to 0.
        car.WholeTrim.Paint(Rgba.Hex(0x39432B)).Pad(new(0.3f, top - 0.03f, rear + 0.8f), new(0.42f, 0.2f, 0.62f), 0.03f);
        car.WholeTrim.Paint(Rgba.Hex(0x7A3324)).Pad(new(-0.3f, top - 0.05f, rear + 0.75f), new(0.34f, 0.16f, 0.46f), 0.03f);
    }
}
