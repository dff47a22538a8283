namespace Quenmar.Content.Kit;

// Shapes skinned over a run of sections. Faces that meet at less than `crease` degrees are shaded as one surface.
public sealed partial class Shape
{
    const float UsualCrease = 50;

    /// <summary>
    /// A profile of (radius, height) points spun round the y axis. Ends that are off the axis are closed flat;
    /// for a cup, go up the outside and down the inside.
    /// </summary>
    public static Shape Lathe(Outline profile, int sides = 12, float crease = UsualCrease)
    {
        var circle = Outline.Circle(1, sides);
        var rings = profile.Points.Select(point => circle.Scale(MathF.Round(point.X, 6)).AtY(point.Y));
        return Loft([.. rings], crease);
    }

    /// <summary>
    /// A closed section of (radius, height) points spun round the y axis: a rim, a crown, a wheel. Less than a full
    /// turn starts at +x and runs toward +z.
    /// </summary>
    public static Shape Hoop(Outline section, int sides = 16, float degrees = 360, float crease = UsualCrease)
    {
        var loop = section.Loop();
        var rings = Enumerable.Range(0, sides + 1).Select(i => Directions.Heading(degrees * i / sides % 360))
            .Select(heading => Array.ConvertAll(loop, p => new Vector3(p.X * heading.X, p.Y, p.X * heading.Y)));
        return Loft([.. rings], crease, capped: degrees < 360);
    }

    /// <summary>A round tube along a path (see <see cref="Spline"/>): wire, rope, a handle.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 8, bool closed = false) =>
        Sweep(path, Outline.Circle(radius, sides), crease: RoundCrease(sides), closed: closed);

    /// <summary>A tube whose radius passes evenly through <paramref name="radii"/>: a horn, a root, a tail.</summary>
    public static Shape Tube(Vector3[] path, float[] radii, int sides = 8) => Tube(path, t =>
    {
        var at = t * (radii.Length - 1);
        return float.Lerp(radii[(int)at], radii[Math.Min((int)at + 1, radii.Length - 1)], at % 1);
    }, sides);

    /// <summary>A tube whose radius is a function of the share of its length, 0 to 1.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radius, int sides = 8) =>
        Sweep(path, Outline.Circle(1, sides), radius, crease: RoundCrease(sides));

    /// <summary>
    /// Any section carried along a path, scaled by a function of the share of its length and twisted by so many
    /// degrees in all. For a path in the xy plane the section's x lies in that plane and its y along z.
    /// </summary>
    public static Shape Sweep(
        Vector3[] path,
        Outline section,
        Func<float, float>? scale = null,
        float twist = 0,
        float crease = UsualCrease,
        bool closed = false)
    {
        var loop = new Outline(section.Loop());
        var rings = new List<Vector3[]>();
        var (length, travelled) = (Spline.Length(path), 0f);
        var up = MathF.Abs(Heading(0).Z) < .9f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            travelled += i > 0 ? Vector3.Distance(path[i - 1], path[i]) : 0;
            var (t, centre) = (MathF.Min(travelled / length, 1), path[i]);
            var right = Vector3.Cross(Heading(i), up).Unit();
            up = Vector3.Cross(right, Heading(i));
            var size = scale?.Invoke(t) ?? 1;
            var points = twist == 0 ? loop.Points : loop.Turn(twist * t).Points;
            rings.Add(Array.ConvertAll(points, point => centre + (right * point.X + up * point.Y) * size));
        }

        return closed ? Loft([.. rings, rings[0]], crease, capped: false) : Loft(rings, crease);

        Vector3 Heading(int i) => (Step(i - 1) + Step(i)).Unit();

        Vector3 Step(int i) => closed || (i >= 0 && i < path.Length - 1)
            ? (path[(i + 1) % path.Length] - path[(i + path.Length) % path.Length]).Unit()
            : Vector3.Zero;
    }

    /// <summary>
    /// A solid skinned over rings of equally many points, such as <c>Outline.Circle(r).Scale(1, .4f).AtY(y)</c>:
    /// a fish, a hull, an anvil's waist.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, float crease = UsualCrease, bool capped = true)
    {
        var builder = new PatchBuilder();
        builder.Skin(rings, closed: true);
        if (capped)
        {
            builder.Cap(rings[0], reversed: false);
            builder.Cap(rings[^1], reversed: true);
        }

        return new Shape(builder.ToPatch().FacingOut()).Smooth(crease);
    }

    /// <summary>
    /// An open surface given as a function of u and v, each 0 to 1: a banner, a fin, a wing. With u to the right and
    /// v up it faces the viewer; add <see cref="TwoSided"/> when both sides show.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var builder = new PatchBuilder();
        var lines = Enumerable.Range(0, rows + 1).Select(row => Spline.Of(columns, u => point(u, (float)row / rows)));
        builder.Skin([.. lines], closed: false);
        return new Shape(builder.ToPatch()).Smooth(180);
    }

    static float RoundCrease(int sides) => sides > 4 ? 75 : UsualCrease;
}
