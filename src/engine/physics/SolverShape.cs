using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quenmar.Engine.Physics;

/// <summary>One convex piece of a collider, in the solver's units and in the frame of the body that holds it.</summary>
sealed class SolverShape(Collider collider) : RigidBodyShape
{
    Convex shape;

    public Collider Collider => collider;

    public void Fit(in Convex metres) => shape = metres.Scaled(Simulation.UnitsPerMetre);

    public override void SupportMap(in JVector direction, out JVector result) => result = shape.Support(direction);

    public override void GetCenter(out JVector point) => point = shape.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = shape.Rotated(orientation).Moved(position).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
