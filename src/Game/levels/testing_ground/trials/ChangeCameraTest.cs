namespace Quennoby.Game.Levels;

/// <summary>Ten seconds after it starts, begins to glide its object to a new place.</summary>
public sealed class ChangeCameraTest : Component
{
    private const float Delay = 10, Speed = 2;

    public required SceneObject newPosition { get; init; }

    private Action Glide => field ??= changeCameraPosition;

    public void changeCameraPosition() => Object.Position = Maths.Approach(Object.Position, newPosition.Position, Speed * Clock.Delta);

    protected override void OnFrame() => After(Delay, Glide);
}
