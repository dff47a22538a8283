/*
 * Builds the anvil, its stump and the board stand as one station in a room, and returns the nodes
 * needed to lay a sword down, move the hammer and throw sparks. Build hangs meshes, colliders and
 * empty pose nodes on the station node, then packs them into the record. Anvil, Stump and
 * BoardStand only make shapes, in station coordinates with the stump's foot at y = 0 and the smith
 * on the -z side. Face and StumpTop tie the heights of nodes and meshes together.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The anvil on its stump, the hammer, and the stand that carries the board.</summary>
/// <param name="Marker">Over the anvil's meshes and colliders.</param>
/// <param name="Socket">+z up, +y along the anvil to the right, -x toward the smith.</param>
/// <param name="AnvilFace">On the top of the face, scaled to its width and depth.</param>
/// <param name="Hammer">It starts parked, and shares its parent with its two poses.</param>
/// <param name="BoardMount">The centre of the anvil board, which faces -z.</param>
/// <param name="Sparks">Idle; it carries the material that all sparks use.</param>
public sealed record AnvilStation(
    Node Marker,
    Node Socket,
    Node AnvilFace,
    Node StrikeContact,
    Node WorkStand,
    Node Hammer,
    Node HammerReady,
    Node HammerPark,
    Node BoardMount,
    ParticleEmitter Sparks)
{
    /// <summary>
    /// The face plate, the marker's box and several nodes follow this height, but the iron body and
    /// the horn in Anvil use figures of their own, so a change here needs a look at those too.
    /// </summary>
    const float Face = Layout.AnvilHeight;
    const float StumpTop = .6f;

    /// <summary>A sword being worked lies this far toward the smith from its socket.</summary>
    const float WorkingOffset = .14f;

    const float FaceWidth = .7f;
    const float FaceDepth = .238f;
    /// <summary>
    /// Puts the plate from .105 - .35 = -.245 to .455, just over the body's top section, which runs
    /// from -.24 to .45.
    /// </summary>
    const float FaceCentre = .105f;

    public static AnvilStation Build(Node room)
    {
        var station = Layout.Anvil.Mount(room, "03 / ANVIL");
        // The fixed seed repeats the same look at each build. Stump and BoardStand draw from this
        // one sequence in turn, so an extra draw in the first also changes the second.
        var dice = new Dice(3);
        // Out to the horn's tip and the face's end, so that the smith can take aim at either.
        var marker = station.Child("Anvil").Solid(new(-.66f, 0, -.33f), new(.46f, Face, .45f));
        marker.Part("Anvil iron", Anvil());
        marker.Part("Banded stump", Stump(dice));
        station.Part("Board stand", BoardStand(dice)).Solid(new(-.78f, 0, .46f), new(.78f, 2.1f, .9f));

        // Set back by WorkingOffset, so that a sword lying that far toward the smith comes over
        // the anvil's middle, at z = .14 - .14 = 0.
        var socket = station.Child("Anvil socket", new(-.33f, Face + .025f, WorkingOffset));
        // Turns the socket's +z up and its +y along the station's +x. Its x axis then follows the
        // station's +z, which leaves -x pointing at the smith.
        socket.LocalRotation = Rotations.Look(Vector3.UnitY, Vector3.UnitX);
        var face = station.Child("Anvil face", new(FaceCentre, Face, 0));
        // Lets places on the face be given as fractions: a child at x = .5 lands at .105 + .5 * .7
        // = .455, the right-hand edge.
        face.LocalScale = new Vector3(FaceWidth, 1, FaceDepth);
        var contact = station.Child("Strike contact", new(.05f, Face + .05f, 0));
        var park = station.Child("Hammer park", new(.2f, StumpTop + .335f, -.235f), new(0, -28, 180));
        var hammer = station.Part("Hammer", Tools.SmithsHammer());
        // Hammer and park both hang on the station, so the local pose can be copied without
        // conversion.
        hammer.SetLocalPose(park.LocalPosition, park.LocalRotation);
        // Nine of the ten arguments are nodes, so two in the wrong order would still compile;
        // follow the order of the record.
        return new(
            marker,
            socket,
            face,
            contact,
            Layout.WorkStand.Mount(station, "Work stand"),
            hammer,
            station.Child("Hammer ready", new(.66f, Face + .04f, -.1f), new(0, 0, 22)),
            park,
            Layout.Board.Mount(station, "Anvil board mount"),
            station.Child("Strike sparks", contact.LocalPosition).Add(IdleSparks()));
    }

    static ParticleEmitter IdleSparks() => new()
    {
        Material = Sprites.Spark,
        PlayOnEnable = false,
        Looping = false,
        Stretched = true,
    };

    static Shape Anvil()
    {
        (float Y, float Left, float Right, float HalfDepth)[] sections =
        [
            (.6f, -.25f, .27f, .17f), (.655f, -.25f, .27f, .17f), (.675f, -.2f, .22f, .135f), (.72f, -.13f, .15f, .09f),
            (.78f, -.105f, .125f, .072f), (.84f, -.135f, .17f, .08f), (.89f, -.2f, .27f, .1f),
            (.94f, -.24f, .39f, .112f), (.975f, -.24f, .45f, .115f), (1.005f, -.24f, .45f, .115f),
        ];
        // The two ends of a section differ, so the rectangle is made centred and then moved: -.24
        // to .45 gives a width of .69 and a centre of .105.
        var body = Shape.Loft([.. sections.Select(at => Outline.Rectangle(at.Right - at.Left, 2 * at.HalfDepth)
            .Rounded(.014f, 1).Move((at.Left + at.Right) / 2, 0).AtY(at.Y))]).BoxMapped().Worn(1.35f);
        // The shade rises above a height of .96: at 1.018 it is .95 + .058 * 7, about 1.36. Max
        // holds it at .95 below that.
        var horn = Shape.Tube(
            Spline.Through([(-.2f, .925f, 0), (-.36f, .945f, 0), (-.52f, .98f, 0), (-.64f, 1.018f, 0)], 3),
            [.094f, .08f, .058f, .034f, .006f],
            sides: 12).Shade(point => .95f + MathF.Max(0, point.Y - .96f) * 7);
        var step = Shape.Box(new(-.33f, .96f, -.075f), new(-.2f, 1.018f, .075f), .008f).Worn();
        // Drawn upright and later turned by 90 degrees to lie level. It is .045 thick, so placing
        // its middle at Face - .0225 brings its top to Face.
        var face = Shape.Extrude(
            Outline.Rectangle(FaceWidth, FaceDepth).Rounded(.014f, 1).Move(FaceCentre, 0),
            .045f,
            .006f,
            Outline.Rectangle(.042f, .042f).Move(.33f, 0),
            Outline.Circle(.013f, 8).Move(.405f, -.05f));
        var polished = Palette.Make("Anvil face", 0x9CA1A8, Finish.Hammered, smoothness: .6f, metallic: .85f);
        polished.SetFloat("_BumpScale", .45f);
        // An iron strap that bends from the anvil's foot at .68 down to the stump's top at .6,
        // ending at z = -.192, beyond the foot's half depth of .17.
        var dog = Shape.Sweep(
            Spline.Straight((0, .68f, -.125f), (0, .664f, -.178f), (0, .6f, -.192f)), Outline.Rectangle(.04f, .018f));
        return (body + horn + step).Shade(.78f).In(Palette.Iron)
            + face.Worn(1.3f).Turn(90, 0, 0).Move(0, Face - .0225f, 0).In(polished)
            + dog.At((-.16f, 0, 0), (.18f, 0, 0)).MirrorZ().In(Palette.Iron);
    }

    static Shape Stump(Dice dice)
    {
        const float Radius = .37f;
        (float Y, float Radius, float Roots)[] levels =
        [
            (0, .43f, .075f), (.06f, .4f, .045f), (.15f, Radius, .008f), (.33f, .365f, .012f), (.5f, Radius, .004f),
            (.585f, Radius, .008f),
        ];
        // Points whose index divides by 3 bulge into roots and the others draw in. The array keeps
        // one set of draws for all levels, so that a root stays in line as it rises. At the floor
        // a draw of 1.1 gives .43 + 1.1 * .075, about .51.
        var lobes = Enumerable.Range(0, 20).Select(i => (i % 3 == 0 ? 1 : -.3f) * dice.Range(.6f, 1.1f)).ToArray();
        var rings = levels.Select(level => Outline.Polar(20, i => level.Radius + lobes[i] * level.Roots).AtY(level.Y));
        var trunk = Shape.Loft([.. rings], crease: 70).In(Palette.Bark);
        // Nine rings step inward by .03, from .355 to .115, where the anvil's foot covers the
        // middle. The cosine uses the same step, so the shade alternates between .93 and .79 from
        // ring to ring; change both steps together.
        var endGrain = Shape.Lathe(
            [(.365f, .57f), .. Enumerable.Range(0, 9).Select(i => (.355f - i * .03f, StumpTop))], 20)
            .Without(-Vector3.UnitY).BoxMapped()
            .Shade(point => .86f + .07f * float.CosPi((.355f - (point with { Y = 0 }).Length()) / .03f))
            .In(Palette.Oak);
        var hoop = Shape.Band(Radius + .006f, .055f, .012f, 20).Worn(1.4f)
            + Rivet(.013f).Move(0, 0, -Radius - .016f).RingY(10);
        return trunk + endGrain + hoop.At((0, .19f, 0), (0, .49f, 0)).In(Palette.BlackIron);
    }

    /// <summary>Two posts for the board, with a shelf of stock and a rail of tools between them.</summary>
    static Shape BoardStand(Dice dice)
    {
        // i * 2 - 1 gives -1 and then 1, so the first post is flipped to the left. Timber is
        // called with the dice for each post, so they need not be mirror images.
        var posts = Shape.Many(2, i => Timber(new(.66f, 0, .55f), new(.77f, 2.12f, .66f), dice).Scale(i * 2 - 1, 1, 1));
        var head = Timber(new(-.86f, 2.02f, .53f), new(.86f, 2.13f, .68f), dice);
        var boards = Shape.Join(Boards(7, new(-.66f, .08f, .6f), new(.66f, 2.02f, .63f), dice));
        var shelf = Timber(new(-.68f, .42f, .36f), new(.68f, .46f, .6f), dice);
        // Depth keeps things from sinking into each other: the boards begin at z = .6 and the
        // posts at .55, the rail hangs at .545, and the tools hang nearer still, from .515 to
        // .525.
        var rail = Strap(1.44f, .04f, 8).Move(0, 1.22f, .545f)
            + Strap(.2f, .07f, 2).Turn(0, 0, 90).Move(.715f, 2.02f, .526f).MirrorX();
        var tools = Tools.Tongs(.52f).Move(-.56f, 1.25f, .52f) + Tools.Tongs(.42f).Move(-.41f, 1.25f, .52f)
            + Tools.File().Move(-.27f, 1.26f, .52f) + Tools.Horseshoe().Move(-.05f, 1.16f, .525f)
            + Tools.Horseshoe().Turn(0, 0, 12).Move(.11f, 1.15f, .525f)
            + Tools.Mallet().Move(.36f, .9f, .515f) + Tools.Tongs(.48f).Move(.56f, 1.25f, .52f);
        // Both heaps are set at .46, the top of the shelf, and must move with it.
        var stock = Props.Ingots(Palette.Iron).Move(-.5f, .46f, .48f)
            + Props.Ingots(Palette.Copper).Move(.5f, .46f, .48f);
        // Only the wood is given a material here; rail, tools and stock keep the ones they came
        // with.
        return (posts + head + shelf).In(Palette.Oak) + boards.In(Palette.DarkOak) + rail + tools + stock;
    }
}
