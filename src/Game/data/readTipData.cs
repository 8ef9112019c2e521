/*
 * Reads the hint table into a static nested map and answers text lookups from it. Load hands the
 * rows to Fill, where Rule judges them one at a time and files each text under game, page and
 * country word. getInfo searches the map but does not load it, so Load must have run before a
 * lookup can succeed.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The texts of the hint pages ("Data/config"): game id → page → country word → text; loads before its
/// first frame.
/// </summary>
public class readTipData : Component
{
    public const string TablePath = "Data/config";

    public static readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> langhuageDire = [];

    internal static readTipData? instance;

    protected override void Awake() => instance = this;

    protected override void Start() => Load();

    /// <summary>Reads the table unless it already holds pages.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => Fill(langhuageDire, rows));
        }
    }

    internal static TableReadReport Fill(Dictionary<string, Dictionary<string, Dictionary<string, string>>> map, IReadOnlyList<SpreadsheetRow> rows) =>
        TableRows.Walk(rows, firstRowIsHeading: true, row => Rule(map, row));

    private static RowResult Rule(Dictionary<string, Dictionary<string, Dictionary<string, string>>> map, SpreadsheetRow row)
    {
        var country = row.Data(0);
        if (country is null)
        {
            return RowResult.PassedOver("cell 0 has no data");
        }
        // Tested before the empty country below, so a row with an empty country and no page data
        // is passed over instead of reporting the end.
        if (row.Data(2) is not { } page)
        {
            return RowResult.PassedOver("the page cell 2 has no data");
        }
        if (country.Length == 0)
        {
            return RowResult.Ended("the country cell is empty");
        }
        // Covers the game cell 1 and the text cell 3, on which the two null-forgiving reads below
        // rely.
        if (RowResult.Require(row, 1, 3) is { } broken)
        {
            return broken;
        }
        // Game and page ids are stored as written, while getInfo searches with KeyedTextTable.Key
        // of a number, so a cell must be written in that form to be found.
        var game = row.Data(1)!;
        if (!map.TryGetValue(game, out var pages))
        {
            map[game] = pages = [];
        }
        if (!pages.TryGetValue(page, out var texts))
        {
            pages[page] = texts = [];
        }
        // Must be asked before the assignment below, which would make it true for each row.
        var again = texts.ContainsKey(country);
        texts[country] = row.Data(3)!;
        return again ? RowResult.TakenWithNote($"game {game} page {page} for \"{country}\" is given again; this later row wins") : RowResult.Taken;
    }

    /// <summary>The hint text of page <paramref name="Page"/> of game <paramref name="gameID"/>; "" when missing.</summary>
    public static string getInfo(int gameID, int Page)
    {
        var word = CountryWords.Meiguo.Current;
        if (!langhuageDire.TryGetValue(KeyedTextTable.Key(gameID), out var pages))
        {
            World.Current.Log.Warning("当前EXCEl里没有该游戏提示，请添加GameID--" + KeyedTextTable.Key(gameID));
            return "";
        }
        if (!pages.TryGetValue(KeyedTextTable.Key(Page), out var texts))
        {
            World.Current.Log.Warning("当前EXCEl里没有该页提示，请添加Page--" + KeyedTextTable.Key(Page));
            return "";
        }
        return KeyedTextTable.CountryText(texts, word);
    }

    internal static void ResetForNewRun()
    {
        // Load skips a map that holds pages, so without this a new run would keep the old texts.
        langhuageDire.Clear();
        instance = null;
    }
}
