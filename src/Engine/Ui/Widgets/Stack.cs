namespace Quennoby.Engine;

/// <summary>
/// Lines up its visible children: a row from right to left, or a column from top to bottom. A child of a fixed length keeps it,
/// and those that stretch share what is left.
/// </summary>
public sealed class Stack(bool isRow) : Widget
{
    public float Gap { get; set; } = 12;

    /// <summary>Where the children sit when they leave room over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; set; }

    private int Axis => isRow ? 0 : 1;

    protected internal override void Arrange(ReadOnlySpan<Widget> children)
    {
        var spare = Bounds.Size[Axis] - Gap * (children.Length - 1);
        var stretching = 0;
        foreach (var child in children)
        {
            if (FixedLength(child) is { } length) spare -= length;
            else stretching++;
        }

        var edge = (Bounds.Corner + Bounds.Size)[Axis] - (stretching > 0 ? 0 : spare * Align);
        foreach (var child in children)
        {
            var length = FixedLength(child) ?? spare / stretching;
            var placed = child.Place.Within(Bounds);
            child.Bounds = isRow ? placed with { X = edge - length, Width = length } : placed with { Y = edge - length, Height = length };
            edge -= length + Gap;
        }
    }

    private float? FixedLength(Widget child) =>
        child.Place.AnchorMin[Axis] == child.Place.AnchorMax[Axis] ? (child.Place.OffsetMax - child.Place.OffsetMin)[Axis] : null;
}
