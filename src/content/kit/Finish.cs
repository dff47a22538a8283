/*
 * Makes surface textures by mixing wrapping Field patterns into a height, and mostly a separate
 * tone, for each texel. The tone becomes the colour map, clamped to 0 to 1, and the height becomes
 * the normal map, whose argument says how many texels a height of 1 stands. Each public property
 * passes its recipe to Once, which keeps the result for later callers. Fields repeat every 256
 * texels, so a period written into a recipe must fit that size or the tile shows a seam.
 */
using System.Collections.Concurrent;
using static Quenmar.Content.Kit.Field;

namespace Quenmar.Content.Kit;

/// <summary>
/// A tileable surface texture with its relief. The colour maps are pale, so that a material's colour decides the hue.
/// Each is made on first use.
/// </summary>
/// <param name="Metres">How much of a surface one tile covers.</param>
public sealed record Finish(Texture ColorMap, Texture? NormalMap, float Metres)
{
    /// <summary>
    /// Keyed by the recipe itself, as delegates to the same static method compare equal. Threads
    /// that race may each create a Lazy, but only the stored one is run, and the others wait for
    /// its value.
    /// </summary>
    static readonly ConcurrentDictionary<Func<Finish>, Lazy<Finish>> made = [];

    /// <summary>
    /// Replaces the property the record would generate, so readers get the folded map rather than
    /// the one passed in. A finish without relief stays null.
    /// </summary>
    public Texture? NormalMap { get; } = NormalMap?.Fold(ColorMap);

    public static Finish Stone => Once(MakeStone);

    /// <summary>Fired clay or coarse plaster: pitted all over.</summary>
    public static Finish Grit => Once(MakeGrit);

    /// <summary>Courses of small blocks with mortar, for models too small to lay real bricks on.</summary>
    public static Finish Masonry => Once(MakeMasonry);

    public static Finish Grain => Once(MakeGrain);

    public static Finish Bark => Once(MakeBark);

    public static Finish Hammered => Once(MakeHammered);

    /// <summary>Faint lengthwise streaks and no relief, which leaves blades free to take a tempered finish.</summary>
    public static Finish Brushed => Once(MakeBrushed);

    public static Finish Hide => Once(MakeHide);

    /// <summary>Slanting turns of cord or strap, for grips and rope.</summary>
    public static Finish Wound => Once(MakeWound);

    public static Finish Weave => Once(MakeWeave);

    /// <summary>Soft stains, for paper, bone and wax.</summary>
    public static Finish Stained => Once(MakeStained);

    public static Finish Scales => Once(MakeScales);

    /// <summary>Models are built on several threads at once.</summary>
    static Finish Once(Func<Finish> make) => made.GetOrAdd(make, _ => new(make)).Value;

    static Finish MakeStone()
    {
        var (broad, fine) = (Clouds(3, 3, 5, seed: 1), Clouds(32, 32, 3, seed: 2, roughness: .8f));
        // The gap between nearest and second nearest is zero on a cell's border, so facets meet
        // there at height 0. A cell whose own number is under .35 sinks, and the rest rise.
        var facets = Cells(6, 3, (near, next, own) => MathF.Min(next - near, .35f) * (own - .35f)).Wavered(broad, 14);
        var height = Of((x, y) => Terraced(broad[x, y] * 2.5f) * .3f + facets[x, y] * 1.5f + fine[x, y] * .06f);
        var tone = Of((x, y) => .62f + height[x, y] * .5f + fine[x, y] * .14f);
        return new(tone.ToColorMap(new(.62f, .6f, .58f), Color.White), height.ToNormalMap(9), 1.1f);
    }

