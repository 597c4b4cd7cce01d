namespace Quennoby.Vehicles;

/// <summary>The range of a tuning value.</summary>
public readonly record struct Limits(float Least, float Most)
{
    public bool Allow(float value) => value >= Least && value <= Most;

    public float Hold(float value) => value >= Least ? MathF.Min(value, Most) : Least;
}
