using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>Pale jade steel and red silk: one sword that falls apart, finds company, and ends as an army.</summary>
static partial class SplitSwords
{
    /// <summary>The height from which the rig's aura radiates.</summary>
    const float Hub = 1.4f;

    static readonly Color Spirit = new(0.25f, 1, 0.7f);
    static readonly Color Vermilion = Color.Hex(0xC8282C);
    static readonly Color Gilt = Color.Hex(0xF0B840);
    static readonly Color Celadon = Color.Hex(0x749A92);
    static readonly Material JadeSteel = SwordMetals.Make("Jade steel", 0x5C867E, 0.62f);
    static readonly Material Painted = SwordMetals.Make("Painted steel", 0xFFFFFF, 0.6f);
    static readonly Material Silk = Palette.Cloth.Colored(Vermilion);
    static readonly Material Lacquer = Palette.Enamel.Colored(Color.Hex(0x1C3A38));
    static readonly Material Breath = Palette.Glow(Spirit, 1.4f);

    public static SwordFamily Family { get; } = new(6, "split",
    [
        new(33, 10, Broken), new(45, 12, Lonely), new(34, 14, Leader),
        new(35, 16, Shameless), new(36, 18, Lord), new(37, 20, SpiritSteered),
    ]);

    /// <summary>
    /// A whole small sword, its pommel at the origin. It is painted, so that a flight of them is one mesh.
    /// </summary>
    static Shape Follower(float length)
    {
        var blade = Shape.Lathe([(0.052f, 0.24f), (0.064f, 0.8f), (0, 1)], 4).Scale(1, 1, 0.3f).Faceted();
        var guard = Shape.Extrude([(0, 0.18f), (0.14f, 0.27f), (0, 0.275f), (-0.14f, 0.27f)], 0.05f, 0)
            + Shape.Lathe([(0, -0.02f), (0.038f, 0.02f), (0, 0.06f)], 4);
        var grip = Shape.Cone(0.02f, 0.18f, 4, 0.022f).Move(0, 0.03f, 0);
        return (blade.Gradient(Celadon.Shaded(0.75f), Celadon.Shaded(1.2f)) + guard.Tint(Gilt)
            + grip.Tint(Vermilion)).Scale(length).In(Painted);
    }

    /// <summary>
    /// A floating part that leans to the right by so many degrees, and comes to attention at a strike.
    /// </summary>
    static Node Float(SwordModel sword, Shape shape, float x, float y, float lean, float z = 0)
    {
        var part = sword.Solid("Floating blade", shape, new(x, y, z));
        part.LocalRotation = Rotations.Euler(0, 0, -lean);
        return part;
    }

    static Shape Ribbon(float width, params (float X, float Y, float Z)[] path) => Shape.Sweep(
        Spline.Through(path, 3), Outline.Rectangle(width, 0.008f), t => 0.6f + 0.6f * Ease.Arc(0.8f * t));

    static Shape Tassel => (Shape.Rod(default, new(0, -0.08f, 0), 0.008f, sides: 4)
        + Shape.Sphere(0.026f, 6).Move(0, -0.08f, 0)
        + Shape.Cone(0.042f, 0.17f, 7, 0.016f).Move(0, -0.26f, 0)).In(Silk);

    static Shape Hilt(Material collar) => Hilts.Grip(Lacquer, collar)
        + Shape.Torus(0.05f, 0.016f, 10, 5).Turn(90, 0, 0).Move(0, -0.2f, 0).In(collar)
        + Tassel.Scale(0.8f).Turn(0, 0, 62).Move(0.04f, -0.22f, 0);

    static Shape CloudGuard(float span) =>
        Shape.Extrude(Outline.Curve([(0, -0.25f), (0.4f, -0.12f), (0.75f, -0.22f), (1, 0.05f),
        (0.85f, 0.36f), (0.68f, 0.15f), (0.35f, 0.2f), (0, 0.42f)], 3).Mirrored().Scale(span), 0.085f);

    static Outline Heart(float size) => Outline.Curve(
        [(0, -1), (0.9f, 0.05f), (0.85f, 0.7f), (0.35f, 0.85f), (0, 0.45f)], 2).Mirrored()
            .Scale(size);

    static EvolutionRig Muster(SwordModel sword, IEnumerable<Node> blades, int auraLines = 0)
    {
        var rig = sword.Rig();
        (rig.energyColor, rig.blades, rig.auraLines) = (Spirit, [.. blades], sword.Lines(auraLines, Spirit));
        (rig.ambient, rig.burst) = (sword.Motes(Spirit, sword.Grade - 6), sword.Burst(Spirit, 2 * sword.Grade));
        return rig;
    }
}
