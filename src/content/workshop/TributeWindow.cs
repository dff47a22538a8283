/*
 * Builds the tribute window under one station node and returns the nodes that the game needs to
 * reach. Build adds the stone surround, the painted dark behind it and the barred gate, then the
 * tray with its colliders, then the bell. One Dice passes through the stone and timber helpers in
 * turn, so reordering those calls can change their shapes. Heights hang on TrayHeight and Lip, and
 * widths on the layout's opening. The room side is towards -z and the dark lies towards +z.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;
using static Quenmar.Content.Workshop.Layout;

namespace Quenmar.Content.Workshop;

/// <summary>The barred window with its tray and bell, and the dark that the dragon lives in.</summary>
/// <param name="Marker">Over the tray and a collider in the plane of the bars.</param>
/// <param name="DragonMount">The dragon's frame; the bars are under its parent.</param>
/// <param name="Mouth">The middle of the gap under the bars.</param>
/// <param name="BellMarker">Over the bell's meshes and collider.</param>
public sealed record TributeWindow(
    Node Marker,
    Node DragonMount,
    Node Mouth,
    Node[] Rests,
    Node MeterMount,
    Node WarningMount,
    Node BellMarker,
    Node BellButton)
{
    /// <summary>
    /// Height of the bar that closes the gate below. The bars and their spikes are placed from it,
    /// but the mouth node's height of 1.3 is written separately and has to stay in the gap.
    /// </summary>
    const float Lip = 1.5f;
    const float WallFace = -.2f;
    const int Bars = 7;

    /// <summary>The bars are cut this finely so that the gate can bend them as they are.</summary>
    const float BarSegment = .045f;

    static readonly Color MatRed = new(.36f, .07f, .035f);
    static readonly Rect Opening = WindowOpening;

    public static TributeWindow Build(Node room)
    {
        var station = Dragon.Mount(room, "04 / TRIBUTE WINDOW");
        var dice = new Dice(4);
        station.Part("Window surround", Surround(dice));
        // White and unlit, so the colours that Lair paints on the inside of its open-fronted box
        // show without the room's lamps.
        station.Visual("Lair", Lair(), Material.Unlit(Color.White)).CastsShadows = false;
        AddBars(station);
        // The first box fills the space under the tray, 2 cm wider than the plate on either side
        // and 5 mm short of its top. The second closes the opening from the tray up to the lintel.
        var marker = station.Child("Tribute window")
            .Solid(new(-.5f, 0, -.78f), new(.94f, TrayHeight - .005f, WallFace))
            .Solid(new(Opening.X, TrayHeight, WallFace - .01f), new(Opening.XMax, Opening.YMax, 0));
        marker.Part("Tribute tray", Tray(dice));

        // The bracket belongs to the station, so the layout's bell position is brought into the
        // station's frame. Only the position is carried over, not a turn.
        station.Part("Bell bracket", BellBracket(dice).Move(station.ToLocal(Bell.Position)));
        var bell = Bell.Mount(station, "Bell").Solid(new(-.16f, -.08f, -.16f), new(.16f, .24f, .3f));
        bell.Part("Bell dome", BellDome());
        // The stem reaches down to -.04. Mounted at .178, it ends at .138, inside the dome whose
        // top is at .16, and leaves 18 mm between the cap and the dome for the press.
        var plunger = Shape.Lathe([(.007f, -.04f), (.007f, 0), (.024f, .006f), (.026f, .016f), (0, .024f)], 10);
        return new(
            marker,
            station.Child("Dragon"),
            station.Child("Tribute mouth", new(.2f, 1.3f, -.3f)),
            [.. Enumerable.Range(0, 4).Select(Rest)],
            Meter.Mount(station, "Tribute meter mount"),
            WarningMarks.Mount(station, "Warning marks mount"),
            bell,
            bell.Part("Bell button", plunger, Palette.Steel, at: new(0, .178f, 0)));

        // Four places in a row from z -.68 to -.275, 3 cm above the tray and on its middle line, x
        // .22. They fit the mat, which runs from -.75 to -.21.
        Node Rest(int index) => station.Child("Tribute rest", new(.22f, TrayHeight + .03f, -.68f + index * .135f));
    }

    static Shape Surround(Dice dice)
    {
        var jambs = Masonry.Jambs(4, Opening.Width / 2, Opening.Height, .25f, .42f, dice)
            .Move(Opening.Center.X, Opening.Y, WallFace - .05f);
        var sill = Masonry.Ashlar(
            new(Opening.X - .24f, .88f, WallFace - .07f), new(Opening.XMax + .24f, Opening.Y, .2f), dice);
        // Stones start .444 apart and are .44 wide, leaving 4 mm joints. The middle one, i = 2, is
        // the keystone: 6 cm taller and 4 cm further out.
        var lintel = Shape.Many(5, i => Masonry.Ashlar(
            new(-.96f + i * .444f, Opening.YMax, WallFace - (i == 2 ? .11f : .07f)),
            new(-.52f + i * .444f, Opening.YMax + (i == 2 ? .33f : .27f), .17f),
            dice));
        return jambs + sill + lintel.Shade(.85f);
    }

    static void AddBars(Node station)
    {
        var gate = station.Child("Gate", new(0, 0, BarPlane));
        var collars = Shape.Empty;
        for (var i = 0; i < Bars; i++)
        {
            // Dividing by Bars + 1 spaces seven bars over eight equal gaps, so that none stands
            // against a jamb: the first is at 1/8 of the width and the last at 7/8.
            var x = float.Lerp(Opening.X, Opening.XMax, (i + 1f) / (Bars + 1));
            // Odd bars are twisted by 540 degrees, one and a half turns; even ones stay straight.
            var bar = Forged(new(x, Lip - .08f, 0), new(x, Opening.YMax + .02f, 0), .028f, .028f, i % 2 * 540);
            // A bar is a part of its own with a collider from its own bounds, unlike the collars
            // and spikes, which are gathered into one shape.
            gate.Part("Square-section iron bar", bar, Palette.Iron).Solid(bar.Bounds.Min, bar.Bounds.Max);
            collars += Shape.Box(.046f, .036f, .046f, .008f).Move(x, 2.26f, 0)
                + Shape.Cone(.028f, .05f, 4).Turn(180, 0, 0).Move(x, Lip - .07f, 0);
        }

        gate.Part("Bar collar", collars, Palette.Iron);
        gate.Part("Security crossbar",
            Forged(new(Opening.X, 2.26f, .02f), new(Opening.XMax, 2.26f, .02f), .04f, .016f), Palette.Iron);
        gate.Part("Pass-through lip", Forged(new(Opening.X, Lip, 0), new(Opening.XMax, Lip, 0), .04f, .042f),
            Palette.Iron);
    }

    /// <summary>
    /// Steps along the line at roughly BarSegment: a metre gives 22 + 1 = 23. The added one keeps
    /// the count above zero for a piece shorter than a segment.
    /// </summary>
    static Shape Forged(Vector3 from, Vector3 to, float width, float depth, float twist = 0) => Shape.Sweep(
        Spline.Of((int)(Vector3.Distance(from, to) / BarSegment) + 1, t => Vector3.Lerp(from, to, t)),
        Outline.Rectangle(width, depth),
        twist: twist);

    static Shape Tray(Dice dice)
    {
        // The tray is built around x = 0 so that MirrorX can double the side straps and braces,
        // and only the finished whole is moved here. Moving a piece earlier would throw its twin
        // to the wrong side.
        const float Middle = .22f;
        var plate = Shape.Box(new(-.7f, TrayHeight - .025f, -.79f), new(.7f, TrayHeight, .18f), .006f)
            .Sliced(4, Vector3.UnitX);
        var rim = Strap(1.44f, .075f, 10).Move(0, TrayHeight - .02f, -.795f)
            + Strap(.56f, .075f, 4).Turn(0, -90, 0).Move(.708f, TrayHeight - .02f, -.52f).MirrorX();
        var bed = Timber(new(-.69f, 1, -.77f), new(.69f, TrayHeight - .025f, WallFace), dice);
        var brace = Shape.Beam(new(.52f, .42f, WallFace), new(.52f, 1.02f, -.7f), .09f, .09f).Worn(1.15f)
            + Timber(new(.46f, .25f, WallFace - .08f), new(.58f, 1, WallFace), dice);
        var mat = Shape.Box(1.3f, .006f, .54f, 0).Move(0, TrayHeight, -.48f).In(Palette.Cloth.Colored(MatRed))
            + Frame(1.3f, .54f, .014f, .012f).Turn(90, 0, 0).Move(0, TrayHeight, -.48f).In(Palette.Brass);
        return (plate.In(Palette.BlackIron) + mat + rim + (bed + brace.MirrorX()).In(Palette.Oak)).Move(Middle, 0, 0);
    }

    /// <summary>
    /// The plank's top is at y 0, the level at which the bell's base begins, so one position serves
    /// both.
    /// </summary>
    static Shape BellBracket(Dice dice) =>
        (Timber(new(-.17f, -.05f, -.17f), new(.17f, 0, .3f), dice)
        + Shape.Beam(new(0, -.4f, .3f), new(0, -.04f, -.08f), .06f, .06f)).In(Palette.Oak);

    /// <summary>
    /// Two profiles from the bottom up: a black foot with a post to .06, and a gold dome whose rim
    /// starts at .048, so the post ends inside it.
    /// </summary>
    static Shape BellDome() =>
        Shape.Lathe([(.125f, 0), (.125f, .014f), (.1f, .03f), (.03f, .036f), (.03f, .06f)], 16).Worn()
            .In(Palette.BlackIron)
        + Shape.Lathe(
        Outline.Of((.11f, .048f), (.114f, .056f)) + Outline.Arc(.104f, 5, 80, 5).Scale(1, .9f).Move(0, .056f)
            + [(.016f, .16f)], 20).In(Palette.Gold);

    /// <summary>Not quite black: a cold haze far off, against which the bars show.</summary>
    static Shape Lair() =>
        Shape.Box(new(-5, -.5f, .16f), new(5, 6, 7), 0).Without(-Vector3.UnitZ).Divided(1.2f).InsideOut()
        .Paint(point => Color.Lerp(new(.02f, .03f, .055f), new(.09f, .15f, .26f),
        (point.Y + Lumps.At(point, 2) * 1.5f) / 6));
}
