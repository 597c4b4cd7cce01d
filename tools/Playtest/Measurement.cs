/*
 * Steps the game frame by frame and times each step, keeping the cost of simulation apart from
 * that of drawing. Take swaps in the real window where the player draws only shots, and puts the
 * shot screen back afterwards. Time does the counting and fills the record. The game moves on
 * while it is measured, so a script continues from a later moment.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Quennoby.Playtest;

/// <summary>What a stretch of frames cost, on average unless named otherwise. The drawing figures are 0 without a window.</summary>
public sealed record Measurement(
    double SimMs, double SimMsP99, double DrawMs, long BytesPerFrame, int DrawCalls, int Triangles, double LoadMs, long MemoryMb)
{
    private const int WarmingFrames = 20;

    /// <summary>A window that otherwise draws only pictures draws every frame that is measured, and a few before them.</summary>
    public static Measurement Take(Player player, float seconds)
    {
        if (player.App.Screen is not ShotScreen shots) return Time(player, seconds);
        player.App.Screen = player.Window;
        // These frames are left out of the figures, so that what happens only when drawing starts
        // does not raise them.
        player.Frames(WarmingFrames);
        var measurement = Time(player, seconds);
        player.App.Screen = shots;
        return measurement;
    }

    private static Measurement Time(Player player, float seconds)
    {
        var app = player.App;
        // At least one frame, since the averages divide by the count.
        var simulation = new double[Math.Max(1, Player.FramesIn(seconds))];
        var (drawing, calls, triangles) = (0.0, 0L, 0L);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < simulation.Length; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            player.Frames(1);
            // The frame's whole time less its drawing leaves the simulation's share.
            simulation[frame] = (Stopwatch.GetElapsedTime(began) - app.DrawTime).TotalMilliseconds;
            drawing += app.DrawTime.TotalMilliseconds;
            calls += player.Window?.DrawCalls ?? 0;
            triangles += player.Window?.Triangles ?? 0;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Array.Sort(simulation);
        var frames = simulation.Length;
        // The times are sorted, so with 60 frames the P99 is at index 59, the slowest. Bytes round
        // up, so that a single byte over 60 frames shows as 1 and not 0; calls and triangles round
        // down.
        return new Measurement(
            Math.Round(simulation.Average(), 3), Math.Round(simulation[(int)(frames * 0.99)], 3), Math.Round(drawing / frames, 1),
            (allocated + frames - 1) / frames, (int)(calls / frames), (int)(triangles / frames),
            Math.Round(app.Scenes.LastLoadTime.TotalMilliseconds), Environment.WorkingSet >> 20);
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
