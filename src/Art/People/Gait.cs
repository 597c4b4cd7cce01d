/*
 * Turns the speed and ground contact last handed to Show into a pose in OnFrame. The speed
 * advances a stride phase, a wanted Stance is blended from it, and the kept stance eases toward
 * that before Figure.Pose applies it to the joints. The hips are placed last.
 */
namespace Quennoby.Art;

/// <summary>Moves a jointed figure's limbs to match how it is travelling: at rest, walking, running or in the air.</summary>
public sealed class Gait(SceneObject[] joints) : Component
{
    private const float WalkingSpeed = 1.8f;
    private const float RunningSpeed = 5;

    private Stance stance = Stance.Standing;
    private float phase;
    private float speed;
    private bool grounded = true;

    /// <param name="metresPerSecond">The speed over the ground.</param>
    public void Show(float metresPerSecond, bool onGround) => (speed, grounded) = (metresPerSecond, onGround);

    protected override void OnFrame()
    {
        var effort = Maths.Smooth(speed, WalkingSpeed, RunningSpeed);
        var moving = Maths.Fraction(speed, 0, WalkingSpeed / 2);
        var strideLength = float.Lerp(1.7f, 3.5f, effort);
        phase = Maths.Wrap(phase + MathF.Tau * speed / strideLength * Clock.Delta, MathF.Tau);

        var breathing = Stance.Standing with { Lean = 1.2f * MathF.Sin(1.8f * (float)Clock.Time) };
        var wanted = grounded ? Stance.Lerp(breathing, Stance.Striding(phase, effort), moving) : Stance.Leaping;
        stance = Stance.Lerp(stance, wanted, Maths.Ease(grounded ? 28 : 12, Clock.Delta));
        Figure.Pose(joints, stance);

        // The squared sine peaks twice a stride, when the legs are furthest apart, so the hips
        // sink then, by up to 0.055 m at a full run.
        var dip = moving * (0.025f + 0.03f * effort) * MathF.Pow(MathF.Sin(phase), 2);
        joints[0].LocalPosition = new Vector3(0, Figure.HipHeight - dip, 0);
    }
}
