/*
 * Turns the argument list into a ParseResult that holds one of four outcomes: options to run with,
 * an error text, help, or the version. Parse walks the list once from left to right, replacing its
 * HostOptions with a changed copy for each option, while Value fetches an option's argument and
 * moves the shared index past it. The first error ends the walk, so at most one is reported. Rules
 * that tie options to each other are checked after the walk, which lets them be given in any
 * order. Nothing is printed or opened here; that is left to the caller.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using HollowWard.Game;

namespace HollowWard.Desktop.CommandLine;

/// <summary>Reads the game's command line. Unknown or malformed options are errors, never guessed at.</summary>
public static partial class HostOptionsParser
{
    /// <summary>
    /// Filled in by Parse only when --screenshot is given without --frames.
    /// </summary>
    public const int DefaultScreenshotFrames = 60;

    /// <summary>The highest level number --level accepts.</summary>
    public const int MaxLevel = 8;

    /// <summary>
    /// Plain text without interpolation: the "1-8" of --level and the "default 60" of --frames
    /// repeat MaxLevel and DefaultScreenshotFrames, so a change to either constant has to be made
    /// here too.
    /// </summary>
    public const string Usage = """
        Usage: HollowWard [options]

          --lang CODE              language to play in (en, zh-Hans, zh-Hant, ja, fr, ...); default: the system's
          --data-dir PATH          folder for saved progress and caches; default: the usual per-user folder
          --windowed               start in a window (the default)
          --fullscreen             start full screen (F11 or Alt+Enter switches while playing)
          --scene NAME             first scene to show; default: home
          --level N                go straight into level N (1-8) without the menus, to look at its content
          --panel NAME             with --level: open that panel of the level (scene3, s2_guizi1, ...) over scene1
          --tap PATH               with --level: then tap that node as a player would, a second apart; repeatable
                                   (Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click)
          --key KEY                press a key as a player would, a second apart, after the taps: tab, shift-tab,
                                   enter, escape, left, right or 1-9 (an inventory slot); repeatable
          --content PATH           content folder; default: the one next to the executable
          --screenshot PATH        save a 1280x720 PNG of the canvas after the frames given by --frames, then exit
          --frames N               frames to run before the screenshot (default 60) or, alone, before exiting
          --open TEMPLATE          open a panel template (e.g. Prefabs/public/voicePanel) over the first scene; repeatable
          --set KEY=VALUE          override a setting (makerPageUrl, moreGameUrl, gameInfoUrl, gameId, adAppId)
          --exit-after-first-frame run to the first complete frame (every sprite and text drawn), print where
                                   start-up time went, then exit
          --visit-every-scene      open every scene and close-up of every level in turn, a second each, print
                                   the peak memory, then exit
          --version                print the game's version and exit
          --help                   show this text
        """;

    /// <summary>
    /// An option that holds one value keeps the last one given, so "--windowed --fullscreen" ends
    /// full screen; --set, --tap, --key and --open add to their lists in command-line order. A
    /// failing case may still store its bad value, but the check below the switch returns the error
    /// and those options are dropped.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        // Remembers that --scene was typed at all, since the value alone cannot tell "--scene
        // home" from the default scene.
        var sceneGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? error = null;
            switch (arg)
            {
                // Returns at once, so whatever follows is not checked: "--help --bogus" shows
                // help, while "--bogus --help" has already failed on its first argument.
                case "--help" or "-h" or "-?":
                    return ParseResult.ForHelp();
                case "--version":
                    return ParseResult.ForVersion();
                case "--windowed":
                    options = options with { Fullscreen = false };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--exit-after-first-frame":
                    options = options with { ExitAfterFirstFrame = true };
                    break;
                case "--visit-every-scene":
                    options = options with { VisitEveryScene = true };
                    break;
                case "--lang":
                    error = Value(args, ref i, out var lang);
                    // The pattern is tried only when a value was found; otherwise lang is "" and
                    // the clearer "needs a value" message would be overwritten.
                    if (error is null && !LanguageCode().IsMatch(lang))
                    {
                        error = $"--lang: \"{lang}\" is not a language code such as en, zh-Hans or ja";
                    }
                    options = options with { Language = lang };
                    break;
                case "--data-dir":
                    error = Value(args, ref i, out var data);
                    options = options with { DataFolder = data };
                    break;
                case "--content":
                    error = Value(args, ref i, out var content);
                    options = options with { ContentFolder = content };
                    break;
                case "--screenshot":
                    error = Value(args, ref i, out var shot);
                    options = options with { ScreenshotPath = shot };
                    break;
                case "--set":
                    error = Value(args, ref i, out var pair);
                    // The pair is kept whole as typed; it is not split at the equals sign here.
                    options = options with { Settings = [.. options.Settings, pair] };
                    break;
                case "--scene":
                    error = Value(args, ref i, out var scene);
                    if (error is null && !ResourcePath().IsMatch(scene))
                    {
                        error = $"--scene: \"{scene}\" is not a scene name";
                    }
                    options = options with { Scene = scene };
                    sceneGiven = true;
                    break;
                case "--level":
                    error = Value(args, ref i, out var level);
                    if (error is null)
                    {
                        // NumberStyles.None takes digits only, so "+3", " 3" and "3.0" are
                        // refused, and a number too large for an int fails to parse instead of
                        // wrapping. "08" passes as 8; "0" and "9" parse but fall outside the
                        // range.
                        if (int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= MaxLevel)
                        {
                            options = options with { Level = n };
                        }
                        else
                        {
                            error = $"--level: \"{level}\" is not a level from 1 to {MaxLevel}";
                        }
                    }
                    break;
                case "--panel":
                    error = Value(args, ref i, out var levelPanel);
                    if (error is null && !PanelName().IsMatch(levelPanel))
                    {
                        error = $"--panel: \"{levelPanel}\" is not a panel name";
                    }
                    options = options with { Panel = levelPanel };
                    break;
                case "--tap":
                    error = Value(args, ref i, out var tap);
                    options = options with { Taps = [.. options.Taps, tap] };
                    break;
                case "--key":
                    error = Value(args, ref i, out var key);
                    // LevelShortcut decides which key names exist; the list in the message and the
                    // one in Usage only repeat it and must follow a change there.
                    if (error is null && !LevelShortcut.IsKey(key))
                    {
                        error = $"--key: \"{key}\" is not tab, shift-tab, enter, escape, left, right or a digit 1-9";
                    }
                    options = options with { Keys = [.. options.Keys, key] };
                    break;
                case "--open":
                    error = Value(args, ref i, out var panel);
                    if (error is null && !ResourcePath().IsMatch(panel))
                    {
                        error = $"--open: \"{panel}\" is not a template path";
                    }
                    options = options with { OpenPanels = [.. options.OpenPanels, panel] };
                    break;
                case "--frames":
                    error = Value(args, ref i, out var frames);
                    if (error is null)
                    {
                        // Has no upper limit but that of int; 0 is refused, so a given frame count
                        // is at least one.
                        if (int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1)
                        {
                            options = options with { Frames = n };
                        }
                        else
                        {
                            error = $"--frames: \"{frames}\" is not a whole number of at least 1";
                        }
                    }
                    break;
                default:
                    error = $"unknown option \"{arg}\"";
                    break;
            }
            if (error is not null)
            {
                return ParseResult.ForError(error);
            }
        }
        // Checked after the loop so that "--panel scene3 --level 2" works as well as the reverse
        // order. When both --panel and --tap lack a level, the message names --panel.
        if ((options.Panel is not null || options.Taps.Count > 0) && options.Level is null)
        {
            return ParseResult.ForError(options.Panel is not null ? "--panel needs --level" : "--tap needs --level");
        }
        if (options.Level is not null && sceneGiven)
        {
            return ParseResult.ForError("--level enters the level's own scene; leave out --scene");
        }
        // Only a screenshot gets the default count. Without one, Frames stays null, which leaves
        // the run without a frame limit.
        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            options = options with { Frames = DefaultScreenshotFrames };
        }
        return ParseResult.ForOptions(options);
    }

    /// <summary>
    /// Returns null on success or the error text. On success i ends on the value, so the loop's own
    /// i++ reaches the next option: with "--level 3 --windowed", i goes from 0 to 1 here and to 2
    /// in the loop. On failure i stays put, so the message names the option.
    /// </summary>
    private static string? Value(IReadOnlyList<string> args, ref int i, out string value)
    {
        // The bounds test has to come first, as the other two read args[i + 1]. Refusing a leading
        // "--" makes "--lang --windowed" report a missing value instead of swallowing the next
        // option; a single dash gets through, so "--level -1" is left to the level's own check.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            value = "";
            return $"{args[i]} needs a value";
        }
        value = args[++i];
        return null;
    }

    /// <summary>
    /// Two or three letters, then any number of parts of two to eight letters or digits: "ja" and
    /// "zh-Hans" match, "english" and "zh_CN" do not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z]{2,3}(-[A-Za-z0-9]{2,8})*$")]
    private static partial Regex LanguageCode();

    /// <summary>
    /// Names joined by single slashes. Dots, backslashes, a leading slash and empty parts do not
    /// match, so "../x" and "a//b" are refused.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_]+(/[A-Za-z0-9_]+)*$")]
    private static partial Regex ResourcePath();

    /// <summary>
    /// One name without slashes: "s2_guizi1" matches, "public/voicePanel" does not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex PanelName();
}

/// <summary>Options to run with, or help or the version to show, or an error to report (exit code 2).</summary>
public sealed record ParseResult(HostOptions? Options, string? Error, bool ShowHelp, bool ShowVersion = false)
{
    /// <summary>
    /// These four factories keep the outcomes apart: Options is set only here, Error only by
    /// ForError, and one flag at most is true.
    /// </summary>
    public static ParseResult ForOptions(HostOptions options) => new(options, null, false);

    public static ParseResult ForError(string error) => new(null, error, false);

    public static ParseResult ForHelp() => new(null, null, true);

    public static ParseResult ForVersion() => new(null, null, false, ShowVersion: true);
}
