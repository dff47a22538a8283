/*
 * Builds the relic desk under the room and returns the slots on its two shelves. Build mounts the
 * desk with its colliders, then adds the geometry from Carcass and Drawers, which work in the
 * desk's frame with depth along +z, and from Keepsakes. The three share one Dice, so their order
 * decides the look, and an added draw changes what follows it.
 */
using Quenmar.Content.Kit;
using static Quenmar.Content.Workshop.Fittings;

namespace Quenmar.Content.Workshop;

/// <summary>The stepped desk on which the run's eight relics stand.</summary>
static class RelicDesk
{
    const float HalfWidth = .64f;
    const float Depth = .58f;
    const float LowerShelf = .9f;
    const float UpperShelf = 1.24f;
    const float Step = .3f;
    const int PerShelf = 4;

    /// <summary>Gives the slots in reading order: the upper shelf from the left, then the lower.</summary>
    public static RelicSlot[] Build(Node room)
    {
        var desk = Layout.Desk.Mount(room, "09 / RELIC DESK")
            .Solid(new(-HalfWidth, 0, 0), new(HalfWidth + .1f, LowerShelf, Depth))
            .Solid(new(-HalfWidth, 0, Step + .02f), new(HalfWidth + .1f, UpperShelf, Depth));
        var dice = new Dice(9);
        desk.Part("Desk", Carcass(dice) + Drawers(dice));
        // Keepsakes stand on y = 0 when made; 1.8 is the top of the highest board in Carcass, and
        // the two must change together.
        desk.Part("Desk top shelf", Keepsakes(dice).Move(0, 1.8f, .46f));
        desk.Child("Candlelight", new(.1f, 1.62f, -.22f))
            .Add(new Light { Color = new(1, .78f, .5f), Intensity = .6f, Range = 1.5f });
        // The column i % 4 gives x = -.45, -.15, .15 or .45. Slot 5 thus stands at x = -.15 on the
        // lower shelf.
        return [.. Enumerable.Range(0, 2 * PerShelf).Select(i => RelicSlot.OnDesk(
            desk, i, new((i % PerShelf - 1.5f) * .3f, i < PerShelf ? UpperShelf : LowerShelf,
                i < PerShelf ? .42f : .14f)))];
    }

    static Shape Carcass(Dice dice)
    {
        // The first number is depth, the second height; the turn below swings depth onto z.
        Outline side =
        [
            (.03f, 0), (.12f, 0), (.16f, .1f), (.44f, .1f), (.48f, 0), (Depth, 0), (Depth, 1.78f), (.38f, 1.78f),
            (.44f, 1.62f), (.42f, 1.38f), (Step, UpperShelf), (Step - .02f, 1), (.2f, LowerShelf),
            (.03f, LowerShelf - .02f),
        ];
        var sides = Shape.Extrude(side, .04f).Worn(1.18f).Turn(0, -90, 0).Move(HalfWidth - .02f, 0, 0).MirrorX();
        var shelves = Timber(
            new(-HalfWidth - .02f, LowerShelf - .05f, -.02f), new(HalfWidth + .02f, LowerShelf, Depth), dice)
            + Timber(new(-HalfWidth, UpperShelf - .04f, Step - .01f), new(HalfWidth, UpperShelf, Depth), dice)
            + Timber(new(-HalfWidth - .03f, 1.76f, .34f), new(HalfWidth + .03f, 1.8f, Depth), dice);
        var back = Shape.Join(Boards(7, new(-.61f, UpperShelf, .55f), new(.61f, 1.76f, .575f), dice))
            + Shape.Box(new(-.61f, LowerShelf, Step + .02f), new(.61f, UpperShelf - .04f, Depth), 0)
            + Shape.Box(new(-.61f, .14f, .06f), new(.61f, LowerShelf - .05f, Depth), 0);
        return (sides + shelves).In(Palette.Oak) + back.In(Palette.DarkOak);
    }

    static Shape Drawers(Dice dice) => Shape.Many(6, i =>
    {
        var front = Timber(new(-.28f, -.1f, -.02f), new(.28f, .1f, .02f), dice).Without(Vector3.UnitZ).In(Palette.Oak);
        var pull = Shape.Tube(Outline.Arc(.035f, 180, 360, 4).AtZ(-.028f), .006f, 4)
            + Rivet(.013f).Move(.035f, 0, -.02f).MirrorX();
        // The column comes from i % 2, the row from the whole division i / 2. Drawer 3 lands at x
        // = .295, y = .502, and its smaller z leaves it standing .035 out from the others.
        return (front + pull.In(Palette.Brass)).Move(i % 2 * .59f - .295f, .28f + i / 2 * .222f, i == 3 ? .02f : .055f);
    });

    static Shape Keepsakes(Dice dice)
    {
        int[] bindings = [0x6B2A22, 0x35503A, 0x6B4A26, 0x2E3F5A, 0x5A2A3A];
        var books = Shape.Many(bindings.Length, i =>
        {
            var height = dice.Range(.18f, .25f);
            var ribs = Shape.Box(.046f, .008f, .004f, 0).At((0, .04f, -.076f), (0, height - .04f, -.076f))
                .In(Palette.Gold);
            // The leather is white so that the tint alone sets the colour. The whole division i /
            // 4 is 0 until the last book, which gets .05 more room because it leans toward the
            // others.
            return (Shape.Box(.048f, height, .15f, .008f).Rest().In(Palette.Leather.Colored(Color.White))
                .Tint(Color.Hex(bindings[i])) + ribs)
                .Turn(0, 0, i == 4 ? 14 : 0).Move(-.52f + i * .052f + i / 4 * .05f, 0, 0);
        });
        return books + Props.Candle(.16f).Move(.46f, 0, -.03f) + Props.Candle(.08f).Move(.34f, 0, -.05f)
            + Props.Bottle(.2f, Color.Hex(0x4F6A72)).Move(.05f, 0, 0);
    }
}
