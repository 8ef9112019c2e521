using HollowWard.Game;

namespace HollowWard.Release;

/// <summary>The texts a player sees outside the game (menu entry, bundle name), read from the UI text table like every other text.</summary>
public sealed class ReleaseTexts
{
    /// <summary>The game's name.</summary>
    public const int NameRow = 181;

    /// <summary>One line saying what the game is, for application menus.</summary>
    public const int CommentRow = 182;

    /// <summary>The table's country words, English first.</summary>
    public static readonly string[] Countries = ["USA", "中国", "日本"];

    private readonly Dictionary<(string Country, string Id), string> _texts;

    private ReleaseTexts(Dictionary<(string Country, string Id), string> texts) => _texts = texts;

    /// <summary>Reads content/Data/OtherInfo.xml; a missing file or a missing text of the rows above is an error that names it.</summary>
    public static ReleaseTexts Load(string contentRoot)
    {
        var file = Path.Combine(contentRoot, "Data", "OtherInfo.xml");
        if (!File.Exists(file))
        {
            throw new ReleaseException($"the UI text table {file} is missing");
        }
        var sheet = SpreadsheetXml.Read(File.ReadAllText(file));
        if (sheet.Problem is { } problem)
        {
            throw new ReleaseException($"{file}: {problem}");
        }
        var texts = new Dictionary<(string, string), string>();
        foreach (var row in sheet.Rows.Skip(1))
        {
            if (row.Data(0) is { Length: > 0 } country && row.Data(1) is { Length: > 0 } id && row.Data(2) is { Length: > 0 } text)
            {
                texts[(country, id)] = text;
            }
        }
        var loaded = new ReleaseTexts(texts);
        foreach (var number in new[] { NameRow, CommentRow })
        {
            foreach (var country in Countries)
            {
                if (!texts.ContainsKey((country, number.ToString(System.Globalization.CultureInfo.InvariantCulture))))
                {
                    throw new ReleaseException($"{file}: UI text {number} has no {country} row");
                }
            }
        }
        return loaded;
    }

    public string Text(int number, string country) => _texts[(country, number.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
