/*
 * Run opens one raylib window, lays out a synthetic panel and then a real level scene, and hands
 * each world to Compare, which returns engine time over raw time, or null when loading never
 * settles. Compare drives frames until the quad count is stable, copies that frame's quads into
 * RawQuad values, then times EngineFrame and RawFrame in blocks. The copy is a snapshot, so it can
 * only be taken once loading is done, and its textures belong to caches that live as long as the
 * Compare call. The window has to outlive both comparisons.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Game;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = HollowWard.Engine.Image;

namespace HollowWard.Bench;

/// <summary>
/// The cost of a frame through the engine and the host's renderer (frame step, tree walk, text layout
/// lookups, texture runs) against raw raylib drawing the very same textured quads one DrawTexturePro
/// call each, in alternating blocks of frames in one window: a synthetic panel of 100 sprites and 50
/// texts, and real content (level 1's busiest scene with the HUD and a container open). The engine is
/// also run with its texture-run planning off, to show what it saves.
/// </summary>
public static class FrameBench
{
    private const int WarmupFrames = 120;
    /// <summary>
    /// With 60 frames a block, each main side gets 16 x 60 = 960 timed frames. An even number of
    /// blocks lets each side go first equally often, 8 times.
    /// </summary>
    private const int Blocks = 16;
    private const int FramesPerBlock = 60;

    /// <summary>
    /// Ten names for a grid ten cells wide, so each column repeats one icon and neighbours in a row
    /// name different sprites.
    /// </summary>
    private static readonly string[] Icons =
    [
        "ui/coin", "ui/icon_about", "ui/icon_back", "ui/icon_bag", "ui/icon_close",
        "ui/icon_help", "ui/icon_home", "ui/icon_next", "ui/icon_prev", "item/default",
    ];

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags are read when the window is created, so they have to be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(1280, 720, "Hollow Ward frame bench");
        // Zero lifts raylib's frame cap. With a cap, EndDrawing would wait out the rest of the
        // frame and both sides would measure the same.
        Raylib.SetTargetFPS(0);
        // This changes graphics state, so it needs the context that InitWindow creates.
        Rlgl.DisableBackfaceCulling();
        var content = Path.Combine(AppContext.BaseDirectory, "content");

        var log = new Log();
        var world = new World(log);
        // BuildPanel creates its nodes without passing them a world, so the current one is set
        // before it runs.
        World.Current = world;
        world.Resources = new ResourceStore(content, log);
        BuildPanel(world);
        var synthetic = Compare("synthetic panel (100 sprites, 50 texts)", world, () => world.Step(1f / 60f));

        GameStatics.ResetForNewRun();
        using var host = new HeadlessHost(new HeadlessHostOptions
        {
            ContentRoots = [content],
            ComponentAssemblies = [typeof(GameManager).Assembly],
            Web = new ManualWebClient(),
        });
        var (scene, quads) = BusiestScene(host.World);
        // BusiestScene leaves the world in the last scene it tried, so the chosen one is entered
        // again, now through its container: "scene3" becomes "s3_guizi1".
        LevelShortcut.Enter(host.World, 1, scene.Replace("scene", "s", StringComparison.Ordinal) + "_guizi1");
        var real = Compare($"level 1 {scene} ({quads} quads) with the HUD and its first container open", host.World, host.Step);
        // Compare has disposed its texture and font caches by the time it returns, so the window
        // closes only after their last use.
        Raylib.CloseWindow();
        if (synthetic is null || real is null)
        {
            return 1;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"real content ratio {real.Value:F2} (goal <= 1.3)"));
        // The worse of the two ratios stands for the whole bench: 1.10 and 1.25 print 1.25. The
        // goal above is only printed and does not affect the exit code.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio {Math.Max(synthetic.Value, real.Value):F2}"));
        return 0;
    }

    /// <summary>The scene panel of level 1 that draws the most quads (with the HUD), and that count.</summary>
    private static (string Scene, int Quads) BusiestScene(World world)
    {
        var counter = new QuadBatch();
        // Starting at -1 lets even a scene with no quads become the first best. The strict
        // comparison below keeps the earlier scene on a tie.
        var best = ("scene1", -1);
        for (var i = 1; i <= 5; i++)
        {
            var scene = "scene" + i.ToString(CultureInfo.InvariantCulture);
            LevelShortcut.Enter(world, 1, scene);
            // One batch serves all five scenes, so without clearing it each count would include
            // the scenes before it.
            counter.Clear();
            new NodeRenderer(new AnyTexture(), new BoxTexts(), 1).Draw(world, Letterbox.Fit(new Vector2(1280, 720)), counter);
            if (counter.Count > best.Item2)
            {
                best = (scene, counter.Count);
            }
        }
        return best;
    }

    /// <summary>The engine's frame of <paramref name="world"/> against raw raylib drawing its quads; the ratio, or null when it did not load.</summary>
    private static double? Compare(string name, World world, Action step)
    {
        // Using declarations are disposed in reverse order: fonts and sprites go first, then the
        // loader they were both given.
        using var loader = new BackgroundLoader(BackgroundLoader.DefaultThreadCount);
        using var sprites = new SpriteTextureCache(loader, diskCache: null, world.Log);
        using var fonts = new FontLibrary(loader, world.Resources, world.Log);
        var renderer = new FrameRenderer(sprites, new BitmapFontTextRenderer(fonts));
        // Taken once and shared by both sides, so the engine and the raw quads cover the same
        // screen area.
        var box = Letterbox.Fit(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

        if (!WaitUntilReady(world, step, loader, renderer, box))
        {
            Console.Error.WriteLine($"{name}: sprites or font did not load");
            return null;
        }
        // The raw quads hold texture ids and positions from this moment. Taken before everything
        // had loaded, they would leave raw raylib with less to draw than the engine.
        var raw = RawQuads(world, sprites, fonts, box);
        Console.WriteLine($"{name}: {renderer.LastQuadCount} quads ({raw.Length} for raw raylib)");

        var engine = new List<double>();
        var unplanned = new List<double>();
        var baseline = new List<double>();
        // The times of these two warm-up blocks are thrown away, so first-use costs stay out of
        // the medians.
        Block(WarmupFrames, () => EngineFrame(world, step, loader, renderer, box, planned: true));
        Block(WarmupFrames, () => RawFrame(raw));
        for (var b = 0; b < Blocks; b++)
        {
            // Alternate which side goes first so that neither always follows the other.
            if (b % 2 == 0)
            {
                engine.AddRange(Block(FramesPerBlock, () => EngineFrame(world, step, loader, renderer, box, planned: true)));
                baseline.AddRange(Block(FramesPerBlock, () => RawFrame(raw)));
            }
            else
            {
                baseline.AddRange(Block(FramesPerBlock, () => RawFrame(raw)));
                engine.AddRange(Block(FramesPerBlock, () => EngineFrame(world, step, loader, renderer, box, planned: true)));
            }
            // Half a block is enough here because only the median is compared, not a sum. It
            // always runs last and does not enter the ratio.
            unplanned.AddRange(Block(FramesPerBlock / 2, () => EngineFrame(world, step, loader, renderer, box, planned: false)));
        }
        // The timed loop ends on unplanned frames, so one untimed frame in each mode is drawn to
        // read its run count.
        renderer.Submitter.Reorder = true;
        EngineFrame(world, step, loader, renderer, box, planned: true);
        var plannedRuns = renderer.Submitter.LastRunCount;
        renderer.Submitter.Reorder = false;
        EngineFrame(world, step, loader, renderer, box, planned: false);
        var unplannedRuns = renderer.Submitter.LastRunCount;

        var e = Stats.Median(engine);
        var r = Stats.Median(baseline);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}: median frame: engine+host {e:F3} ms ({plannedRuns} texture runs), raw raylib {r:F3} ms ({raw.Length} draw calls), engine without run planning {Stats.Median(unplanned):F3} ms ({unplannedRuns} runs); ratio {e / r:F2}"));
        // Above 1 the engine is slower: 1.2 ms against 1.0 ms gives 1.20.
        return e / r;
    }

    /// <summary>A panel frame over a 10 x 10 grid: an icon in every cell, a label in every other one.</summary>
    private static void BuildPanel(World world)
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = new Node("panel") { Size = new Vector2(1200, 680) };
        panel.SetParent(canvas);
        panel.AddComponent<Image>().SpritePath = "ui/panel_large";
        for (var i = 0; i < 100; i++)
        {
            // Integer division picks the row and the remainder the column, centred on the panel:
            // cell 0 is at (-540, 270), cell 37 at (300, 90) and cell 99 at (540, -270).
            var cell = new Vector2(-540 + (i % 10 * 120), 270 - (i / 10 * 60));
            var icon = new Node("icon" + i) { Size = new Vector2(44, 44), LocalPosition = new Vector3(cell, 0) };
            icon.SetParent(panel);
            icon.AddComponent<Image>().SpritePath = Icons[i % Icons.Length];
            // The grid is ten wide, so even numbers fall in even columns. The label sits to the
            // right of its icon, in the gap before the next column.
            if (i % 2 == 0)
            {
                var label = new Node("label" + i) { Size = new Vector2(70, 24), LocalPosition = new Vector3(cell + new Vector2(58, 0), 0) };
                label.SetParent(panel);
                var text = label.AddComponent<Text>();
                // The number makes all 50 strings different, so no label can share another's text
                // layout.
                text.Content = "Ward " + i.ToString(CultureInfo.InvariantCulture);
                text.FontSize = 18;
                text.Alignment = TextAlignment.MiddleLeft;
            }
        }
    }

    /// <summary>
    /// Draws real frames until nothing is pending and the quad count holds still. The frames
    /// themselves are needed, since they drain the loader. Returns false after 60 seconds, checked
    /// between frames.
    /// </summary>
    private static bool WaitUntilReady(World world, Action step, BackgroundLoader loader, FrameRenderer renderer, Letterbox box)
    {
        var clock = Stopwatch.StartNew();
        var lastCount = -1;
        var stable = 0;
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            EngineFrame(world, step, loader, renderer, box, planned: true);
            // Any pending load or changed count starts the tally again. The first frame can't
            // match, because lastCount starts at -1.
            stable = loader.Pending == 0 && renderer.LastQuadCount == lastCount ? stable + 1 : 0;
            lastCount = renderer.LastQuadCount;
            // Takes 31 matching frames in a row, so a short lull between two loads is not mistaken
            // for the end.
            if (stable > 30)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// One whole engine frame, with the world step and loader work inside the timed span. Finished
    /// loads are drained before drawing, and the reorder switch is set on each call so that blocks
    /// with different modes can't affect each other.
    /// </summary>
    private static void EngineFrame(World world, Action step, BackgroundLoader loader, FrameRenderer renderer, Letterbox box, bool planned)
    {
        renderer.Submitter.Reorder = planned;
        step();
        loader.Drain();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        renderer.Draw(world, box);
        Raylib.EndDrawing();
    }

    /// <summary>The frame's quads as raw raylib draws them: the same textures, rectangles and colours.</summary>
    private static RawQuad[] RawQuads(World world, SpriteTextureCache sprites, FontLibrary fonts, Letterbox box)
    {
        var batch = new QuadBatch();
        new NodeRenderer(sprites, new BitmapFontTextRenderer(fonts), Rlgl.GetTextureIdDefault()).Draw(world, box, batch);
        var list = new List<RawQuad>();
        foreach (var q in batch.Quads)
        {
            var min = q.Min;
            var max = q.Max;
            // DrawTexturePro divides the source rectangle by the texture's size. Declaring the
            // size as 1 x 1 lets the quad's 0 to 1 coordinates through unchanged: x 0.25 with
            // width 0.5 samples from 0.25 to 0.75. The struct only borrows the id, so nothing here
            // may unload it.
            list.Add(new RawQuad(
                new Texture2D { Id = q.Texture, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
                new Rectangle(q.U0, q.V0, q.U1 - q.U0, q.V1 - q.V0),
                new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y),
                new Color(q.Color.R, q.Color.G, q.Color.B, q.Color.A)));
        }
        return [.. list];
    }

    /// <summary>
    /// Clears to the same colour as EngineFrame and blends with premultiplied alpha, then issues
    /// one call per quad in batch order.
    /// </summary>
    private static void RawFrame(RawQuad[] quads)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var q in quads)
        {
            // With a zero origin and no rotation, the target's position is its top left corner.
            Raylib.DrawTexturePro(q.Texture, q.Source, q.Target, Vector2.Zero, 0, q.Tint);
        }
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Returns one time in milliseconds per frame, in order. The span includes EndDrawing, so
    /// presenting the frame counts for both sides alike.
    /// </summary>
    private static List<double> Block(int frames, Action frame)
    {
        var times = new List<double>(frames);
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Counts quads without textures: every sprite drawn as if ready.</summary>
    private sealed class AnyTexture : ISpriteTextures
    {
        public bool TryGet(Sprite sprite, Vector2 pixelSize, out TextureRef texture)
        {
            // BusiestScene only counts the batch and does not submit it, so this id need not
            // belong to a loaded texture.
            texture = new TextureRef(2, 1, 1);
            return true;
        }

        public bool HasFailed(Sprite sprite) => false;
    }

    /// <summary>One quad per text, for counting.</summary>
    private sealed class BoxTexts : ITextRenderer
    {
        public bool Draw(Text text, Rect box, Matrix3x2 toScreen, HollowWard.Engine.Color color, QuadBatch batch)
        {
            // A text counts as one quad whatever its length, so wordy scenes gain no lead in
            // BusiestScene. The count shown in the comparison's name can therefore differ from the
            // renderer's own.
            batch.Add(Quad.FromRect(3, box.XMin, box.YMin, box.XMax, box.YMax, toScreen, QuadColor.White));
            return true;
        }
    }

    /// <summary>
    /// Source is in fractions of the texture, Target in the units of the letterboxed screen.
    /// </summary>
    private readonly record struct RawQuad(Texture2D Texture, Rectangle Source, Rectangle Target, Color Tint);
}
