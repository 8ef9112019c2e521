namespace HollowWard.Desktop.Sprites;

/// <summary>Pixels of a rasterised sprite: RGBA, 8 bits each, alpha premultiplied, rows top to bottom.</summary>
public sealed class RasterImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>A copy with straight (not premultiplied) alpha, as window icons want it.</summary>
    public byte[] UnpremultipliedPixels()
    {
        var copy = (byte[])Pixels.Clone();
        for (var i = 0; i < copy.Length; i += 4)
        {
            var a = copy[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }
            for (var c = 0; c < 3; c++)
            {
                copy[i + c] = (byte)Math.Min(255, ((copy[i + c] * 255) + (a / 2)) / a);
            }
        }
        return copy;
    }
}
