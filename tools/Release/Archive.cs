using System.Formats.Tar;
using System.IO.Compression;

namespace HollowWard.Release;

/// <summary>Packs a release folder the way its platform's players unpack it: a .zip for Windows, a .tar.gz (which keeps the executable bits) elsewhere.</summary>
public static class Archive
{
    public static string Pack(string folder, ReleaseTarget target)
    {
        var parent = Path.GetDirectoryName(Path.GetFullPath(folder))!;
        var name = Path.GetFileName(Path.GetFullPath(folder));
        if (target.System == TargetSystem.Windows)
        {
            var zip = Path.Combine(parent, name + ".zip");
            File.Delete(zip);
            ZipFile.CreateFromDirectory(folder, zip, CompressionLevel.Optimal, includeBaseDirectory: true);
            return zip;
        }
        var tar = Path.Combine(parent, name + ".tar.gz");
        using (var file = File.Create(tar))
        using (var gzip = new GZipStream(file, CompressionLevel.Optimal))
        {
            TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
        }
        return tar;
    }
}
