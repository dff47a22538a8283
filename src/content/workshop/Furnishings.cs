/*
 * Furnishes the room in three groups: the workbench and the tool shelf, both mounted on
 * Layout.Bench, and the remaining props. Bench and shelf consist of separate pieces added by
 * Loose, each with its own pivot, while floor props go through Stand, which sizes a collider from
 * the finished shape. One Dice is handed from builder to builder, so the order of the calls and
 * the number of draws in each decide how later pieces look.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>What makes the room lived in. The groups "06 /" and "13 /" are thrown by the dragon's tail.</summary>
static class Furnishings
{
    public static void Build(Node room)
    {
        var dice = new Dice(6);
        AddWorkbench(room, dice);
        AddToolShelf(room, dice);
        // This group stays in the room's frame, so whatever is added to it directly by Part is
        // placed in room coordinates.
        var props = room.Child("14 / PROPS");
        AddPinboard(props, dice);
        Stand(props, "Quench barrel", new(-1.3f, 0, 2.42f, 20), QuenchBarrel(dice));
        Stand(props, "Coal heap", new(-2.68f, 0, 1.32f), Props.CoalHeap(.34f, .36f, seed: 2));
        props.Part("Coal shovel", Tools.Shovel().Turn(16, -85, 0).Move(-2.68f, .14f, 1.34f));
        // The small crate joins the shape before Stand measures it, so one collider covers both; y
        // .63 sets it just over the .62 crate.
        Stand(props, "Crates", new(2.62f, 0, 2.62f, 4), Props.Crate(.62f, dice)
            + Props.Crate(.4f, dice).Turn(0, 22, 0).Move(.05f, .63f, .04f));
        Stand(props, "Sacks", new(1.95f, 0, 2.72f), Props.Sack(.66f, 1)
            + Props.Sack(.5f, 2).Turn(0, 40, 6).Move(-.42f, 0, .04f));
        Stand(props, "Grindstone", new(2.66f, 0, -1.72f, 90), Props.Grindstone(dice));
        Stand(props, "Oil barrel", new(2.62f, 0, -2.62f), Props.Barrel(.32f, .88f, open: false, dice));
        // Placed in room coordinates and not on the barrel's spot, so it must be moved along
        // whenever the oil barrel moves.
        props.Part("The last smith", (Props.Skull().Turn(0, 135, 0) + Props.Candle(.11f).Move(.05f, 0, .17f))
            .Move(2.58f, .837f, -2.66f));
        Stand(props, "Stool", new(.92f, 0, 2.68f), Props.Stool(dice) + Props.Tankard().Move(.03f, .475f, 0));
        AddChains(props);
        WallHangings.Build(props, dice);
    }

    /// <summary>Stands a prop on the floor inside a collider of its own size.</summary>
    static void Stand(Node parent, string name, Spot spot, Shape shape) =>
        spot.Mount(parent, name).Solid(shape.Bounds.Min, shape.Bounds.Max).Part(name, shape);

    /// <summary>
    /// The tongs count toward the bounds that Stand measures, so their pose can change the size of
    /// the barrel's collider.
    /// </summary>
    static Shape QuenchBarrel(Dice dice) =>
        Props.Barrel(.27f, .78f, open: true, dice) + Tools.Tongs(.62f).Turn(8, 30, 166).Move(0, .45f, .05f);

    static void AddPinboard(Node props, Dice dice)
    {
        var boards = Shape.Join(Boards(6, new(-.55f, -.525f, .025f), new(.55f, .525f, .06f), dice)).In(Palette.DarkOak);
        var pinboard = boards + Strap(1.12f, .035f, 6).Move(0, .5f, .026f).MirrorY();
        // Scaling comes before Put so that the board shrinks about the sheet's centre; done
        // afterwards, it would also pull the board toward the room's origin. The boards start at z
        // .025, behind the sheet's plane at 0.
        props.Part("Ticket pinboard", Layout.TicketSheet.Put(pinboard.Scale(Layout.TicketSheetScale)));
    }

    static void AddChains(Node props)
    {
        var swag = Shape.Chain(Spline.Hanging(new(.35f, 2.83f, -1.62f), new(1.15f, 2.83f, -1.62f), .3f), .1f)
            .In(Palette.Iron);
        props.Part("Hoist chains", swag + Tools.HookOnChain(.35f).Turn(0, 20, 0).Move(.3f, 2.83f, -1.62f));
    }

    static void AddWorkbench(Node room, Dice dice)
    {
        const float Top = .9f;
        // In this frame +z points into the wall, so what stands out into the room has negative z.
        // The collider sits on the group node and not on the loose pieces.
        var bench = Layout.Bench.Mount(room, "06 / WORKBENCH").Solid(new(-.56f, 0, -.54f), new(.56f, Top, 0));
        // Planks .265 deep at a pitch of .27 leave a .005 gap: z -.56 to -.295, then -.29 to
        // -.025.
        for (var i = 0; i < 2; i++)
            bench.Loose("Bench tabletop",
                Timber(new(-.58f, Top - .07f, -.56f + i * .27f), new(.58f, Top, -.295f + i * .27f), dice), Palette.Oak);
        foreach (var x in (float[])[-.48f, .48f])
        {
            // The crossbar's top at .23 carries the shelf plank, and the plank's top at .26
            // carries the sack and the pail, so these heights change together.
            var trestle = Timber(new(-.04f, 0, .17f), new(.04f, Top - .07f, .25f), dice).MirrorZ()
                + Timber(new(-.03f, .16f, -.2f), new(.03f, .23f, .2f), dice);
            bench.Loose("Bench trestle", trestle.Move(x, 0, -.29f), Palette.DarkOak);
        }

        bench.Loose("Bench shelf plank", Timber(new(-.52f, .23f, -.46f), new(.52f, .26f, -.1f), dice), Palette.Oak);
        bench.Loose("Vice", Vice().Move(.36f, Top, -.5f), Palette.Iron);
        bench.Loose("Ingots", Props.Ingots(Palette.Brass).Move(-.38f, Top, -.24f));
        bench.Loose("Mallet", Tools.Mallet().Turn(86, -62, 0).Move(.14f, Top + .012f, -.45f));
        bench.Loose("Sack", Props.Sack(.4f, 5).Move(-.2f, .26f, -.3f));
        bench.Loose("Pail", Props.Barrel(.14f, .26f, open: true, dice).Move(.22f, .26f, -.3f));
    }

    static Shape Vice()
    {
        // The profile starts at x .012, so mirroring it leaves .024 between the jaws. The quarter
        // turn at the end takes +x to -z, which brings the handle out past the bench's edge: -.5 -
        // .13 = -.63 against -.56.
        var jaw = Shape.Extrude(
            [(.012f, 0), (.07f, 0), (.08f, .08f), (.05f, .15f), (.012f, .16f), (.012f, .11f), (.03f, .09f)], .1f);
        var screw = Shape.Rod(new(-.08f, .05f, 0), new(.14f, .05f, 0), .014f, sides: 6)
            + Shape.Rod(new(.13f, -.06f, -.04f), new(.13f, .13f, .03f), .007f, sides: 5);
        return (jaw.Worn().MirrorX() + screw).Turn(0, 90, 0);
    }

    static void AddToolShelf(Node room, Dice dice)
    {
        // The top of the plank, on which the bottles and the candle stand; the brackets hang from
        // its underside, .04 lower.
        const float Height = 1.92f;
        var shelf = Layout.Bench.Mount(room, "13 / TOOL SHELF");
        var bracket = Shape.Extrude([(0, 0), (.18f, 0), (.16f, -.04f), (.04f, -.16f), (0, -.17f)], .035f)
            .Turn(0, 90, 0);
        shelf.Loose("Shelf plank", Timber(new(-.56f, Height - .04f, -.24f), new(.56f, Height, 0), dice), Palette.Oak);
        // Moved first and mirrored second, this gives brackets at x .44 and -.44 that Loose treats
        // as one piece, with the pivot midway between them.
        shelf.Loose("Shelf brackets", bracket.Move(.44f, Height - .04f, 0).MirrorX(), Palette.DarkOak);
        // The rail's front is at z -.05, and the saw, files and tongs are placed .015 before it,
        // at -.065.
        shelf.Loose("Tool rail plank", Timber(new(-.54f, 1.54f, -.05f), new(.54f, 1.64f, 0), dice), Palette.DarkOak);
        shelf.Loose("Spare bellows", Props.Bellows().Shade(.8f).Scale(.8f).Turn(90, 0, 0).Move(-.86f, 1.3f, -.15f));
        shelf.Loose("Saw", Tools.Saw().Move(-.36f, 1.63f, -.065f));
        shelf.Loose("Files", Tools.File().Repeat(2, .08f, -.015f, 0).Move(-.14f, 1.62f, -.065f));
        shelf.Loose("Tongs", Tools.Tongs(.5f).Move(.12f, 1.63f, -.065f));
        // The coils are turned by -7, 0 and 7 degrees, and each is a little larger, .012 lower and
        // .014 further from the wall than the one before, so they don't coincide.
        shelf.Loose("Rope",
            Shape.Many(3, i => Shape.Torus(.1f + i * .008f, .012f, 12, 4).Turn(90, 0, 0).Scale(.85f, 1.4f, 1)
            .Turn(0, 0, i * 7 - 7).Move(.36f, 1.46f - i * .012f, -.065f - i * .014f)), Palette.Rope);
        (float X, float Height, int Color)[] bottles =
            [(-.42f, .26f, 0x3F6B45), (-.3f, .19f, 0x8A4A25), (-.02f, .22f, 0x3D5874), (.4f, .3f, 0x7A2E2A)];
        foreach (var bottle in bottles)
            shelf.Loose("Bottle", Props.Bottle(bottle.Height, Color.Hex(bottle.Color)).Move(bottle.X, Height, -.13f));
        shelf.Loose("Candle", Props.Candle(.14f).Move(.18f, Height, -.15f));
    }
}
