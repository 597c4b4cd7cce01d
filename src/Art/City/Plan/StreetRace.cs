namespace Quennoby.Art;

/// <summary>A closed race route. Its line begins at the start line.</summary>
public sealed record StreetRace(IReadOnlyList<Street> Streets, StreetLine Line)
{
    public Site Start => Line.At(0);

    /// <summary>The tarmac's width at the start line.</summary>
    public float Width => Streets[0].Kind.RacingWidth;

    /// <summary>A place on the starting grid, two abreast, from 0 at the front.</summary>
    public Site Grid(int place) => Start.Moved(place % 2 == 0 ? -2.4f : 2.4f, -6 - place / 2 * 9);
}
