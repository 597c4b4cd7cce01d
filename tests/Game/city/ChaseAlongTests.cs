using Quennoby.Art;
using Quennoby.Vehicles;
using static Quennoby.Tests.OnFootViews;

namespace Quennoby.Tests;

// A class for each line, so that the long drives play side by side.
public sealed class KerbLaneChaseTests() : ChaseAlongTests(ChaseAlongTests.KerbLanes);

public sealed class ShopFrontChaseTests() : ChaseAlongTests(2.3f);

public sealed class TreeRowChaseTests() : ChaseAlongTests(3.4f);

/// <param name="fromTheFronts">How far from the blocks' fronts the car rolls along the pavement, or <see cref="KerbLanes"/>.</param>
public abstract class ChaseAlongTests(float fromTheFronts)
{
    public const float KerbLanes = 0;

    private const float Speed = 10;
    private const float CarHalfWidth = 0.85f;
    private const Layers Solid = ~(Layers.Character | Layers.Ground);

    // What a line's ends run into: the crossing, or the corner of the pavement.
    private const float Ends = 10;

    /// <summary>
    /// Rolling along every kerb lane, or along every pavement at a distance from the blocks' fronts, the chase camera is never
    /// inside anything drawn, such as a tree's crown or a parked car, and the car is behind something drawn in at most one
    /// frame in a thousand, in either city.
    /// </summary>
    [Fact]
    public void The_chase_camera_is_inside_nothing_drawn_and_keeps_the_car_in_sight()
    {
        foreach (var city in (string[])[Main, New]) RollAlong(city);
    }

    private void RollAlong(string city)
    {
        using var game = new Playing($"set freeRidingMode 1; set fuelConsumption0 200.0; launch \"{city}\"; wait 1");
        using var drawn = new DrawnScenery(game.Scene);
        var car = game.Scene.Vehicles.Player!;
        var camera = game.Scene.Find(CarCamera.ObjectName)!;
        var near = camera.Get<Camera>().Near;
        var physics = game.Scene.Physics;
        var height = car.Object.Position.Y - Ground(car.Object.Position);

        var (frames, inside, hidden, impossible, examples) = (0, 0, 0, 0, new List<string>());
        foreach (var (from, to) in Lines(Plan(city)))
        {
            var (length, rotation) = (Vector3.Distance(from, to), Turn.Yaw(Turn.Heading(to - from)));
            var steps = (int)(length / Speed * Clock.FrameRate);
            for (var step = 0; step <= steps; step++)
            {
                var at = Vector3.Lerp(from, to, step / (float)steps);
                car.Chassis.Place(at with { Y = Ground(at) + height }, rotation, Speed);
                game.Player.Frames(1);

                // Once the camera has caught up with a car put somewhere new.
                if (step < 10) continue;
                frames++;
                var lens = camera.Position;
                var bounds = car.Body.Bounds;
                var (middle, roof) = (car.Object.PointToWorld(bounds.Centre), car.Object.PointToWorld(bounds.Max with { X = 0, Z = 0 }));
                string? fault = null;
                if (drawn.Touches(lens, near)) (fault, inside) = ("inside something", inside + 1);

                // Rolled through a parked car or a trunk, where no one can drive, the car may well be hidden.
                else if (physics.Overlaps(middle, CarHalfWidth, Solid, car.Body)) impossible++;
                else if (drawn.Blocks(lens, middle) && drawn.Blocks(lens, roof)) (fault, hidden) = ("behind something", hidden + 1);
                if (fault is not null && examples.Count < 10) examples.Add($"{fault} at {lens:F1}, the car at {middle:F1}");
            }
        }
        Assert.True(frames > 20000 && impossible < frames / 4,
            $"Only {frames} frames in the {city}, {impossible} of them inside something solid.");
        Assert.True(inside == 0 && hidden <= (frames - impossible) / 1000f,
            $"In the {city}, of {frames} frames, the camera was inside something drawn in {inside} and the car behind something in {hidden}: "
            + string.Join("; ", examples));

        float Ground(Vector3 point) =>
            physics.Raycast(new Ray(point + Vector3.UnitY * 3, -Vector3.UnitY), 6, out var hit, Layers.Ground, car.Body) ? hit.Point.Y : point.Y;
    }

    /// <summary>Each kerb lane, or each pavement's line at the distance from the blocks' fronts, from end to end.</summary>
    private IEnumerable<(Vector3 From, Vector3 To)> Lines(StreetPlan plan)
    {
        if (fromTheFronts == KerbLanes)
        {
            foreach (var street in plan.Streets.Where(street => street.Length > 3 * Ends))
                yield return (street.PointAt(Ends, street.Kind.KerbLane), street.PointAt(street.Length - Ends, street.Kind.KerbLane));
            yield break;
        }
        foreach (var block in plan.Blocks)
        {
            foreach (var front in block.StreetSides.Select(side => Frontage.Of(block.Inner, side)))
            {
                if (front.Length < 3 * Ends) continue;
                yield return (front.PointAt(-front.Length / 2 + Ends, -fromTheFronts), front.PointAt(front.Length / 2 - Ends, -fromTheFronts));
            }
        }
    }
}
