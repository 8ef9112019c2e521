namespace HollowWard.Release;

/// <summary>The licence texts of what the release carries: those kept in tools/Release/licenses and the font's from the content.</summary>
public static class Licences
{
    public const string FolderName = "licenses";
    public const string FontLicence = "NotoSansCJK-OFL-1.1.txt";

    public static string Source(string repoRoot) => Path.Combine(repoRoot, "tools", "Release", FolderName);

    public static string FontSource(string repoRoot) => Path.Combine(repoRoot, "content", "font", "LICENSE-NotoSansCJK.txt");

    /// <summary>The file names a release's licence folder must hold.</summary>
    public static IReadOnlyList<string> Expected(string repoRoot) =>
        [.. Directory.EnumerateFiles(Source(repoRoot)).Select(Path.GetFileName).OfType<string>().Append(FontLicence).Order(StringComparer.Ordinal)];

    public static void Copy(string repoRoot, string releaseFolder)
    {
        var target = Path.Combine(releaseFolder, FolderName);
        FolderCopy.Copy(Source(repoRoot), target);
        if (!File.Exists(FontSource(repoRoot)))
        {
            throw new ReleaseException($"the font's licence {FontSource(repoRoot)} is missing");
        }
        File.Copy(FontSource(repoRoot), Path.Combine(target, FontLicence), overwrite: true);
    }
}
