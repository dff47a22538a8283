using Quenmar.Content.Kit;
using static Quenmar.Content.Kit.Palette;

namespace Quenmar.Content.Relics;

/// <summary>Small things that several items are made with. Items are modelled about one unit tall.</summary>
static class Curios
{
    public static Shape Painted(this Shape shape, int rgb) => shape.Tint(Color.Hex(rgb)).In(Matte);

    public static Shape Glazed(this Shape shape, int rgb) => shape.Tint(Color.Hex(rgb)).In(Enamel);

    /// <summary>Turned so that what pointed up faces the viewer.</summary>
    public static Shape Facing(this Shape shape) => shape.Turn(-90, 0, 0);

    /// <summary>A turned foot whose top is at the origin.</summary>
    public static Shape Foot(float radius) => Shape.Lathe(
        [(0, -0.12f), (radius, -0.12f), (radius, -0.07f), (radius * 0.8f, -0.04f), (radius * 0.75f, 0), (0, 0)]);

    /// <summary>A coin lying flat.</summary>
    public static Shape Coin(float radius) => Shape.Cylinder(radius, radius * 0.3f, 8).In(Gold);

    /// <summary>A flame standing on the origin.</summary>
    public static Shape Flame(float height, Color color) => Shape
        .Lathe(Outline.Curve([(0, 0), (0.24f, 0.2f), (0.17f, 0.55f), (0, 1)], 3), 7).Bend(22).Scale(height)
        .In(Glow(color));

    /// <summary>A skull about the origin, two radii tall.</summary>
    public static Shape Skull(float radius) =>
        ((Shape.Sphere(1, 8).Scale(1, 0.9f, 1) + Shape.Box(1.1f, 0.7f, 1, 0.15f).Move(0, -0.7f, -0.3f))
            .Painted(0xEDE3C8)
        + (Shape.Sphere(0.3f, 6).Move(0.4f, -0.12f, -0.74f).MirrorX() + Shape.Cone(0.14f, 0.26f, 3)
            .Move(0, -0.62f, -0.8f)
            + Shape.Box(0.05f, 0.28f, 0.05f, 0).Move(-0.25f, -0.9f, -0.8f).Repeat(3, 0.25f, 0, 0)).Painted(0x241A18))
                .Scale(radius);

    /// <summary>A blob of sealing wax with two ribbon tails, facing the viewer.</summary>
    public static Shape WaxSeal(float radius, int rgb)
    {
        var tail = Shape.Extrude([(-0.3f, 0), (0.3f, 0), (0.3f, -1.9f), (0, -1.55f), (-0.3f, -1.9f)], 0.08f, 0)
            .Turn(0, 0, 18).MirrorX();
        var wax = Shape.Extrude(Outline.Polar(10, i => 0.93f + 0.1f * (i % 2)), 0.35f, 0.1f)
            + Shape.Torus(0.58f, 0.1f, 8, 3).Facing().Move(0, 0, -0.18f);
        return (wax + tail.Shade(0.8f)).Scale(radius).Glazed(rgb);
    }

    /// <summary>A horned dragon's head in profile, one unit wide.</summary>
    public static Outline DragonHead { get; } =
    [
        (-0.5f, 0.02f), (-0.46f, 0.14f), (-0.15f, 0.2f), (-0.02f, 0.3f), (0.42f, 0.52f), (0.2f, 0.24f), (0.5f, 0.2f),
        (0.3f, 0.06f),
        (0.48f, -0.12f), (0.3f, -0.14f), (0.36f, -0.46f), (0.06f, -0.46f), (0.02f, -0.2f), (-0.38f, -0.24f),
        (-0.08f, -0.03f),
    ];
}
