using System.Runtime.CompilerServices;

namespace Quenmar.Content.Kit;

// Ready-made solids. All are centred on the origin with y as their axis, unless they say that they stand on it.
public sealed partial class Shape
{
    /// <summary>
    /// A box with softly bevelled edges (44 triangles; 12 with a bevel of 0). Grain runs along its longest side.
    /// </summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var cut = MathF.Min(bevel ?? MathF.Min(thinnest * .3f, .012f), thinnest * .98f);
        var corners = Array.ConvertAll(BevelledCube.Corners, corner => corner with
        {
            Position = Vector3.CopySign(half - new Vector3(cut), corner.Position) + corner.Normal * cut,
        });
        var triangles = cut > 0 ? BevelledCube.Triangles : BevelledCube.Triangles[..BevelledCube.FaceIndices];
        return new Shape(new Patch(corners, triangles)).BoxMapped();
    }

    /// <summary>A bevelled box given by two opposite corners.</summary>
    [OverloadResolutionPriority(1)]
    public static Shape Box(Vector3 from, Vector3 to, float? bevel = null)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel).Move((from + to) / 2);
    }

    /// <summary>A ball; scale it for an egg or a lens.</summary>
    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outline.Arc(radius, -90, 90, Math.Max(2, sides * 2 / 3)), sides, crease: 180);

    /// <summary>Half a ball standing on the origin. With 6 sides it is a cheap rivet or stud.</summary>
    public static Shape Dome(float radius, int sides = 12) =>
        Lathe(Outline.Arc(radius, 0, 90, Math.Max(2, sides / 3)), sides, crease: 70);

    /// <summary>A cylinder with bevelled rims; with few sides, a prism.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float? bevel = null)
    {
        var (cut, top) = (bevel ?? MathF.Min(MathF.Min(radius, height / 2) * .25f, .01f), height / 2);
        return Lathe([(radius - cut, -top), (radius, cut - top), (radius, top - cut), (radius - cut, top)], sides);
    }

    /// <summary>A cone standing on the origin; with a top radius, cut short.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe([(radius, 0), (topRadius, height)], sides);

    /// <summary>A cylinder with round ends, <paramref name="height"/> long in all.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10) => Lathe(
        Outline.Arc(radius, -90, 0, 3).Move(0, radius - height / 2)
        + Outline.Arc(radius, 0, 90, 3).Move(0, height / 2 - radius),
        sides);

    /// <summary>A ring lying flat, made of wire of radius <paramref name="wire"/>.</summary>
    public static Shape Torus(float radius, float wire, int sides = 16, int wireSides = 6) =>
        Hoop(Outline.Circle(wire, wireSides).Move(radius, 0), sides, crease: 100);

    /// <summary>A flat strap bent into a ring of this inner radius: a barrel hoop, a ferrule, a collar.</summary>
    public static Shape Band(float radius, float height, float thickness, int sides = 16)
    {
        var (outer, top, cut) = (radius + thickness, height / 2, MathF.Min(thickness, height / 3));
        return Hoop([(radius, -top), (outer, cut - top), (outer, top - cut), (radius, top)], sides);
    }

    /// <summary>A lumpy ball: a stone, a coal, a potato. Add <see cref="Faceted"/> for a chipped look.</summary>
    public static Shape Blob(float radius, int seed = 0, float lumpiness = .25f, int sides = 10) =>
        Sphere(radius, sides).Roughen(radius * lumpiness, radius * .9f, seed).Smooth(180);

    /// <summary>A cut jewel with its girdle at the origin and its flat table up.</summary>
    public static Shape Gem(float radius, int sides = 8) =>
        Lathe(Outline.Of((0, -.8f), (1, -.06f), (1, .06f), (.58f, .42f)).Scale(radius), sides).Faceted();

    /// <summary>A pointed crystal standing on the origin.</summary>
    public static Shape Crystal(float radius, float height, int sides = 6) =>
        Lathe([(radius * .7f, 0), (radius, height * .72f), (0, height)], sides).Faceted();

    /// <summary>A round rod between two points; with an end radius of 0, a spike.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius).Aim(to - from).Move(from);

    /// <summary>A bevelled bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth, float? bevel = null) =>
        Box(width, Vector3.Distance(from, to), depth, bevel).Aim(to - from).Move((from + to) / 2);

    /// <summary>Interlocking links, each <paramref name="link"/> long and 48 triangles, along a path.</summary>
    public static Shape Chain(Vector3[] path, float link)
    {
        var oval = Outline.Of((0, -.5f), (.24f, -.28f), (.24f, .28f), (0, .5f)).Mirrored().Scale(link * .9f);
        var ring = Tube(oval.AtZ(), link * .1f, sides: 4, closed: true).Smooth(180);
        var count = Math.Max(1, (int)MathF.Round(Spline.Length(path) / (link * .7f)));
        return Many(count, i =>
        {
            var (point, direction) = Spline.At(path, (i + .5f) / count);
            return ring.Turn(0, 20 + i % 2 * 90, 0).Aim(direction).Move(point);
        });
    }

    /// <summary>One flat, one-sided rectangle facing -z, with a whole texture across it: a picture or a glow.</summary>
    public static Shape Card(float width, float height) =>
        Sheet(1, 1, (u, v) => new((u - .5f) * width, (v - .5f) * height, 0))
            .Mapped(point => new(point.X / width + .5f, point.Y / height + .5f));
}
