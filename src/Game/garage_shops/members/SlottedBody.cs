using Quennoby.Art;

namespace Quennoby.Game.GarageShops;

/// <summary>The RD's body: six parts that are all paint, and six in which the paint takes fixed slots among the trim.</summary>
public sealed class SlottedBody(IReadOnlyList<Model[]> slotted, IReadOnlyList<Model> plain)
{
    private readonly Material?[][] table = SlotTable();

    /// <summary>A part with too few slots has those filled, and one with too many has the rest emptied.</summary>
    public void Paint(Material paint)
    {
        for (var part = 0; part < plain.Count; part++) plain[part].Material = paint;
        for (var part = 0; part < slotted.Count; part++)
        {
            var (slots, row) = (slotted[part], table[part]);
            for (var slot = 0; slot < slots.Length; slot++) slots[slot].Material = slot < row.Length ? row[slot] ?? paint : null;
        }
    }

    /// <summary>The first part is the shell itself, near and far; the others are its body kit.</summary>
    internal static SlottedBody Fit(Resources resources, CarModel car)
    {
        var kit = new BodyKit(resources, car);
        var body = new SlottedBody(
            [[.. car.Paint.Models], kit.FrontLip(5), kit.RearValance(3), kit.Skirt(-1, 6), kit.Skirt(1, 6), kit.RackSlats(12)],
            [.. kit.RackRails(), .. kit.MudFlaps()]);
        body.Paint(car.Paint.Material);
        return body;
    }

    private static Material?[][] SlotTable()
    {
        Material lowBlack = Trim(0x16181C, 0.2f), emptyColor = Trim(0x24272D, 0), grayNewMaterial = Trim(0x3A3F47, 0.5f);
        Material coverLeather = Trim(0x33261E, 0.3f), rdTexure = Trim(0x2B2F36, 0.7f), sportGlass = Trim(0x101C26, 0.95f);
        Material? paint = null;
        return
        [
            [paint, paint],
            [lowBlack, paint, paint, rdTexure, lowBlack],
            [paint, rdTexure, lowBlack],
            [lowBlack, paint, paint, lowBlack, sportGlass, rdTexure],
            [lowBlack, rdTexure, paint, lowBlack, paint, sportGlass],
            [
                lowBlack, paint, emptyColor, grayNewMaterial, coverLeather, grayNewMaterial,
                rdTexure, lowBlack, lowBlack, emptyColor, emptyColor, emptyColor,
            ],
        ];
    }

    private static Material Trim(int color, float smoothness) => new() { Color = Rgba.Hex(color), Smoothness = smoothness };
}
