/*
 * Boils the contacts of a solve down to at most one impact a body. Gather must run after the
 * solve, while the entry velocities kept by Body.BeforeSolve still belong to that step. Report
 * then tells the listeners from the list, which stands until the next Gather.
 */
using Jitter2.Dynamics;

namespace Quennoby.Engine;

/// <summary>Finds each body's hardest knock among the contacts that the solver has just pushed on.</summary>
internal sealed class Impacts
{
    // Above what gravity adds in a step, so that resting and sliding are no impacts.
    private const float SoftestKnock = 0.5f;

    private readonly List<(Body Body, Impact Impact)> found = [];

    public void Gather(List<Body> bodies)
    {
        found.Clear();
        foreach (var body in bodies)
        {
            // Starts at the threshold with no collider, so a null Other afterwards means that
            // nothing was faster.
            var hardest = default(Impact) with { Speed = SoftestKnock };
            foreach (var arbiter in body.Rigid.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                // Bits 4 to 7 pick the contacts: a mask of 0x50 gives 5, so Contact0 and Contact2
                // are weighed.
                var used = data.UsageMask >> 4;
                if ((used & 1) != 0) Weigh(body, arbiter, data.Contact0, ref hardest);
                if ((used & 2) != 0) Weigh(body, arbiter, data.Contact1, ref hardest);
                if ((used & 4) != 0) Weigh(body, arbiter, data.Contact2, ref hardest);
                if ((used & 8) != 0) Weigh(body, arbiter, data.Contact3, ref hardest);
            }
            if (hardest.Other is not null) found.Add((body, hardest));
        }
    }

    public void Report()
    {
        foreach (var (body, impact) in found)
        {
            for (var i = 0; i < body.Object.Components.Length; i++)
            {
                var component = body.Object.Components[i];
                if (component is not IImpactListener || !component.IsRunning) continue;
                component.Guard(static (listener, impact) => ((IImpactListener)listener).OnImpact(impact), impact);
            }
        }
    }

    /// <summary>
    /// Swaps offsets and flips the normal as needed, so that it points toward this body. Speeds
    /// come from before the solve, which has already changed the velocities. Falling at 6 onto
    /// still scenery with an upward normal gives 6.
    /// </summary>
    private static void Weigh(Body body, Arbiter arbiter, in ContactData.Contact contact, ref Impact hardest)
    {
        if (contact.Impulse <= 0) return;
        var (other, offset, otherOffset, normal) = arbiter.Body2 == body.Rigid
            ? (arbiter.Body1, contact.RelativePosition2, contact.RelativePosition1, contact.Normal)
            : (arbiter.Body2, contact.RelativePosition1, contact.RelativePosition2, -contact.Normal);
        var otherVelocity = (other.Tag as Body)?.EntryVelocity(otherOffset) ?? default;
        var speed = Vector3.Dot(otherVelocity - body.EntryVelocity(offset), normal);
        if (speed > hardest.Speed) hardest = new Impact(ColliderOf(other, arbiter), body.Rigid.Position + offset, normal, speed);
    }

    /// <summary>
    /// Scenery carries its collider as the tag; a body's is found by matching shape ids against
    /// either key, or else its first part is taken.
    /// </summary>
    private static Collider ColliderOf(RigidBody rigid, Arbiter arbiter)
    {
        if (rigid.Tag is not Body body) return (Collider)rigid.Tag!;
        var key = arbiter.Handle.Data.Key;
        foreach (var part in body.Parts)
        {
            if (part.Shape?.ShapeId is { } id && (id == key.Key1 || id == key.Key2)) return part.Collider;
        }
        return body.Parts[0].Collider;
    }
}
