namespace Quenmar.Engine.Physics;

// The solver's own event also fires for contacts that are only predicted, so a contact counts as a
// touch only from the step in which it changes the body's course.
public sealed partial class Body
{
    const float LeastJolt = 0.05f;

    List<Collider> touching = [];
    List<Collider> touchedBefore = [];
    bool wasAwake;

    /// <summary>Whether the substep that has just run may have moved it.</summary>
    internal bool TookPart => wasAwake || rigid is { IsActive: true };

    /// <summary>Must run before any body reads its new velocity: an impact has the speeds from before it.</summary>
    internal void FindImpacts(List<(Body, Impact)> impacts, float seconds)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        var jolted = WasJolted(seconds);
        foreach (var arbiter in rigid!.Contacts)
        {
            ref var contact = ref arbiter.Handle.Data;
            var other = Simulation.ColliderOf(arbiter.Body1 == rigid ? contact.Key.Key2 : contact.Key.Key1);
            var known = touchedBefore.Contains(other);
            if (touching.Contains(other) || !(known || jolted))
                continue;
            touching.Add(other);
            if (!known)
                impacts.Add((this, new Impact(other, VelocityOf(other) - velocity)));
        }
    }

    internal void Report(in Impact impact)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            try
            {
                if (Node.Components[i].IsLive)
                    Node.Components[i].OnCollision(impact);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static Vector3 VelocityOf(Collider collider) => collider.Body is { IsDynamic: true } body ? body.velocity : default;

    bool WasJolted(float seconds)
    {
        var unopposed = velocity + PhysicsWorld.Gravity * seconds;
        return Vector3.Distance(Simulation.FromSolver(rigid!.Velocity), unopposed) > LeastJolt;
    }
}
