/*
 * Checks how settings are gathered from a JSON file, the environment and command-line options,
 * each later source replacing the earlier. Load reads the file and asks a lookup function for
 * environment values; ApplyArguments then takes the --set options and returns the arguments it did
 * not use. Bad input from outside is logged and loading goes on, whereas asking in code for an
 * unknown key throws.
 */
namespace HollowWard.Engine.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private const string File1 = """
        {
          // comments and trailing commas are fine
          "makerPageUrl": "https://file.example/maker",
          "moreGameUrl": "https://file.example/more",
          "gameInfoUrl": "https://file.example/info/",
          "gameId": 616,
          "adAppId": "FILEAPPID",
        }
        """;

    private readonly TempFolder _temp = new();
    private readonly Log _log = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_shipped_file_gives_every_setting_a_value()
    {
        var settings = GameSettings.Load(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"), _log, NoEnvironment);

        Assert.Empty(_log.Entries);
        Assert.All(GameSettings.Keys, key => Assert.NotEqual("", settings.Get(key)));
        Assert.All(new[] { settings.MakerPageUrl, settings.MoreGameUrl, settings.GameInfoUrl }, url => Assert.StartsWith("https://", url));
        Assert.Equal("616", settings.GameId);
    }

    /// <summary>
    /// Null means that a source is silent, while an empty text is a value and does replace the
    /// earlier one. In "ADAPPID=any=case" the key matches without regard to case and the split is
    /// at the first equals sign, which leaves "any=case".
    /// </summary>
    [Theory]
    [InlineData("gameId", null, null, "616")]
    [InlineData("makerPageUrl", null, null, "https://file.example/maker")]
    [InlineData("makerPageUrl", "https://env.example/", null, "https://env.example/")]
    [InlineData("adAppId", "ENVAPPID", "adAppId=ARGAPPID", "ARGAPPID")]
    [InlineData("adAppId", null, "ADAPPID=any=case", "any=case")]
    [InlineData("moreGameUrl", "", null, "")]
    [InlineData("gameInfoUrl", null, "gameInfoUrl=", "")]
    public void Environment_replaces_the_file_and_options_replace_both(string key, string? environmentValue, string? option, string expected)
    {
        // A null stored here comes back from the lookup as null, the same as a variable that is
        // not set.
        var environment = new Dictionary<string, string> { [GameSettings.EnvironmentPrefix + key.ToUpperInvariant()] = environmentValue! };
        var settings = GameSettings.Load(WriteFile(File1), _log, name => environment.GetValueOrDefault(name));
        string[] args = option is null ? ["--windowed"] : ["--windowed", "--set", option, "--lang", "ja"];

        var rest = settings.ApplyArguments(args);

        Assert.Equal(expected, settings.Get(key));
        Assert.Equal(option is null ? ["--windowed"] : ["--windowed", "--lang", "ja"], rest);
        Assert.Equal(expected, key switch
        {
            "gameId" => settings.GameId,
            "makerPageUrl" => settings.MakerPageUrl,
            "moreGameUrl" => settings.MoreGameUrl,
            "gameInfoUrl" => settings.GameInfoUrl,
            _ => settings.AdAppId,
        });
    }

    /// <summary>
    /// In the last case just the array is refused: gameId is still read, and may be a string as
    /// well as a number.
    /// </summary>
    [Theory]
    [InlineData("missing", null, 0)]
    [InlineData("not json", "{ \"makerPageUrl\": ", 0)]
    [InlineData("an array", "[\"https://file.example/\"]", 0)]
    [InlineData("one value of the wrong type", "{ \"makerPageUrl\": [1], \"gameId\": \"7\" }", 1)]
    public void A_broken_file_is_logged_and_changes_nothing_it_cannot_read(string problem, string? content, int readable)
    {
        var path = content is null ? _temp.File("settings.json") : WriteFile(content);
        var settings = GameSettings.Load(path, _log, NoEnvironment);

        Assert.True(_log.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains(path)), problem);
        Assert.Equal("", settings.MakerPageUrl);
        Assert.Equal(readable == 1 ? "7" : "", settings.GameId);
    }

    [Theory]
    [InlineData("--set")]
    [InlineData("--set", "gameId")]
    [InlineData("--set", "=616")]
    [InlineData("--set", "noSuchKey=1")]
    public void A_malformed_option_is_logged_and_skipped(params string[] args)
    {
        var settings = GameSettings.Load(WriteFile(File1), _log, NoEnvironment);

        // A good option follows the bad one to show that parsing recovers. With a lone "--set" in
        // front, the next "--set" must not be taken as its value, or "gameId=9" would be left over
        // in the rest.
        var rest = settings.ApplyArguments([.. args, "--set", "gameId=9", "--fullscreen"]);

        Assert.Equal(["--fullscreen"], rest);
        Assert.Equal("9", settings.GameId);
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Unknown_keys_and_addresses_that_are_not_web_addresses_are_warned_about()
    {
        var settings = GameSettings.Load(WriteFile("""{ "makerPageUrl": "file:///etc/passwd", "colour": "grey" }"""), _log, NoEnvironment);

        // The warning does not discard the value, which is kept as written.
        Assert.Equal("file:///etc/passwd", settings.MakerPageUrl);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("makerPageUrl") && e.Message.Contains("http"));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("colour"));
    }

    [Fact]
    public void An_unknown_key_is_a_programming_error()
    {
        var settings = new GameSettings(_log);
        Assert.Throws<ArgumentException>(() => settings.Get("colour"));
    }

    /// <summary>
    /// Keeps variables set on the machine that runs the tests from changing the results.
    /// </summary>
    private static string? NoEnvironment(string name) => null;

    private string WriteFile(string content)
    {
        var path = _temp.File("settings.json");
        File.WriteAllText(path, content);
        return path;
    }
}
