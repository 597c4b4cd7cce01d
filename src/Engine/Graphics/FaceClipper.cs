namespace Quennoby.Engine;

/// <summary>Cuts convex faces, blending normals, texture coordinates and colours along the cut.</summary>
public static class FaceClipper
{
    /// <summary>The part of a face where a measure that varies evenly across it is positive. Empty when there is none.</summary>
    public static Vertex[] Clip(Vertex[] face, Func<Vertex, float> measure)
    {
        Span<float> values = stackalloc float[face.Length];
        bool anyInside = false, anyOutside = false;
        for (var i = 0; i < face.Length; i++)
        {
            values[i] = measure(face[i]);
            anyInside |= values[i] > 0;
            anyOutside |= values[i] < 0;
        }
        if (!anyInside) return [];
        if (!anyOutside) return face;

        var kept = new List<Vertex>(face.Length + 1);
        for (var i = 0; i < face.Length; i++)
        {
            var next = (i + 1) % face.Length;
            if (values[i] >= 0) kept.Add(face[i]);
            if (values[i] * values[next] < 0) kept.Add(Between(face[i], face[next], values[i] / (values[i] - values[next])));
        }
        return [.. kept];
    }

    private static Vertex Between(Vertex a, Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Uv, b.Uv, t),
        a.Color == b.Color ? a.Color : Rgba.Lerp(Rgba.Unpack(a.Color), Rgba.Unpack(b.Color), t).Packed);
}
