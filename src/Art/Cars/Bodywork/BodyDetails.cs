/*
 * Adds the small parts that only the fine body gets, called from Coachwork.Finish before its
 * builders become meshes. Lines, strips and panels are traced out of the body's skins and laid
 * just above them, while handles, mirrors, pipes and wipers are solids placed at points looked up
 * on the form. Paint, Trim and Chrome are mirrored later, so code that fills them draws the right
 * side alone. Wipers, pipes and parts on the centre line go into WholeTrim or WholeChrome, which
 * are not mirrored.
 */
using static Quennoby.Art.CarColors;

namespace Quennoby.Art;

/// <summary>What only shows from near by: shut lines, handles, mirrors, wipers, pipes and a design's own fittings.</summary>
internal static class BodyDetails
{
    // Wide and faint, because a thin black line breaks into dashes on screen.
    private const float Gap = 0.016f;
    private static readonly Rgba Shade = Rgba.Grey(0.62f);

    public static void Add(Coachwork car, CarLayout layout)
    {
        AddDoors(car);
        if (!car.Design.IsTruck)
        {
            AddLids(car);
            AddMirror(car);
            foreach (var pipe in layout.Exhausts) AddPipe(car, pipe);
        }
        AddWipers(car);
        AddSideFittings(car);
        AddTopFittings(car);
        foreach (var plate in new[] { layout.FrontPlate, layout.RearPlate })
        {
            // In the plate's own space the body lies toward positive z. The box is 0.06 deep
            // around 0.036, so it starts at 0.006, just behind the plate that Coachwork draws at
            // 0.003, and shows as a rim 0.01 wide on all four sides.
            using (car.WholeTrim.At(plate.Position, plate.Rotation))
                car.WholeTrim.Paint(Seam).Box(new(0, 0, 0.036f), new(NumberPlate.Size + new Vector2(0.02f), 0.06f));
        }
    }

    private static void AddDoors(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        // z falls toward the rear. On a car the front edge stays 0.09 behind the front arch: with
        // a wheelbase of 2.6 and an arch radius of 0.36 it lies no further forward than 1.3 - 0.36
        // - 0.09 = 0.85.
        var start = design.IsTruck ? form.CabinFoot(2)
            .Z : MathF.Min(form.CabinFoot(2).Z + 0.04f, design.Wheelbase / 2 - form.ArchRadius - 0.09f);
        var end = form.DoorEnd;
        var (sill, rearAxle) = (design.IsTruck ? 0.36f : 0.12f, -design.Wheelbase / 2);
        // Levels run from 0 at the sill to 1 at the deck's edge, so 1.02 overshoots and the trace
        // ends the line at the top of the wall.
        Shut(At(start, 1.02f), At(start, sill), At(end + 0.04f, sill), At(end, 1.02f));
        Handle(end + 0.16f);
        if (design.IsTruck || design.Kind is CarKind.Coupe or CarKind.Pickup) return;
        var last = MathF.Max(rearAxle + 0.05f, end - 0.95f);
        // The lower edge must stop 0.08 ahead of the rear arch, while the top may reach back over
        // it. With the same car and a front door ending at -0.1, last is -1.05 and clear is -1.3 +
        // 0.36 + 0.08 = -0.86, so the line bends back on its way up.
        var clear = MathF.Max(last, rearAxle + form.ArchRadius + 0.08f);
        Shut(At(end + 0.04f, sill), At(clear, sill), At(clear - 0.03f, 0.45f), At(last, 0.8f), At(last, 1.02f));
        Handle(last + 0.16f);
        var filler = At(rearAxle - 0.3f, 0.8f);
        car.Lay(form.Tub.Wall.Trace(Skin.Side, Outlines.Ellipse(filler, new(0.055f), 8)), car.Paint, Rgba.Grey(0.8f));

        Vector2 At(float z, float level) => new(z, form.HeightAt(z, level));

        void Shut(params Vector2[] points)
        {
            // Each stretch is traced by itself, and the arch openings are taken out here because
            // the arches are cut after these details.
            for (var i = 1; i < points.Length; i++)
                car.Lay(WheelArches.Clear(car, form.Tub.Wall.Trace(Skin.Side, Outlines.Line(points[i - 1], points[i], Gap))), car.Paint,
                    Shade);
        }

        void Handle(float z)
        {
            var mesh = design.Has(Fittings.BrightWindows) ? car.Chrome.Paint(Chrome) : car.Trim.Paint(Plastic);
            mesh.Box(form.Tub.Wall.At(Skin.Side, At(z, 0.83f)).Position, new(0.04f, 0.028f, 0.15f));
        }
    }

