using System.Globalization;
using System.Text.RegularExpressions;

namespace HollowWard.Game;

/// <summary>
/// The typed-out part of a line that may carry rich-text tags: tags are copied whole the moment they are
/// reached, so only the visible characters are typed one after another.
/// </summary>
internal static partial class TypedText
{
    /// <summary>The number of visible characters (text elements outside tags).</summary>
    public static int VisibleLength(string line) => Count(line, int.MaxValue).Visible;

    /// <summary>The start of <paramref name="line"/> that shows its first <paramref name="visible"/> characters.</summary>
    public static string Prefix(string line, int visible) => line[..Count(line, visible).End];

    private static (int Visible, int End) Count(string line, int limit)
    {
        var shown = 0;
        var i = 0;
        while (i < line.Length)
        {
            if (TagAt(line, i) is { } tagLength)
            {
                i += tagLength;
                continue;
            }
            if (shown == limit)
            {
                break;
            }
            i += StringInfo.GetNextTextElementLength(line, i);
            shown++;
        }
        return (shown, i);
    }

    private static int? TagAt(string line, int start)
    {
        if (line[start] != '<')
        {
            return null;
        }
        var match = Tag().Match(line, start);
        return match.Success ? match.Length : null;
    }

    [GeneratedRegex(@"\G</?(b|color(=[^<>]+)?|size(=[^<>]+)?)>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
