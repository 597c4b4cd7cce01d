namespace Quennoby.Game.Levels;

/// <summary>A trigger across the track, which knows cars by their tags.</summary>
public abstract class Gate : Component, ITriggerListener
{
    /// <summary>Narrows down whom the gate notices: the same stretch of road is driven at the start and on every lap.</summary>
    public Func<Collider, bool>? Admits { get; init; }

    public Collider Collider => Object.Get<Collider>();

    public void OnTriggerEnter(Collider other)
    {
        if (Collider.Enabled && other.Object.Tag is { } tag && Admits?.Invoke(other) != false) OnPass(tag, other.Object);
    }

    protected abstract void OnPass(string tag, SceneObject passer);
}

/// <summary>A gate for one tag alone.</summary>
public abstract class TagGate(string listensFor) : Gate
{
    protected sealed override void OnPass(string tag, SceneObject passer)
    {
        if (tag == listensFor) OnPass(passer);
    }

    protected abstract void OnPass(SceneObject passer);
}
