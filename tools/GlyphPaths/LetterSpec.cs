using System.Text.Json;

namespace HollowWard.GlyphPaths;

/// <summary>One language's lines of a lettered picture and the face they are written in.</summary>
public sealed record LetterLanguage(string FontFile, string Family, IReadOnlyList<string> Lines);

/// <summary>
/// What to outline: the glyph size in pixels and, per language group ("u", "c", "r"), the font and
/// the lines. Read from a JSON file: { "size": 30, "languages": { "u": { "font": ..., "family": ...,
/// "lines": [ ... ] }, ... } }.
/// </summary>
public sealed record LetterSpec(float Size, IReadOnlyDictionary<string, LetterLanguage> Languages)
{
    public static LetterSpec Read(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = doc.RootElement;
        if (!root.TryGetProperty("size", out var size) || !root.TryGetProperty("languages", out var languages))
        {
            throw new InvalidDataException($"{path}: needs \"size\" and \"languages\"");
        }
        var result = new SortedDictionary<string, LetterLanguage>(StringComparer.Ordinal);
        foreach (var language in languages.EnumerateObject())
        {
            var v = language.Value;
            if (!v.TryGetProperty("font", out var font) || !v.TryGetProperty("family", out var family) || !v.TryGetProperty("lines", out var lines))
            {
                throw new InvalidDataException($"{path}: language \"{language.Name}\" needs \"font\", \"family\" and \"lines\"");
            }
            result[language.Name] = new LetterLanguage(font.GetString() ?? "", family.GetString() ?? "",
                lines.EnumerateArray().Select(static l => l.GetString() ?? "").ToList());
        }
        return new LetterSpec(size.GetSingle(), result);
    }
}
