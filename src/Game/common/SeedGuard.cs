namespace Quennoby.Game.Common;

public static class SeedGuard
{
    /// <summary>Writes a batch of first-run values while its guard key reads 0, and then sets the guard.</summary>
    public static void SeedOnce(this Store store, string guard, Action seed)
    {
        if (store.Int(guard) != 0) return;
        seed();
        store.Set(guard, 1);
    }
}
