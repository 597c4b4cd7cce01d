/*
 * Builds the wheel arches and underside for the half of the car where x is positive. Add takes
 * each arch's outline along the side wall through Edge, hangs a liner on it and, on a fine car, a
 * lip, and only then has Clear cut the same outline out of the wall. Outlines are made flat as (z,
 * y) points, and Edge gives them depth by asking the wall for its x.
 */
namespace Quennoby.Art;

/// <summary>Cuts the arches, gives them a lip and a dark liner, and closes the underside.</summary>
internal static class WheelArches
{
    public static void Add(Coachwork car)
    {
        var (design, form) = (car.Design, car.Form);
        foreach (var axle in Axles(design))
        {
            var edge = Edge(car, axle, form.ArchRadius);
            AddLiner(car, edge);
            if (car.Fine) AddLip(car, edge, Edge(car, axle, form.ArchRadius + (design.Has(Fittings.Cladding) ? 0.07f : 0.045f)));
        }
        Clear(car, form.Tub.Wall);
        // The boxes are 0.1 m high and centred here, so their undersides lie 0.01 m above the
        // sill.
        var floor = design.Profile.Sill + 0.06f;
        car.Trim.Paint(CarColors.Black).Box(
            new(Inner(car) / 2, floor, (design.Front + form.Rear) / 2), new(Inner(car), 0.1f, design.Front - form.Rear - 0.7f));
        if (!design.IsTruck)
            car.Trim.Box(new(form.HalfWidth / 2 - 0.04f, floor, 0),
                new(form.HalfWidth - 0.08f, 0.1f, design.Wheelbase - 2 * form.ArchRadius));
        if (car.Fine) return;
        WheelMeshes.AddSimple(car.Trim, design, design.Hub(1));
        WheelMeshes.AddSimple(car.Trim, design, design.Hub(3));
    }

    /// <summary>Cuts the arches out of a skin, and returns what is left.</summary>
    public static Skin Clear(Coachwork car, Skin skin)
    {
        // The drop of -1 takes both feet of the cut 1 m below the sill, so no strip of skin is
        // left under the arch.
        foreach (var axle in Axles(car.Design)) skin.Cut(Skin.Side, Outline(car, axle, car.Form.ArchRadius, -1));
        return skin;
    }

    /// <summary>
    /// A truck gets the front arch alone; a wheelbase of 2.32 gives other cars arches at z = 1.16
    /// and -1.16.
    /// </summary>
    private static float[] Axles(CarDesign design) =>
        design.IsTruck ? [design.Wheelbase / 2] : [design.Wheelbase / 2, -design.Wheelbase / 2];

    private static float Inner(Coachwork car) => car.Form.HalfWidth - car.Design.WheelWidth - 0.16f;

    // From the rear foot, over the top, to the front foot.
    private static Vector2[] Outline(Coachwork car, float axle, float radius, float drop)
    {
        // The point count depends on the car and not on the radius, so edges of two radii pair up
        // index by index in AddLip.
        var steps = car.Design.Kind == CarKind.Army ? 3 : car.Fine ? 10 : 4;
        // Three steps give a flat top at sin 60°, only 0.87 of the radius, and 1.14 brings it back
        // to about 0.99.
        if (steps == 3) radius *= 1.14f;
        var arc = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi(step / (float)steps))
            .Select(at => new Vector2(axle - radius * at.CosPi,
                MathF.Max(car.Design.WheelRadius + radius * at.SinPi, Foot(axle - radius * at.CosPi) + 0.01f)));
        return [new(axle - radius, Foot(axle - radius) + drop), .. arc, new(axle + radius, Foot(axle + radius) + drop)];

        float Foot(float z) => car.Form.SillHeight(z);
    }

    private static Vector3[] Edge(Coachwork car, float axle, float radius) => Array.ConvertAll(
        Outline(car, axle, radius, 0), point => new Vector3(car.Form.Tub.Wall.At(Skin.Side, point).Position.X, point.Y, point.X));

    private static void AddLiner(Coachwork car, Vector3[] edge)
    {
        var inner = Array.ConvertAll(edge, point => point with { X = Inner(car) });
        car.Trim.Paint(CarColors.Black).Sheet(edge.Length, 2, (i, row) => row == 0 ? inner[i] : edge[i]).Face(inner);
        // Seen from the seats, the liner is the hump of the wheel well.
        if (car.Fine) car.Trim.Paint(CarColors.Plastic).Face([.. inner.Reverse()]);
    }

    private static void AddLip(Coachwork car, Vector3[] edge, Vector3[] outer)
    {
        var clad = car.Design.Has(Fittings.Cladding) || car.Design.IsTruck;
        var flare = Vector3.UnitX * (clad ? 0.04f : 0.016f + 0.008f * car.Design.Sportiness);
        var mesh = clad ? car.Trim.Paint(CarColors.Plastic) : car.Paint.Paint(Rgba.White);
        // Rows 0 and 1 stand out by the flare and row 2 lies on the wall, so the lip slopes back
        // into the body.
        mesh.Sheet(edge.Length, 3, (i, row) => row == 2 ? outer[i] : Vector3.Lerp(edge[i], outer[i], row * 0.4f) + flare);
        car.Trim.Paint(CarColors.Black).Sheet(edge.Length, 2, (i, row) => edge[i] + flare * row);
    }
}
