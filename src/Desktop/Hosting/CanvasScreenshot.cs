/*
 * Lets the caller's draw action fill a temporary render texture, reads the pixels back and exports
 * them, creating the target folder when needed and releasing image and texture even if a step
 * throws.
 */
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Hosting;

/// <summary>Draws the canvas once at its reference size into an off-screen target and saves it as PNG.</summary>
public static class CanvasScreenshot
{
    public static bool Save(string path, Action<Letterbox> draw)
    {
        var size = Canvas.ReferenceSize;
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // Maps the canvas one to one, as the target has exactly its size.
            draw(Letterbox.Identity(size));
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // OpenGL render textures are read back bottom row first.
                Raylib.ImageFlipVertical(ref image);
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(folder))
                {
                    Directory.CreateDirectory(folder);
                }
                // False means the file was not written.
                return Raylib.ExportImage(image, path);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
