/*
 * Finds the nearest hit of a moving sphere or ray on one collider. The constructor reduces the
 * path to a middle and a half length, with which a cheap box test drops convex pieces out of reach
 * before Geometry.Cast measures the rest.
 */
namespace Quenmar.Engine.Physics;

/// <summary>A sphere sent along a ray; with a radius of 0, the ray itself.</summary>
readonly struct Cast
{
    /// <summary>
    /// Keeps the half path finite: an infinite limit times a zero direction component would give
    /// NaN.
    /// </summary>
    const float Farthest = 1e4f;

    readonly Ray ray;
    readonly float radius;
    readonly float limit;
    readonly Vector3 middle;
    readonly Vector3 halfPath;

    public Cast(Ray ray, float radius, float limit)
    {
        this.ray = ray;
        this.radius = radius;
        this.limit = MathF.Min(limit, Farthest);
        halfPath = ray.Direction * (this.limit / 2);
        middle = ray.Origin + halfPath;
    }

    /// <summary>False when a separating axis shows that the path stays clear of the box.</summary>
    public bool MayReach(in Box box)
    {
        var half = box.Size / 2 + new Vector3(radius + 1e-3f);
        var offset = middle - box.Center;
        var span = Vector3.Abs(halfPath);
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(offset), half + span))
            return false;
        // These axes, square to the path and a box edge, rule out a slanted path that passes a
        // corner although the extents overlap.
        var across = new Vector3(
            half.Y * span.Z + half.Z * span.Y, half.X * span.Z + half.Z * span.X, half.X * span.Y + half.Y * span.X);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Cross(offset, halfPath)), across);
    }

    /// <summary>
    /// Reads the pieces without rebuilding them, so the collider must have caught up with its node
    /// first.
    /// </summary>
    public bool Meets(Collider collider, out Hit hit)
    {
        hit = default;
        // Shrinks with each hit, so a farther piece cannot replace a nearer one.
        var nearest = limit;
        for (var i = 0; i < collider.Pieces.Length; i++)
        {
            if (MayReach(collider.PieceBounds[i])
                && Geometry.Cast(ray, radius, nearest, collider.Pieces[i], out var distance, out var normal))
            {
                nearest = distance;
                // The ray gives the sphere's centre; one radius back along the normal lies the
                // point touched.
                hit = new Hit(collider, ray.At(distance) - normal * radius, normal, distance);
            }
        }
        return hit.Collider is not null;
    }
}
