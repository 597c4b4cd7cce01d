namespace Quennoby.Engine;

/// <param name="Normal">Points from the other collider toward the body that hears of the impact.</param>
/// <param name="Speed">How fast the two were closing along the normal, in metres a second.</param>
public readonly record struct Impact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

/// <summary>For a component on a <see cref="Body"/>'s object. It hears each step's hardest knock; a crash may last a few.</summary>
public interface IImpactListener
{
    void OnImpact(Impact impact);
}
