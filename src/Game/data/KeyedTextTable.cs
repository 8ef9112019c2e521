using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The shape shared by the UI text and game tip tables: id → country word → text, one row per text and
/// language (country in cell 0, id in cell 1, text in cell 2; a later row overwrites an earlier one).
/// </summary>
internal static class KeyedTextTable
{
    public static TableReadReport Fill(Dictionary<string, Dictionary<string, string>> map, IReadOnlyList<SpreadsheetRow> rows) =>
        TableRows.Walk(rows, firstRowIsHeading: true, row => Rule(map, row));

    private static RowResult Rule(Dictionary<string, Dictionary<string, string>> map, SpreadsheetRow row)
    {
        var country = row.Data(0);
        if (country is null)
        {
            return RowResult.PassedOver("cell 0 has no data");
        }
        if (country.Length == 0)
        {
            return RowResult.Ended("the country cell is empty");
        }
        if (RowResult.Require(row, 1, 2) is { } broken)
        {
            return broken;
        }
        var id = row.Data(1)!;
        if (!map.TryGetValue(id, out var texts))
        {
            map[id] = texts = [];
        }
        var again = texts.ContainsKey(country);
        texts[country] = row.Data(2)!;
        return again ? RowResult.TakenWithNote($"text {id} for \"{country}\" is given again; this later row wins") : RowResult.Taken;
    }

    public static string Lookup(Dictionary<string, Dictionary<string, string>> map, int gameID, CountryWords words)
    {
        var word = words.Current;
        if (!map.TryGetValue(Key(gameID), out var texts))
        {
            World.Current.Log.Warning("当前EXCEl里没有该游戏提示，请添加GameID--" + Key(gameID));
            return "";
        }
        return CountryText(texts, word);
    }

    /// <summary>The last step of every keyed lookup: the text of the country word, or "" with a diagnostic.</summary>
    public static string CountryText(Dictionary<string, string> texts, string word)
    {
        if (texts.TryGetValue(word, out var text))
        {
            return text;
        }
        World.Current.Log.Warning("当前EXCEl里没有该国家提示，请添加Contury--" + word);
        return "";
    }

    /// <summary>Numeric keys as the tables must write them: decimal, no leading zeros.</summary>
    public static string Key(int number) => number.ToString(CultureInfo.InvariantCulture);
}
