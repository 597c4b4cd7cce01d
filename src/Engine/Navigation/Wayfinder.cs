namespace Quennoby.Engine;

/// <summary>Moves its object over level ground to a destination, round what stood on <see cref="Layers.Obstacle"/> at its start.</summary>
public sealed class Wayfinder : Component
{
    private const float TurnRate = 7;

    private WalkGrid? grid;

    /// <summary>The ground that it keeps to, in the world's x and z.</summary>
    public required Rect Area { get; init; }

    /// <summary>The room that it needs on each side.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 3.5f;
    public float StopsWithin { get; init; }
    public Vector3? Destination { get; set; }

    protected override void OnFrame()
    {
        var at = Object.Position;
        if (Destination is not { } goal || (goal - at).Flat().Length() <= StopsWithin) return;
        grid ??= new WalkGrid(Area, IsBlocked);
        if (grid.NextToward(new(at.X, at.Z), new(goal.X, goal.Z)) is not { } next) return;
        var ahead = new Vector3(next.X, at.Y, next.Y);
        Object.Position = Maths.Approach(at, ahead, Speed * Clock.Delta);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Turn.Facing(ahead - at), Maths.Ease(TurnRate, Clock.Delta));
    }

    private bool IsBlocked(Vector2 place) => Scene.Physics.Overlaps(new(place.X, Object.Position.Y, place.Y), Radius, Layers.Obstacle);
}
