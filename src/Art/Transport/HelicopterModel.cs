/*
 * Builds a helicopter from code as a small tree of objects: a root that carries the hull and
 * fittings, with a child for each rotor. Build returns the root along with the rotors and the
 * speaker, so that a caller can turn the blades and switch on the sound without searching for
 * them. Hull, Fittings and Blades each make one mesh, coloured in its vertices. Their measurements
 * depend on one another, so a part that moves may need its neighbours moved too.
 */
namespace Quennoby.Art;

/// <summary>A light helicopter standing on its skids at the origin, nose toward +z, in no scene yet.</summary>
public sealed record HelicopterModel(SceneObject Object, SceneObject MainRotor, SceneObject TailRotor, Speaker Sound)
{
    /// <summary>
    /// Each side spans 18 degrees. PanelColor's limits are counted in these sides, so a change here
    /// moves the windows and stripes.
    /// </summary>
    private const int Sides = 20;

    private static readonly Rgba Livery = Rgba.Hex(0xE0392B);
    private static readonly Rgba Ivory = Rgba.Hex(0xF4F2EC);
    private static readonly Rgba Glass = Rgba.Hex(0x1B3550);
    private static readonly Rgba Metal = Rgba.Hex(0x2F333B);

    // From the tail to the nose.
    private static readonly Station[] Stations =
    [
        new(-5.9f, 2.05f, 0, 0), new(-5.8f, 2.05f, 0.1f, 0.12f), new(-4.4f, 2, 0.16f, 0.19f), new(-2.5f, 1.9f, 0.27f, 0.32f),
        new(-1.7f, 1.65f, 0.62f, 0.66f), new(-1, 1.45f, 0.88f, 0.9f), new(-0.6f, 1.42f, 0.93f, 0.94f), new(0.2f, 1.4f, 0.95f, 0.95f),
        new(0.32f, 1.4f, 0.95f, 0.95f), new(1, 1.37f, 0.91f, 0.91f), new(1.1f, 1.36f, 0.9f, 0.89f), new(1.65f, 1.24f, 0.77f, 0.74f),
        new(2.15f, 1.06f, 0.55f, 0.48f), new(2.45f, 0.97f, 0.3f, 0.27f), new(2.58f, 0.94f, 0, 0),
    ];

    public static HelicopterModel Build(Resources resources)
    {
        var root = new SceneObject("Helicopter");
        root.Add(new Model(Hull(), new Material { Smoothness = 0.75f }));
        root.Add(new Model(Fittings(), Facets.Matt(resources)));
        // This is the top of the mast in Fittings. The blades are modelled round their own origin,
        // so turning this object spins them about the hub.
        var main = root.Add("Main Rotor", new Vector3(0, 3.05f, -0.2f));
        main.Add(new Model(Blades(count: 4, length: 4.7f, Quaternion.Identity), Facets.Matt(resources)));
        // The outer end of the tail shaft in Fittings.
        var tail = root.Add("Tail Rotor", new Vector3(0.24f, 2.2f, -5.6f));
        // The quarter turn about z stands the disc of the blades upright, facing sideways.
        tail.Add(new Model(Blades(count: 2, length: 0.85f, Turn.Euler(0, 0, 90)), Facets.Matt(resources)));
        var chop = resources.Keep("transport/rotor", RotorSound.Make);
        // Silent until the caller enables it.
        var sound = root.Add(new Speaker(chop) { Loops = true, Range = 160, Enabled = false });
        return new HelicopterModel(root, main, tail, sound);
    }

    private static Mesh Hull()
    {
        var skin = new MeshBuilder().Sheet(Sides, Stations.Length, (side, row) => Stations[row].Point(side), closed: true).Build();

        // Each panel gets corners of its own, so that the colours meet in crisp lines while the shading stays smooth.
        var mesh = new MeshBuilder();
        foreach (var (panel, corners) in skin.Indices.Chunk(6).Index())
        {
            // Panels are taken to run round one ring before the next: panel 123 is row 6, side 3,
            // which is a window.
            mesh.Paint(PanelColor(row: panel / Sides, side: panel % Sides));
            var copies = Array.ConvertAll(corners, corner => mesh.Vertex(skin.Vertices[corner].Position, skin.Vertices[corner].Normal));
            // The six indices are two triangles of one panel. Entries 0, 1, 2 and 5 are taken as
            // its four different corners.
            mesh.Join(copies[0], copies[1], copies[2], copies[5]);
        }
        mesh.Paint(Livery).Ellipsoid(new(0, 2.3f, -0.65f), new(0.52f, 0.42f, 1.45f));
        mesh.Paint(Ivory).Box(new(0, 2, -4.4f), new(2.1f, 0.06f, 0.5f));
        mesh.Paint(Livery).BothSides(() => mesh.Box(new(1.05f, 2.05f, -4.42f), new(0.05f, 0.5f, 0.55f)));
        // Stays in force to the end of the method, so the shapes that lie straight must come
        // before it. It turns x into z, so the outlines below are written as distance along the
        // hull, then height.
        using var sideways = mesh.At(default, Turn.Yaw(-90));
        mesh.Prism([new(-5.2f, 2.05f), new(-5.8f, 2.05f), new(-6.25f, 3.3f), new(-5.9f, 3.3f)], -0.05f, 0.05f);
        mesh.Paint(Ivory).Prism([new(-5.8f, 2.05f), new(-5.3f, 2.05f), new(-5.85f, 1.35f), new(-6.05f, 1.35f)], -0.05f, 0.05f);
        return mesh.Build();
    }

