namespace Quennoby.Art;

/// <summary>Flattens a skin, so that an outline can be drawn on it.</summary>
internal delegate Vector2 SkinView(Vertex vertex);

/// <summary>A curved panel of the right half of a car, as convex faces. Windows are cut from it and lamps traced on it.</summary>
internal sealed class Skin(List<Vertex[]> faces)
{
    /// <summary>z and y.</summary>
    public static readonly SkinView Side = vertex => new(vertex.Position.Z, vertex.Position.Y);

    /// <summary>x and z.</summary>
    public static readonly SkinView Top = vertex => new(vertex.Position.X, vertex.Position.Z);

    /// <summary>The coordinates that the <see cref="Loft"/> gave it.</summary>
    public static readonly SkinView Unrolled = vertex => vertex.Uv;

    private List<Vertex[]> faces = faces;

    /// <summary>A copy of what lies inside an outline.</summary>
    public Skin Trace(SkinView view, Vector2[] outline) => Divide(view, outline, null);

    /// <summary>Takes out what lies inside an outline.</summary>
    public Skin Cut(SkinView view, Vector2[] outline)
    {
        var rest = new List<Vertex[]>();
        var inside = Divide(view, outline, rest);
        faces = rest;
        return inside;
    }

    /// <summary>The point of the skin that a view shows at a place, or else the nearest corner.</summary>
    public Vertex At(SkinView view, Vector2 place)
    {
        var speck = Trace(view, Outlines.Box(place.X - 0.001f, place.X + 0.001f, place.Y - 0.001f, place.Y + 0.001f)).faces;
        return (speck.Count > 0 ? speck : faces).SelectMany(face => face).MinBy(corner => Vector2.DistanceSquared(view(corner), place));
    }

    /// <summary>Adds the skin in the mesh's current colour, raised along its normals.</summary>
    public void AddTo(MeshBuilder mesh, float lift = 0, bool insideOut = false, Vector2 uv = default)
    {
        foreach (var face in faces)
        {
            int first = 0, previous = 0;
            for (var i = 0; i < face.Length; i++)
            {
                var corner = face[insideOut ? face.Length - 1 - i : i];
                var index = mesh.Vertex(corner.Position + corner.Normal * lift, insideOut ? -corner.Normal : corner.Normal, uv);
                if (i == 0) first = index;
                if (i >= 2) mesh.Join(first, previous, index);
                previous = index;
            }
        }
    }

    private Skin Divide(SkinView view, Vector2[] outline, List<Vertex[]>? rest)
    {
        var edges = Edges(view, outline);
        Vector2 least = outline.Aggregate(Vector2.Min), most = outline.Aggregate(Vector2.Max);
        var inside = new List<Vertex[]>();
        foreach (var face in faces)
        {
            var part = Overlaps(face, view, least, most) ? face : [];
            for (var i = 0; i < edges.Length && part.Length > 0; i++) part = FaceClipper.Clip(part, edges[i]);
            if (part.Length == 0)
            {
                rest?.Add(face);
                continue;
            }
            inside.Add(part);
            if (rest is not null && part != face) AddOffcuts(face, edges, rest);
        }
        return new Skin(inside);
    }

    private static void AddOffcuts(Vertex[] face, Func<Vertex, float>[] edges, List<Vertex[]> rest)
    {
        foreach (var edge in edges)
        {
            if (FaceClipper.Clip(face, corner => -edge(corner)) is { Length: > 0 } offcut) rest.Add(offcut);
            face = FaceClipper.Clip(face, edge);
        }
    }

    private static bool Overlaps(Vertex[] face, SkinView view, Vector2 least, Vector2 most)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var corner in face)
        {
            var point = view(corner);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return Vector2.LessThanAll(low, most) && Vector2.LessThanAll(least, high);
    }

    // Each measures how far inside one edge a vertex lies, whichever way round the outline runs.
    private static Func<Vertex, float>[] Edges(SkinView view, Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return [.. outline.Select<Vector2, Func<Vertex, float>>((start, i) =>
        {
            var along = outline[(i + 1) % outline.Length] - start;
            var inward = new Vector2(-along.Y, along.X);
            if (Vector2.Dot(inward, middle - start) < 0) inward = -inward;
            return vertex => Vector2.Dot(inward, view(vertex) - start);
        })];
    }
}
