using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class OnFootViewTests
{
    private const string Main = "Main City Scene", New = "New City Scene";

    private const float Step = 4;
    private const float FromTheWall = 0.7f;
    private const float Close = 0.9f;

    // As near as the camera's near plane.
    private const float Lens = 0.15f;
    private static readonly Vector3 Head = Vector3.UnitY * 1.6f, Chest = Vector3.UnitY * 1.2f, Aim = Vector3.UnitY * 1.55f;

    /// <summary>
    /// Under every awning, balcony or anything else drawn over a pavement beside a building, the player walks or runs past
    /// and jumps, with the view at its usual height, raised, as high as it goes, or as low: nothing drawn may come between the
    /// camera and the walker's head or chest, the camera may not sit in anything drawn, and it may come close to the point it
    /// looks at only now and then. A raised view has to go lower under whatever hangs there, and lower still on a jump.
    /// </summary>
    [Theory]
    [InlineData(Main, 0, 0.02)]
    [InlineData(New, 0, 0.02)]
    [InlineData(Main, 30, 0.04)]
    [InlineData(New, 30, 0.04)]
    [InlineData(Main, 54, 0.06)]
    [InlineData(New, 54, 0.06)]
    [InlineData(Main, -26, 0.02)]
    [InlineData(New, -26, 0.02)]
    public void The_walker_stays_in_view_under_whatever_hangs_over_the_pavement(string city, float lookUp, float closeAtMost)
    {
        using var game = new Playing($"set freeRidingMode 1; set fuelConsumption0 200.0; launch \"{city}\"; wait 1; tap getOut; wait 2");
        using var drawn = new DrawnScenery(game.Scene);
        var walker = game.Scene.FindTagged(Pedestrian.Tag)!.Get<Walker>();
        var camera = game.Scene.Find("Character Camera")!;
        var input = game.App.Input;
        var overhangs = Overhangs(city == Main ? CityPlans.Main() : CityPlans.NewCity(), drawn);
        Assert.True(overhangs.Count > 100, $"Only {overhangs.Count} places under something.");

        var (faults, frames, close, faulty) = (new List<string>(), 0, 0, 0);
        foreach (var (place, (front, along)) in overhangs.Index())
        {
            var start = front.PointAt(along - Step / 2, -FromTheWall);
            if (game.Scene.Physics.Overlaps(start + Vector3.UnitY, 0.4f, ignore: walker.Body)) continue;
            walker.Place(start);
            game.Player.Frames(2);
            camera.Get<TrailingCamera>().Look(new(Turn.Difference(Turn.Heading(camera.Forward), front.Yaw + 90), -lookUp));
            var runs = place % 2 == 1;
            input.ReportKey(Key.Up, down: true);
            input.ReportKey(Key.Shift, down: runs);
            for (var frame = 0; frame < 80; frame++)
            {
                if (frame == 20) walker.Jump();
                game.Player.Frames(1);
                if (frame <= 4) continue;
                var at = walker.Object.Position;
                frames++;
                var isClose = Vector3.Distance(camera.Position, at + Aim) < Close;
                if (isClose) close++;
                var fault = drawn.Touches(camera.Position, Lens) ? "in scenery"
                    : drawn.Blocks(camera.Position, at + Head) || drawn.Blocks(camera.Position, at + Chest) ? "hidden"
                    : !walker.Figure.Active && !isClose ? "not showing the walker"
                    : null;
                if (fault is null) continue;
                if (faulty++ < 10) faults.Add($"{fault} at {at:F1} from {camera.Position:F1}{(runs ? ", running" : "")}");
            }
            input.ReportKey(Key.Up, down: false);
            input.ReportKey(Key.Shift, down: false);
            camera.Get<TrailingCamera>().Look(new(0, lookUp));
        }
        var share = (float)close / frames;
        Assert.True(faulty == 0, $"In {faulty} frames the camera was {string.Join("; ", faults)}.");
        Assert.True(share <= closeAtMost, $"The camera came within {Close} m of the walker in {share:P1} of the frames.");
    }

    /// <summary>Each stretch of pavement beside a block's buildings over which something is drawn, between head and roof height.</summary>
    private static List<(Frontage Front, float Along)> Overhangs(StreetPlan plan, DrawnScenery drawn)
    {
        var found = new HashSet<(Frontage, float)>();
        foreach (var mesh in drawn.Meshes)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var middle = (mesh.Vertices[mesh.Indices[i]].Position + mesh.Vertices[mesh.Indices[i + 1]].Position
                    + mesh.Vertices[mesh.Indices[i + 2]].Position) / 3;
                if (middle.Y is < 1.9f or > 6) continue;
                foreach (var block in plan.Blocks.Where(block => block.Area.Contains(middle.FromAbove())))
                {
                    foreach (var front in block.StreetSides.Select(side => Frontage.Of(block.Inner, side)))
                    {
                        var (across, inward) = Local(front, middle);
                        if (inward is > -1.6f and < -0.3f && MathF.Abs(across) < front.Length / 2 - Step)
                            found.Add((front, (MathF.Floor(across / Step) + 0.5f) * Step));
                    }
                }
            }
        }
        return [.. found];
    }

    private static (float Along, float Inward) Local(Frontage front, Vector3 point)
    {
        var offset = Vector3.Transform(point - front.Middle, Turn.Yaw(-front.Yaw));
        return (offset.X, offset.Z);
    }
}
