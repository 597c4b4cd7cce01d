namespace Quennoby.Game.GarageShops;

/// <summary>One of the six kinds of thing that a shop sells.</summary>
/// <param name="Word">In the keys of its items.</param>
/// <param name="Tab">The name of its tab.</param>
/// <param name="CommitOrder">Its turn when several open tabs are left at once.</param>
public sealed record ItemKind(string Word, string Tab, int Count, int Price, int CommitOrder)
{
    public static readonly ItemKind Paint = new("Color", "colorState", Count: 9, Price: 1200, CommitOrder: 2);
    public static readonly ItemKind Spoiler = new("Spoiler", "spoilerState", Count: 5, Price: 2500, CommitOrder: 0);
    public static readonly ItemKind Rim = new("Rim", "rimState", Count: 7, Price: 2200, CommitOrder: 3);
    public static readonly ItemKind Light = new("Light", "lightState", Count: 7, Price: 1200, CommitOrder: 1);
    public static readonly ItemKind RimColor = new("RimColor", "rimColorState", Count: 9, Price: 1200, CommitOrder: 4);
    public static readonly ItemKind SpoilerColor = new("SpoilerColor", "spoilerColorState", Count: 9, Price: 1200, CommitOrder: 5);
}
