/*
 * Builds shapes with the modelling kit and measures the resulting meshes. A table pairs each solid
 * with its volume worked out by geometry, and one theory turns every entry into a mesh, sums its
 * triangles and compares. The remaining tests cover darkening near a wall and the grouping of a
 * part's triangles by material.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Tests.Content.Kit;

public class ShapeTests
{
    /// <summary>
    /// A 3 by 2 block with a 1 by 1 notch has area 5, the volume expected of the plates 1 thick.
    /// Two square holes of .25 bring it to 4.5.
    /// </summary>
    static readonly Outline Comb = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];
    static readonly Outline Square = Outline.Rectangle(.5f, .5f);

    /// <summary>
    /// Make is a function, so a shape is built inside its own test case. The volumes follow from
    /// formulas: the torus gives 2π² · 2 · .5² = 9.87, the half hoop .25 · 2π = 1.57.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["plain box"] = (() => Shape.Box(1, 2, 3, bevel: 0), 6),
        ["mirrored box"] = (() => Shape.Box(1, 1, 1).Move(2, 0, 0).MirrorX(), 2),
        ["sphere"] = (() => Shape.Sphere(1, 48), 4.19f),
        ["lathe drawn downward"] = (() => Shape.Lathe([(1, 3), (1, 1)], 48), 6.28f),
        ["cone"] = (() => Shape.Cone(1, 3, 48), 3.14f),
        ["torus"] = (() => Shape.Torus(2, .5f, 48, 32), 9.87f),
        ["half hoop"] = (() => Shape.Hoop(Square.Move(2, 0), 24, degrees: 180), 1.57f),
        ["tube"] = (() => Shape.Tube(Spline.Helix(1, 2, 1, perTurn: 40), .1f, 32), .207f),
        ["closed tube"] = (() => Shape.Tube(Outline.Circle(2, 48).AtY(), .5f, 32, closed: true), 9.87f),
        ["concave plate"] = (() => Shape.Extrude(Comb, 1), 5),
        ["clockwise plate"] = (() => Shape.Extrude(Comb.Reversed(), 1), 5),
        ["holed plate"] = (() => Shape.Extrude(Comb, 1, 0, Square.Move(.5f, 1), Square.Move(2.5f, 1)), 4.5f),
        ["sharpened"] = (() => Shape.Sharpened(Outline.Rectangle(4, 4), 1, .2f), 14.45f),
        ["pillow"] = (() => Shape.Pillow(Outline.Circle(1, 40), 2), 4.1f),
        ["diamond blade"] = (() => Shape.Blade([(0, 1), (2, 1)], 1, edge: 1), 2),
        ["pointed blade"] = (() => Shape.Blade([(0, 1), (2, 1), (5, 0)], 1, edge: 1), 3.1f),
        ["bent bar"] = (() => Shape.Box(.2f, 4, .5f).Sliced(16).Bend(90), .4f),
        ["divided box"] = (() => Shape.Box(1, 1, 1, bevel: 0).Divided(.3f), 1),
        ["clay"] = (() => new Clay(.01f).Ball(default, 1).ToShape(24), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // Away from the origin, so that a missing face changes the volume.
        var mesh = Solids[name].Make().Move(3, 4, 5).ToMesh();
        var volume = 0f;
        foreach (var triangle in mesh.AllTriangles().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            // The sum is positive when the faces wind outward, so an inside-out solid fails the
            // ratio below.
            volume += Vector3.Dot(a, face) / 6;
            var normal = triangle.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i]);
            // The summed corner normals may not point against the winding; the small margin admits
            // triangles with next to no area.
            Assert.True(Vector3.Dot(face, normal) > -1e-6f);
        }

        // Round solids are made of flat facets and miss the exact volume slightly, hence 4 percent
        // either way.
        Assert.InRange(volume / Solids[name].Volume, .96f, 1.04f);
    }

    [Fact]
    public void OcclusionDarkensACornerAndLeavesOpenGroundAlone()
    {
        // The sheet starts at the foot of the wall, x = 0, and ends at x = 2, far beyond the reach
        // of .3, so its last colour must be exactly 1.
        var ground = Shape.Sheet(20, 1, (u, v) => new(u * 2, 0, v * .2f - .1f));
        var wall = Shape.Box(new Vector3(-.2f, 0, -1), new Vector3(0, 1, 1));

        var colors = ground.Occluded(reach: .3f, surroundings: wall).ToMesh().Colors.ToArray();

        Assert.True(colors[0].R < .8f);
        Assert.Equal(1, colors[^1].R);
    }

    [Fact]
    public void APartHasOneMeshForEachMaterial()
    {
        var studs = Shape.Dome(.1f).Repeat(3, 1, 0, 0).In(Palette.Brass);

        // The brass studs stand on both sides of the oak box in the sum, yet must end in one mesh
        // with twice the triangles.
        var part = Node.Template("Model").Part("Studded", studs + Shape.Box(3, 1, 1) + studs, Palette.Oak);

        var visuals = part.AllInChildren<MeshVisual>(includeInactive: true);
        Assert.Equal([Palette.Brass, Palette.Oak], visuals.Select(visual => visual.Material));
        Assert.Equal(studs.TriangleCount * 2, visuals[0].Mesh!.TriangleCount);
    }
}
