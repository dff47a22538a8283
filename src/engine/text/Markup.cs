using System.Buffers;
using System.Globalization;
using System.Text;

namespace Quenmar.Engine.Text;

/// <summary>A character with the weight and colour that its tags gave it.</summary>
readonly record struct Letter(int Code, bool Bold, Color? Color);

/// <summary>Reads the bold and colour tags of a text. Anything else in angle brackets is ordinary text.</summary>
static class Markup
{
    const string ColorOpening = "<color=#";

    public static List<Letter> Read(ReadOnlySpan<char> text, bool bold, bool rich)
    {
        // The font's ellipsis floats at mid height, which is right only among East Asian characters.
        if (!text.ContainsAnyInRange('\u2E80', '\uFFEF'))
        {
            text = text.ToString().Replace("…", "...");
        }

        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color?>();
        Color? color = null;
        int boldDepth = 0;
        while (!text.IsEmpty)
        {
            var tag = rich && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            int length = tag.Length;
            if (tag is "<b>" or "</b>")
            {
                boldDepth = tag is "<b>" ? boldDepth + 1 : Math.Max(0, boldDepth - 1);
            }
            else if (tag is "</color>")
            {
                colors.TryPop(out color);
            }
            else if (ReadColor(tag) is { } opened)
            {
                colors.Push(color);
                color = opened;
            }
            else if (Rune.DecodeFromUtf16(text, out var rune, out length) == OperationStatus.Done && rune.Value != '\r')
            {
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, bold || boldDepth > 0, color));
            }

            text = text[length..];
        }

        return letters;
    }

    static Color? ReadColor(ReadOnlySpan<char> tag)
    {
        var digits = tag.StartsWith(ColorOpening) ? tag[ColorOpening.Length..^1] : [];
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            return null;
        }

        rgba = digits.Length == 6 ? rgba << 8 | 0xFF : rgba;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }
}
