using Quennoby.Game.Common;

namespace Quennoby.Game.Shell;

/// <summary>Lets the body that it is on, or under, fall when the player enters its trigger.</summary>
public sealed class FallObject : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == CarTags.Player && Object.FindAbove<Body>() is { } body) (body.UsesGravity, body.Kinematic) = (true, false);
    }
}
