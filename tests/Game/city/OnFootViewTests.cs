using Quennoby.Art;
using Quennoby.Game.Levels;
using Quennoby.Vehicles;
using static Quennoby.Tests.OnFootViews;

namespace Quennoby.Tests;

// Each city is a class of its own, and so is each kind of walk past the shops, so that their long tables play side by side.
public sealed class MainCityOnFootViewTests() : OnFootViewTests(Main);

public sealed class NewCityOnFootViewTests() : OnFootViewTests(New);

public sealed class MainCityShopFrontTurnTests() : ShopFrontTurnTests(Main);

public sealed class NewCityShopFrontTurnTests() : ShopFrontTurnTests(New);

public sealed class MainCityShopFrontWalkTests() : ShopFrontWalkTests(Main);

public sealed class NewCityShopFrontWalkTests() : ShopFrontWalkTests(New);

public abstract class OnFootViewTests(string city)
{
    /// <summary>
    /// Under every awning, balcony or anything else drawn over a pavement beside a building, the player walks or runs past
    /// and jumps, with the view at its usual height, raised, as high as it goes, or as low: nothing drawn may come between the
    /// camera and the walker's head or chest, the camera may not sit in anything drawn, and it may come close to the point it
    /// looks at only now and then. A raised view has to go lower under whatever hangs there, and lower still on a jump.
    /// </summary>
    [Theory]
    [InlineData(0, 0.015)]
    [InlineData(30, 0.04)]
    [InlineData(54, 0.06)]
    [InlineData(-26, 0.02)]
    public void The_walker_stays_in_view_under_whatever_hangs_over_the_pavement(float lookUp, float closeAtMost)
    {
        using var view = new OnFootView(city);
        var (game, drawn, walker, camera, _) = view;
        var input = game.App.Input;
        var overhangs = Overhangs(Plan(city), drawn);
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

    /// <summary>
    /// Running at the brick wall round the helipad's lot, along it and away from it, and jumping: a wall that comes between
    /// the camera and the walker is left within a moment.
    /// </summary>
    [Fact]
    public void After_a_jump_by_the_helipads_wall_the_camera_soon_sees_the_walker_again()
    {
        const int Moment = 12;
        using var view = new OnFootView(city);
        var (game, drawn, walker, camera, trailing) = view;
        var input = game.App.Input;
        var lot = Plan(city).Lots.Single(lot => lot.Kind == SiteKind.Helipad);
        var (half, depth) = (lot.Front.Length / 2 - 0.4f, lot.Depth - 0.4f);

        var (runs, longest, worst) = (0, 0, "");
        foreach (var fromTheWall in (float[])[0.7f, 1.5f, 3])
        {
            // Beside each side wall and the back wall, inside the lot, running along it either way, at it and away from it.
            Vector2[] starts = [new(-half + fromTheWall, depth / 2), new(half - fromTheWall, depth / 2),
                new(0, depth - fromTheWall), new(-half / 2, depth - fromTheWall), new(half / 2, depth - fromTheWall)];
            foreach (var (at, wall) in starts.Select(Wall))
            {
                foreach (var heading in (float[])[wall - 90, wall + 90, wall, wall + 180, wall - 45, wall + 45])
                {
                    walker.Place(lot.Front.PointAt(at.X, at.Y));
                    game.Player.Frames(2);
                    trailing.Look(new(Turn.Difference(trailing.Heading, lot.Front.Yaw + heading), 0));
                    game.Player.Frames(30);
                    input.ReportKey(Key.Up, down: true);
                    input.ReportKey(Key.Shift, down: true);
                    var behind = 0;
                    for (var frame = 0; frame < 100; frame++)
                    {
                        if (frame is 15 or 50) walker.Jump();
                        game.Player.Frames(1);
                        var position = walker.Object.Position;
                        behind = drawn.Blocks(camera.Position, position + Head) && drawn.Blocks(camera.Position, position + Chest)
                            || !walker.Figure.Active ? behind + 1 : 0;
                        if (behind > longest) (longest, worst) = (behind, $"at {position:F1} from {camera.Position:F1}");
                    }
                    input.ReportKey(Key.Up, down: false);
                    input.ReportKey(Key.Shift, down: false);
                    runs++;
                }
            }
        }
        Assert.True(longest <= Moment, $"In {runs} runs the walker was out of sight for as many as {longest} frames, {worst}.");

        // The nearest wall's heading, inward from the lot's street side.
        (Vector2, float) Wall(Vector2 at) => (at, at.Y > depth - 4 ? 0 : at.X < 0 ? -90 : 90);
    }
}

public abstract class ShopFrontTurnTests(string city)
{
    /// <summary>
    /// Standing under something at each distance from a shop front, with the view turned all round the walker in steps of 45
    /// degrees: in each direction he shows, neither inside the camera, right before its lens nor behind what is drawn, in all
    /// but one place in fifty.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnFootViews.FromShopFronts), MemberType = typeof(OnFootViews))]
    public void The_walker_shows_however_the_view_is_turned_beside_a_shop_front(float fromTheWall)
    {
        using var view = new OnFootView(city);
        var (game, drawn, walker, camera, trailing) = view;
        var overhangs = Overhangs(Plan(city), drawn);

        var (places, unseen, examples) = (0, new int[Turns], new List<string>());
        foreach (var (front, along) in overhangs)
        {
            var start = front.PointAt(along, -fromTheWall);
            if (game.Scene.Physics.Overlaps(start + Vector3.UnitY, 0.4f, ignore: walker.Body)) continue;
            walker.Place(start);
            game.Player.Frames(2);
            places++;
            for (var turn = 0; turn < Turns; turn++)
            {
                // Turned to the street first, then round to the right.
                trailing.Look(new(Turn.Difference(trailing.Heading, front.Yaw + 180 + turn * 45), 0));
                game.Player.Frames(30);
                if (Unseen(drawn, walker, camera) is not { } fault) continue;
                unseen[turn]++;
                if (examples.Count < 12) examples.Add($"{fault} at {walker.Object.Position:F1}, turned {turn * 45}");
            }
        }
        Assert.True(places > 100, $"Only {places} places to stand.");
        Assert.True(unseen.Max() <= places / 50f, $"Of {places} places, the walker did not show in {string.Join(", ", unseen)} "
            + $"(by turn): {string.Join("; ", examples)}.");
    }
}

public abstract class ShopFrontWalkTests(string city)
{
    /// <summary>Walking or running along every shop front under something, at each distance from it, he shows in every frame.</summary>
    [Theory]
    [MemberData(nameof(OnFootViews.FromShopFronts), MemberType = typeof(OnFootViews))]
    public void Walking_along_a_shop_front_the_walker_always_shows(float fromTheWall)
    {
        using var view = new OnFootView(city);
        var (game, drawn, walker, camera, trailing) = view;
        var input = game.App.Input;
        var overhangs = Overhangs(Plan(city), drawn);

        var (frames, faulty, faults) = (0, 0, new List<string>());
        foreach (var (place, (front, along)) in overhangs.Index())
        {
            // Every other stretch the other way, so that the shop front is on either hand.
            var backwards = place % 4 >= 2;
            var start = front.PointAt(along + (backwards ? Step / 2 : -Step / 2), -fromTheWall);
            if (game.Scene.Physics.Overlaps(start + Vector3.UnitY, 0.4f, ignore: walker.Body)) continue;
            walker.Place(start);
            game.Player.Frames(2);
            trailing.Look(new(Turn.Difference(trailing.Heading, front.Yaw + (backwards ? -90 : 90)), 0));

            // A player turns the view by degrees, not at once as the test does, and does not jump from place to place.
            game.Player.Frames(30);
            var runs = place % 2 == 1;
            input.ReportKey(Key.Up, down: true);
            input.ReportKey(Key.Shift, down: runs);
            for (var frame = 0; frame < 60; frame++)
            {
                game.Player.Frames(1);
                frames++;
                if (Unseen(drawn, walker, camera) is not { } fault) continue;
                if (faulty++ < 10) faults.Add($"{fault} at {walker.Object.Position:F1}{(runs ? ", running" : "")}");
            }
            input.ReportKey(Key.Up, down: false);
            input.ReportKey(Key.Shift, down: false);
        }
        Assert.True(frames > 5000, $"Only {frames} frames.");
        Assert.True(faulty == 0, $"In {faulty} of {frames} frames the walker did not show: {string.Join("; ", faults)}.");
    }
}

/// <summary>What the views on foot share: the cities, the parts of the walker that must show, and the places under something.</summary>
internal static class OnFootViews
{
    internal const string Main = "Main City Scene", New = "New City Scene";

