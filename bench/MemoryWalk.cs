using System.Globalization;
using HollowWard.Desktop.Hosting;
using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Game;
using HollowWard.Game.Tests;
using Raylib_cs;

namespace HollowWard.Bench;

/// <summary>
/// The memory bench's child: level 1 played with the walkthrough, every frame drawn in the real window
/// by the game's renderer and texture caches, then every scene panel and container of every level with
/// content opened in turn. Prints the peak resident memory after each.
/// </summary>
public static class MemoryWalk
{
    public const string ChildMode = "memory-run";

    /// <param name="cacheFolder">Where the raster cache is kept (an earlier run's makes this one warm).</param>
    public static int RunChild(string cacheFolder)
    {
        using var window = GameWindow.Open(fullscreen: false, vsync: false);
        using var player = Level1Walkthrough.NewPlayer();
        var world = player.Host.World;
        var manifest = new FirstFrameManifest(cacheFolder, world.Resources.Roots[0], "memory bench", world.Log);
        using var loading = LoadingServices.Start(world.Resources, cacheFolder, manifest, world.Log, new StartupTimeline());
        var renderer = new FrameRenderer(loading.Sprites, loading.Texts) { HoldIncompleteFrames = true };
        player.Host.Stepped += () => Draw(world, loading, renderer);

        var walk = new Level1Walkthrough(player);
        player.EnterLevel();
        player.ReadDialogue();
        player.Play(walk.FirstHalf);
        player.Play(walk.SecondHalf);
        walk.LeaveThroughGate();
        Figure("peak after level 1 MB", PeakMegabytes());

        foreach (var (level, panel) in SceneTour.Stops(world.Resources.Roots[0]))
        {
            LevelShortcut.Enter(world, level, panel);
            player.Host.Advance(1.0);
        }
        Figure("peak after every scene MB", PeakMegabytes());
        Figure("texture MB at the end", loading.Sprites.TextureBytes / 1048576.0);
        return 0;
    }

    private static void Draw(World world, LoadingServices loading, FrameRenderer renderer)
    {
        loading.Loader.Drain();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Draw(world, Letterbox.Fit(GameWindow.ScreenSize));
        Raylib.EndDrawing();
        loading.Sprites.EndFrame();
        if (!renderer.LastFrameHeld)
        {
            loading.Sprites.FreeRetired();
        }
    }

    private static double PeakMegabytes()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1048576.0;
    }

    private static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ChildProcess.Report.FigurePrefix}{name} {value:F1}"));
}