    private static Rgba PanelColor(int row, int side)
    {
        // Counts sides down from the top on either flank, so that both are painted alike: sides 3
        // and 16 both give 3.
        var fromTop = Math.Min(side, Sides - 1 - side);
        // Row n lies between stations n and n + 1, so adding or removing a station means
        // renumbering these. Rows 7 and 9 are the narrow pillars between the windows.
        var isWindow = row is 6 or 8 ? fromTop is >= 2 and <= 4 : row is 10 or 11 && fromTop <= 4;
        return isWindow ? Glass : fromTop is 5 or > 6 ? Ivory : Livery;
    }

    private static Mesh Fittings()
    {
        var mesh = new MeshBuilder().Paint(Metal);
        // The foot of the mast is sunk in the ellipsoid on the hull's roof, which reaches about
        // 2.7 here, so no gap shows.
        mesh.Cylinder(new(0, 2.6f, -0.2f), new(0, 3.05f, -0.2f), 0.1f, sides: 8);
        mesh.Cylinder(new(0, 2.2f, -5.6f), new(0.24f, 2.2f, -5.6f), 0.06f, sides: 6);
        return mesh.BothSides(() =>
        {
            // The height equals the radius, so the skid just touches the ground at y = 0.
            mesh.Cylinder(new(1.05f, 0.06f, -1.4f), new(1.05f, 0.06f, 1.6f), 0.06f, sides: 6);
            mesh.Cylinder(new(1.05f, 0.06f, 1.58f), new(1.05f, 0.28f, 2), 0.06f, sides: 6);
            foreach (var z in (float[])[-0.8f, 1]) mesh.Cylinder(new(1.05f, 0.06f, z), new(0.6f, 0.75f, z), 0.05f, sides: 6);
            mesh.Cylinder(new(0.2f, 2.35f, -1.6f), new(0.34f, 2.45f, -2.2f), 0.14f, sides: 8);
        }).Build();
    }

    private static Mesh Blades(int count, float length, Quaternion tilt)
    {
        var mesh = new MeshBuilder();
        var chord = 0.1f + length * 0.04f;
        // The tilt must be set before the turns, so that each blade is first turned about the hub
        // and the whole rotor is then tilted.
        using var tilted = mesh.At(default, tilt);
        mesh.Paint(Metal).Ellipsoid(default, new(chord, chord / 2, chord), 8);
        for (var blade = 0; blade < count; blade++)
        {
            // Undone at the end of each pass, so the turns do not add up: four blades stand at 20,
            // 110, 200 and 290 degrees.
            using var turned = mesh.At(default, Turn.Yaw(20 + 360f * blade / count));
            mesh.Paint(Metal).Beam(default, Vector3.UnitZ * length * 0.88f, chord, 0.04f);
            mesh.Paint(Rgba.Hex(0xFFC21F)).Beam(Vector3.UnitZ * length * 0.88f, Vector3.UnitZ * length, chord, 0.04f);
        }
        return mesh.Build();
    }

    /// <summary>An oval cut through the hull, by its centre and its half sizes.</summary>
    private readonly record struct Station(float Z, float Y, float HalfWidth, float HalfHeight)
    {
        public Vector3 Point(int side)
        {
            // Side 0 is the top, 5 is +x and 10 is the bottom. Half sizes of 0 draw the ring into
            // a point, which closes the hull at both ends.
            var (sin, cos) = float.SinCosPi(2f * side / Sides);
            return new Vector3(HalfWidth * sin, Y + HalfHeight * cos, Z);
        }
    }
}
