/*
 * Builds what stands behind and below a truck's cab, measured from the wheel radius, the rear axle
 * and the top of the frame. Here form.Rear is the back of the cab and design.Rear the end of the
 * frame, with the load between them. Add lays the frame, tank and lamps, then a cargo box for a
 * lorry or a coupling for any other kind. The cab fittings and the stack come only on a fine car,
 * and the fittings take their places from the cab's own skins.
 */
using static Quennoby.Art.CarColors;

namespace Quennoby.Art;

/// <summary>All of a truck but its cab: the frame, tanks, mudguards and rear lamps, and a cargo box or a trailer coupling.</summary>
internal static class TruckChassis
{
    /// <summary>The top of the frame.</summary>
    public static float Deck(CarDesign design) => design.WheelRadius * 2.1f;

    /// <summary>
    /// A wheel radius of 0.5 gives 0.75, well under the frame's top at 1.05.
    /// </summary>
    public static float LampHeight(CarDesign design) => design.WheelRadius * 1.5f;

    public static void Add(Coachwork car, CarLayout layout)
    {
        var (design, form) = (car.Design, car.Form);
        float deck = Deck(design), axle = -design.Wheelbase / 2;
        car.Trim.Paint(Seam).Between(new(0.28f, deck - 0.3f, design.Rear + 0.05f), new(0.42f, deck, form.Rear + 0.1f));
        car.Trim.Between(new(0, design.WheelRadius - 0.1f, axle - 0.12f),
            new(form.HalfWidth - 0.3f, design.WheelRadius + 0.1f, axle + 0.12f));
        car.Trim.Paint(Plastic).Between(new(0, deck - 0.2f, design.Rear + 0.1f), new(0.3f, deck - 0.04f, form.Rear));
        AddTank(car, form.Rear - 0.2f, axle + design.WheelRadius + 0.3f);
        AddRearLamps(car);
        if (design.Kind == CarKind.Lorry) AddCargoBox(car);
        else AddCoupling(car);
        if (design.Has(Fittings.Deflector)) AddDeflector(car);
        if (!car.Fine) return;
        AddCabFittings(car);
        // Index 1 means that a truck with stacks needs at least two exhausts in its layout.
        if (design.Has(Fittings.Stacks)) AddStack(car, layout.Exhausts[1].Position);
    }

    private static void AddTank(Coachwork car, float front, float rear)
    {
        var radius = car.Design.WheelRadius * 0.58f;
        // Hangs the tank 0.04 in from the side and 0.06 under the deck: a wheel radius of 0.5
        // gives a tank radius of 0.29 and an axis at 1.05 - 0.29 - 0.06 = 0.7.
        var axis = new Vector3(car.Form.HalfWidth - radius - 0.04f, Deck(car.Design) - radius - 0.06f, 0);
        car.Chrome.Paint(Chrome * 0.9f).Cylinder(axis with { Z = rear }, axis with { Z = front }, radius, sides: car.Fine ? 12 : 6);
        if (!car.Fine) return;
        // A band is 0.05 long, so these starts leave 0.2 free at both ends.
        foreach (var z in new[] { rear + 0.2f, front - 0.25f })
            car.Trim.Paint(Seam).Cylinder(axis with { Z = z }, axis with { Z = z + 0.05f }, radius + 0.008f);
    }

    private static void AddRearLamps(Coachwork car)
    {
        float y = LampHeight(car.Design), z = car.Design.Rear, edge = car.Form.HalfWidth - 0.04f;
        car.Trim.Paint(Plastic).Between(new(0, y - 0.1f, z), new(edge, y + 0.1f, z + 0.1f));
        // The centres and widths leave 0.015 between neighbours: the indicator ends at edge -
        // 0.165 and the tail lamp starts at edge - 0.18.
        Lens(car.Indicator, edge - 0.1f, 0.13f);
        Lens(car.Tail, edge - 0.32f, 0.28f);
        Lens(car.Reverse, edge - 0.53f, 0.11f);

        void Lens(MeshBuilder mesh, float x, float width) => mesh.Paint(Rgba.White).Box(new(x, y, z), new(width, 0.13f, 0.04f));
    }

