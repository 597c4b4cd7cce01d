namespace Quennoby.Art;

/// <summary>Flat shapes for rooms: surfaces fine enough to take baked light, soft glows, and markings.</summary>
internal static class Patches
{
    /// <summary>A rectangle cut into cells. Its texture repeats every <paramref name="tile"/> metres.</summary>
    public static MeshBuilder Cells(this MeshBuilder mesh, Vector3 corner, Vector3 right, Vector3 up, float cell, float tile = 1)
    {
        int columns = (int)MathF.Ceiling(right.Length() / cell), rows = (int)MathF.Ceiling(up.Length() / cell);
        var normal = Vector3.Cross(up, right);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var point = corner + right * column / columns + up * row / rows;
                var uv = new Vector2(Vector3.Dot(point, right.Unit()), Vector3.Dot(point, up.Unit())) / tile;
                var index = mesh.Vertex(point, normal, uv);
                if (row > 0 && column > 0) mesh.Join(index - columns - 2, index - 1, index, index - columns - 1);
            }
        }
        return mesh;
    }

    /// <summary>A rectangle that fades to nothing over a margin round it.</summary>
    public static MeshBuilder Blur(this MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up, float margin)
    {
        const int stepsRoundACorner = 4;
        ReadOnlySpan<float> strengths = [1, 0.42f, 0.12f, 0];
        var opacity = strengths.ToArray();
        mesh.Plate(centre, right, up);
        return mesh.Sheet(4 * stepsRoundACorner, opacity.Length, Point, closed: true, (_, ring) => mesh.Color.Faded(opacity[ring]));

        Vector3 Point(int step, int ring)
        {
            var (corner, part) = Math.DivRem(step, stepsRoundACorner);
            var (x, y) = float.SinCosPi((corner + part / (stepsRoundACorner - 1f)) / 2);
            var inner = centre + right * (corner < 2 ? 0.5f : -0.5f) + up * (corner is 0 or 3 ? 0.5f : -0.5f);
            return inner + (right.Unit() * x + up.Unit() * y) * margin * ring / (opacity.Length - 1);
        }
    }

    /// <summary>A level ring round the y axis, seen from above, its colour running from the inner edge to the outer.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, float inner, float outer, float height, Rgba? outerColor = null, int sides = 64) =>
        mesh.Sheet(sides, 2,
            (side, row) => Vector3.Transform(new Vector3(0, height, row == 0 ? inner : outer), Turn.Yaw(360f * side / sides)),
            closed: true, (_, row) => row == 0 ? mesh.Color : outerColor ?? mesh.Color);

    /// <summary>A line painted on the ground, between two points given as x and z.</summary>
    public static MeshBuilder Stripe(this MeshBuilder mesh, Vector2 from, Vector2 to, float width, float height = 0.004f)
    {
        var along = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        return mesh.Plate(new Vector3(from.X, height, from.Y) + along / 2, Vector3.Cross(Vector3.UnitY, along).Unit() * width, along);
    }

    /// <summary>An upright rectangle that faces -z, from its left and bottom edges.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Rect area, float z) =>
        mesh.Plate(new Vector3(area.Centre, z), Vector3.UnitX * area.Width, Vector3.UnitY * area.Height);

    /// <summary>A <see cref="Panel"/> whose colour runs up to another at its top.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Rect area, float z, Rgba top) =>
        mesh.Sheet(2, 2, (column, row) => new Vector3(area.Corner + area.Size * new Vector2(column, row), z),
            color: (_, row) => row == 0 ? mesh.Color : top);

    /// <summary>A box by the middle of its underside.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size) => mesh.Box(foot + Vector3.UnitY * size.Y / 2, size);
}
