namespace Quennoby.Engine;

/// <summary>
/// For a component on a trigger's object, or on the object of a collider that meets a trigger. Each pair of colliders is reported
/// once a step. A pair that ends because one of them is hidden, disabled or removed reports no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
