namespace Quennoby.Vehicles;

/// <summary>All the rubber on a scene's roads, as one mesh in which each new piece takes the place of the oldest.</summary>
internal sealed class SkidMarks
{
    private const int Pieces = 900;

    private static readonly Rgba Rubber = new(0.03f, 0.03f, 0.035f, 0.72f);

    private Mesh? mesh;
    private Box3 bounds = Box3.Empty;
    private int next;

    public void Lay(Scene scene, Material material, Edge from, Edge to)
    {
        mesh ??= Show(scene, material);
        var corners = mesh.Vertices.AsSpan(4 * next, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (from.Corner(0), to.Corner(0), to.Corner(1), from.Corner(1));
        next = (next + 1) % Pieces;
        bounds = bounds.With(new Box3(to.Centre, to.Centre).With(from.Centre).Grown(1));
        mesh.MarkChanged(bounds);
    }

    private static Mesh Show(Scene scene, Material material)
    {
        int[] quad = [0, 1, 2, 0, 2, 3];
        var mesh = new Mesh(new Vertex[4 * Pieces], [.. Enumerable.Range(0, 6 * Pieces).Select(i => i / 6 * 4 + quad[i % 6])]);
        scene.Add("Skid Marks").Add(new Model(mesh, material) { CastsShadow = false });
        return mesh;
    }

    /// <summary>A line across a mark.</summary>
    /// <param name="Across">From its left side to its right.</param>
    public readonly record struct Edge(Vector3 Centre, Vector3 Normal, Vector3 Across, float Strength)
    {
        public Vertex Corner(float side) =>
            new(Centre + Across * (side - 0.5f) + Normal * 0.025f, Normal, new Vector2(side, 0.5f), Rubber.Faded(Strength).Packed);
    }
}
