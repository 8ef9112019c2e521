using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The dialogue lines read in the level being played, oldest first, as dialogue and line numbers, so
/// they read in the device language of the moment. Another level starts a new backlog. It lives while
/// the program runs.
/// </summary>
public static class DialogueBacklog
{
    /// <summary>Only the newest lines are kept.</summary>
    public const int MaxLines = 300;

    private static readonly List<(int Talk, int Line)> s_lines = [];
    private static int s_level;

    internal static void ResetForNewRun()
    {
        s_lines.Clear();
        s_level = 0;
    }

    /// <summary>Line <paramref name="line"/> of dialogue <paramref name="talk"/> was shown.</summary>
    public static void Record(int talk, int line)
    {
        if (s_level != GameManager.cur_level)
        {
            s_lines.Clear();
            s_level = GameManager.cur_level;
        }
        s_lines.Add((talk, line));
        if (s_lines.Count > MaxLines)
        {
            s_lines.RemoveAt(0);
        }
    }

    /// <summary>The lines read in this level, oldest first: "Name: text" for a named speaker, the text alone otherwise.</summary>
    public static IReadOnlyList<string> Lines()
    {
        if (s_level != GameManager.cur_level)
        {
            return [];
        }
        var lines = new List<string>(s_lines.Count);
        foreach (var (talk, index) in s_lines)
        {
            if (talkInfos.getTalkList(talk) is { } list && index < list.Count)
            {
                var (speaker, text) = readMessagePanel.Split(list[index], World.Current.Log);
                var colon = readMessagePanel.NameColon;
                lines.Add(readMessagePanel.SpeakerName(speaker) is { Length: > 0 } name ? name + colon + (colon == ":" ? " " : "") + text : text);
            }
            else
            {
                World.Current.Log.Warning(string.Create(CultureInfo.InvariantCulture, $"backlog: dialogue {talk} has no line {index + 1} in this language"));
            }
        }
        return lines;
    }
}
