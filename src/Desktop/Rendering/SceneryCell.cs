namespace Quennoby.Desktop;

/// <summary>The triangles of a batch that stand on one square of ground and are shown and hidden together.</summary>
internal readonly record struct SceneryCell(int X, int Z, float DrawnFrom, float DrawnUpTo, bool CastsShadow)
{
    public const float Side = 40;

    public static SceneryCell At(Vector3 point, Model model) =>
        new((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Z / Side), model.DrawnFrom, model.DrawnUpTo, model.CastsShadow);

    /// <summary>Measured to the square and not to what stands on it, so that a model and its simpler version swap at one moment.</summary>
    public float DistanceTo(Vector3 eye) =>
        new Box3(new(X * Side, eye.Y, Z * Side), new((X + 1) * Side, eye.Y, (Z + 1) * Side)).DistanceTo(eye);
}

internal readonly record struct SceneryRun(SceneryCell Cell, Box3 Bounds, int FirstIndex, int IndexCount);
