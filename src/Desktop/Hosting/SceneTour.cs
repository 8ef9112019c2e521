using System.Globalization;
using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Every scene panel and container of every level with content, opened in turn in the real window
/// (--visit-every-scene): what the whole game needs in memory, measured in the game's own process.
/// Each stop is held for <see cref="FramesPerStop"/> drawn frames once all it shows has loaded.
/// </summary>
public sealed class SceneTour(IReadOnlyList<(int Level, string Panel)> stops)
{
    public const int FramesPerStop = 60;

    /// <summary>How long a stop may wait for its sprites before the tour goes on anyway.</summary>
    private const int MaxWaitFrames = 600;

    private int _next;
    private int _framesAtStop = FramesPerStop;
    private int _waited;

    /// <summary>Levels whose folder holds scene templates, each with its panels in name order.</summary>
    public static IReadOnlyList<(int Level, string Panel)> Stops(string contentRoot)
    {
        var stops = new List<(int, string)>();
        for (var level = 1; level <= GameManager.Max_level; level++)
        {
            var folder = Path.Combine(contentRoot, "game" + level.ToString(CultureInfo.InvariantCulture), "scene");
            if (!Directory.Exists(folder))
            {
                continue;
            }
            foreach (var panel in Directory.GetFiles(folder, "*.jsonc").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal))
            {
                stops.Add((level, panel));
            }
        }
        return stops;
    }

    /// <summary>After a drawn frame: moves on to the next stop when this one has been shown long enough; false once every stop has been.</summary>
    public bool AfterFrame(World world, bool frameComplete, bool loading)
    {
        if ((!frameComplete || loading) && _waited++ < MaxWaitFrames)
        {
            return true;
        }
        if (++_framesAtStop < FramesPerStop)
        {
            return true;
        }
        if (_next == stops.Count)
        {
            return false;
        }
        var (level, panel) = stops[_next++];
        LevelShortcut.Enter(world, level, panel);
        _framesAtStop = 0;
        _waited = 0;
        return true;
    }
}
