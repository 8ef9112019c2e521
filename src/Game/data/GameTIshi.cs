using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The short game tips by number ("Data/GameTip"); loads before its first frame.</summary>
public class GameTIshi : Component
{
    public const string TablePath = "Data/GameTip";

    public static readonly Dictionary<string, Dictionary<string, string>> langhuageDire = [];

    internal static GameTIshi? instance;

    protected override void Awake() => instance = this;

    protected override void Start() => Load();

    /// <summary>Reads the table unless it already holds texts.</summary>
    public static void Load()
    {
        if (langhuageDire.Count == 0)
        {
            TableFile.Load(TablePath, rows => KeyedTextTable.Fill(langhuageDire, rows));
        }
    }

    /// <summary>Tip number <paramref name="gameID"/> in the device language; "" when missing.</summary>
    public static string getInfo(int gameID) => KeyedTextTable.Lookup(langhuageDire, gameID, CountryWords.Meiguo);

    internal static void ResetForNewRun()
    {
        langhuageDire.Clear();
        instance = null;
    }
}
