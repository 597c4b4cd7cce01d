using Quennoby.Vehicles;

namespace Quennoby.Playtest;

/// <summary>Walks the player's character straight toward an object with the arrow keys.</summary>
internal static class KeyWalker
{
    private const float Near = 2.5f, Stride = 0.2f, Slack = 0.38f;

    /// <summary>Also ends where something within a few steps of the object bars the way, as a helicopter's own body does.</summary>
    public static void Walk(Player player, string name)
    {
        var scene = player.App.Scene;
        var walker = scene.Shared<Roads>().Pedestrian is { IsLive: true } live
            ? live : throw new PlaytestException("The player is not on foot.");
        var target = scene.Find(name) ?? throw new PlaytestException($"\"{name}\" is not in the scene, or is hidden.");
        for (var strides = 0; Way().Length() > (strides < 50 ? Near : 2 * Near); strides++)
        {
            if (strides > 600) throw new PlaytestException($"The walker is stuck at {walker.Position:F0}.");
            var way = scene.Stage.MainCamera!.Object.DirectionToLocal(Way()).Flat().Unit();
            (Key Key, float Pull)[] keys = [(Key.Up, way.Z), (Key.Down, -way.Z), (Key.Right, way.X), (Key.Left, -way.X)];
            player.Hold(Stride, [.. keys.Where(key => key.Pull > Slack).Select(key => key.Key)]);
        }

        Vector3 Way() => (target.Position - walker.Position).Flat();
    }
}
