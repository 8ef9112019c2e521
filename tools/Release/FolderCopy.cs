/*
 * Merges one folder tree into another, creating directories first, empty ones included, so that
 * each file finds its parent; same-named files are overwritten and others in the destination stay.
 */
namespace HollowWard.Release;

/// <summary>Copies a folder tree, keeping each file's Unix permissions (the executable stays executable).</summary>
public static class FolderCopy
{
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            File.Copy(file, target, overwrite: true);
            // Unix file modes are unsupported on Windows, where these calls would throw.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(target, File.GetUnixFileMode(file));
            }
        }
    }
}
