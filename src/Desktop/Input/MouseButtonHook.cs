using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace HollowWard.Desktop.Input;

/// <summary>
/// Hears every mouse button press and release as the window system delivers it. raylib keeps only
/// whether a button is down at the end of each frame, so a press and release inside one frame (a
/// touchpad tap, a quick click) would be lost; this puts our own button callback in front of
/// raylib's, queues the edge and passes it on. The window library is linked into raylib without
/// exports, so its function is found in the library's symbol table (Linux builds keep it); where
/// that fails the caller falls back to reading raylib's per-frame state.
/// </summary>
public static unsafe class MouseButtonHook
{
    private const string ExportedAnchor = "GetWindowHandle";
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _chained;
    private static ButtonEdgeQueue? _queue;

    private static nint _setter;
    private static string? _notPrepared;
    private static bool _prepared;

    /// <summary>
    /// Finds the window library's callback setter (reading raylib's symbol table takes a while), so it can
    /// be done on a worker while the window opens; <see cref="Install"/> does it itself when it was not.
    /// Returns why the hook cannot be installed here, or null.
    /// </summary>
    public static string? Prepare()
    {
        if (!_prepared)
        {
            _notPrepared = FindSetter(out _setter);
            _prepared = true;
        }
        return _notPrepared;
    }

    /// <summary>Installs the hook for the open window; null (and a reason) when this build of raylib does not allow it.</summary>
    public static ButtonEdgeQueue? Install(out string? reason)
    {
        reason = null;
        if (_queue is not null)
        {
            return _queue;
        }
        if (Prepare() is { } notHere)
        {
            reason = notHere;
            return null;
        }
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
        {
            reason = "no window is open";
            return null;
        }
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)_setter;
        _queue = new ButtonEdgeQueue();
        _chained = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)set(window, &OnButton);
        return _queue;
    }

    private static string? FindSetter(out nint setter)
    {
        setter = 0;
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
        {
            return "quick clicks are read from raylib's frame state on this system";
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, ExportedAnchor, out var anchor)
            || LoadedFileOf(anchor) is not { } path)
        {
            return "the raylib library could not be located";
        }
        var symbols = ElfSymbols.FindFunctions(path, new HashSet<string>(StringComparer.Ordinal) { ExportedAnchor, SetCallback });
        if (!symbols.TryGetValue(ExportedAnchor, out var anchorValue) || !symbols.TryGetValue(SetCallback, out var setValue))
        {
            return $"{path} has no symbol table to find {SetCallback} in";
        }
        setter = anchor - (nint)anchorValue + (nint)setValue;
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_chained != null)
        {
            _chained(window, button, action, mods);
        }
        if (button == LeftButton && action is Press or Release)
        {
            _queue?.Add(new ButtonEdge(action == Press, Raylib.GetMousePosition()));
        }
    }

    /// <summary>The file mapped at <paramref name="address"/>, from the process's memory map.</summary>
    private static string? LoadedFileOf(nint address)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length < 6 || parts[0].Split('-') is not [var from, var to])
                {
                    continue;
                }
                var a = (ulong)address;
                if (a >= ulong.Parse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                    && a < ulong.Parse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture))
                {
                    return parts[5].Trim();
                }
            }
        }
        catch (IOException)
        {
        }
        return null;
    }
}
