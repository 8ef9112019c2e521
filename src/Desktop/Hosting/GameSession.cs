using System.Reflection;
using HollowWard.Desktop.Audio;
using HollowWard.Desktop.CommandLine;
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Everything of a run that needs no window: the world with its services and sound, the first scene
/// and the loaders of sprites and fonts. Built on a worker while the window opens, which is most of
/// the wait before the first frame.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly GameServices _services;
    private readonly IAudioBackend _audio;
    private readonly LoadingServices _loading;

    private GameSession(World world, GameServices services, IAudioBackend audio, LoadingServices loading)
    {
        World = world;
        _services = services;
        _audio = audio;
        _loading = loading;
    }

    public World World { get; }

    public BackgroundLoader Loader => _loading.Loader;

    public SpriteTextureCache Sprites => _loading.Sprites;

    public FontLibrary Fonts => _loading.Fonts;

    public BitmapFontTextRenderer Texts => _loading.Texts;

    /// <summary>Raised when the game asks to quit.</summary>
    public event Action? QuitRequested
    {
        add => _services.Device.QuitRequested += value;
        remove => _services.Device.QuitRequested -= value;
    }

    /// <summary>
    /// Builds the session and runs frame zero (a step of no time), so the scene's Start hooks have run
    /// before anything is drawn. With a level, the session starts inside it (and in one of its panels);
    /// then opens the panel templates the command line asked for.
    /// </summary>
    /// <param name="loading">The loaders, started beside the session; the session only takes them over at its end.</param>
    public static GameSession Start(HostOptions options, ResourceStore resources, Task<LoadingServices> loading, Log log, StartupTimeline timeline)
    {
        var services = new GameServices(options, log, timeline);
        var world = new World(log);
        World.Current = world;
        world.Resources = resources;
        // Opening the sound device waits on the system's audio libraries; nothing else needs to wait with it.
        var audioStarting = System.Threading.Tasks.Task.Run(() => timeline.Measure("audio", () => RaylibAudioBackend.Create(log, () => world.Time.Now)));
        timeline.Measure("templates", () =>
        {
            // Parsed now, built once the preference store is open (the scene's components may read it).
            world.Resources.LoadTemplate(SceneManager.Folder + options.Scene);
            ComponentRegistry.Register(Assembly.Load(new AssemblyName("HollowWard.Game")));
        });
        var audio = audioStarting.GetAwaiter().GetResult();
        world.Audio = audio;
        services.Attach(world, options);

        timeline.Measure("scene and tables", () =>
        {
            if (options.Level is { } level)
            {
                LevelShortcut.Enter(world, level, options.Panel);
                foreach (var tap in options.Taps)
                {
                    LevelShortcut.Tap(world, tap);
                }
            }
            else
            {
                world.Scenes.LoadScene(options.Scene);
                world.Step(0);
            }
            foreach (var panel in options.OpenPanels)
            {
                PanelOpener.Open(world, panel);
            }
            foreach (var key in options.Keys)
            {
                LevelShortcut.Press(world, key);
            }
        });
        return new GameSession(world, services, audio, loading.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        _loading.Dispose();
        (_audio as IDisposable)?.Dispose();
        _services.Dispose();
    }
}
