/*
 * Packs a small made-up release folder with Archive.Pack and reads the archive back with the
 * platform's tar and zip readers. Folder builds the input anew for each test inside a TempFolder
 * that Dispose clears, and its name is what the archive's file name and top folder are checked
 * against.
 */
using System.Formats.Tar;
using System.IO.Compression;
using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class ArchiveTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private string Folder()
    {
        var folder = Path.Combine(_temp.Path, "HollowWard-1.2.3-x");
        Directory.CreateDirectory(Path.Combine(folder, "content"));
        File.WriteAllText(Path.Combine(folder, "content", "settings.json"), "{}");
        File.WriteAllText(Path.Combine(folder, "HollowWard"), "#!/bin/sh\n");
        // .NET does not support setting Unix file modes on Windows and throws there.
        if (!OperatingSystem.IsWindows())
        {
            // The bits are rwxr-xr-x, 755 in octal.
            File.SetUnixFileMode(Path.Combine(folder, "HollowWard"), (UnixFileMode)0b111_101_101);
        }
        return folder;
    }

    [Fact]
    public void TheLinuxAndMacArchiveKeepsTheFolderNameAndTheExecutableBit()
    {
        var archive = Archive.Pack(Folder(), ReleaseTarget.Find("linux-x64")!);

        Assert.EndsWith("HollowWard-1.2.3-x.tar.gz", archive, StringComparison.Ordinal);
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var reader = new TarReader(gzip);
        var entries = new Dictionary<string, UnixFileMode>();
        while (reader.GetNextEntry() is { } entry)
        {
            // Directory entries may end in a slash; trimming it gives files and folders the same
            // form of key.
            entries[entry.Name.TrimEnd('/')] = entry.Mode;
        }
        Assert.Contains("HollowWard-1.2.3-x/content/settings.json", entries.Keys);
        Assert.True(entries["HollowWard-1.2.3-x/HollowWard"].HasFlag(UnixFileMode.UserExecute));
    }

    [Fact]
    public void TheWindowsArchiveIsAZipWithTheFolderAtItsTop()
    {
        var archive = Archive.Pack(Folder(), ReleaseTarget.Find("win-x64")!);

        Assert.EndsWith("HollowWard-1.2.3-x.zip", archive, StringComparison.Ordinal);
        using var zip = ZipFile.OpenRead(archive);
        // Zip entry names use forward slashes, so the path is written the same way on each
        // platform.
        Assert.Contains("HollowWard-1.2.3-x/content/settings.json", zip.Entries.Select(static e => e.FullName));
    }
}
