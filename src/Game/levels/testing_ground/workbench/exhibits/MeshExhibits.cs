/*
 * Builds three exhibits about meshes: shapes made or altered by components, copies strewn over the
 * deck, and generated hills. Each public method aims the camera, sets out props on the Stand and
 * adds the components on show. The stand's root is inactive until the method returns, so those
 * components start with their neighbours in place. Part and Posed do the mesh work that the
 * exhibits need besides.
 */
using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The exhibits of what makes, changes and copies shapes.</summary>
internal static class MeshExhibits
{
    public static void Meshes(Stand stand)
    {
        stand.ViewFrom(distance: 11, pitch: 10);
        stand.Root.Add("Square", stand.Plinth(nameof(CreateMesh), 4.5f) - new Vector3(0.5f, 0.7f, 0)).Add(new CreateMesh());

        var poster = new Material { Texture = Pictures.Splash(stand.Resources, 1) };
        var card = stand.Prop("Card", BenchProps.Card(1.6f), stand.Plinth(nameof(NewBackMesh), 1.5f), poster);
        card.Add(new NewBackMesh());
        stand.EachFrame(seconds => card.LocalRotation = Turn.Yaw(60 * seconds));

        var ball = stand.Prop("Ball", BenchProps.Ball(0.6f, Theme.Good), stand.Plinth(nameof(RuntimeMeshExample), -1.5f));
        ball.Add(new RuntimeMeshExample());
        // The gap swings between 0 and 0.3 about every three seconds, starting closed. Each half
        // moves by the gap, so they are at most 0.6 apart.
        stand.EachFrame(seconds => Part(ball, 0.15f * (1 - MathF.Cos(2 * seconds))));

        Material[] layers = [new() { Color = Theme.Bad }, new() { Color = Theme.Accent, Metallic = 0.7f, Smoothness = 0.8f }];
        stand.Prop("Alloy", BenchProps.Ball(0.8f, Rgba.White), stand.Plinth(nameof(CombineMaterials), -4.5f))
            .Add(new CombineMaterials { materials = layers });
    }

    public static void Copies(Stand stand)
    {
        stand.ViewFrom(distance: 32, pitch: 36, aimHeight: -1);
        // Covers x from 0.5 to 5.5 and z from -1.5 to 3.5, on the obstacle layer that the trees
        // are told to exclude.
        stand.Obstacle(new(3, 0, 1), new(5, 1.5f, 5));
        var matt = Facets.Matt(stand.Resources);

        // Above ground, and on the layer that the trees keep clear of.
        var crate = Posed(BenchProps.Crate(), new(0, 0.5f, 0), Quaternion.Identity, 1);
        // The spawner gets a factory, so each call makes a new object, while mesh and material are
        // shared.
        stand.Root.Add("Crates").Add(new ObjectSpawner(() =>
        {
            var copy = Copy("Crate", crate);
            copy.Layer = Layers.Obstacle;
            // The mesh was raised by half a metre but the object's origin was not, so the box has
            // to be centred on the mesh's bounds.
            copy.Add(Collider.Box(Vector3.One, crate.Bounds.Centre));
            return copy;
        }));

        // Upside down, since the copies are turned over.
        var pine = Posed(Flora.MeshOf(stand.Resources, Growth.Pine, simple: true), default, Turn.About(Vector3.UnitZ, 180), 0.22f);
        stand.Root.Add("Wood").Add(new CreateTree(() => Copy("Tree", pine)) { excludeLayer = Layers.Obstacle });
        stand.Sign(nameof(ObjectSpawner), new(-5, 0.5f, -10.7f), scale: 2);
        stand.Sign(nameof(CreateTree), new(5, 0.5f, -10.7f), scale: 2);

        SceneObject Copy(string name, Mesh mesh)
        {
            var copy = new SceneObject(name);
            copy.Add(new Model(mesh, matt) { IsScenery = true });
            return copy;
        }
    }

    public static void Hills(Stand stand)
    {
        stand.ViewFrom(distance: 24, pitch: 30, aimHeight: 0);
        var land = stand.Prop("Land", new Mesh([], []));
        var terrain = land.Add(new Heightfield(33, new(18, 2.6f, 18), height =>
            Rgba.Lerp(Rgba.Hex(0x3F7D3A), Rgba.Hex(0xD8C48A), Maths.Smooth(height, 0.35f, 0.75f))));
        land.LocalPosition = new Vector3(0, -0.5f, 0);
        land.Add(new TerrainGenerator { terrain = terrain });
        stand.Sign(nameof(TerrainGenerator), new(0, 0.5f, -10), scale: 1.6f);
    }

    private static void Part(SceneObject whole, float gap)
    {
        // Until the ball has exactly two children it is left whole and visible. The first child
        // goes down and the second up.
        if (whole.Children is not [var lower, var upper]) return;
        whole.Get<Model>().Enabled = false;
        (lower.LocalPosition, upper.LocalPosition) = (-gap * Vector3.UnitY, gap * Vector3.UnitY);
    }

    private static Mesh Posed(Mesh mesh, Vector3 at, Quaternion rotation, float scale)
    {
        var posed = new MeshBuilder();
        // The mesh is added and built while the pose is in force, so the pose ends up in the
        // vertices and the copies need no transform of their own.
        using (posed.At(at, rotation, new Vector3(scale))) return posed.Add(mesh).Build();
    }
}
