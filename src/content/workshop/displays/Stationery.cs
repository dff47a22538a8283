using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop.Displays;

/// <summary>The paper and inks of the sheets on the walls.</summary>
static class Stationery
{
    public static readonly Color Ink = Color.Hex(0x24160C);
    public static readonly Color FadedInk = Color.Hex(0x43301D);

    /// <summary>It has a little light of its own, so that a sheet can be read between the lamps.</summary>
    public static Material Paper => field ??= MakePaper();

    /// <summary>White, to be tinted by a shape's paint.</summary>
    public static Material Print => field ??= Material.Lit(Color.White, smoothness: .05f);

    public static Material BlackInk => field ??= Material.Lit(Ink, smoothness: .05f);

    public static Material RedInk => field ??= Material.Lit(Color.Hex(0x8E120A), smoothness: .05f);

    /// <summary>A sheet with frayed sides, browned toward its edges, whose lower corners curl off the wall.</summary>
    public static Shape Sheet(float width, float height, int seed) => Shape.Sheet(14, 14, (u, v) =>
        {
            var at = new Vector2(2 * u - 1, 2 * v - 1);
            float fray = 1 - .014f * Noise.Hash01((int)(u * 99), (int)(v * 99), seed);
            float curl = Ease.In((MathF.Abs(at.X) - at.Y - 1.7f) / .3f);
            return new Vector3(at.X * width / 2 * fray, at.Y * height / 2 * fray, -.022f * curl);
        })
        .Paint(point => Color.Lerp(
            Color.White,
            Color.Hex(0xBFA070),
            Ease.In(MathF.Max(MathF.Abs(point.X) / width, MathF.Abs(point.Y) / height) * 2, 7)))
        .In(Paper);

    public static Shape Tack => field ??= Shape.Dome(.012f, 8).Turn(-90, 0, 0).In(Palette.Brass);

    static Material MakePaper()
    {
        var paper = Palette.Paper.Copy();
        paper.Emission = Color.Hex(0x5A4E38);
        return paper;
    }
}
