/*
 * Exercises Log through its in-memory entries, its file, its console echo and its listeners.
 * LogTests works with memory and temporary files, while LogConsoleTests replaces the process-wide
 * console through ConsoleCapture and therefore belongs to a collection that runs alone. The file
 * tests depend on when AttachFile is called, since only later entries reach the file, and on
 * Dispose, which writes out a repeat count still pending.
 */
namespace HollowWard.Engine.Tests;

public sealed class LogTests
{
    /// <summary>
    /// With capacity 3 and 5 entries written, m2, m3 and m4 remain, at levels Error, Info and
    /// Warning. With capacity 10 and 4 written, nothing is dropped.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(10, 4)]
    public void Keeps_the_latest_entries_in_order_up_to_the_capacity(int capacity, int written)
    {
        var log = new Log(capacity);
        for (var i = 0; i < written; i++)
        {
            Action<string> write = (i % 3) switch { 0 => log.Info, 1 => log.Warning, _ => log.Error };
            write($"m{i}");
        }

        var expected = Enumerable.Range(0, written).Skip(Math.Max(0, written - capacity)).ToList();
        Assert.Equal(expected.Select(i => $"m{i}"), log.Entries.Select(e => e.Message));
        Assert.Equal(expected.Select(i => (LogLevel)(i % 3)), log.Entries.Select(e => e.Level));
    }

    [Fact]
    public void Entries_is_a_snapshot_that_later_writes_do_not_change()
    {
        var log = new Log();
        log.Info("first");
        var snapshot = log.Entries;
        log.Info("second");
        Assert.Single(snapshot);
        Assert.Equal(2, log.Entries.Count);
    }

    [Fact]
    public void Many_threads_can_log_at_once_and_each_thread_keeps_its_order()
    {
        const int threads = 8;
        const int perThread = 2000;
        using var folder = new TempFolder();
        // The capacity equals the 16,000 entries written, so a missing one means a lost write and
        // not an old entry pushed out.
        using var log = new Log(threads * perThread);
        log.AttachFile(folder.File("game.log"));

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (var i = 0; i < perThread; i++)
            {
                log.Warning($"{t}:{i}");
            }
        });

        var entries = log.Entries;
        Assert.Equal(threads * perThread, entries.Count);
        // GroupBy keeps the source order within a group, so each group shows one thread's messages
        // in the order the log stored them.
        foreach (var group in entries.Select(e => e.Message.Split(':')).GroupBy(p => p[0]))
        {
            Assert.Equal(Enumerable.Range(0, perThread), group.Select(p => int.Parse(p[1])));
        }

        // No two messages are equal, so none is folded into a repeat count and the file has one
        // line per entry.
        Assert.Equal(threads * perThread, File.ReadAllLines(folder.File("game.log")).Length);
    }

    [Fact]
    public void File_sink_appends_and_each_line_is_on_disk_as_soon_as_it_is_logged()
    {
        using var folder = new TempFolder();
        var path = folder.File("game.log");
        File.WriteAllText(path, "earlier run\n");
        using var log = new Log();

        log.Info("before attaching");
        log.AttachFile(path);
        log.Error("door 3 \"stuck\"");
        // The log is still open here, so finding the line proves it was written out without
        // waiting for Dispose. "before attaching" is absent because it was logged before there was
        // a file.
        var lines = File.ReadAllLines(path);

        Assert.Equal(2, lines.Length);
        Assert.Equal("earlier run", lines[0]);
        Assert.EndsWith("[Error] door 3 \"stuck\"", lines[1]);
    }

    [Fact]
    public async Task The_first_line_given_with_the_file_comes_before_every_later_line_and_after_a_pending_count()
    {
        using var folder = new TempFolder();
        var first = folder.File("first.log");
        var second = folder.File("second.log");
        using var log = new Log();
        log.AttachFile(first);
        log.Warning("flicker");
        log.Warning("flicker");

        using var done = new ManualResetEventSlim();
        // Keeps logging from another thread while the file is switched, so that its lines compete
        // with the first line of the new file.
        var writer = Task.Run(() =>
        {
            while (!done.IsSet)
            {
                log.Info("loader busy");
            }
        });
        // The first line goes in with the path because a separate Info call afterwards would let
        // the other thread's lines get ahead of it.
        log.AttachFile(second, firstLine: "Hollow Ward 1.2.3");
        done.Set();
        await writer;
        log.Warning("flicker");

        Assert.EndsWith("[Warning] … repeated 1 time", File.ReadAllLines(first)[^1]);
        var lines = File.ReadAllLines(second);
        Assert.EndsWith("[Info] Hollow Ward 1.2.3", lines[0]);
        Assert.EndsWith("[Warning] flicker", lines[^1]);
        Assert.Contains(log.Entries, static e => e.Message == "Hollow Ward 1.2.3");
    }

    /// <summary>
    /// The rotations value is only compared with zero, so 1 means at least once. Forty messages of
    /// 19 characters already exceed the 400-byte cap, and 500 earlier bytes exceed it before the
    /// first new line.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(0, 40, 1)]
    [InlineData(500, 1, 1)]
    [InlineData(500, 40, 1)]
    public void The_file_is_rotated_past_its_cap_and_the_two_files_stay_within_twice_the_cap(int earlierBytes, int lines, int rotations)
    {
        const long cap = 400;
        using var folder = new TempFolder();
        var path = folder.File("game.log");
        // Marks the older file: if this text survives, no rotation took place, because rotating
        // replaces it.
        File.WriteAllText(path + ".1", "a run long ago\n");
        if (earlierBytes > 0)
        {
            File.WriteAllText(path, new string('e', earlierBytes - 1) + "\n");
        }

        // The log is disposed at the end of this block, before the file sizes are measured.
        using (var log = new Log())
        {
            log.AttachFile(path, cap);
            for (var i = 0; i < lines; i++)
            {
                log.Warning($"line {i:D3} of the run");
            }
        }

        Assert.InRange(new FileInfo(path).Length, 1, cap);
        // A file already over the cap when attached is moved aside whole, so the older file may
        // then be as large as those earlier bytes, 500 here.
        Assert.InRange(new FileInfo(path + ".1").Length, 1, earlierBytes > cap ? earlierBytes : cap);
        Assert.Equal(rotations == 0, File.ReadAllText(path + ".1") == "a run long ago\n");
        Assert.EndsWith($"line {lines - 1:D3} of the run", File.ReadAllLines(path)[^1]);
        // The older file is read first to keep the lines in written order. What is left must be an
        // unbroken run up to the last line: if 12 of 40 are kept, they are 028 to 039. The message
        // is the last 19 characters of each line.
        var kept = File.ReadAllLines(path + ".1").Concat(File.ReadAllLines(path)).Where(static l => l.Contains(" of the run", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(lines - kept.Count, kept.Count).Select(static i => $"line {i:D3} of the run"), kept.Select(static l => l[^19..]));
    }

    [Fact]
    public void Repeated_lines_reach_the_file_as_a_count_and_are_all_kept_in_memory()
    {
        using var folder = new TempFolder();
        var path = folder.File("game.log");
        var seen = 0;
        using (var log = new Log())
        {
            log.EntryWritten += _ => seen++;
            log.AttachFile(path);
            log.Warning("icon 3 cannot be drawn");
            for (var i = 0; i < 4; i++)
            {
                log.Warning("font page 2 is missing");
            }
            // The text is the same but the level differs, so this is no repeat: the pending count
            // of 3 is written first, then this line in full.
            log.Error("font page 2 is missing");
            log.Info("done");
            // The first line is written in full, the next RepeatReportInterval repeats become one
            // count line, and the single one left over is reported when the log is disposed.
            for (var i = 0; i < Log.RepeatReportInterval + 2; i++)
            {
                log.Info("every frame");
            }
            // The 7 is one icon warning, four font warnings, one error and one "done".
            Assert.Equal(7 + Log.RepeatReportInterval + 2, log.Entries.Count);
        }

        Assert.Equal(7 + Log.RepeatReportInterval + 2, seen);
        // Everything up to the first space of each line is cut off, leaving the level and the
        // message to compare.
        Assert.Equal(
            [
                "[Warning] icon 3 cannot be drawn", "[Warning] font page 2 is missing", "[Warning] … repeated 3 times",
                "[Error] font page 2 is missing", "[Info] done", "[Info] every frame",
                $"[Info] … repeated {Log.RepeatReportInterval} times", "[Info] … repeated 1 time",
            ],
            File.ReadAllLines(path).Select(static l => l[(l.IndexOf(' ') + 1)..]));
    }
}

