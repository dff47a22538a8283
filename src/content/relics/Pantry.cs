/*
 * Builds nine relics from the larder and garden and lists their builders by item ID in Shelf.
 * Eight return one finished Shape. JarOfRage works on a RelicModel instead: it registers the jar
 * as the moving part and a row of lamps as charges, and leaves the stand as a part of its own.
 * Many models are drawn as profiles turned on a lathe or tubes run along a spline, and points
 * shared by two pieces are written out twice, so they need to be edited together.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Curios;

namespace Quenmar.Content.Relics;

/// <summary>Jars, cups and things brought in from the garden.</summary>
static class Pantry
{
    /// <summary>
    /// Sets the length of the lamp row in JarOfRage. Sockets and lamps both follow from that row,
    /// so this is the one place to change their number.
    /// </summary>
    const int RageCharges = 4;

    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Spark, BottledSpark), new(ItemIds.Patience, PatientSnail), new(ItemIds.Thorn, ThornVine),
        new(ItemIds.Thread, SilverThread), new(ItemIds.Rage, JarOfRage), new(ItemIds.Wax, Beeswax),
        new(ItemIds.Coal, ChoiceCoal), new(ItemIds.Incense, IncenseBurner), new(ItemIds.Cup, TinCup),
    ];

    static Shape BottledSpark()
    {
        var bottle = Shape.Lathe([(0.28f, 0), (0.33f, 0.06f), (0.33f, 0.54f), (0.26f, 0.66f), (0.12f, 0.72f),
            (0.12f, 0.84f)], 14);
        // The radius repeats every four points: 0.28, 0.08, 0.19, 0.08. Over 16 points that makes
        // four long rays and four short ones with a notch between neighbours.
        var spark = Shape.Pillow(Outline.Polar(16, i => i % 2 == 1 ? 0.08f : i % 4 == 0 ? 0.28f : 0.19f), 0.1f)
            .Turn(0, -15, 12);
        var hoops = Shape.Torus(0.13f, 0.03f, 10, 4).Move(0, 0.82f, 0)
            + Shape.Cylinder(0.34f, 0.07f, 14).Move(0, 0.02f, 0);
        return bottle.In(Glass(new Color(0.5f, 0.8f, 0.85f, 0.3f))) + hoops.In(Copper)
            + spark.Move(0, 0.36f, 0).In(Glow(new Color(1, 0.72f, 0.15f), 2.4f))
            + Shape.Cone(0.1f, 0.2f, 8, 0.125f).Move(0, 0.77f, 0).In(Pine);
    }

    static Shape PatientSnail()
    {
        // The point circles by 780 degrees, a little over two turns, while its radius shrinks from
        // 0.27 to 0 and it comes forward to Z = -0.17. The coil therefore ends at the middle of
        // the shell, in front.
        var coil = Spline.Of(34, t => Rotations.Euler(0, 0, -780 * t).Rotate(new(0, -0.27f * (1 - t), -0.17f * t)));
        var shell = Shape.Tube(coil, [0.17f, 0.13f, 0.05f], 7).Move(0.14f, 0.46f, 0)
            + Shape.Sphere(0.24f, 8).Scale(1, 1, 0.6f).Move(0.12f, 0.44f, 0);
        var bodyPath = Spline.Through([(0.6f, 0.02f, 0), (0.1f, 0.09f, 0), (-0.3f, 0.12f, 0), (-0.43f, 0.42f, 0)]);
        var body = Shape.Tube(bodyPath, [0.02f, 0.13f, 0.13f, 0.11f])
            + Shape.Sphere(0.125f, 8).Move(-0.43f, 0.42f, 0);
        // The eye stalk stands on the origin, so Fan can spread two copies from one root before
        // they are moved onto the head, where the body path ends.
        var stalk = Shape.Rod(default, new(0, 0.26f, 0), 0.025f, sides: 5).Glazed(0xB8C878)
            + Shape.Sphere(0.065f, 7).Move(0, 0.28f, 0).Glazed(0xFFFFFF)
            + Shape.Sphere(0.03f, 5).Move(0, 0.275f, -0.05f).Glazed(0x181410)
            + Shape.Dome(0.072f, 7).Move(0, 0.285f, 0).Glazed(0x98A858);
        return shell.Mottle(Color.Hex(0xA06848), 0.12f).Glazed(0xF0A050) + body.Glazed(0xB8C878)
            + stalk.Fan(2, 40).Move(-0.43f, 0.46f, 0);
    }

    static Shape ThornVine()
    {
        // The stem starts at 0.2, under the soil at 0.23, which hides its cut end.
        var path = Spline.Through([(0, 0.2f, 0), (-0.24f, 0.46f, 0), (-0.2f, 0.84f, 0), (0.16f, 0.94f, 0),
            (0.34f, 0.68f, 0), (0.14f, 0.52f, -0.04f), (0.02f, 0.68f, -0.06f)]);
        var vine = Shape.Tube(path, [0.07f, 0.06f, 0.02f], 6);
        var thorns = Shape.Many(15, i =>
        {
            // The thorns run from 0.1 to 0.1 + 0.056 * 14 = 0.884 along the path, leaving both
            // ends bare.
            var (point, along) = Spline.At(path, 0.1f + 0.056f * i);
            // Swapping X and Y and negating one gives a direction square to the stem. The changing
            // sign puts thorns on alternate sides: where the stem runs straight up, even ones
            // point along (0.18, 0, -0.054) and odd ones along (-0.16, 0, 0.048).
            var outward = new Vector3(along.Y, -along.X, -0.3f) * (i % 2 == 0 ? 0.18f : -0.16f);
            return Shape.Rod(point, point + outward, 0.045f, 0, 4);
        });
        var pot = Shape.Lathe([(0.17f, 0), (0.23f, 0.2f), (0.27f, 0.2f), (0.27f, 0.28f), (0.21f, 0.28f),
            (0.2f, 0.23f)], 10);
        return vine.Painted(0x4C9038) + thorns.Glazed(0xD83838) + pot.Painted(0xA85C38)
            + Shape.Dome(0.21f, 8).Scale(1, 0.3f, 1).Move(0, 0.23f, 0).Painted(0x3A2A1E);
    }

    static Shape SilverThread()
    {
        var flange = Shape.Lathe([(0.24f, 0.26f), (0.35f, 0.33f), (0.35f, 0.39f), (0.07f, 0.39f), (0.07f, 0.3f)])
            .MirrorY();
        // The radius alternates between 0.25 and 0.28 over 19 points to suggest wound thread. The
        // heights run from -0.27 to 0.27, just past the flanges' inner faces at 0.26, so no gap
        // shows.
        var turns = Shape.Lathe(Outline.Of([.. Enumerable.Range(0, 19)
            .Select(i => (0.25f + 0.03f * (i % 2), 0.03f * i - 0.27f))]));
        // The eye turns by -35 degrees because the needle leans that far: it moves 0.56 across for
        // 0.8 up. The eye's centre, (0.4, 0.5, -0.26), is also the second point of endPath, which
        // is how the thread passes through it.
        var needle = Shape.Rod(new(-0.2f, -0.36f, -0.3f), new(0.36f, 0.44f, -0.26f), 0.008f, 0.028f, 6)
            + Shape.Torus(0.04f, 0.015f, 8, 4).Facing().Scale(1, 1.9f, 1).Turn(0, 0, -35).Move(0.4f, 0.5f, -0.26f);
        var endPath = Spline.Through([(0.26f, 0.1f, 0), (0.4f, 0.5f, -0.26f), (0.54f, 0.2f, -0.26f),
            (0.44f, -0.2f, -0.2f), (0.54f, -0.38f, -0.2f)]);
        var end = Shape.Tube(endPath, 0.015f, 4);
        return flange.Glazed(0x4A5C9A) + (turns + end).In(Silver) + needle.In(Steel);
    }

    static void JarOfRage(RelicModel relic)
    {
        var pot = Shape.Lathe(Outline.Curve([(0.24f, 0), (0.42f, 0.3f), (0.38f, 0.58f), (0.25f, 0.72f),
            (0.3f, 0.78f)], 3), 14);
        var eye = Shape.Extrude([(0.04f, 0.42f), (0.24f, 0.54f), (0.21f, 0.41f), (0.12f, 0.38f)], 0.05f, 0).MirrorX();
        // Teeth and eyes are laid out flat and then wrapped at 0.41, close to the jar's widest
        // radius of 0.42. The steps of 0.065 leave 0.01 between teeth 0.055 wide.
        var teeth = Shape.Box(0.055f, 0.055f, 0.04f, 0).Move(-0.13f, 0.22f, 0).Repeat(5, 0.065f, 0, 0)
            .Repeat(2, 0, 0.065f, 0);
        // The lid is tilted before it is lifted, so it tips about its own base rather than
        // swinging round the foot of the jar.
        var lid = Shape.Lathe([(0.31f, 0), (0.3f, 0.04f), (0.05f, 0.11f), (0.08f, 0.18f), (0, 0.21f)]).Turn(0, 0, 16)
            .Move(0, 0.88f, 0);
        var fury = Glow(new Color(1, 0.6f, 0.1f));
        var jar = (pot + lid).Glazed(0xC42018) + teeth.Wrap(0.41f).Glazed(0xFFF4DC)
            + (eye.Wrap(0.41f) + Shape.Cone(0.08f, 0.22f, 5).Move(0, 0.18f, 0).Fan(3, 44).Turn(0, 0, -12)
                .Move(0, 0.58f, -0.04f)).In(fury);
        // Lid, face and flames belong to this one part and so move with the jar. The stand's top
        // is at Y = 0, where the jar's foot rests.
        relic.Reactions.moving = relic.Part("Jar", jar);

        float[] row = RelicModel.LampRow(RageCharges, pitch: 0.14f);
        var sockets = Shape.Many(row.Length, i => Shape.Cylinder(0.066f, 0.03f, 8).Facing().Move(row[i], -0.1f, -0.38f))
            + Shape.Box(0.29f, 0.18f, 0.02f, 0).Move(0, -0.1f, -0.38f);
        relic.Part("Stand", Shape.Box(0.86f, 0.2f, 0.76f).Move(0, -0.1f, 0).In(Iron) + sockets.Glazed(0x301410));
        var lamp = Shape.Dome(0.052f, 8).Facing().In(fury);
        // Makes one lamp part for each position in row, in the same order. The lamps sit 0.01 in
        // front of their sockets, at the same X and Y.
        relic.Reactions.charges = Array.ConvertAll(row, x => relic.Part("Charge", lamp, new(x, -0.1f, -0.39f)));
    }

    static Shape Beeswax()
    {
        var cell = Shape.Extrude(Outline.Circle(0.175f, 6), 0.26f, 0, Outline.Circle(0.13f, 6)).Painted(0xF8CC50)
            + Shape.Extrude(Outline.Circle(0.14f, 6), 0.12f, 0).Glazed(0xD87808);
        // RingZ applies to the shifted cell only, giving six round the middle one. A cell measures
        // 0.175 * √3 = 0.303 across its flats, so a spacing of 0.3 lets neighbouring walls just
        // overlap.
        var comb = (cell + cell.Move(0.3f, 0, 0).RingZ(6)).Move(0, 0.44f, 0);
        var bee = Shape.Sphere(0.11f, 8).Scale(1, 1.5f, 1).Painted(0xFFD020)
            + (Shape.Band(0.095f, 0.045f, 0.02f, 8).Move(0, 0.045f, 0).MirrorY()
            + Shape.Sphere(0.075f, 6).Move(0, 0.19f, 0)).Painted(0x2A2018)
            + Shape.Sphere(0.07f, 6).Scale(1.8f, 1, 0.2f).Turn(0, 0, 20).Move(-0.19f, 0.02f, 0).Fan(2, 40)
                .Glazed(0xE8F4FF);
        return comb + Shape.Blob(0.42f, 3).Scale(1.1f, 0.25f, 0.7f).Move(0, 0.06f, 0).Glazed(0xE8A428)
            + bee.Turn(0, 0, -75).Move(0.3f, 0.8f, -0.18f);
    }

    static Shape ChoiceCoal()
    {
        var lump = Shape.Blob(0.4f, 5, 0.4f, 7).Faceted().Move(0, 0.42f, 0).In(Coal.Colored(Color.Hex(0x4A4A58)));
        var embers = Shape.Blob(0.1f, 2, 0.3f, 5).Faceted().Move(0.3f, 0.14f, 0).RingY(7)
            .In(Glow(new Color(1, 0.3f, 0.05f), 1.4f));
        // Each tail hangs from the origin, so Fan spreads the pair from the rosette's centre.
        var tails = Shape.Box(0.08f, 0.3f, 0.015f, 0).Move(0, -0.15f, 0).Fan(2, 36);
        var rosette = (Shape.Extrude(Outline.Star(10, 0.17f, 0.13f), 0.03f, 0) + tails).Painted(0xF4ECD8)
            + Coin(0.085f).Facing().Move(0, 0, -0.02f);
        return lump + embers + rosette.Turn(8, -25, 0).Move(0.19f, 0.52f, -0.38f)
            + Shape.Lathe([(0.3f, 0), (0.48f, 0.1f), (0.46f, 0.12f), (0, 0.07f)], 14).In(Silver);
    }

    static Shape IncenseBurner()
    {
        var bowl = Shape.Lathe(Outline.Curve([(0, 0.1f), (0.28f, 0.16f), (0.35f, 0.32f), (0.27f, 0.44f)], 3));
        var fittings = Shape.Rod(new(0.2f, 0.18f, 0), new(0.3f, 0, 0), 0.06f, 0.035f, 6).Turn(0, 30, 0).RingY(3)
            + Shape.Torus(0.09f, 0.025f, 8, 4).Facing().Move(0.38f, 0.42f, 0).MirrorX()
            + Shape.Lathe([(0.31f, 0.42f), (0.31f, 0.46f), (0.2f, 0.56f), (0.06f, 0.6f), (0.07f, 0.65f)]);
        // At radius 0.23 the lid's slope is about 0.533 high, so these spheres sit partly sunk and
        // show as glowing holes.
        var vents = Shape.Sphere(0.035f, 5).Move(0.23f, 0.515f, 0).RingY(8).In(Glow(new Color(1, 0.4f, 0.1f)));
        var smokePath = Spline.Through([(0, 0.62f, 0), (-0.08f, 0.76f, 0), (0.12f, 0.88f, 0), (0.08f, 1.04f, 0),
            (-0.12f, 1.04f, 0), (-0.08f, 0.94f, 0)]);
        var smoke = Shape.Tube(smokePath, [0.02f, 0.055f, 0.07f, 0.01f], 6);
        return bowl.Glazed(0x50A890) + fittings.In(Bronze) + vents + smoke.In(Gem(new Color(0.75f, 0.7f, 0.85f)));
    }

    static Shape TinCup()
    {
        var cup = Shape.Lathe([(0.28f, 0), (0.3f, 0.04f), (0.31f, 0.22f), (0.32f, 0.42f), (0.34f, 0.66f),
            (0.31f, 0.66f), (0.28f, 0.1f)], 14)
            + Shape.Torus(0.33f, 0.028f, 14, 4).Move(0, 0.66f, 0)
            + Shape.Torus(0.31f, 0.016f, 14, 3).Move(0, 0.12f, 0).Repeat(2, 0, 0.07f, 0);
        // Both ends stop inside the cup's outer wall, so the handle joins without a gap. The path
        // lies at Z = 0, which lets the Z scale below widen the handle into a strap without moving
        // it.
        var handlePath = Spline.Through([(0.3f, 0.56f, 0), (0.54f, 0.56f, 0), (0.54f, 0.26f, 0), (0.29f, 0.16f, 0)]);
        var handle = Shape.Tube(handlePath, 0.035f, 6).Scale(1, 1, 1.8f);
        // The drink's radius fits its height: at 0.56 the inner wall is 0.28 + 0.03 * 0.46 / 0.56,
        // about 0.305. A different level needs a new radius. Only the cup is roughened, not the
        // handle.
        return (cup.Roughen(0.02f, 0.2f) + handle).In(Iron.Colored(Color.Hex(0xB8C0C8)))
            + Shape.Cylinder(0.305f, 0.02f, 14, 0).Move(0, 0.56f, 0).Glazed(0x6A3818);
    }
}
