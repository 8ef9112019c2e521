using System.Runtime.InteropServices;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Asks an X display whether it can be reached and offers OpenGL (GLX). raylib's window set-up
/// crashes the process when GLX is missing instead of failing, so this is asked first.
/// </summary>
internal static partial class GlxProbe
{
    /// <summary>What is missing on the X display named by DISPLAY, or null when it has GLX.</summary>
    public static string? Missing(string display)
    {
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0)
            {
                return $"the display \"{display}\" cannot be reached";
            }
            try
            {
                return glXQueryExtension(connection, out _, out _) ? null : $"the display \"{display}\" offers no OpenGL (GLX)";
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X11 or OpenGL library is not installed ({ex.Message})";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
