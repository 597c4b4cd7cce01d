namespace Quennoby.Game.Common;

/// <summary>
/// A setting that the player chooses and that first runs fill in. A default may replace an earlier default, so that each first
/// run still sets its own, but nothing replaces what the player chose.
/// </summary>
/// <param name="defaultKey">Reads 1 while the setting holds a default. A save from before this key has none, and whatever it
/// holds counts as the player's: a default wrongly kept costs less than a choice wrongly lost.</param>
/// <param name="keys">The keys that hold the setting.</param>
public sealed class PlayerSetting(string defaultKey, params IReadOnlyList<string> keys)
{
    public bool IsChosen(Store store) => !store.Flag(defaultKey) && keys.Any(store.Has);

    /// <summary>Writes a first run's value, unless the player has chosen one.</summary>
    public void Seed(Store store, Action write)
    {
        if (IsChosen(store)) return;
        // Whatever it writes over is a default, so it may do so in a first run too.
        store.Overwrite(() =>
        {
            write();
            store.Set(defaultKey, true);
        });
    }

    /// <summary>Writes what the setting holds again, tidied: it stays the player's if it was, and a default if it was not.</summary>
    public void Rewrite(Store store, Action write)
    {
        var seeded = !IsChosen(store);
        write();
        if (seeded) store.Set(defaultKey, true);
    }

    /// <summary>Writes what the player chose, which no default replaces from now on.</summary>
    public void Choose(Store store, Action write)
    {
        write();
        store.Set(defaultKey, false);
    }
}
