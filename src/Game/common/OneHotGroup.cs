namespace Quennoby.Game.Common;

/// <summary>
/// Whole-number keys of which the chosen one holds 1 and the others 0. A store may hold several ones or none, and readers
/// differ in what they make of that, so each says which member wins and what an absent key counts as.
/// </summary>
public sealed class OneHotGroup(params string[] keys)
{
    public IReadOnlyList<string> Keys => keys;

    public void Choose(Store store, int member)
    {
        for (var i = 0; i < keys.Length; i++) store.Set(keys[i], i == member);
    }

    public void Clear(Store store) => Choose(store, -1);

    /// <summary>
    /// Chooses a member that is tried on: for good if the player owns it, otherwise on trial, so that the disk keeps the
    /// last choice that was the player's own.
    /// </summary>
    public void Try(Store store, int member, bool owned)
    {
        if (owned) Choose(store, member);
        else for (var i = 0; i < keys.Length; i++) store.Try(keys[i], i == member);
    }

    public void Keep(Store store)
    {
        foreach (var key in keys) store.Keep(key);
    }

    public bool IsSet(Store store, int member, bool absent = false) => store.Flag(keys[member], absent);

    public int? First(Store store, bool absent = false)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (IsSet(store, i, absent)) return i;
        }
        return null;
    }

    public int? Last(Store store, bool absent = false)
    {
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            if (IsSet(store, i, absent)) return i;
        }
        return null;
    }
}
