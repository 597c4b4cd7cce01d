namespace Quennoby.Art;

/// <summary>The rough, flat-shaded shapes that plants and rocks are made of.</summary>
public static class Facets
{
    /// <summary>Matt and white, for anything whose colour is in its vertices.</summary>
    public static Material Matt(Resources resources) => resources.Keep("nature/matt", () => new Material());

    /// <summary>A lump that shades from one colour underneath to another on top. It has 2 x sides x rings triangles.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Random random, Vector3 centre, Vector3 radii, Rgba under, Rgba top, int sides = 5, int rings = 2)
    {
        var profile = Enumerable.Range(0, rings + 2).Select(ring => float.SinCosPi(ring / (rings + 1f)))
            .Select(at => new Vector2(at.SinPi * 1.1f, -at.CosPi));
        using (mesh.At(centre, Turn.Yaw(random.Between(0, 360)), radii)) return mesh.Rough(random, [.. profile], sides, under, top);
    }

    /// <summary>Turns a profile of (radius, height) points round the y axis, each ring twisted and dented.</summary>
    public static MeshBuilder Rough(this MeshBuilder mesh, Random random, Vector2[] profile, int sides, Rgba under, Rgba top)
    {
        float least = profile.Min(point => point.Y), most = profile.Max(point => point.Y);
        var below = Ring(0);
        for (var row = 1; row < profile.Length; row++)
        {
            var above = Ring(row);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                if (profile[row - 1].X > 0.001f) Facet(below[side], above[side], below[next]);
                if (profile[row].X > 0.001f) Facet(below[next], above[side], above[next]);
            }
            below = above;
        }
        return mesh;

        Vector3[] Ring(int row) => [.. Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = float.SinCosPi((2f * side + row) / sides);
            var radius = profile[row].X * random.Between(0.85f, 1.12f);
            return new Vector3(radius * cos, profile[row].Y + radius * random.Between(-0.1f, 0.1f), radius * sin);
        })];

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // Leaning the normal upward keeps the side that is away from the sun from going dull.
            var normal = Vector3.Cross(b - a, c - a).Unit() + Vector3.UnitY * 0.55f;
            var tint = random.Between(0.95f, 1.05f);
            mesh.Join(Corner(a), Corner(b), Corner(c));

            int Corner(Vector3 at) => mesh.Vertex(at, normal, default, Rgba.Lerp(under, top, Maths.Fraction(at.Y, least, most)) * tint);
        }
    }

    /// <summary>A tapering, open-ended trunk or branch.</summary>
    public static MeshBuilder Limb(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float farRadius, int sides = 5)
    {
        using (mesh.At(from, Turn.Between(Vector3.UnitY, (to - from).Unit())))
            return mesh.Lathe([new(radius, 0), new(farRadius, Vector3.Distance(from, to))], sides);
    }
}