[Collection(ConsoleCollection.Name)]
public sealed class LogConsoleTests
{
    /// <summary>
    /// Three ways for the file to fail: its folder does not exist, the path is itself a folder, or,
    /// where the system has /dev/full, it opens but every write fails for lack of space.
    /// </summary>
    public static TheoryData<string> BrokenSinks()
    {
        var data = new TheoryData<string>
        {
            Path.Combine(Path.GetTempPath(), "hollowward-tests", "no-such-folder-" + Guid.NewGuid().ToString("N"), "game.log"),
            Path.GetTempPath(),
        };
        if (File.Exists("/dev/full"))
        {
            data.Add("/dev/full");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenSinks))]
    public void A_failing_file_sink_is_reported_once_on_stderr_and_logging_goes_on(string path)
    {
        using var console = new ConsoleCapture();
        using var log = new Log();

        log.AttachFile(path);
        log.Info("one");
        log.Warning("two");
        log.Error("three");

        Assert.Equal(3, log.Entries.Count);
        // Three entries are logged, but the failure may take up only one line on standard error.
        Assert.Single(console.Error.Split('\n'), line => line.Contains("cannot be written") && line.Contains(path));
        Assert.DoesNotContain(path, console.Out);
    }

    [Fact]
    public void Echo_sends_info_to_stdout_and_problems_to_stderr()
    {
        using var console = new ConsoleCapture();
        var log = new Log { EchoToConsole = true };

        log.Info("lamp lit");
        log.Warning("draught");
        log.Error("door jammed");
        log.EchoToConsole = false;
        log.Info("quiet");

        Assert.Contains("[Info] lamp lit", console.Out);
        Assert.DoesNotContain("lamp lit", console.Error);
        Assert.Contains("[Warning] draught", console.Error);
        Assert.Contains("[Error] door jammed", console.Error);
        Assert.DoesNotContain("quiet", console.Out + console.Error);
    }

    [Fact]
    public void Listeners_see_every_entry_even_past_the_capacity_and_one_that_throws_stops_nothing()
    {
        using var console = new ConsoleCapture();
        var log = new Log(capacity: 2);
        var seen = new List<LogEntry>();
        // An exception in a plain event call would keep later listeners from running. This one is
        // added first, so the full list in seen shows that each listener is shielded from the
        // others.
        log.EntryWritten += _ => throw new InvalidOperationException("listener broke");
        log.EntryWritten += seen.Add;

        log.Info("a");
        log.Warning("b");
        log.Error("c");

        Assert.Equal(["a", "b", "c"], seen.Select(e => e.Message));
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], seen.Select(e => e.Level));
        Assert.Equal(["b", "c"], log.Entries.Select(e => e.Message));
        Assert.Contains("listener broke", console.Error);
    }
}
