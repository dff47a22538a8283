/*
 * Builds the slate, frame and ruled lines behind the anvil and attaches the display that writes on
 * them. The text objects start at the board's centre, since the display moves them itself; the
 * tiles have fixed places. Names taken from KarvoAnvilDisplay tie the rule and the value caption
 * to it. Depths run towards -z: the slate's face at Face, then the writing at TextDepth, 17 mm in
 * front.
 */
using Quenmar.Content.Kit;
using Quenmar.Game.Presentation;
using Quenmar.Game.Room;
using Quenmar.Game.Rules;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>The slate behind the anvil, in an iron-bound oak frame. The display lays its own texts out on it.</summary>
static class AnvilBoard
{
    const float Width = 1.35f;
    const float Height = .6f;
    const float Face = -.054f;
    const float TextDepth = -.071f;
    /// <summary>
    /// Distance between tile centres. Rulings uses it too, so the dividing lines follow the tiles.
    /// </summary>
    const float TilePitch = .254f;
    const float TileHeight = -.155f;

    /// <summary>With the display's character sizes, this makes the name 9 cm high and the smallest line 4 cm.</summary>
    const int FontSize = 160;

    static readonly Color Chalk = new(.86f, .82f, .7f);

    public static KarvoAnvilDisplay Build(Node board, VelkKarvoRoom room)
    {
        board.Part("Slate and frame", (Slate() + Frame() + Ironwork()).Occluded(reach: .05f));
        board.Visual(KarvoAnvilDisplay.ResultsRuleName, Rulings(), Material.Unlit(Color.White)).CastsShadows = false;
        // The returned text is not kept: this one is known only by its name, unlike the readouts
        // assigned below.
        Readout(board, KarvoAnvilDisplay.ValueCaptionName);

        // One material for the tile accents and the probability segments, so a change to the
        // material itself shows on them all.
        var paint = Material.Lit(Color.White, smoothness: .1f);
        paint.Emission = Color.Black;
        // Tiles follow the outcome numbers, segments the order of the enum's names, which is by
        // value. The two arrays line up as long as KarvoOutcome's values run from 0 without gaps.
        return board.Add(new KarvoAnvilDisplay
        {
            room = room,
            gradeText = Readout(board, "Grade"),
            valueText = Readout(board, "Value"),
            resultText = Readout(board, "Result"),
            streakText = Readout(board, "Charge"),
            contextText = Readout(board, "Context"),
            tiles = [.. Enumerable.Range(0, KarvoChances.Outcomes).Select(outcome => Tile(board, outcome, paint))],
            probabilitySegments = Array.ConvertAll(
                Enum.GetNames<KarvoOutcome>(), name => board.Mark($"Tickets / {name}", Primitives.Cube, paint)),
            fragmentMaterial = HotShard(),
            worldFont = Font.Default,
        });
    }

    static WorldText Readout(Node board, string name) =>
        board.Write(name, new(0, 0, TextDepth), em: .04f, Chalk, fontSize: FontSize);

    static KarvoProbabilityTile Tile(Node board, int outcome, Material paint)
    {
        // Index 2 sits at x 0, so five tiles run from -.508 to .508. Another number of outcomes
        // would put the row off centre and need other dividing lines in Rulings.
        var root = board.Child($"Tile / {(KarvoOutcome)outcome}", new((outcome - 2) * TilePitch, TileHeight, 0));
        var accent = root.Mark("Accent", Primitives.Cube, paint, new(0, -.072f, -.062f));
        // Narrower than TilePitch, leaving 28 mm between neighbouring accents.
        accent.LocalScale = new(.226f, .007f, .004f);
        return new KarvoProbabilityTile
        {
            root = root,
            label = root.OutcomeName(outcome, new(0, .046f, TextDepth), em: .043f, Chalk, Align.MiddleCenter),
            percent = root.Write("Odds", new(0, -.02f, TextDepth), em: .069f, Chalk),
            accent = accent.Get<MeshVisual>()!,
        };
    }

    /// <summary>Dull and nearly black, so that neither the lamp nor a spark's flash washes the writing out.</summary>
    static Shape Slate() => Shape.Box(new(-Width / 2, -Height / 2, Face), new(Width / 2, Height / 2, .03f), bevel: 0)
        .Divided(.2f)
        .In(Palette.Make("Slate", 0x0C0F12, Finish.Stained, smoothness: .05f));

    /// <summary>
    /// Rails and stiles lap over the slate's edges by 14 and 10 mm, hiding them. The rails are
    /// longer and stand 5.5 mm further forward, so the joints do not share a surface.
    /// </summary>
    static Shape Frame()
    {
        var rail = Shape.Box(Width + .13f, .052f, .115f, .009f).Move(0, Height / 2 + .012f, -.018f).MirrorY();
        var stile = Shape.Box(.052f, Height + .02f, .108f, .009f).Move(Width / 2 + .016f, 0, -.016f).MirrorX();
        return (rail + stile).Worn().In(Palette.DarkOak);
    }

    /// <summary>
    /// One L-shaped strap with three rivets, drawn around the joint where a rail crosses a stile.
    /// It is moved to the upper right joint, then mirrored twice for the four corners; its offsets
    /// repeat those in Frame.
    /// </summary>
    static Shape Ironwork()
    {
        Outline angle = [(.024f, .022f), (-.13f, .022f), (-.155f, 0), (-.13f, -.02f), (-.02f, -.02f), (-.02f, -.11f),
            (.002f, -.135f), (.024f, -.11f)];
        var rivets = Shape.Dome(.009f, 6).Turn(-90, 0, 0)
            .At((0, 0, 0), (-.11f, 0, 0), (.002f, -.09f, 0)).Move(0, 0, -.003f);
        var corner = Shape.Extrude(angle, .007f).Worn().In(Palette.Iron) + rivets.In(Palette.Brass);
        return corner.Move(Width / 2 + .016f, Height / 2 + .012f, -.078f).MirrorX().MirrorY();
    }

    /// <summary>Every ruled line of the play layout, hung on the rule that the title layout hides.</summary>
    static Shape Rulings()
    {
        // The shapes hang on the rule's node, so this is taken off their heights on the board: the
        // line over the tiles, at -.074, becomes -.121. They fall into place only when that node
        // sits at .047.
        const float RuleHeight = .047f;
        var rule = Shape.Card(1.22f, .003f).Tint(Color.Hex(0x8A6C38));
        var overTiles = Shape.Card(1.27f, .002f).Move(0, -.074f - RuleHeight, 0);
        // Starts 1.5 pitches left of centre, so the four lines fall halfway between the five
        // tiles.
        var betweenTiles = Shape.Card(.002f, .125f)
            .Move(-1.5f * TilePitch, TileHeight + .005f - RuleHeight, 0).Repeat(4, TilePitch, 0, 0);
        var pegSockets = Shape.Card(.033f, .026f).Move(.12f, -.043f - RuleHeight, -.012f).Repeat(10, .047f, 0, 0);
        return rule + (overTiles + betweenTiles).Tint(Color.Hex(0x3C3A33)) + pegSockets.Tint(Color.Hex(0x5C5036));
    }

    /// <summary>
    /// Works on a copy, because Palette.Steel is shared and setting its emission would make other
    /// steel glow.
    /// </summary>
    static Material HotShard()
    {
        var steel = Palette.Steel.Copy();
        steel.Emission = new Color(.55f, .2f, .06f);
        return steel;
    }
}
