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

    private GameSession(World world, GameServices services, IAudioBackend audio, BackgroundLoader loader, SpriteTextureCache sprites, FontLibrary fonts)
    {
        World = world;
        _services = services;
        _audio = audio;
        Loader = loader;
        Sprites = sprites;
        Fonts = fonts;
    }

    public World World { get; }

    public BackgroundLoader Loader { get; }

    public SpriteTextureCache Sprites { get; }

    public FontLibrary Fonts { get; }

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
    public static GameSession Start(HostOptions options, string contentRoot, Log log, StartupTimeline timeline)
    {
        var services = new GameServices(options, log, timeline);
        var world = new World(log);
        World.Current = world;
        world.Resources = new ResourceStore(contentRoot, log);
        var loader = new BackgroundLoader(BackgroundLoader.DefaultThreadCount);
        var diskCache = new RasterDiskCache(RasterDiskCache.DefaultFolder(options.DataFolder), log);
        var sprites = new SpriteTextureCache(loader, diskCache, log, timeline);
        world.Resources.SpriteReleased += sprites.Release;
        var fonts = new FontLibrary(loader, world.Resources, log, diskCache, timeline);
        // The font is the largest single load; it starts first and runs beside everything else.
        fonts.Get(FontLibrary.DefaultFont);

        timeline.Measure("templates", () =>
        {
            // Parsed now, built once the preference store is open (the scene's components may read it).
            world.Resources.LoadTemplate(SceneManager.Folder + options.Scene);
            ComponentRegistry.Register(Assembly.Load(new AssemblyName("HollowWard.Game")));
        });
        var audio = timeline.Measure("audio", () => RaylibAudioBackend.Create(log, () => world.Time.Now));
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
        });
        if (!options.Fullscreen)
        {
            // Ask for the first frame's sprites at the window's first size now, so they are read or
            // rasterised while the window is still opening.
            timeline.Measure("sprite requests", () => FirstFramePreload.Request(world, sprites, fonts, GameWindow.FirstSize));
        }
        return new GameSession(world, services, audio, loader, sprites, fonts);
    }

    public void Dispose()
    {
        Fonts.Dispose();
        Sprites.Dispose();
        Loader.Dispose();
        (_audio as IDisposable)?.Dispose();
        _services.Dispose();
    }
}
