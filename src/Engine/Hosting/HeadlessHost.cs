using System.Numerics;
using System.Reflection;

namespace HollowWard.Engine;

/// <summary>
/// The real frame loop with a manual clock, no window and silent audio, for tests and tools. Time
/// moves only when asked; taps go through hit testing exactly as a player's would.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataFolder;
    private readonly HttpWebClient? _http;

    public HeadlessHost(HeadlessHostOptions? options = null)
    {
        options ??= new HeadlessHostOptions();
        _ownsDataFolder = options.DataFolder is null;
        DataFolderPath = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "hollowward-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolderPath);
        World = new World(new Log { EchoToConsole = options.EchoLog });
        World.Current = World;
        if (options.ContentRoots.Count > 0)
        {
            World.Resources = new ResourceStore(options.ContentRoots, World.Log);
        }
        foreach (var a in options.ComponentAssemblies)
        {
            ComponentRegistry.Register(a);
        }
        FrameSeconds = options.FrameSeconds;
        Device = options.Device ?? new ManualDevice();
        World.Device = Device;
        World.Data = new DataFolder(DataFolderPath, World.Log);
        World.Prefs = PreferenceStore.Open(DataFolderPath, World.Log);
        _http = options.Web is null ? new HttpWebClient(World.FrameQueue) : null;
        World.Web = options.Web ?? _http!;
        var settingsFile = World.Resources.FindFile("settings", [".json"]);
        World.Settings = settingsFile is null ? new GameSettings(World.Log) : GameSettings.Load(settingsFile, World.Log, static _ => null);
    }

    /// <summary>The test double behind World.Device: language, network, clock and random numbers are settable.</summary>
    public ManualDevice Device { get; }

    public World World { get; }

    public Log Log => World.Log;

    public string DataFolderPath { get; }

    /// <summary>Length of one simulated frame.</summary>
    public float FrameSeconds { get; }

    public SilentAudioBackend Audio => (SilentAudioBackend)World.Audio;

    /// <summary>Raised after every frame, so a tool can draw what the frame made (a benchmark's real window).</summary>
    public event Action? Stepped;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        World.Step(FrameSeconds);
        Stepped?.Invoke();
    }

    /// <summary>Advances the clock by whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void Advance(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Ceiling((seconds / FrameSeconds) - 1e-6));
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    public Node? Find(string path) => World.Find(path);

    /// <summary>
    /// Taps the centre of the node at <paramref name="path"/> through the hit test. Throws when the node
    /// is missing or hidden, or when something else would take the tap, so a test fails as a player would.
    /// </summary>
    public void Tap(string path) => Tap(Require(path));

    public void Tap(Node node)
    {
        var centre = node.WorldCenter;
        var hit = HitTester.Raycast(World, centre);
        if (hit is null || (hit != node && !hit.IsDescendantOf(node)))
        {
            throw new InvalidOperationException($"Tap on {node.Path} at {centre} would hit {(hit is null ? "nothing" : hit.Path)}.");
        }
        TapAt(centre);
    }

    /// <summary>Presses and releases at a canvas point, one frame each.</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        World.Input.Move(canvasPoint);
        World.Input.Down(canvasPoint);
        Step();
        World.Input.Up(canvasPoint);
        Step();
    }

    /// <summary>Holds the pointer down on a node for a number of frames, then releases.</summary>
    public void Hold(string path, int frames)
    {
        var p = Require(path).WorldCenter;
        World.Input.Move(p);
        World.Input.Down(p);
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
        World.Input.Up(p);
        Step();
    }

    /// <summary>Drags from one canvas point to another in a few moves, one frame each.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 8)
    {
        World.Input.Move(from);
        World.Input.Down(from);
        Step();
        for (var i = 1; i <= moves; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, i / (float)moves));
            Step();
        }
        World.Input.Up(to);
        Step();
    }

    /// <summary>Types text into the selected field, one frame.</summary>
    public void Type(string text)
    {
        World.Input.TypeText(text);
        Step();
    }

    /// <summary>Presses a navigation key (Tab, Shift+Tab, Enter, Escape) with no pointer; one frame.</summary>
    public void Press(NavKey key)
    {
        World.Focus.Press(key);
        Step();
    }

    /// <summary>Presses number key <paramref name="number"/> (an inventory slot); one frame.</summary>
    public void PressSlot(int number)
    {
        World.Focus.PressSlot(number);
        Step();
    }

    public void Key(EditKey key)
    {
        World.Input.EditKey(key);
        Step();
    }

    /// <summary>Whether a tap at the node's centre would reach it.</summary>
    public bool IsTappable(string path)
    {
        var node = World.Find(path);
        if (node is null)
        {
            return false;
        }
        var hit = HitTester.Raycast(World, node.WorldCenter);
        return hit is not null && (hit == node || hit.IsDescendantOf(node));
    }

    public IEnumerable<LogEntry> Errors => Log.Entries.Where(static e => e.Level == LogLevel.Error);

    private Node Require(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"No active node '{path}'.");

    public void Dispose()
    {
        World.FlushDestroys();
        World.Prefs.Dispose();
        _http?.Dispose();
        if (_ownsDataFolder)
        {
            try
            {
                Directory.Delete(DataFolderPath, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}

public sealed class HeadlessHostOptions
{
    /// <summary>The data folder to use; a fresh temporary one (removed afterwards) when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The content (resource) folders, first match wins; the engine default when empty.</summary>
    public IReadOnlyList<string> ContentRoots { get; init; } = [];

    public float FrameSeconds { get; init; } = 1f / 60f;

    public bool EchoLog { get; init; }

    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    /// <summary>The device double to use (a default ManualDevice when null).</summary>
    public ManualDevice? Device { get; init; }

    /// <summary>The web client; a real HTTP client whose results complete on the frame loop when null.</summary>
    public IWebClient? Web { get; init; }
}
