/*
 * Draws the grille, lamps and bumpers, chiefly by tracing outlines out of the tub's wall and
 * laying them over it in thin layers. Places on the nose and tail are given in patch units, with x
 * counted in half widths round from the middle and y as a level from sill to deck. Each End joins
 * the view that reads those units to their size in metres, and Print and Spot use it to trace
 * single shapes. On the coarse body a lamp cluster is one patch and printed corners stay square.
 */
using static Quennoby.Art.CarColors;

namespace Quennoby.Art;

/// <summary>The nose and the tail: bumpers, grille and lamps.</summary>
internal sealed class Fascia(Coachwork car)
{
    private readonly CarDesign design = car.Design;
    private readonly Skin wall = car.Form.Tub.Wall;
    private readonly End nose = new(Skin.Unrolled,
        new(car.Form.HalfWidth, car.Form.HeightAt(car.Design.Front - 0.2f, 1) - car.Design.Profile.Sill));
    private readonly End tail = new(car.Form.FromTail,
        new(car.Form.HalfWidth, car.Design.Profile.Deck - car.Form.SillHeight(car.Form.Rear)));

    public void Add()
    {
        AddGrille(design.Face.Grille);
        AddLamps(nose, design.Face.Head);
        if (!design.IsTruck) AddLamps(tail, design.Face.Tail);
        if (design.IsTruck) AddTruckBumper();
        else AddBumpers();
    }

    private void AddLamps(End end, LampCluster cluster)
    {
        if (!car.Fine)
        {
            // The coarse body gets one plain patch in place of housing and lenses. At the nose it
            // goes into the trim with a glowing uv, at the tail into the Tail mesh.
            var whole = wall.Trace(end.View, cluster.Area.Part(0, 0.85f, 0.1f, 0.9f).Corners);
            if (end == nose) car.Lay(whole, car.Trim, ClearLens, 2, CarMaterials.GlowingUv);
            else car.Lay(whole, car.Tail, Rgba.White, 2);
            return;
        }
        Print(end, cluster.Area, cluster.Rounding, car.Trim, cluster.Housing, 2);
        foreach (var lens in cluster.Lenses) AddLens(end, cluster, lens);
    }

    private void AddLens(End end, LampCluster cluster, Lens lens)
    {
        var mesh = lens.Kind switch
        {
            LensKind.Indicator => car.Indicator,
            LensKind.Reverse => car.Reverse,
            _ => end == nose ? car.Head : car.Tail,
        };
        var area = cluster.Area.Part(lens.From, lens.To, lens.Bottom, lens.Top);
        // This is in metres, not patch units: 0.2 of a level on a scale of 0.6 gives 0.12, which
        // is over the 0.07 that earns a head lamp its bulb.
        var height = (area.At(0.5f, 1).Y - area.At(0.5f, 0).Y) * end.Scale.Y;
        if (lens.Round)
        {
            // The reflector is larger and a layer lower, so it shows as a ring round the lens.
            Spot(end, area.Centre, height * 0.56f, car.Chrome, Reflector, 3);
            Spot(end, area.Centre, height * 0.45f, mesh, Rgba.White, 4);
            return;
        }
        var hasBulb = mesh == car.Head && height > 0.07f;
        Print(end, area, MathF.Min(cluster.Rounding * 0.7f, height * 0.3f), mesh, Rgba.Grey(hasBulb ? 0.72f : 1), 3);
        if (hasBulb) Spot(end, area.Centre, height * 0.38f, mesh, Rgba.White, 4);
    }

    private void AddGrille(Grille grille)
    {
        var area = grille.Area;
        Print(nose, area, grille.Rounding, car.Trim, Black, 2);
        if (!car.Fine) return;
        var (mesh, color) = grille.Bright ? (car.Chrome, Chrome) : (car.Trim, Steel * 0.8f);
        // Laid at layer 1, under the black opening at 2, so only a rim 0.014 wide shows round it.
        if (grille.Bright) Print(nose, area.Grown(0.014f / nose.Scale.X, 0.014f / nose.Scale.Y), grille.Rounding + 0.008f, mesh, color);
        // Slats and bars are traced out of this piece, so they end at its rounded corners.
        var opening = wall.Trace(nose.View, Outlines.Rounded(area.Corners, grille.Rounding, nose.Scale));
        var half = (design.IsTruck ? 0.016f : 0.005f) / nose.Scale.Y;
        for (var slat = 1; slat <= grille.Slats; slat++)
        {
            var level = area.At(0.5f, slat / (grille.Slats + 1f)).Y;
            car.Lay(opening.Trace(nose.View, Outlines.Box(-1, 1, level - half, level + half)), mesh, color * 0.85f, 3);
        }
        // Only bars from the middle outward are drawn, as mirroring adds the rest. Five bars start
        // at number 3, at 3/6 on the centre line; four start at 3 too, at 3/5.
        for (var bar = grille.Bars / 2 + 1; bar <= grille.Bars; bar++)
        {
            var across = bar / (grille.Bars + 1f);
            car.Lay(opening.Trace(nose.View, Outlines.Line(area.At(across, 0), area.At(across, 1), 0.013f)), mesh, color * 0.85f, 3);
        }
    }

