/*
 * Splits the text into lines and keeps those that pass every check, in the order listed. Read
 * skips a bad line with a warning and goes on, so one mistake does not cost the rest of the list.
 * IsIndex guards what IndexNumber later parses.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Reads the promotion server's catalogue: one game per line, "address|index|game id". The index
/// names a file and an address, so only a plain positive number is accepted.
/// </summary>
public static class MoreGameCatalogue
{
    public const int MaxGames = 32;
    private const int MaxIndexDigits = 9;

    public static List<CatalogueEntry> Read(string text, string ownGameId, Log log)
    {
        var entries = new List<CatalogueEntry>();
        var seen = new HashSet<string>();
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Replace("\r", "", StringComparison.Ordinal);
            log.Info(line);
            var fields = line.Split('|');
            if (fields.Length < 3)
            {
                if (line.Trim().Length > 0)
                {
                    log.Warning($"More games: the line \"{line}\" needs address|index|game id; it is skipped.");
                }
                continue;
            }
            var index = fields[1];
            // Tested before the index, so the game's own line is dropped without a warning and
            // does not use up its index.
            if (fields[2].Trim() == ownGameId)
            {
                continue;
            }
            if (!IsIndex(index))
            {
                log.Warning($"More games: \"{index}\" is not a positive number without leading zeros; the line is skipped.");
            }
            else if (!seen.Add(index))
            {
                log.Warning($"More games: the index {index} is listed twice; the later line is skipped.");
            }
            else if (entries.Count == MaxGames)
            {
                log.Warning($"More games: only the first {MaxGames} games are listed; {index} is skipped.");
            }
            else
            {
                entries.Add(new CatalogueEntry(index, fields[0]));
            }
        }
        return entries;
    }

    /// <summary>
    /// Barring leading zeros gives each number one spelling, so "7" and "07" cannot both pass the
    /// duplicate check. Spaces are refused too. Nine digits reach at most 999999999, which fits an
    /// int.
    /// </summary>
    public static bool IsIndex(string text) =>
        text.Length is > 0 and <= MaxIndexDigits && text[0] != '0' && text.All(char.IsAsciiDigit);

    /// <summary>
    /// Expects an index that passed IsIndex; other text can make Parse throw.
    /// </summary>
    public static int IndexNumber(string index) => int.Parse(index, NumberStyles.None, CultureInfo.InvariantCulture);
}
