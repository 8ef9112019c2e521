/*
 * Checks the field values in .jsonc templates that refer to table entries against the loaded
 * tables. Run parses each file and hands its root to Visit, which recurses through the node tree
 * and looks for a reference rule for each component field. Problem then judges a single value and
 * returns the message to report, or null. Findings go into the ContentReport, so a template that
 * does not parse or a missing entry does not end the run.
 */
using System.Text.Json;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Finds the table entries that templates name (dialogue and choice ids, UI text numbers, item names) and reports those no table has.</summary>
internal static class TemplateReferenceChecks
{
    public static void Run(string contentRoot, CheckedTables tables, ContentReport report)
    {
        // Ordinal sorting keeps the report in the same order whatever order the file system lists
        // files in.
        foreach (var file in Directory.EnumerateFiles(contentRoot, "*.jsonc", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
            var doc = TemplateParser.Parse(relative, File.ReadAllText(file), new Log());
            if (doc is null)
            {
                report.Error(relative, "not a readable template, so its references cannot be checked");
                continue;
            }
            Visit(doc.Root, "", relative, tables, report);
        }
    }

    private static void Visit(TemplateNode node, string parentPath, string file, CheckedTables tables, ContentReport report)
    {
        var path = parentPath.Length == 0 ? node.Name : parentPath + "/" + node.Name;
        foreach (var component in node.Components)
        {
            foreach (var (field, value) in component.Fields)
            {
                var rule = TemplateReference.All.FirstOrDefault(r => r.Matches(component.Type, field));
                if (rule is not null && Problem(rule.Kind, value, tables) is { } problem)
                {
                    report.Error($"{file} node {path} ({component.Type}.{field})", problem);
                }
            }
        }
        foreach (var child in node.Children)
        {
            Visit(child, path, file, tables, report);
        }
    }

    private static string? Problem(ReferenceKind kind, JsonElement value, CheckedTables tables)
    {
        if (kind is ReferenceKind.Item or ReferenceKind.ItemList)
        {
            var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
            // Names are looked up exactly as split: "a,,b" checks "a" and "b", while a space after
            // a comma stays part of the name. A value that is not a string became "" above and
            // yields no problem.
            var names = kind == ReferenceKind.Item ? [text] : text.Split(',');
            var missing = names.Where(n => n.Length > 0 && !tables.Items.ContainsKey(n)).ToList();
            return missing.Count == 0 ? null : $"the item table has no {string.Join(", ", missing.Select(static n => $"\"{n}\""))}";
        }
        // Only whole numbers in the int range are looked up; 2.5 or a string gives no message.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n))
        {
            return null;
        }
        // Lookups at run time build their keys with the same method, so 7 is sought as "7" here
        // too.
        var key = KeyedTextTable.Key(n);
        return kind switch
        {
            ReferenceKind.Dialogue when !tables.Dialogues.ContainsKey(key) => $"the dialogue table has no dialogue {n}",
            ReferenceKind.Choice when !tables.Choices.ContainsKey(key) => $"the choice table has no choice {n}",
            ReferenceKind.UiText when !tables.UiTexts.ContainsKey(key) => $"the UI text table has no text {n}",
            ReferenceKind.Achievement when n is < 0 or >= WRText.LineCount => $"there is no achievement line {n} (0 to {WRText.LineCount - 1})",
            _ => null,
        };
    }
}
