using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The dialogue lines ("Data/talkInfoData"); loads before its first frame.</summary>
public class talkInfos : Component
{
    public const string TablePath = "Data/talkInfoData";

    public static readonly Dictionary<string, List<Dictionary<string, List<string>>>> langhuageDire = [];

    protected override void Start() => Load();

    /// <summary>Reads the table unless it already holds dialogues.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => Fill(langhuageDire, rows));
        }
    }

    /// <summary>Ids are kept as written: "07" is not dialogue 7.</summary>
    internal static TableReadReport Fill(Dictionary<string, List<Dictionary<string, List<string>>>> map, IReadOnlyList<SpreadsheetRow> rows) =>
        LineListTable.Fill(map, rows, static id => id);

    /// <summary>The lines of dialogue <paramref name="time"/> in the device language, or null.</summary>
    public static IReadOnlyList<string>? getTalkList(int time) => LineListTable.Lookup(langhuageDire, time);

    internal static void ResetForNewRun() => langhuageDire.Clear();
}
