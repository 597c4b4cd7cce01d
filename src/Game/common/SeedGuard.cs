namespace Quennoby.Game.Common;

public static class SeedGuard
{
    /// <summary>
    /// Writes a batch of first-run values while its guard key reads 0, and then sets the guard. A guard lost to a damaged save
    /// runs its batch again over what the player has, so the batch only fills in: see <see cref="Store.Fill"/>.
    /// </summary>
    public static void SeedOnce(this Store store, string guard, Action seed)
    {
        if (store.Int(guard) != 0) return;
        store.Fill(seed);
        store.Set(guard, 1);
    }
}
