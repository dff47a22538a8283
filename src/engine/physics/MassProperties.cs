using Jitter2.LinearMath;

namespace Quenmar.Engine.Physics;

/// <summary>How a body's mass is spread over its parts. Reach is the distance to its farthest point.</summary>
readonly record struct MassProperties(Vector3 Center, JSymmetricMatrix Inertia, float Reach)
{
    // A blade has next to no inertia about its length: a knock would spin it like a drill, through the floor.
    const float LeastInertiaShare = 0.1f;

    public static MassProperties Of(List<Placement> parts, float mass)
    {
        if (parts.Count == 0)
            return new MassProperties(Vector3.Zero, JSymmetricMatrix.Identity * mass, 0);

        var (volume, center) = (0f, Vector3.Zero);
        foreach (var part in parts)
        {
            volume += part.Local.Volume;
            center += part.Local.Center * part.Local.Volume;
        }
        center /= volume;

        var (moments, products, reach) = (Vector3.Zero, Vector3.Zero, 0f);
        foreach (var part in parts)
        {
            var shape = part.Local.Moved(-center);
            var share = mass * shape.Volume / volume;
            moments += share * (Moments(shape.Center) + (Moments(shape.U) + Moments(shape.V) + Moments(shape.W)) / 3);
            moments += new Vector3(share * 0.4f * shape.Radius * shape.Radius);
            products -= share
                * (Products(shape.Center) + (Products(shape.U) + Products(shape.V) + Products(shape.W)) / 3);
            reach = MathF.Max(reach, (Vector3.Abs(shape.Bounds.Center) + shape.Bounds.Size / 2).Length());
        }

        // Added to all three axes, it lifts the weakest whichever way the blade lies in the body.
        moments += new Vector3(LeastInertiaShare * (moments.X + moments.Y + moments.Z) / 2);
        var inertia = new JSymmetricMatrix
        {
            M11 = moments.X,
            M22 = moments.Y,
            M33 = moments.Z,
            M12 = products.X,
            M13 = products.Y,
            M23 = products.Z,
        };
        return new MassProperties(center, inertia, reach);
    }

    static Vector3 Moments(Vector3 arm) => new Vector3(arm.LengthSquared()) - arm * arm;

    static Vector3 Products(Vector3 arm) => new(arm.X * arm.Y, arm.X * arm.Z, arm.Y * arm.Z);
}
