/*
 * Assembles the relic machine and returns the nodes for its slots, intake, button and readouts.
 * The front face lies at z 0, the cabinet runs back to Depth, and what the player touches or reads
 * stands out towards -z. Build merges the fixed shapes into one part, then gives the maw and the
 * reroll button nodes and colliders of their own. The alcove outline is shared by the holes in the
 * front, the linings and the brass edging, and the slots repeat its spacing, so these have to move
 * together.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The dragon's relic machine: three lit alcoves over a brass maw that eats swords.</summary>
/// <param name="Root">Its forward points into the machine.</param>
/// <param name="Intake">Its forward points down the maw.</param>
/// <param name="IntakeMarker">Over the maw's meshes and collider.</param>
/// <param name="RerollMarker">Over the red button's meshes and collider.</param>
/// <param name="CreditMount">The middle of a black dial 0.2 x 0.14, for the count of sword credits.</param>
/// <param name="RerollMount">The middle of a black plate 0.24 x 0.07 under the button, for its price.</param>
public sealed record VendingMachine(
    Node Root,
    RelicSlot[] Slots,
    Node Intake,
    Node IntakeMarker,
    Node RerollMarker,
    Node RedButton,
    Node CreditMount,
    Node RerollMount)
{
    const float HalfWidth = .62f;
    const float Depth = .54f;
    const float Top = 2.02f;
    const float AlcoveFloor = 1.42f;
    const float AlcovePitch = .37f;
    const float Controls = .98f;

    /// <summary>
    /// Made on first use and then shared by the cabinet and the marquee.
    /// </summary>
    static Material Lacquer => field ??= Palette.Make("Lacquer", 0x2C544D, Finish.Brushed, smoothness: .52f);

    /// <summary>Faintly lit from within, so that a dark relic shows against it.</summary>
    static Material Lining => field ??= new(Shader.Lit, "Alcove lining")
    {
        BaseColor = new(.55f, .24f, .17f),
        Smoothness = .1f,
        Emission = new(.2f, .085f, .04f),
    };

    public static VendingMachine Build(Node room)
    {
        // This collider begins at z 0. Those of the maw and the reroll button reach out to -.12
        // and -.1, so a ray from the front meets them before the cabinet.
        var machine = Layout.Vending.Mount(room, "08 / RELIC VENDING")
            .Solid(new(-HalfWidth, 0, 0), new(HalfWidth, 2.3f, Depth));
        machine.Part("Cabinet", Cabinet() + Alcoves() + Trim() + Marquee());
        machine.Label("Shop sign", "유물 상점", new(0, 2.11f, -.062f), .017f);
        machine.Child("Alcove light", new(0, 1.72f, -.5f))
            .Add(new Light { Color = new(1, .9f, .72f), Intensity = .5f, Range = 1.3f });

        var maw = machine.Child("Sword intake", new(0, Controls, 0))
            .Solid(new(-.23f, -.2f, -.12f), new(.23f, .2f, .05f));
        maw.Part("Maw", Maw());
        // Reaches down to .83 so that it also covers the price plate under the button, which is
        // centred at .89.
        var reroll = machine.Child("Reroll button", new(.42f, Controls + .05f, 0))
            .Solid(new(-.14f, -.2f, -.1f), new(.14f, .12f, .05f));
        reroll.Part("Button bezel", Shape.Band(.058f, .05f, .018f, 16).Turn(90, 0, 0), Palette.Brass);
        // Turned along +y with the domed end up; the turn by -90 where it is mounted points that
        // end out at the player.
        var button = Shape.Lathe(
            Outline.Of((.056f, 0)) + Outline.Arc(.056f, 0, 90, 3).Scale(1, .45f).Move(0, .04f), 16);
        // The mounts returned below repeat these centres 1 cm further out, at -.022, so that the
        // figures stand in front of the plates. Move a plate and its mount together.
        machine.Part("Readouts", Plaque(.2f, .14f).Move(-.42f, Controls, -.012f)
            + Plaque(.24f, .07f).Move(.42f, Controls - .09f, -.012f));
        return new(
            machine,
            [.. Enumerable.Range(0, 3).Select(Slot)],
            maw.Child("Intake", new(0, -.03f, -.04f)),
            maw,
            reroll,
            reroll.Part("Red button", button.Turn(-90, 0, 0), Palette.Gem(new(.8f, .07f, .05f))),
            machine.Child("Credit mount", new(-.42f, Controls, -.022f)),
            machine.Child("Reroll price mount", new(.42f, Controls - .09f, -.022f)));

        // Indices 0 to 2 give x -.37, 0 and .37, matching Alcove. The depth of .14 lies inside the
        // lining, which runs from .02 to .36.
        RelicSlot Slot(int i) => RelicSlot.InShop(machine, i, new((i - 1) * AlcovePitch, AlcoveFloor + .16f, .14f));
    }

    static Outline Alcove(int index) => Arch(.158f, .46f).Move((index - 1) * AlcovePitch, AlcoveFloor);

    static Shape Cabinet()
    {
        // The sheet is 1.9 high and centred at 1.07, so it spans .12, the body's underside, to
        // Top.
        var face = Outline.Rectangle(2 * HalfWidth, Top - .12f).Move(0, Top / 2 + .06f);
        var front = Shape.Extrude(face, .03f, .006f, Alcove(0), Alcove(1), Alcove(2)).Move(0, 0, .015f);
        // The side towards the room is left off because the front sheet covers it; a wall there
        // would block the view into the alcoves.
        var body = Shape.Box(new(-HalfWidth, .12f, .012f), new(HalfWidth, Top, Depth)).Without(-Vector3.UnitZ, 20)
            .Sliced(4);
        var panel = Shape.Box(.98f, .4f, .03f, .012f).Worn(1.3f).Move(0, .47f, 0);
        var plinth = Shape.Box(new(-.66f, .06f, -.05f), new(.66f, .18f, Depth), .02f).Worn(1.4f);
        var foot = Shape.Sphere(.06f, 8).Move(.57f, .05f, .02f).MirrorX().In(Palette.Brass);
        // Five slats from .37 to .57, centred on the panel at .47.
        var louvres = Shape.Box(.5f, .022f, .03f, 0).Turn(-35, 0, 0).Repeat(5, 0, .05f, 0).Move(0, .37f, -.02f)
            .In(Palette.Bronze);
        var grille = Plaque(.54f, .28f).Move(0, .47f, -.018f);
        return (front + body + panel).In(Lacquer) + plinth.In(Palette.BlackIron) + foot + louvres + grille;
    }

    /// <summary>
    /// The loft keeps its back wall but loses its front cap, and is turned inside out because it is
    /// seen from within. It starts at z .02, within the front sheet's thickness, so no slit opens
    /// between them.
    /// </summary>
    static Shape Alcoves() => Shape.Many(3, i =>
        Shape.Loft([Alcove(i).AtZ(.02f), Alcove(i).AtZ(.36f)], crease: 30).Without(-Vector3.UnitZ, 10).InsideOut()
            .BoxMapped()
            .In(Lining)
        + Shape.Tube(Alcove(i).AtZ(-.004f), .013f, 5, closed: true).In(Palette.Brass));

    static Shape Trim()
    {
        Outline turning =
        [
            (.04f, .18f), (.04f, .24f), (.024f, .27f), (.024f, 1.17f), (.036f, 1.21f), (.024f, 1.25f), (.022f, 1.9f),
            (.04f, 1.96f),
        ];
        var column = Shape.Lathe(turning, 8);
        var rails = Shape.Box(2 * HalfWidth, .026f, .04f).At((0, .74f, 0), (0, 1.245f, 0));
        // Mirrored about the origin first and moved to the panel's centre afterwards, which puts a
        // rivet 5 cm in from each corner of the .98 x .4 panel.
        var studs = Rivet(.012f).Move(.44f, .15f, -.015f).MirrorX().MirrorY().Move(0, .47f, 0);
        return (column.Move(HalfWidth - .01f, 0, -.005f).MirrorX() + rails + studs).In(Palette.Brass);
    }

    static Shape Marquee()
    {
        // Only the right half, from the lower corner up to the peak at x 0; Mirrored adds the
        // left. The board and its beading use this same outline and must get the same lift of Top
        // - .02.
        var crest = Outline.Of((.64f, 0), (.64f, .12f), (.52f, .14f))
            + Outline.Curve([(.46f, .22f), (.26f, .27f), (.1f, .3f), (0, .36f)], 2);
        var board = Shape.Extrude(crest.Mirrored(), .08f).Move(0, Top - .02f, 0).In(Lacquer);
        var beading = Shape.Tube(crest.Mirrored().AtZ(-.04f), .013f, 5, closed: true).Move(0, Top - .02f, 0);
        var cornice = Shape.Box(new(-.67f, Top - .07f, -.07f), new(.67f, Top - .01f, Depth), .015f).Worn(1.2f);
        var bulbs = Shape.Sphere(.017f, 6).At((.45f, 2.08f, -.05f), (.55f, 2.07f, -.05f)).MirrorX()
            + Shape.Sphere(.024f, 6).Move(0, 2.27f, -.05f);
        // The plaque shares the height of 2.11 with the shop sign in Build, whose text stands 12
        // mm in front of it.
        return board + (beading + cornice).In(Palette.Brass) + Plaque(.74f, .16f).Move(0, 2.11f, -.05f)
            + bulbs.In(Palette.Glow(new(1, .72f, .34f), 1.7f));
    }

    /// <summary>A dragon's mask with its jaws open.</summary>
    static Shape Maw()
    {
        var mask = Outline.Of((0, -.19f), (.1f, -.17f), (.19f, -.09f), (.21f, .02f), (.17f, .07f), (.19f, .13f),
            (.08f, .17f), (0, .14f)).Mirrored();
        // The hole is .27 x .13 around y -.04. The fangs and the dark card below are set by that
        // centre.
        var jaws = Outline.Rectangle(.27f, .13f).Rounded(.04f, 2).Move(0, -.04f);
        var plate = Shape.Extrude(mask, .07f, .02f, jaws).Move(0, 0, -.02f);
        var horn = Shape.Tube(Spline.Through([(.14f, .12f, -.03f), (.2f, .17f, -.05f), (.21f, .245f, -.07f)], 2),
            [.026f, .018f, .002f], 6);
        var brow = Shape.Rod(new(.03f, .095f, -.06f), new(.16f, .14f, -.055f), .016f, .01f, 5);
        var snout = Shape.Sphere(.035f, 8).Scale(1.5f, .8f, 1).Move(0, .052f, -.06f);
        // The third fang is the long one, .06 against .035. They are rooted .07 from the centre
        // and doubled by MirrorY before the whole set drops by .04, so the roots sit 5 mm outside
        // the hole's upper and lower edges.
        var fangs = Shape.Many(3, i => Shape.Cone(.015f, i == 2 ? .06f : .035f, 5).Move(.022f + i * .04f, -.07f, 0))
            .MirrorY();
        var eye = Shape.Gem(.022f, 6).Turn(-90, 0, 0).Scale(1.4f, .75f, 1).Turn(0, 0, 18).Move(.1f, .088f, -.056f);
        // The nearly black card is larger than the jaws and lies behind them, so the throat looks
        // dark instead of showing the cabinet.
        return (plate + (horn + brow).MirrorX() + snout).In(Palette.Brass)
            + fangs.MirrorX().Move(0, -.04f, -.04f).In(Palette.Bone)
            + eye.MirrorX().In(Palette.Glow(new(1, .25f, .08f), 1.5f))
            + Shape.Card(.3f, .16f).Move(0, -.04f, -.003f).Shade(.02f).In(Palette.Cloth);
    }
}
