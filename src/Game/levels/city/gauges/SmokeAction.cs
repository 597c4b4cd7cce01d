using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A button that makes the car's smoke machine pour while it is held, the harder the faster the car went when pressed.</summary>
public sealed class SmokeAction : Component, IPointerListener
{
    public const string SmokeTag = "doodza";

    private static readonly (float FromSpeed, int MaxParticles, float PerSecond)[] Bands =
        [(0, 300, 40), (30, 1000, 200), (54, 1000, 227), (70, 1500, 300), (100, 1900, 500), (125, 2100, 660)];

    private List<Emitter> doodza = [];

    public void OnPointerDown()
    {
        var speed = Scene.Vehicles.Player?.Speed ?? 0;
        var band = Bands.Last(band => speed >= band.FromSpeed);
        doodza = [.. Scene.Vehicles.Player?.Object.All<Emitter>().Where(smoke => smoke.Object.Tag == SmokeTag) ?? []];
        foreach (var smoke in doodza) (smoke.Emitting, smoke.MaxParticles, smoke.PerSecond) = (true, band.MaxParticles, band.PerSecond);
    }

    public void OnPointerUp() => doodza.ForEach(smoke => smoke.Emitting = false);
}
