/*
 * Tests the parsing of the release tool's command line, which returns a pair: options with a null
 * error, or null options with a message. The cases cover the defaults, all switches together, and
 * refusals.
 */
using HollowWard.Release;

namespace HollowWard.Tools.Tests.Release;

public sealed class ReleaseOptionsTests
{
    [Fact]
    public void WithoutOptionsEveryPlatformIsBuiltReadyToRunAndPacked()
    {
        var (options, error) = ReleaseOptions.Parse([]);

        Assert.Null(error);
        // The order is part of the expectation, so adding or reordering a platform changes this
        // test.
        Assert.Equal(["linux-x64", "win-x64", "osx-arm64", "osx-x64"], options!.Targets.Select(static t => t.Rid));
        Assert.True(options.ReadyToRun && options.Archive);
        Assert.Null(options.OutputFolder);
    }

    [Fact]
    public void RepeatedRidsKeepTheirOrderOnceAndTheSwitchesApply()
    {
        // The second osx-arm64 is dropped and the first keeps its place, so the result does not
        // follow the default order.
        var (options, _) = ReleaseOptions.Parse(["--rid", "osx-arm64", "--rid", "linux-x64", "--rid", "osx-arm64", "--out", "/tmp/r", "--no-ready-to-run", "--no-archive", "--bundle-id", "org.example.ward-2"]);

        Assert.Equal(["osx-arm64", "linux-x64"], options!.Targets.Select(static t => t.Rid));
        Assert.Equal(("/tmp/r", false, false, "org.example.ward-2"), (options.OutputFolder, options.ReadyToRun, options.Archive, options.BundleId));
    }

    /// <summary>
    /// Messages are compared by their beginning, so a row may give only the part that matters. A
    /// null value leaves the option last with nothing after it, while "" passes an empty argument;
    /// both must be refused. The identifier with markup matters because it ends up in the
    /// Info.plist.
    /// </summary>
    [Theory]
    [InlineData("--rid", "linux-arm64", "--rid needs one of linux-x64, win-x64, osx-arm64, osx-x64, not \"linux-arm64\"")]
    [InlineData("--rid", null, "--rid needs one of")]
    [InlineData("--out", "", "--out needs a folder")]
    [InlineData("--bundle-id", "com.example\"/><key>x", "--bundle-id needs letters, digits")]
    [InlineData("--bundle-id", ".game", "--bundle-id needs letters, digits")]
    [InlineData("--fast", null, "unknown option \"--fast\"")]
    public void ABadOptionIsRefusedWithWhatIsWrong(string option, string? value, string message)
    {
        var (options, error) = ReleaseOptions.Parse(value is null ? [option] : [option, value]);

        Assert.Null(options);
        Assert.StartsWith(message, error, StringComparison.Ordinal);
    }
}
