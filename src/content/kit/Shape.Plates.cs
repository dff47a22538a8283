namespace Quenmar.Content.Kit;

// Flat things, drawn in the xy plane and given thickness along z, half to each side.
public sealed partial class Shape
{
    const float GroundFacetCrease = 9;

    /// <summary>Any outline, concave too, as a plate with bevelled rims. Holes must lie wholly inside it.</summary>
    public static Shape Extrude(Outline outline, float thickness, float? bevel = null, params Outline[] holes)
    {
        var cut = bevel ?? MathF.Min(thickness * .22f, .01f);
        var (faces, rim) = Plate(outline, holes, thickness, cut, MathF.Min(cut, thickness / 2));
        return new Shape(Patch.Merge([faces, rim])).Smooth().BoxMapped();
    }

    /// <summary>
    /// Any outline ground to a bright cutting edge all round, the grind <paramref name="edge"/> wide: an axe head, a
    /// scimitar, a saw, a shard.
    /// </summary>
    public static Shape Sharpened(Outline outline, float thickness, float edge, params Outline[] holes)
    {
        var (faces, rim) = Plate(outline, holes, thickness, edge, thickness / 2);
        var grind = new Shape(rim).Smooth(GroundFacetCrease * 2);
        return (new Shape(faces).Smooth().Shade(.8f) + grind).BoxMapped();
    }

    /// <summary>Any outline puffed up like a cushion: a leaf, a heart, a fin, a biscuit.</summary>
    public static Shape Pillow(Outline outline, float thickness)
    {
        var loop = outline.Loop();
        var builder = new PatchBuilder();
        builder.Cap(new Outline(loop).AtZ(), reversed: false);
        var flat = new Shape(Cutting.Evened(builder.ToPatch()));
        var size = flat.Bounds.Size;
        var mesh = MathF.Max(MathF.Sqrt(size.X * size.Y) / 6, size.Length() / 20);
        var back = flat.Divided(mesh).EachPatch(Cutting.Evened);
        var deepest = back.Patches[0].Corners.Max(corner => DistanceTo(loop, corner.Position)) + 1e-5f;
        back = back.EachCorner((ref corner) =>
        {
            var fromCrest = 1 - DistanceTo(loop, corner.Position) / deepest;
            var swell = fromCrest > .995f ? 0 : MathF.Sqrt(1 - fromCrest * fromCrest);
            corner.Position += Vector3.UnitZ * (swell * thickness / 2);
        });
        return back.MirrorZ().Smooth(180).BoxMapped();
    }

    /// <summary>
    /// A double-edged blade along +y from (height, half width) stations, hilt first; end on width 0 for a point.
    /// <paramref name="edge"/> is the share of each half that is ground (1 gives a diamond section with a ridge), and
    /// <paramref name="fuller"/> the share taken by a dark groove down the middle. Curve it with <see cref="Bend"/>.
    /// </summary>
    public static Shape Blade(Outline stations, float thickness, float edge = .4f, float fuller = 0) =>
        Blade([.. stations.Points.Select(point => (point.X, -point.Y, point.Y))], thickness, edge, fuller);

    /// <summary>
    /// A blade from (height, left x, right x) stations, for waves, hooks and slanted points. With
    /// <paramref name="singleEdged"/> the left side is a blunt spine.
    /// </summary>
    public static Shape Blade(
        (float Y, float Left, float Right)[] stations,
        float thickness,
        float edge = .4f,
        float fuller = 0,
        bool singleEdged = false)
    {
        var flat = 1 - edge;
        var groove = MathF.Min(fuller, flat);

        // The front half of the section from left to right, with the shade of the facet that ends at each point.
        (float Across, float Depth, float Shade)[] section =
        [
            (-1, 0, 0), (singleEdged ? -1 : -flat, 1, 1), (-groove, 1, .8f), (0, groove > 0 ? .45f : 1, .55f),
            (groove, 1, .55f), (flat, 1, .8f), (1, 0, 1),
        ];
        var usualWidth = stations.Max(station => station.Right - station.Left) * .4f;
        var rows = Array.ConvertAll(stations, station =>
        {
            var depth = thickness / 2 * MathF.Min(1, (station.Right - station.Left) / usualWidth);
            return Array.ConvertAll(section, point => new Vector3(
                float.Lerp(station.Left, station.Right, point.Across / 2 + .5f), station.Y, -point.Depth * depth));
        });
        var front = Many(section.Length - 1, i => Facet([.. rows.Select(row => row[i..(i + 2)])])
            .Shade(section[i + 1].Shade));
        var ends = new PatchBuilder();
        ends.Cap(rows[0], reversed: false);
        ends.Cap(rows[^1], reversed: true);
        return (front + new Shape(ends.ToPatch()).Faceted()).MirrorZ().Mapped(point => new(point.Y, point.X));
    }

    static Shape Facet(Vector3[][] rows)
    {
        var builder = new PatchBuilder();
        builder.Skin(rows, closed: false);
        return new Shape(builder.ToPatch()).Smooth(GroundFacetCrease * 3);
    }

    static (Patch Faces, Patch Rim) Plate(Outline outline, Outline[] holes, float thickness, float inset, float slope)
    {
        Vector2[][] loops = [outline.Loop(), .. holes.Select(hole => Enumerable.Reverse(hole.Loop()).ToArray())];
        var insets = Array.ConvertAll(loops, loop => inset > 0 ? Outline.Inset(loop, loops, inset) : loop);
        var (faces, rim, half) = (new PatchBuilder(), new PatchBuilder(), thickness / 2);
        foreach (var (loop, inner) in loops.Zip(insets, (a, b) => (new Outline(a), new Outline(b))))
            rim.Skin([inner.AtZ(half), loop.AtZ(half - slope), loop.AtZ(slope - half), inner.AtZ(-half)], closed: true);
        var triangles = Triangulation.Of(insets[0], insets[1..]);
        foreach (var z in (float[])[half, -half])
        {
            var first = faces.Count;
            foreach (var point in insets.SelectMany(loop => loop))
                faces.Add(new(new(point, z)));
            faces.Fill(first, triangles, reversed: z < 0);
        }

        return (faces.ToPatch(), rim.ToPatch());
    }

    static float DistanceTo(Vector2[] loop, Vector3 position)
    {
        var (point, nearest) = (new Vector2(position.X, position.Y), float.MaxValue);
        for (var i = 0; i < loop.Length; i++)
        {
            var (from, run) = (loop[i], loop[(i + 1) % loop.Length] - loop[i]);
            var share = Math.Clamp(Vector2.Dot(point - from, run) / run.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + run * share));
        }

        return nearest;
    }
}
