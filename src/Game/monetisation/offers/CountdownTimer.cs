using Quennoby.Game.Common;

namespace Quennoby.Game.Monetisation;

/// <summary>Withdraws its offer after 240 frames of its scene, over as many runs as that takes.</summary>
public sealed class CountdownTimer : Component
{
    private const string Key = "endTime";
    private const float countdownDuration = 240;

    public required SceneObject offer1 { get; init; }

    protected override void OnStart()
    {
        Store.SeedOnce("offer8", () => Store.Set(Key, countdownDuration));
        Log.Info($"{Store.Float(Key)}");
    }

    protected override void OnFrame()
    {
        var left = Store.Float(Key) - 1;
        Store.Set(Key, left);
        if (left <= 0) offer1.Active = false;
        Log.Info(left > 0 ? $"{left}" : "0");
    }
}
