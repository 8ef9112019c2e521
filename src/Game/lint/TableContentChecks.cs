using System.Globalization;

namespace HollowWard.Game;

/// <summary>Checks the read tables: every text in all three languages, keys the game can find, well-formed lines.</summary>
internal static class TableContentChecks
{
    private const string UiFile = "Data/OtherInfo.xml";
    private const string TipFile = "Data/GameTip.xml";
    private const string PageFile = "Data/config.xml";
    private const string ItemFile = "Data/itemPro.xml";
    private const string DialogueFile = "Data/talkInfoData.xml";
    private const string ChoiceFile = "Data/seleInfo.xml";

    public static void Run(CheckedTables tables, ContentReport report)
    {
        Keyed(UiFile, "UI text", tables.UiTexts, CountryWords.Usa, report);
        Keyed(TipFile, "tip", tables.Tips, CountryWords.Meiguo, report);
        Pages(tables.HintPages, report);
        Items(tables.Items, report);
        Lines(DialogueFile, "dialogue", tables.Dialogues, report, (where, lines) => DialogueLines(where, lines, report));
        Lines(ChoiceFile, "choice", tables.Choices, report, (where, lines) => ChoiceLines(where, lines, tables, report));
        Required(tables, report);
    }

    private static void Keyed(string file, string what, Dictionary<string, Dictionary<string, string>> map, CountryWords words, ContentReport report)
    {
        foreach (var (id, texts) in map)
        {
            if (NumberKey(file, what, id, report))
            {
                Texts(file, $"{what} {id}", texts, words, report);
            }
        }
    }

    private static void Pages(Dictionary<string, Dictionary<string, Dictionary<string, string>>> map, ContentReport report)
    {
        foreach (var (game, pages) in map)
        {
            if (!NumberKey(PageFile, "game", game, report))
            {
                continue;
            }
            foreach (var (page, texts) in pages)
            {
                if (NumberKey(PageFile, $"game {game} page", page, report))
                {
                    Texts(PageFile, $"game {game} page {page}", texts, CountryWords.Meiguo, report);
                }
            }
        }
    }

    private static void Texts(string file, string what, Dictionary<string, string> texts, CountryWords words, ContentReport report)
    {
        foreach (var word in words.All)
        {
            if (!texts.TryGetValue(word, out var text))
            {
                report.Error(file, $"{what} has no \"{word}\" row");
            }
            else if (text.Trim().Length == 0)
            {
                report.Error(file, $"{what} is empty for \"{word}\"");
            }
        }
        UnusedWords(file, what, texts.Keys, words, report);
    }

    private static void UnusedWords(string file, string what, IEnumerable<string> used, CountryWords words, ContentReport report)
    {
        foreach (var word in used.Except(words.All))
        {
            report.Warning(file, $"{what}: the country word \"{word}\" is never looked up (this table uses {string.Join(", ", words.All)})");
        }
    }

    private static void Items(Dictionary<string, string[]> map, ContentReport report)
    {
        string[] languages = ["Chinese", "English", "Japanese"];
        foreach (var (name, texts) in map)
        {
            for (var i = 0; i < texts.Length; i++)
            {
                if (texts[i].Trim().Length == 0)
                {
                    report.Error(ItemFile, $"item \"{name}\" has no {languages[i]} name (cell {i + 1})");
                }
            }
        }
    }

    private static void Lines(
        string file,
        string what,
        Dictionary<string, List<Dictionary<string, List<string>>>> map,
        ContentReport report,
        Action<string, List<string>> checkLines)
    {
        foreach (var (id, entries) in map)
        {
            if (!NumberKey(file, what, id, report))
            {
                continue;
            }
            var counts = new Dictionary<string, int>();
            foreach (var word in CountryWords.Usa.All)
            {
                var lines = entries.FirstOrDefault(e => e.ContainsKey(word))?[word];
                if (lines is null)
                {
                    report.Error(file, $"{what} {id} has no \"{word}\" row");
                    continue;
                }
                counts[word] = lines.Count;
                checkLines($"{file}: {what} {id} \"{word}\"", lines);
            }
            if (counts.Values.Distinct().Count() > 1)
            {
                report.Warning(file, $"{what} {id} has a different number of lines per language: {string.Join(", ", counts.Select(static c => $"{c.Key} {c.Value}"))}");
            }
            UnusedWords(file, $"{what} {id}", entries.SelectMany(static e => e.Keys), CountryWords.Usa, report);
        }
    }

