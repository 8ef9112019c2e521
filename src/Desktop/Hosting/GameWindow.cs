using System.Numerics;
using HollowWard.Desktop.Sprites;
using Raylib_cs;

namespace HollowWard.Desktop.Hosting;

/// <summary>The game's window: resizable, high-DPI aware, full screen on request.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Hollow Ward";
    /// <summary>The size the window opens at (before fitting it to a small monitor).</summary>
    public static readonly Vector2 FirstSize = new(1280, 720);

    private const int MinWidth = 640;
    private const int MinHeight = 360;

    private GameWindow()
    {
    }

    /// <param name="fullscreen">Start full screen (a borderless window over the monitor).</param>
    /// <param name="vsync">Wait for the display's refresh; off for measuring.</param>
    /// <exception cref="WindowUnavailableException">No window could be opened.</exception>
    public static GameWindow Open(bool fullscreen, bool vsync)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        if (vsync)
        {
            flags |= ConfigFlags.VSyncHint;
        }
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)FirstSize.X, (int)FirstSize.Y, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("no window could be opened (the display cannot be reached or offers no OpenGL 3.3)");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        FitToMonitor();
        // Mirrored nodes (negative scale) turn their quads around; both faces must draw.
        Rlgl.DisableBackfaceCulling();
        var window = new GameWindow();
        if (fullscreen)
        {
            window.ToggleFullscreen();
        }
        return window;
    }

    /// <summary>The drawable area in screen units (what mouse positions and drawing use).</summary>
    public static Vector2 ScreenSize => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Framebuffer pixels per screen unit.</summary>
    public static float PixelDensity => Raylib.GetScreenWidth() > 0 ? Raylib.GetRenderWidth() / (float)Raylib.GetScreenWidth() : 1f;

    public static bool CloseRequested => Raylib.WindowShouldClose();

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public unsafe void SetIcon(RasterImage icon)
    {
        var pixels = icon.UnpremultipliedPixels();
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = data,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Shrinks the first window to fit a small monitor, keeping the canvas's proportions.</summary>
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0 || (mw >= 1280 && mh >= 720))
        {
            return;
        }
        var scale = 0.9f * MathF.Min(mw / 1280f, mh / 720f);
        Raylib.SetWindowSize(Math.Max(MinWidth, (int)(1280 * scale)), Math.Max(MinHeight, (int)(720 * scale)));
    }
}
