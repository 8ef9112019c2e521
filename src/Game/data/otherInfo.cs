using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The miscellaneous UI texts by number ("Data/OtherInfo"); loads when its component is created.</summary>
public class otherInfo : Component
{
    public const string TablePath = "Data/OtherInfo";

    public static readonly Dictionary<string, Dictionary<string, string>> langhuageDire = [];

    internal static otherInfo? instance;

    protected override void Awake()
    {
        instance = this;
        Load();
    }

    /// <summary>Reads the table unless it already holds texts.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => KeyedTextTable.Fill(langhuageDire, rows));
        }
    }

    /// <summary>UI text number <paramref name="gameID"/> in the device language; "" when missing.</summary>
    public static string getInfo(int gameID) => KeyedTextTable.Lookup(langhuageDire, gameID, CountryWords.Usa);

    internal static void ResetForNewRun()
    {
        langhuageDire.Clear();
        instance = null;
    }
}
