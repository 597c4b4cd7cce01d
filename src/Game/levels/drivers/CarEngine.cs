/*
 * Drives a car round a loop of waypoints in one fixed sequence per step. The four rays come first
 * and may claim the steering; if they do not, it aims at the current waypoint. Motor torque,
 * waypoint progress and brakes follow, then the front wheels turn gradually towards the target
 * angle, and a car left on its side is set upright. CoDriver runs afterwards and adjusts the same
 * wheels, so what is written here is its starting point.
 */
using Quennoby.Vehicles;

namespace Quennoby.Game.Levels;

/// <summary>The computer driver of traffic and race opponents: steers from waypoint to waypoint, and away from what its rays see.</summary>
public sealed class CarEngine(Chassis chassis) : Component
{
    /// <summary>What carries this tag is driven over or into, never avoided.</summary>
    public const string TerrainTag = "Terrain";

    private const float Reached = 1;
    private const float PassingReach = 25;
    private const float SecondsOnSide = 3;

    private readonly List<SceneObject> nodes = [];
    /// <summary>
    /// Filled in the order of the rays in Sensors: left straight, left angled, right straight,
    /// right angled.
    /// </summary>
    private readonly RayHit[] sensed = new RayHit[4];
    private bool avoiding;
    private float resetTime;

    /// <summary>The waypoint container. It is read once, when the driver starts.</summary>
    public SceneObject? path { get; set; }
    public float maxSteerAngle { get; set; } = 45;
    public float turnSpeed { get; set; } = 5;
    public float maxMotorTorque { get; set; } = 80;
    public float maxBrakeTorque { get; set; } = 150;
    public float currentSpeed { get; private set; }
    public float maxSpeed { get; set; } = 100;
    public Vector3 centerOfMass { get; set; }
    public bool isBraking { get; set; }
    public float sensorLength { get; set; } = 3;
    public Vector3 frontSensorPosition { get; set; } = new(0, 0.2f, 0.5f);
    public float frontSideSensorPosition { get; set; } = 0.2f;
    public float frontSensorAngle { get; set; } = 30;
    public int currectNode { get; private set; }
    public float targetSteerAngle { get; private set; }

    /// <summary>How many metres to the right of its waypoints the car drives.</summary>
    public float Aside { get; set; }

    /// <summary>The waypoint being driven to; null before the start, or without a path.</summary>
    public SceneObject? Waypoint => nodes.Count > 0 ? nodes[currectNode] : null;

    /// <summary>
    /// Runs from the previous waypoint to the current one. For waypoint 0 the previous one is the
    /// last, which closes the loop.
    /// </summary>
    private Vector3 Leg => nodes[currectNode].Position - nodes[Maths.Wrap(currectNode - 1, nodes.Count)].Position;
    /// <summary>
    /// Up crossed with the leg points to the right: a leg of (0, 0, 10) and an Aside of 2 move the
    /// target by (2, 0, 0).
    /// </summary>
    private Vector3 Target => nodes[currectNode].Position + Vector3.Cross(Vector3.UnitY, Leg).Unit() * Aside;

    private Wheel wheelFL => chassis.FrontLeft;
    private Wheel wheelFR => chassis.FrontRight;
    private Wheel wheelRL => chassis.RearLeft;
    private Wheel wheelRR => chassis.RearRight;

    protected override void OnStart()
    {
        chassis.Body.CentreOfMass = centerOfMass;
        if (path is not null) nodes.AddRange(path.Subtree().Skip(1).Where(IsShown));
        if (nodes.Count == 0) Log.Warn($"The driver of \"{Object.Name}\" has no waypoints, and stays where it is.");

        // Climbs towards the container, so one inactive parent drops every waypoint below it. The
        // container's own Active is not tested.
        bool IsShown(SceneObject node) => node == path || (node.Active && IsShown(node.Parent!));
    }

    protected override void OnStep()
    {
        if (nodes.Count == 0)
        {
            chassis.Park();
            return;
        }
        Sensors();
        ApplySteer();
        Drive();
        CheckWaypointDistance();
        Braking();
        LerpToSteerAngle();
        resetCar();
    }

