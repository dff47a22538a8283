/*
 * Builds the gauge as one merged case mesh, plus separate nodes for whatever changes in play: two
 * numbers, a lamp and a glow at the bell. Those go to KarvoTributeMeter, while the captions are
 * only placed. The board lies in the xy plane and faces -z, so a smaller z is nearer to the
 * viewer.
 */
using Quenmar.Content.Kit;
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;

namespace Quenmar.Content.Creatures;

/// <summary>The gauge by the window: two slates in brass bezels on an iron-bound board, and a caged lamp.</summary>
static class TributeMeter
{
    /// <summary>
    /// The slates' fronts come to z -.011 and the lettering to -.016, so the text floats .005 clear
    /// of them.
    /// </summary>
    const float Face = -.012f;
    /// <summary>
    /// The row constants are the slates' centre heights; the numbers and captions are set from them
    /// too, so a row moves as one.
    /// </summary>
    const float RequiredRow = .115f;
    const float CurrentRow = -.165f;
    const int FigureSize = 84;

    /// <summary>
    /// Shared by the glass and its cage, which must stay together.
    /// </summary>
    static readonly Vector3 LampPlace = new(.33f, -.008f, -.012f);
    static readonly Color Caption = Color.Hex(0xE2C896);

    public static KarvoTributeMeter Build(Node parent, VelkKarvoRoom room)
    {
        Node meter = Layout.Meter.Mount(parent, "Tribute meter");
        Shape housing = Board() + Slate(RequiredRow, .135f) + Slate(CurrentRow, .165f) + LampCage();
        meter.Part("Meter case", housing.Occluded());

        // The scene's labels are found and translated by their Korean wording.
        Label(meter, "Quota label", "검 요구가치", RequiredRow + .122f, .0062f, Caption);
        Label(meter, "Offering label", "올려놓은 가치", CurrentRow + .135f, .0062f, Caption);
        Shape glass = Shape.Dome(.034f).Turn(-90, 0, 0);
        // Both numbers start at "0" and the glow at intensity 0, until they are driven. The glow
        // is placed from the bell's layout but belongs to the meter's node.
        return meter.Add(new KarvoTributeMeter
        {
            room = room,
            requiredText = Label(meter, "Quota", "0", RequiredRow, .0085f, Color.Hex(0xFF9A62)),
            currentText = Label(meter, "Offering", "0", CurrentRow, .012f, Color.Hex(0xFFF0CC)),
            lamp = meter.Visual("Ready lamp", glass, Palette.Gem(Color.Hex(0x30FF50)), LampPlace),
            bellLight = Layout.Bell.Offset(0, .36f, -.16f).Mount(meter, "Bell ready glow")
                .Add(new Light { Color = Color.Hex(0xB8FFB0), Range = .9f, Intensity = 0 }),
        });
    }

    /// <summary>
    /// The font size is the same for every label; CharacterSize alone sets how large the text
    /// appears.
    /// </summary>
    static WorldText Label(Node meter, string name, string text, float y, float size, Color color) =>
        meter.Child(name, new(0, y, Face - .004f)).Add(new WorldText
        {
            Text = text,
            FontSize = FigureSize,
            CharacterSize = size,
            Anchor = Align.MiddleCenter,
            Color = color,
            Bold = true,
        });

    static Shape Board()
    {
        var dice = new Dice(61);
        // Planks .158 high at a pitch of .161 leave gaps of .003.
        Shape planks = Shape.Many(4, i => Shape.Box(.86f, .158f, .055f).Move(0, .161f * (i - 1.5f), .03f).Vary(dice));
        // Five rivets from y -.29 in steps of .145 end at +.29, evenly about the middle.
        Shape strap = Shape.Box(.042f, .67f, .014f).Worn().In(Palette.BlackIron)
            + Rivet().Move(0, -.29f, -.007f).Repeat(5, 0, .145f, 0);
        Shape rail = Shape.Box(.9f, .03f, .08f).Worn().In(Palette.BlackIron).Move(0, .328f, .02f);
        return planks.In(Palette.DarkOak).Shade(.75f) + strap.Move(.412f, 0, -.002f).MirrorX() + rail.MirrorY();
    }

    static Shape Rivet() => Shape.Dome(.011f, 6).Turn(-90, 0, 0).In(Palette.Iron);

    static Shape Slate(float y, float height)
    {
        Outline window = Outline.Rectangle(.69f, height).Rounded(.018f, 2);
        // The slate below is .01 larger than this opening both ways, so its edges are hidden
        // behind the bezel.
        Shape bezel = Shape.Extrude(window.Inset(-.016f), .03f, .005f, window).Worn().In(Palette.Brass);
        Shape slate = Shape.Box(.7f, height + .01f, .01f, 0).In(Palette.Matte).Shade(.09f);
        return (bezel + slate).Move(0, y, Face + .006f);
    }

    static Shape LampCage()
    {
        // The arc's radius of .037 clears the lamp's .034 dome. The cage is built upright and then
        // tipped toward -z, just as the glass is.
        Shape rib = Shape.Tube(Outline.Arc(.037f, 0, 180, 6).AtZ(), .0028f, sides: 4);
        return (Shape.Band(.034f, .022f, .009f) + rib + rib.Turn(0, 90, 0))
            .Turn(-90, 0, 0).Move(LampPlace).In(Palette.Brass);
    }
}
