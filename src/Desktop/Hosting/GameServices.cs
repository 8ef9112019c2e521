using HollowWard.Desktop.CommandLine;
using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// The world's platform services for a real run: the machine as device, the player's data folder and
/// preference store, web downloads and settings.
/// </summary>
public sealed class GameServices : IDisposable
{
    /// <summary>How often the preference store's write-ahead log is folded in, off the frame loop.</summary>
    public static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(30);

    private readonly Task<PreferenceStore> _prefs;
    private HttpWebClient? _web;
    private Timer? _checkpoints;

    /// <summary>
    /// Starts opening the preference store on its own worker: loading SQLite waits for the window's
    /// graphics libraries to finish loading, and nothing else should wait with it.
    /// </summary>
    public GameServices(HostOptions options, Log log, StartupTimeline timeline)
    {
        DataPath = Path.GetFullPath(options.DataFolder ?? DataFolder.DefaultPath());
        GameLogFile.Attach(log, DataPath);
        _prefs = Task.Run(() => timeline.Measure("store", () => PreferenceStore.Open(DataPath, log)));
        Device = new SystemDevice(options.Language);
    }

    public string DataPath { get; }

    public SystemDevice Device { get; }

    /// <summary>Gives the world its services, waiting for the preference store if it is still opening.</summary>
    public void Attach(World world, HostOptions options)
    {
        world.Device = Device;
        world.Data = new DataFolder(DataPath, world.Log);
        _web = new HttpWebClient(world.FrameQueue);
        world.Web = _web;
        var settingsFile = world.Resources.FindFile("settings", [".json"]);
        world.Settings = settingsFile is null ? new GameSettings(world.Log) : GameSettings.Load(settingsFile, world.Log);
        world.Settings.ApplyArguments([.. options.Settings.SelectMany(static pair => new[] { GameSettings.SetOption, pair })]);
        var prefs = _prefs.GetAwaiter().GetResult();
        world.Prefs = prefs;
        _checkpoints = new Timer(_ => prefs.Checkpoint(), null, CheckpointInterval, CheckpointInterval);
    }

    public void Dispose()
    {
        _checkpoints?.Dispose();
        _web?.Dispose();
        var prefs = _prefs.GetAwaiter().GetResult();
        prefs.Checkpoint();
        prefs.Dispose();
    }
}
