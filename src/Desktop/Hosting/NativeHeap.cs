using System.Runtime.InteropServices;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// The C heap's settings for a game that rasterises large pictures on several threads. glibc keeps
/// freed blocks of every thread's arena for reuse and, after the first large block is freed, serves
/// blocks of up to 32 MB from those arenas too; pixel buffers and the rasteriser's layers then stay
/// resident long after they are gone. With a fixed threshold every large block is mapped on its own
/// and handed back to the system the moment it is freed.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>Applies the settings; elsewhere than on glibc it does nothing.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = Mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its heap keeps its own ways.
        }
    }

    /// <summary>Hands the free memory inside the heap's arenas back to the system; elsewhere than on glibc it does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
