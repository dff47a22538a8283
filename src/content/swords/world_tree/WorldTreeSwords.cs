/*
 * Declares the sword family and holds what its builders share: colours, materials, plant shapes
 * and the final rigging. The family list stores the builders as delegates, some wrapped in Scaled.
 * A builder joins shapes from makers such as Bough, Leaf and Crown, adds them to the SwordModel,
 * and calls Quicken to gather nodes and particles into a WorldTreeRig. Materials are made on first
 * use through "field ??=" and shared from then on, so changing one affects the parts that already
 * use it.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>A stick that would not stop growing: bark, leaves, an acorn at the pommel and sap that shines.</summary>
static partial class WorldTreeSwords
{
    static readonly Color Green = Color.Hex(0x5C9E36);
    static readonly Color DeepGreen = Color.Hex(0x2A6E40);
    static readonly Color Pink = Color.Hex(0xF898B8);
    static readonly Color Amber = Color.Hex(0xFFB838);
    static readonly Color Sap = new(0.6f, 1, 0.35f);
    static readonly Color Cream = Color.Hex(0xE8DCC0);
    static readonly Color Hollow = Color.Hex(0x140C08);

    public static SwordFamily Family { get; } = new(7, "world tree",
    [
        new(100, 0, Stick, "주운 나뭇가지"),
        new(101, 2, Club, "싹이 난 몽둥이"),
        new(102, 4, Rooted, "뿌리 내린 목검"),
        new(103, 6, Ivy, "덩굴에 먹힌 검"),
        new(104, 8, Cherry, "제철 맞은 벚꽃검"),
        new(105, 10, Tenanted, "세입자 있는 통나무"),
        new(106, 12, SwordModel.Scaled(Bonsai, 0.94f), "삼백 년 묵은 분재"),
        new(107, 14, SwordModel.Scaled(Elder, 0.9f), "자다 깬 숲의 어르신"),
        new(108, 16, SwordModel.Scaled(Woodland, 0.84f), "벌목 금지 구역"),
        new(109, 18, SwordModel.Scaled(Seasons, 0.83f), "사계절을 한꺼번에"),
        new(110, 20, SwordModel.Scaled(WorldTree, 0.76f), "세계수 (세계 포함)"),
    ]);

    static Material Bark => field ??= Living(Palette.Make("Living bark", 0x86623F, Finish.Bark, 0.15f));
    static Material OldBark => field ??= Living(Palette.Make("Ancient bark", 0x7A5C42, Finish.Bark, 0.2f), sap: 0.9f);
    static Material Timber => field ??= Living(Palette.Make("Heartwood", 0xCC9E62, Finish.Grain, 0.35f));
    /// <summary>
    /// The base colour is white so that the hue comes from the shape's own tints, such as a
    /// toadstool's red cap and cream stalk. Foliage works the same way.
    /// </summary>
    static Material Painted => field ??= Living(Palette.Make("Growth", 0xFFFFFF, Finish.Stained, 0.3f), tinder: 0);
    static Material Foliage => field ??= Living(Palette.Make("Foliage", 0xFFFFFF, null, 0.3f), 0.006f, tinder: 0.3f);
    static Material Shining => field ??= Living(Palette.Glow(Color.White, 1.5f).Copy(), tinder: 0);

    /// <summary>
    /// Changes the material it is given and returns that same object. Shining therefore passes a
    /// Copy, so that the glow it got from Palette keeps its own shader.
    /// </summary>
    static Material Living(Material material, float flutter = 0, float sap = 0, float tinder = 1)
    {
        material.Shader = Shader.Find(SwordShaders.LivingSurface)!;
        material.SetFloat("_Flutter", flutter);
        material.SetFloat("_Sap", sap);
        material.SetFloat("_Tinder", tinder);
        return material;
    }

    /// <summary>Rigs the sword, with pollen and a burst of leaves. Call it when the parts are made.</summary>
    static WorldTreeRig Quicken(SwordModel sword, Color leaves, int streams, params Node[] crowns)
    {
        var rig = sword.TreeRig();
        // Found by name, so the builder must already have added a part called "Hilt".
        rig.grip = sword.Body.Find("Hilt");
        rig.crowns = [.. crowns];
        // Pollen and burst both grow with the grade: a grade of 8 gives 2 + 8 / 2 = 6 here and 8 +
        // 8 = 16 for the leaves. Dividing by 2f keeps the half of an odd grade.
        rig.pollen = sword.Motes(Color.Lerp(leaves, Amber, 0.6f), 2 + sword.Grade / 2f);
        rig.lifeStreams = sword.Lines(streams, Sap);
        var burst = rig.leafBurst = sword.Burst(leaves, 8 + sword.Grade, 0.075f);
        (burst.Material, burst.StartColor, burst.OtherStartColor) = (FallingLeaf, leaves,
            Color.Lerp(leaves, Amber, 0.5f));
        (burst.Lifetime, burst.Spin, burst.Gravity) = ((0.9f, 1.6f), (-240, 240), 0.08f);
        // A leaf stays opaque for 70% of its life, then fades to nothing by the end.
        burst.ColorOverLife = ColorRamp.Fade((0, 1), (0.7f, 1), (1, 0));
        return rig;
    }

    static Material FallingLeaf => field ??= new(Shader.Particle, "Falling leaf")
    {
        BaseMap = Texture.Paint(32, 32, uv =>
        {
            // The rib is the line u = 0.5, where the grey is 0.6; a tenth away it is 0.8. Alpha is
            // above zero only within 0.24 * Arc of the rib, and the factor 30 spreads the edge
            // over 1/30 of the width, about one of the 32 pixels, which smooths the outline.
            float fromRib = MathF.Abs(uv.X - 0.5f);
            return Color.Grey(0.6f + 2 * fromRib, Maths.Clamp01(30 * (0.24f * Ease.Arc(uv.Y) - fromRib)));
        }, TextureWrap.Clamp),
    };

    static Shape AcornHilt(float bottom = -0.14f, float radius = 0.038f, float top = 0.26f)
    {
        // Drawn in units of the grip's radius and hung from the grip's lower end: with the
        // defaults the point lies at -0.14 - 3.6 * 0.038, about -0.277. The cup is wider than the
        // nut, 1.5 against 1.3, and overlaps it from -1.5 to -1.2, which hides the nut's open end.
        var acorn = Shape.Lathe([(0, -3.6f), (0.5f, -3.2f), (1.25f, -2.3f), (1.3f, -1.2f)], 8)
            .Tint(Color.Hex(0xC08030)).In(Painted)
            + Shape.Lathe([(1.5f, -1.5f), (1.5f, -0.8f), (0.8f, -0.2f)], 8).In(Palette.Bronze);
        return Hilts.Grip(Palette.Leather.Colored(Color.Hex(0x48602C)), Palette.Bronze, bottom, top, radius)
            + acorn.Scale(radius).Move(0, bottom, 0);
    }

    /// <summary>
    /// Thicker wood gets more sides. The limits are exclusive: 0.046 gives 7 sides, but exactly
    /// 0.04 still gives 5.
    /// </summary>
    static Shape Bough(float radius, float endRadius, params ReadOnlySpan<(float X, float Y, float Z)> points) =>
        Shape.Tube(Spline.Through(points, 3), [radius, endRadius], radius > 0.09f ? 10 : radius > 0.04f ? 7 : 5);

    /// <summary>A leaf standing on its stalk, folded along its rib.</summary>
    static Shape Leaf(float length, Color color, int rows = 3) => Shape.Sheet(2, rows, (u, v) =>
    {
        // The sheet has two columns, so its middle points, at u = 0.5, form the rib, and the edges
        // fold from it toward -z. The 0.02 leaves a little width even where Arc is 0.
        float across = (u - 0.5f) * 0.6f * (0.02f + Ease.Arc(v));
        return new Vector3(across, v, -0.4f * MathF.Abs(across) - 0.15f * v * v) * length;
    }).Faceted().TwoSided().Gradient(color.Shaded(0.7f), color.Shaded(1.15f)).In(Foliage);

    /// <summary>A cloud of foliage, dark below and shingled with leaves.</summary>
    static Shape Crown(float radius, Color color, int seed, int leaves = 36)
    {
        var mass = Shape.Blob(radius, seed, 0.3f, 8).Scale(1, 0.72f, 0.8f);
        // The four corners make a diamond: u == v gives the ends (0, 0) and (0, 1), and the other
        // two lie at x = -0.32 and 0.32, y = 0.5, folded 0.1 toward -z.
        var leaf = Shape.Sheet(1, 1, (u, v) => new Vector3(0.32f * (u - v), 0.5f * (u + v), u == v ? 0 : -0.1f))
            .TwoSided();
        var shingles = Shape.Scatter(leaves, seed, dice =>
        {
            var outward = dice.Direction();
            return leaf.Scale(0.62f * radius).Turn(0, dice.Spread(40), 0).Aim(outward with { Z = 0.5f * outward.Z })
                .Move(outward * new Vector3(0.78f, 0.56f, 0.92f) * radius).Vary(dice, 0.12f).Shade(1.15f);
        });
        return (mass.Shade(0.8f) + shingles).Gradient(color.Shaded(0.55f), color.Shaded(1.2f)).In(Foliage);
    }

    /// <summary>A flower that faces -z.</summary>
    static Shape Blossom(float radius, Color color) =>
        (Shape.Sheet(15, 1, (u, v) =>
        {
            // Fifteen steps give three to a petal, so the rim passes a notch at 0.55 of the radius
            // and two points at about 0.98, five times round. z grows with the ring, which makes a
            // cup.
            var (sin, cos) = MathF.SinCos(-2 * MathF.PI * u);
            return new Vector3(cos, sin, -0.35f) * radius * (0.05f
                + v * (0.5f + 0.5f * MathF.Abs(MathF.Sin(5 * MathF.PI * u))));
        }).TwoSided().Paint(p =>
            Color.Lerp(color.Shaded(0.8f), Color.Lerp(color, Color.White, 0.5f), p.Length() / radius))
            + Shape.Cone(0.22f * radius, 0.3f * radius, 4).Turn(-90, 0, 0).Move(0, 0, -0.1f * radius).Tint(Amber))
                .In(Foliage);

    static Shape Toadstool(float size)
    {
        // Modelled about 1 high, 0.6 + 0.55 * 0.75 = 1.01, so size is roughly the height. The
        // stalk runs 0.05 into the cap, and the spots stay above 0.1, off the rim.
        var cap = Shape.Dome(0.55f, 8).Scale(1, 0.75f, 1);
        var spots = Shape.Cone(0.1f, 0.04f, 4).ScatterOn(cap, 8, where: p => p.Y > 0.1f);
        return ((cap.Tint(Color.Hex(0xD83820)) + spots).Move(0, 0.6f, 0)
            + Shape.Cone(0.2f, 0.65f, 6, 0.14f).Tint(Cream))
            .Scale(size).In(Painted);
    }

    /// <summary>Roots that spread down and out from the origin.</summary>
    static Shape Roots(int count, float reach, float radius) => Shape.Many(count, i =>
        Bough(radius, 0.004f, (0, 0.25f * reach, 0), (0.4f * reach, 0, 0),
            (0.75f * reach, -0.1f * reach, 0.1f * reach),
            (reach * (1 - 0.2f * (i % 2)), -reach * (0.4f + 0.15f * (i % 3)), 0)).Turn(0, 360f * i / count, 0))
                .Scale(1, 1, 0.5f);
}
