/*
 * Lays out the speed dial, the fuel, nitrous and turbo rings, and a row of warning lamps. The
 * constructor also adds the components that keep part of it current: NewUiDashboard turns the
 * needle, its displayer writes the speed and lights the lamps, and DisplayNOSAmount fills the
 * nitrous ring. Fuel, turbo and headlights have no such component here; other code sets them
 * through ShowFuel and the public widgets.
 */
using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>The dial on the left of the car, and fuel, nitrous and turbo on its right.</summary>
public sealed class CityGauges
{
    /// <summary>The needle turns a degree for each unit of speed, from that far to the left of upright.</summary>
    private const int Rest = 130;
    private const float DialSize = 156;

    private readonly Ring fuelImageObj;

    public CityGauges(Widget parent)
    {
        var gauges = parent.Group("gauges", Place.Bottom(0, Theme.Margin, 640, DialSize));
        // A corner radius of half the size turns the flat square into a round dial.
        var dial = gauges.Add("Dial", Panel.Flat(Theme.Panel.Faded(0.85f), DialSize / 2), Place.Left(0, 0, DialSize, DialSize));
        AddScale(dial);
        var rest = dial.Group("Needle Rest");
        // The holder carries the resting angle, so the dashboard can set the needle inside it to
        // plain minus speed. Together they give 130 - speed: 130 at a standstill, upright at 130,
        // and -130 at 260.
        rest.Rotation = Rest;
        var needle = rest.Group("KMHNeedle");
        needle.Add("Needle", Panel.Flat(Theme.Accent, 2), Place.Top(0, 5, 4, 42));
        headlights = dial.Icon(DrivingIcons.LowBeam, Place.Bottom(0, 10, 22, 22));

        (fuelObject, fuelImageObj) = Gauge(gauges, "fuelObject", Icons.Fuel, Theme.Good, 0, 0);
        // The component goes on the ring's own object because that is where it looks for the ring
        // to fill.
        Gauge(gauges, "nosObject", Icons.Bolt, CarSwitches.Blue, 1, 0).Level.Object.Add(new DisplayNOSAmount());
        (turboObject, turboBoostImage) = Gauge(gauges, "turboObject", Icons.Gauge, Theme.Accent, 0, 1);

        var lamps = gauges.Row(Place.TopLeft(0, -30, DialSize, 24), gap: 4, align: 0.5f);
        gauges.Object.Add(new NewUiDashboardDisplayer(gauges.Object.Add(new NewUiDashboard { KMHNeedle = needle }))
        {
            KMHLabel = dial.Title("", Place.Centre(0, 2, 70, 44), 32),
            Unit = dial.Label("", Place.Centre(0, -26, 70, 18), 13, color: Theme.Muted),
            ABS = Lamp(lamps, "ABS", Theme.Accent),
            ESP = Lamp(lamps, "ESP", Theme.Accent),
            Park = Lamp(lamps, "P", Theme.Bad),
        });
    }

    public Widget fuelObject { get; }
    public Widget turboObject { get; }
    public Ring turboBoostImage { get; }
    public Picture headlights { get; }

    /// <summary>
    /// Red strictly below 15 percent; a share of exactly 0.15 is still green.
    /// </summary>
    public void ShowFuel(float share) => (fuelImageObj.Fill, fuelImageObj.Color) = (share, share < 0.15f ? Theme.Bad : Theme.Good);

    private static void AddScale(Widget dial)
    {
        // Runs from 0 to 260 in steps of 20. Multiples of 40 get a longer mark and a number, and
        // marks from 200 up are red.
        for (var speed = 0; speed <= 2 * Rest; speed += 20)
        {
            var tick = dial.Group("Tick");
            // The needle's total angle at that speed, so the two line up: the mark for 200 stands
            // at -70.
            tick.Rotation = Rest - speed;
            tick.Add("Mark", Panel.Flat(speed >= 200 ? Theme.Bad : Theme.Text.Faded(0.8f)), Place.Top(0, 5, 2, speed % 40 == 0 ? 9 : 5));
            if (speed % 40 != 0) continue;
            // Numbers are placed by offset and not rotated, so they stay upright. Speed 130 gives
            // an angle of 0 and lies straight above the centre; speed 40 gives -90 degrees and
            // lies 52 to the left.
            var (sin, cos) = MathF.SinCos(Maths.Radians(speed - Rest));
            dial.Label(Fa.Digits($"{speed}"), Place.Centre(sin * 52, cos * 54, 30, 16), 12, color: Theme.Muted);
        }
    }

    private static (Widget Root, Ring Level) Gauge(Widget parent, string name, Outline icon, Rgba color, int column, int row)
    {
        // A step of 66 is the disc's 60 and a gap of 6, counted from the bottom right: column 1 is
        // 110 from the right edge.
        var disc = parent.Add(name, Panel.Flat(Theme.Panel.Faded(0.85f), 30), Place.BottomRight(44 + 66 * column, 66 * row, 60, 60));
        disc.Icon(icon, Place.Sized(26, 26), Theme.Text);
        // From 225 down to -45 is a sweep of 270 degrees, which leaves a quarter of the ring open.
        return (disc, disc.Add("Level", new Ring { From = 225, To = -45, Width = 5, Color = color }, Place.Fill(4)));
    }

    private static Panel Lamp(Widget row, string letters, Rgba color)
    {
        var lamp = row.Add(letters, Panel.Flat(Theme.Panel, 8), Place.Wide(46)).Hidden();
        lamp.Title(letters, Place.Fill(), 14, color: color);
        return lamp;
    }
}
