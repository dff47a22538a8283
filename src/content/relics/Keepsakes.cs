/*
 * Builds eight small relics, each as a single finished Shape with no separately moving parts, and
 * lists the builders by item ID in Shelf. Most of the work is placement: a piece is made at the
 * origin, turned or repeated there, and only then moved, so swapping two calls changes the pivot.
 * Symmetrical things are modelled as one half or one segment and completed by MirrorX, MirrorY or
 * RingY. Fronts face -Z.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>Things worn, carried and kept by the bed.</summary>
static class Keepsakes
{
    static readonly Color Ember = new(1, 0.45f, 0.1f);

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Collar, SpikedCollar), new(ItemIds.Locket, EmberLocket), new(ItemIds.RedGlass, RedSpectacles),
        new(ItemIds.Glove, MastersGlove), new(ItemIds.OracleDie, OraclesDie), new(ItemIds.DawnSheath, DawnSheath),
        new(ItemIds.TwinSeal, TwinSeal), new(ItemIds.Everwick, EverwickCandle),
    ];

    static Shape SpikedCollar()
    {
        // The spike is laid along X and pushed out to 0.39 before RingY, so the nine copies point
        // away from the collar's axis.
        var spikes = (Shape.Cone(0.065f, 0.2f, 6) + Shape.Cylinder(0.08f, 0.025f, 6)).Turn(0, 0, -90).Move(0.39f, 0, 0)
            .RingY(9);
        var collar = Shape.Band(0.33f, 0.2f, 0.06f).In(Leather.Colored(Color.Hex(0xB02828))) + spikes.In(Silver);
        // The coin is added after the collar is tilted, so it does not take on the 38 degree lean.
        return collar.Turn(-38, 0, 0).Rest(0.12f) + Coin(0.11f).Facing().Move(0, 0.1f, -0.42f)
            + Shape.Box(0.5f, 0.42f, 0.2f).Move(0, 0.21f, 0.2f).In(DarkOak)
            + Shape.Box(0.7f, 0.05f, 0.8f).Move(0, 0, -0.1f).In(DarkOak);
    }

    static Shape EmberLocket()
    {
        var oval = Outline.Circle(0.25f, 14).Scale(1, 1.25f);
        var frame = Shape.Extrude(oval, 0.1f, 0.02f, oval.Scale(0.76f))
            + Shape.Extrude(oval, 0.03f, 0).Move(0, 0, 0.04f);
        // The first move brings the lid's right edge to X = 0, so the turn swings it about that
        // edge like a hinge. The second move sets the hinge on the frame's left edge at -0.25.
        var lid = (Shape.Pillow(oval, 0.1f) + Shape.Extrude(Outline.Star(6, 0.15f, 0.06f), 0.13f).Shade(0.7f))
            .Move(-0.25f, 0, 0).Turn(0, -25, 0).Move(-0.25f, 0, 0);
        var chain = Shape.Chain(
            Spline.Through([(0, 0.31f, 0), (0.1f, 0.52f, 0.05f), (0.34f, 0.4f, 0.08f), (0.36f, -0.3f, 0)]), 0.15f);
        return (frame + lid + chain).In(Copper) + Shape.Pillow(oval.Scale(0.8f), 0.07f).Glazed(0x3A1410)
            + Flame(0.42f, Ember).Scale(1.2f, 1, 0.5f).Move(0, -0.2f, -0.04f)
            + Foot(0.3f).Move(-0.1f, -0.29f, 0).In(DarkOak);
    }

    static Shape RedSpectacles()
    {
        var half = (Shape.Torus(0.2f, 0.03f, 14, 5).Facing().Move(0.27f, 0, 0)
            + Shape.Tube(Spline.Through([(0.47f, 0.03f, 0), (0.47f, 0.04f, 0.42f), (0.44f, -0.12f, 0.56f)], 3), 0.02f,
                4)).In(Gold)
            + Shape.Sphere(0.2f, 12).Scale(1, 1, 0.15f).Move(0.27f, 0, 0).In(Gem(new Color(1, 0.1f, 0.12f)));
        // The bridge crosses the mirror plane, so it is built whole and kept out of half. Its ends
        // at 0.08 fall inside the rims, whose inner edges are at 0.27 - 0.2 = 0.07.
        var bridge = Shape.Tube(Spline.Through([(-0.08f, 0.04f, 0), (0, 0.1f, 0), (0.08f, 0.04f, 0)], 2), 0.024f, 4)
            .In(Gold);
        var nose = Shape.Cone(0.13f, 0.4f, 4).Turn(8, 0, 0).Move(0, -0.3f, 0)
            + Shape.Cylinder(0.05f, 0.2f, 6).Move(0, -0.38f, 0) + Foot(0.26f).Move(0, -0.46f, 0.05f);
        return half.MirrorX() + bridge + nose.In(Pine);
    }

    static Shape MastersGlove()
    {
        // The four fingers rise in steps of 0.135, less than their 0.17 thickness, so they merge
        // into one fist. The studs in trim use the same start and step to land one on each finger.
        var fingers = Shape.Capsule(0.085f, 0.36f, 8).Turn(0, 0, 90).Move(0.02f, 0.3f, -0.14f).Repeat(4, 0, 0.135f, 0)
            + Shape.Capsule(0.095f, 0.44f, 8).Turn(0, 0, 10).Move(-0.06f, 0.88f, 0)
            + Shape.Box(0.46f, 0.54f, 0.28f, 0.1f).Move(0.04f, 0.5f, 0.03f);
        var cuff = Shape.Cone(0.2f, 0.36f, 10, 0.28f).Turn(0, 0, -90).Move(0.2f, 0.48f, 0.03f);
        var trim = Shape.Torus(0.28f, 0.035f, 10, 4).Turn(0, 0, 90).Move(0.56f, 0.48f, 0.03f)
            + Shape.Dome(0.035f, 6).Facing().Move(0.12f, 0.3f, -0.22f).Repeat(4, 0, 0.135f, 0);
        return fingers.In(Leather.Colored(Color.Hex(0xD09850))) + cuff.In(Leather.Colored(Color.Hex(0x2E4C9A)))
            + (trim + Foot(0.36f).Move(0.16f, 0.23f, 0)).In(Gold);
    }

    static Shape OraclesDie()
    {
        var die = Shape.Lathe([(0, -0.46f), (0.46f, 0), (0, 0.46f)], 4, crease: 0).Turn(0, 45, 0)
            .In(Gem(new Color(0.35f, 0.2f, 0.9f)));
        // RingY(4) below turns these rods into the 12 edges of the octahedron: the slanted rod and
        // its mirror give eight, the level one four. The die's own 45 degree turn puts its corners
        // at 0.46 / √2 = 0.325, just under the rods' 0.33.
        var edges = Shape.Rod(new(0.33f, 0, 0.33f), new(0, 0.47f, 0), 0.018f, sides: 4).MirrorY()
            + Shape.Rod(new(0.33f, 0, 0.33f), new(0.33f, 0, -0.33f), 0.018f, sides: 4);
        // A face leans atan(0.325 / 0.46), about 35 degrees, from upright, hence the turn.
        // Mirroring and ringing give eight stars, one to a face.
        var star = Shape.Extrude(Outline.Star(4, 0.13f, 0.045f), 0.02f, 0).Turn(35, 0, 0).Move(0, 0.16f, -0.22f)
            .MirrorY().RingY(4);
        var moon = Shape.Extrude(Outline.Arc(0.56f, 185, 355, 10) + Outline.Arc(0.58f, 340, 200, 8).Scale(1, 0.8f)
            .Move(0, 0.04f), 0.08f, 0.01f);
        return (die + edges.RingY(4).In(Gold) + star.In(Glow(new Color(1, 0.95f, 0.7f), 1.4f))).Move(0, 0.6f, 0)
            + (moon.Move(0, 0.55f, 0) + Foot(0.26f)).In(Silver);
    }

    static Shape DawnSheath()
    {
        // The dark slot is centred at 0.543 so that its top shows just above the gold collar,
        // which ends at 0.48 + 0.06 = 0.54.
        var sheath = Shape.Pillow(Outline.Of((0, -0.56f), (0.09f, -0.42f), (0.11f, 0.5f)).Mirrored(), 0.12f).Sliced(4)
            .Gradient(Color.Hex(0x3848A8), Color.Hex(0xFF9A88)).In(Enamel)
            + (Shape.Box(0.27f, 0.12f, 0.14f).Move(0, 0.48f, 0) + Shape.Box(0.24f, 0.05f, 0.14f)
                .Move(0, 0.1f, 0) + Shape.Cone(0.11f, 0.2f, 6).Turn(180, 0, 0).Move(0, -0.4f, 0)).In(Gold)
            + Shape.Box(0.18f, 0.01f, 0.06f, 0).Move(0, 0.543f, 0).Painted(0x180C10);
        // The rays are lifted to 0.3 before Fan, so they spread from the sun's centre and start
        // 0.04 outside its disc.
        var sun = Shape.Extrude(Outline.Arc(0.26f, 0, 180), 0.05f)
            + Shape.Cone(0.05f, 0.24f, 4).Move(0, 0.3f, 0).Fan(7, 160);
        return sheath.Turn(0, 0, -32).Move(0, 0.5f, -0.1f)
            + sun.Move(0, 0.03f, 0.08f).In(Glow(new Color(1, 0.68f, 0.2f), 1.2f)) + Shape.Box(1, 0.08f, 0.4f).In(Gold);
    }

    static Shape TwinSeal()
    {
        var handle = Shape.Lathe(
            Outline.Curve([(0.13f, 0.14f), (0.06f, 0.3f), (0.16f, 0.58f), (0.12f, 0.74f), (0, 0.78f)], 3), 10);
        var face = Shape.Sphere(0.025f, 5).Move(0.055f, 0.62f, -0.145f).MirrorX();
        var die = Shape.Cylinder(0.2f, 0.14f, 10).Move(0, 0.07f, 0);
        // Both seals reuse the same handle, face and die and differ in colour, so a change of
        // shape reaches both. The opposite 5 degree turns below lean their tops together.
        var sun = handle.Glazed(0xF4EEE0) + face.Glazed(0x203060) + die.In(Gold);
        var moon = handle.Glazed(0x2C48B0) + face.Glazed(0xFFFFFF) + die.In(Silver);
        var cord = Shape.Torus(0.24f, 0.025f, 12, 4).Scale(1.25f, 1, 0.45f).Move(0, 0.33f, 0)
            + Shape.Torus(0.06f, 0.02f, 6, 4).Facing().Move(0.06f, 0.35f, -0.12f).MirrorX();
        return sun.Turn(0, 0, -5).Move(-0.24f, 0, 0) + moon.Turn(0, 0, 5).Move(0.24f, 0, 0) + cord.Glazed(0xD82830);
    }

    static Shape EverwickCandle()
    {
        // Both calls hash the same i, so a longer drip also sits lower. The drop of 0.1 cancels
        // half the added length of 0.2, which keeps the upper ends level while the lower ends
        // vary.
        var drips = Shape.Many(6, i => Shape.Capsule(0.04f, 0.16f + 0.2f * Noise.Hash01(i), 5)
            .Move(0.16f, 0.5f - 0.1f * Noise.Hash01(i), 0).Turn(0, 60 * i + 15, 0));
        var dish = Shape.Lathe(
            [(0, 0), (0.28f, 0), (0.42f, 0.1f), (0.4f, 0.12f), (0.22f, 0.06f), (0.21f, 0.16f), (0, 0.16f)], 14)
            + Shape.Torus(0.12f, 0.028f, 10, 4).Facing().Move(0.48f, 0.18f, 0);
        return (Shape.Cylinder(0.165f, 0.46f, 10, 0.03f).Sliced(3).Move(0, 0.36f, 0) + drips).Painted(0xF8ECD0)
            + dish.In(Gold)
            + Flame(0.42f, new Color(0.3f, 0.55f, 1)).Move(0, 0.6f, 0)
            + Shape.Torus(0.2f, 0.014f, 14, 3).Turn(-12, 0, 8).Move(0, 0.78f, 0).In(Glow(new Color(1, 0.85f, 0.4f)));
    }
}
