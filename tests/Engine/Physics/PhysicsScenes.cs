/*
 * Gives the physics tests their common props: a car-sized box with a body, a fixed slab, and a
 * listener that records trigger events and impacts to be checked afterwards.
 */
namespace Quennoby.Tests;

internal static class PhysicsScenes
{
    /// <summary>
    /// Expected numbers in the tests rest on these halves: 0.9 to the side, 0.6 up and 2.1 ahead.
    /// </summary>
    public static readonly Vector3 CarSize = new(1.8f, 1.2f, 4.2f);

    /// <summary>
    /// Without falls the box feels no gravity and keeps its height.
    /// </summary>
    public static Body AddBox(this Scene scene, Vector3 at, Vector3 velocity = default, bool falls = false)
    {
        var box = scene.Add("Box", at);
        box.Add(Collider.Box(CarSize));
        return box.Add(new Body { Mass = 1200, Velocity = velocity, UsesGravity = falls });
    }

    /// <summary>A slab of scenery, either as one box or as the triangles of one.</summary>
    public static Collider AddSlab(this Scene scene, Vector3 at, Vector3 size, bool asMesh = false) =>
        scene.Add("Slab", at).Add(asMesh ? Collider.Mesh(new MeshBuilder().Box(default, size).Build()) : Collider.Box(size));

    /// <summary>Writes down what it hears.</summary>
    public sealed class Witness : Component, ITriggerListener, IImpactListener
    {
        public List<string> Events { get; } = [];
        public List<Impact> Impacts { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Object.Name}");

        public void OnTriggerStay(Collider other)
        {
            // Stays in a row are written once, so the list does not depend on the number of steps.
            // An enter must have come first: on an empty list the index throws.
            if (Events[^1] != "stay") Events.Add("stay");
        }

        public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Object.Name}");

        public void OnImpact(Impact impact) => Impacts.Add(impact);
    }
}
