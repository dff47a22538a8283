using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quenmar.Engine.Physics;

/// <summary>Distances, casts and overlaps between convex shapes in world space.</summary>
static class Geometry
{
    const float Touching = 1e-4f;
    const int SweepIterations = 24;

    /// <summary>The gap between two shapes, negative if they overlap. The normal leaves the obstacle.</summary>
    public static float Gap(in Convex shape, in Convex obstacle, out Vector3 normal)
    {
        // Measuring between the cores is exact in a few iterations, where round surfaces only converge.
        var origin = shape.Center;
        if (NarrowPhase.Distance(
            new Core(shape, origin), new Core(obstacle, origin), JQuaternion.Identity, JVector.Zero,
            out _, out _, out var inward, out var distance))
        {
            normal = -inward;
            return distance - shape.Radius - obstacle.Radius;
        }

        var overlap = NarrowPhase.MprEpa(
            new Padded(shape, origin), new Padded(obstacle, origin), JQuaternion.Identity, JVector.Zero,
            out _, out _, out inward, out var depth, epaThreshold: 0);
        normal = -inward;
        return overlap ? -depth : 0;
    }

    public static bool Overlap(in Convex a, in Convex b) => !a.IsVoid && !b.IsVoid
        && NarrowPhase.Overlap(new Padded(a, a.Center), new Padded(b, a.Center), JQuaternion.Identity, JVector.Zero);

    public static Vector3 ClosestPoint(in Convex shape, Vector3 point)
    {
        var apart = NarrowPhase.Distance(
            new Core(default, default), new Core(shape, point), JQuaternion.Identity, JVector.Zero,
            out _, out _, out var toShape, out var distance);
        return apart && distance > shape.Radius ? point + (Vector3)toShape * (distance - shape.Radius) : point;
    }

    /// <summary>
    /// Moves a shape along a unit direction until it touches the obstacle. One that touches at the start is stopped
    /// only if it heads inwards.
    /// </summary>
    public static bool Sweep(
        in Convex shape, Vector3 direction, float limit, in Convex obstacle, out float distance, out Vector3 normal)
    {
        const float Parallel = 1e-3f;
        distance = 0;
        for (var i = 1; ; i++)
        {
            var gap = Gap(shape.Moved(direction * distance), obstacle, out normal);
            var closing = -Vector3.Dot(normal, direction);
            if (!(closing > Parallel))
                return false;
            if (gap < Touching || i == SweepIterations)
                return true;
            // The obstacle lies wholly behind the plane through its nearest point, so this much travel is safe.
            distance += gap / closing;
            if (distance > limit)
                return false;
        }
    }

    /// <summary>Casts a sphere, or a ray when its radius is 0. One that starts inside misses.</summary>
    public static bool Cast(
        in Ray ray, float radius, float limit, in Convex obstacle, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (obstacle.IsVoid)
            return false;
        if (radius == 0 && obstacle.IsBox)
            return EnterBox(ray, limit, obstacle, out distance, out normal);

        var sphere = Convex.Sphere(ray.Origin, radius);
        return Gap(sphere, obstacle, out _) > 0
            && Sweep(sphere, ray.Direction, limit, obstacle, out distance, out normal);
    }

    static bool EnterBox(in Ray ray, float limit, in Convex box, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.NegativeInfinity, default);
        var leave = limit;
        ReadOnlySpan<Vector3> axes = [box.U, box.V, box.W];
        for (var i = 0; i < 3; i++)
        {
            var face = Vector3.Cross(axes[(i + 1) % 3], axes[(i + 2) % 3]);
            var half = MathF.Abs(Vector3.Dot(face, axes[i]));
            var offset = Vector3.Dot(face, ray.Origin - box.Center);
            var speed = Vector3.Dot(face, ray.Direction);
            if (speed == 0)
            {
                if (MathF.Abs(offset) > half)
                    return false;
                continue;
            }

            var near = (-MathF.CopySign(half, speed) - offset) / speed;
            leave = MathF.Min(leave, (MathF.CopySign(half, speed) - offset) / speed);
            if (near > enter)
                (enter, normal) = (near, Vector3.Normalize(face) * -MathF.Sign(speed));
        }
        return enter >= 0 && enter <= leave;
    }

    /// <summary>A shape without its padding, seen from a nearby origin, where floats are finest.</summary>
    readonly struct Core(in Convex shape, Vector3 origin) : ISupportMappable
    {
        readonly Convex shape = shape.Moved(-origin);

        public void SupportMap(in JVector direction, out JVector result) => result = shape.CoreSupport(direction);

        public void GetCenter(out JVector point) => point = shape.Center;
    }

    /// <summary>A whole shape, seen from a nearby origin.</summary>
    readonly struct Padded(in Convex shape, Vector3 origin) : ISupportMappable
    {
        readonly Convex shape = shape.Moved(-origin);

        public void SupportMap(in JVector direction, out JVector result) => result = shape.Support(direction);

        public void GetCenter(out JVector point) => point = shape.Center;
    }
}