    internal const float Step = 4;
    internal const float FromTheWall = 0.7f;
    internal const float Close = 0.9f;

    // As near as the camera's near plane.
    internal const float Lens = 0.15f;
    internal static readonly Vector3 Head = Vector3.UnitY * 1.6f, Chest = Vector3.UnitY * 1.2f, Aim = Vector3.UnitY * 1.55f;

    internal const int Turns = 8;

    // Nearer than this to the middle of his head, the lens is in his face.
    internal const float Face = 0.55f;

    // Within this of the line from his feet to his head, the camera is inside him.
    internal const float Body = 0.4f;


    /// <summary>Why the player cannot see the walker, if he cannot: inside the camera, or before its lens, or behind what is drawn.</summary>
    internal static string? Unseen(DrawnScenery drawn, Walker walker, SceneObject camera)
    {
        var (at, lens) = (walker.Object.Position, camera.Position);
        var height = Math.Clamp(lens.Y - at.Y, 0, Head.Y);
        if (!walker.Figure.Active) return "not drawn";
        if (Vector3.Distance(lens, at + Vector3.UnitY * height) < Body) return $"inside him from {lens:F1}";
        if (Vector3.Distance(lens, at + Head) < Face) return $"in his face from {lens:F1}";
        if (drawn.Touches(lens, Lens)) return $"in scenery at {lens:F1}";
        return drawn.Blocks(lens, at + Head) && drawn.Blocks(lens, at + Chest) ? $"behind scenery from {lens:F1}" : null;
    }

