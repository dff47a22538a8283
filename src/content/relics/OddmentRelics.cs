/*
 * Builds six homely relics and lists their builders by item ID in Shelf. Five return one Shape;
 * GrudgeDoll instead adds parts to a RelicModel, so that its pins can be registered as charges.
 * Soft forms such as the tooth and the hand are built up in Clay and turned into a Shape at the
 * end, while the rest join plain solids. Several details sit on a surface by hand-set offsets, so
 * resizing a body means moving them too.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Rules;
using static Quenmar.Content.Kit.Palette;
using static Quenmar.Content.Relics.Trimmings;

namespace Quenmar.Content.Relics;

/// <summary>Odd and homely things that a smith might keep for luck, or for spite.</summary>
static class OddmentRelics
{
    public static RelicDesign[] Shelf { get; } =
    [
        new(ItemIds.Tooth, ChippedTooth), new(ItemIds.Loop, WristLoop), new(ItemIds.Hearth, LittleHearth),
        new(ItemIds.Obsidian, ObsidianFlake), new(ItemIds.Butterfingers, Butterfingers),
            new(ItemIds.Grudge, GrudgeDoll),
    ];

    static Shape ChippedTooth()
    {
        // Crown and roots are added in mirrored pairs, but the second Carve is off centre and not
        // mirrored, which chips one side only.
        var molar = new Clay(.09f)
            .Ball(new(.16f, .66f, -.08f), .21f, mirrored: true).Ball(new(.16f, .66f, .1f), .21f, mirrored: true)
            .Limb(new(.15f, .52f, 0), new(.22f, .24f, 0), .19f, .12f, mirrored: true)
            .Limb(new(.22f, .24f, 0), new(.16f, .03f, 0), .12f, .06f, mirrored: true)
            .Carve(new(0, .96f, 0), .13f).Carve(new(.33f, .84f, -.2f), .19f).ToShape(16);
        // This repeats the centre of the second Carve and must move with it. The paint radius of
        // .225 is wider than the .19 cut, so the darker colour covers the hollow and a little of
        // its rim.
        var chip = new Vector3(.33f, .84f, -.2f);
        var enamel = molar.Gradient(Color.Hex(0xE0B878), Color.White)
            .Paint(at => Vector3.Distance(at, chip) < .225f ? Color.Hex(0xD8B888) : Color.White);
        var crack = Stroke([(.2f, .69f), (.12f, .64f), (.15f, .58f), (.06f, .53f)]).Move(0, 0, -.285f)
            .Painted(0x50301C);
        return enamel.In(Enamel) + crack + Curios.Foot(.4f).Move(0, .02f, 0).Glazed(0xD86878);
    }

    static Shape WristLoop()
    {
        // The points go once round the loop without repeating the first, as closed: true joins the
        // end to the start. Strap and stitches both follow this path; the stitches shift by -.11,
        // half the strap's width, to reach its front edge.
        var path = Spline.Through([(0, .03f, 0), (.3f, .14f, 0), (.33f, .44f, 0), (.04f, .78f, 0), (-.04f, .78f, 0),
            (-.33f, .44f, 0), (-.3f, .14f, 0)], 3, closed: true);
        var strap = Shape.Sweep(path, Outline.Rectangle(.055f, .22f).Rounded(.015f, 1), closed: true)
            + Shape.Box(.11f, .18f, .2f, .02f).Move(0, .85f, 0);
        var stitches = Shape.Box(.022f, .05f, .02f, 0).Along(path, 24).Move(0, 0, -.11f).Painted(0xFFF0C8);
        var fittings = Shape.Box(.17f, .07f, .25f).Move(0, .82f, 0)
            + Shape.Torus(.1f, .028f, 12, 5).Facing().Move(0, 1, 0)
            + Shape.Dome(.04f, 6).Turn(0, 0, -90).At((.36f, .3f, 0), (.33f, .18f, 0), (.35f, .43f, 0));
        return (strap.In(Leather.Colored(Color.Hex(0xB86C34))) + stitches + fittings.In(Brass)).Turn(0, 0, -14)
            + Curios.Foot(.3f).In(DarkOak);
    }

    static Shape LittleHearth()
    {
        var brick = Shape.Box(.17f, .13f, .36f, .015f);
        // One dice with a fixed seed serves the jambs and then the arch, so changing the number or
        // order of bricks can alter the look of later ones.
        var dice = new Dice(3);
        var jambs = Shape.Many(3, i => brick.Move(.32f, .065f + i * .13f, 0).MirrorX().Vary(dice));
        // The bricks stand at 18, 54, 90, 126 and 162 degrees, a half step in from each end of the
        // half circle. Moving out by .3 before the turn sets the arch's radius, and the last move
        // lifts its centre to .36.
        var arch = Shape.Many(5, i => brick.Scale(1, 1.3f, 1).Vary(dice).Move(.3f, 0, 0).Turn(0, 0, 18 + i * 36)
            .Move(0, .36f, 0));
        var chimney = Shape.Box(.3f, .3f, .26f).Move(0, .84f, .04f) + Shape.Box(.38f, .07f, .33f).Move(0, 1, .04f);
        var back = Shape.Box(.56f, .62f, .06f, 0).Move(0, .31f, .14f).Shade(.3f);
        var logs = Shape.Rod(new(-.2f, .05f, -.2f), new(.18f, .07f, 0), .05f, sides: 6).MirrorX().In(Bark);
        var fire = FireTongue(.48f) + FireTongue(.32f, -18).Move(.09f, 0, 0).MirrorX();
        return (jambs + arch + chimney + back).Shade(1.3f).In(Brick) + logs + SquareFoot(.86f, .52f).In(Stone)
            + fire.Move(0, .08f, -.08f).In(Glow(new(1, .36f, .05f), 1.6f))
            + FireTongue(.26f).Move(0, .09f, -.18f).In(Glow(new(1, .8f, .25f), 1.6f));
    }

    static Shape ObsidianFlake()
    {
        Outline edge =
        [
            (-.12f, 0), (.16f, 0), (.33f, .3f), (.26f, .44f), (.3f, .58f), (.1f, 1), (-.1f, .78f),
            (-.16f, .62f), (-.3f, .44f), (-.24f, .3f), (-.27f, .2f),
        ];
        // The outline is brought down by .45 so that it shrinks and turns about its middle, then
        // raised again. Deriving it from edge keeps the point counts equal, so the loft can join
        // the sections point to point.
        var core = edge.Move(0, -.45f).Scale(.42f, .6f).Turn(9).Move(0, .42f);
        // The full outline lies between two smaller ones, which thins the flake to a sharp rim.
        // Paint shades by direction: a normal straight up gives 1.3, clamped to the light colour,
        // and one along +X gives -.4, clamped to the dark.
        var flake = Shape.Loft([core.AtZ(-.11f), edge.AtZ(), core.AtZ(.11f)]).Roughen(.03f, .15f, 2).Faceted()
            .Paint((_, normal) => Color.Lerp(Color.Hex(0x1C1830), Color.Hex(0x7860B8),
                Maths.Clamp01(.3f + normal.Y - normal.X * .7f)));
        var glint = Shape.Extrude(Outline.Star(4, .13f, .025f), .01f, 0).Move(.13f, .86f, -.07f)
            .In(Glow(new(.9f, .75f, 1), 1.4f));
        var splinters = flake.Scale(.36f).Turn(0, 30, 32).Move(-.22f, 0, -.08f)
            + flake.Scale(.26f).Turn(0, -20, -40).Move(.24f, 0, -.1f);
        return (flake + splinters).In(Enamel) + glint + Shape.Blob(.38f, 5).Scale(1, .25f, .7f).Faceted().In(Stone);
    }

    static Shape Butterfingers()
    {
        var hand = new Clay(.035f)
            .Limb(new(0, .08f, 0), new(0, .22f, 0), .16f, .13f)
            .Limb(new(.09f, .36f, 0), new(.12f, .48f, 0), .11f, mirrored: true).Ball(new(0, .42f, .02f), .13f)
            .Limb(new(-.14f, .33f, 0), new(-.39f, .47f, -.04f), .08f, .065f)
            .Limb(new(-.13f, .54f, 0), new(-.24f, .86f, -.03f), .06f)
            .Limb(new(-.01f, .56f, 0), new(-.03f, .94f, -.03f), .06f)
            .Limb(new(.1f, .55f, 0), new(.18f, .88f, -.03f), .06f)
            .Limb(new(.18f, .48f, 0), new(.35f, .71f, -.03f), .055f).ToShape(19);
        var puddle = Shape.Pillow(Outline.Polar(12, i => .29f + .04f * MathF.Sin(i * 2.6f)), .07f).Facing()
            .Move(0, .03f, 0);
        // The profile hangs down from its origin, so the At points are where the drips cling, just
        // below the tips of the thumb and the last finger.
        var drip = Shape.Lathe([(0, -.19f), (.04f, -.15f), (.012f, -.06f), (.02f, 0)], 6, 180)
            .At((-.38f, .43f, -.04f), (.35f, .66f, -.03f));
        var pat = Shape.Box(.2f, .12f, .14f, .02f).Turn(0, 20, 0).Move(.24f, .1f, -.2f);
        var dish = Shape.Lathe([(.3f, -.08f), (.47f, .02f), (.45f, .04f), (.34f, 0)], 14).Glazed(0x88B4E8);
        // The wrist begins at .08 with a radius of .16 and so bulges below the ground; the clip
        // cuts it flat at Y = 0.
        return (hand.Clipped(Vector3.Zero, -Vector3.UnitY) + puddle + drip + pat).Glazed(0xFFDC58) + dish;
    }

    static void GrudgeDoll(RelicModel relic)
    {
        // MirrorX closes over the arm and leg alone. Head and body lie on the centre line and
        // would be doubled by it.
        var sacking = Shape.Sphere(.25f, 12).Scale(1.1f, .95f, .8f).Move(0, .76f, 0)
            + Shape.Capsule(.17f, .48f, 8).Move(0, .36f, 0)
            + (Shape.Capsule(.07f, .36f, 6).Turn(0, 0, 70).Move(.26f, .43f, 0)
            + Shape.Capsule(.08f, .32f, 6).Turn(0, 0, 16).Move(.12f, .13f, 0)).MirrorX();
        var stitches = Shape.Box(.13f, .025f, .03f, 0).Fan(2, 90).Move(.1f, .78f, -.185f)
            + Stroke([(-.19f, .9f), (-.03f, .84f)], .018f).Move(0, 0, -.165f)
            + Stroke([(-.11f, .65f), (0, .68f), (.11f, .65f)]).Move(0, 0, -.18f)
            + Shape.Box(.014f, .07f, .02f, 0).Move(-.06f, .665f, -.185f).Repeat(3, .06f, 0, 0)
            + Shape.Cylinder(.055f, .04f, 8, 0).Facing().Move(-.1f, .78f, -.19f);
        var heart = Shape.Pillow(Outline.Of((0, -.09f), (.09f, .02f), (.05f, .07f), (0, .03f)).Mirrored(), .05f)
            .Move(0, .38f, -.17f);
        var hair = Shape.Cone(.03f, .16f, 4).Fan(4, 90).Move(0, .96f, 0);
        relic.Part("Body", (sacking.Shade(1.3f) + Shape.Torus(.12f, .03f, 8, 4).Move(0, .56f, 0).Shade(.5f)).In(Burlap)
            + (stitches + hair).Painted(0x281820) + heart.Painted(0xD02030) + Curios.Foot(.32f).Painted(0x583068));
        // The pin's thin end is at the origin and its glowing head at .31. Aim turns it outwards
        // and At, a point inside the doll, becomes the part's position, so the pin appears stuck
        // in.
        var pin = Shape.Cone(.008f, .3f, 4, .012f).In(Steel)
            + Shape.Sphere(.048f, 6).Move(0, .31f, 0).In(Glow(new(1, .12f, .15f)));
        (Vector3 At, Vector3 Aim)[] wounds =
        [
            (new(0, .38f, -.1f), new(.9f, -.3f, -.7f)), (new(-.15f, .85f, 0), new(-1, .6f, -.2f)),
            (new(.15f, .85f, 0), new(1, .7f, -.2f)), (new(-.08f, .3f, -.05f), new(-1, -.3f, -.4f)),
            (new(.26f, .43f, 0), new(.7f, 1, -.3f)), (new(-.26f, .43f, 0), new(-.7f, 1, -.3f)),
        ];
        // The wounds list alone sets the number and order of charge parts, here six. To add a
        // charge, add a wound.
        relic.Reactions.charges = [.. wounds.Select(wound => relic.Part("Charge", pin.Aim(wound.Aim), wound.At))];
    }
}
