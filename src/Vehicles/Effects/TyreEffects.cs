/*
 * Turns each wheel's skid into smoke and rubber once a frame. Slot i of both arrays belongs to
 * wheel i: Smoke keeps one emitter there to switch on and off, and Mark keeps the edge where the
 * last piece ended, from which the next is laid into the scene's shared SkidMarks.
 */
namespace Quennoby.Vehicles;

/// <summary>Makes sliding tyres smoke and leave marks.</summary>
public sealed class TyreEffects(CarController car, Material smoke, Material mark) : Component
{
    private const float FaintestMark = 0.15f;
    private const float FaintestSmoke = 0.35f;
    private const float PieceLength = 0.45f;

    // No wheel gets this far in a frame, so the car must have been put somewhere else.
    private const float LongestPiece = 8;

    private readonly Emitter?[] clouds = new Emitter?[4];
    private readonly SkidMarks.Edge?[] markEnds = new SkidMarks.Edge?[4];
    private VehicleSettings settings = new();

    protected override void OnCreate() => settings = App.Shared<VehicleSettings>();

    protected override void OnFrame()
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            var wheel = car.Chassis.Wheels[i];
            var skid = wheel.Skid;
            // The preview overrides both the setting and the skid. The setting stops only smoke;
            // marks are still laid.
            Smoke(ref clouds[i], wheel, car.PreviewSmoke ? 0.7f : settings.NoParticleEffects ? 0 : skid);
            Mark(ref markEnds[i], wheel, skid);
        }
    }

    private void Smoke(ref Emitter? cloud, Wheel wheel, float amount)
    {
        if (amount < FaintestSmoke)
        {
            cloud?.Emitting = false;
            return;
        }

        cloud ??= Object.Add("Tyre Smoke").Add(new Emitter(smoke)
        {
            Lifetime = 1.1f,
            MaxParticles = 32,
            Area = new Vector3(0.2f, 0.1f, 0.7f),
            Velocity = new Vector3(wheel.IsLeft ? -0.9f : 0.9f, 0.8f, 0),
            Scatter = 0.9f,
            Acceleration = new Vector3(0, 1.1f, 0),
            Drag = 2.2f,
            StartSize = 0.8f,
            EndSize = 3,
        });
        cloud.Object.Position = wheel.Position - Object.Up * (wheel.Radius * 0.4f);
        (cloud.Emitting, cloud.PerSecond, cloud.Carried) = (true, 28 * amount, car.Body.Velocity * 0.7f);
        (cloud.StartColor, cloud.EndColor) = (car.SmokeColor with { A = 0.5f }, car.SmokeColor with { A = 0 });
    }

    private void Mark(ref SkidMarks.Edge? end, Wheel wheel, float skid)
    {
        var marking = skid >= FaintestMark;
        if (!marking && end is null) return;

        // The contact is where the last step found it; the wheel is drawn a little behind that.
        var normal = wheel.ContactNormal;
        var point = wheel.Position - normal * Vector3.Dot(wheel.Position - wheel.ContactPoint, normal);
        // With no usable last edge, only a starting point is stored. Its strength of 0 makes the
        // mark fade in, and its width waits until a direction is known.
        if (end is not { } last || !wheel.IsGrounded || Vector3.Distance(last.Centre, point) > LongestPiece)
        {
            end = marking ? new SkidMarks.Edge(point, normal, default, 0) : null;
            return;
        }
        // A fading mark doesn't wait for the full length, so it closes at once with an edge of
        // strength 0.
        if (marking && Vector3.Distance(last.Centre, point) < PieceLength) return;

        // Normal cross travel points to the right of the travel. A radius of 0.35 gives a mark
        // about 0.25 wide.
        var across = Vector3.Cross(normal, point - last.Centre).Unit() * (wheel.Radius * 0.72f);
        var edge = new SkidMarks.Edge(point, normal, across, marking ? skid : 0);
        // A starting point has no width yet, so it borrows this edge's.
        Scene.Shared<SkidMarks>().Lay(Scene, mark, last.Across == default ? last with { Across = across } : last, edge);
        end = marking ? edge : null;
    }
}
