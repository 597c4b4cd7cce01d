namespace Quennoby.Engine;

/// <summary>A level rectangle of ground in square cells, which knows the way round its obstacles to one goal at a time.</summary>
public sealed class WalkGrid
{
    private const float Cell = 0.5f;

    private readonly Rect area;
    private readonly int columns, rows;
    private readonly bool[] blocked;
    private readonly float[] distances;
    private readonly PriorityQueue<int, float> frontier = new();
    private int goalCell = -1;

    /// <param name="area">In the world's x and z.</param>
    public WalkGrid(Rect area, Func<Vector2, bool> isBlocked)
    {
        (this.area, columns, rows) = (area, (int)(area.Width / Cell), (int)(area.Height / Cell));
        blocked = [.. Enumerable.Range(0, columns * rows).Select(cell => isBlocked(CentreOf(cell)))];
        distances = new float[blocked.Length];
    }

    /// <summary>The place to make for next, or null when the goal is as near as the obstacles allow.</summary>
    public Vector2? NextToward(Vector2 from, Vector2 goal)
    {
        if (CellAt(goal) != goalCell) Survey(goalCell = CellAt(goal));
        var here = CellAt(from);
        var (best, least) = (here, float.PositiveInfinity);
        for (var way = 0; way < 9; way++)
        {
            if (Neighbour(here, way) is not { } next || distances[next] >= distances[here]) continue;
            var distance = distances[next] + Cost(here, next);
            if (distance < least) (best, least) = (next, distance);
        }
        return best == here || (blocked[best] && !blocked[here]) ? null : CentreOf(best);
    }

    private void Survey(int goal)
    {
        Array.Fill(distances, float.PositiveInfinity);
        frontier.Enqueue(goal, distances[goal] = 0);
        while (frontier.TryDequeue(out var cell, out var distance))
        {
            if (distance > distances[cell]) continue;
            for (var way = 0; way < 9; way++)
            {
                if (Neighbour(cell, way) is not { } next) continue;
                var further = distance + Cost(cell, next);
                if (further < distances[next]) frontier.Enqueue(next, distances[next] = further);
            }
        }
    }

    // Blocked cells are dear, not shut, so that a goal among them still draws a walker as near as it can come.
    private float Cost(int from, int to) =>
        Vector2.Distance(CentreOf(from), CentreOf(to)) * (blocked[from] || blocked[to] ? blocked.Length : 1);

    private int? Neighbour(int cell, int way)
    {
        int x = cell % columns + way % 3 - 1, y = cell / columns + way / 3 - 1;
        return x < 0 || x >= columns || y < 0 || y >= rows ? null : y * columns + x;
    }

    private int CellAt(Vector2 place)
    {
        var at = (place - area.Corner) / Cell;
        return Math.Clamp((int)at.Y, 0, rows - 1) * columns + Math.Clamp((int)at.X, 0, columns - 1);
    }

    private Vector2 CentreOf(int cell) => area.Corner + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * Cell;
}
