namespace Quennoby.Art;

public sealed partial class StreetPlan
{
    private const float LaneRadius = 9;
    private const float RaceRadius = 15;

    /// <summary>The length that a corner counts as, so that a route does not zigzag.</summary>
    private const float CornerCost = 25;

    /// <summary>
    /// The shortest way from one point to another in the kerb lane, with no U-turn. It joins the nearest street and leaves the one
    /// nearest its end. With a heading, a car that is on the road sets off the way it faces.
    /// </summary>
    public StreetLine Route(Vector3 from, Vector3 to, Vector3 heading = default)
    {
        Street first = StreetNear(from, heading), last = StreetNear(to);
        Vector3 joins = first.LanePointNear(from + first.Direction * LaneRadius), leaves = last.LanePointNear(to);
        var direct = first == last && first.Along(from) <= first.Along(to);
        if (direct && first.Along(joins) > first.Along(to)) return new StreetLine([from, to], radius: 0, closed: false);

        List<Vector3> turns = direct ? [] : [.. Turns(ShortestWay(first, last), kind => kind.KerbLane)];
        List<Vector3> corners = [from, joins, .. turns, leaves, to];

        // Within a junction, the lane's nearest point may lie beyond the corner at which the route turns.
        if (turns.Count > 0 && Vector3.Dot(turns[0] - joins, first.Direction) < 1) corners.Remove(joins);
        if (turns.Count > 0 && Vector3.Dot(leaves - turns[^1], last.Direction) < 1) corners.Remove(leaves);
        return new StreetLine(corners, LaneRadius, closed: false);
    }

    /// <summary>A closed loop in the kerb lane. Each corner shares a column or a row with the next.</summary>
    public StreetLine LaneLoop(params Junction[] corners) => Loop(Through(corners), kind => kind.KerbLane, LaneRadius, startAt: 0.5f);

    /// <summary>The direction of travel whose kerb lane is nearest a point.</summary>
    public Street StreetNear(Vector3 point, Vector3 heading = default) => Streets.MinBy(street =>
        Vector3.Distance(street.LanePointNear(point), point.Flat())
        - (street.Kind.HalfMedian > 0 ? 2 : 8) * Vector3.Dot(heading, street.Direction))!;

    /// <summary>Adds a race through those corners. It starts on the street that leaves the first, which may lie on a straight.</summary>
    internal StreetPlan Race(params (int Column, int Row)[] corners)
    {
        var streets = Through([.. corners.Select(corner => new Junction(corner.Column, corner.Row))]);
        races.Add(new StreetRace(streets, Loop(streets, kind => kind.RacingLine, RaceRadius, startAt: 0.6f)));
        return this;
    }

    private static Junction[] Corners(Junction southWest, Junction northEast) =>
        [southWest, southWest with { Row = northEast.Row }, northEast, northEast with { Row = southWest.Row }];

    private static StreetLine Loop(List<Street> streets, Func<StreetKind, float> offset, float radius, float startAt)
    {
        var start = streets[0].PointAt(streets[0].Length * startAt, offset(streets[0].Kind));
        return new StreetLine([start, .. Turns([.. streets, streets[0]], offset)], radius, closed: true);
    }

    private static IEnumerable<Vector3> Turns(List<Street> streets, Func<StreetKind, float> offset) => streets.Zip(streets.Skip(1))
        .Where(pair => Vector3.Dot(pair.First.Direction, pair.Second.Direction) < 0.5f)
        .Select(pair => pair.First.End + pair.First.Right * offset(pair.First.Kind) + pair.Second.Right * offset(pair.Second.Kind));

    private List<Street> Through(Junction[] corners)
    {
        List<Street> streets = [];
        var at = corners[0];
        foreach (var corner in corners.Skip(1).Append(corners[0]))
        {
            if (at.Column != corner.Column && at.Row != corner.Row) throw new ArgumentException($"No street runs from {at} to {corner}.");
            while (at != corner)
            {
                streets.Add(Between(at, new(at.Column + Math.Sign(corner.Column - at.Column), at.Row + Math.Sign(corner.Row - at.Row))));
                at = streets[^1].To;
            }
        }
        return streets;
    }

    private List<Street> ShortestWay(Street first, Street last)
    {
        Dictionary<Street, Street> reachedFrom = [];
        PriorityQueue<(Street Street, Street Before), float> open = new();
        Offer(first, 0);
        while (!reachedFrom.ContainsKey(last) && open.TryDequeue(out var step, out var cost))
        {
            if (reachedFrom.TryAdd(step.Street, step.Before)) Offer(step.Street, cost);
        }

        List<Street> way = [last];
        do way.Insert(0, reachedFrom[way[0]]);
        while (way[0] != first);
        return way;

        void Offer(Street street, float cost)
        {
            foreach (var next in leaving[street.To].Where(next => next.To != street.From))
                open.Enqueue((next, street), cost + next.Length + (1 - Vector3.Dot(next.Direction, street.Direction)) * CornerCost);
        }
    }

    // A car that circles its own blocks clockwise only ever turns right, so it never crosses another that does the same.
    private IEnumerable<Junction[]> TrafficRounds()
    {
        var free = cells.OrderBy(cell => cell.Block.Area.Centre.Length()).ToList();
        while (free.Count > 0)
        {
            var (_, southWest, northEast) = free[0];
            var own = Corners(southWest, northEast);
            free.RemoveAt(0);
            var partner = free.FindIndex(other => Corners(other.SouthWest, other.NorthEast).Intersect(own).Count() == 2);
            if (partner >= 0)
            {
                var other = free[partner];
                southWest = new(Math.Min(southWest.Column, other.SouthWest.Column), Math.Min(southWest.Row, other.SouthWest.Row));
                northEast = new(Math.Max(northEast.Column, other.NorthEast.Column), Math.Max(northEast.Row, other.NorthEast.Row));
                free.RemoveAt(partner);
            }
            yield return Corners(southWest, northEast);
        }
    }
}
