/*
 * Gathers the code points each language group's atlas must hold by reading the tables, the JSON
 * files and the built-in text list. Collect keeps one set per group plus a shared set for text
 * tied to no group, and merges the shared set into every group at the end. Each kind of file has
 * its own method, and all of them pass their strings to Add, which decides what counts as a
 * character. A malformed XML or JSON file is logged and read as raw text, so its characters are
 * still covered.
 */
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace HollowWard.FontGen;

/// <summary>
/// Collects the characters that the game's texts use, by the language group that reads them: a table row goes to
/// the group of its country word (the item table's name columns to theirs), while templates, the built-in texts
/// and table cells of no group go to every group.
/// </summary>
internal static class ContentCharacters
{
    /// <summary>
    /// Indexed by cell position minus one, so the order must match the item table's columns 1 to 3.
    /// </summary>
    private static readonly TextGroup[] ItemColumns = [TextGroup.Chinese, TextGroup.Other, TextGroup.Japanese];

    public static IReadOnlyDictionary<TextGroup, SortedSet<int>> Collect(string repoRoot, TextWriter log)
    {
        // Every group gets a set up front, so the lookups by group can't fail even when no row
        // belongs to it.
        var groups = Enum.GetValues<TextGroup>().ToDictionary(g => g, _ => new SortedSet<int>());
        var found = new SortedSet<int>();
        var content = Path.Combine(repoRoot, "content");
        foreach (var file in Files(Path.Combine(content, "Data"), "*.xml", SearchOption.TopDirectoryOnly))
        {
            AddFromTable(file, groups, found, log);
        }

        foreach (var file in Files(content, "*.json*", SearchOption.AllDirectories))
        {
            AddFromJson(file, found, log);
        }

        var builtIn = Path.Combine(repoRoot, "tools", "FontGen", "builtin-texts.txt");
        // Lines starting with # are notes and add nothing. Unlike the content folders, this file
        // must exist: reading it throws otherwise.
        foreach (var line in File.ReadLines(builtIn).Where(l => !l.StartsWith('#')))
        {
            Add(line, found);
        }

        // This has to follow all the reading, since anything added to the shared set later would
        // reach no group.
        foreach (var group in groups.Values)
        {
            group.UnionWith(found);
        }

        return groups;
    }

    private static TextGroup GroupOfRow(string country) => country.Trim() switch
    {
        "中国" => TextGroup.Chinese,
        "日本" => TextGroup.Japanese,
        _ => TextGroup.Other,
    };

    /// <summary>
    /// A missing folder yields no files rather than an exception, and the ordinal sort keeps the
    /// order of warnings the same on every machine.
    /// </summary>
    private static IEnumerable<string> Files(string folder, string pattern, SearchOption option) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern, option).Order(StringComparer.Ordinal) : [];

    private static void AddFromTable(string file, Dictionary<TextGroup, SortedSet<int>> groups, SortedSet<int> found, TextWriter log)
    {
        try
        {
            var document = XDocument.Load(file);
            var isItemTable = Path.GetFileName(file) == "itemPro.xml";
            foreach (var row in document.Descendants().Where(e => e.Name.LocalName == "Row"))
            {
                var cells = row.Elements().Where(e => e.Name.LocalName == "Cell").Select(c => c.Value).ToList();
                for (var i = 0; i < cells.Count; i++)
                {
                    // In the item table, cell 2 takes ItemColumns[1], the Other group, while cell
                    // 0 and cells from 4 on get null and go to the shared set. In other tables the
                    // first cell decides for the whole row; cells[0] exists because the loop body
                    // runs only when the row has cells.
                    var group = isItemTable ? (i is >= 1 and <= 3 ? ItemColumns[i - 1] : (TextGroup?)null) : GroupOfRow(cells[0]);
                    Add(cells[i], group is { } g ? groups[g] : found);
                }
            }

            foreach (var attribute in document.Descendants().Attributes())
            {
                Add(attribute.Value, found);
            }
        }
        catch (XmlException error)
        {
            // Loading fails before any cell is added, so the raw text, markup included, is all
            // this file contributes.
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

    /// <summary>
    /// Walks the tree recursively and takes string values only; property names, numbers and
    /// literals are passed over.
    /// </summary>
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
        // Runes rather than chars, so a surrogate pair counts as one code point. An unpaired
        // surrogate comes out as the replacement character, which the test below drops along with
        // line breaks and tabs.
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar)
            {
                found.Add(rune.Value);
            }
        }
    }
}