    /// <summary>Each stretch of pavement beside a block's buildings over which something is drawn, between head and roof height.</summary>
    internal static List<(Frontage Front, float Along)> Overhangs(StreetPlan plan, DrawnScenery drawn)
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

    internal static (float Along, float Inward) Local(Frontage front, Vector3 point)
    {
        var offset = Vector3.Transform(point - front.Middle, Turn.Yaw(-front.Yaw));
        return (offset.X, offset.Z);
    }

    /// <summary>How far from a shop front the walker stands or walks, in metres.</summary>
    public static TheoryData<float> FromShopFronts => [0.7f, 1.2f, 2, 3, 3.8f];

    internal static StreetPlan Plan(string city) => city == Main ? CityPlans.Main() : CityPlans.NewCity();
}

/// <summary>A city played on foot, with what its views are judged by.</summary>
internal sealed class OnFootView : IDisposable
{
    private readonly Playing game;
    private readonly DrawnScenery drawn;

    public OnFootView(string city)
    {
        game = new($"set freeRidingMode 1; set fuelConsumption0 200.0; launch \"{city}\"; wait 1; tap getOut; wait 2");
        drawn = new DrawnScenery(game.Scene);
    }

    public void Deconstruct(out Playing game, out DrawnScenery drawn, out Walker walker, out SceneObject camera, out TrailingCamera trailing)
    {
        (game, drawn) = (this.game, this.drawn);
        walker = game.Scene.FindTagged(Pedestrian.Tag)!.Get<Walker>();
        camera = game.Scene.Find("Character Camera")!;
        trailing = camera.Get<TrailingCamera>();
    }

    public void Dispose()
    {
        drawn.Dispose();
        game.Dispose();
    }
}
