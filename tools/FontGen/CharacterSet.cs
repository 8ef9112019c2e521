using System.Text;

namespace HollowWard.FontGen;

/// <summary>The characters an atlas carries whatever the content uses, by script.</summary>
internal static class CharacterSet
{
    private const string Punctuation = "–—―‘’“”…‥•·※‰′″€™";

    /// <summary>What any text typed or built in may hold in a Latin-script language.</summary>
    public static IEnumerable<int> Latin() =>
        Range(0x20, 0x7E) // printable ASCII
            .Concat(Range(0xA0, 0xFF)) // Latin-1 letters and signs
            .Concat([0x152, 0x153]) // Œ œ for French
            .Concat(Range(0x410, 0x44F)).Concat([0x401, 0x451]) // Russian alphabet
            .Concat(Punctuation.Select(c => (int)c));

    /// <summary>Latin plus the kana and the punctuation of Chinese and Japanese, before any Han character.</summary>
    public static IEnumerable<int> Cjk() =>
        Latin()
            .Concat(Range(0x3000, 0x303F)) // CJK symbols and punctuation: 、。「」『』【】〜 …
            .Concat(Range(0xFF01, 0xFF5E)) // full-width forms: ！（）：；？～ …
            .Concat(Range(0x3041, 0x3096)).Concat(Range(0x3099, 0x309F)) // hiragana
            .Concat(Range(0x30A0, 0x30FF)); // katakana

    /// <summary>
    /// The 3755 most common simplified Chinese characters: GB2312 rows 16 to 55 (lead bytes 0xB0 to 0xD7),
    /// 94 cells each except the last row, which ends at 0xD7F9.
    /// </summary>
    public static IEnumerable<int> Gb2312LevelOne()
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var gb2312 = Encoding.GetEncoding("gb2312", EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        for (var lead = 0xB0; lead <= 0xD7; lead++)
        {
            for (var trail = 0xA1; trail <= (lead == 0xD7 ? 0xF9 : 0xFE); trail++)
            {
                yield return char.ConvertToUtf32(gb2312.GetString([(byte)lead, (byte)trail]), 0);
            }
        }
    }

    /// <summary>
    /// The 2965 kanji of JIS X 0208 level 1: EUC-JP rows 16 to 47 (lead bytes 0xB0 to 0xCF), 94 cells each
    /// except the last row, which ends at 0xCFD3.
    /// </summary>
    public static IEnumerable<int> JisLevelOne()
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var eucJp = Encoding.GetEncoding("euc-jp", EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        for (var lead = 0xB0; lead <= 0xCF; lead++)
        {
            for (var trail = 0xA1; trail <= (lead == 0xCF ? 0xD3 : 0xFE); trail++)
            {
                yield return char.ConvertToUtf32(eucJp.GetString([(byte)lead, (byte)trail]), 0);
            }
        }
    }

    private static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);
}
