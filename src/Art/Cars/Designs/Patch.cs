namespace Quennoby.Art;

/// <summary>
/// A four-sided area on the nose or the tail. x runs round the body from its middle, reaching the corner at about 1; y runs from
/// the bottom of the body at 0 to its top edge at 1.
/// </summary>
internal readonly record struct Patch(Vector2 InnerBottom, Vector2 InnerTop, Vector2 OuterTop, Vector2 OuterBottom)
{
    public Patch(float inner, float outer, float bottom, float top)
        : this(new Vector2(inner, bottom), new Vector2(inner, top), new Vector2(outer, top), new Vector2(outer, bottom)) { }

    public Vector2 Centre => At(0.5f, 0.5f);
    public Vector2[] Corners => [InnerBottom, InnerTop, OuterTop, OuterBottom];

    /// <summary>Spans the middle of the car, with those half widths along its lower and upper edges.</summary>
    public static Patch Across(float lowerHalf, float upperHalf, float bottom, float top) =>
        new(new Vector2(-lowerHalf, bottom), new Vector2(-upperHalf, top), new Vector2(upperHalf, top), new Vector2(lowerHalf, bottom));

    public Vector2 At(float across, float up) =>
        Vector2.Lerp(Vector2.Lerp(InnerBottom, OuterBottom, across), Vector2.Lerp(InnerTop, OuterTop, across), up);

    public Patch Part(float from, float to, float bottom = 0, float top = 1) =>
        new(At(from, bottom), At(from, top), At(to, top), At(to, bottom));

    public Patch Grown(float x, float y) =>
        new(InnerBottom + new Vector2(-x, -y), InnerTop + new Vector2(-x, y), OuterTop + new Vector2(x, y),
            OuterBottom + new Vector2(x, -y));
}
