/*
 * Checks that FirstFrameManifest hands the sprite list written by one start to the next. Each test
 * works in a temporary folder with a content root, a cache folder and one file outside the
 * content. Write stores pairs of path and size, and Read returns the pairs it accepts; bad lines
 * or an unusable cache folder must not throw.
 */
using HollowWard.Desktop.Sprites;
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

/// <summary>The list of the first frame's sprites a start leaves for the next one.</summary>
public sealed class FirstFrameManifestTests : IDisposable
{
    /// <summary>
    /// The file c.svg really exists, so its lines can only be refused for where it lies.
    /// </summary>
    private readonly TestContent _content = new TestContent()
        .Add("content/ui/a.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>")
        .Add("content/ui/b.png", "not read here")
        .Add("elsewhere/c.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>");

    public void Dispose() => _content.Dispose();

    private string ContentRoot => Path.Combine(_content.Root, "content");

    private string Cache => Path.Combine(_content.Root, "cache");

    [Fact]
    public void WhatOneStartDrewIsWhatTheNextAsksForAndOnlyForTheSameFirstScreen()
    {
        var a = Path.Combine(ContentRoot, "ui", "a.svg");
        var b = Path.Combine(ContentRoot, "ui", "b.png");
        // Separate instances write and read, so the list has to travel through the cache folder
        // and not through memory.
        new FirstFrameManifest(Cache, ContentRoot, "home", new Log()).Write([(a, 660), (b, 0)]);
        Assert.Equal([(a, 660), (b, 0)], new FirstFrameManifest(Cache, ContentRoot, "home", new Log()).Read());
        Assert.Empty(new FirstFrameManifest(Cache, ContentRoot, "level 1", new Log()).Read());
    }

    [Fact]
    public void LinesThatAreBrokenOrNameFilesOutsideTheContentAreIgnored()
    {
        var manifest = new FirstFrameManifest(Cache, ContentRoot, "home", new Log());
        var a = Path.Combine(ContentRoot, "ui", "a.svg");
        Directory.CreateDirectory(Cache);
        // A good line is a size, a tab and a path. The samples have, in turn, no tab, a size that
        // is no number, a size of 99999, two routes to the file outside the root, a missing file
        // and a .txt name; only the last line is accepted.
        File.WriteAllLines(manifest.FilePath,
        [
            "not a line",
            "abc\t" + a,
            "99999\t" + a,
            "128\t" + Path.Combine(_content.Root, "elsewhere", "c.svg"),
            "128\t" + Path.Combine(ContentRoot, "..", "elsewhere", "c.svg"),
            "128\t" + Path.Combine(ContentRoot, "ui", "missing.svg"),
            "128\t" + Path.Combine(ContentRoot, "ui", "a.txt"),
            "128\t" + a,
        ]);
        Assert.Equal([(a, 128)], manifest.Read());
    }

    [Fact]
    public void AnUnwritableCacheFolderOnlyCostsTheHeadStart()
    {
        var log = new Log();
        // A plain file in place of a parent folder makes creating the cache folder fail without
        // any change of permissions.
        File.WriteAllText(Path.Combine(_content.Root, "blocker"), "a file where the cache folder should be");
        var manifest = new FirstFrameManifest(Path.Combine(_content.Root, "blocker", "sprites"), ContentRoot, "home", log);
        manifest.Write([(Path.Combine(ContentRoot, "ui", "a.svg"), 96)]);
        Assert.Empty(manifest.Read());
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
    }
}
