using System.Xml.Linq;

namespace HollowWard.Release;

/// <summary>
/// The licence texts of what the release carries: those kept in tools/Release/licenses, the notices
/// SkiaSharp ships in its restored package (copied as they are), and the fonts' (content/font/LICENSE-*).
/// </summary>
public static class Licences
{
    public const string FolderName = "licenses";

    /// <summary>The name SkiaSharp's and HarfBuzzSharp's third-party notices take in the release.</summary>
    public const string SkiaNotices = "SkiaSharp-HarfBuzzSharp-THIRD-PARTY-NOTICES.txt";

    private const string SkiaPackage = "SkiaSharp.NativeAssets.Linux.NoDependencies";

    public static string Source(string repoRoot) => Path.Combine(repoRoot, "tools", "Release", FolderName);

    /// <summary>The licences of the fonts the atlases are drawn from, kept beside the atlases.</summary>
    public static IReadOnlyList<string> FontLicences(string repoRoot)
    {
        var fonts = Path.Combine(repoRoot, "content", "font");
        return Directory.Exists(fonts) ? [.. Directory.EnumerateFiles(fonts, "LICENSE-*").Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>The file names a release's licence folder must hold.</summary>
    public static IReadOnlyList<string> Expected(string repoRoot) =>
        [.. Directory.EnumerateFiles(Source(repoRoot)).Concat(FontLicences(repoRoot)).Select(Path.GetFileName).OfType<string>().Append(SkiaNotices).Order(StringComparer.Ordinal)];

    /// <summary>The notices file of the SkiaSharp package the game is built with, in the NuGet package folder.</summary>
    public static string SkiaNoticesSource(string repoRoot)
    {
        var project = Path.Combine(repoRoot, "src", "Desktop", "HollowWard.Desktop.csproj");
        var version = XDocument.Load(project).Descendants("PackageReference")
            .FirstOrDefault(static r => (string?)r.Attribute("Include") == SkiaPackage)?.Attribute("Version")?.Value
            ?? throw new ReleaseException($"{project} names no {SkiaPackage} version");
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } p
            ? p
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var notices = Path.Combine(packages, SkiaPackage.ToLowerInvariant(), version, "THIRD-PARTY-NOTICES.txt");
        return File.Exists(notices) ? notices : throw new ReleaseException($"SkiaSharp's notices are not at {notices}: restore the game first");
    }

    public static void Copy(string repoRoot, string releaseFolder)
    {
        var target = Path.Combine(releaseFolder, FolderName);
        FolderCopy.Copy(Source(repoRoot), target);
        File.Copy(SkiaNoticesSource(repoRoot), Path.Combine(target, SkiaNotices), overwrite: true);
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
