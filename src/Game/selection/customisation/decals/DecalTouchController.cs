using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Selection;

/// <summary>One place for a decal on a car. Stepping only changes what shows.</summary>
public sealed class DecalTouchController(Model decalProjector, GarageCar car, int slot) : Component
{
    public const int Slots = 8;

    private Material?[] materials = [];

    public string decalString { get; } = Key(car, slot);

    /// <summary>The number of the decal that shows.</summary>
    public int counter
    {
        get;
        set
        {
            field = Maths.Wrap(value, Stickers.Count);
            decalProjector.Material = materials[field];

            // The first decal is bare paint, which need not be drawn.
            decalProjector.Enabled = field != 0;
        }
    }

    public Texture? Picture => decalProjector.Material?.Texture;

    public void nextSticker() => counter++;

    public void previousSticker() => counter--;

    protected override void OnCreate()
    {
        SeedPlan.Usual("FirstTimeForDecal").Run(Store, seeded =>
        {
            for (var each = 0; each < Slots; each++) Store.Set(Key(seeded, each), 0);
        });
        materials = [.. Enumerable.Range(0, Stickers.Count).Select(number => Resources.Find<Material>(Stickers.PathOf(number)))];

        var stored = Store.Int(decalString);
        var isKnown = stored is >= 0 and < Stickers.Count;
        if (!isKnown) Log.Warn($"\"{decalString}\" holds {stored}, which is no decal; the slot stays bare.");
        counter = isKnown ? stored : 0;
    }

    private static string Key(GarageCar car, int slot) => $"Decal{NumberWords.Of(slot + 1)}Car{NumberWords.Of(car.Index + 1)}";
}
