namespace Quenmar.Content.Kit;

// Deforming moves the vertices that a shape has. Give a plain box or blade more with Sliced or Divided first.
public sealed partial class Shape
{
    /// <summary>Every point moved by a function. Normals follow, and hard edges stay hard.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        const float Probe = .0005f;
        return EachCorner((ref corner) =>
        {
            var right = corner.Normal.AnyPerpendicular() * Probe;
            var up = Vector3.Cross(corner.Normal, right);
            var moved = move(corner.Position);
            var normal = Vector3.Cross(move(corner.Position + right) - moved, move(corner.Position + up) - moved);
            corner.Normal = normal == Vector3.Zero ? corner.Normal : normal.Unit();
            corner.Position = moved;
        });
    }

    /// <summary>
    /// The y axis curled toward +x (-x when negative), by so many degrees over the shape's height; y = 0 stays put.
    /// </summary>
    public Shape Bend(float degrees)
    {
        var radius = Bounds.Size.Y / float.DegreesToRadians(degrees);
        return degrees == 0 ? this : Warp(point =>
        {
            var (sin, cos) = MathF.SinCos(point.Y / radius);
            return new(radius - (radius - point.X) * cos, (radius - point.X) * sin, point.Z);
        });
    }

    /// <summary>Wrapped round the y axis: x runs round a circle of this radius, and -z becomes outward.</summary>
    public Shape Wrap(float radius) => Warp(point =>
    {
        var (sin, cos) = MathF.SinCos(point.X / radius);
        return new((radius - point.Z) * sin, point.Y, (point.Z - radius) * cos);
    });

    /// <summary>Width and depth scaled by <paramref name="top"/> at the top and not at all at the bottom.</summary>
    public Shape Taper(float top) => Taper(t => float.Lerp(1, top, t));

    /// <summary>Width and depth scaled by a function of the share of the height, 0 to 1: a waist, a belly.</summary>
    public Shape Taper(Func<float, float> scale)
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        return Warp(point =>
        {
            var factor = scale(Math.Clamp((point.Y - min.Y) / (max.Y - min.Y), 0, 1));
            return new(point.X * factor, point.Y, point.Z * factor);
        });
    }

    /// <summary>Wrung about the y axis by so many degrees over its height.</summary>
    public Shape Twist(float degrees)
    {
        var perMetre = degrees / Bounds.Size.Y;
        return Warp(point => Rotations.AngleAxis(point.Y * perMetre, Vector3.UnitY).Rotate(point));
    }

    /// <summary>Pushed about by up to <paramref name="amount"/>, in lumps about <paramref name="size"/> wide.</summary>
    public Shape Roughen(float amount, float size, int seed = 0) =>
        Warp(point => point + Lumps.Push(point, size, seed) * amount);

    /// <summary>Cut across y into so many equal slices, so that it can bend, twist or take a gradient.</summary>
    public Shape Sliced(int slices) => Sliced(slices, Vector3.UnitY);

    /// <summary>Cut into so many equal slices across one of the three axes.</summary>
    public Shape Sliced(int slices, Vector3 axis)
    {
        var (from, to) = (Vector3.Dot(Bounds.Min, axis), Vector3.Dot(Bounds.Max, axis));
        var levels = Enumerable.Range(1, slices - 1).Select(i => float.Lerp(from, to, (float)i / slices)).Order();
        return EachPatch(patch => Cutting.Slice(patch, axis, [.. levels], keepRest: true));
    }

    /// <summary>Without what lies beyond a plane, on the side its normal points to. The cut is left open.</summary>
    public Shape Clipped(Vector3 point, Vector3 normal) =>
        EachPatch(patch => Cutting.Slice(patch, normal, [Vector3.Dot(point, normal)], keepRest: false));

    /// <summary>Without the triangles that face a direction: the unseen back of a brick, the foot of a post.</summary>
    public Shape Without(Vector3 facing, float withinDegrees = 60) => EachPatch(patch =>
    {
        var limit = float.CosPi(withinDegrees / 180);
        var kept = new List<int>(patch.Triangles.Length);
        for (var at = 0; at < patch.Triangles.Length; at += 3)
        {
            if (Vector3.Dot(patch.Face(at).Unit(), facing) < limit)
                kept.AddRange(patch.Triangles.AsSpan(at, 3));
        }

        return (patch with { Triangles = [.. kept] }).Split(1, _ => 0, (corner, _) => corner);
    });

    /// <summary>Triangles halved until no edge is longer than <paramref name="longestEdge"/>. Mind the count.</summary>
    public Shape Divided(float longestEdge) => EachPatch(patch => Cutting.Divide(patch, longestEdge));

    /// <summary>Facing the other way: the inside of a pipe, a sky.</summary>
    public Shape InsideOut() =>
        EachPatch(patch => patch.Rewound().With((ref corner) => corner.Normal = -corner.Normal));

    /// <summary>An open surface that shows from both sides.</summary>
    public Shape TwoSided() => this + InsideOut();
}
