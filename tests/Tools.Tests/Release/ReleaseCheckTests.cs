/*
 * Tests the check of a finished release folder. Complete builds a small folder that passes for a
 * given target, and EachFaultIsNamed then breaks one thing in it and expects exactly that one
 * problem. The executables are headers from ExecutableHeaders, with the runtime's library name
 * appended where the check looks for it. The faults are therefore only meaningful while
 * ACompleteFolderPasses holds for the same target.
 */
using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class ReleaseCheckTests : IDisposable
{
    /// <summary>
    /// Used twice: Complete writes these files and the check is told to expect them, so both sides
    /// must stay the same list.
    /// </summary>
    private static readonly string[] Licences = ["MIT.txt", "LICENSE-Font.txt"];

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The Windows header has subsystem 2 and resource type 14, so it passes as a windowed program
    /// with an icon. Kinds without their own arm get the Intel Mac header.
    /// </summary>
    private static byte[] Header(ExecutableKind kind) => kind switch
    {
        ExecutableKind.ElfX64 => ExecutableHeaders.Elf(62),
        ExecutableKind.PeX64 => ExecutableHeaders.Pe(0x8664, 2, ".rsrc", 16, 14),
        ExecutableKind.MachOArm64 => ExecutableHeaders.MachO(ExecutableHeaders.MachOArm64),
        _ => ExecutableHeaders.MachO(ExecutableHeaders.MachOX64),
    };

    /// <summary>An executable header followed by what a bundle with the runtime names.</summary>
    private static byte[] WithRuntime(byte[] header) => [.. header, .. "System.Private.CoreLib.dll"u8];

    /// <summary>A folder the check passes: the executable, natives (a universal one on macOS), content, licences, icons.</summary>
    private string Complete(ReleaseTarget target)
    {
        var release = Path.Combine(_temp.Path, target.Rid);
        // The game folder and the release folder are kept apart because licences and icons are
        // placed relative to the release, while the executable, natives and content go into the
        // game folder.
        var game = ReleaseCheck.GameFolder(release, target);
        Directory.CreateDirectory(Path.Combine(game, "content", "Data"));
        Directory.CreateDirectory(Path.Combine(game, "content", "ui"));
        Directory.CreateDirectory(Path.Combine(game, "content", "font"));
        var executable = Path.Combine(game, target.ExecutableName);
        File.WriteAllBytes(executable, WithRuntime(Header(target.Executable)));
        // Setting a Unix file mode throws on Windows. Elsewhere a newly written file has no
        // execute permission, which the check would report.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(executable, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        foreach (var native in target.Natives)
        {
            // On macOS the Skia library is made universal, so the check must accept a file that
            // holds the wanted CPU among others.
            File.WriteAllBytes(Path.Combine(game, native), native.Contains("Skia", StringComparison.Ordinal) && target.System == TargetSystem.MacOS
                ? ExecutableHeaders.Universal(ExecutableHeaders.MachOX64, ExecutableHeaders.MachOArm64)
                : Header(target.Executable));
        }
        foreach (var file in new[] { "settings.json", "Data/OtherInfo.xml", "ui/app_icon.svg", "font/main_u.fnt" })
        {
            File.WriteAllText(Path.Combine(game, "content", file), "x");
        }
        Directory.CreateDirectory(Path.Combine(release, "licenses"));
        foreach (var licence in Licences)
        {
            File.WriteAllText(Path.Combine(release, "licenses", licence), "x");
        }
        // The list comes from the check itself, so a new icon there is created here without a
        // change. Its entries may lie in subfolders, which are made first.
        foreach (var icon in ReleaseCheck.Icons(target))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(release, icon))!);
            File.WriteAllText(Path.Combine(release, icon), "x");
        }
        return release;
    }

    /// <summary>
    /// Taken from the list of targets, so a newly added platform is tested at once.
    /// </summary>
    public static TheoryData<string> Rids() => [.. ReleaseTarget.All.Select(static t => t.Rid)];

    [Theory]
    [MemberData(nameof(Rids))]
    public void ACompleteFolderPasses(string rid)
    {
        var target = ReleaseTarget.Find(rid)!;
        Assert.Empty(ReleaseCheck.Problems(Complete(target), target, Licences));
    }

    /// <summary>
    /// Each row is a platform, a fault and the full text of the problem expected. The fault is a
    /// verb, a space and a file name; the verbs are carried out by the switch in EachFaultIsNamed.
    /// A text starting with "none:" means the change must not be reported.
    /// </summary>
    public static TheoryData<string, string, string> Faults() => new()
    {
        { "linux-x64", "rm libe_sqlite3.so", "the native library libe_sqlite3.so is missing" },
        { "linux-x64", "win libraylib.so", "the native library libraylib.so is not built for linux-x64" },
        { "linux-x64", "win HollowWard", "HollowWard is not a ElfX64 executable" },
        { "linux-x64", "plain HollowWard", "HollowWard is not marked executable" },
        { "linux-x64", "add HollowWard.Tools.Tests.dll", "HollowWard.Tools.Tests.dll belongs to the tests or tools, not to a release" },
        { "linux-x64", "add xunit.core.dll", "xunit.core.dll belongs to the tests or tools, not to a release" },
        { "linux-x64", "bare HollowWard", "HollowWard does not carry the .NET runtime (a player would need it installed)" },
        { "win-x64", "add System.Runtime.dll", "System.Runtime.dll lies loose beside the executable instead of inside it" },
        { "linux-x64", "add HollowWard.pdb", "HollowWard.pdb is a developer's file (symbols or API documentation)" },
        { "linux-x64", "rm content/font/main_u.fnt", "content/font holds no font atlas" },
        { "linux-x64", "rm content/settings.json", "content/settings.json is missing" },
        { "linux-x64", "rm licenses/LICENSE-Font.txt", "the licence text licenses/LICENSE-Font.txt is missing" },
        { "linux-x64", "rm hollowward.desktop", "hollowward.desktop is missing" },
        { "win-x64", "console HollowWard.exe", "HollowWard.exe would open a console window beside the game" },
        { "win-x64", "iconless HollowWard.exe", "HollowWard.exe carries no icon" },
        { "win-x64", "rm HollowWard.exe", "the executable HollowWard.exe is missing" },
        { "osx-arm64", "x64 libraylib.dylib", "the native library libraylib.dylib is not built for osx-arm64" },
        { "osx-arm64", "unsigned HollowWard", "HollowWard has no code signature (Apple silicon will not run it)" },
        { "osx-arm64", "unsigned libe_sqlite3.dylib", "the native library libe_sqlite3.dylib has no code signature (Apple silicon will not load it)" },
        { "osx-x64", "rm Hollow Ward.app/Contents/Info.plist", "Hollow Ward.app/Contents/Info.plist is missing" },
        { "osx-x64", "unsigned-x64 libraylib.dylib", "none: Intel Macs run unsigned code" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsNamed(string rid, string fault, string problem)
    {
        var target = ReleaseTarget.Find(rid)!;
        var release = Complete(target);
        var game = ReleaseCheck.GameFolder(release, target);
        // Splits at the first space only, because names may hold spaces: "rm Hollow
        // Ward.app/Contents/Info.plist" gives "rm" and "Hollow Ward.app/Contents/Info.plist".
        var (what, name) = (fault[..fault.IndexOf(' ')], fault[(fault.IndexOf(' ') + 1)..]);
        var inGame = Path.Combine(game, name);
        switch (what)
        {
            case "rm":
                // Looks in the game folder first and then in the release folder, where licences
                // and icons lie. Deleting a file that is not there is silent, so a misspelt row
                // shows up as a missing problem in the final assertion.
                File.Delete(File.Exists(inGame) ? inGame : Path.Combine(release, name));
                break;
            case "win":
                // The runtime name is kept, so that for the game executable only the wrong format
                // is reported. Overwriting an existing file also leaves its execute permission in
                // place.
                File.WriteAllBytes(inGame, WithRuntime(Header(ExecutableKind.PeX64)));
                break;
            case "bare":
                // The counterpart of the other cases: a correct header without the runtime name.
                File.WriteAllBytes(inGame, Header(target.Executable));
                break;
            case "x64":
                File.WriteAllBytes(inGame, ExecutableHeaders.MachO(ExecutableHeaders.MachOX64));
                break;
            case "unsigned":
                // An arm64 header, so this verb fits only osx-arm64 rows; the Intel variant has
                // its own verb below.
                File.WriteAllBytes(inGame, WithRuntime(ExecutableHeaders.MachO(ExecutableHeaders.MachOArm64, signed: false)));
                break;
            case "unsigned-x64":
                File.WriteAllBytes(inGame, ExecutableHeaders.MachO(ExecutableHeaders.MachOX64, signed: false));
                break;
            case "plain" when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(inGame, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
            case "console":
                // Subsystem 3 makes it a console program, while icon type 14 stays so that the
                // icon is not reported too.
                File.WriteAllBytes(inGame, WithRuntime(ExecutableHeaders.Pe(0x8664, 3, ".rsrc", 14)));
                break;
            case "iconless":
                // Still windowed, with other resource types present, so that only the missing type
                // 14 is at fault.
                File.WriteAllBytes(inGame, WithRuntime(ExecutableHeaders.Pe(0x8664, 2, ".rsrc", 16, 24)));
                break;
            default:
                // Serves the "add" rows: the stray file is recognised by its name, so its content
                // does not matter.
                File.WriteAllText(inGame, "x");
                break;
        }

        // The whole list is compared, so a second problem caused by the same fault fails the test
        // as well.
        Assert.Equal(problem.StartsWith("none:", StringComparison.Ordinal) ? [] : [problem], ReleaseCheck.Problems(release, target, Licences));
    }
}
