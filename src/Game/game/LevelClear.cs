using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Erases the saved progress of one level: every stored key whose form is one of the level's
/// (<see cref="SaveKeys"/>), whatever the name lists say, in one batch, so that the level plays
/// again as on a fresh install.
/// </summary>
internal static class LevelClear
{
    public static void Run(PreferenceStore prefs, Log log, int level)
    {
        log.Info(prefs.GetString(SaveKeys.TakenList(level), ""));
        using var batch = prefs.Batch();
        foreach (var key in prefs.Keys)
        {
            if (SaveKeys.BelongsTo(key, level))
            {
                prefs.DeleteKey(key);
            }
        }
    }
}
