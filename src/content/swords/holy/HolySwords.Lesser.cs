/*
 * Builds the three plainer holy swords: a blade with a candle burning inside it, a preacher's
 * sword hung with prayer strips, and a sunrise that parts the night. Each method adds solid parts
 * from hilt to blade or back, makes its halo as an effect and hands over to Hallow for the rig.
 * Only the first has real wings; the others pass strips or clouds in that place, so the rig moves
 * those as it would wings.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Swords.SwordMetals;

namespace Quenmar.Content.Swords;

static partial class HolySwords
{
    static void Lightbearer(SwordModel sword)
    {
        var blade = Outline.Of((0, 0.3f), (0.06f, 0.3f), (0.075f, 0.42f), (0.15f, 0.56f), (0.14f, 0.68f),
            (0.085f, 0.86f), (0.07f, 1.42f), (0, 1.7f)).Mirrored();
        var window = Outline.Of((0, 0.46f), (0.065f, 0.52f), (0.07f, 0.66f), (0, 0.8f)).Mirrored();
        // The same window outline is the hole in the blade and in its gold frame, so the two
        // openings line up. The frame is the window grown by 0.018.
        sword.Solid("Blade", Shape.Sharpened(blade, 0.04f, 0.035f, window).In(Moonsteel)
            + Shape.Extrude(window.Inset(-0.018f), 0.06f, 0.006f, window).In(Gold)
            + Engraving.Line([(0, 0.84f), (0, 1.5f)], 0.024f, 0.004f).OnFaces(0.04f).In(Light));
        var flame = Shape.Lathe(Outline.Curve([(0, 0), (0.036f, 0.04f), (0.02f, 0.11f), (0, 0.18f)], 2), 8);
        // The flame stands from 0.55 to 0.73, inside an opening that closes at 0.8.
        sword.Solid("Candle", flame.Move(0, 0.55f, 0).In(Light)
            + Shape.Cylinder(0.026f, 0.08f, 8).Move(0, 0.51f, 0).In(Palette.Enamel));
        sword.Solid("Hilt", Hilts.Grip(Royal, Silver) + Shape.Sphere(0.06f, 10).Move(0, 0.3f, 0).In(Silver)
            + Ray(0.05f, 0.16f).Turn(0, 0, 180).Move(0, -0.12f, 0).In(Silver));
        var wings = Wings(sword, Wing(0.36f, 5, Color.White), new(0.04f, 0.28f, 0), 22);
        // This halo rings the pommel, not the blade: the ray below the grip runs from -0.12 to
        // -0.28, and the centre lies near its middle.
        Hallow(sword, 0.12f, wings, sword.Effect("Halo", Halo(0.075f, 8, 0.07f).In(Light), new(0, -0.19f, 0)));
    }

    static void Blessed(SwordModel sword)
    {
        // The half outline is joined from pieces that must follow each other upward. The arc,
        // centred at (0.15, 1.61), makes the side lobe and ends level with the next point at 1.7.
        var trefoil = Outline.Of((0, 0.34f), (0.11f, 0.34f), (0.125f, 1.5f))
            + Outline.Arc(0.09f, -80, 90, 5).Move(0.15f, 1.61f) + Outline.Of((0.09f, 1.7f), (0.1f, 1.78f), (0, 1.93f));
        var scripture = Engraving.Column(6, 0.7f, 1.38f, 0.095f)
            + Engraving.Line([(0, 1.52f), (0, 1.76f)], 0.026f)
            + Engraving.Line([(-0.1f, 1.62f), (0.1f, 1.62f)], 0.026f);
        // The panel reaches from 0.57 to 1.47 and so holds the runes, which run from 0.7 to 1.38.
        var panel = Shape.Extrude(Outline.Rectangle(0.12f, 0.9f).Move(0, 1.02f), 0.054f, 0.004f);
        sword.Solid("Blade", Shape.Sharpened(trefoil.Mirrored(), 0.05f, 0.035f).In(Moonsteel) + panel.In(Royal)
            + scripture.OnFaces(0.054f).In(Light));

        var arm = Shape.Extrude([(0, -0.035f), (0.24f, -0.035f), (0.36f, -0.085f), (0.33f, 0), (0.36f, 0.085f),
            (0.24f, 0.035f), (0, 0.035f)], 0.08f);
        // Shallower than the arms, 0.06 against 0.08, so the cross stays in front of its ring.
        var nimbus = Shape.Extrude(Outline.Circle(0.2f), 0.06f, 0.01f, Outline.Circle(0.155f));
        sword.Solid("Cross", ((arm.MirrorX() + nimbus).In(Gold)
            + Hilts.Jewel(Palette.Gem(Sky), Gold, 0.055f, 0.09f)).Move(0, 0.38f, 0));
        sword.Solid("Hilt", Hilts.Grip(Palette.Cloth, Gold, -0.16f, 0.34f)
            + Shape.Lathe([(0.075f, -0.3f), (0.052f, -0.26f), (0.042f, -0.2f), (0, -0.16f)]).In(Gold));

        // The strip hangs down from y = 0, which puts its pivot under the wax seal when the node
        // is turned.
        var strip = Shape.Extrude([(-0.04f, 0), (0.04f, 0), (0.05f, -0.42f), (0, -0.37f),
            (-0.05f, -0.42f)], 0.008f, 0);
        var prayer = (strip + Engraving.Column(4, -0.31f, -0.1f, 0.05f).OnFaces(0.008f).Tint(Color.Hex(0x502018)))
            .In(Palette.Paper)
            + Shape.Blob(0.052f, 3, 0.15f, 8).Scale(1, 1, 0.45f).In(Palette.Enamel.Colored(Color.Hex(0xB01E24)));
        // Opposite turns splay both strips outward, and the left one is shortened so that they
        // don't match.
        Node[] prayers =
        [
            sword.Solid("Prayer", prayer.Turn(0, 0, 10), new(0.26f, 0.37f, -0.05f)),
            sword.Solid("Prayer", prayer.Scale(1, 0.85f, 1).Turn(0, 0, -14), new(-0.26f, 0.37f, -0.05f)),
        ];
        Hallow(sword, 0.17f, prayers, sword.Effect("Halo", Halo(0.29f, 4, 0.1f).In(Light), new(0, 1.63f, 0.03f)));
    }

    static void Dawnlight(SwordModel sword)
    {
        var blade = Shape.Blade([(0.4f, 0.15f), (0.9f, 0.11f), (1.85f, 0.125f), (2.2f, 0)], 0.05f, 0.55f).Sliced(6);
        sword.Solid("Blade", blade.Gradient(Color.Hex(0xFFB070), Color.Hex(0xE0E8FF)).In(Moonsteel)
            + Engraving.Line([(0, 0.6f), (0, 1.95f)], 0.06f, 0.008f).OnFaces(0.05f).In(Light));
        var horizon = Shape.Sharpened(Outline.Of((0, 0.27f), (0.12f, 0.33f), (0.5f, 0.4f), (0, 0.43f))
            .Mirrored(), 0.13f, 0.03f);
        // Cut through its centre to leave half a sun on the horizon.
        var sun = Shape.Sphere(0.17f, 14).Scale(1, 1, 0.33f).Clipped(Vector3.Zero, -Vector3.UnitY);
        // Nine rays go from -72 to 72 degrees in steps of 18. Even ones are long, which puts a
        // long ray in the middle and at both ends.
        var rays = Shape.Many(9, i => Ray(0.04f, i % 2 == 0 ? 0.36f : 0.24f).Move(0, 0.15f, 0)
            .Turn(0, 0, 18 * (i - 4)));
        sword.Solid("Sunrise", horizon.In(Royal)
            + (sun.In(Palette.Glow(Dawn, 1.6f))
               + rays.Move(0, 0, -0.025f).In(Gold)).Move(0, 0.42f, 0));
        // The inner arc runs backward, from 370 to 170 degrees, so that the joined outline goes
        // round once without crossing itself. The half turn below points the horns down and brings
        // the back up to the grip's end at -0.16.
        var moon = Outline.Arc(0.1f, 150, 390, 10) + Outline.Arc(0.078f, 370, 170, 8).Move(0, 0.045f);
        sword.Solid("Hilt", Hilts.Grip(Royal, Gold, -0.16f, 0.3f)
            + Shape.Extrude(moon, 0.045f).Turn(0, 0, 180).Move(0, -0.26f, 0).In(Silver));

        // Five puffs shrink from 0.15 to 0.062 as they trail away from the blade.
        var night = Shape.Many(5, i => Shape.Sphere(0.15f - 0.022f * i, 8).Scale(1.1f, 1, 0.6f)
            .Move(0.07f + 0.085f * i, i % 2 == 0 ? 0.02f * i : -0.07f, -0.02f * (i % 2)));
        // The blend is 0.3 at x = 0 and reaches full night just before x = 0.12, so only the side
        // next to the blade glows warm.
        var cloud = night.Paint(p =>
            Color.Lerp(Color.Hex(0xE89060), Color.Hex(0x34305E), Maths.Clamp01(p.X * 6 + 0.3f)))
            .In(Palette.Matte) + Shape.Extrude(Outline.Star(4, 0.06f, 0.018f), 0.012f, 0)
            .At((0.3f, 0.24f, 0), (0.18f, -0.24f, 0)).In(Light);
        // The left cloud is a mirror image, so its warm edge faces the blade too.
        Node[] clouds =
        [
            sword.Effect("Cloven night", cloud, new(0.25f, 1.72f, 0)),
            sword.Effect("Cloven night", cloud.Scale(-1, 1, 1), new(-0.25f, 1.52f, 0)),
        ];
        Hallow(sword, 0.15f, clouds, sword.Effect("Corona", Halo(0.24f, 16, 0.09f).In(Light), new(0, 0.42f, 0.05f)));
    }
}
