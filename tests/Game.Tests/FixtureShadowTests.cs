/*
 * Tests the check that keeps fixtures from replacing content files, both on the real fixture and
 * content folders and on a small made-up tree in a temporary folder.
 */
namespace HollowWard.Game.Tests;

public sealed class FixtureShadowTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "hw-shadow-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Created even for tests that write nothing, because Dispose would throw on a missing folder.
    /// </summary>
    public FixtureShadowTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Write(string relative)
    {
        var file = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "{}");
        return file;
    }

    [Fact]
    public void NoFixtureOfTheTestsHasThePathOfAContentFile() =>
        Assert.Empty(FixtureShadow.Collisions(GameHost.FixtureContent, GameHost.GameContent));

    /// <summary>
    /// The comparison is ordered and Collisions sorts ordinally, so HudStandIns must be kept in
    /// that order and may list only paths that really collide.
    /// </summary>
    [Fact]
    public void TheHudFixturesShadowOnlyTheirStandIns() =>
        Assert.Equal(GameHost.HudStandIns, FixtureShadow.Collisions(GameHost.HudContent, GameHost.GameContent));

    [Fact]
    public void AFixtureAtTheResourcePathOfAContentFileFailsLoudlyWhateverItsExtension()
    {
        Write("content/game1/scene/scene1.jsonc");
        Write("content/item/key.svg");
        Write("fixtures/game1/scene/scene1.json");
        Write("fixtures/item/key.png");
        Write("fixtures/game12/scene/scene1.jsonc");

        var failure = Assert.Throws<InvalidOperationException>(() => FixtureShadow.Check(Path.Combine(_root, "fixtures"), Path.Combine(_root, "content")));

        // Extensions are dropped before comparing, so scene1.json meets scene1.jsonc and key.png
        // meets key.svg.
        Assert.Contains("game1/scene/scene1, item/key.", failure.Message);
        // The message's fixed advice mentions game12 itself, so the longer path is needed here.
        Assert.DoesNotContain("game12/scene", failure.Message);
    }

    [Fact]
    public void AFixturePlantedAtALevel1PathIsCaughtAgainstTheRealContent()
    {
        var shadow = Path.Combine(GameHost.FixtureContent, "game1", "scene", "scene1.jsonc");
        Assert.False(File.Exists(shadow));
        Directory.CreateDirectory(Path.GetDirectoryName(shadow)!);
        File.WriteAllText(shadow, "{}");
        try
        {
            var failure = Assert.Throws<InvalidOperationException>(() => FixtureShadow.Check(GameHost.FixtureContent, GameHost.GameContent));
            Assert.Contains("game1/scene/scene1", failure.Message);
        }
        finally
        {
            // Deletes the whole game1 folder, so the fixtures must keep nothing of their own
            // there.
            Directory.Delete(Path.Combine(GameHost.FixtureContent, "game1"), recursive: true);
        }
    }
}