    static Finish MakeGrit()
    {
        var (broad, pits) = (Clouds(4, 4, 5, seed: 4, roughness: .65f), Clouds(28, 36, 2, seed: 5));
        // Only peaks over .5 dig a pit: .7 in pits and .5 in broad give .7 + .2 - .5 = .4, a depth
        // of .56. Reading broad with x and y exchanged gives a second pattern for free.
        var height = Of((x, y) => broad[x, y] * .6f - MathF.Max(0, pits[x, y] + broad[y, x] * .4f - .5f) * 1.4f);
        var tone = Of((x, y) => .68f + height[x, y] * .65f);
        return new(tone.ToColorMap(new(.58f, .55f, .54f), Color.White), height.ToNormalMap(5), .7f);
    }

    static Finish MakeMasonry()
    {
        const int Course = 32;
        const int Block = 64;
        var rough = Clouds(12, 12, 4, seed: 6);
        var height = Of((x, y) =>
        {
            var (across, up) = (Shifted(x, y) % Block, y % Course);
            // Distance in texels to the nearest joint, 0 on the joint itself; the roughness below
            // frays the mortar line.
            var fromJoint = Math.Min(Math.Min(across, Block - across), Math.Min(up, Course - up));
            return Ease.Smooth((fromJoint - 1 + rough[x, y] * 1.5f) / 3) + rough[x, y] * .2f;
        });
        var tone = Of((x, y) => height[x, y] * (.6f + .4f * Noise.Hash01(Shifted(x, y) / Block, y / Course)));
        return new(tone.ToColorMap(Color.Grey(.42f), Color.White), height.ToNormalMap(3), .3f);

        // Odd courses move by half a block. The wrap gives the two halves of a block that crosses
        // the tile's edge the same number, and so the same shade: in course 1, x = 240 and x = 0
        // both fall in block 0.
        static int Shifted(int x, int y) => (x + y / Course % 2 * Block / 2) % Size;
    }

    static Finish MakeGrain()
    {
        var waver = Clouds(3, 4, 2, seed: 7);
        // Rings and fibres are pushed by the same waver, so they bend together.
        var rings = Clouds(1, 7, 2, seed: 8).Wavered(waver, 11);
        var fibres = Clouds(3, 56, 3, seed: 9).Wavered(waver, 9);
        // The + 8 keeps the value positive, because % keeps the sign of a negative number: rings
        // of -.3 give 6.8, then .8, then a height of .15. Fibres over .28 cut grooves.
        var height = Of((x, y) =>
            MathF.Abs((rings[x, y] * 4 + 8) % 1 - .5f) * .5f - MathF.Max(0, fibres[x, y] - .28f) * .9f);
        // Fibres are read 40 rows away so that the colour streaks do not simply trace the grooves;
        // the index wraps.
        var tone = Of((x, y) => .55f + height[x, y] * .95f + fibres[x, y + 40] * .16f + rings[x, y] * .22f);
        return new(tone.ToColorMap(new(.58f, .52f, .47f), Color.White), height.ToNormalMap(1.7f), .8f);
    }

    static Finish MakeBark()
    {
        var (ridges, flakes) = (Clouds(3, 14, 3, seed: 10), Clouds(16, 24, 3, seed: 11));
        // Wherever the clouds cross zero a narrow crack forms, and beyond about .29 either way the
        // ridge is flat.
        var height = Of((x, y) => MathF.Min(MathF.Abs(ridges[x, y]) * 3.5f, 1) + flakes[x, y] * .22f);
        return new(height.ToColorMap(Color.Grey(.45f), Color.White), height.ToNormalMap(4), .6f);
    }

    static Finish MakeHammered()
    {
        // The squared distance is lowest at a cell's centre, which makes each cell a bowl, and its
        // own number varies the depth.
        var dents = Cells(11, 12, (near, _, own) => near * near * (.6f + own * .6f));
        var scale = Clouds(4, 4, 6, seed: 13, roughness: .7f);
        var height = Of((x, y) => dents[x, y] + scale[x, y] * .12f);
        var tone = Of((x, y) => .6f + dents[x, y] * .3f + scale[x, y] * .4f);
        return new(tone.ToColorMap(new(.72f, .68f, .65f), Color.White), height.ToNormalMap(2.4f), .42f);
    }

