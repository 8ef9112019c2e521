using System.Text.Json;
using System.Text.Json.Nodes;
using HollowWard.Engine;
using Microsoft.Data.Sqlite;

namespace HollowWard.Game.Tests.Saves;

/// <summary>
/// A player's saved game in a form that diffs: every key of the preference store (numbers stay
/// numbers, texts stay texts), sorted, and the lines of the achievement file. Loaded into a fresh data
/// folder it is the save the player had.
/// </summary>
public sealed record SavedGame(SortedDictionary<string, object> Prefs, IReadOnlyList<string>? Achievements)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Reads the save of a data folder; the program that writes it may still be running.</summary>
    public static SavedGame Capture(string dataFolder)
    {
        var prefs = new SortedDictionary<string, object>(StringComparer.Ordinal);
        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataFolder, PreferenceStore.FileName), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using (var connection = new SqliteConnection(builder.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT key, value FROM prefs";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                prefs[reader.GetString(0)] = reader.GetValue(1) is long number ? (int)number : reader.GetString(1);
            }
        }
        var achievements = Path.Combine(dataFolder, WRText.FileName);
        return new SavedGame(prefs, File.Exists(achievements) ? File.ReadAllLines(achievements) : null);
    }

    public static SavedGame Read(string file)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var prefs = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in json["prefs"]!.AsObject())
        {
            prefs[key] = value!.GetValueKind() == JsonValueKind.Number ? value.GetValue<int>() : value.GetValue<string>();
        }
        var achievements = json["achievements"]?.AsArray().Select(static l => l!.GetValue<string>()).ToList();
        return new SavedGame(prefs, achievements);
    }

    public void Write(string file)
    {
        var prefs = new JsonObject();
        foreach (var (key, value) in Prefs)
        {
            prefs[key] = value is int number ? JsonValue.Create(number) : JsonValue.Create((string)value);
        }
        var json = new JsonObject
        {
            ["prefs"] = prefs,
            ["achievements"] = Achievements is null ? null : new JsonArray([.. Achievements.Select(static l => JsonValue.Create(l))]),
        };
        File.WriteAllText(file, json.ToJsonString(Indented) + "\n");
    }

    /// <summary>Writes the save into an empty data folder, as the game would have left it.</summary>
    public void LoadInto(string dataFolder)
    {
        using var log = new Log();
        using (var store = PreferenceStore.Open(dataFolder, log))
        {
            foreach (var (key, value) in Prefs)
            {
                if (value is int number)
                {
                    store.SetInt(key, number);
                }
                else
                {
                    store.SetString(key, (string)value);
                }
            }
        }
        if (Achievements is not null)
        {
            File.WriteAllLines(Path.Combine(dataFolder, WRText.FileName), Achievements);
        }
        Assert.Empty(log.Entries);
    }
}
