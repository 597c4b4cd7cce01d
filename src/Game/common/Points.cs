namespace Quennoby.Game.Common;

/// <summary>The player's balance. A change raises a flag, on which the scene that shows the balance redraws it.</summary>
public static class Points
{
    public const string Key = "counter";
    public const string RefreshKey = "updateScore";

    public static int Balance(this Store store) => store.Int(Key);

    /// <summary>Takes the price if the balance covers it, an equal balance included.</summary>
    /// <param name="announce">False for a caller that redraws the balance itself.</param>
    public static bool TryPay(this Store store, int price, bool announce = true)
    {
        if (store.Balance() < price) return false;
        store.Earn(-price, announce);
        return true;
    }

    public static void Earn(this Store store, int points, bool announce = true)
    {
        var balance = int.CreateSaturating((long)store.Balance() + points);
        // A gain only raises the balance, so it is paid within a first run's writes too, which add but never take away.
        if (points >= 0) store.Raise(Key, balance);
        else store.Set(Key, balance);
        if (announce) store.Raise(RefreshKey, 1);
    }

    /// <summary>Whether the balance has changed since this was last asked.</summary>
    public static bool TakeBalanceChange(this Store store)
    {
        if (!store.Flag(RefreshKey)) return false;
        store.Set(RefreshKey, 0);
        return true;
    }
}
