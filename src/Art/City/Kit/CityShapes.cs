namespace Quennoby.Art;

/// <summary>Shapes that leave out the faces nobody sees, since a city has thousands of each.</summary>
internal static class CityShapes
{
    /// <summary>A level face. With a tile size, its texture lines up with its neighbours'.</summary>
    public static MeshBuilder Level(this MeshBuilder mesh, Rect area, float height, float tile = 0) => mesh.Plate(
        area.Centre.OnGround(height), Vector3.UnitX * area.Width, Vector3.UnitZ * area.Height,
        tile > 0 ? new Rect(area.X / tile, area.Y / tile, area.Width / tile, area.Height / tile) : null);

    /// <summary>A level, convex face, clockwise from above.</summary>
    public static MeshBuilder Level(this MeshBuilder mesh, IEnumerable<Vector2> outline, float height, float tile = 1)
    {
        int[] corners = [.. outline.Select(point => mesh.Vertex(point.OnGround(height), Vector3.UnitY, point / tile))];
        for (var i = 2; i < corners.Length; i++) mesh.Join(corners[0], corners[i - 1], corners[i]);
        return mesh;
    }

    /// <summary>An upright face whose ends are to the left and right of someone who sees it.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top, Rect? uv = null) =>
        mesh.Quad(left.OnGround(bottom), left.OnGround(top), right.OnGround(top), right.OnGround(bottom), uv);

    /// <summary>The walls round an outline, facing out if it runs clockwise from above and in otherwise.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, IEnumerable<Vector2> outline, float bottom, float top, float tile = 1)
    {
        foreach (var (right, left) in outline.Edges())
            mesh.Wall(left, right, bottom, top, new Rect(0, 0, Vector2.Distance(left, right) / tile, (top - bottom) / tile));
        return mesh;
    }

    /// <summary>A box with no underside.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, Rect area, float bottom, float top, float tile = 1) =>
        mesh.Walls(area.Corners(), bottom, top, tile).Level(area, top, tile);

    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float width, float height) =>
        mesh.Stand(Rect.Around(foot.FromAbove(), new(width)), foot.Y, foot.Y + height);

    /// <summary>Clockwise from above, from the south-west.</summary>
    public static Vector2[] Corners(this Rect area) =>
        [area.Corner, new(area.X, area.Top), new(area.Right, area.Top), new(area.Right, area.Y)];

    /// <summary>Clockwise from above.</summary>
    public static Vector2[] Ring(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => centre + Toward((side + 0.5f) * 360 / sides) * radius)];

    public static Vector2 Toward(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this IEnumerable<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        return points.Select((point, i) => (point, points[(i + 1) % points.Length]));
    }

    /// <summary>A sign that faces -z, on a board of its own.</summary>
    public static void Signboard(this Parcel parcel, Sign sign, Vector3 centre, float width, bool bothSides = false)
    {
        parcel.Solid(CityColors.Iron, centre, new(width + 0.2f, width / 8 + 0.2f, 0.2f));
        Vector3 right = Vector3.UnitX * width, up = Vector3.UnitY * width / 8, behind = Vector3.UnitZ * 0.16f;
        parcel.Signs.Plate(centre - behind, right, up, SignBoards.Uv(sign));
        if (bothSides) parcel.Signs.Plate(centre + behind, -right, up, SignBoards.Uv(sign));
    }

    /// <summary>A sign that spans two posts, with its lower edge at that height.</summary>
    public static void Gantry(this Parcel parcel, Sign sign, Vector3 foot, float span, float height)
    {
        var width = MathF.Min(span, 14);
        foreach (var x in new[] { -span / 2, span / 2 })
            parcel.Solid(CityColors.Iron, foot + new Vector3(x, height / 2 + 0.5f, 0), new(0.35f, height + 1, 0.35f));
        parcel.Solid(CityColors.Iron, foot + Vector3.UnitY * (height + 0.6f), new(span, 0.3f, 0.15f));
        parcel.Signboard(sign, foot + Vector3.UnitY * (height + width / 16), width, bothSides: true);
    }

    /// <summary>A railing along x that stops a car.</summary>
    public static void Railing(this Parcel parcel, float length, Rgba color)
    {
        parcel.Plain.Paint(CityColors.Stone).Box(new(0, 0.2f, 0), new(length, 0.4f, 0.4f));
        parcel.Plain.Paint(color).Box(new(0, 1.1f, 0), new(length, 0.1f, 0.12f)).Box(new(0, 0.75f, 0), new(length, 0.05f, 0.05f));
        foreach (var x in GroundPlane.Spread(length, 3)) parcel.Small.Paint(color).Post(new(x, 0.4f, 0), 0.1f, 0.7f);
        parcel.Obstacle(new(0, 0.7f, 0.2f), new(length, 1.4f, 0.8f));
    }

    /// <summary>A wall that stops a car.</summary>
    public static void BrickWall(this Parcel parcel, Rect area, float height)
    {
        parcel.Walls(Surface.Brick.Path).Walls(area.Corners(), 0, height, Surface.Brick.Tile);
        parcel.Plain.Paint(CityColors.Stone).Stand(area.Inset(-0.08f), height, height + 0.15f);
        parcel.Obstacle(area.Centre.OnGround(height / 2), area.Size.OnGround(height));
    }

    /// <summary>The light of a lamp on the ground below it.</summary>
    public static void LightPool(this Parcel parcel, Vector3 under, float radius, Rgba color) =>
        parcel.Glow.Paint(color).Level(Rect.Around(under.FromAbove(), new(2 * radius)), under.Y + 0.03f);
}
