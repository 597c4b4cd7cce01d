/*
 * Picks a flame from the motor's state in each frame and shows it on one jet per tailpipe. The two
 * flame meshes are static and shared between cars, while the jets are this car's own: they are
 * made when its first flame is due, then kept and switched on or off.
 */
namespace Quennoby.Vehicles;

/// <summary>Shows fire at a car's tailpipes: orange on a backfire, long and blue on nitrous.</summary>
/// <param name="tailpipes">Each points the way the gas leaves.</param>
public sealed class ExhaustFlames(CarController car, Material material, IReadOnlyList<SceneObject> tailpipes) : Component
{
    private static readonly Flame Backfire = new(Rgba.Hex(0xFFC860), Rgba.Hex(0xFF3808, 0.2f), Length: 0.55f);
    private static readonly Flame Nitrous = new(Rgba.Hex(0xB8E4FF), Rgba.Hex(0x2848FF, 0.25f), Length: 1.1f);

    private readonly List<Model> jets = [];

    protected override void OnFrame()
    {
        // Nitrous is tested first, since Flaming is also true while it burns.
        var flame = !car.IsRunning ? null : car.Motor.NitrousActive ? Nitrous : car.Motor.Flaming || car.PreviewFlame ? Backfire : null;
        if (flame is not null && jets.Count == 0) jets.AddRange(tailpipes.Select(AddJet));
        for (var i = 0; i < jets.Count; i++)
        {
            jets[i].Enabled = flame is not null;
            if (flame is null) continue;
            // The whole-number time holds a flicker for a thirtieth of a second at any frame rate;
            // the index seeds each pipe separately.
            var flicker = 0.7f + 0.5f * Noise.Hash((int)(Clock.Time * 30), i);
            jets[i].Mesh = flame.Mesh;
            // Squaring makes length swing more than width: a flicker of 0.8 leaves 0.64 of the
            // length.
            jets[i].Object.LocalScale = new Vector3(flicker, flicker, flicker * flicker);
        }
    }

    private Model AddJet(SceneObject tailpipe) => tailpipe.Add("Flame").Add(new Model(Backfire.Mesh, material) { CastsShadow = false });

    // A mesh and not particles, which a fast car would leave behind as a row of dots.
    private sealed record Flame(Rgba Core, Rgba Tip, float Length)
    {
        private const int Glows = 6;

        public Mesh Mesh { get; } = Build(Core, Tip, Length);

        private static Mesh Build(Rgba core, Rgba tip, float length)
        {
            var mesh = new MeshBuilder();
            for (var i = 0; i < Glows; i++)
            {
                // Runs from 0 at the pipe to 1 at the tip. For a length of 0.55 the centres lie
                // 0.0825 apart, well under the z of 0.3025, so neighbouring plates overlap.
                var along = i / (Glows - 1f);
                var (centre, width) = (new Vector3(0, 0, 0.08f + 0.75f * length * along), float.Lerp(0.3f, 0.16f, along));
                Vector3 x = Vector3.UnitX * width, y = Vector3.UnitY * width, z = Vector3.UnitZ * (length * 0.55f);
                mesh.Paint(Rgba.Lerp(core, tip, MathF.Sqrt(along)));
                mesh.Plate(centre, -x, y).Plate(centre, z, y).Plate(centre, -z, y).Plate(centre, x, z);
            }
            return mesh.Build();
        }
    }
}
