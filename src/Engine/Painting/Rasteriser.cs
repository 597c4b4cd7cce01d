/*
 * Turns an outline into rows of pixel coverage. Cover lists the edges from the top down, then
 * keeps those that reach the current row in an active list. For each sample line, Cross finds
 * where these edges are met, from left to right, and AddSpan adds the stretches inside the shape.
 * Each finished row goes to the caller's delegate.
 */
using System.Runtime.CompilerServices;

namespace Quennoby.Engine;

/// <summary>Works out how much of each pixel an outline covers: exactly across, and by sampling down.</summary>
internal static class Rasteriser
{
    private const int SamplesDown = 5;

    public delegate void RowPainter(int y, int firstX, ReadOnlySpan<float> coverage);

    private readonly record struct Edge(float Top, float Bottom, float TopX, float Slope, int Winding);

    public static void Cover(Outline outline, int width, int height, RowPainter paint)
    {
        var edges = Edges(outline);
        if (edges.Count == 0) return;
        var (min, max) = outline.Extent;
        int left = Math.Max(0, (int)min.X), right = Math.Min(width, (int)MathF.Ceiling(max.X));
        if (right <= left) return;

        var coverage = new float[right - left];
        List<Edge> active = [];
        List<(float X, int Winding)> crossings = [];
        var next = 0;
        for (var y = Math.Max(0, (int)min.Y); y < Math.Min(height, max.Y); y++)
        {
            // One buffer serves all rows, so the painter must use the coverage before it returns.
            Array.Clear(coverage);
            while (next < edges.Count && edges[next].Top < y + 1) active.Add(edges[next++]);
            for (var sample = 0; sample < SamplesDown; sample++)
            {
                Cross(active, y + (sample + 0.5f) / SamplesDown, crossings);
                var winding = 0;
                for (var i = 0; i < crossings.Count - 1; i++)
                {
                    winding += crossings[i].Winding;
                    // Inside is where the windings do not cancel: a hole that runs the other way
                    // brings 1 back to 0, while overlapping pieces that run alike reach 2 and stay
                    // filled.
                    if (winding != 0) AddSpan(coverage, crossings[i].X - left, crossings[i + 1].X - left);
                }
            }
            paint(y, left, coverage);
        }
    }

    private static List<Edge> Edges(Outline outline)
    {
        List<Edge> edges = [];
        foreach (var contour in outline.Contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                // The remainder joins the last point to the first, so an open contour is filled as
                // if closed.
                Vector2 from = contour[i], to = contour[(i + 1) % contour.Length];
                // A level edge has no slope to divide out, and its neighbours already bound the
                // shape.
                if (from.Y == to.Y) continue;
                var (top, bottom, winding) = from.Y < to.Y ? (from, to, 1) : (to, from, -1);
                edges.Add(new Edge(top.Y, bottom.Y, top.X, (bottom.X - top.X) / (bottom.Y - top.Y), winding));
            }
        }
        // Cover takes edges in this order and stops at the first that starts below the row.
        edges.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        return edges;
    }

    private static void Cross(List<Edge> active, float y, List<(float X, int Winding)> crossings)
    {
        crossings.Clear();
        // Goes backward so that removing an edge does not skip another.
        for (var i = active.Count - 1; i >= 0; i--)
        {
            var edge = active[i];
            // The top counts and the bottom does not, so a sample through a corner where one edge
            // follows another down meets just one of them.
            if (edge.Bottom <= y) active.RemoveAt(i);
            else if (edge.Top <= y) crossings.Add((edge.TopX + (y - edge.Top) * edge.Slope, edge.Winding));
        }
        crossings.Sort(static (a, b) => a.X.CompareTo(b.X));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddSpan(float[] coverage, float from, float to)
    {
        (from, to) = (MathF.Max(from, 0), MathF.Min(to, coverage.Length));
        // Each pixel gets its overlap with the span: 1.25 to 3.5 adds 0.75, 1 and 0.5 to pixels 1,
        // 2 and 3, each divided by the number of samples.
        for (var x = (int)from; x < to; x++) coverage[x] += ((to < x + 1 ? to : x + 1) - (from > x ? from : x)) * (1f / SamplesDown);
    }
}
