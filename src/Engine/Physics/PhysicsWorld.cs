namespace Quennoby.Engine;

/// <summary>A scene's bodies, colliders and triggers.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public void Dispose() { }

    internal void BeginStep() { }

    internal void Step(float seconds) { }

    internal void Interpolate(float blend) { }
}
