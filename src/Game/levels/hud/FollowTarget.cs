using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>Keeps its object at a fixed offset from what the player travels in, turned to the same heading.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? Player { get; set; }
    public required Vector3 Offset { get; init; }
    public required float Pitch { get; init; }

    /// <summary>The scene's last follower to start.</summary>
    public static FollowTarget? instance(Scene scene) => scene.Shared<Single>().Follower;

    public void setPlayerToFollow() => Player = Scene.Vehicles.Player?.Object;

    protected override void OnStart()
    {
        Scene.Shared<Single>().Follower = this;
        After(0, setPlayerToFollow);
    }

    protected override void OnLateFrame()
    {
        if (Player is not null) Object.SetPose(Player.Position + Offset, Turn.Euler(Pitch, Turn.Heading(Player.Forward), 0));
    }

    private sealed class Single
    {
        public FollowTarget? Follower { get; set; }
    }
}
