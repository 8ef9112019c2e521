using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The shared panels played through the headless host: where they are and how a player gets through them.</summary>
public static class PanelPlay
{
    public const string PanelRoot = "Canvas_scene/PanelRoot";
    public const string Talk = PanelRoot + "/talkPanel";
    public const string Sele = PanelRoot + "/selePanel";
    public const string Hud = "Canvas_ui/Root";
    public const string ButtonSound = "music/btnCommon";

    /// <summary>A game scene with no level in it: the two roots, the tables and the audio, as the launchers need them.</summary>
    public static HeadlessHost StartEmptyGameScene(string? dataFolder = null)
    {
        var host = GameHost.Start(dataFolder);
        GameManager.cur_level = GameManager.HomeLevel;
        host.World.Scenes.LoadScene("gameScene");
        host.Step();
        return host;
    }

    /// <summary>Replaces the lines of dialogue <paramref name="id"/> for English devices.</summary>
    public static void SeedDialogue(int id, params string[] lines) =>
        talkInfos.langhuageDire[Key(id)] = [new() { ["USA"] = [.. lines] }];

    /// <summary>Replaces the answers of choice <paramref name="id"/> for English devices.</summary>
    public static void SeedChoice(int id, params string[] answers) =>
        seleInfos.langhuageDire[Key(id)] = [new() { ["USA"] = [.. answers] }];

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after the time limit.</summary>
    public static void RunUntil(this HeadlessHost host, Func<bool> done, double maxSeconds = 10)
    {
        var frames = (int)Math.Ceiling(maxSeconds / host.FrameSeconds);
        for (var i = 0; i < frames && !done(); i++)
        {
            host.Step();
        }
        Assert.True(done(), $"not reached within {maxSeconds} s");
    }

    /// <summary>Waits for the line to be typed out and returns it as shown.</summary>
    public static string ReadLine(this HeadlessHost host)
    {
        host.RunUntil(() => host.IsTappable(Talk + "/next"));
        return host.Find(Talk + "/info/Text")!.GetComponent<Text>()!.Content;
    }

    /// <summary>Reads every line of the open dialogue, tapping "next" after each, until the panel is gone.</summary>
    public static List<string> ReadDialogue(this HeadlessHost host)
    {
        List<string> lines = [];
        while (host.Find(Talk) is not null && host.Find(Talk + "/info") is not null)
        {
            lines.Add(host.ReadLine());
            host.Tap(Talk + "/next");
            host.Advance(0.35);
        }
        return lines;
    }

    /// <summary>What a typed reveal shows of the text so far: its visible characters, tags removed.</summary>
    public static string Shown(this Text text)
    {
        var characters = RichTextParser.Parse(text.Content, TextColor.White, text.FontSize, text.RichText);
        var count = text.VisibleCharacters < 0 ? characters.Count : Math.Min(text.VisibleCharacters, characters.Count);
        return string.Concat(characters.Take(count).Select(static c => char.ConvertFromUtf32(c.CodePoint)));
    }

    public static int Plays(this HeadlessHost host, string clip) => host.Audio.Plays.Count(p => p.Clip == clip);
}
