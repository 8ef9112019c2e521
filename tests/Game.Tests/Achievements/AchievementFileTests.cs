/*
 * Checks how WRText keeps seven achievement lines, each "0" or "1", in a text file and how it
 * repairs a damaged one. Each test has its own temporary folder and a running TableHost. Tests
 * that need special content at startup write the file and call Restart, which loads it into a new
 * store from the same folder. Store looks up WRText.instance on each use, so it follows a restart.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class AchievementFileTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-achievements-" + Guid.NewGuid().ToString("N"));
    private TableHost _t;

    public AchievementFileTests()
    {
        Directory.CreateDirectory(_data);
        _t = Start();
    }

    public void Dispose()
    {
        // The host goes first, so that nothing is still running on the folder when it is deleted.
        _t.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    private string FilePath => Path.Combine(_data, WRText.FileName);

    private string[] FileLines => File.ReadAllLines(FilePath);

    /// <summary>
    /// Once this returns, the file must exist and Store must be usable, since the tests read both
    /// without another step.
    /// </summary>
    private TableHost Start()
    {
        var t = new TableHost(_data);
        new Node("WRText").AddComponent<WRText>();
        t.Host.Step();
        return t;
    }

    private void Restart()
    {
        _t.Dispose();
        _t = Start();
    }

    private static WRText Store => WRText.instance!;

    [Fact]
    public void TheFirstStartWritesSevenLockedLines()
    {
        // Compares the raw text because ReadAllLines would hide a missing final line break.
        Assert.Equal("0\n0\n0\n0\n0\n0\n0\n", File.ReadAllText(FilePath));
        Assert.Equal(Enumerable.Repeat("0", 7), Store.infoall);
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(Store.GetInfo(i)));
    }

    [Fact]
    public void TheCallThatUnlocksTheFourthEndingAlsoRecordsAllEndings()
    {
        Store.SetInfo(2);
        Store.SetInfo(3);
        Store.SetInfo(4);
        Assert.Equal("0", FileLines[6]);

        Store.SetInfo(5);

        Assert.Equal(["0", "0", "1", "1", "1", "1", "1"], FileLines);
        Assert.True(Store.GetInfo(6));
    }

    public static TheoryData<string[], int, string[]> Unlocks => new()
    {
        { ["0", "0", "0", "0", "0", "0", "0"], 0, ["1", "0", "0", "0", "0", "0", "0"] },
        { ["1", "0", "0", "0", "0", "0", "0"], 0, ["1", "0", "0", "0", "0", "0", "0"] },
        // Line 6 follows lines 2 to 5 as they are after the call.
        { ["0", "0", "1", "0", "1", "1", "1"], 1, ["0", "1", "1", "0", "1", "1", "0"] },
        { ["0", "0", "1", "1", "1", "1", "0"], 0, ["1", "0", "1", "1", "1", "1", "1"] },
        { ["0", "0", "0", "1", "1", "1", "0"], 2, ["0", "0", "1", "1", "1", "1", "1"] },
        // Unlocking line 6 itself sets it regardless.
        { ["0", "0", "0", "0", "0", "0", "0"], 6, ["0", "0", "0", "0", "0", "0", "1"] },
        // A short or damaged file counts its missing or unreadable lines as locked and is written out whole.
        { ["1", "1"], 3, ["1", "1", "0", "1", "0", "0", "0"] },
        { [], 4, ["0", "0", "0", "0", "1", "0", "0"] },
        { ["1", "yes", " 1", "1", "1", "1", "1", "1", "1"], 0, ["1", "0", "0", "1", "1", "1", "0"] },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void UnlockingALineRewritesTheWholeFile(string[] before, int index, string[] after)
    {
        File.WriteAllLines(FilePath, before);
        Restart();

        Store.SetInfo(index);

        Assert.Equal(after, FileLines);
        Assert.Equal(after, Store.infoall);
        Assert.Equal(after.Select(static l => l == "1"), Enumerable.Range(0, 7).Select(Store.GetInfo));
    }

    public static TheoryData<byte[], string[], string> DamagedFiles() => new()
    {
        { "1\n1\n"u8.ToArray(), ["1", "1", "0", "0", "0", "0", "0"], "2 lines, 0 of them" },
        { "1\nyes\n 1\n0\n1\n1\n1\n1\n"u8.ToArray(), ["1", "0", "0", "0", "1", "1", "1"], "8 lines, 2 of them" },
        { [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x00, 0xFF, 0xFE], ["0", "0", "0", "0", "0", "0", "0"], "neither" },
        { [], ["0", "0", "0", "0", "0", "0", "0"], "0 lines" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsReportedAndWrittenAgainWithWhatCouldBeRead(byte[] damaged, string[] repaired, string report)
    {
        File.WriteAllBytes(FilePath, damaged);
        Restart();

        Assert.Equal(repaired, FileLines);
        Assert.Equal(repaired, Store.infoall);
        var warning = Assert.Single(_t.Lines(LogLevel.Warning));
        Assert.Contains("MyData.txt is damaged", warning, StringComparison.Ordinal);
        Assert.Contains(report, warning, StringComparison.Ordinal);

        // The first restart has already written a whole file, so the second one must find nothing
        // to report.
        Restart();
        Assert.Empty(_t.Lines(LogLevel.Warning));
        Assert.Equal(repaired, FileLines);
    }

    [Fact]
    public void GetInfoReadsTheFileAgainButSetInfoWorksOnTheLinesLastRead()
    {
        File.WriteAllLines(FilePath, ["0", "1", "0", "0", "0", "0", "0"]);
        Assert.True(Store.GetInfo(1));

        File.WriteAllLines(FilePath, ["1", "0", "0", "0", "0", "0", "0"]);
        Store.infoall = ["0", "0", "0", "1", "0", "0", "0"];
        Store.SetInfo(2);

        Assert.Equal(["0", "0", "1", "1", "0", "0", "0"], FileLines);
    }

    /// <summary>
    /// Valid lines are 0 to 6, so -1 and 7 are the nearest values outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(28)]
    public void ALineOutsideTheFileIsRefusedAndTheFileKept(int index)
    {
        // One real unlock first, so that the refused call has something it could damage.
        Store.SetInfo(2);
        Store.SetInfo(index);

        Assert.Equal(["0", "0", "1", "0", "0", "0", "0"], FileLines);
        Assert.False(Store.GetInfo(index));
        Assert.Contains(_t.Lines(LogLevel.Warning), l => l.Contains($"no achievement line {index}", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFileSurvivesARestartAndAClearOfTheSavedGame()
    {
        Store.SetInfo(1);
        // Clearing the saved preferences must not touch the achievements, which live in their own
        // file.
        _t.Host.World.Prefs.DeleteAll();
        Restart();

        Assert.True(Store.GetInfo(1));
    }
}
