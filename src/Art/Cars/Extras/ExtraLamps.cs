/*
 * Adds a centred row of lamps to a car, as one mesh of housings and one of lenses. The lenses join
 * the car's headlamp group, so they follow its material, while the housings keep the plain trim. A
 * count of zero adds nothing.
 */
namespace Quennoby.Art;

/// <summary>Round lamps that shine with the headlamps: in a car's bumper, or in a row on a truck's roof.</summary>
public static class ExtraLamps
{
    public static void Add(Resources resources, CarModel car, int count)
    {
        if (count == 0) return;
        var design = car.Design;
        var (middle, spacing, radius) = design.IsTruck
            ? (new Vector3(0, design.Height + 0.08f, car.Mounts.Siren.LocalPosition.Z), 0.42f, 0.11f)
            : (car.Mounts.FrontPlate.LocalPosition, 0.86f, 0.05f);

        var lamps = car.Root.Add(new SceneObject("Extra lamps") { Layer = Layers.Vehicle });
        // The housing is a quarter wider than the lens and ends 0.012 behind its face, so a dark
        // rim shows around it.
        lamps.Add(Row("housings", CarColors.Plastic, -0.16f, 0, radius * 1.25f)).Material = CarMaterials.Trim(resources);
        car.HeadLamps.Include(lamps.Add(Row("lenses", Rgba.White, 0, 0.012f, radius)));

        Model Row(string part, Rgba color, float from, float to, float size) => new(resources.Keep($"lamp {part} {design.Name}", () =>
        {
            var mesh = new MeshBuilder().Paint(color);
            for (var lamp = 0; lamp < count; lamp++)
            {
                // Four lamps on a truck, 0.42 apart, stand at -0.63, -0.21, 0.21 and 0.63.
                var at = middle + Vector3.UnitX * (lamp - (count - 1) / 2f) * spacing;
                mesh.Cylinder(at + Vector3.UnitZ * from, at + Vector3.UnitZ * to, size, sides: 14);
            }
            return mesh.Build();
        }), null)
        { CastsShadow = false, DrawnUpTo = CarBuilder.NearRange };
    }
}
