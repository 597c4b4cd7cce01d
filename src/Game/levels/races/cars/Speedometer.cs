/*
 * Draws a speed dial and keeps its needle, arc and digits on the player's speed. The static Add
 * makes the dial panel and attaches the component, whose constructor fills in the parts. AngleAt
 * turns a share of the top speed into an angle for both the needle and the scale marks, so they
 * agree.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>A dial with a needle. Its angles are anticlockwise from three o'clock.</summary>
public sealed class Speedometer : Component, ISightWatcher
{
    /// <summary>
    /// The scale runs clockwise over 250 degrees, from 230 down to -20, so 100 of 200 points to
    /// 105.
    /// </summary>
    private const float ZERO_SPEED_ANGLE = 230;
    private const float MAX_SPEED_ANGLE = -20;
    private const float speedMax = 200;
    private const int Steps = 10;
    private const float Size = 190;

    private readonly Ring arc;
    private readonly Widget needleTranform;
    private readonly Label digits;

    private Speedometer(Widget dial)
    {
        arc = dial.Add("Arc", new Ring { From = ZERO_SPEED_ANGLE, To = MAX_SPEED_ANGLE, Width = 5 }, Place.Fill(6));
        CreateSpeedLabels(dial);
        digits = dial.Title("", Place.Bottom(14, 22, 70, 42), 32);
        // The blade sits off the group's centre, so turning the group sweeps it round the hub.
        needleTranform = dial.Group("needle");
        needleTranform.Add("Blade", Panel.Flat(Theme.Bad, 2), Place.Centre(22, 0, 64, 4));
        dial.Add("Hub", Panel.Flat(Theme.Text, 7), Place.Sized(14, 14));
    }

    /// <summary>In kilometres an hour.</summary>
    public float speed { get; private set; }

    /// <param name="bottom">How far up the parent's right edge it sits.</param>
    public static void Add(Widget parent, float bottom)
    {
        var dial = parent.Panel("speedometer", Place.BottomRight(Theme.Margin, bottom, Size, Size));
        (dial.Radius, dial.BlocksPointer, dial.Color) = (Size, false, Theme.Panel.Faded(0.85f));
        dial.Object.Add(new Speedometer(dial));
    }

    public float GetSpeedRotation() => AngleAt(speed / speedMax);

    /// <summary>
    /// Without a player's car the last reading stays.
    /// </summary>
    public void setSpeedometerToCar() => speed = Scene.Vehicles.Player?.Speed ?? speed;

    public void OnUnseen() => Enabled = false;

    protected override void OnFrame()
    {
        setSpeedometerToCar();
        (needleTranform.Rotation, arc.Fill) = (GetSpeedRotation(), speed / speedMax);
        digits.Say((int)MathF.Round(speed));
    }

    /// <summary>
    /// Lerp does not clamp, so a speed of 240 gives a share of 1.2 and an angle of -70, beyond the
    /// last mark.
    /// </summary>
    private static float AngleAt(float share) => float.Lerp(ZERO_SPEED_ANGLE, MAX_SPEED_ANGLE, share);

    private static void CreateSpeedLabels(Widget dial)
    {
        for (var i = 0; i <= Steps; i++)
        {
            var angle = AngleAt(i / (float)Steps);
            var tick = dial.Group("Tick");
            tick.Rotation = angle;
            tick.Add("Mark", Panel.Flat(Theme.Muted), Place.Right(11, 0, 6, 2));
            var (sin, cos) = MathF.SinCos(Maths.Radians(angle));
            // The cast applies to speedMax alone, so this is whole-number arithmetic that
            // multiplies first: step 3 gives 600 / 10 = 60.
            dial.Title("", Place.Centre(cos * 63, sin * 66, 34, 22), 14).Say((int)speedMax * i / Steps);
        }
    }
}
