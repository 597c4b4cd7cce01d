namespace Quennoby.Engine;

public static class Maths
{
    /// <summary>Kilometres an hour in one metre a second.</summary>
    public const float Kmh = 3.6f;

    public static float Radians(float degrees) => degrees * (MathF.PI / 180);

    public static float Degrees(float radians) => radians * (180 / MathF.PI);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The remainder, never negative.</summary>
    public static float Wrap(float value, float length)
    {
        var rest = value - MathF.Floor(value / length) * length;
        return rest >= length ? 0 : rest;
    }

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Where a value lies between two others, held to 0 to 1.</summary>
    public static float Fraction(float value, float from, float to) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Fraction"/>, eased at both ends.</summary>
    public static float Smooth(float value, float from, float to)
    {
        var t = Fraction(value, from, to);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    public static Vector3 Approach(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + (target - value).Unit() * step;

    /// <summary>The share of a gap to close in this time, for easing that looks the same at any frame rate.</summary>
    public static float Ease(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The direction of a vector, or zero if it has none.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
