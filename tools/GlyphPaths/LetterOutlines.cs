using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace HollowWard.GlyphPaths;

/// <summary>
/// The outlines of every line of a <see cref="LetterSpec"/> as SVG path data, each line starting at x 0
/// on its baseline (y 0), with its advance width; numbers rounded to whole pixels so the file
/// stays small and does not change from run to run.
/// </summary>
public static partial class LetterOutlines
{
    public static string Write(LetterSpec spec)
    {
        var languages = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (name, language) in spec.Languages)
        {
            using var typeface = Open(language.FontFile, language.Family)
                ?? throw new InvalidDataException($"no face \"{language.Family}\" in {language.FontFile}");
            using var font = new SKFont(typeface, spec.Size);
            languages[name] = language.Lines.Select(line => Line(font, line)).ToList();
        }
        return JsonSerializer.Serialize(new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["about"] = "Written by dotnet run --project tools/GlyphPaths from the spec beside it; do not edit by hand.",
            ["size"] = spec.Size,
            ["languages"] = languages,
        }, new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }) + "\n";
    }

    private static Dictionary<string, object> Line(SKFont font, string text)
    {
        using var outline = font.GetTextPath(text, new SKPoint(0, 0));
        var d = Number().Replace(outline.ToSvgPathData(), m =>
            Math.Round(double.Parse(m.Value, CultureInfo.InvariantCulture)).ToString("0", CultureInfo.InvariantCulture));
        return new Dictionary<string, object>
        {
            ["text"] = text,
            ["width"] = Math.Round(font.MeasureText(text), 1),
            ["d"] = d,
        };
    }

    private static SKTypeface? Open(string path, string family)
    {
        for (var index = 0; index < 32; index++)
        {
            var typeface = SKTypeface.FromFile(path, index);
            if (typeface is null)
            {
                return null;
            }
            if (typeface.FamilyName == family)
            {
                return typeface;
            }
            typeface.Dispose();
        }
        return null;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?(e-?\d+)?")]
    private static partial Regex Number();
}
