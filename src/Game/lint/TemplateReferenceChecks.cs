using System.Text.Json;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Finds the table entries that templates name (dialogue and choice ids, UI text numbers, tips, item names) and reports those no table has.</summary>
internal static class TemplateReferenceChecks
{
    public static void Run(string contentRoot, CheckedTables tables, ContentReport report)
    {
        foreach (var file in Directory.EnumerateFiles(contentRoot, "*.jsonc", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
            var doc = TemplateParser.Parse(relative, File.ReadAllText(file), new Log());
            if (doc is null)
            {
                report.Error(relative, "not a readable template, so its references cannot be checked");
                continue;
            }
            Check(doc, relative, tables, report, hasIcon: null);
        }
    }

    /// <summary>
    /// Checks one template; with <paramref name="hasIcon"/>, every item it names must also have an icon.
    /// </summary>
    public static void Check(TemplateDocument doc, string file, CheckedTables tables, ContentReport report, Func<string, bool>? hasIcon) =>
        Visit(doc.Root, "", file, new Lookup(tables, hasIcon), report);

    private sealed record Lookup(CheckedTables Tables, Func<string, bool>? HasIcon);

    private static void Visit(TemplateNode node, string parentPath, string file, Lookup lookup, ContentReport report)
    {
        var path = parentPath.Length == 0 ? node.Name : parentPath + "/" + node.Name;
        foreach (var component in node.Components)
        {
            foreach (var (field, value) in component.Fields)
            {
                var rule = TemplateReference.All.FirstOrDefault(r => r.Matches(component.Type, field));
                if (rule is null)
                {
                    continue;
                }
                foreach (var problem in Problems(rule.Kind, value, lookup))
                {
                    report.Error($"{file} node {path} ({component.Type}.{field})", problem);
                }
            }
        }
        foreach (var child in node.Children)
        {
            Visit(child, path, file, lookup, report);
        }
    }

    private static IEnumerable<string> Problems(ReferenceKind kind, JsonElement value, Lookup lookup)
    {
        var text = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        switch (kind)
        {
            case ReferenceKind.Item or ReferenceKind.ItemList:
                var names = (kind == ReferenceKind.Item ? [text] : text.Split(',')).Where(static n => n.Length > 0).ToList();
                var missing = names.Where(n => !lookup.Tables.Items.ContainsKey(n)).ToList();
                if (missing.Count > 0)
                {
                    yield return $"the item table has no {Quoted(missing)}";
                }
                var noIcon = lookup.HasIcon is null ? [] : names.Where(n => !lookup.HasIcon(n)).ToList();
                if (noIcon.Count > 0)
                {
                    yield return $"no icon for {Quoted(noIcon)}: add item/<name>.svg or .png";
                }
                break;
            case ReferenceKind.HintPageRanges:
                foreach (var pageProblem in HintPageProblems(text, lookup.Tables))
                {
                    yield return pageProblem;
                }
                break;
            case ReferenceKind.ItemFragment:
                if (text.Length > 0 && !lookup.Tables.Items.Keys.Any(k => k.Contains(text, StringComparison.Ordinal)))
                {
                    yield return $"no item of the item table has \"{text}\" in its name";
                }
                break;
            default:
                if (NumberProblem(kind, value, lookup.Tables) is { } problem)
                {
                    yield return problem;
                }
                break;
        }
    }

    private static IEnumerable<string> HintPageProblems(string list, CheckedTables tables)
    {
        var entries = list.Split(',');
        var pages = tables.HintPages.GetValueOrDefault(KeyedTextTable.Key(RequiredContent.HintGame));
        for (var level = 1; level <= entries.Length; level++)
        {
            if (entries[level - 1].Trim().Length == 0)
            {
                continue;
            }
            if (HintPages.Of(list, level) is not { } range)
            {
                yield return $"level {level}: \"{entries[level - 1]}\" is not a page or a range first-last";
                continue;
            }
            var missing = Enumerable.Range(range.First, range.Last - range.First + 1).Where(p => pages?.ContainsKey(KeyedTextTable.Key(p)) != true).ToList();
            if (missing.Count > 0)
            {
                yield return $"level {level}: the hint table has no page {string.Join(", ", missing)}";
            }
        }
    }

    private static string Quoted(IEnumerable<string> names) => string.Join(", ", names.Select(static n => $"\"{n}\""));

    private static string? NumberProblem(ReferenceKind kind, JsonElement value, CheckedTables tables)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n))
        {
            return null;
        }
        var key = KeyedTextTable.Key(n);
        return kind switch
        {
            ReferenceKind.Dialogue when !tables.Dialogues.ContainsKey(key) => $"the dialogue table has no dialogue {n}",
            ReferenceKind.Choice when !tables.Choices.ContainsKey(key) => $"the choice table has no choice {n}",
            ReferenceKind.UiText when !tables.UiTexts.ContainsKey(key) => $"the UI text table has no text {n}",
            ReferenceKind.Achievement when n is < 0 or >= WRText.LineCount => $"there is no achievement line {n} (0 to {WRText.LineCount - 1})",
            ReferenceKind.Tip when n != 0 && !tables.Tips.ContainsKey(key) => $"the tip table has no tip {n}, so the place's locked answer would show an empty line",
            _ => null,
        };
    }
}
