using System.Globalization;
using HollowWard.Desktop.CommandLine;
using HollowWard.Desktop.Input;
using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// The game in a window: opens it, runs the engine's frame loop with real frame time, feeds input in
/// and draws the node tree every frame.
/// </summary>
public sealed class DesktopHost
{
    /// <summary>The longest frame the game is told about; a stall (a dragged window, a debugger) is not replayed.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private const string IconPath = "ui/app_icon";
    private const int IconSize = 64;

    /// <summary>Frames after which start-up is not recorded any more, complete or not.</summary>
    private const int MaxStartupFrames = 600;

    /// <summary>How long a screenshot waits beyond its frames for sprites still being rasterised.</summary>
    private const int MaxScreenshotWaitFrames = 600;

    private readonly HostOptions _options;
    private readonly string _contentRoot;
    private readonly Func<HostFrame, bool>? _afterFrame;
    private bool _quitRequested;

    /// <param name="afterFrame">Called after every frame; returning false ends the run (for benchmarks that script the real loop).</param>
    public DesktopHost(HostOptions options, Func<HostFrame, bool>? afterFrame = null)
    {
        _options = options;
        _afterFrame = afterFrame;
        _contentRoot = Path.GetFullPath(options.ContentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"));
    }

    /// <summary>Runs until the window closes (or the requested frames are done); returns the exit code.</summary>
    public int Run()
    {
        if (!Directory.Exists(_contentRoot))
        {
            Console.Error.WriteLine($"The content folder {_contentRoot} does not exist.");
            return 1;
        }
        var timeline = new StartupTimeline();
        timeline.Add("runtime", 0);
        var log = new Log { EchoToConsole = true };
        var resources = new ResourceStore(_contentRoot, log);
        var manifest = new FirstFrameManifest(RasterDiskCache.DefaultFolder(_options.DataFolder), _contentRoot, StartKey(_options), log);
        // The loaders start on a worker too: the main thread goes straight to opening the window.
        var language = new SystemDevice(_options.Language).SystemLanguage;
        var loadingStarting = Task.Run(() => timeline.Measure("loading services", () => LoadingServices.Start(resources, _options.DataFolder, manifest, log, timeline, language)));
        var starting = Task.Run(() => GameSession.Start(_options, resources, loadingStarting, log, timeline));
        var hookFound = Task.Run(MouseButtonHook.Prepare);
        _ = Task.Run(() => WarmUpDrawing(log, timeline));
        using var window = timeline.Measure("window", () => GameWindow.Open(_options.Fullscreen, vsync: !_options.Measures));
        // Before anything is polled from the new window, so that no early click is missed.
        hookFound.Wait();
        string? reason = null;
        var edges = timeline.Measure("input hook", () => MouseButtonHook.Install(out reason));
        if (edges is null)
        {
            log.Info($"input: {reason}; a click pressed and released within one frame may be missed");
        }
        var loading = timeline.Measure("waiting for the loaders", () => loadingStarting.GetAwaiter().GetResult());
        if (!_options.Measures)
        {
            Raylib.SetTargetFPS(Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        }
        var waitStart = StartupTimeline.Now;
        // While the session is built, what has loaded goes up to the GPU.
        while (!starting.Wait(TimeSpan.FromMilliseconds(1)))
        {
            loading.Loader.Drain();
        }
        using var session = starting.GetAwaiter().GetResult();
        timeline.Add("waiting for the session", waitStart);
        session.QuitRequested += () => _quitRequested = true;
        var renderer = new FrameRenderer(session.Sprites, session.Texts) { HoldIncompleteFrames = true };
        if (session.World.Resources.FindFile(IconPath, [".svg"]) is { } iconFile)
        {
            session.Sprites.RequestPixels(iconFile, IconSize, window.SetIcon);
        }
        return Loop(session, window, renderer, new InputPump(edges), timeline, manifest);
    }

    private static void WarmUpDrawing(Log log, StartupTimeline timeline)
    {
        try
        {
            timeline.Measure("drawing warm-up", DrawingWarmUp.Run);
        }
        catch (Exception ex)
        {
            // Only a head start is lost: the first frame compiles what it needs itself.
            log.Warning($"the drawing warm-up failed: {ex.GetType().Name}: {ex.Message}");
        }
    }

    /// <summary>What decides the first screen, so that a remembered first frame is only used for the same one.</summary>
    private static string StartKey(HostOptions options) =>
        string.Join('|', options.Scene, options.Level, options.Panel, string.Join(',', options.Taps), string.Join(',', options.OpenPanels), options.Fullscreen);

    private int Loop(GameSession session, GameWindow window, FrameRenderer renderer, InputPump input, StartupTimeline timeline, FirstFrameManifest manifest)
    {
        var world = session.World;
        var loader = session.Loader;
        var frames = 0;
        var waited = 0;
        var tour = _options.VisitEveryScene ? new SceneTour(SceneTour.Stops(_contentRoot)) : null;
        var startedUp = false;
        while (!GameWindow.CloseRequested && !_quitRequested)
        {
            var box = Letterbox.Fit(GameWindow.ScreenSize);
            input.Update(world, box);
            if (input.FullscreenToggleRequested)
            {
                window.ToggleFullscreen();
            }
            var stepStart = StartupTimeline.Now;
            world.Step(Math.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
            timeline.Add("frame steps", stepStart);
            var uploadStart = StartupTimeline.Now;
            loader.Drain();
            timeline.Add("frame uploads", uploadStart);

            var drawStart = StartupTimeline.Now;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.PixelDensity = GameWindow.PixelDensity;
            renderer.Draw(world, box, input.ShowTapTargets ? TapTargets.Find(world) : null);
            timeline.Add("frame draw", drawStart);
            var presentStart = StartupTimeline.Now;
            Raylib.EndDrawing();
            timeline.Add("frame present", presentStart);
            frames++;
            session.Sprites.EndFrame();
            if (!renderer.LastFrameHeld)
            {
                session.Sprites.FreeRetired();
            }
            if (_afterFrame is not null
                && !_afterFrame(new HostFrame(world, frames, StartupTimeline.Now, renderer.LastFrameComplete, loader.Pending > 0, renderer.LastFrameHeld)))
            {
                return 0;
            }
            if (frames == 1)
            {
                timeline.Add("first frame", 0);
            }
            else if (frames == MaxStartupFrames)
            {
                // Whatever has not arrived by now is play, not start-up.
                timeline.Close();
            }
            if (!startedUp && renderer.LastFrameComplete && loader.Pending == 0)
            {
                startedUp = true;
                timeline.Add("first complete frame", 0);
                timeline.Close();
                var drawn = session.Sprites.Loaded();
                Task.Run(() => manifest.Write(drawn));
                if (_options.ExitAfterFirstFrame)
                {
                    return ReportStartup(timeline, frames);
                }
            }
            if (startedUp && tour is not null && !tour.AfterFrame(world, renderer.LastFrameComplete, loader.Pending > 0))
            {
                return ReportPeakMemory();
            }
            if (_options.Frames is not { } limit || frames < limit)
            {
                continue;
            }
            if (_options.ScreenshotPath is not { } path)
            {
                return 0;
            }
            if ((loader.Pending > 0 || !renderer.LastFrameComplete) && waited++ < MaxScreenshotWaitFrames)
            {
                continue;
            }
            if (loader.Pending > 0 || !renderer.LastFrameComplete)
            {
                world.Log.Warning($"screenshot: the frame is not complete after {frames} frames ({loader.Pending} sprites still loading)");
            }
            return SaveScreenshot(world, renderer, path);
        }
        return 0;
    }

    /// <summary>Where start-up went, for the start-up benchmark: one line per phase, then the frames and peak memory.</summary>
    private static int ReportStartup(StartupTimeline timeline, int frames)
    {
        foreach (var line in timeline.Lines())
        {
            Console.WriteLine(line);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frames drawn {frames}"));
        return ReportPeakMemory();
    }

    private static int ReportPeakMemory()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak memory {self.PeakWorkingSet64 / 1048576.0:F1} MB"));
        return 0;
    }

    private static int SaveScreenshot(World world, FrameRenderer renderer, string path)
    {
        renderer.PixelDensity = 1;
        renderer.HoldIncompleteFrames = false;
        if (CanvasScreenshot.Save(path, box => renderer.Draw(world, box)))
        {
            return 0;
        }
        Console.Error.WriteLine($"The screenshot could not be written to {path}.");
        return 1;
    }
}
