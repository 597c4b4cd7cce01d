using Quennoby.Art;
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A race's closed line. Distances are metres along it from the start line, and offsets metres to the right of it.</summary>
/// <param name="Reach">How far to each side a gate must stretch for no car to get round it.</param>
/// <param name="Grid">The places behind the start line, from 0 at the front.</param>
public sealed record Track(Route Line, float Reach, Func<int, Site> Grid)
{
    /// <summary>The player starts at the back of a full grid.</summary>
    public const int PlayerSlot = 7;

    private const float StreetReach = 40;
    private const float BendRadius = 110;

    public float Length => Line.Length;

    public static Track Of(Venue venue) => new(new Route(venue.Course.Line, closed: true), venue.Reach + 3, slot =>
    {
        var (position, yaw) = venue.Course.GridSlot(slot);
        return new Site(position, yaw);
    });

    public static Track Of(StreetRace race) => new(new Route(race.Line.Points, closed: true), StreetReach, race.Grid);

    public Site At(float distance)
    {
        var index = (int)MathF.Round(distance / Line.Spacing);
        return new Site(Line[index], Turn.Heading(Line.DirectionAt(index)));
    }

    public float OffsetOf(Vector3 position, int index) =>
        Vector3.Dot(position - Line[index], Vector3.Cross(Vector3.UnitY, Line.DirectionAt(index)));

    /// <summary>Puts a trigger across the track, on an object of its own.</summary>
    public Collider AddGate(SceneObject parent, string name, float distance, bool open = true)
    {
        var site = At(distance);
        var gate = parent.Add(name, site.Position, site.Yaw).Add(Trigger.Box(new Vector3(2 * Reach, 30, 1)));
        gate.Enabled = open;
        return gate;
    }

    public T AddGate<T>(SceneObject parent, float distance, T gate, bool open = true) where T : Gate =>
        AddGate(parent, typeof(T).Name, distance, open).Object.Add(gate);

    /// <summary>Where each straight ends in a bend, the longest straight first.</summary>
    public IEnumerable<float> EndsOfStraights()
    {
        var bends = Enumerable.Range(0, Line.Count).Where(index => Line.RadiusAt(index) < BendRadius).ToList();
        return bends.Zip(bends.Prepend(0), (at, before) => (at, straight: at - before))
            .OrderByDescending(end => end.straight).Select(end => end.at * Line.Spacing);
    }
}