    private static void AddCargoBox(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        Vector3 low = new(0, Deck(design) + 0.1f, design.Rear + 0.03f),
            high = new(form.HalfWidth + 0.03f, design.Height + 0.5f, form.Rear - 0.1f);
        // The half parts below start from low.X = 0, so the box, drawn whole, needs its left side
        // put in here.
        car.WholeTrim.Paint(Rgba.Hex(0xE9EAE6)).Between(low with { X = -high.X }, high);
        // The stripe starts 0.01 inside the wall and stands 0.012 proud, so that it never shares
        // the wall's plane.
        car.Paint.Paint(Rgba.White)
            .Between(new(high.X - 0.01f, low.Y + 0.3f, low.Z + 0.05f), new(high.X + 0.012f, low.Y + 0.62f, high.Z - 0.05f));
        car.Trim.Paint(Seam).Box(new(high.X - 0.33f, low.Y - 0.38f, -design.Wheelbase / 2 - design.WheelRadius - 0.1f),
            new(0.58f, 0.76f, 0.02f));
        if (!car.Fine) return;
        car.Paint.Between(new(high.X - 0.01f, low.Y + 0.68f, low.Z + 0.05f), new(high.X + 0.012f, low.Y + 0.74f, high.Z - 0.05f));
        var frame = car.Chrome.Paint(Reflector);
        foreach (var y in new[] { low.Y, high.Y })
        {
            frame.Beam(new(high.X, y, low.Z - 0.03f), new(high.X, y, high.Z + 0.03f), 0.06f, 0.09f);
            foreach (var z in new[] { low.Z, high.Z }) frame.Beam(new(0, y, z), new(high.X, y, z), 0.055f, 0.085f);
        }
        foreach (var z in new[] { low.Z, high.Z })
            frame.Between(new(high.X - 0.04f, low.Y, z - 0.025f), new(high.X + 0.025f, high.Y, z + 0.025f));
        frame.Tube(0.016f, new(0.2f, low.Y, low.Z - 0.03f), new(0.2f, high.Y, low.Z - 0.03f));
        frame.Box(new(0.32f, low.Y + 0.5f, low.Z - 0.03f), new(0.24f, 0.035f, 0.02f));
        // Half of the line between the doors, 0.01 wide and 4 mm proud of the box's rear.
        car.Trim.Paint(Seam).Between(low - new Vector3(0, 0, 0.004f), new(0.01f, high.Y, low.Z));
    }

    private static void AddCoupling(Coachwork car)
    {
        var design = car.Design;
        float deck = Deck(design), axle = -design.Wheelbase / 2, reach = design.WheelRadius * 1.2f;
        car.WholeTrim.Paint(Steel).Cylinder(new(0, deck, axle + 0.35f), new(0, deck + 0.13f, axle + 0.35f), 0.38f, 0.46f, 10);
        car.Trim.Between(new(0, deck, axle + 1), new(0.5f, deck + 0.03f, car.Form.Rear - 0.05f));
        var steps = car.Fine ? 6 : 3;
        // Neighbouring beams share a Guard point, so the arc closes up with 6 steps or with 3.
        for (var step = 0; step < steps; step++)
            car.Paint.Paint(Rgba.White).Beam(Guard(step), Guard(step + 1), design.WheelWidth * 2 + 0.08f, 0.035f);

        Vector3 Guard(int step)
        {
            // Runs over nearly half a turn, from ahead of the axle to behind it. Step 3 of 6 gives
            // 0.5, where sin is 1 and the guard peaks at 2.2 wheel radii, just above the frame's
            // 2.1.
            var (sin, cos) = float.SinCosPi(0.03f + 0.94f * step / steps);
            return new Vector3(car.Form.HalfWidth - design.WheelWidth - 0.02f, design.WheelRadius + reach * sin, axle + reach * cos);
        }
    }

