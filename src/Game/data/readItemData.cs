using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The display names of items ("Data/itemPro"): item name in cell 0, then the Chinese, English and
/// Japanese names in cells 1, 2 and 3. There is no heading row; loads before its first frame.
/// </summary>
public class readItemData : Component
{
    public const string TablePath = "Data/itemPro";

    public static readonly Dictionary<string, string[]> langhuageDire = [];

    internal static readItemData? instance;

    protected override void Awake() => instance = this;

    protected override void Start() => Load();

    /// <summary>Reads the table unless it already holds items.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => Fill(langhuageDire, rows));
        }
    }

    internal static TableReadReport Fill(Dictionary<string, string[]> map, IReadOnlyList<SpreadsheetRow> rows) =>
        TableRows.Walk(rows, firstRowIsHeading: false, row => Rule(map, row));

    private static RowResult Rule(Dictionary<string, string[]> map, SpreadsheetRow row)
    {
        var key = row.Data(0);
        if (key is null)
        {
            return RowResult.PassedOver("cell 0 has no data");
        }
        if (key.Length == 0)
        {
            return RowResult.Ended("the item name cell is empty");
        }
        if (RowResult.Require(row, 1, 2, 3) is { } broken)
        {
            return broken;
        }
        if (map.ContainsKey(key))
        {
            return RowResult.PassedOver($"item \"{key}\" is listed again; the first row wins");
        }
        map[key] = [row.Data(1)!, row.Data(2)!, row.Data(3)!];
        return RowResult.Taken;
    }

    /// <summary>The item's display name in the device language; "" when no row has that name.</summary>
    public static string getInfo(string itemID)
    {
        if (!langhuageDire.TryGetValue(itemID, out var texts))
        {
            return "";
        }
        return DeviceLanguage.Group switch
        {
            LanguageGroup.Chinese => texts[0],
            LanguageGroup.Japanese => texts[2],
            _ => texts[1],
        };
    }

    internal static void ResetForNewRun()
    {
        langhuageDire.Clear();
        instance = null;
    }
}
