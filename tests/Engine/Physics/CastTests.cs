/*
 * Checks the scene queries: rays, swept spheres, sight casts, overlaps and batches of rays. Each
 * test places shapes whose surfaces can be worked out by hand, casts at them along an axis and
 * compares distance, point and normal. Most queries run straight after the scene is set up or
 * changed, with no frame in between, so they must see the current transforms.
 */
namespace Quennoby.Tests;

public class CastTests
{
    [Theory]
    [InlineData(ColliderShape.Box, false)]
    [InlineData(ColliderShape.Box, true)]
    [InlineData(ColliderShape.Sphere, false)]
    [InlineData(ColliderShape.Hull, true)]
    [InlineData(ColliderShape.Mesh, false)]
    public void Casts_find_a_scaled_and_turned_shape_where_it_was_just_put(ColliderShape shape, bool onBody)
    {
        using var rig = new Rig(_ => { });
        var centre = new Vector3(0, 0, 1);
        // The cube sits 1 off its object's origin. Scale 2 and the quarter turn bring its centre
        // to 2 along +X with a half size of 1, so with the object at X = 500 the near face is at
        // 503. The sphere of radius 0.5 ends at the same place.
        var cube = new MeshBuilder().Box(centre, Vector3.One).Build();
        var target = rig.Scene.Add("Target", yaw: 90);
        target.LocalScale = new Vector3(2);
        if (onBody) target.Add(new Body());
        var collider = target.Add(shape switch
        {
            ColliderShape.Box => Collider.Box(Vector3.One, centre),
            ColliderShape.Sphere => Collider.Sphere(0.5f, centre),
            ColliderShape.Hull => Collider.Hull(cube.Vertices.Select(vertex => vertex.Position)),
            _ => Collider.Mesh(cube),
        });
        var (physics, ray) = (rig.Scene.Physics, new Ray(new(600, 0, 0), -Vector3.UnitX));
        // A miss before the move shows that the hit after it comes from the new position and not
        // from an older one.
        Assert.False(physics.Raycast(ray, 100, out _));
        target.Position = new(500, 0, 0);

        Assert.True(physics.Raycast(ray, 100, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(97, hit.Distance, 0.01f);
        Assert.Equal(1, hit.Normal.X, 0.01f);
        Assert.True(physics.SphereCast(ray, 0.5f, 100, out hit));
        // The distance is how far the sphere's centre travels, 97 - 0.5, while the point lies on
        // the surface that was touched.
        Assert.Equal(96.5f, hit.Distance, 0.01f);
        Assert.Equal(503, hit.Point.X, 0.01f);
        Assert.Equal(1, hit.Normal.X, 0.01f);
        Assert.False(physics.Raycast(ray, 96, out _));
        // The sphere reaches to 502.9 here, inside the face at 503, and only to 503.1 on the next
        // line.
        Assert.True(physics.Overlaps(new(503.4f, 0, 0), 0.5f));
        Assert.False(physics.Overlaps(new(503.6f, 0, 0), 0.5f));
    }

    [Fact]
    public void Leaves_stop_only_a_look_and_nothing_that_falls()
    {
        using var rig = new Rig(_ => { });
        var cube = new MeshBuilder().Box(default, new Vector3(4)).Build();
        rig.Scene.Add("Leaves", new(0, 10, 0)).Add(Collider.SightHull(cube.Vertices.Select(vertex => vertex.Position)));
        rig.Scene.AddSlab(default, new Vector3(20, 1, 20));
        var falling = rig.Scene.AddBox(new(0, 16, 0), falls: true);
        var (physics, down) = (rig.Scene.Physics, new Ray(new(0, 20, 0), -Vector3.UnitY));

        Assert.True(physics.SightCast(down, 0.3f, 30, out var hit, ignore: falling));
        // The leaves' top is at 12: 20 - 12 - 0.3 = 7.7. The falling box hangs at 16, in the way
        // of both casts, so both must ignore it.
        Assert.Equal(7.7f, hit.Distance, 0.01f);
        Assert.True(physics.SphereCast(down, 0.3f, 30, out hit, ignore: falling));
        // Passing through the leaves, the sphere meets the slab's top at 0.5: 20 - 0.5 - 0.3 =
        // 19.2.
        Assert.Equal(19.2f, hit.Distance, 0.01f);
        Assert.True(physics.Overlaps(new(0, 10, 0), 0.1f, sight: true));
        Assert.False(physics.Overlaps(new(0, 10, 0), 0.1f));

        rig.Wait(3);
        // At rest on the slab the box is at about 0.5 + 0.6 = 1.1. Held up by the leaves it would
        // be at 12.6.
        Assert.InRange(falling.Object.Position.Y, 0.5f, 1.2f);
    }

    [Fact]
    public void A_ray_passes_what_it_is_told_to_pass()
    {
        using var rig = new Rig(_ => { });
        rig.Scene.Add("Zone", new(0, 9, 0)).Add(Trigger.Box(Vector3.One));
        var body = rig.Scene.AddBox(new(0, 5, 0));
        rig.Scene.AddSlab(new(0, 2, 0), Vector3.One);
        rig.Scene.AddSlab(default, Vector3.One).Object.Layer = Layers.Ground;

        // Each call passes what lies above its answer: the trigger at 9 counts only when asked
        // for, then the body at 5 is hit, then the slab at 2 when the body is ignored, then the
        // ground at 0 by its layer.
        Assert.Equal([9, 5, 2, 0], [Height(triggers: true), Height(), Height(ignore: body), Height(Layers.Ground)]);

        // Gives the height of the object that was hit, not of the hit point, and NaN for a miss,
        // which equals none of the expected heights.
        float Height(Layers layers = Layers.All, Body? ignore = null, bool triggers = false) =>
            rig.Scene.Physics.Raycast(new Ray(new(0, 20, 0), -Vector3.UnitY), float.MaxValue, out var hit, layers, ignore, triggers)
                ? hit.Collider.Object.Position.Y
                : float.NaN;
    }

    [Theory]
    [InlineData(Layers.All, false)]
    [InlineData(Layers.All, true)]
    [InlineData(Layers.Ground, false)]
    public void Rays_cast_together_hit_what_each_would_hit_alone(Layers layers, bool ignoreBody)
    {
        using var rig = new Rig(_ => { });
        var body = rig.Scene.AddBox(new(1, 1, 0));
        rig.Scene.AddSlab(new(-1, 0.5f, 0), Vector3.One);
        rig.Scene.AddSlab(new(0, 0, 3), Vector3.One, asMesh: true).Object.Layer = Layers.Ground;
        rig.Scene.AddSlab(new(0, -2, 0), new Vector3(20, 1, 20)).Object.Layer = Layers.Ground;
        Ray[] rays = [.. new[] { -1f, 0, 1, 3 }.SelectMany(x => new[] { 0f, 3 }.Select(z => new Ray(new(x, 4, z), -Vector3.UnitY)))];
        // Rays 0, 3 and 6 are short. Ray 6, at (3, 0), ends at -0.5 above a floor whose top is at
        // -1.5, so there is a miss in each case.
        float[] lengths = [.. rays.Select((_, i) => i % 3 == 0 ? 4.5f : 10)];
        var hits = new RayHit[rays.Length];
        var ignore = ignoreBody ? body : null;

        rig.Scene.Physics.Raycast(rays, lengths, hits, layers, ignore);

        for (var i = 0; i < rays.Length; i++)
        {
            // A miss has to be left as the default hit in the batch too, or the comparison fails.
            var alone = rig.Scene.Physics.Raycast(rays[i], lengths[i], out var hit, layers, ignore) ? hit : default;
            Assert.Equal(alone, hits[i]);
        }
        Assert.Contains(hits, hit => hit.Collider is null);
        // Only the ray at (1, 0) goes down onto the body, so the body shows up just when its layer
        // is asked for and it is not ignored. This keeps the comparison above from passing on
        // empty results.
        Assert.Equal(layers == Layers.All && !ignoreBody, hits.Any(hit => hit.Collider?.Body == body));
    }

    [Fact]
    public void No_ray_slips_through_the_seams_of_a_terrain()
    {
        var terrain = new MeshBuilder().Sheet(60, 60, (x, z) => new Vector3(x * 4, x, z * 4)).Build();
        using var rig = new Rig(scene => scene.Add("Terrain").Add(Collider.Mesh(terrain)));
        // The rays go down along x = z in steps of 0.5, so every eighth one, such as (4, 4), lands
        // exactly on a corner shared by several cells.
        for (var along = 1f; along < 230; along += 0.5f)
        {
            Assert.True(rig.Scene.Physics.Raycast(new Ray(new(along, 100, along), -Vector3.UnitY), 200, out var hit));
            Assert.Equal(along / 4, hit.Point.Y, 1e-3f);
            // The sheet rises 1 in 4 along X, so its normal is (-1, 4, 0) / √17, about (-0.24,
            // 0.97, 0).
            Assert.True(hit.Normal is { X: < -0.2f, Y: > 0.9f });
        }
    }
}
