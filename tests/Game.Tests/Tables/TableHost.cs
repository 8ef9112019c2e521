using System.Text;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>A game host whose content folder starts with test files (tables, templates) over the game's content.</summary>
public sealed class TableHost : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "hw-tables-" + Guid.NewGuid().ToString("N"));

    public TableHost(string? dataFolder = null)
    {
        Directory.CreateDirectory(_root);
        GameStatics.ResetForNewRun();
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            DataFolder = dataFolder,
            ContentRoots = [_root, GameHost.FixtureContent, GameHost.GameContent],
            ComponentAssemblies = [typeof(GameStatics).Assembly, typeof(TableHost).Assembly],
        });
    }

    public HeadlessHost Host { get; }

    public ManualDevice Device => Host.Device;

    /// <summary>The full path of a test file.</summary>
    public string File(string pathWithExtension) => Path.Combine(_root, pathWithExtension);

    /// <summary>Writes a file under the test content folder ("Data/OtherInfo.xml").</summary>
    public TableHost With(string pathWithExtension, string text)
    {
        var file = File(pathWithExtension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Lone surrogates of fuzzed text become U+FFFD rather than failing the write.
        System.IO.File.WriteAllText(file, text, new UTF8Encoding(false));
        return this;
    }

    /// <summary>Drops the game's content, so that only the test files exist.</summary>
    public TableHost OnlyTestContent()
    {
        Host.World.Resources = new ResourceStore(_root, Host.Log);
        return this;
    }

    /// <summary>Loads every table that is still empty, as the reader components of a scene would.</summary>
    public static void LoadAllTables()
    {
        otherInfo.Load();
        GameTIshi.Load();
        readTipData.Load();
        talkInfos.Load();
        seleInfos.Load();
        readItemData.Load();
    }

    public IEnumerable<string> Lines(LogLevel level) => Host.Log.Entries.Where(e => e.Level == level).Select(static e => e.Message);

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