    private static void AddLids(Coachwork car)
    {
        var (form, deck) = (car.Form, car.Form.Tub.Top);
        var edge = form.HalfWidth * 0.74f;
        // Only the right edge is drawn, and mirroring gives the left one. At a half width of 0.9
        // it runs from 0.666 at the cabin's foot to 0.533 at the nose.
        Shut(new(edge, form.CabinFoot(1).Z), new(edge * 0.8f, car.Design.Front));
        if (car.Design.Kind is CarKind.Saloon or CarKind.Coupe) Shut(new(edge * 0.92f, form.CabinFoot(4).Z), new(edge * 0.88f, form.Rear));

        void Shut(Vector2 from, Vector2 to) => car.Lay(deck.Trace(Skin.Top, Outlines.Line(from, to, Gap)), car.Paint, Shade);
    }

    private static void AddMirror(Coachwork car)
    {
        var foot = car.Form.CabinFoot(2.09f) + new Vector3(0, 0.03f, 0);
        var centre = foot + new Vector3(0.125f, 0.05f, 0);
        var plain = car.Design.Face.Bumper is Bumper.Plastic or Bumper.Steel;
        (plain ? car.Trim.Paint(Plastic) : car.Paint.Paint(Rgba.White)).Pad(centre, new(0.17f, 0.105f, 0.08f), 0.028f);
        car.Trim.Paint(Seam).Beam(foot - new Vector3(0.02f, 0, 0), centre - new Vector3(0, 0.03f, 0), 0.045f, 0.03f);
        // The pad reaches 0.04 behind its centre, so the glass stands 0.002 clear of its rear
        // face.
        car.Chrome.Paint(Reflector).Plate(centre - new Vector3(0, 0, 0.042f), Vector3.UnitX * 0.125f, Vector3.UnitY * 0.065f);
    }

    private static void AddPipe(Coachwork car, Place pipe)
    {
        // Gives 0.028 at a Sportiness of 0 and 0.05 at 1. A pipe may stand on one side alone, so
        // it goes into the unmirrored builders.
        var radius = 0.028f + 0.022f * car.Design.Sportiness;
        car.WholeChrome.Paint(Chrome).Cylinder(pipe.Position + new Vector3(0, 0, 0.3f), pipe.Position, radius, sides: 8);
        car.WholeTrim.Paint(Black)
            .Face([.. Outlines.Ellipse(default, new(radius * 0.75f), 8).Select(point => pipe.Position + new Vector3(point, -0.002f))]);
    }

    private static void AddWipers(Coachwork car)
    {
        foreach (var (from, to) in new[] { (-0.85f, -0.15f), (0.05f, 0.7f) })
            car.WholeTrim.Paint(Black).Beam(OnScreen(from, 0.02f), OnScreen(to, 0.07f), 0.012f, 0.012f);

        Vector3 OnScreen(float across, float level)
        {
            // The wall covers only the right half, so a point left of the centre is looked up at
            // its mirror image and then given the sign of across: -0.85 is read at 0.85 and its x
            // is negated.
            var point = Place.Over(car.Form.Cabin.Wall.At(Skin.Unrolled, new(MathF.Abs(across), level)), 0.008f).Position;
            return point with { X = float.CopySign(point.X, across) };
        }
    }

