/*
 * Holds what the dragon swords share: the family table, the colours and materials, the body parts
 * they are assembled from, and the final rigging. The table stores builder methods, which run only
 * when invoked with a SwordModel. A builder combines parts such as Scute, Horn or Wing into
 * solids, makes movable mirrored nodes with Pair, and calls Kindle to obtain a rig with aura,
 * lines and particles in the Ember colour. The part helpers return plain shapes and leave the
 * sword alone; Pair and Kindle are the ones that change it.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>Crimson scale, horn and ember: swords made of more and more of the landlord's relatives.</summary>
static partial class DragonSwords
{
    static readonly Color Ember = new(1, 0.32f, 0.05f);
    static readonly Color Crimson = Color.Hex(0xB8261E);
    static readonly Color Charred = Color.Hex(0x40242A);
    /// <summary>
    /// Static initializers run from top to bottom, so the colours must stay above the materials
    /// that read them: Hide needs Crimson and Fire needs Ember.
    /// </summary>
    static readonly Material Hide = Palette.Scales.Colored(Crimson);
    static readonly Material Plates = SwordMetals.Make("Dragon scale steel", 0xC8382A, 0.6f);
    static readonly Material Blackened = SwordMetals.Make("Blackened steel", 0x36333C, 0.55f);
    static readonly Material Wrap = Palette.Leather.Colored(Color.Hex(0x3A2226));
    static readonly Material Fire = Palette.Glow(Ember, 1.7f);

    public static SwordFamily Family { get; } = new(4, "dragon",
    [
        new(23, 10, Fang), new(43, 12, Scaled), new(24, 14, Hackles),
        new(25, 16, Wyvern), new(26, 18, KingsBreath), new(27, 20, Dragonslayer),
    ]);

    /// <summary>A keeled scale rooted at the origin, dark at the root, whose point lifts toward -z.</summary>
    static Shape Scute(float width, float length) =>
        Shape.Lathe([(0, 0), (0.9f * width, 0.15f * length), (width, 0.5f * length), (0, length)], 4)
            .Scale(1, 1, 0.3f).Faceted().Gradient(Charred, Color.White).Turn(-9, 0, 0);

    /// <summary>
    /// The first path point is the root, so the path can't be empty. The colour goes from dark to
    /// pale by straight distance from that root and is fully pale at six radii, which is 0.3 for a
    /// radius of 0.05.
    /// </summary>
    static Shape Horn(float radius, params (float X, float Y, float Z)[] path) =>
        Shape.Tube(Spline.Through(path, 3), [radius, 0.75f * radius, 0.45f * radius, 0.002f], 6)
            .Paint(p => Color.Lerp(Color.Hex(0x503828), Color.Hex(0xD8D0C8),
                Maths.Clamp01(Vector3.Distance(p, new(path[0].X, path[0].Y, path[0].Z)) / (6 * radius))))
            .In(Palette.Bone);

    /// <summary>A slit-pupilled eye that looks out of both faces.</summary>
    static Shape Eye(float radius) => Shape.Sphere(radius, 10).In(Fire)
        + Shape.Sphere(radius, 6).Scale(0.25f, 0.95f, 1.14f).In(Wrap);

    /// <summary>A tail that curls from the foot of the grip and ends in a barb.</summary>
    static Shape Tail(float size) =>
        (Shape.Tube(Spline.Through([(0, 0, 0), (0, -0.08f, 0), (0.06f, -0.15f, 0), (0.14f, -0.12f, 0)], 3),
            [0.04f, 0.014f], 6)
            + Shape.Sharpened([(0, 0), (0.05f, -0.025f), (0, 0.11f), (-0.05f, -0.025f)], 0.03f, 0.015f)
                .Turn(0, 0, -50).Move(0.13f, -0.125f, 0)).Scale(size).In(Hide);

    /// <summary>A right wing, its shoulder at the origin: skin scalloped between four fingers.</summary>
    static Shape Wing(Color root, Color rim, float scallop)
    {
        var wrist = new Vector3(0.34f, 0.5f, -0.04f);
        // The last tip is the origin, so the fourth sheet of skin runs back to the shoulder. Five
        // tips thus give four sheets and four fingers, and the arm covers the remaining edge.
        Vector3[] tips = [new(0.74f, 1.02f, 0), new(0.94f, 0.5f, 0), new(0.78f, 0.06f, 0), new(0.42f, -0.14f, 0),
            default];
        var skin = Shape.Many(tips.Length - 1, i => Shape.Sheet(6, 3, (u, v) =>
        {
            // The sag is 0 at both fingers and 1 midway, so the skin stays attached at its sides
            // while the hem is drawn in: with a scallop of 0.2 its middle reaches 0.8 of the way
            // from the wrist. Starting at 0.02 keeps the inner edge from collapsing into a single
            // point.
            float sag = MathF.Sin(u * MathF.PI);
            var hem = Vector3.Lerp(tips[i], tips[i + 1], u);
            return Vector3.Lerp(wrist, hem, (0.02f + 0.98f * v) * (1 - scallop * sag))
                + new Vector3(0, 0, 0.05f * sag * v);
        })).Paint(p => Color.Lerp(root, rim, Maths.Clamp01(Vector3.Distance(p, wrist) * 1.9f))).TwoSided();
        var fingers = Shape.Many(tips.Length - 1, i =>
            Shape.Rod(wrist, Vector3.Lerp(wrist, tips[i], 1.1f), 0.024f, 0.004f, 5));
        // The arm ends at the same coordinates as wrist, written out again, so change the two
        // together or the arm parts from the hand.
        var arm = Shape.Tube(Spline.Through([(0, 0, 0), (0.22f, 0.18f, -0.03f), (0.34f, 0.5f, -0.04f)], 3),
            [0.055f, 0.034f], 6);
        var thumb = Shape.Sphere(0.046f, 6).Move(wrist)
            + Shape.Rod(wrist, wrist + new Vector3(-0.06f, 0.2f, 0), 0.03f, 0, 5);
        return (skin + (fingers + arm + thumb).Tint(Charred)).In(Palette.Matte);
    }

    /// <summary>A head seen from above, its snout along +y and its horns swept back into a guard.</summary>
    static Shape Head(Material skin)
    {
        Outline section =
        [
            (0, -1), (0.5f, -0.8f), (1, -0.1f), (0.7f, 0.55f), (-0.7f, 0.55f), (-1, -0.1f), (-0.5f, -0.8f),
        ];
        (float Y, float Width, float Depth)[] stations =
        [
            (-0.13f, 0.06f, 0.05f), (-0.05f, 0.16f, 0.11f), (0.06f, 0.2f, 0.12f), (0.2f, 0.115f, 0.085f),
            (0.34f, 0.075f, 0.06f), (0.41f, 0.088f, 0.075f), (0.48f, 0.03f, 0.03f),
        ];
        // The stations run from the back of the head to the snout, and each one stretches the same
        // unit section to its own width and depth. The second bulge, at 0.41, widens the snout
        // again before it closes.
        var skull = Shape.Loft([.. stations.Select(at => section.Scale(at.Width, at.Depth).AtY(at.Y))]).Faceted()
            .Paint((_, normal) => Color.Lerp(Color.Hex(0xC8C0B8), Color.Hex(0x685850), MathF.Abs(normal.X)));
        var socket = Shape.Sphere(0.052f, 6).Scale(1, 1.7f, 0.6f).Turn(0, 0, 40).Move(0.092f, 0.125f, -0.078f)
            + Shape.Sphere(0.018f, 5).Scale(1, 1.6f, 1).Move(0.04f, 0.41f, -0.056f);
        var eye = Shape.Sphere(0.022f, 6).Scale(1, 2, 0.7f).Turn(0, 0, 40).Move(0.092f, 0.13f, -0.102f);
        var brow = Shape.Rod(new(0.025f, 0.15f, -0.1f), new(0.21f, -0.01f, -0.11f), 0.018f, 0.03f, 4).Faceted()
            .Shade(0.8f);
        var teeth = Shape.Many(4, i => Shape.Cone(0.02f, 0.08f, 4).Turn(0, 0, -65)
            .Move(0.1f - 0.013f * i, 0.2f + 0.062f * i, 0));
        var crest = Shape.Many(4, i => Shape.Cone(0.025f, 0.08f, 4).Turn(-130, 0, 0)
            .Move(0, 0.07f * i - 0.03f, 0.008f * i - 0.115f));
        var horns = Horn(0.05f, (0.1f, 0, -0.07f), (0.24f, -0.1f, -0.09f), (0.3f, -0.24f, -0.07f),
            (0.4f, -0.32f, -0.06f))
            + Horn(0.032f, (0.18f, -0.02f, 0), (0.29f, 0, 0), (0.38f, -0.05f, 0));
        // The crest lies on the centre line and so joins after MirrorX, which would otherwise
        // double it. The eyes get Fire before the outer Bone, so their glow depends on In leaving
        // parts that already have a material alone.
        return (skull + (brow + socket.Shade(0.08f)).MirrorX()).In(skin)
            + ((eye.In(Fire) + teeth + horns).MirrorX() + crest).In(Palette.Bone);
    }

    /// <summary>
    /// A part and its mirror image, leaning out by so many degrees until a strike snaps them upright.
    /// </summary>
    static Node[] Pair(SwordModel sword, string name, Shape right, Vector3 at, float lean)
    {
        // The shape is modelled about its own origin, which becomes the pivot of the lean.
        // Negating both the shape's x and the position's X gives a true reflection, and opposite
        // angles tip the two outward: a lean of 20 turns the right one by -20 and the left one by
        // 20. The right node comes first.
        Node[] pair = [sword.Solid(name, right, at), sword.Solid(name, right.Scale(-1, 1, 1), at with { X = -at.X })];
        (pair[0].LocalRotation, pair[1].LocalRotation) = (Rotations.Euler(0, 0, -lean), Rotations.Euler(0, 0, lean));
        return pair;
    }

    static EvolutionRig Kindle(SwordModel sword, float auraWidth, params Node[] blades)
    {
        var rig = sword.Rig();
        (rig.energyColor, rig.bladeWidth, rig.blades) = (Ember, auraWidth, [.. blades]);
        // This lowers the value that Rig() supplied, so it has to come after that call.
        rig.bladeTop -= 0.25f;
        // Grades below 12 get no lines, 12 to 17 get two, and 18 upward get four. The particles
        // grow with the grade as well: grade 14 passes 10 to Motes and 28 to Burst.
        rig.auraLines = sword.Lines(sword.Grade < 12 ? 0 : sword.Grade < 18 ? 2 : 4, Ember);
        (rig.ambient, rig.burst) = (sword.Motes(Ember, sword.Grade - 4), sword.Burst(Ember, 2 * sword.Grade));
        return rig;
    }
}
