/*
 * Lights the brake halos of cars rolling forwards when told to, and puts them all out on release.
 */
namespace Quennoby.Game.Levels;

/// <summary>The brake lights that the brake pedal switches.</summary>
public sealed class CheckBrakedCar(IReadOnlyList<LampGlows> bodies) : Component, ISightWatcher
{
    public void brakeLightOn()
    {
        // At exactly zero the glow keeps its state.
        foreach (var body in bodies.Where(body => body.ForwardSpeed != 0)) body.Glows.Active = body.ForwardSpeed > 0;
    }

    public void brakeLightOff()
    {
        foreach (var body in bodies) body.Glows.Active = false;
    }

    public void OnUnseen() => Enabled = false;
}
