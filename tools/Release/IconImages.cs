/*
 * Renders one SVG drawing as square PNGs on demand, each size drawn from the vectors rather than
 * resized from another bitmap. Finished images are kept per size for the life of the instance, so
 * a repeated request neither loads nor draws again.
 */
using SkiaSharp;
using Svg.Skia;

namespace HollowWard.Release;

/// <summary>The game's icon (an SVG of our art) rasterised to square PNG images of the sizes the platforms ask for.</summary>
public sealed class IconImages(string svgFile)
{
    /// <summary>
    /// Png hands out the stored array itself, so a caller that changed it would alter later results
    /// for that size.
    /// </summary>
    private readonly Dictionary<int, byte[]> _made = [];

    /// <summary>A PNG of <paramref name="size"/> x <paramref name="size"/> pixels, the drawing centred and scaled to fit.</summary>
    public byte[] Png(int size)
    {
        if (_made.TryGetValue(size, out var png))
        {
            return png;
        }
        if (!File.Exists(svgFile))
        {
            throw new ReleaseException($"the icon's drawing {svgFile} is missing");
        }
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(svgFile);
        }
        catch (System.Xml.XmlException ex)
        {
            throw new ReleaseException($"{svgFile} is not a readable SVG: {ex.Message}");
        }
        if (picture is null)
        {
            throw new ReleaseException($"{svgFile} is not a readable SVG");
        }
        var bounds = picture.CullRect;
        // The negated comparisons reject NaN as well as zero and negative sides.
        if (!(bounds.Width > 0) || !(bounds.Height > 0))
        {
            throw new ReleaseException($"{svgFile} has no size");
        }
        // The longer side fills the square: a 200x100 drawing at size 256 gets scale 1.28, becomes
        // 256x128 and is moved down by 64.
        var scale = size / MathF.Max(bounds.Width, bounds.Height);
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"no drawing surface of {size}x{size}");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The last call acts on the picture first: its corner moves to the origin, then it is
        // scaled, then centred.
        canvas.Translate((size - (bounds.Width * scale)) / 2, (size - (bounds.Height * scale)) / 2);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        png = data.ToArray();
        _made[size] = png;
        return png;
    }
}
