namespace Quennoby.Art;

/// <summary>The lamps of a room, worked into vertex colours once so that they cost nothing to draw.</summary>
/// <param name="fill">The light that reaches everywhere.</param>
internal sealed class BakedLight(Rgba fill)
{
    private readonly List<(Vector3 Position, Vector3 Color, float Range)> lamps = [];

    public void Add(Vector3 position, Rgba color, float range) => lamps.Add((position, color.Vector.AsVector3(), range));

    /// <summary>For walls and props, which no other light reaches.</summary>
    public Mesh Shade(Mesh mesh) => Tint(mesh, (position, normal) =>
    {
        var facing = 0.72f + 0.3f * normal.Y - 0.2f * Vector3.Dot(normal, position.Flat().Unit());
        var corners = float.Lerp(0.72f, 1, Maths.Smooth(position.Y, 0, 1)) * float.Lerp(1, 0.5f, Maths.Smooth(position.Y, 4, 9));
        return fill.Vector.AsVector3() * facing * corners + FromLamps(position, normal);
    });

    /// <summary>For the floor, which the sun also lights: brightest under the car, and dimmed to that level by the walls.</summary>
    public Mesh Pool(Mesh floor, float edgeLevel) => Tint(floor, (position, normal) =>
        new Vector3(float.Lerp(1, edgeLevel, Maths.Smooth(position.Length(), 3, 13))) + FromLamps(position, normal));

    private Vector3 FromLamps(Vector3 position, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - position;
            var reach = 1 - toLamp.Length() / lamp.Range;
            if (reach > 0) sum += lamp.Color * reach * reach * (0.55f + 0.45f * Vector3.Dot(normal, toLamp.Unit()));
        }
        return sum;
    }

    private static Mesh Tint(Mesh mesh, Func<Vector3, Vector3, Vector3> lightAt)
    {
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Color = (Rgba.Unpack(vertex.Color) * Rgba.From(new Vector4(lightAt(vertex.Position, vertex.Normal), 1))).Packed;
        return mesh;
    }
}
