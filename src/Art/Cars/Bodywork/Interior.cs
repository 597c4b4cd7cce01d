/*
 * Sinks a well into the top of the tub and furnishes it. Add derives the well's rear, front and
 * floor from the driver's hip point, and the dashboard and seats are placed by the same measures.
 * AddWell alters the tub's own skin, so a tub top laid before Add would still cover the opening.
 * SteeringWheel stands apart: it builds its mesh about the origin, for its caller to place.
 */
using static Quennoby.Art.CarColors;

namespace Quennoby.Art;

/// <summary>Opens the tub under the cabin and furnishes it.</summary>
internal static class Interior
{
    public static void Add(Coachwork car, CarLayout layout)
    {
        var (design, form, hip) = (car.Design, car.Form, layout.Driver.Position);
        var hasRearSeats = !design.IsTruck && design.Kind is not (CarKind.Pickup or CarKind.Coupe);
        // The larger z wins, so the well never comes closer than 0.08 to the cabin's rear, however
        // far back the seats would reach.
        var back = MathF.Max(form.CabinRear + 0.08f, hip.Z - (hasRearSeats ? 1.12f : 0.45f));
        var dash = hip.Z + 0.62f;
        AddWell(car, back, dash, hip.Y - 0.14f);
        AddDashboard(car, hip, dash);
        AddSeat(car, hip with { X = -hip.X }, 0.48f);
        // The centre lies half the width out, so the bench starts at x = 0: a half width of 0.9
        // gives a centre of 0.324 and a width of 0.648.
        if (hasRearSeats) AddSeat(car, new(form.HalfWidth * 0.36f, hip.Y, back + 0.36f), form.HalfWidth * 0.72f);
        var mirror = new Vector3(0, float.Lerp(design.Profile.Belt, design.Height, 0.78f), form.RoofFront + 0.04f);
        if (!design.IsTruck) car.WholeTrim.Paint(Plastic).Box(mirror, new(0.19f, 0.05f, 0.02f))
            .Beam(mirror, mirror + new Vector3(0, 0.07f, 0.02f), 0.015f, 0.015f);
    }

    public static Mesh SteeringWheel()
    {
        var mesh = new MeshBuilder().Paint(Seam);
        // The profile returns to its first point to close the ring. The turn ends with this
        // statement, so the spokes and hub are placed unturned.
        using (mesh.At(default, Turn.Euler(90, 0, 0)))
            mesh.Lathe([new(0.17f, -0.016f), new(0.186f, 0), new(0.17f, 0.016f), new(0.154f, 0), new(0.17f, -0.016f)], 16);
        mesh.Paint(Plastic).Box(new(0, -0.01f, 0.008f), new(0.32f, 0.04f, 0.014f)).Box(new(0, -0.09f, 0.008f), new(0.045f, 0.15f, 0.014f));
        mesh.Cylinder(new(0, -0.008f, -0.015f), new(0, -0.008f, 0.16f), 0.055f, 0.035f, 8);
        return mesh.Paint(Reflector).Plate(new(0, -0.008f, -0.017f), Vector3.UnitX * 0.026f, Vector3.UnitY * 0.026f).Build();
    }

    private static void AddWell(Coachwork car, float back, float dash, float floor)
    {
        var form = car.Form;
        float[] rounds = [0, 0.5f, 1, 1.5f, 2, 3, 3.5f, 4, 5];
        var foot = rounds.Select(form.CabinFoot).Select(point => new Vector2(point.X, point.Z)).ToArray();
        // Points on the middle line move to x = -0.01, so that the cut runs past the skin's edge
        // at 0.
        var shelves = form.Tub.Top.Cut(Skin.Top, [.. foot.Select(point => point with { X = point.X == 0 ? -0.01f : point.X })]);
        var half = form.CabinFoot(2.5f).X - 0.04f;
        shelves.Cut(Skin.Top, Outlines.Box(-1, half, back, dash));
        car.Lay(shelves, car.Trim, Plastic, 0);

        Vector3[] rim = [Rim(0, dash), Rim(half, dash), Rim(half, back), Rim(0, back)];
        car.Trim.Paint(Rgba.Lerp(car.Design.Upholstery, Plastic, 0.5f));
        // Three walls only, since the side at x = 0 is open to the other half.
        for (var i = 1; i < rim.Length; i++) car.Trim.Face(rim[i - 1] with { Y = floor }, rim[i - 1], rim[i], rim[i] with { Y = floor });
        car.Trim.Paint(Seam).Face([.. rim.Select(point => point with { Y = floor })]);

        Vector3 Rim(float x, float z) => new(x, form.DeckHeight(x, z) + 0.004f, z);
    }

    private static void AddDashboard(Coachwork car, Vector3 hip, float dash)
    {
        var top = car.Form.DeckHeight(0, dash);
        var mesh = car.WholeTrim;
        mesh.Paint(Plastic * 1.25f).Pad(new(0, top - 0.1f, dash + 0.02f), new(car.Form.CabinFoot(2.5f).X * 2 - 0.06f, 0.22f, 0.16f), 0.04f);
        mesh.Paint(Plastic).Pad(new(hip.X, top - 0.02f, dash), new(0.36f, 0.15f, 0.18f), 0.035f);
        mesh.Between(new(-0.11f, hip.Y - 0.14f, hip.Z - 0.1f), new(0.11f, hip.Y + 0.06f, dash));
        // The pad is 0.16 deep about dash + 0.02, so its face is at dash - 0.06. The two plates
        // stand 2 and 4 mm before it, so that no two surfaces share a plane.
        mesh.Paint(Black).Plate(new(0, top - 0.1f, dash - 0.062f), Vector3.UnitX * 0.26f, Vector3.UnitY * 0.13f);
        mesh.Paint(Rgba.Hex(0x3C8DB0)).Plate(new(0, top - 0.085f, dash - 0.064f), Vector3.UnitX * 0.17f, Vector3.UnitY * 0.06f);
        foreach (var offset in new[] { -0.068f, 0.068f })
        {
            var dial = new Vector3(hip.X + offset, top - 0.016f, dash - 0.092f);
            mesh.Paint(ReverseLens).Face([.. Outlines.Ellipse(default, new(0.046f)).Select(point => dial + new Vector3(point, 0))]);
            mesh.Paint(Black).Face([.. Outlines.Ellipse(default, new(0.039f)).Select(point => dial + new Vector3(point, -0.001f))]);
            mesh.Paint(AmberLens).Plate(dial + new Vector3(-0.012f, 0.009f, -0.002f), new(0.003f, 0.004f, 0), new(-0.032f, 0.024f, 0));
        }
    }

    private static void AddSeat(Coachwork car, Vector3 hip, float width)
    {
        var mesh = car.Trim.Paint(car.Design.Upholstery);
        mesh.Box(hip + new Vector3(0, -0.12f, 0.14f), new(width, 0.1f, 0.5f));
        // The pivot is the foot of the backrest, so the headrest leans back with it.
        using (mesh.At(hip + new Vector3(0, -0.08f, -0.15f), Turn.Euler(-13, 0, 0)))
        {
            mesh.Pad(new(0, 0.31f, 0), new(width, 0.62f, 0.12f), 0.05f);
            if (width < 0.5f) mesh.Pad(new(0, 0.72f, 0.01f), new(0.24f, 0.17f, 0.1f), 0.04f);
        }
    }
}
