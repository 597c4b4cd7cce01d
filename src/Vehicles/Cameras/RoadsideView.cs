/*
 * Keeps one post between calls of Take, turning and zooming from it, and picks another on the
 * opposite side only after a cut, a long enough block or too great a distance.
 */
namespace Quennoby.Vehicles;

/// <summary>Stands by the road ahead, zooms after the car as it passes, and moves on when it has lost it.</summary>
internal sealed class RoadsideView
{
    private const float Farthest = 55;
    private const float HiddenAtMost = 0.4f;

    private Vector3 post;
    private float side = 1;
    private float hiddenFor;

    public Shot Take(Subject subject)
    {
        var centre = subject.Centre;
        // Reachable gives back the post itself when the way is clear; one clear frame restarts the
        // count.
        hiddenFor = Vector3.Distance(subject.Reachable(post), post) > 0.5f ? hiddenFor + subject.Seconds : 0;
        if (subject.IsCut || hiddenFor > HiddenAtMost || Vector3.Distance(post, centre) > Farthest)
        {
            (side, hiddenFor) = (-side, 0);
            // Two seconds of travel: 10 gives 20, and a reversing car 12. The cap of 44 keeps a
            // new post within Farthest, or it would be replaced on the next frame.
            var ahead = Math.Clamp(subject.Car.Chassis.ForwardSpeed * 2, 12, Farthest * 0.8f);
            post = subject.Reachable(centre + Vector3.Transform(new Vector3(6 * side, 3, ahead), Turn.Yaw(subject.Heading)));
        }

        // A car 4.5 long at 20 gives about 25 degrees.
        var framed = 2 * Maths.Degrees(MathF.Atan2(subject.Bounds.Size.Z, Vector3.Distance(post, centre)));
        return Shot.Toward(post, centre, Math.Clamp(framed, 12, 60));
    }
}