    private static void AddSideFittings(Coachwork car)
    {
        var design = car.Design;
        if (design.Has(Fittings.SideStrip)) Band(design.IsTruck ? 0.8f : 0.41f, design.IsTruck ? 0.88f : 0.47f);
        if (!design.IsTruck) Band(0, design.Has(Fittings.Cladding) ? 0.2f : 0.06f);

        void Band(float from, float to)
        {
            // On a car this stops at the axles, because Fascia.AddBumpers lays the bands beyond
            // them. The sill heights of 0.2 and 0.06 are repeated there and must change together.
            var reach = design.IsTruck ? design.Length : design.Wheelbase / 2;
            var flank = car.Form.Tub.Wall.Trace(Skin.Side, Outlines.Box(-reach, reach, 0, 5));
            car.Lay(WheelArches.Clear(car, flank.Trace(Skin.Unrolled, Outlines.Box(0, 99, from, to))), car.Trim, Plastic);
        }
    }

    private static void AddTopFittings(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        if (design.Has(Fittings.Sunroof))
            car.Lay(form.Cabin.Top.Trace(Skin.Top, Outlines.Box(-1, 0.36f, form.RoofFront - 0.68f, form.RoofFront - 0.28f)), car.Paint,
                Rgba.Grey(0.08f));
        if (design.Has(Fittings.Stripes)) AddStripes(car);
        if (design.Has(Fittings.BonnetVents)) AddVents(car);
        if (design.Has(Fittings.Lip)) AddLip(car);
        if (design.Has(Fittings.Aerial)) car.WholeTrim.Paint(Black).Beam(Roof(0, 0.14f, 0), Roof(0, 0.32f, 0.24f), 0.008f, 0.008f);
        if (!design.Has(Fittings.RoofRails)) return;
        var x = form.RoofHalfWidth - 0.12f;
        car.Chrome.Paint(Reflector).Tube(0.018f, Roof(x, 0.16f, -0.01f), Roof(x, 0.24f, 0.05f), Roof(x, 0.55f, 0.045f),
            Roof(x, 0.85f, 0.05f), Roof(x, 0.92f, -0.01f));

        Vector3 Roof(float across, float along, float above)
        {
            var z = float.Lerp(form.RoofFront, form.RoofRear, along);
            return new Vector3(across, form.RoofHeight(across, z) + above, z);
        }
    }

    private static void AddStripes(Coachwork car)
    {
        var form = car.Form;
        Stripe(form.Tub.Top, form.Cowl, car.Design.Front);
        Stripe(form.Tub.Top, form.Rear, form.CabinRear);
        Stripe(form.Cabin.Top, form.Rear, form.Cowl);

        void Stripe(Skin skin, float from, float to) =>
            car.Lay(skin.Trace(Skin.Top, Outlines.Box(0.03f, 0.19f, from, to)), car.Trim, Rgba.Grey(0.93f));
    }

    private static void AddVents(Coachwork car)
    {
        for (var slot = 0; slot < 4; slot++)
        {
            var z = car.Form.Cowl + 0.25f + slot * 0.075f;
            car.Lay(car.Form.Tub.Top.Trace(Skin.Top, Outlines.Line(new(0.26f, z + 0.03f), new(0.48f, z), 0.04f)), car.Trim, Seam);
        }
    }

    // A small ducktail on the boot, or over the rear window of a car that has none.
    private static void AddLip(Coachwork car)
    {
        var form = car.Form;
        var onRoof = car.Design.Kind == CarKind.Hatchback;
        var half = onRoof ? form.RoofHalfWidth - 0.1f : form.HalfWidth * 0.7f;
        (float Forward, float Up)[] section = [(0.02f, -0.03f), (-0.05f, 0.028f), (-0.04f, 0.035f), (0.12f, 0)];
        car.Paint.Paint(Rgba.Grey(onRoof && car.Design.Has(Fittings.DarkRoof) ? 0.1f : 1)).Sheet(5, section.Length, (column, row) =>
        {
            // Columns 0 to 4 fall at 0, 0.32, 0.63, 0.95 and 1 times half. In the last one all
            // four rows drop to 0.02 under the surface, which closes the lip's end.
            var x = half * MathF.Min(1, column / 3.15f);
            var z = (onRoof ? form.RoofRear + 0.03f : form.Rear + 0.12f) + 0.12f * car.Design.Roundness * x * x + section[row].Forward;
            return new Vector3(x, (onRoof ? form.RoofHeight(x, z) : form.DeckHeight(x, z)) + (column == 4 ? -0.02f : section[row].Up), z);
        });
    }
}