    private void AddBumpers()
    {
        var bumper = design.Face.Bumper;
        if (bumper == Bumper.Steel)
        {
            AddSteelBumper(design.Front + 0.02f, 0.33f);
            AddSteelBumper(design.Rear - 0.02f, 0.3f);
            return;
        }
        AddIntakes(bumper == Bumper.Sport);
        foreach (var (side, outer) in new[] { (1, design.Front + 1), (-1, design.Rear - 1) })
        {
            var (end, axle) = (side > 0 ? nose : tail, side * design.Wheelbase / 2);
            var overhang = wall.Trace(Skin.Side, Outlines.Box(axle, outer, 0, 3));
            if (bumper == Bumper.Plastic) car.Lay(Band(overhang, 0, 0.5f), car.Trim, Plastic * 1.2f);
            if (bumper == Bumper.Strip) car.Lay(Band(overhang, 0.37f, 0.5f), car.Trim, Plastic);
            if (bumper == Bumper.Chrome) car.Lay(Band(overhang, 0.41f, 0.48f), car.Chrome, Chrome);
            // The pattern covers both kinds, so the coarse body skips this seam for Sport as well
            // as Painted.
            if (car.Fine && bumper is Bumper.Painted or Bumper.Sport) car.Lay(Band(overhang, 0.53f, 0.54f), car.Trim, Seam);
            // A plastic bumper already covers the wall down to the sill.
            if (bumper != Bumper.Plastic) car.Lay(Band(overhang, 0, design.Has(Fittings.Cladding) ? 0.2f : 0.06f), car.Trim, Plastic);
            if (end == tail && car.Fine) Print(tail, new(0.66f, 0.88f, 0.26f, 0.3f), 0, car.Trim, RedLens * 0.8f, 2);
        }

        // The bands stop at the wheel arches, which are cut later, so they must be cut here too.
        Skin Band(Skin overhang, float from, float to) =>
            WheelArches.Clear(car, overhang.Trace(Skin.Unrolled, Outlines.Box(0, 99, from, to)));
    }

    private void AddIntakes(bool sporty)
    {
        Print(nose, sporty ? Patch.Across(0.54f, 0.44f, 0.08f, 0.34f) : Patch.Across(0.46f, 0.52f, 0.1f, 0.28f), 0.025f, car.Trim, Black,
            2);
        // The coarse body has only the central intake.
        if (!car.Fine) return;
        if (sporty)
        {
            Print(nose, new(new(0.64f, 0.11f), new(0.58f, 0.36f), new(0.96f, 0.44f), new Vector2(0.96f, 0.11f)), 0.025f, car.Trim, Black,
                2);
            Print(nose, new(0.63f, 0.94f, 0.24f, 0.265f), 0, car.Trim, Steel, 3);
            Print(tail, Patch.Across(0.84f, 0.72f, 0, 0.2f), 0.02f, car.Trim, Seam, 2);
        }
        if (!design.Has(Fittings.FogLamps)) return;
        Print(nose, new(0.62f, 0.92f, 0.14f, 0.32f), 0.025f, car.Trim, Seam, 2);
        Spot(nose, new(0.79f, 0.23f), 0.034f, car.Head, Rgba.White, 3);
    }

    /// <summary>
    /// Stands out from the wall as one piece across the car, so it goes into the unmirrored trim.
    /// </summary>
    private void AddSteelBumper(float z, float level) => car.WholeTrim.Paint(Plastic)
        .Pad(new(0, car.Form.HeightAt(z, level), z), new(design.Width - 0.02f, 0.16f, 0.16f), 0.025f);

    private void AddTruckBumper()
    {
        if (design.Face.Bumper == Bumper.Plastic) Print(nose, new(-1, 1.3f, 0, 0.34f), 0, car.Trim, Steel * 0.75f);
        Print(nose, Patch.Across(0.42f, 0.46f, 0.05f, 0.13f), 0.02f, car.Trim, Black, 2);
        if (car.Fine) Spot(nose, new(0.74f, 0.09f), 0.05f, car.Head, Rgba.White, 3);
    }

    private void Print(End end, Patch area, float rounding, MeshBuilder mesh, Rgba color, int layer = 1) =>
        car.Lay(wall.Trace(end.View, Outlines.Rounded(area.Corners, car.Fine ? rounding : 0, end.Scale)), mesh, color, layer);

    /// <summary>
    /// Dividing by the scale turns a radius in metres into patch units, so the spot looks round:
    /// 0.09 on a scale of 0.9 by 0.6 becomes 0.1 by 0.15.
    /// </summary>
    private void Spot(End end, Vector2 centre, float radius, MeshBuilder mesh, Rgba color, int layer) =>
        car.Lay(wall.Trace(end.View, Outlines.Ellipse(centre, new Vector2(radius) / end.Scale, 10)), mesh, color, layer);

    /// <param name="Scale">The metres in one unit of a <see cref="Patch"/> there.</param>
    private sealed record End(SkinView View, Vector2 Scale);
}
