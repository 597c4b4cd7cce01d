namespace Quennoby.Engine;

/// <summary>The everyday shapes of a <see cref="MeshBuilder"/>.</summary>
public static class Solids
{
    /// <summary>A box. Each face shows the whole texture, or with <paramref name="tile"/> repeats it every that many metres.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, float tile = 0)
    {
        Vector3 x = Vector3.UnitX * size, y = Vector3.UnitY * size, z = Vector3.UnitZ * size;
        Side(-z, x, y);
        Side(z, -x, y);
        Side(x, z, y);
        Side(-x, -z, y);
        Side(y, x, z);
        Side(-y, x, -z);
        return mesh;

        void Side(Vector3 outward, Vector3 right, Vector3 up) =>
            mesh.Plate(centre + outward / 2, right, up, tile > 0 ? new Rect(0, 0, right.Length() / tile, up.Length() / tile) : null);
    }

    /// <summary>A rectangle with those two sides, as someone who faces it sees them.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up, Rect? uv = null)
    {
        var corner = centre - (right + up) / 2;
        return mesh.Quad(corner, corner + up, corner + up + right, corner + right, uv);
    }

    /// <summary>A box that runs from one point to another.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height)
    {
        using (mesh.At((from + to) / 2, Turn.Facing(to - from))) return mesh.Box(default, new(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>A capped cylinder, or a cone when the far radius differs.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? farRadius = null, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        var far = farRadius ?? radius;
        using (mesh.At(from, Turn.Between(Vector3.UnitY, (to - from).Unit())))
        {
            mesh.Lathe([new(radius, 0), new(far, length)], sides);
            mesh.Face([.. Enumerable.Range(0, sides).Select(side => Round(new(radius, 0), side, sides))]);
            if (far > 0) mesh.Face([.. Enumerable.Range(0, sides).Select(side => Round(new(far, length), -side, sides))]);
        }
        return mesh;
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 12) =>
        mesh.Ellipsoid(centre, new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 12)
    {
        var rings = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, rings + 1).Select(ring => float.SinCosPi(ring / (float)rings))
            .Select(at => new Vector2(at.SinPi, -at.CosPi));
        using (mesh.At(centre, scale: radii)) return mesh.Lathe([.. profile], sides);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed upward along the outside, round the y axis. Repeat a point for a crease.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides = 12) =>
        mesh.Sheet(sides, profile.Count, (side, row) => Round(profile[row], side, sides), closed: true);

    /// <summary>A convex outline in x and y, clockwise, drawn out along z.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float fromZ, float toZ)
    {
        mesh.Face([.. outline.Select(point => new Vector3(point, fromZ))]);
        mesh.Face([.. outline.Reverse().Select(point => new Vector3(point, toZ))]);
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            mesh.Quad(new(a, fromZ), new(a, toZ), new(b, toZ), new(b, fromZ));
        }
        return mesh;
    }

    private static Vector3 Round(Vector2 point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        return new Vector3(point.X * cos, point.Y, point.X * sin);
    }
}
