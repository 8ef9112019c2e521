/*
 * Takes one target from source to finished release folder. Build publishes into a working area
 * under the output root, has the platform's layout class assemble the folder, adds the licences,
 * and checks the result before any archive is made. The icon images and texts are shared by all
 * targets built with the same instance.
 */
using HollowWard.Engine;

namespace HollowWard.Release;

/// <summary>Builds one platform's release: publish, lay out, add licences, check, pack.</summary>
public sealed class ReleaseBuilder(string repoRoot, string outputRoot, ReleaseOptions options, TextWriter log)
{
    private readonly IconImages _icons = new(Path.Combine(repoRoot, "content", "ui", "app_icon.svg"));
    /// <summary>
    /// Loaded on construction, so unreadable texts fail before anything is published.
    /// </summary>
    private readonly ReleaseTexts _texts = ReleaseTexts.Load(Path.Combine(repoRoot, "content"));

    public static string FolderName(ReleaseTarget target) => $"HollowWard-{ProductVersion.Number}-{target.Rid}";

    /// <summary>Returns the release folder and the archive (null when not packed); throws <see cref="ReleaseException"/> when a step fails or the folder is incomplete.</summary>
    public (string Folder, string? Archive) Build(ReleaseTarget target)
    {
        var work = Path.Combine(outputRoot, ".build");
        var published = Path.Combine(work, "publish", target.Rid);
        string? icon = null;
        // The icon has to exist before publishing, because publish builds it into the Windows
        // executable.
        if (target.System == TargetSystem.Windows)
        {
            icon = Path.Combine(work, "icons", WindowsLayout.IconFile);
            Directory.CreateDirectory(Path.GetDirectoryName(icon)!);
            File.WriteAllBytes(icon, IconFiles.Ico(_icons.Png));
        }
        Publisher.Publish(repoRoot, target, published, Path.Combine(work, "artifacts"), options.ReadyToRun, icon, log);
        var folder = Path.Combine(outputRoot, FolderName(target));
        // The layouts copy over what is there, so files left from an earlier build would otherwise
        // end up in the release.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        switch (target.System)
        {
            case TargetSystem.Linux:
                LinuxLayout.Lay(published, folder, _icons, _texts, ProductVersion.Number);
                break;
            case TargetSystem.Windows:
                // Not null here: the same target.System test set it above.
                WindowsLayout.Lay(published, folder, icon!);
                break;
            default:
                MacLayout.Lay(published, folder, _icons, _texts, ProductVersion.Number, options.BundleId);
                break;
        }
        Licences.Copy(repoRoot, folder);
        // Runs after the licences are copied, as their names are among those expected.
        var problems = ReleaseCheck.Problems(folder, target, Licences.Expected(repoRoot));
        if (problems.Count > 0)
        {
            throw new ReleaseException($"{folder} is not complete:\n  " + string.Join("\n  ", problems));
        }
        return (folder, options.Archive ? Archive.Pack(folder, target) : null);
    }
}
