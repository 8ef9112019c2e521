using HollowWard.Engine.Tests;
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

/// <summary>
/// The Windows and macOS releases cannot be run here; they are built by cross-publishing (plain IL, no
/// archive, to stay quick) and must pass the folder check: executable and natives of the right format,
/// signatures where Apple silicon wants them, content, icons and licences, nothing of the tests.
/// </summary>
public sealed class CrossPublishTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void TheWindowsAndMacFoldersAreCompleteForTheirPlatforms()
    {
        var targets = new[] { "win-x64", "osx-arm64", "osx-x64" }.Select(static rid => ReleaseTarget.Find(rid)!).ToList();
        var builder = new ReleaseBuilder(RepoRoot.Path, _temp.Path, new ReleaseOptions { Targets = targets, ReadyToRun = false, Archive = false }, TextWriter.Null);

        foreach (var target in targets)
        {
            var (folder, archive) = builder.Build(target);
            Assert.Null(archive);
            Assert.Empty(ReleaseCheck.Problems(folder, target, Licences.Expected(RepoRoot.Path)));
        }
        Assert.Contains("<string>com.hollowward.game</string>", File.ReadAllText(Path.Combine(_temp.Path, ReleaseBuilder.FolderName(targets[1]), MacLayout.BundleName, "Contents", "Info.plist")), StringComparison.Ordinal);
    }
}
