/*
 * Sinks an open bed into the tub behind the cabin. Add cuts the opening from the tub's top, then
 * lines it with three walls and a floor. Ribs, the dark gap behind the cab and the bars above the
 * bed follow only on a fine car.
 */
namespace Quennoby.Art;

/// <summary>The open back of a pickup.</summary>
internal static class LoadBed
{
    /// <summary>
    /// Clears the wheels: a radius of 0.4 gives 0.91, against a wheel top of 0.8.
    /// </summary>
    public static float Floor(CarDesign design) => design.WheelRadius * 2.2f + 0.03f;

    public static void Add(Coachwork car)
    {
        var form = car.Form;
        float front = form.CabinRear - 0.1f, rear = form.Rear + 0.1f, half = form.HalfWidth - 0.12f, floor = Floor(car.Design);
        // Called for the hole it leaves, so the piece cut out is dropped. The box starts at -1 to
        // pass the middle line.
        form.Tub.Top.Cut(Skin.Top, Outlines.Box(-1, half, rear, front));
        Vector3[] rim = [Rim(0, front), Rim(half, front), Rim(half, rear), Rim(0, rear)];
        car.Paint.Paint(Rgba.Grey(0.75f));
        for (var i = 1; i < rim.Length; i++) car.Paint.Face(rim[i - 1] with { Y = floor }, rim[i - 1], rim[i], rim[i] with { Y = floor });
        car.Trim.Paint(CarColors.Plastic).Face([.. rim.Select(point => point with { Y = floor })]);
        if (!car.Fine) return;

        // Starting at half the spacing keeps the ribs 0.18 apart across the middle line too.
        for (var x = 0.09f; x < half; x += 0.18f)
            car.Trim.Paint(CarColors.Steel).Between(new(x - 0.02f, floor, rear), new(x + 0.02f, floor + 0.015f, front));
        car.Lay(form.Tub.Wall.Trace(Skin.Side, Outlines.Box(front + 0.04f, front + 0.07f, 0, 3)), car.Trim, CarColors.Black);
        float deck = car.Design.Profile.Deck, roof = car.Design.Height, side = half + 0.03f;
        car.Trim.Paint(CarColors.Plastic).Tube(0.024f, new(side, deck, front), new(side - 0.1f, roof, front), new(0, roof, front));
        car.Trim.Tube(0.02f, new(side - 0.08f, roof - 0.12f, front), new(side, deck + 0.16f, front - 0.5f),
            new(side, deck + 0.16f, rear + 0.05f), new(side, deck - 0.02f, rear));
        for (var x = 0.15f; x < half - 0.15f; x += 0.3f) car.Trim.Tube(0.012f, new(x, deck, front), new(x, roof, front));

        Vector3 Rim(float x, float z) => new(x, form.DeckHeight(x, z), z);
    }
}
