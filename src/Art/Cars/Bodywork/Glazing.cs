/*
 * Turns the bare cabin wall into windows, frames and painted pillars. Add lays out patches in the
 * wall's unrolled coordinates, where the side runs from 2 to 3 and the height from 0 to 1.
 * AddWindow cuts each patch from the wall, so the wall must be painted after the last window, when
 * only bodywork is left. A car that is not fine keeps its wall whole and gets plain panes over it.
 */
namespace Quennoby.Art;

/// <summary>Cuts the windows out of the cabin, and leaves the pillars.</summary>
internal static class Glazing
{
    public static void Add(Coachwork car)
    {
        var (design, wall) = (car.Design, car.Form.Cabin.Wall);
        // A tractor's glass ends beneath the visor at 0.74 and the lamps at 0.87 that TruckChassis
        // sets on this wall.
        var top = design.Kind == CarKind.Tractor ? 0.7f : 0.87f;
        var screenEdge = design.IsTruck ? 1.5f : 1.2f;
        AddWindow(car, Patch.Across(screenEdge, screenEdge, 0.04f, top + 0.015f), new(0.5f, 0.8f), false);
        AddWindow(car, SideWindows(car, top), new(2, 0.5f), true);
        if (!design.IsTruck)
        {
            var (reach, foot) = design.Kind is CarKind.Army or CarKind.Pickup ? (0.8f, 0.22f) : (1.12f, 0.12f);
            AddWindow(car, new Patch(5 - reach, 5 + reach, foot, 0.86f), new(0.6f, 0.6f), false);
        }
        car.Lay(wall, car.Paint, Rgba.White, 0);
        if (!car.Fine) return;
        // The lining copies the wall after the cuts, 4 mm inside it and facing inwards, so the
        // windows stay open.
        foreach (var skin in new[] { wall, car.Form.Cabin.Top }) skin.AddTo(car.Trim.Paint(CarColors.Lining), -0.004f, insideOut: true);
    }

    private static Patch SideWindows(Coachwork car, float top)
    {
        // Places the door's end between the cabin's front corner at 2 and rear corner at 3: midway
        // gives 2.5.
        var doorEnd = 2 + Maths.Fraction(car.Form.DoorEnd, car.Form.CabinFoot(2).Z, car.Form.CabinFoot(3).Z);
        var (foot, head) = car.Design.Kind switch
        {
            CarKind.Lorry or CarKind.Tractor => (doorEnd, doorEnd - 0.03f),
            CarKind.Saloon => (2.92f, 2.93f),
            CarKind.Coupe => (2.82f, 2.86f),
            CarKind.Hatchback => (2.88f, 2.9f),
            _ => (2.95f, 2.95f),
        };
        return new Patch(new(2.025f, 0.05f), new(2.035f, top), new(head, top), new Vector2(foot, 0.05f + 0.06f * car.Design.Roundness));
    }

    /// <param name="scale">Roughly the metres in one unit of the unrolled cabin, there.</param>
    private static void AddWindow(Coachwork car, Patch area, Vector2 scale, bool side)
    {
        var wall = car.Form.Cabin.Wall;
        if (!car.Fine)
        {
            var pane = wall.Trace(Skin.Unrolled, area.Corners);
            car.Lay(pane, car.Trim, CarColors.FarGlass);
            return;
        }
        var rounding = 0.025f + 0.05f * car.Design.Roundness;
        // The margin is in metres, so it is divided by the scale: 0.016 becomes 0.008 by 0.032
        // units on the side. Cutting the glass out of this piece then leaves the frame as a ring.
        var frame = wall.Cut(Skin.Unrolled,
            Outlines.Rounded(area.Grown(0.016f / scale.X, 0.016f / scale.Y).Corners, rounding + 0.01f, scale));
        var glass = frame.Cut(Skin.Unrolled, Outlines.Rounded(area.Corners, rounding, scale));
        var bright = side && car.Design.Has(Fittings.BrightWindows);
        AddFrame(car, frame, bright ? car.Chrome : car.Trim, bright ? CarColors.Chrome : CarColors.Seam);
        // Pillars are cut out of the glass, so this has to come before the glass is laid.
        if (side) AddPillars(car, glass);
        car.Lay(glass, car.Glass, Rgba.White, 0);
    }

    private static void AddPillars(Coachwork car, Skin glass)
    {
        var (design, form) = (car.Design, car.Form);
        if (design.IsTruck || design.Kind == CarKind.Pickup) return;
        var upright = design.Kind == CarKind.Army;
        Pillar(form.DoorEnd, upright ? 0.14f : 0.085f);
        if (design.Kind is CarKind.Suv or CarKind.Army) Pillar(form.DoorEnd - 0.88f, 0.14f);
        if (design.Kind == CarKind.Saloon) Pillar(form.RoofRear + 0.06f, 0.03f);

        void Pillar(float z, float width)
        {
            var lean = upright ? 0 : 0.07f;
            // The strip starts below the belt and only its overlap with the glass comes out. A
            // lean of 0.07 sets its head 0.07 back and its foot 0.014 forward.
            var strip = glass.Cut(Skin.Side,
                Outlines.Line(new(z + lean * 0.2f, design.Profile.Belt - 0.1f), new(z - lean, design.Height), width));
            AddFrame(car, strip, upright ? car.Paint : car.Trim, upright ? Rgba.White : CarColors.Seam);
        }
    }

    private static void AddFrame(Coachwork car, Skin frame, MeshBuilder mesh, Rgba color)
    {
        car.Lay(frame, mesh, color, 0);
        frame.AddTo(car.Trim.Paint(CarColors.Plastic), -0.004f, insideOut: true);
    }
}
