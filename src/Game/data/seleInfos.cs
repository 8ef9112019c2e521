using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The question and answer texts of choices ("Data/seleInfo"); loads before its first frame.</summary>
public class seleInfos : Component
{
    public const string TablePath = "Data/seleInfo";

    public static readonly Dictionary<string, List<Dictionary<string, List<string>>>> langhuageDire = [];

    protected override void Start() => Load();

    /// <summary>Reads the table unless it already holds choices.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => Fill(langhuageDire, rows));
        }
    }

    /// <summary>Ids are read as decimal integers and stored in canonical form: "07" is choice 7.</summary>
    internal static TableReadReport Fill(Dictionary<string, List<Dictionary<string, List<string>>>> map, IReadOnlyList<SpreadsheetRow> rows) =>
        LineListTable.Fill(map, rows, static id =>
            int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? KeyedTextTable.Key(n) : null);

    /// <summary>The texts of choice <paramref name="time"/> in the device language, or null.</summary>
    public static IReadOnlyList<string>? getTalkList(int time) => LineListTable.Lookup(langhuageDire, time);

    internal static void ResetForNewRun() => langhuageDire.Clear();
}
