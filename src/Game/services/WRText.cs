using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Owns the achievement file "MyData.txt" in the data folder: seven lines "0" or "1", one per
/// achievement. Line 6 is derived: unlocked exactly when the four endings, lines 2 to 5, are.
/// The file is always replaced as a whole, so an interrupted write leaves the old file or the new one.
/// A damaged file found at start (not seven lines of "0" or "1") is reported and written out again
/// with the achievements that could be read.
/// </summary>
public class WRText : Component
{
    public const string FileName = "MyData.txt";
    public const int LineCount = 7;
    private const int AllEndingsLine = 6;

    /// <summary>The lines of the file as last read, in order.</summary>
    public List<string> infoall = [];

    public static WRText? instance;

    protected override void Start()
    {
        instance = this;
        if (!World.Data.Exists(FileName))
        {
            CreateFile();
        }
        if (World.Data.TryReadLines(FileName, out var lines))
        {
            infoall = [.. lines];
            RepairIfDamaged();
        }
    }

    /// <summary>Whether line <paramref name="index"/> is unlocked; reads the file again first. Missing lines count as locked.</summary>
    public bool GetInfo(int index)
    {
        LoadFile();
        return index >= 0 && index < infoall.Count && infoall[index] == "1";
    }

    /// <summary>Unlocks line <paramref name="index"/> (from the lines as last read) and rewrites the file.</summary>
    public void SetInfo(int index)
    {
        if (index is < 0 or >= LineCount)
        {
            World.Log.Warning($"WRText.SetInfo: there is no achievement line {index}");
            return;
        }
        var lines = new List<string>(LineCount);
        for (var i = 0; i < LineCount; i++)
        {
            lines.Add(i == index || Line(i) == "1" ? "1" : "0");
        }
        if (index != AllEndingsLine)
        {
            lines[AllEndingsLine] = lines.Skip(2).Take(4).All(static l => l == "1") ? "1" : "0";
        }
        infoall = lines;
        World.Data.WriteAllLinesAtomic(FileName, lines);
    }

    /// <summary>Lines that are not "1" count as locked, missing lines too, and lines past the seventh are dropped.</summary>
    private void RepairIfDamaged()
    {
        if (infoall.Count == LineCount && infoall.All(static l => l is "0" or "1"))
        {
            return;
        }
        var repaired = Enumerable.Range(0, LineCount).Select(i => Line(i) == "1" ? "1" : "0").ToList();
        World.Log.Warning($"{FileName} is damaged ({infoall.Count} lines, {infoall.Count(static l => l is not ("0" or "1"))} of them neither \"0\" nor \"1\"); "
            + $"it is written again with the {repaired.Count(static l => l == "1")} unlocked achievements that could be read.");
        infoall = repaired;
        World.Data.WriteAllLinesAtomic(FileName, repaired);
    }

    private string? Line(int i) => i < infoall.Count ? infoall[i] : null;

    private void CreateFile() => World.Data.WriteAllLinesAtomic(FileName, Enumerable.Repeat("0", LineCount));

    private void LoadFile() => infoall = [.. World.Data.ReadLines(FileName)];

    internal static void ResetForNewRun() => instance = null;
}
