/*
 * Checks that a preference store which cannot write makes the game open a notice, and that a
 * working store does not. One test puts a file where the data folder should be before the game
 * starts; another fills a tiny mounted disk while the game runs, using a host of its own. The
 * notice is looked up after time has advanced, so the game has frames in which to open it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class SaveProblemNoticeTests : IDisposable
{
    private const string Notice = GameManager.HudRoot + "/saveProblemPanel";

    /// <summary>
    /// Unique for each test instance. Only the first test creates the file, and File.Delete in
    /// Dispose does nothing when it is absent.
    /// </summary>
    private readonly string _notAFolder = Path.Combine(Path.GetTempPath(), "hw-not-a-folder-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose()
    {
        _host.Dispose();
        File.Delete(_notAFolder);
    }

    [Theory]
    [InlineData("en", "Progress cannot be saved", "The folder where your progress is kept cannot be written to.")]
    [InlineData("zh-Hans", "无法保存进度", "保存进度的文件夹无法写入。")]
    [InlineData("ja", "進行状況を保存できません", "進行状況を保存するフォルダーに書き込めません。")]
    public void A_store_that_cannot_save_is_told_to_the_player_once_and_play_goes_on(string language, string title, string reason)
    {
        _host.Device.SystemLanguage = language;
        // A plain file at this path cannot serve as a folder whatever rights the user has, so the
        // failure does not depend on permissions.
        File.WriteAllText(_notAFolder, "a file where the data folder should be");
        // The store is swapped before the game starts, so start-up already meets the problem.
        _host.World.Prefs = PreferenceStore.Open(_notAFolder, _host.Log);

        _host.StartAtHomeWithoutServices();
        _host.Advance(0.5);

        Assert.True(_host.Find(Notice) is not null, string.Join("\n", _host.Log.Entries.Select(static e => e.Message)));
        Assert.Equal(title, Text(Notice + "/root/taitl"));
        Assert.StartsWith(reason, Text(Notice + "/root/message"), StringComparison.Ordinal);
        _host.Tap(Notice + "/root/close");
        _host.Advance(0.5);
        Assert.Null(_host.Find(Notice));

        // Another write after the notice was closed must not bring it back, and the value must
        // still be readable in this session.
        _host.World.Prefs.SetInt("goldCount", 9);
        _host.Advance(1);
        Assert.Null(_host.Find(Notice));
        Assert.Equal(9, _host.World.Prefs.GetInt("goldCount"));
    }

    [SkippableFact]
    public void A_disk_that_fills_up_during_play_is_told_to_the_player()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "needs root to mount a small disk");
        var disk = Path.Combine(Path.GetTempPath(), "hw-small-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(disk);
        Skip.IfNot(Run("mount", "-t", "tmpfs", "-o", "size=160k", "tmpfs", disk), "a small disk cannot be mounted here");
        try
        {
            // The host is disposed at the end of this block, before the disk under its data folder
            // is unmounted.
            using (var host = GameHost.Start(dataFolder: disk))
            {
                host.StartAtHomeWithoutServices();
                host.Advance(0.5);
                Assert.Null(host.Find(Notice));

                // Distinct keys make the data grow. The 400 values of 1000 characters far exceed
                // the 160k disk, so the cap only stops a loop in which no problem is ever
                // reported.
                for (var i = 0; i < 400 && host.World.Prefs.Problem == SaveProblem.None; i++)
                {
                    host.World.Prefs.SetString($"valueKey{i}", new string('x', 1000));
                }
                host.Advance(0.5);

                Assert.Equal(SaveProblem.DiskFull, host.World.Prefs.Problem);
                Assert.StartsWith("The disk is full.", host.Find(Notice + "/root/message")!.GetComponent<Text>()!.Content, StringComparison.Ordinal);
            }
        }
        finally
        {
            // Unmounting comes first because a mount point in use cannot be deleted.
            Run("umount", disk);
            Directory.Delete(disk, recursive: true);
        }
    }

    [Fact]
    public void A_store_that_saves_shows_no_notice()
    {
        _host.StartAtHomeWithoutServices();
        _host.Advance(1);

        Assert.Equal(SaveProblem.None, _host.World.Prefs.Problem);
        Assert.Null(_host.Find(Notice));
    }

    private string Text(string path) => _host.Find(path)!.GetComponent<Text>()!.Content;

    /// <summary>
    /// True only if the program exits with code 0 within ten seconds of closing its error stream.
    /// That stream is read to the end first, so a full pipe cannot block the program.
    /// </summary>
    private static bool Run(string program, params string[] args)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }
        using var process = System.Diagnostics.Process.Start(start)!;
        process.StandardError.ReadToEnd();
        return process.WaitForExit(10_000) && process.ExitCode == 0;
    }
}
