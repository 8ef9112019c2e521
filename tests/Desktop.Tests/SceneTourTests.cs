/*
 * Checks the tour's two decisions separately: the list of stops, read from scene files in a
 * temporary folder, and the moment to move on, driven by calling the tour once per frame.
 */
using HollowWard.Desktop.Hosting;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>The tour of every scene that measures the game's memory: which stops it makes, and when it moves on.</summary>
public sealed class SceneTourTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("hw-tour-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void EveryPanelOfEveryLevelWithScenesIsAStopInOrder()
    {
        // Written out of order on purpose, so the expected order must come from sorting. The text
        // file gives no stop, and neither does game9, although it has a scene.
        foreach (var file in new[] { "game1/scene/scene2.jsonc", "game1/scene/s1_guizi1.jsonc", "game1/scene/scene1.jsonc", "game3/scene/scene1.jsonc", "game3/scene/notes.txt", "game9/scene/scene1.jsonc" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_root, file))!);
            File.WriteAllText(Path.Combine(_root, file), "{}");
        }
        Directory.CreateDirectory(Path.Combine(_root, "game2", "scene"));

        Assert.Equal([(1, "s1_guizi1"), (1, "scene1"), (1, "scene2"), (3, "scene1")], SceneTour.Stops(_root));
    }

    /// <summary>
    /// The count includes the last call, which returns false: 1 means the tour ended at once, 601
    /// that it went on 600 times first. Loading holds it back even when the frame is complete.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 601)]
    [InlineData(true, true, 601)]
    public void ATourEndsOnceItsLastStopIsCompleteOrHasWaitedLongEnough(bool complete, bool loading, int framesToEnd)
    {
        var tour = new SceneTour([]);
        var world = new World();
        var frames = 1;
        while (tour.AfterFrame(world, complete, loading))
        {
            frames++;
        }
        Assert.Equal(framesToEnd, frames);
    }
}
