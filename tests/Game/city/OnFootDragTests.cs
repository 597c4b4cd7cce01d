using Quennoby.Art;
using Quennoby.Vehicles;
using static Quennoby.Tests.OnFootViews;

namespace Quennoby.Tests;

// A class for each city and distance, so that the long walks round the blocks play side by side.
public sealed class MainCityDragNearTests() : OnFootDragTests(Main, 0.7f);

public sealed class MainCityDragTests() : OnFootDragTests(Main, 1.2f);

public sealed class MainCityDragFarTests() : OnFootDragTests(Main, 2);

public sealed class NewCityDragNearTests() : OnFootDragTests(New, 0.7f);

public sealed class NewCityDragTests() : OnFootDragTests(New, 1.2f);

public sealed class NewCityDragFarTests() : OnFootDragTests(New, 2);

public abstract class OnFootDragTests(string city, float fromTheWall)
{
    // What a design unit of drag turns the view by, as the player has always had it.
    private const float DegreesPerUnit = 0.25f;

    // A drag at 180 degrees a second, in strokes across the screen with the finger lifted and put down again between them.
    private const float UnitsPerFrame = 180f / 60 / DegreesPerUnit;
    private const int StrokeFrames = 60, Strokes = 2;

    private const float Stray = 15, Jump = 12, Pump = 1;
    private const int PumpsAtMost = 2;

    /// <summary>
    /// By every block's street front, every 12 m, the player drags the view round a whole turn at an even 180 degrees a second:
    /// the view goes where the drag turns it, never jumps beyond it in a frame, and comes in and out by a metre at most twice,
    /// in all but one turn in fifty.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_view_goes_where_the_player_drags_it_by_a_street_front(int way)
    {
        using var view = new OnFootView(city);
        var (game, drawn, walker, camera, trailing) = view;
        var (input, scale) = (game.App.Input, game.App.Ui.Scale);
        var middle = game.App.Display.Size / 2;

        var (turns, strays, jumps, pumps, examples) = (0, 0, 0, 0, new List<string>());
        foreach (var (front, along) in StreetFronts(Plan(city), drawn))
        {
            var start = front.PointAt(along, -fromTheWall);
            if (game.Scene.Physics.Overlaps(start + Vector3.UnitY, 0.4f, ignore: walker.Body)) continue;
            walker.Place(start);
            game.Player.Frames(2);
            trailing.Look(new(Turn.Difference(trailing.Heading, front.Yaw + 90), 0));
            game.Player.Frames(30);
            turns++;

            var asked = Turn.Heading(camera.Forward);
            var (last, worstStray, worstJump) = (asked, 0f, 0f);
            var reach = new Pumping();
            for (var stroke = 0; stroke < Strokes; stroke++)
            {
                var point = middle - Vector2.UnitX * (way * UnitsPerFrame * StrokeFrames / 2 * scale);
                input.ReportPointer(point);
                game.Player.Frames(1);
                input.ReportButton(down: true);
                for (var frame = 0; frame <= StrokeFrames; frame++)
                {
                    game.Player.Frames(1);
                    var heading = Turn.Heading(camera.Forward);
                    worstStray = MathF.Max(worstStray, MathF.Abs(Turn.Difference(asked, heading)));
                    worstJump = MathF.Max(worstJump, MathF.Abs(Turn.Difference(last, heading)) - UnitsPerFrame * DegreesPerUnit);
                    reach.Add(Vector3.Distance(camera.Position, walker.Object.Position + Aim));
                    last = heading;
                    if (frame == StrokeFrames) break;
                    point += Vector2.UnitX * (way * UnitsPerFrame * scale);
                    input.ReportPointer(point);
                    asked += way * UnitsPerFrame * DegreesPerUnit;
                }
                input.ReportButton(down: false);
            }
            game.Player.Frames(1);

            var (strayed, jumped, pumped) = (worstStray > Stray, worstJump > Jump, reach.Cycles > PumpsAtMost);
            (strays, jumps, pumps) = (strays + (strayed ? 1 : 0), jumps + (jumped ? 1 : 0), pumps + (pumped ? 1 : 0));
            if ((strayed || jumped || pumped) && examples.Count < 10)
                examples.Add($"at {start:F1}: {worstStray:F0}° off, {worstJump:F0}° beyond a frame's drag, in and out {reach.Cycles} times");
        }
        Assert.True(turns > 100, $"Only {turns} places to stand.");
        var most = turns / 50f;
        Assert.True(strays <= most && jumps <= most && pumps <= most,
            $"Of {turns} turns, {strays} strayed from the drag, {jumps} jumped beyond it and {pumps} pumped: {string.Join("; ", examples)}.");
    }

    /// <summary>Every 12 m along each side of a block that has something drawn standing at its street front.</summary>
    private static List<(Frontage Front, float Along)> StreetFronts(StreetPlan plan, DrawnScenery drawn)
    {
        const float Every = 12, Corner = 4;
        var found = new List<(Frontage, float)>();
        foreach (var block in plan.Blocks)
        {
            foreach (var front in block.StreetSides.Select(side => Frontage.Of(block.Inner, side)))
            {
                var count = (int)MathF.Floor((front.Length - 2 * Corner) / Every) + 1;
                var first = -(count - 1) * Every / 2;
                for (var i = 0; i < count; i++)
                {
                    var along = first + i * Every;
                    var outside = front.PointAt(along, -2) + Vector3.UnitY * 1.2f;
                    if (drawn.Blocks(outside, front.PointAt(along, 0.5f) + Vector3.UnitY * 1.2f)) found.Add((front, along));
                }
            }
        }
        return found;
    }

    /// <summary>Counts how often a distance goes in by a metre and back out by one.</summary>
    private sealed class Pumping
    {
        private float high = float.NegativeInfinity, low = float.PositiveInfinity;
        private bool isIn;

        public int Cycles { get; private set; }

        public void Add(float distance)
        {
            if (!isIn)
            {
                high = MathF.Max(high, distance);
                if (distance > high - Pump) return;
                (isIn, low) = (true, distance);
                return;
            }
            low = MathF.Min(low, distance);
            if (distance < low + Pump) return;
            (isIn, high) = (false, distance);
            Cycles++;
        }
    }
}
