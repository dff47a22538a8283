using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>The joinery, ironmongery and node helpers that the room's builders share.</summary>
static class Fittings
{
    public static readonly Color LabelGold = new(.98f, .84f, .52f);

    /// <summary>Adds a box collider between two corners of the node's own space.</summary>
    public static Node Solid(this Node node, Vector3 from, Vector3 to)
    {
        node.Add(new SolidBox { Center = (from + to) / 2, Size = Vector3.Abs(to - from) });
        return node;
    }

    /// <summary>A part that pivots about its own middle, so that it tumbles properly when the tail throws it.</summary>
    public static Node Loose(this Node parent, string name, Shape shape, Material? material = null) =>
        parent.Part(name, shape.Centred(), material, shape.Bounds.Center);

    public static WorldText Label(this Node parent, string name, string text, Vector3 at, float size) =>
        parent.Child(name, at).Add(new WorldText
        {
            Text = text,
            CharacterSize = size,
            Anchor = Align.MiddleCenter,
            Color = LabelGold,
            Bold = true,
        });

    /// <summary>A sawn timber between two corners, with rubbed edges and a tone of its own.</summary>
    public static Shape Timber(Vector3 from, Vector3 to, Dice dice, float? bevel = null) =>
        Shape.Box(from, to, bevel).Worn(1.16f).Vary(dice, .11f);

    /// <summary>Upright boards side by side that fill a box, their ends a little uneven.</summary>
    public static IEnumerable<Shape> Boards(int count, Vector3 from, Vector3 to, Dice dice) =>
        Enumerable.Range(0, count).Select(i => Timber(
            new(float.Lerp(from.X, to.X, (float)i / count) + .002f, from.Y + dice.Spread(.012f), from.Z),
            new(float.Lerp(from.X, to.X, (i + 1f) / count) - .002f, to.Y + dice.Spread(.012f), to.Z),
            dice,
            bevel: .007f).Move(0, 0, dice.Spread(.003f)));

    /// <summary>A rivet head on a surface that faces -z.</summary>
    public static Shape Rivet(float radius = .011f) =>
        Shape.Lathe([(radius, 0), (radius * .55f, radius * .6f)], 5, crease: 80)
            .Without(-Vector3.UnitY, 10).Turn(-90, 0, 0).Shade(1.35f);

    /// <summary>A riveted iron strap along x, lying on a surface that faces -z.</summary>
    public static Shape Strap(float length, float width, int rivets)
    {
        var reach = length / 2 - width / 2;
        var heads = Rivet(width * .24f).Repeat(rivets, 2 * reach / Math.Max(1, rivets - 1), 0, 0);
        var band = Shape.Box(length, width, .016f, .004f).Without(Vector3.UnitZ).Worn(1.45f);
        return (band + heads.Move(-reach, 0, -.008f)).In(Palette.BlackIron);
    }

    /// <summary>A moulded frame round an opening, facing -z.</summary>
    public static Shape Frame(float width, float height, float bar, float depth) => Shape.Extrude(
        Outline.Rectangle(width + 2 * bar, height + 2 * bar).Rounded(bar * .7f, 1),
        depth,
        MathF.Min(bar, depth) * .3f,
        Outline.Rectangle(width, height)).Without(Vector3.UnitZ);

    /// <summary>A black plate in a brass frame for lettering, which goes at z -0.008.</summary>
    public static Shape Plaque(float width, float height) =>
        Frame(width, height, .012f, .022f).In(Palette.Brass)
        + Shape.Box(width, height, .008f, 0).Tint(new(.09f, .08f, .075f)).In(Palette.Matte);

    /// <summary>A round-topped opening standing on the origin.</summary>
    public static Outline Arch(float radius, float height, int steps = 8) =>
        Outline.Of((-radius, 0), (radius, 0)) + Outline.Arc(radius, 0, 180, steps).Move(0, height - radius);
}
