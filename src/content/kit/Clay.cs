using System.Runtime.CompilerServices;

namespace Quenmar.Content.Kit;

/// <summary>
/// Balls and limbs that melt into one skin, with hollows pressed into it: skulls, hands, beasts, sacks.
/// <code>
/// new Clay(blend: .02f).Ball(new(0, 0, 0), .06f).Carve(new(.025f, 0, -.055f), .018f, mirrored: true).ToShape()
/// </code>
/// </summary>
/// <param name="blend">The width of the fillet where two lumps meet.</param>
public sealed class Clay(float blend)
{
    readonly List<Lump> lumps = [];

    /// <summary>Adds a ball; when <paramref name="mirrored"/>, also its twin across x = 0.</summary>
    public Clay Ball(Vector3 centre, float radius, bool mirrored = false) =>
        Add(new(centre, centre, radius, radius, Hollow: false), mirrored);

    /// <summary>Adds a round-ended limb whose radius runs from one end's to the other's.</summary>
    public Clay Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, bool mirrored = false) =>
        Add(new(from, to, radius, endRadius ?? radius, Hollow: false), mirrored);

    /// <summary>Presses a round hollow into what is there so far.</summary>
    public Clay Carve(Vector3 centre, float radius, bool mirrored = false) =>
        Add(new(centre, centre, radius, radius, Hollow: true), mirrored);

    /// <summary>Presses a groove into what is there so far.</summary>
    public Clay Groove(Vector3 from, Vector3 to, float radius, bool mirrored = false) =>
        Add(new(from, to, radius, radius, Hollow: true), mirrored);

    /// <summary>
    /// The skin, sampled in <paramref name="detail"/> cells along its longest side. A ball comes to about
    /// 8 x detail x detail triangles, and anything thinner than a cell is lost.
    /// </summary>
    public Shape ToShape(int detail = 14)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var lump in lumps.Where(lump => !lump.Hollow))
        {
            var reach = new Vector3(MathF.Max(lump.Radius, lump.EndRadius) + blend / 2);
            min = Vector3.Min(min, Vector3.Min(lump.From, lump.To) - reach);
            max = Vector3.Max(max, Vector3.Max(lump.From, lump.To) + reach);
        }

        return Skin(Distance, min, max, detail);
    }

    /// <summary>The surface, within a box, of any solid given as a signed distance (negative inside).</summary>
    public static Shape Skin(Func<Vector3, float> distance, Vector3 min, Vector3 max, int detail) =>
        new Shape(new SurfaceNet(distance, min, max, detail).ToPatch()).BoxMapped();

    Clay Add(Lump lump, bool mirrored)
    {
        var flip = new Vector3(-1, 1, 1);
        lumps.Add(lump);
        if (mirrored)
            lumps.Add(lump with { From = lump.From * flip, To = lump.To * flip });
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Distance(Vector3 point)
    {
        var distance = 1000f;
        foreach (var lump in lumps)
        {
            var run = lump.To - lump.From;
            var t = Math.Clamp(Vector3.Dot(point - lump.From, run) / (run.LengthSquared() + 1e-12f), 0, 1);
            var own = Vector3.Distance(point, lump.From + run * t) - float.Lerp(lump.Radius, lump.EndRadius, t);
            distance = lump.Hollow ? -Melt(-distance, own, blend / 2) : Melt(distance, own, blend);
        }

        return distance;
    }

    static float Melt(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * width + 1e-9f);
    }

    readonly record struct Lump(Vector3 From, Vector3 To, float Radius, float EndRadius, bool Hollow);
}
