using Jitter2;
using Jitter2.Dynamics;

namespace Quennoby.Engine;

/// <summary>
/// Warns the solver of what a fast body would plunge into within the step, so that it stops at the surface. The solver's own
/// look-ahead also follows turning, which costs it a millisecond a step whenever a car scrapes along a wall.
/// </summary>
internal sealed class FastContacts
{
    // An overlap this shallow is pushed out again by the ordinary contacts.
    private const float HarmlessDepth = 0.015f;

    // Only what lies in the way of a body's core counts. Its flanks must not catch on the seams of a wall that it slides along.
    private const float CoreShare = 0.8f;

    // The stop lies a little inside, where the ordinary contacts find it and take over.
    private const float Bite = 0.005f;

    // Keeps these contacts apart from the solver's own between the same two shapes.
    private const ulong FirstId = 1UL << 61;

    private readonly List<Placement> obstacles = [];

    public void Register(World solver, List<Body> bodies, PlacementTree scenery, float seconds)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var travel = body.Velocity * seconds;
            obstacles.Clear();
            if (!body.Kinematic && travel.Length() > HarmlessDepth) scenery.Within(body.Surroundings.Swept(travel), obstacles);
            for (var j = 0; j < i; j++)
            {
                var other = bodies[j];
                var closing = travel - other.Velocity * seconds;
                if ((body.Kinematic && other.Kinematic) || closing.LengthSquared() < HarmlessDepth * HarmlessDepth) continue;
                if (body.Surroundings.Swept(closing).Touches(other.Surroundings)) other.ListParts(obstacles);
            }
            if (obstacles.Count == 0) continue;

            foreach (var part in body.Parts)
            {
                if (part.Shape is null) continue;
                part.Follow();
                foreach (var obstacle in obstacles) Meet(solver, part, obstacle, travel - (obstacle.Body?.Velocity ?? default) * seconds);
            }
        }
    }

    private static void Meet(World solver, Placement part, Placement obstacle, Vector3 travel)
    {
        if (obstacle.Shape is null || !part.Bounds.Swept(travel).Touches(obstacle.Bounds)) return;
        if (!part.Solid.Sweep(travel, obstacle.Solid, out var fraction, out var point, out var normal)) return;
        if (-Vector3.Dot(travel, normal) * (1 - fraction) < HarmlessDepth) return;

        var coreTravel = travel + travel.Unit() * (part.Bounds.Size.Length() * (1 - CoreShare));
        if (!part.Solid.Shrunk(CoreShare).Sweep(coreTravel, obstacle.Solid, out _, out _, out _)) return;

        // With one point to push on, a body that was free to turn would pivot round it and carry on.
        solver.RegisterContact(
            FirstId + obstacle.Shape.ShapeId, part.Shape!.ShapeId, obstacle.Shape.RigidBody, part.Body!.Rigid,
            point - normal * Bite, point - travel * fraction, normal, ContactData.SolveMode.Angular);
    }
}
