using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>A way of laying blocks edge to edge in the xy plane, their faces at z = 0 toward -z.</summary>
/// <param name="Course">The height of a row.</param>
/// <param name="Length">The usual length of a block, which varies by the share <paramref name="Irregularity"/>.</param>
/// <param name="Joint">How wide and deep the dark groove round each block is.</param>
/// <param name="Relief">How far a block may stand proud or lean.</param>
sealed record Masonry(Material Material, float Course, float Length, float Irregularity, float Joint, float Relief)
{
    const float JointShade = .42f;

    public static Masonry Wall => new(Palette.Stone, Layout.CeilingHeight / 10, .54f, .38f, .024f, .014f);

    public static Masonry Flags => new(Palette.Stone, .6f, .72f, .3f, .02f, .002f);

    public static Masonry Bricks => new(Palette.Brick, .115f, .25f, .08f, .012f, .007f);

    /// <summary>The blocks that fill a rectangle. <paramref name="gap"/> says what to leave open at a height.</summary>
    public IEnumerable<Shape> Lay(Rect area, Dice dice, Func<float, (float From, float To)?>? gap = null)
    {
        var rows = (int)MathF.Round(area.Height / Course);
        for (var row = 0; row < rows; row++)
        {
            var (bottom, height) = (area.Y + area.Height * row / rows, area.Height / rows);
            (float From, float To)[] runs = gap?.Invoke(bottom + height / 2) is var (from, to)
                ? [(area.X, from), (to, area.XMax)]
                : [(area.X, area.XMax)];
            foreach (var run in runs)
            {
                for (var left = run.From; left < run.To;)
                {
                    var length =
                        Length * (1 + dice.Spread(Irregularity)) * (left == run.From && row % 2 == 1 ? .5f : 1);
                    var right = run.To - left - length < Length * .35f ? run.To : left + length;
                    yield return Block(Rect.FromEdges(left, bottom, right, bottom + height), dice);
                    left = right;
                }
            }
        }
    }

    /// <summary>Wedge-shaped stones round the top half of a circle, with a keystone, facing -z.</summary>
    public static Shape Voussoirs(int count, float radius, float band, float depth, Dice dice) => Shape.Many(count, i =>
    {
        var (from, to, key) = (180f * i / count + .4f, 180f * (i + 1) / count - .4f, i == count / 2 ? 1.3f : 1);
        var wedge = Outline.Arc(radius, from, to, 1)
            + Outline.Arc(radius + band * key + dice.Spread(.015f), to, from, 1);
        return Shape.Extrude(wedge, depth * key, .016f).Without(Vector3.UnitZ).Worn(1.12f).Vary(dice, .1f);
    }).In(Palette.Stone);

    /// <summary>Long and short stones up both sides of an opening that stands on the origin, from z = 0 back.</summary>
    public static Shape Jambs(int courses, float halfGap, float height, float width, float depth, Dice dice) =>
        Shape.Many(courses * 2, i =>
        {
            var (course, side) = (i / 2, i % 2 * 2 - 1);
            var outer = halfGap + width * (course % 2 == 0 ? 1 : .7f);
            return Ashlar(new(halfGap * side, 0, 0), new(outer * side, height / courses, depth), dice)
                .Move(0, height * course / courses, 0);
        });

    /// <summary>A whole dressed stone between two corners, for sills, jambs and lintels.</summary>
    public static Shape Ashlar(Vector3 from, Vector3 to, Dice dice) =>
        Shape.Box(from, to, .02f).Worn(1.12f, .04f).Roughen(.006f, .25f).Vary(dice, .09f).In(Palette.Stone);

    Shape Block(Rect area, Dice dice)
    {
        Vector2[] corners =
            [new(area.X, area.Y), new(area.XMax, area.Y), new(area.XMax, area.YMax), new(area.X, area.YMax)];
        var (proud, lean) = (dice.Range(0, Relief), dice.Spread(Relief / area.Width, Relief / area.Height, 0) * .6f);
        var rim = new List<Vector3>();
        var face = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var inward = (area.Center - corners[i]) / area.Size * 2;
            var chip = Joint * (dice.Chance(.2f) ? 3.2f : dice.Range(1.3f, 2));
            Vector2[] insets = [new(Joint * dice.Range(.6f, 1), chip), new(chip, Joint * dice.Range(.6f, 1))];
            foreach (var inset in i % 2 == 0 ? insets : Enumerable.Reverse(insets))
            {
                var point = new Vector3(corners[i] + inward * inset, 0);
                rim.Add(new(corners[i], Joint));
                face.Add(point with { Z = Vector3.Dot(point - new Vector3(area.Center, 0), lean) - proud });
            }
        }

        return Shape.Loft([[.. rim], [.. face]], crease: 60).Without(Vector3.UnitZ, 5).BoxMapped()
            .Shade(point => point.Z > Joint * .9f ? JointShade : 1)
            .Vary(dice, .13f).In(Material);
    }
}
