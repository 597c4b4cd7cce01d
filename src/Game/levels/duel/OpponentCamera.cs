using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Sways before the opponent on show, as far off as its size needs.</summary>
public sealed class OpponentCamera : Component
{
    private float? size;

    public Car? Subject { get; set; }

    public static OpponentCamera Add(SceneObject parent)
    {
        var holder = parent.Add(new SceneObject("TwoCarsRacingLevelCamera") { Active = false });
        holder.Add(new Camera { FieldOfView = 40, Far = DressedCity.ViewDistance, Priority = 1 });
        return holder.Add(new OpponentCamera());
    }

    protected override void OnLateFrame()
    {
        if (Subject is not { } car) return;
        var bounds = car.Model.Bounds;
        size = float.Lerp(size ?? bounds.Size.Length(), bounds.Size.Length(), Maths.Ease(8, Clock.RealDelta));

        // It keeps to the car's right, where the player's empty place on the grid leaves it room.
        var bearing = Turn.Yaw(36 + 10 * MathF.Sin(0.4f * (float)Clock.RealTime));
        Object.Position = car.Object.PointToWorld(Vector3.Transform(new Vector3(0, 0.3f, 1.5f) * size.Value, bearing));
        Object.LookAt(car.Object.Position + Vector3.UnitY * (0.1f * size.Value));
    }
}
