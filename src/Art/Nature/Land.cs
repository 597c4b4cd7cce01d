namespace Quennoby.Art;

/// <summary>Small helpers for shaping land.</summary>
internal static class Land
{
    /// <summary>A point as seen from above.</summary>
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raised(this Vector2 place, float height = 0) => new(place.X, height, place.Y);

    public static Vector3 Above(this Vector3 point, float by) => point with { Y = point.Y + by };

    /// <summary>Noise from 0 to 1, using all of that range, with features about that many metres across.</summary>
    public static float Swell(this Vector2 place, float size, int seed) =>
        Maths.Smooth(Noise.Perlin(place.X / size + 0.37f, place.Y / size + 0.61f, seed), 0.15f, 0.85f);

    /// <summary>Meadow green that varies from place to place and wears to rock on steep slopes.</summary>
    public static Rgba Grass(Vector3 at, Vector3 normal, Rgba lush, Rgba dry)
    {
        var grass = Rgba.Lerp(lush, dry, at.Plan().Swell(70, 21) * 0.65f + at.Plan().Swell(22, 22) * 0.35f);
        return Rgba.Lerp(grass, Rgba.Hex(0x8E8672), Maths.Smooth(normal.Y, 0.84f, 0.68f));
    }

    /// <summary>Adds a mesh that never moves, unless it is empty.</summary>
    public static void Show(
        this SceneObject owner, MeshBuilder mesh, Material material, bool shadow = true, float upTo = float.PositiveInfinity)
    {
        if (!mesh.IsEmpty) owner.Add(new Model(mesh.Build(), material) { IsScenery = true, CastsShadow = shadow, DrawnUpTo = upTo });
    }
}
