namespace Quennoby.Art;

/// <summary>
/// The cars that stand along the kerbs and in the car parks and never move: a few dozen faces each, merged with the block, so that
/// a street can be lined with them for next to nothing.
/// </summary>
internal static class ParkedCars
{
    /// <summary>Metres along the car, from its middle; the cabin's foot runs from its back to its front.</summary>
    private sealed record Build(float Length, float Width, float Waist, float Roof, float CabinBack, float CabinFront);

    private static readonly Build[] Builds =
    [
        new(Length: 4.3f, Width: 1.74f, Waist: 0.95f, Roof: 1.44f, CabinBack: -1.55f, CabinFront: 1.0f),    // saloon
        new(Length: 3.8f, Width: 1.68f, Waist: 0.95f, Roof: 1.48f, CabinBack: -1.75f, CabinFront: 0.8f),    // hatchback
        new(Length: 4.5f, Width: 1.86f, Waist: 1.1f, Roof: 1.75f, CabinBack: -2.0f, CabinFront: 0.95f),     // four by four
    ];

    /// <summary>Mostly the greys and whites of a real street, with a colour now and then.</summary>
    private static readonly Rgba[] Paints =
    [
        Rgba.Hex(0xF2F2EF), Rgba.Hex(0xE8E9E4), Rgba.Hex(0xB9BEC4), Rgba.Hex(0x8C939B), Rgba.Hex(0x2B2E33), Rgba.Hex(0x15171C),
        Rgba.Hex(0x7C1F2B), Rgba.Hex(0x24407E), Rgba.Hex(0xE9DFC4), Rgba.Hex(0x2F8F6B),
    ];

    private const float Clearance = 0.32f, WheelRadius = 0.33f;

    /// <summary>One car, its nose along +z of the frame or against it as it happens.</summary>
    public static void Park(Parcel parcel, Random random, Vector3 at, float yaw)
    {
        var (build, paint) = (random.Pick(Builds), random.Pick(Paints));
        using var frame = parcel.At(at, yaw + (random.Next(2) == 0 ? 0 : 180));
        Shape(parcel.Small, build, paint);
        parcel.Obstacle(new(0, build.Roof / 2, 0), new(build.Width, build.Roof, build.Length));
    }

    private static void Shape(MeshBuilder mesh, Build car, Rgba paint)
    {
        var (half, end, side) = (car.Width / 2, car.Length / 2, car.Width / 2 + 0.01f);

        // Outlines run clockwise in (along, up) and are drawn out across the car.
        using (mesh.At(Matrix4x4.CreateRotationY(-MathF.PI / 2)))
        {
            mesh.Paint(paint).Prism(
                [new(-end, Clearance), new(-end - 0.05f, car.Waist - 0.15f), new(-end + 0.3f, car.Waist),
                 new(end - 0.5f, car.Waist), new(end, car.Waist - 0.2f), new(end + 0.03f, Clearance)], -half, half);
            mesh.Paint(CarColors.FarGlass).Prism(
                [new(car.CabinBack, car.Waist), new(car.CabinBack + 0.45f, car.Roof), new(car.CabinFront - 0.6f, car.Roof),
                 new(car.CabinFront, car.Waist)], -half + 0.08f, half - 0.08f);
        }
        mesh.Paint(paint).Box(new(0, car.Roof + 0.02f, (car.CabinBack + car.CabinFront) / 2 + 0.05f),
            new(car.Width - 0.2f, 0.05f, car.CabinFront - car.CabinBack - 0.95f));

        foreach (var x in new[] { -side, side })
        {
            foreach (var z in new[] { -end + 0.8f, end - 0.75f }) Wheel(mesh, new(x, WheelRadius, z), MathF.Sign(x));
        }
        foreach (var x in new[] { -half + 0.3f, half - 0.3f })
        {
            Lamp(mesh, CarColors.ClearLens, new(x, car.Waist - 0.25f, end + 0.04f), 1);
            Lamp(mesh, CarColors.RedLens, new(x, car.Waist - 0.2f, -end - 0.06f), -1);
        }
    }

    private static void Wheel(MeshBuilder mesh, Vector3 hub, float outward)
    {
        Disc(mesh.Paint(CarColors.Rubber), hub, WheelRadius);
        Disc(mesh.Paint(CarColors.Steel), hub + Vector3.UnitX * (0.01f * outward), WheelRadius * 0.55f);

        void Disc(MeshBuilder paint, Vector3 centre, float radius)
        {
            Span<Vector3> edge = stackalloc Vector3[6];
            for (var i = 0; i < edge.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (outward > 0 ? i : -i) / edge.Length);
                edge[i] = centre + new Vector3(0, cos, sin) * radius;
            }
            paint.Face(edge);
        }
    }

    private static void Lamp(MeshBuilder mesh, Rgba color, Vector3 centre, float facing) => mesh.Paint(color).Plate(
        centre, Vector3.UnitX * (0.32f * facing), Vector3.UnitY * 0.14f);
}