    private void Sensors()
    {
        avoiding = false;
        var right = Object.PointToWorld(frontSensorPosition with { X = frontSideSensorPosition });
        var left = Object.PointToWorld(frontSensorPosition with { X = -frontSideSensorPosition });
        Span<Ray> rays = [Sensor(left, 0), Sensor(left, -frontSensorAngle), Sensor(right, 0), Sensor(right, frontSensorAngle)];
        Span<float> lengths = [sensorLength, sensorLength, sensorLength, sensorLength];
        Scene.Physics.Raycast(rays, lengths, sensed, ignore: chassis.Body);
        // Positive steers right, away from the left side. A straight hit on the left and an angled
        // one on the right give 1 - 0.5 = 0.5, which is 22.5 degrees at a maxSteerAngle of 45.
        var multiplier = Feel(sensed[0], sensed[1], out var leftAhead) - Feel(sensed[2], sensed[3], out _);
        // With both straight rays blocked the sides cancel out, so the slant of the left
        // obstacle's surface picks the side. When just the two angled rays hit, the result stays 0
        // and the car holds straight on between the obstacles.
        if (multiplier == 0 && leftAhead is { } wall) multiplier = wall.Normal.X < 0 ? -1 : 1;
        if (avoiding) targetSteerAngle = maxSteerAngle * multiplier;
    }

    /// <summary>1 for an obstacle straight ahead of a sensor, a half for one on its angled ray, else 0.</summary>
    private float Feel(in RayHit straight, in RayHit angled, out RayHit? ahead)
    {
        ahead = null;
        var isStraight = straight.Collider is not null;
        // The straight ray takes precedence even when it hits terrain, in which case the angled
        // hit is not looked at and the side counts as 0.
        var hit = isStraight ? straight : angled;
        if (hit.Collider is null || hit.Collider.Object.Tag == TerrainTag) return 0;
        avoiding = true;
        if (isStraight) ahead = hit;
        return isStraight ? 1 : 0.5f;
    }

    private Ray Sensor(Vector3 origin, float angle)
    {
        var (sin, cos) = MathF.SinCos(Maths.Radians(angle));
        return new Ray(origin, Object.DirectionToWorld(new(sin, 0, cos)));
    }

    private void ApplySteer()
    {
        // X of the unit direction is the sine of the bearing: on level ground a waypoint 30
        // degrees to the right gives 0.5, or half of maxSteerAngle.
        if (!avoiding) targetSteerAngle = maxSteerAngle * Object.DirectionToLocal(Target - Object.Position).Unit().X;
    }

    private void Drive()
    {
        // Kilometres per hour from revolutions per minute: a radius of 0.3 m at 500 turns gives
        // about 56.5. maxSpeed is compared in the same unit.
        currentSpeed = MathF.Tau * wheelFL.Radius * wheelFL.Rpm * 60 / 1000;
        wheelFL.MotorTorque = wheelFR.MotorTorque = currentSpeed < maxSpeed && !isBraking ? maxMotorTorque : 0;
    }

    // A waypoint also counts once the car is past it: one missed by over a metre would otherwise be circled for ever.
    private void CheckWaypointDistance()
    {
        var beyond = Object.Position - Target;
        var distance = beyond.Length();
        // The dot product is positive once the car is beyond the target along the leg.
        // PassingReach keeps a car that is far away from ticking off waypoints it never came near.
        if (distance < Reached || (distance < PassingReach && Vector3.Dot(beyond, Leg) > 0)) currectNode = (currectNode + 1) % nodes.Count;
    }

    private void Braking() => wheelRL.BrakeTorque = wheelRR.BrakeTorque = isBraking ? maxBrakeTorque : 0;

    private void LerpToSteerAngle()
    {
        // Clamped so that a high turnSpeed reaches the target in one step and does not overshoot
        // it.
        var blend = Maths.Clamp01(turnSpeed * Clock.Step);
        wheelFL.SteerAngle = float.Lerp(wheelFL.SteerAngle, targetSteerAngle, blend);
        wheelFR.SteerAngle = float.Lerp(wheelFR.SteerAngle, targetSteerAngle, blend);
    }

    private void resetCar()
    {
        var angles = Object.Angles;
        // Roll runs from 0 to 360, so the values between 60 and 300 mean tipped by more than 60
        // degrees to either side.
        if (angles.Z is <= 60 or >= 300) return;
        resetTime += Clock.Step;
        if (resetTime <= SecondsOnSide) return;
        // Keeps the heading alone, which drops roll and pitch, and lifts the car by 3 to drop it
        // back on its wheels.
        chassis.Body.Teleport(Object.Position + Vector3.UnitY * 3, Turn.Yaw(angles.Y));
        resetTime = 0;
    }
}
