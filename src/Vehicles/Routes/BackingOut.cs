namespace Quennoby.Vehicles;

/// <summary>Notices that a car which wants to go is not moving, and times a spell of reversing.</summary>
public sealed class BackingOut
{
    private const float Patience = 2;
    private const float Spell = 2;
    private const float Crawl = 0.6f;

    private float stalled;

    /// <summary>Whether to reverse now.</summary>
    public bool Update(float speed, bool wantsToGo, float seconds)
    {
        var backing = stalled > Patience && stalled < Patience + Spell;
        stalled = backing || (wantsToGo && MathF.Abs(speed) < Crawl && stalled <= Patience) ? stalled + seconds : 0;
        return backing;
    }
}
