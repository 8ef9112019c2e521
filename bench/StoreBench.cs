/*
 * Times preference operations of the game's store beside the same kind of work on a RawPrefsTable.
 * Run owns a temporary folder for both databases and deletes it even when Measure throws. Measure
 * seeds both sides with 50 cabinet names, then times five operations back to back in each round,
 * so that a slow spell of the machine touches both sides. It prints the medians in microseconds
 * and two ratios of game time to raw time, where 1 means equally fast.
 */
using System.Diagnostics;
using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Bench;

/// <summary>
/// Save-state operations of the game against the same work done with raw SQLite statements on a
/// database of the same kind, interleaved round by round in one run. Figures are medians of rounds.
/// </summary>
internal static class StoreBench
{
    private const int Rounds = 9;
    private const int WritesPerRound = 2000;
    private const int ReadsPerRound = 20000;
    private const int Level = 3;
    private const int Scene = 2;

    public static int Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hollowward-storebench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            return Measure(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Measure(string folder)
    {
        var world = new World();
        // GetInstance takes no arguments, so the static world, its preferences and the current
        // level are all set before it is called.
        World.Current = world;
        world.Prefs = PreferenceStore.Open(Path.Combine(folder, "game"), world.Log);
        using var raw = new RawPrefsTable(Path.Combine(folder, "raw.db"));
        GameManager.cur_level = Level;
        var store = GameInfoDataManager.GetInstance();

        var names = Enumerable.Range(1, 50).Select(static i => "cabinet" + i).ToArray();
        var list = string.Join(",", names);
        store.SetAllGuiziName(Level, Scene, list);
        // Scene comes before level in this key, giving "GuiziState23", while the cabinet keys
        // below put the level first, as in "L32cabinet1".
        raw.Upsert("GuiziState" + Scene + Level, list);
        foreach (var name in names)
        {
            store.ChangeGuiZiState(name, Scene, true, Level);
            raw.Upsert("L" + Level + Scene + name, 1);
        }
        var slotKeys = Enumerable.Range(1, 21).Select(static slot => "L" + Level + "_OverGuiZi" + Scene + slot).ToArray();
        var lastName = names[^1];
        var listKey = "GuiziState" + Scene + Level;

        var flagWrite = new List<double>();
        var rawUpsert = new List<double>();
        var cabinetWrite = new List<double>();
        var membership = new List<double>();
        var rawRead = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // With 21 keys, an odd number, each key's value flips on every pass within a round:
            // key 0 gets 0 at i = 0 and 1 at i = 21. An even number of keys would rewrite the same
            // value each time.
            flagWrite.Add(PerOperation(WritesPerRound, i => store.SaveDataByKey(slotKeys[i % slotKeys.Length], i & 1, "int")));
            rawUpsert.Add(PerOperation(WritesPerRound, i => raw.Upsert(slotKeys[i % slotKeys.Length], i & 1)));
            // The state changes after each full pass over the 50 names: calls 0 to 49 write true,
            // 50 to 99 false. A round makes 40 passes and ends on false, so the next one starts
            // with a change again.
            cabinetWrite.Add(PerOperation(WritesPerRound, i => store.ChangeGuiZiState(names[i % names.Length], Scene, (i / names.Length % 2) == 0, Level)));
            membership.Add(PerOperation(ReadsPerRound, _ => store.GetGuiZiState(lastName, Scene, Level)));
            // Looking for the last name makes Contains search the whole list, the longest
            // successful search.
            rawRead.Add(PerOperation(ReadsPerRound, _ => raw.ReadString(listKey).Contains(lastName, StringComparison.Ordinal)));
        }

        var write = Median(flagWrite);
        var upsert = Median(rawUpsert);
        var member = Median(membership);
        var read = Median(rawRead);
        Console.WriteLine($"slot flag write (SaveDataByKey)          {Micro(write)}");
        Console.WriteLine($"raw SQLite upsert                        {Micro(upsert)}");
        Console.WriteLine($"cabinet write (ChangeGuiZiState, 50)     {Micro(Median(cabinetWrite))}");
        Console.WriteLine($"membership test (GetGuiZiState, 50)      {Micro(member)}");
        Console.WriteLine($"raw SQLite read of the list + Contains   {Micro(read)}");
        Console.WriteLine($"membership ratio {member / read:0.00} (goal <= 2)");
        Console.WriteLine($"ratio {write / upsert:0.00}");
        // Closes the game's database before Run deletes the folder; the raw one closes as this
        // method returns.
        world.Prefs.Dispose();
        return 0;
    }

    /// <summary>Seconds per call of <paramref name="operation"/>, timed over <paramref name="count"/> calls.</summary>
    private static double PerOperation(int count, Action<int> operation)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < count; i++)
        {
            operation(i);
        }
        // The loop and the delegate call are part of the time, on both sides of each ratio.
        return watch.Elapsed.TotalSeconds / count;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        // Needs at least one value. Nine rounds give index 4, a time that was really measured; an
        // even count would give the upper of the middle two.
        return sorted[sorted.Length / 2];
    }

    private static string Micro(double seconds) => $"{seconds * 1e6,9:0.00} µs";
}
