/*
 * Ties sliders to the suspension of a car's two axles. An `AxleSetting` knows how to read and
 * write one property, and `WheelSliders` makes a front and a rear slider for each setting it is
 * given. Moving a slider writes to its axle at once. Changes made to the car elsewhere reach the
 * sliders only through `ReadFromCar`.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Common;

/// <summary>One property of the suspension, as a slider for each axle.</summary>
public sealed record AxleSetting(string Name, string Caption, Limits Range, Func<Axle, float> Read, Action<Axle, float> Write)
{
    public static readonly AxleSetting Camber = new("Camber", "زاویه", new(-15, 15), axle => axle.Camber, (axle, to) => axle.Camber = to);

    public static readonly AxleSetting SuspensionDistances =
        new("SuspensionDistances", "ارتفاع", new(0.08f, 0.4f), axle => axle.Distance, (axle, to) => axle.Distance = to);

    public static readonly AxleSetting SuspensionTargets =
        new("SuspensionTargets", "خواب فنر", Axle.TargetLimits, axle => axle.Target, (axle, to) => axle.Target = to);

    public static readonly AxleSetting SpringForce =
        new("SpringForce", "سفتی فنر", Axle.SpringLimits, axle => axle.Spring, (axle, to) => axle.Spring = to);

    public static readonly AxleSetting SpringDamper =
        new("SpringDamper", "کمک‌فنر", Axle.DamperLimits, axle => axle.Damper, (axle, to) => axle.Damper = to);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the settings
    /// it lists, or it would hold nulls.
    /// </summary>
    public static readonly AxleSetting[] All = [Camber, SuspensionDistances, SuspensionTargets, SpringForce, SpringDamper];
}

/// <summary>A table of sliders, front on the right and rear on the left, that set a car's suspension as they move.</summary>
public sealed class WheelSliders
{
    private readonly List<(Slider Slider, AxleSetting Setting, Axle Axle)> all = [];

    /// <summary>Adds a heading and a row for each setting to a column.</summary>
    public WheelSliders(Widget column, Chassis chassis, SliderReadout readout, params AxleSetting[] settings)
    {
        // The empty caption still takes its 78 of width, which keeps the two headings in line with
        // the sliders below.
        var heading = Row("", 28);
        foreach (var end in (string[])["جلو", "عقب"]) heading.Title(end, Place.Fill(), 18, color: Theme.Accent);
        foreach (var setting in settings)
        {
            var row = Row(setting.Caption, 44);
            foreach (var (end, axle) in new[] { ("front", chassis.Front), ("rear", chassis.Rear) })
            {
                // The name joins the end and the setting, as in `frontCamber`. The slider starts
                // at the axle's present value, and its handler is added only afterwards.
                var slider = readout.Watch(
                    row.Slider(end + setting.Name, Place.Fill(), setting.Range.Least, setting.Range.Most, setting.Read(axle)));
                slider.Changed += _ => setting.Write(axle, slider.Value);
                all.Add((slider, setting, axle));
            }
        }

        Stack Row(string caption, float height)
        {
            var row = column.Row(Place.Tall(height), gap: 4);
            row.Label(caption, Place.Wide(78), 18, TextAlign.Right);
            return row;
        }
    }

    public IEnumerable<Slider> Sliders => all.Select(entry => entry.Slider);

    public static void AddPresets(Widget column, Action standard, Action lowered)
    {
        var row = column.Row(Place.Tall(56), gap: 8);
        SideSheet.SmallButton(row, "defaultWheelOptions", "پیش‌فرض").OnClick(standard);
        SideSheet.SmallButton(row, "lowerAll", "کف‌خواب").OnClick(lowered);
    }

    /// <summary>
    /// Run it after something else has changed the suspension, or the sliders go on showing the old
    /// values.
    /// </summary>
    public void ReadFromCar()
    {
        foreach (var (slider, setting, axle) in all) slider.Value = setting.Read(axle);
    }

    /// <summary>
    /// Moves the front and rear sliders and leaves it to their `Changed` handlers to write to the
    /// car. A setting that this table was not made with matches nothing, and the car stays as it
    /// is.
    /// </summary>
    public void SetBoth(AxleSetting setting, float value)
    {
        foreach (var entry in all.Where(entry => entry.Setting == setting)) entry.Slider.Value = value;
    }
}
