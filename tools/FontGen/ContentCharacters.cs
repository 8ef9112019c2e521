using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace HollowWard.FontGen;

/// <summary>Collects the characters that the game's texts use: tables, templates and the built-in texts.</summary>
internal static class ContentCharacters
{
    public static SortedSet<int> Collect(string repoRoot, TextWriter log)
    {
        var found = new SortedSet<int>();
        var content = Path.Combine(repoRoot, "content");
        foreach (var file in Files(Path.Combine(content, "Data"), "*.xml", SearchOption.TopDirectoryOnly))
        {
            AddFromXml(file, found, log);
        }

        foreach (var file in Files(content, "*.json*", SearchOption.AllDirectories))
        {
            AddFromJson(file, found, log);
        }

        var builtIn = Path.Combine(repoRoot, "tools", "FontGen", "builtin-texts.txt");
        foreach (var line in File.ReadLines(builtIn).Where(l => !l.StartsWith('#')))
        {
            Add(line, found);
        }

        return found;
    }

    private static IEnumerable<string> Files(string folder, string pattern, SearchOption option) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern, option).Order(StringComparer.Ordinal) : [];

    private static void AddFromXml(string file, SortedSet<int> found, TextWriter log)
    {
        try
        {
            var document = XDocument.Load(file);
            foreach (var text in document.DescendantNodes().OfType<XText>())
            {
                Add(text.Value, found);
            }

            foreach (var attribute in document.Descendants().Attributes())
            {
                Add(attribute.Value, found);
            }
        }
        catch (XmlException error)
        {
            log.WriteLine($"warning: {file} is not well-formed XML ({error.Message}); its raw text is used");
            Add(File.ReadAllText(file), found);
        }
    }

    private static void AddFromJson(string file, SortedSet<int> found, TextWriter log)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), options);
            AddStrings(document.RootElement, found);
        }
        catch (JsonException error)
        {
            log.WriteLine($"warning: {file} is not valid JSON ({error.Message}); its raw text is used");
            Add(File.ReadAllText(file), found);
        }
    }

    private static void AddStrings(JsonElement element, SortedSet<int> found)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                Add(element.GetString() ?? "", found);
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    AddStrings(property.Value, found);
                }

                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                {
                    AddStrings(item, found);
                }

                break;
        }
    }

    private static void Add(string text, SortedSet<int> found)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar)
            {
                found.Add(rune.Value);
            }
        }
    }
}
