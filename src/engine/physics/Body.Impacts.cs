using Jitter2.Dynamics;

namespace Quenmar.Engine.Physics;

// The solver's own event also fires for contacts that are only predicted, so a touch is read from the impulses instead.
public sealed partial class Body
{
    List<Collider> touching = [];
    List<Collider> touchedBefore = [];
    bool wasAwake;

    /// <summary>Whether the substep that has just run may have moved it.</summary>
    internal bool TookPart => wasAwake || rigid is { IsActive: true };

    /// <summary>Must run before any body reads its new velocity: an impact has the speeds from before it.</summary>
    internal void FindImpacts(List<(Body, Impact)> impacts)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var arbiter in rigid!.Contacts)
        {
            ref var contact = ref arbiter.Handle.Data;
            var other = Simulation.ColliderOf(arbiter.Body1 == rigid ? contact.Key.Key2 : contact.Key.Key1);
            var known = touchedBefore.Contains(other);
            if (touching.Contains(other) || !(known || Pushes(contact)))
                continue;
            touching.Add(other);
            if (!known)
                impacts.Add((this, new Impact(other, VelocityOf(other) - velocity)));
        }
    }

    static Vector3 VelocityOf(Collider collider) => collider.Body is { IsDynamic: true } body ? body.velocity : default;

    static bool Pushes(in ContactData contact) =>
        ((contact.UsageMask & ContactData.MaskContact0) != 0 && contact.Contact0.Impulse > 0)
        || ((contact.UsageMask & ContactData.MaskContact1) != 0 && contact.Contact1.Impulse > 0)
        || ((contact.UsageMask & ContactData.MaskContact2) != 0 && contact.Contact2.Impulse > 0)
        || ((contact.UsageMask & ContactData.MaskContact3) != 0 && contact.Contact3.Impulse > 0);
}
