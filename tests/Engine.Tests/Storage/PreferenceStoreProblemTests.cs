/*
 * Checks what PreferenceStore does when it cannot save, and how StoreDiagnosis sorts SQLite errors
 * into a SaveProblem. With a read-only folder or a full disk the store stays usable in memory,
 * names its problem and logs it. Those conditions are made for real, with UnwritableFolder or a
 * small mounted disk, so the tests are skipped where the machine does not allow them. The sorting
 * is tested directly with constructed exceptions.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace HollowWard.Engine.Tests;

public sealed class PreferenceStoreProblemTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    [SkippableFact]
    public void A_healthy_store_in_a_read_only_folder_is_loaded_left_alone_and_reported_as_not_saving()
    {
        // Filled and closed before the folder is locked. It has a log of its own, so _log later
        // holds only what the read-only opening wrote.
        using (var store = PreferenceStore.Open(_folder.Path, new Log()))
        {
            store.SetInt("goldCount", 7);
            store.SetString("Inventory1", "lamp,key");
            // Moves the values from the write-ahead log into the main file, which is the one
            // compared below.
            store.Checkpoint();
        }
        // Names and bytes are kept for the end of the test: a read-only opening may not add,
        // remove or change a file.
        var before = Directory.GetFiles(_folder.Path).Order().ToArray();
        var bytes = File.ReadAllBytes(_folder.File(PreferenceStore.FileName));

        using (var readOnly = new UnwritableFolder(_folder.Path))
        {
            // Works tells whether the lock took hold; root, for one, can write despite folder
            // permissions.
            Skip.IfNot(readOnly.Works, "this folder cannot be made read-only here");
            using var store = PreferenceStore.Open(_folder.Path, _log);

            Assert.False(store.IsPersistent);
            Assert.Equal(SaveProblem.ReadOnly, store.Problem);
            Assert.Equal(7, store.GetInt("goldCount"));
            Assert.Equal("lamp,key", store.GetString("Inventory1"));
            // A set still changes the value in memory, though nothing is saved.
            store.SetInt("goldCount", 8);
            Assert.Equal(8, store.GetInt("goldCount"));
        }

        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("cannot be written", error.Message, StringComparison.Ordinal);
        Assert.Contains("(2 values) is loaded", error.Message, StringComparison.Ordinal);
        Assert.Contains("it is not saved", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("damaged", error.Message, StringComparison.Ordinal);
        Assert.Equal(before, Directory.GetFiles(_folder.Path).Order().ToArray());
        Assert.Equal(bytes, File.ReadAllBytes(_folder.File(PreferenceStore.FileName)));
    }

    [SkippableFact]
    public void A_read_only_folder_without_a_store_gives_an_empty_store_that_says_why_it_does_not_save()
    {
        using var readOnly = new UnwritableFolder(_folder.Path);
        Skip.IfNot(readOnly.Works, "this folder cannot be made read-only here");

        using var store = PreferenceStore.Open(_folder.Path, _log);

        Assert.Equal(SaveProblem.ReadOnly, store.Problem);
        Assert.False(store.HasKey("goldCount"));
        // With no file to load, the message must say so, unlike the case above where two values
        // were loaded.
        Assert.Contains("cannot be read either", Assert.Single(_log.Entries).Message, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_full_disk_stops_saving_once_and_the_store_says_so()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "needs root to mount a small disk");
        var disk = _folder.File("small");
        Directory.CreateDirectory(disk);
        // The loop below offers 400 values of 1000 characters, about 400 kB, which cannot fit into
        // 96k.
        Skip.IfNot(Run("mount", "-t", "tmpfs", "-o", "size=96k", "tmpfs", disk), "a small disk cannot be mounted here");
        try
        {
            var problems = new List<SaveProblem>();
            using (var store = PreferenceStore.Open(disk, _log))
            {
                store.SavingFailed += problems.Add;
                Assert.Equal(SaveProblem.None, store.Problem);
                // Stops at the first problem; the bound ends the loop if none is ever reported.
                for (var i = 0; i < 400 && store.Problem == SaveProblem.None; i++)
                {
                    store.SetString($"k{i}", new string('x', 1000));
                }
                // This set comes after the failure. It must be readable from memory and must not
                // raise SavingFailed a second time.
                store.SetInt("goldCount", 3);

                Assert.Equal(SaveProblem.DiskFull, store.Problem);
                Assert.Equal([SaveProblem.DiskFull], problems);
                Assert.Equal(3, store.GetInt("goldCount"));
            }
            Assert.Contains(_log.Entries, static e => e.Level == LogLevel.Error && e.Message.Contains("full", StringComparison.Ordinal));
        }
        finally
        {
            // Runs after the store is disposed, as an open file would keep the disk busy, and
            // before the temporary folder is removed.
            Run("umount", disk);
        }
    }

    /// <summary>
    /// Codes 14 and 10 do not settle the matter alone, so the folder decides: ReadOnly if it takes
    /// no new files, otherwise Unavailable. None marks a failure that is not about locking, space
    /// or access.
    /// </summary>
    public static TheoryData<int, bool, SaveProblem> Failures() => new()
    {
        // SQLite result code, whether the folder takes new files, the problem
        { 5, true, SaveProblem.Locked },
        { 6, true, SaveProblem.Locked },
        { 13, true, SaveProblem.DiskFull },
        { 8, true, SaveProblem.ReadOnly },
        { 14, false, SaveProblem.ReadOnly },
        { 10, false, SaveProblem.ReadOnly },
        { 14, true, SaveProblem.Unavailable },
        { 10, true, SaveProblem.Unavailable },
        { 11, true, SaveProblem.None },
        { 26, true, SaveProblem.None },
        { 1, true, SaveProblem.None },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_told_apart_from_a_damaged_file(int code, bool writable, SaveProblem problem)
    {
        // A folder that does not exist takes no new files whatever rights the test runs with, so
        // this case needs no skipping.
        var folder = writable ? _folder.Path : _folder.File("not-there");

        Assert.Equal(problem, StoreDiagnosis.Classify(new SqliteException("failed", code), folder));
    }

    /// <summary>
    /// Runs a program and returns true only if it ends with exit code 0. Its arguments go in as a
    /// list, so none needs quoting.
    /// </summary>
    private static bool Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var process = Process.Start(start)!;
        // Reading to the end waits until the program closes its error stream; the ten seconds
        // below start after that.
        process.StandardError.ReadToEnd();
        return process.WaitForExit(10_000) && process.ExitCode == 0;
    }
}
