using System.Numerics;
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Does the first frame's CPU work once on the session's thread, so the main thread's first frame
/// finds it done: the texts of the tree are laid out with the parsed font (the layouts are kept by
/// the text renderer) and the tree is walked and planned once, with stand-in textures. Touches
/// neither textures nor the loaders' caches.
/// </summary>
public static class FirstFrameWarmUp
{
    /// <summary>How long the warm-up waits for the font's description; it is usually parsed by then.</summary>
    public static readonly TimeSpan FontWait = TimeSpan.FromMilliseconds(300);

    public static void Run(World world, FontLibrary fonts, BitmapFontTextRenderer texts, Vector2 screenSize)
    {
        var box = Letterbox.Fit(screenSize);
        var walk = System.Threading.Tasks.Task.Run(() =>
        {
            var batch = new QuadBatch();
            new NodeRenderer(new StandInTextures(), new NoTexts(), whiteTexture: 1).Draw(world, box, batch);
            new BatchPlanner().Plan(batch.Quads);
        });
        if (fonts.WaitForDescription(FontLibrary.DefaultFont, FontWait) is { } font)
        {
            var shown = DrawOrder.Canvases(world)
                .SelectMany(static root => root.GetComponentsInChildren<Text>())
                .Where(static t => t.Enabled && t.Content.Length > 0 && string.IsNullOrEmpty(t.Font))
                .Select(static t => (Text: t, Rect: t.Node.LocalRect, t.Color))
                .ToList();
            // Layouts are independent of one another (best fit tries size after size): one per core.
            Parallel.ForEach(shown, t => texts.LayoutFor(t.Text, t.Rect, t.Color, font));
        }
        walk.GetAwaiter().GetResult();
    }

    private sealed class StandInTextures : ISpriteTextures
    {
        public bool TryGet(Sprite sprite, Vector2 pixelSize, out TextureRef texture)
        {
            texture = new TextureRef(2, 1, 1);
            return true;
        }

        public bool HasFailed(Sprite sprite) => false;
    }

    private sealed class NoTexts : ITextRenderer
    {
        public bool Draw(Text text, Rect box, Matrix3x2 toScreen, Color color, QuadBatch batch) => true;
    }
}