    /// <summary>
    /// The profile is given as z and height. After the turn, depths from -half to 0 become x from
    /// half to 0, the half that Paint takes.
    /// </summary>
    private static void AddDeflector(Coachwork car)
    {
        var form = car.Form;
        float foot = car.Design.Height - 0.06f, front = form.RoofFront - 0.55f, rear = form.RoofRear + 0.06f,
            half = form.RoofHalfWidth - 0.12f;
        // A prism is drawn out along z, so it is turned to lie across the cab.
        using (car.Paint.At(default, Turn.Yaw(-90)))
            car.Paint.Paint(Rgba.White).Prism([new(rear, foot), new(rear, foot + 0.52f), new(rear + 0.45f, foot + 0.48f),
                new(front - 0.25f, foot + 0.25f), new(front, foot)], -half, 0);
    }

    private static void AddCabFittings(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        var post = form.CabinFoot(2);
        var mirror = post + new Vector3(0.22f, 0.36f, 0.02f);
        car.Trim.Paint(Plastic).Pad(mirror, new(0.17f, 0.42f, 0.09f), 0.03f);
        car.Trim.Tube(0.014f, post, mirror - new Vector3(0, 0.3f, 0), mirror + new Vector3(0, 0.3f, 0),
            post + new Vector3(-0.05f, 0.72f, -0.12f));
        // The case is 0.09 deep, so the glass lies 2 mm behind its rear face at 0.045.
        car.Chrome.Paint(Reflector).Plate(mirror - new Vector3(0, 0, 0.047f), Vector3.UnitX * 0.12f, Vector3.UnitY * 0.35f);
        // The front axle is at half the wheelbase, so the steps begin 0.1 ahead of its arch.
        var step = design.Wheelbase / 2 + form.ArchRadius + 0.1f;
        foreach (var level in new[] { 0.06f, 0.22f })
        {
            var y = form.HeightAt(step, level);
            car.Lay(form.Tub.Wall.Trace(Skin.Side, Outlines.Box(step, step + 0.26f, y, y + 0.12f)), car.Trim, Black, 2);
        }
        if (design.Kind != CarKind.Tractor) return;
        // Glazing ends a tractor's windscreen at 0.715 with a thin frame above, so 0.74 still
        // finds wall. At returns a corner near the place asked for, so x is then set to 0 to
        // centre the visor.
        var brow = form.Cabin.Wall.At(Skin.Unrolled, new(0, 0.74f)).Position;
        using (car.WholeTrim.At(brow with { X = 0 }, Turn.Euler(28, 0, 0)))
            car.WholeTrim.Paint(Seam).Pad(default, new(design.Width - 0.3f, 0.05f, 0.36f), 0.02f);
        foreach (var across in new[] { 0.25f, 0.75f })
        {
            var lamp = form.Cabin.Wall.At(Skin.Unrolled, new(across, 0.87f)).Position;
            car.Chrome.Paint(Chrome).Cylinder(lamp - new Vector3(0, 0, 0.05f), lamp + new Vector3(0, 0, 0.07f), 0.08f, sides: 8);
            // The lens is 0.016 smaller in radius and 5 mm longer than its housing, so a chrome
            // ring shows round it.
            car.Head.Paint(Rgba.White).Cylinder(lamp, lamp + new Vector3(0, 0, 0.075f), 0.064f, sides: 8);
        }
    }

    /// <summary>
    /// The sleeve reaches 1.4 above the frame, so the tip must be higher than that for the pipe to
    /// come out of it.
    /// </summary>
    private static void AddStack(Coachwork car, Vector3 tip)
    {
        var foot = tip with { Y = Deck(car.Design) };
        car.Chrome.Paint(Chrome).Cylinder(foot, tip, 0.06f, sides: 8)
            .Cylinder(foot + new Vector3(0, 0.3f, 0), foot + new Vector3(0, 1.4f, 0), 0.11f, sides: 8);
    }
}
