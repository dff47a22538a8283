/*
 * Measures and builds text and checks line breaking, tags, regional fonts, bounds and the glyph
 * atlas. Expected widths come from measuring other strings in the same style, so they hold without
 * knowing the font's metrics.
 */
using Quenmar.Content;

namespace Quenmar.Tests.Engine.Text;

public sealed class TextTests : EngineTest
{
    static readonly UiStyle Style = UiStyle.Label with { Size = 20 };

    public TextTests() => ContentLibrary.Register();

    /// <summary>
    /// It is looked up on each read, so a test sees the current texture after the atlas has grown.
    /// </summary>
    static Texture Atlas => Shader.Globals.GetTexture("_GlyphAtlas")!;

    [Theory]
    [InlineData("Cold iron breaks", "Cold iron b", "Cold iron", 2)]
    [InlineData("Дракон ждёт дань", "Дракон ждёт да", "Дракон ждёт", 2)]
    [InlineData("용이 공물을 기다린다", "용이 공물을 기다", "용이 공물을", 2)]
    [InlineData("巨龙在等待贡品", "巨龙在等待", "巨龙在等待", 2)]
    [InlineData("巨龙在等待。", "巨龙在等待", "巨龙在等", 2)]
    [InlineData("0000000", "000", "000", 3)]
    [InlineData("anvil\n\nbell", "anvil anvil", "anvil", 3)]
    public void Lines_break_where_their_script_allows(string text, string room, string widestLine, int lines)
    {
        // The limit is the width of a sample string. With room for five characters, "巨龙在等待。" still
        // breaks after the fourth, because the full stop may not begin a line and takes its
        // neighbour along. A word without break points is cut where the room ends: seven zeros
        // give 3 + 3 + 1.
        var drawn = Style.Measure(text, Style.Width(room));

        Assert.Equal(lines * Font.LineHeight * Style.Size, drawn.Y, 0.01f);
        Assert.Equal(Style.Width(widestLine), drawn.X, 0.01f);
    }

    [Fact]
    public void Tags_colour_and_embolden_and_take_no_room()
    {
        var text = new WorldText { Text = "a<color=#FF0000>b</color>c", Color = Color.Grey(1, 0.5f) };
        // Each glyph has four vertices, so one colour per chunk stands for one letter. The tag
        // sets red but keeps the text's alpha of 0.5.
        var colors = text.GeometryFor(default)!.Colors.ToArray().Chunk(4).Select(quad => quad[0]);

        Assert.Equal([text.Color, new Color(1, 0, 0, 0.5f), text.Color], colors);
        Assert.Equal((Style with { Bold = true }).Width("ab"), Style.Width("<b>ab</b>"));
        Assert.True(Style.Width("<b>ab</b>") > Style.Width("ab"));
        Assert.Equal((Style with { Rich = false }).Width("1<2<color=#>3"), Style.Width("1<2<color=#>3"));
    }

    [Fact]
    public void Each_font_path_gives_its_regional_face()
    {
        foreach (string region in new[] { "jp", "sc", "tc" })
        {
            var font = Resources.Load<Font>($"Karvo/Fonts/NotoSansCJK{region}-Regular")!;
            Assert.EndsWith(region.ToUpperInvariant(), font.Name);
            Assert.All("검剑劍Жßãñ×·‹›−↑", letter => Assert.True(font.CanDraw(letter)));
        }
    }

    [Fact]
    public void World_text_is_measured_at_once_and_drawn_inside_its_bounds()
    {
        var text = Node.Template("Sign").Add(new WorldText { Text = "剑剑", Anchor = Align.MiddleRight });
        Assert.Equal(-0.128f, text.LocalBounds.Min.X, 0.001f);

        text.Text = "剑剑剑剑";
        // At the old size four glyphs would take 2 · 0.128 = 0.256, so the text has to shrink to
        // fit 0.2.
        text.FitWidth(0.01f, 0.2f);
        var drawn = text.GeometryFor(default)!.Bounds;

        Assert.Equal(0.2f, text.LocalBounds.Size.X, 0.001f);
        Assert.True(text.LocalBounds.Padded(0.008f).Contains(drawn.Min));
        Assert.True(text.LocalBounds.Padded(0.008f).Contains(drawn.Max));
    }

    [Fact]
    public void Glyphs_keep_their_texels_when_the_atlas_grows()
    {
        var uvs = new WorldText { Text = "丨" }.GeometryFor(default)!.Uvs.ToArray();
        // Corners 0 and 2 are opposite, so their mean lies on the upright stroke, while the left
        // edge at that height is blank. Both are taken before the atlas grows, so the old
        // coordinates must still fit afterwards.
        var middle = (uvs[0] + uvs[2]) / 2;
        int height = Atlas.Height;

        // Each new character needs its own place in the atlas, so the loop ends when the height
        // changes.
        for (char filler = '倀'; Atlas.Height == height; filler++)
        {
            new WorldText { Text = filler.ToString() }.GeometryFor(default);
        }

        Assert.True(Atlas.GetPixel((int)middle.X, (int)middle.Y).A > 0.55f);
        Assert.True(Atlas.GetPixel((int)uvs[0].X, (int)middle.Y).A < 0.1f);
    }
}
