/*
 * Wraps the image's own pixel memory in a Raylib header, uploads it and sets filtering and edge
 * clamping; the caller's image is disposed whether or not that succeeds, so it must not be used
 * after the call.
 */
using Raylib_cs;

namespace HollowWard.Desktop.Sprites;

/// <summary>Turns premultiplied pixels into a mipmapped, smoothly filtered texture (main thread only); the image is disposed once uploaded.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D FromPixels(RasterImage image)
    {
        try
        {
            var raw = new Image
            {
                Data = (void*)image.Address,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = image.MipLevels,
                Format = image.Layout == RasterLayout.GrayAlpha ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(raw);
            // An image with two or more levels keeps its own; otherwise they are generated here,
            // because trilinear filtering blends between levels.
            if (image.MipLevels <= 1)
            {
                Raylib.GenTextureMipmaps(ref texture);
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
        finally
        {
            image.Dispose();
        }
    }
}
