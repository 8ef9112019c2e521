/*
 * Inspects a finished release folder by reading files only and gathers each problem as a line of
 * text instead of stopping at the first. Problems resolves the game folder through GameFolder,
 * then checks the executable, natives, content, fonts, licences, icons and finally stray files.
 * Two roots matter: the executable, natives and content are looked up in the game folder, while
 * licences and the paths from Icons start at the release folder. The two differ only for macOS,
 * where the game sits inside the bundle.
 */
namespace HollowWard.Release;

/// <summary>
/// What can be checked of a release folder on this machine, for any platform: the executable and the
/// natives are there and built for that platform, the content, icon and licences are there, and nothing
/// of the tests or tools came along.
/// </summary>
public static class ReleaseCheck
{
    /// <summary>Name parts of files that belong to tests, tools or a developer's build, never to a player's folder.</summary>
    private static readonly string[] Foreign =
    [
        "Tests.", "xunit", "testhost", "Microsoft.TestPlatform", "Microsoft.VisualStudio.TestPlatform", "HollowWard.Release", "HollowWard.FontGen",
        "HollowWard.SoundGen", "HollowWard.ContentCheck", "HollowWard.LevelMonkey", "HollowWard.Bench", "StoreWriter", "AchievementWriter",
    ];

    /// <summary>The folder that holds the executable, its libraries and content.</summary>
    public static string GameFolder(string releaseFolder, ReleaseTarget target) => target.System == TargetSystem.MacOS
        ? Path.Combine(releaseFolder, MacLayout.BundleName, "Contents", "MacOS")
        : releaseFolder;

    /// <summary>Every problem found, one line each; empty when the folder is complete.</summary>
    public static IReadOnlyList<string> Problems(string releaseFolder, ReleaseTarget target, IReadOnlyList<string> expectedLicences)
    {
        var problems = new List<string>();
        var game = GameFolder(releaseFolder, target);
        var executable = Path.Combine(game, target.ExecutableName);
        if (!File.Exists(executable))
        {
            problems.Add($"the executable {target.ExecutableName} is missing");
        }
        else
        {
            // A wrong format does not end the checks: the ones below still run, so one bad
            // executable can yield several lines.
            if (!ExecutableFormat.Carries(executable, target.Executable))
            {
                problems.Add($"{target.ExecutableName} is not a {target.Executable} executable");
            }
            // When WindowsTraits returns null the pattern fails, and neither the console nor the
            // icon line is added.
            if (target.System == TargetSystem.Windows && ExecutableFormat.WindowsTraits(executable) is { } traits)
            {
                if (!traits.Windowed)
                {
                    problems.Add($"{target.ExecutableName} would open a console window beside the game");
                }
                if (!traits.HasIcon)
                {
                    problems.Add($"{target.ExecutableName} carries no icon");
                }
            }
            if (!ExecutableFormat.CarriesRuntime(executable))
            {
                problems.Add($"{target.ExecutableName} does not carry the .NET runtime (a player would need it installed)");
            }
            // Only the arm64 Mac build must be signed; an osx-x64 executable passes here without a
            // signature being looked for.
            if (target.Executable == ExecutableKind.MachOArm64 && !ExecutableFormat.MachOSigned(executable, target.Executable))
            {
                problems.Add($"{target.ExecutableName} has no code signature (Apple silicon will not run it)");
            }
            // File.GetUnixFileMode throws on Windows, so the host test has to come before it. A
            // Linux or macOS release checked on a Windows machine therefore gets no verdict on its
            // execute bit.
            if (target.System != TargetSystem.Windows && !OperatingSystem.IsWindows()
                && (File.GetUnixFileMode(executable) & UnixFileMode.UserExecute) == 0)
            {
                problems.Add($"{target.ExecutableName} is not marked executable");
            }
        }
        // The else-if chain reports at most one problem per library, since format and signature
        // can only be read from a file that exists.
        foreach (var native in target.Natives)
        {
            var file = Path.Combine(game, native);
            if (!File.Exists(file))
            {
                problems.Add($"the native library {native} is missing");
            }
            else if (!ExecutableFormat.Carries(file, target.Executable))
            {
                problems.Add($"the native library {native} is not built for {target.Rid}");
            }
            else if (target.Executable == ExecutableKind.MachOArm64 && !ExecutableFormat.MachOSigned(file, target.Executable))
            {
                problems.Add($"the native library {native} has no code signature (Apple silicon will not load it)");
            }
        }
        foreach (var content in new[] { "settings.json", Path.Combine("Data", "OtherInfo.xml"), Path.Combine("ui", "app_icon.svg") })
        {
            if (!File.Exists(Path.Combine(game, "content", content)))
            {
                // Path.Combine uses the host's separator, so backslashes are turned round to give
                // the same message on every machine.
                problems.Add($"content/{content.Replace('\\', '/')} is missing");
            }
        }
        var fonts = Path.Combine(game, "content", "font");
        // The folder test must come first, because enumerating a missing directory throws instead
        // of returning nothing.
        if (!Directory.Exists(fonts) || !Directory.EnumerateFiles(fonts, "*.fnt").Any())
        {
            problems.Add("content/font holds no font atlas");
        }
        foreach (var licence in expectedLicences)
        {
            // Licences lie under the release folder, so on macOS they are expected beside the
            // bundle, not within it.
            if (!File.Exists(Path.Combine(releaseFolder, Licences.FolderName, licence)))
            {
                problems.Add($"the licence text {Licences.FolderName}/{licence} is missing");
            }
        }
        foreach (var icon in Icons(target))
        {
            if (!File.Exists(Path.Combine(releaseFolder, icon)))
            {
                problems.Add($"{icon} is missing");
            }
        }
        // Looks at the top level of the game folder only. That keeps content/Data/OtherInfo.xml,
        // which is required above, from being caught by the .xml rule below.
        foreach (var file in Directory.EnumerateFiles(game))
        {
            var name = Path.GetFileName(file);
            // Matches anywhere in the name and ignores case. This test goes first, so
            // HollowWard.Bench.pdb is reported once, as a tool, and not again as a symbol file.
            if (Foreign.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            {
                problems.Add($"{name} belongs to the tests or tools, not to a release");
            }
            else if (name.EndsWith(".pdb", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".xml", StringComparison.OrdinalIgnoreCase))
            {
                problems.Add($"{name} is a developer's file (symbols or API documentation)");
            }
            else if (name.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) && !target.Natives.Contains(name))
            {
                problems.Add($"{name} lies loose beside the executable instead of inside it");
            }
        }
        return problems;
    }

    /// <summary>The platform's icon and menu files, relative to the release folder.</summary>
    public static IReadOnlyList<string> Icons(ReleaseTarget target) => target.System switch
    {
        TargetSystem.Linux => [LinuxLayout.IconFile, LinuxLayout.DesktopFile, LinuxLayout.InstallScript],
        TargetSystem.Windows => [WindowsLayout.IconFile],
        _ => [Path.Combine(MacLayout.BundleName, "Contents", "Info.plist"), Path.Combine(MacLayout.BundleName, "Contents", "Resources", MacLayout.IconFile)],
    };
}
