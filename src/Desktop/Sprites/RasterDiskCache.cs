using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Rasterised sprites and font pages kept on disk as they go to the GPU (see <see cref="RasterCacheFormat"/>:
/// raw pixels with every mip level, nothing to decode), so later starts skip the SVG and PNG work.
/// An entry is named by a hash of the source's path, last-write time and length and the pixel size,
/// so an edited source is simply rasterised again. A broken entry is deleted and made anew.
/// </summary>
public sealed class RasterDiskCache(string folder, Log log)
{
    private int _writeFailuresReported;

    public string Folder { get; } = folder;

    /// <summary>Under the data folder when one was given, else the user's cache folder.</summary>
    public static string DefaultFolder(string? dataFolder)
    {
        if (!string.IsNullOrEmpty(dataFolder))
        {
            return Path.Combine(dataFolder, "cache", "sprites");
        }
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
            return Path.Combine(root, "HollowWard", "sprites");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "HollowWard", "cache", "sprites");
    }

    /// <summary>The entry name for a source file at a size; null when the source cannot be read.</summary>
    /// <param name="variant">What else shapes the entry (a font page's layout), when anything does.</param>
    public static string? KeyFor(string sourceFile, int longSide, string variant = "")
    {
        var info = new FileInfo(sourceFile);
        if (!info.Exists)
        {
            return null;
        }
        var text = string.Create(CultureInfo.InvariantCulture, $"{info.FullName}|{info.LastWriteTimeUtc.Ticks}|{info.Length}|{longSide}|{variant}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 16));
    }

    public RasterImage? TryLoad(string key)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            return RasterCacheFormat.Read(stream);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Warning($"sprite cache entry {path} is unreadable and is made again: {ex.Message}");
            TryDelete(path);
            return null;
        }
    }

    /// <summary>Writes an entry in one step (temporary file, then rename); failures only cost speed.</summary>
    public void Store(string key, RasterImage image)
    {
        var path = PathOf(key);
        var temporary = path + "." + Environment.CurrentManagedThreadId.ToString(CultureInfo.InvariantCulture) + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                RasterCacheFormat.Write(stream, image);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref _writeFailuresReported, 1) == 0)
            {
                log.Warning($"sprite cache {Folder} cannot be written; sprites are rasterised at every start: {ex.Message}");
            }
        }
    }

    private string PathOf(string key) => Path.Combine(Folder, key + RasterCacheFormat.Extension);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left for the next write to replace.
        }
    }
}
