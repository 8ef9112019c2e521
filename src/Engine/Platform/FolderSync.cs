using System.Runtime.InteropServices;

namespace HollowWard.Engine;

/// <summary>
/// Makes a rename in a folder durable: on Unix the folder itself is flushed to disk (fsync), without
/// which a power cut can undo a rename that had already returned. Elsewhere there is no such call and
/// this does nothing.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Flushes the folder; false (with errno) when it could not be opened or flushed.</summary>
    public static bool Flush(string folder, out int error)
    {
        error = 0;
        if (OperatingSystem.IsWindows())
        {
            return true;
        }
        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
        {
            error = Marshal.GetLastPInvokeError();
            return false;
        }
        var synced = fsync(descriptor) == 0;
        if (!synced)
        {
            error = Marshal.GetLastPInvokeError();
        }
        _ = close(descriptor);
        return synced;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
