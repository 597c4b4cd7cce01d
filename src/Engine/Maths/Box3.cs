namespace Quennoby.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="With(Vector3)"/>.</summary>
    public static Box3 Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box3 Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box3 With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box3 With(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box3 Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box around everything that this one passes as it moves that far.</summary>
    public Box3 Swept(Vector3 travel) => With(new Box3(Min + travel, Max + travel));

    public bool Touches(Box3 other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Box3 Transformed(in Matrix4x4 matrix)
    {
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
