using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Sequences of the tap-sequence locks: "1,1,2" split at commas, entries compared as numbers.</summary>
public static class TapSequence
{
    /// <summary>The parts of a sequence text; a part that is not a number is reported, and no key will ever match it.</summary>
    public static List<string> Split(string text, Log log, string owner)
    {
        var parts = text.Split(',').ToList();
        foreach (var p in parts)
        {
            if (!int.TryParse(p, out _))
            {
                log.Error($"{owner}: sequence \"{text}\" has the part \"{p}\", which is not a number");
            }
        }
        return parts;
    }

    /// <summary>Whether a key name is the sequence entry: both read as decimal numbers, so "07" is key "7".</summary>
    public static bool Matches(string entry, string key) =>
        int.TryParse(entry, out var e) && int.TryParse(key, out var k) && e == k;
}
