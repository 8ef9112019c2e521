namespace HollowWard.Engine;

/// <summary>
/// Where a line may wrap: after spaces in Latin text, and between any two characters where Chinese or
/// Japanese text is involved, except before closing punctuation or after opening punctuation.
/// </summary>
internal static class LineBreakRules
{
    private const string NoBreakBefore =
        "，。、！？：；）」』】〉》〕］｝〗〙〞”’・ー～…‥—―々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + "．｣"
        + ",.!?:;)]}%";

    private const string NoBreakAfter = "（「『【〈《〔［｛〖〘〝“‘｢([{";

    public static bool IsWhitespace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    /// <summary>True when a line may end between <paramref name="previous"/> and <paramref name="current"/>.</summary>
    public static bool CanBreakBetween(int previous, int current)
    {
        if (IsWhitespace(current))
        {
            return false;
        }

        if (IsWhitespace(previous))
        {
            return true;
        }

        if (Contains(NoBreakBefore, current) || Contains(NoBreakAfter, previous))
        {
            return false;
        }

        return IsCjk(previous) || IsCjk(current);
    }

    /// <summary>Ideographs, kana and full-width forms; Hangul is left out because Korean wraps at spaces.</summary>
    private static bool IsCjk(int codePoint) =>
        codePoint is >= 0x3000 and <= 0x30FF
            or >= 0x31F0 and <= 0x31FF
            or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF
            or >= 0x20000 and <= 0x3FFFF;

    private static bool Contains(string set, int codePoint) =>
        codePoint <= char.MaxValue && set.Contains((char)codePoint, StringComparison.Ordinal);
}
