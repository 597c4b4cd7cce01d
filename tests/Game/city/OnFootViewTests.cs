using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;

namespace Quennoby.Tests;

public class OnFootViewTests
{
    private const string Main = "Main City Scene", New = "New City Scene";

    private const float Step = 4;
    private const float FromTheWall = 0.7f;
    private static readonly Vector3 Head = Vector3.UnitY * 1.6f, Chest = Vector3.UnitY * 1.2f;

    /// <summary>
    /// Under every awning, balcony or anything else drawn over a pavement beside a building, the player walks past, jumps and
    /// perhaps looks up: nothing drawn may come between the camera and the walker's head or chest.
    /// </summary>
    [Theory]
    [InlineData(Main, 0)]
    [InlineData(New, 0)]
    [InlineData(Main, 30)]
    [InlineData(New, 30)]
    public void The_walker_stays_in_view_under_whatever_hangs_over_the_pavement(string city, float lookUp)
    {
        using var game = new Playing($"set freeRidingMode 1; set fuelConsumption0 200.0; launch \"{city}\"; wait 1; tap getOut; wait 2");
        using var drawn = new DrawnScenery(game.Scene);
        var walker = game.Scene.FindTagged(Pedestrian.Tag)!.Get<Walker>();
        var camera = game.Scene.Find("Character Camera")!;
        var input = game.App.Input;
        var overhangs = Overhangs(city == Main ? CityPlans.Main() : CityPlans.NewCity(), drawn);
        Assert.True(overhangs.Count > 100, $"Only {overhangs.Count} places under something.");

        var hidden = new List<string>();
        foreach (var (front, along) in overhangs)
        {
            var start = front.PointAt(along - Step / 2, -FromTheWall);
            if (game.Scene.Physics.Overlaps(start + Vector3.UnitY, 0.4f, ignore: walker.Body)) continue;
            walker.Place(start);
            game.Player.Frames(2);
            camera.Get<TrailingCamera>().Look(new(Turn.Difference(Turn.Heading(camera.Forward), front.Yaw + 90), -lookUp));
            input.ReportKey(Key.Up, down: true);
            for (var frame = 0; frame < 80 && hidden.Count < 10; frame++)
            {
                if (frame == 20) walker.Jump();
                game.Player.Frames(1);
                var at = walker.Object.Position;
                if (frame > 4 && (drawn.Blocks(camera.Position, at + Head) || drawn.Blocks(camera.Position, at + Chest)))
                {
                    hidden.Add($"at {at:F1} from {camera.Position:F1}");
                    break;
                }
            }
            input.ReportKey(Key.Up, down: false);
            camera.Get<TrailingCamera>().Look(new(0, lookUp));
        }
        Assert.True(hidden.Count == 0, $"The walker was hidden {string.Join("; ", hidden)}.");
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
