using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace HollowWard.FontGen;

/// <summary>
/// Outlines of the Chinese and Japanese characters that the art letters into its pictures (the UI texts listed in
/// tools/art/lettering_texts.txt, and the figures written beside them), for the art generators, which have no font
/// renderer of their own: per language suffix ("c", "r") each character's advance and its SVG path, in units of a
/// 1000-unit em with the baseline at 0 and y down.
/// </summary>
internal static class LetteringGlyphs
{
    private const int Em = 1000;
    private const string Figures = "0123456789:.·-/";

    private static readonly (string Suffix, string Country, string Family)[] Languages =
    [
        ("c", "中国", "Noto Sans CJK SC"),
        ("r", "日本", "Noto Sans CJK JP"),
    ];

    public static bool Write(string repoRoot, string file)
    {
        var texts = LetteredTexts(Path.Combine(repoRoot, "tools", "art", "lettering_texts.txt"));
        if (texts is null)
        {
            return false;
        }

        var table = Path.Combine(repoRoot, "content", "Data", "OtherInfo.xml");
        var rows = XDocument.Load(table).Descendants().Where(e => e.Name.LocalName == "Row")
            .Select(row => row.Elements().Where(e => e.Name.LocalName == "Cell").Select(c => c.Value).ToList())
            .Where(cells => cells.Count >= 3 && int.TryParse(cells[1], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                && texts.Contains(n))
            .ToList();
        var result = new SortedDictionary<string, SortedDictionary<string, object[]>>(StringComparer.Ordinal);
        foreach (var (suffix, country, family) in Languages)
        {
            using var face = FontFace.Open(FontFiles.NotoCjk, family, Em);
            if (face is null)
            {
                Console.Error.WriteLine($"error: lettering: no face '{family}' in {FontFiles.NotoCjk}");
                return false;
            }

            var glyphs = new SortedDictionary<string, object[]>(StringComparer.Ordinal);
            foreach (var rune in rows.Where(r => r[0] == country).SelectMany(r => r[2].EnumerateRunes()).Concat(Figures.EnumerateRunes()))
            {
                var id = face.Font.GetGlyph(rune.Value);
                if (id == 0 || Rune.IsWhiteSpace(rune) || rune.Value == '|')
                {
                    continue;
                }

                using var outline = face.Font.GetGlyphPath(id);
                var advance = face.Font.GetGlyphWidths([id], out _)[0];
                glyphs[rune.ToString()] = [(int)MathF.Round(advance), Whole(outline?.ToSvgPathData() ?? "")];
            }

            result[suffix] = glyphs;
        }

        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        File.WriteAllText(file, JsonSerializer.Serialize(result, options) + "\n", new UTF8Encoding(false));
        Console.WriteLine($"lettering: {string.Join(", ", result.Select(p => $"{p.Key} {p.Value.Count} characters"))} in {file}");
        return true;
    }

    /// <summary>The ids of the list: "170" or "170-177" per line, "#" starts a comment; null (reported) when a line is neither.</summary>
    private static HashSet<int>? LetteredTexts(string file)
    {
        var ids = new HashSet<int>();
        foreach (var (line, number) in File.ReadLines(file).Select((l, i) => (l.Trim(), i + 1)).Where(static p => p.Item1.Length > 0 && !p.Item1.StartsWith('#')))
        {
            var parts = line.Split('-');
            if (parts.Length > 2 || !parts.All(p => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
            {
                Console.Error.WriteLine($"error: {file}:{number}: \"{line}\" is no id and no range first-last");
                return null;
            }

            var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var last = int.Parse(parts[^1], CultureInfo.InvariantCulture);
            ids.UnionWith(Enumerable.Range(first, Math.Max(0, last - first + 1)));
        }

        return ids;
    }

    /// <summary>Path data with every number rounded to a whole unit (a thousandth of the em is finer than any picture needs).</summary>
    private static string Whole(string path) =>
        Regex.Replace(path, @"-?\d+(\.\d+)?", m => Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture));
}
