/*
 * Builds the arches, gates and trusses that cross the road, and places them by distance along the
 * course. Each is modelled around x = 0 for a road along z, with its legs just beyond the
 * barriers' reach, and is then turned to the course's heading there. Cars drive toward +z, so the
 * -z face is the one they approach, and a board meant for both directions is added a second time,
 * turned.
 */
namespace Quennoby.Art;

/// <summary>What spans a road. The legs stand behind the barriers, so none of them needs a collider.</summary>
public static class Gantries
{
    /// <summary>A yellow arch over a venue's road at that distance, to mark a checkpoint.</summary>
    public static SceneObject AddCheckpointArch(this Venue venue, Scene scene, float distance) =>
        scene.Add(CheckpointArch(scene.Resources, venue.Reach), venue.Course.PointAt(distance), venue.Course.HeadingAt(distance));

    /// <summary>That arch on its own, for a road that runs along z and is that wide to each side.</summary>
    public static SceneObject CheckpointArch(Resources resources, float halfWidth)
    {
        const int Pieces = 14;
        var (prop, reach) = (new Prop(resources, "Checkpoint arch"), halfWidth + 1.2f);
        // Each piece runs 0.06 past its end so that neighbours overlap and the bends show no gaps.
        for (var i = 0; i < Pieces; i++)
            prop.Body.Paint(i % 2 == 0 ? Rgba.Hex(0xF5B71E) : Prop.Dark).Cylinder(Arc(i), Arc(i + 1.06f), 0.6f, sides: 8);
        prop.Body.Paint(Prop.Dark).Box(new(0, 7.6f, 0), new(12.3f, 1.8f, 1.4f));
        prop.Signs.Board(Slogan.Checkpoint, new(0, 7.6f, -0.75f), 12).Board(Slogan.Checkpoint, new(0, 7.6f, 0.75f), 12, turned: true);
        return prop.Build();

        // The square root makes the legs steep and the top broad: one piece in, the arch is
        // already about 3.5 m up. The last piece ends at 14.06, where the sine is just below zero,
        // and without the Max its root would be NaN.
        Vector3 Arc(float piece) =>
            new(float.CosPi(piece / Pieces) * reach, MathF.Sqrt(MathF.Max(0, float.SinPi(piece / Pieces))) * 8.4f - 0.5f, 0);
    }

    /// <summary>The grid, and over the start line a truss with the event's name.</summary>
    internal static void AddStart(this Grounds grounds, Slogan name)
    {
        grounds.AddGrid();
        var prop = Truss(grounds, "Start gantry", name);
        // This smaller board hangs under the truss's own panel, whose lower edge is at 6.2, and
        // overlaps it by 0.1 m so that the two join.
        prop.Body.Paint(Prop.Dark).Box(new(0, 5.75f, -0.4f), new(8.2f, 1.1f, 0.3f));
        prop.Signs.Board(Slogan.Start, new(0, 5.75f, -0.6f), 8);
        grounds.Across(prop.Build(), 0);
    }

    internal static void AddBanner(this Grounds grounds, Slogan slogan, float distance) =>
        grounds.Across(Truss(grounds, "Banner", slogan).Build(), distance);

    /// <summary>A gate of logs under a small roof.</summary>
    internal static void AddTimberGate(this Grounds grounds, Slogan slogan, float distance)
    {
        var (prop, reach) = (new Prop(grounds.Resources, "Gate"), grounds.Reach + 1);
        var mesh = prop.Body.Paint(Rgba.Hex(0x7A5636));
        mesh.BothSides(() => mesh.Limb(new(reach, -1, 0), new(reach, 7.6f, 0), 0.42f, 0.34f, 7));
        mesh.BothSides(() => mesh.Limb(new(reach, 4.4f, 0), new(reach - 3, 7.2f, 0), 0.2f, 0.2f));
        mesh.Cylinder(new(-reach - 1, 7.2f, 0), new(reach + 1, 7.2f, 0), 0.32f, sides: 7).Box(new(0, 6.1f, 0), new(13.4f, 2, 0.2f));
        // Prism extrudes along z, so the quarter turn lays the roof's ridge across the road.
        using (mesh.At(new(0, 7.5f, 0), Turn.Yaw(90)))
            mesh.Paint(Rgba.Hex(0x9C4630)).Prism([new(-1.4f, 0), new(0, 1.1f), new(1.4f, 0)], -reach - 1.4f, reach + 1.4f);
        prop.Signs.Board(slogan, new(0, 6.05f, -0.15f), 13).Board(slogan, new(0, 6.05f, 0.15f), 13, turned: true);
        grounds.Across(prop.Build(), distance);
    }

    /// <summary>
    /// Returns the prop unbuilt, so that AddStart can still add its second board before calling
    /// Build.
    /// </summary>
    private static Prop Truss(Grounds grounds, string name, Slogan slogan)
    {
        var (prop, reach) = (new Prop(grounds.Resources, name), grounds.Reach + 1.3f);
        var mesh = prop.Body;
        mesh.BothSides(() =>
        {
            mesh.Paint(Prop.Dark).Box(new(reach, 3.9f, 0), new(1, 9.4f, 1))
                .Paint(Roadway.Red).Box(new(reach, 0.7f, 0), new(1.2f, 2.6f, 1.2f));
            mesh.Paint(Rgba.Hex(0xC3C9CF)).Beam(new(0, 6.5f, 0), new(reach, 6.5f, 0), 0.5f, 0.18f)
                .Beam(new(0, 8.2f, 0), new(reach, 8.2f, 0), 0.5f, 0.18f);
            // Even braces rise from the lower beam to the upper and odd ones fall, so each starts
            // where the last ended. They begin at 7.5, just behind the edge of the panel, and the
            // last ends inside the leg.
            foreach (var (i, x) in Grounds.Every(1.4f, 7.5f, reach - 1).Index())
                mesh.Limb(new(x, i % 2 == 0 ? 6.5f : 8.2f, 0), new(x + 1.4f, i % 2 == 0 ? 8.2f : 6.5f, 0), 0.08f, 0.08f, sides: 4);
        });
        mesh.Paint(Prop.Dark).Box(new(0, 7.35f, 0), new(16.3f, 2.3f, 0.8f));
        prop.Signs.Board(slogan, new(0, 7.35f, -0.46f), 16).Board(slogan, new(0, 7.35f, 0.46f), 16, turned: true);
        return prop;
    }
}
