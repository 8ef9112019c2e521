/*
 * Holds a fixed set of string settings in one case-insensitive dictionary and fills it in layers.
 * The constructor gives each name in Keys an empty value, and from then on the dictionary's own
 * keys decide which names are known. Load applies the file and then the environment; the caller
 * runs ApplyArguments afterwards on the same object, so that the command line wins. Each layer
 * stores through Set, where a later call overwrites an earlier one. Unknown names in the file or
 * the options are logged and skipped.
 */
using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>
/// Addresses and identifiers the game must not hard-code. Values come from the shipped settings
/// file, then the environment (HOLLOWWARD_&lt;KEY&gt;), then "--set key=value" options, each layer
/// replacing the one before. Keys are matched without regard to case.
/// </summary>
public sealed class GameSettings
{
    public const string MakerPageUrlKey = "makerPageUrl";
    public const string MoreGameUrlKey = "moreGameUrl";
    public const string GameInfoUrlKey = "gameInfoUrl";
    public const string GameIdKey = "gameId";
    public const string AdAppIdKey = "adAppId";
    public const string EnvironmentPrefix = "HOLLOWWARD_";
    public const string SetOption = "--set";

    /// <summary>
    /// Strict JSON would reject a comment or a trailing comma with a JsonException, and the whole
    /// file would then be ignored.
    /// </summary>
    private static readonly JsonDocumentOptions FileOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);
    private readonly Log _log;

    /// <summary>Settings with every value empty.</summary>
    public GameSettings(Log log)
    {
        _log = log;
        // A name not seeded here would be refused by ApplyFile and ApplyArguments and would make
        // Get throw.
        foreach (var key in Keys)
        {
            _values[key] = "";
        }
    }

    public static IReadOnlyList<string> Keys { get; } = [MakerPageUrlKey, MoreGameUrlKey, GameInfoUrlKey, GameIdKey, AdAppIdKey];

    public string MakerPageUrl => Get(MakerPageUrlKey);

    public string MoreGameUrl => Get(MoreGameUrlKey);

    public string GameInfoUrl => Get(GameInfoUrlKey);

    public string GameId => Get(GameIdKey);

    public string AdAppId => Get(AdAppIdKey);

    /// <summary>Reads the settings file, then the environment (the process's own unless a lookup is given).</summary>
    public static GameSettings Load(string settingsFile, Log log, Func<string, string?>? environment = null)
    {
        var settings = new GameSettings(log);
        settings.ApplyFile(settingsFile);
        settings.ApplyEnvironment(environment ?? Environment.GetEnvironmentVariable);
        return settings;
    }

    /// <summary>
    /// A known key that was never set gives an empty string; only a name outside Keys throws.
    /// </summary>
    public string Get(string key) =>
        _values.TryGetValue(key, out var value) ? value : throw new ArgumentException($"\"{key}\" is not a setting.", nameof(key));

    /// <summary>Applies the file's values. A missing or broken file is logged and changes nothing.</summary>
    public void ApplyFile(string path)
    {
        // Values are gathered here and stored after the try block, so a failure part-way leaves
        // the settings as they were. A key repeated in the file, even in another case, keeps its
        // last value.
        Dictionary<string, string> found = new(StringComparer.OrdinalIgnoreCase);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), FileOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                _log.Error($"Settings file {path} must hold one JSON object; its values are ignored.");
                return;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!_values.ContainsKey(property.Name))
                {
                    _log.Warning($"Settings file {path}: unknown key \"{property.Name}\" is ignored.");
                }
                else if (property.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                {
                    // A number keeps its spelling from the file: 1.50 becomes "1.50", not "1.5".
                    found[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
                }
                else
                {
                    _log.Error($"Settings file {path}: \"{property.Name}\" must be a string; it is ignored.");
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Error($"Settings file {path} cannot be read ({ex.Message}); its values are ignored.");
            return;
        }

        foreach (var (key, value) in found)
        {
            Set(key, value, $"settings file {path}");
        }

        // A key whose value had the wrong kind is not in found either, so it is reported here as
        // well.
        foreach (var key in Keys.Where(key => !found.ContainsKey(key)))
        {
            _log.Warning($"Settings file {path} has no \"{key}\".");
        }
    }

    public void ApplyEnvironment(Func<string, string?> lookup)
    {
        foreach (var key in Keys)
        {
            // For example, makerPageUrl is looked up as HOLLOWWARD_MAKERPAGEURL. Null means not
            // set, while an empty string counts as a value and clears what the file gave.
            var variable = EnvironmentPrefix + key.ToUpperInvariant();
            if (lookup(variable) is { } value)
            {
                Set(key, value, $"environment variable {variable}");
            }
        }
    }

    /// <summary>Applies every "--set key=value" pair and returns the other arguments in order.</summary>
    public IReadOnlyList<string> ApplyArguments(IReadOnlyList<string> args)
    {
        var rest = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] != SetOption)
            {
                rest.Add(args[i]);
                continue;
            }

            // An argument starting with "--" is not consumed as the pair: "--set --foo" logs an
            // error and still returns "--foo".
            if (i + 1 == args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                _log.Error($"Option {SetOption} needs a key=value pair after it.");
                continue;
            }

            var pair = args[++i];
            var equals = pair.IndexOf('=', StringComparison.Ordinal);
            // The first "=" splits the pair, so "gameId=a=b" gives the value "a=b" and "gameId="
            // an empty one. With no "=", or nothing before it, the key is empty and fails the
            // check below.
            var key = equals > 0 ? pair[..equals] : "";
            if (!_values.ContainsKey(key))
            {
                _log.Error($"Option {SetOption} \"{pair}\": expected key=value with a key among {string.Join(", ", Keys)}.");
                continue;
            }

            Set(key, pair[(equals + 1)..], $"option {SetOption}");
        }

        return rest;
    }

    private void Set(string key, string value, string source)
    {
        // A bad address is warned about but still stored, so code that uses a Url setting must be
        // ready for one.
        if (key.EndsWith("Url", StringComparison.OrdinalIgnoreCase) && value.Length > 0 && !HttpAddress.TryParse(value, out _))
        {
            _log.Warning($"Setting \"{key}\" from {source} is not an http or https address: \"{value}\".");
        }

        _values[key] = value;
    }
}
