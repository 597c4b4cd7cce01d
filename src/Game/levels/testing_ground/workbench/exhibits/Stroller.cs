using Quennoby.Art;
using Quennoby.Game.Common;
using Quennoby.Game.Shell;

namespace Quennoby.Game.Levels;

/// <summary>The player on foot, with the joystick that walks them round the deck.</summary>
internal static class Stroller
{
    private const float Radius = 0.4f;

    public static SceneObject AddTo(Stand stand, Vector3 at)
    {
        var figure = stand.Root.Add(People.OnFoot(stand.Resources), at);
        figure.Tag = CarTags.Player;
        figure.Add(Collider.Sphere(Radius, new(0, Radius + 0.1f, 0)));
        var body = figure.Add(new Body { Mass = 75, UsesGravity = false, LocksRotation = true, Friction = 0 });
        var joystick = stand.Screen.Add("joystick", new Joystick(), Place.BottomLeft(48, 48, 170, 170));
        figure.Add(new PlayerController { joystick = joystick, speed = 4 });

        var gait = figure.Get<Gait>();
        stand.EachFrame(_ => gait.Show(body.Velocity.Length(), onGround: true));
        Fence(stand);
        return figure;
    }

    // Nothing pulls the figure down, so beyond the deck it would walk on air.
    private static void Fence(Stand stand)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
            stand.Root.Add("Fence", yaw: yaw).Add(Collider.Box(new(BenchProps.DeckSide, 8, 8), new(0, 0, BenchProps.DeckSide / 2 + 3.5f)));
    }
}
