namespace Quennoby.Tests;

/// <summary>
/// The still scenery of a running scene as it is drawn, every triangle made solid in a world of its own, so that a test can
/// tell what hides what whether or not the game gave it a collider.
/// </summary>
public sealed class DrawnScenery : IDisposable
{
    private readonly Rig world;

    public DrawnScenery(Scene scene)
    {
        var meshes = new List<Mesh>();
        foreach (var model in scene.Stage.Scenery)
        {
            // A far version is never drawn round a camera that is near enough to touch it or to be hidden by it.
            if (model.Mesh.Indices.Length == 0 || model.DrawnFrom > model.Bounds.Size.Length()) continue;
            var place = model.Object.ToWorld;
            Vertex[] corners = [.. model.Mesh.Vertices.Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, place) })];
            meshes.Add(new Mesh(corners, model.Mesh.Indices));
        }
        Meshes = meshes;
        world = new Rig(solid =>
        {
            foreach (var mesh in meshes) solid.Add("Drawn").Add(Collider.Mesh(mesh));
        });
    }

    /// <summary>In world space.</summary>
    public IReadOnlyList<Mesh> Meshes { get; }

    /// <summary>Whether anything drawn lies on the straight line between the two points.</summary>
    public bool Blocks(Vector3 from, Vector3 to) =>
        world.Scene.Physics.Raycast(new Ray(from, (to - from).Unit()), Vector3.Distance(from, to), out _);

    /// <summary>Whether a ball there would touch anything drawn.</summary>
    public bool Touches(Vector3 centre, float radius) => world.Scene.Physics.Overlaps(centre, radius);

    public Scene World => world.Scene;

    public void Dispose() => world.Dispose();
}
