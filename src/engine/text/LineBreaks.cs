/*
 * Judges from two neighbouring code points whether a line may end between them. The bans come
 * first and override the space, hyphen and ideograph rules.
 */
namespace Quenmar.Engine.Text;

/// <summary>Where a line may end. Korean, like Latin, breaks between words; Chinese and Japanese anywhere.</summary>
static class LineBreaks
{
    const string NeverFirst = "!%),.:;?]}’”…‥、。々〉》」』】〕〜ぁぃぅぇぉっゃゅょァィゥェォッャュョ・ー！％），．：；？］｝～";
    const string NeverLast = "([{‘“〈《「『【〔（［｛+×";

    public static bool IsSpace(int code) => code is ' ' or '\u3000';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        // No break between a hyphen and a digit, so -5 and 3-4 stay whole, while well-known may
        // split after its hyphen.
        bool afterHyphen = before is '-' or '—' && after is not (>= '0' and <= '9');
        return IsSpace(before) || afterHyphen || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Larger codes are ruled out first, as the cast to char would cut them down to another
    /// character.
    /// </summary>
    static bool IsIn(string set, int code) => code <= char.MaxValue && set.Contains((char)code);

    static bool IsIdeographic(int code) =>
        code is >= 0x2E80 and <= 0x312F or >= 0x3190 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFF9F or >= 0x20000 and <= 0x3FFFF;
}
