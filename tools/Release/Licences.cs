namespace HollowWard.Release;

/// <summary>The licence texts of what the release carries: those kept in tools/Release/licenses and the fonts' (content/font/LICENSE-*).</summary>
public static class Licences
{
    public const string FolderName = "licenses";

    public static string Source(string repoRoot) => Path.Combine(repoRoot, "tools", "Release", FolderName);

    /// <summary>The licences of the fonts the atlases are drawn from, kept beside the atlases.</summary>
    public static IReadOnlyList<string> FontLicences(string repoRoot)
    {
        var fonts = Path.Combine(repoRoot, "content", "font");
        return Directory.Exists(fonts) ? [.. Directory.EnumerateFiles(fonts, "LICENSE-*").Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>The file names a release's licence folder must hold.</summary>
    public static IReadOnlyList<string> Expected(string repoRoot) =>
        [.. Directory.EnumerateFiles(Source(repoRoot)).Concat(FontLicences(repoRoot)).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    public static void Copy(string repoRoot, string releaseFolder)
    {
        var target = Path.Combine(releaseFolder, FolderName);
        FolderCopy.Copy(Source(repoRoot), target);
        var fonts = FontLicences(repoRoot);
        if (fonts.Count == 0)
        {
            throw new ReleaseException($"no font licence (LICENSE-*) in {Path.Combine(repoRoot, "content", "font")}");
        }
        foreach (var font in fonts)
        {
            File.Copy(font, Path.Combine(target, Path.GetFileName(font)), overwrite: true);
        }
    }
}
