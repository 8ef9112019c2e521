namespace HollowWard.Release;

public enum TargetSystem
{
    Linux,
    Windows,
    MacOS,
}

/// <summary>
/// One platform a release is built for: its runtime identifier, its executable's format and the native
/// libraries its folder must hold beside the executable (raylib, Skia, HarfBuzz, SQLite).
/// </summary>
public sealed record ReleaseTarget(string Rid, TargetSystem System, ExecutableKind Executable, IReadOnlyList<string> Natives)
{
    public static readonly IReadOnlyList<ReleaseTarget> All =
    [
        new("linux-x64", TargetSystem.Linux, ExecutableKind.ElfX64, ["libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so"]),
        new("win-x64", TargetSystem.Windows, ExecutableKind.PeX64, ["raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"]),
        new("osx-arm64", TargetSystem.MacOS, ExecutableKind.MachOArm64, ["libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"]),
        new("osx-x64", TargetSystem.MacOS, ExecutableKind.MachOX64, ["libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"]),
    ];

    /// <summary>The game's executable as the publish step writes it.</summary>
    public string ExecutableName => System == TargetSystem.Windows ? "HollowWard.exe" : "HollowWard";

    public static ReleaseTarget? Find(string rid) => All.FirstOrDefault(t => t.Rid == rid);
}
