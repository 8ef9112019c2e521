using System.Globalization;
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Desktop.Sprites;

/// <summary>
/// The sprites (file and pixel size) the first complete frame of a start drew, kept beside the raster
/// cache so that the next start with the same first screen asks for them before it has built that
/// screen. Only files inside the content folder are taken from it; anything else in it is ignored.
/// </summary>
public sealed class FirstFrameManifest(string cacheFolder, string contentRoot, string startKey, Log log)
{
    private const int MaxEntries = 256;

    public string FilePath { get; } = Path.Combine(cacheFolder, "first-frame-" + Hash(startKey) + ".txt");

    /// <summary>The remembered sprites; none when there is no manifest or it cannot be read.</summary>
    public IReadOnlyList<(string File, int LongSide)> Read()
    {
        List<(string, int)> entries = [];
        string[] lines;
        try
        {
            if (!File.Exists(FilePath))
            {
                return entries;
            }
            lines = File.ReadAllLines(FilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"first-frame list {FilePath} cannot be read: {ex.Message}");
            return entries;
        }
        var root = Path.GetFullPath(contentRoot) + Path.DirectorySeparatorChar;
        foreach (var line in lines.Take(MaxEntries))
        {
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            if (tab <= 0 || !int.TryParse(line.AsSpan(0, tab), NumberStyles.None, CultureInfo.InvariantCulture, out var longSide)
                || longSide > RasterSizes.Largest)
            {
                continue;
            }
            var file = Path.GetFullPath(line[(tab + 1)..]);
            var extension = Path.GetExtension(file);
            if (file.StartsWith(root, StringComparison.Ordinal) && (extension is ".svg" or ".png") && File.Exists(file))
            {
                entries.Add((file, longSide));
            }
        }
        return entries;
    }

    /// <summary>Replaces the manifest with what a first complete frame drew; failures only cost the next start its head start.</summary>
    public void Write(IEnumerable<(string File, int LongSide)> drawn)
    {
        var temporary = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.WriteAllLines(temporary, drawn.Take(MaxEntries).Select(static e => string.Create(CultureInfo.InvariantCulture, $"{e.LongSide}\t{e.File}")));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"first-frame list {FilePath} cannot be written: {ex.Message}");
        }
    }

    /// <summary>A short stable name for the key (no cryptography: loading it would cost the start-up it saves).</summary>
    private static string Hash(string text) => RasterCacheFormat.Checksum(Encoding.UTF8.GetBytes(text)).ToString("x16", CultureInfo.InvariantCulture);
}