    private static void DialogueLines(string where, List<string> lines, ContentReport report)
    {
        if (lines.Count == 0)
        {
            report.Error(where, "has no lines");
        }
        for (var i = 0; i < lines.Count; i++)
        {
            if (!SplitLine(lines[i], out var speaker, out var text))
            {
                report.Error(where, $"line {i + 1} \"{lines[i]}\" is not speaker number|text");
            }
            else if (!RequiredContent.Speakers.Contains(speaker))
            {
                report.Warning(where, $"line {i + 1}: speaker {speaker} has no name or portrait rule");
            }
            else if (text.Trim().Length == 0)
            {
                report.Error(where, $"line {i + 1} has no text");
            }
        }
    }

    private static void ChoiceLines(string where, List<string> answers, CheckedTables tables, ContentReport report)
    {
        if (answers.Count != RequiredContent.ChoiceAnswers)
        {
            report.Error(where, $"has {answers.Count} answers; a choice needs exactly {RequiredContent.ChoiceAnswers}");
        }
        for (var i = 0; i < answers.Count; i++)
        {
            if (!SplitLine(answers[i], out var followUp, out var text) || text.Trim().Length == 0)
            {
                report.Error(where, $"answer {i + 1} \"{answers[i]}\" is not follow-up dialogue number|text");
            }
            else if (followUp != 0 && !tables.Dialogues.ContainsKey(KeyedTextTable.Key(followUp)))
            {
                report.Error(where, $"answer {i + 1} leads to dialogue {followUp}, which the dialogue table does not have");
            }
        }
    }

    private static void Required(CheckedTables tables, ContentReport report)
    {
        Missing(UiFile, "UI text", RequiredContent.UiTexts, tables.UiTexts.ContainsKey, report);
        Missing(TipFile, "tip", RequiredContent.Tips, tables.Tips.ContainsKey, report);
        var pages = tables.HintPages.GetValueOrDefault(KeyedTextTable.Key(RequiredContent.HintGame));
        Missing(PageFile, $"game {RequiredContent.HintGame} page", RequiredContent.HintPages, p => pages?.ContainsKey(p) == true, report);
        Missing(DialogueFile, "dialogue", RequiredContent.Dialogues, tables.Dialogues.ContainsKey, report);
        foreach (var item in RequiredContent.Items.Where(i => !tables.Items.ContainsKey(i)))
        {
            report.Error(ItemFile, $"item \"{item}\" is used by the game but has no row");
        }
    }

    private static void Missing(string file, string what, IEnumerable<int> numbers, Func<string, bool> has, ContentReport report)
    {
        foreach (var n in numbers.Where(n => !has(KeyedTextTable.Key(n))))
        {
            report.Error(file, $"{what} {n} is used by the game but has no rows");
        }
    }

    /// <summary>Numbers are looked up in plain decimal form; any other key is never found.</summary>
    private static bool NumberKey(string file, string what, string key, ContentReport report)
    {
        if (int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && KeyedTextTable.Key(n) == key)
        {
            return true;
        }
        report.Error(file, $"{what} \"{key}\" is never found: the game looks numbers up in plain decimal form (\"7\", not \"07\")");
        return false;
    }

    /// <summary>"3|text" → 3 and "text".</summary>
    private static bool SplitLine(string line, out int number, out string text)
    {
        var bar = line.IndexOf('|');
        text = bar < 0 ? "" : line[(bar + 1)..];
        number = 0;
        return bar > 0 && int.TryParse(line.AsSpan(0, bar), NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }
}
