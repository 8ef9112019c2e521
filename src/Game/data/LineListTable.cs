using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The shape shared by the dialogue and choice tables: id → entries in row order, each one country word
/// with its lines (country in cell 0, id in cell 1, lines in cells 2, 3, … passing over cells without data).
/// </summary>
internal static class LineListTable
{
    /// <param name="canonicalId">Turns the id cell into the stored key; null when the cell is not a valid id.</param>
    public static TableReadReport Fill(
        Dictionary<string, List<Dictionary<string, List<string>>>> map,
        IReadOnlyList<SpreadsheetRow> rows,
        Func<string, string?> canonicalId) =>
        TableRows.Walk(rows, firstRowIsHeading: true, row => Rule(map, row, canonicalId));

    private static RowResult Rule(
        Dictionary<string, List<Dictionary<string, List<string>>>> map,
        SpreadsheetRow row,
        Func<string, string?> canonicalId)
    {
        var country = row.Data(0);
        if (country is null)
        {
            return RowResult.PassedOver("cell 0 has no data");
        }
        if (RowResult.Require(row, 1) is { } broken)
        {
            return broken;
        }
        var idText = row.Data(1)!;
        if (idText.Length == 0)
        {
            return RowResult.Ended("the id cell is empty");
        }
        if (canonicalId(idText) is not { } id)
        {
            return RowResult.Broken($"id \"{idText}\" is not a whole number");
        }
        var lines = new List<string>();
        for (var i = 2; i < row.Cells.Count; i++)
        {
            if (row.Data(i) is { } line)
            {
                lines.Add(line);
            }
        }
        if (!map.TryGetValue(id, out var entries))
        {
            map[id] = entries = [];
        }
        var again = entries.Exists(e => e.ContainsKey(country));
        entries.Add(new Dictionary<string, List<string>> { [country] = lines });
        return again ? RowResult.TakenWithNote($"id {id} has another \"{country}\" row above; only the first is used") : RowResult.Taken;
    }

    /// <summary>The stored lines of the id for the device language (shared with the table; read only), or null.</summary>
    public static IReadOnlyList<string>? Lookup(Dictionary<string, List<Dictionary<string, List<string>>>> map, int time)
    {
        var word = CountryWords.Usa.Current;
        var key = KeyedTextTable.Key(time);
        if (!map.TryGetValue(key, out var entries))
        {
            World.Current.Log.Warning("当前EXCEl里没有该对话id，请添加time--" + key);
            return null;
        }
        foreach (var entry in entries)
        {
            if (entry.TryGetValue(word, out var lines))
            {
                return lines;
            }
        }
        World.Current.Log.Warning("当前EXCEl里没有该国家提示，请添加Contury--" + word);
        return null;
    }
}