    static Finish MakeBrushed()
    {
        var (streaks, tarnish) = (Clouds(3, 64, 2, seed: 14), Clouds(4, 5, 4, seed: 15));
        var tone = Of((x, y) => .65f + streaks[x, y] * .22f + tarnish[x, y] * .45f);
        return new(tone.ToColorMap(new(.8f, .79f, .77f), Color.White), null, .35f);
    }

    static Finish MakeHide()
    {
        // Zero on the borders makes creases, and the cap at .4 flattens the pebbles' tops.
        var pebbles = Cells(36, 16, (near, next, _) => MathF.Min(next - near, .4f));
        var wear = Clouds(4, 4, 4, seed: 17);
        var tone = Of((x, y) => .5f + pebbles[x, y] * .5f + wear[x, y] * .5f);
        var height = Of((x, y) => pebbles[x, y] + wear[x, y] * 2);
        return new(tone.ToColorMap(Color.Grey(.66f), Color.White), height.ToNormalMap(1.3f), .25f);
    }

    static Finish MakeWound()
    {
        const float Turn = 32;
        var fibres = Clouds(48, 8, 2, seed: 18);
        // The pattern repeats every 32 along x and every 64 along y, and both fit the tile. The
        // square root rounds the turns and leaves sharp creases between them.
        var height = Of((x, y) => MathF.Sqrt(MathF.Abs(float.SinPi((x + y / 2f) / Turn))) + fibres[x, y] * .12f);
        return new(height.ToColorMap(Color.Grey(.3f), Color.White), height.ToNormalMap(7), .12f);
    }

    static Finish MakeWeave()
    {
        const int Thread = 8;
        var (slubs, stains) = (Clouds(8, 32, 2, seed: 19), Clouds(3, 3, 3, seed: 20));
        // Squares alternate between a thread along x, arched across y, and one along y, arched
        // across x. The half texel centres the arch on the eight texels of a thread.
        var height = Of((x, y) => (x / Thread + y / Thread) % 2 == 0
            ? Ease.Arc((y % Thread + .5f) / Thread) * (1 + slubs[x, y] * .5f)
            : Ease.Arc((x % Thread + .5f) / Thread) * (1 + slubs[y, x] * .5f));
        var tone = Of((x, y) => .3f + height[x, y] * .55f + stains[x, y] * .25f);
        return new(tone.ToColorMap(Color.Grey(.62f), Color.White), height.ToNormalMap(1.5f), .16f);
    }

    static Finish MakeStained()
    {
        var stains = Clouds(3, 3, 6, seed: 21, roughness: .62f);
        var tone = Of((x, y) => .75f + stains[x, y] * .55f);
        return new(tone.ToColorMap(new(.84f, .78f, .68f), Color.White), stains.ToNormalMap(2), .5f);
    }

    static Finish MakeScales()
    {
        const int Pitch = 32;
        var blotches = Clouds(5, 5, 3, seed: 22);
        var height = Of((x, y) =>
        {
            // Each row lies over the root of the next, so the first scale that reaches a texel is the one that shows.
            for (var row = x / (Pitch / 2) - 1; ; row++)
            {
                // Odd rows shift by half a pitch. Row -1 counts as odd, like row 15, so the
                // pattern meets itself at the tile's edge.
                var offset = new Vector2(x - row * Pitch / 2, (y + (row & 1) * Pitch / 2) % Pitch - Pitch / 2) / Pitch;
                if (offset.Length() < .56f)
                    return (.45f + offset.X) * Ease.Smooth((.56f - offset.Length()) * 14);
            }
        });
        var tone = Of((x, y) => .2f + height[x, y] * .9f + blotches[x, y] * .2f);
        return new(tone.ToColorMap(Color.Grey(.5f), Color.White), height.ToNormalMap(4), .2f);
    }

    /// <summary>Turns a slope into ledges, as stone flakes away.</summary>
    static float Terraced(float value) => MathF.Floor(value) + Ease.Smooth((value - MathF.Floor(value)) * 3);
}
