using System.Numerics;
using HollowWard.Desktop.Fonts;
using HollowWard.Desktop.Rendering;
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Walks the tree as the first frame will draw it, without drawing, so that every sprite and font of
/// that frame is asked for at the size it will be shown: the loader's threads read or rasterise them
/// while the window opens. Run before the main thread uses the caches.
/// </summary>
public static class FirstFramePreload
{
    public static void Request(World world, SpriteTextureCache sprites, FontLibrary fonts, Vector2 screenSize)
    {
        var batch = new QuadBatch();
        new NodeRenderer(sprites, new BitmapFontTextRenderer(fonts), whiteTexture: 0).Draw(world, Letterbox.Fit(screenSize), batch);
    }
}
