namespace Quenmar.Content.Kit;

/// <summary>
/// A piece of geometry as a value: every operation returns a new shape, so recipes chain and shapes can be reused.
/// </summary>
/// <remarks>
/// Units are metres and degrees; x is right, y up, z forward. Make solids with the static methods, join them with
/// <c>+</c>, give them materials with <see cref="In"/> and hang the result on a node with <see cref="Parts.Part"/>.
/// Normals and texture coordinates look after themselves, and closed solids always face outward.
/// <code>
/// var blade = Shape.Blade([(0, .045f), (.62f, .038f), (.78f, 0)], .014f, fuller: .3f).In(Palette.Steel);
/// var quillon = Shape.Tube(Spline.Through([(0, 0, 0), (.08f, 0, 0), (.13f, .04f, 0)]), [.016f, .011f, .004f]);
/// var grip = Shape.Lathe([(.014f, -.18f), (.018f, -.09f), (.015f, 0)]).In(Palette.Leather);
/// var jewel = Shape.Gem(.02f).Turn(-90, 0, 0).Move(0, 0, -.016f).MirrorZ().In(Palette.Gem(new(.8f, .1f, .1f)));
/// node.Part("Sword", (blade + quillon.MirrorX().In(Palette.Brass) + grip + jewel).Occluded());
/// </code>
/// The vocabulary, by file: Solids (box, sphere, cone, gem, chain...), Sweeps (lathe, tube, loft, sheet), Plates
/// (extrusion, blade, pillow), Placing (move, turn, mirror, repeat, scatter), Deforming (bend, taper, twist, roughen)
/// and Surfacing (material, paint, normals, occlusion). See also <see cref="Outline"/>, <see cref="Spline"/>,
/// <see cref="Clay"/> and <see cref="Palette"/>.
/// </remarks>
public sealed partial class Shape
{
    internal Shape(params Patch[] patches) => Patches = patches;

    /// <summary>Nothing at all: the start of a sum.</summary>
    public static Shape Empty { get; } = new();

    internal Patch[] Patches { get; }

    public int TriangleCount => Patches.Sum(patch => patch.Triangles.Length / 3);

    public Box Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var patch in Patches)
            {
                foreach (ref readonly var corner in patch.Corners.AsSpan())
                    (min, max) = (Vector3.MinNative(min, corner.Position), Vector3.MaxNative(max, corner.Position));
            }

            return min.X > max.X ? default : new((min + max) / 2, max - min);
        }
    }

    /// <summary>Both shapes as one; each keeps its materials. Costs next to nothing.</summary>
    public static Shape operator +(Shape a, Shape b) => new([.. a.Patches, .. b.Patches]);

    /// <summary>All the shapes as one.</summary>
    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Patches)]);

    /// <summary>The shapes made for 0, 1, ... <paramref name="count"/> - 1, as one.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    Shape EachPatch(Func<Patch, Patch> change) => new(Array.ConvertAll(Patches, patch => change(patch)));

    Shape EachCorner(CornerChange change) => EachPatch(patch => patch.With(change));
}
