/*
 * Builds contours point by point, either through chained calls or from path text. Follow splits
 * the text into commands with their numbers, and Obey turns each into the same calls. Curves
 * become short straight lines, so the finished outline holds only points. A contour must be
 * started before anything is added to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quennoby.Engine;

/// <summary>Traces an <see cref="Outline"/> from lines and curves.</summary>
public sealed partial class Pen
{
    private const int CurveSides = 12;

    private readonly List<List<Vector2>> contours = [];

    /// <summary>
    /// After Close this is the contour's start again, since closing adds that point.
    /// </summary>
    private Vector2 At => contours.Count > 0 ? contours[^1][^1] : Vector2.Zero;

    public Pen MoveTo(Vector2 point)
    {
        contours.Add([point]);
        return this;
    }

    public Pen LineTo(Vector2 point)
    {
        contours[^1].Add(point);
        return this;
    }

    /// <summary>
    /// The same curve as a cubic: its control points lie two thirds of the way from each end to the
    /// single one.
    /// </summary>
    public Pen CurveTo(Vector2 control, Vector2 end) => CurveTo(Vector2.Lerp(At, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);

    public Pen CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        var start = At;
        // Starts at 1 because the start point is already in the contour; the last step has t = 1
        // and lands on the end.
        for (var side = 1; side <= CurveSides; side++)
        {
            float t = side / (float)CurveSides, rest = 1 - t;
            LineTo(start * (rest * rest * rest) + first * (3 * rest * rest * t) + second * (3 * rest * t * t) + end * (t * t * t));
        }
        return this;
    }

    public Pen Close() => LineTo(contours[^1][0]);

    public Outline ToOutline() => new([.. contours.Select(contour => contour.ToArray())]);

    internal static Outline Follow(string path)
    {
        var pen = new Pen();
        foreach (Match step in Steps().Matches(path))
        {
            var command = step.Value[0];
            var numbers =
                new Queue<float>(Numbers().Matches(step.Value).Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)));
            // The body runs before the test so that Z, which has no numbers, is obeyed once.
            do
            {
                pen.Obey(command, numbers);
                // Further pairs after a move are lines: "M0 0 5 5" moves to 0,0 and draws to 5,5.
                command = command switch { 'M' => 'L', 'm' => 'l', _ => command };
            }
            while (numbers.Count > 0);
        }
        return pen.ToOutline();
    }

    private void Obey(char command, Queue<float> numbers)
    {
        // Taken once per command, so all points of a relative curve count from its start.
        var origin = char.IsLower(command) ? At : Vector2.Zero;
        switch (char.ToUpperInvariant(command))
        {
            case 'M': MoveTo(Point()); break;
            case 'L': LineTo(Point()); break;
            case 'H': LineTo(At with { X = origin.X + numbers.Dequeue() }); break;
            case 'V': LineTo(At with { Y = origin.Y + numbers.Dequeue() }); break;
            case 'Q': CurveTo(Point(), Point()); break;
            case 'C': CurveTo(Point(), Point(), Point()); break;
            case 'O': contours.Add([.. Outline.Circle(numbers.Dequeue(), numbers.Dequeue(), numbers.Dequeue()).Contours[0]]); break;
            case 'Z' when numbers.Count == 0: Close(); break;
            default: throw new FormatException($"A path cannot have this '{command}' command.");
        }

        Vector2 Point() => origin + new Vector2(numbers.Dequeue(), numbers.Dequeue());
    }

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Steps();

    /// <summary>
    /// A minus sign or a second point begins a new number, so "3-4" gives 3 and -4.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Numbers();
}
