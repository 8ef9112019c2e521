/*
 * Checks scene switching and coroutines through a headless host. Two small scenes, a and b, are
 * registered as text in the test content, and each test builds its own host from it. Frames run
 * when a test calls Step or Advance, so the state between frames can be checked.
 */
namespace HollowWard.Engine.Tests;

[Collection("engine")]
public sealed class SceneTests : IDisposable
{
    private readonly TestContent _content = new TestContent()
        .Add("scenes/a.jsonc", """{ "name": "a", "children": [ { "name": "Canvas_a", "components": [ { "type": "Canvas" } ] } ] }""")
        .Add("scenes/b.jsonc", """{ "name": "b", "children": [ { "name": "Canvas_b", "components": [ { "type": "Canvas" } ] }, { "name": "Other" } ] }""");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void SwitchDestroysEverythingButPersistentRoots()
    {
        using var host = _content.Host();
        host.World.Scenes.LoadScene("a");
        var keeper = new Node("keeper");
        host.World.MarkPersistent(keeper);
        var child = new Node("child");
        child.SetParent(keeper);
        var loose = new Node("loose");

        // This only requests the load; IsDone stays false until a frame has run.
        var load = host.World.Scenes.LoadSceneAsync("b");
        Assert.False(load.IsDone);
        host.Step();

        Assert.True(load.IsDone);
        Assert.Equal("b", host.World.Scenes.CurrentScene);
        // The child survives because its root was marked persistent, while the unmarked root goes
        // with scene a.
        Assert.True(child.IsAlive());
        Assert.False(loose.IsAlive());
        Assert.Null(host.Find("Canvas_a"));
        Assert.NotNull(host.Find("Canvas_b"));
        Assert.NotNull(host.Find("Other"));
    }

    [Fact]
    public void TimedSequenceWaitsOnTheFrameLoop()
    {
        using var host = _content.Host();
        var marks = new List<string>();
        var owner = new Node("o").AddComponent<Recorder>();
        owner.StartCoroutine(Sequence(marks));
        // StartCoroutine runs the body up to its first yield at once, before any frame.
        Assert.Equal(["start"], marks);
        host.Advance(0.5);
        Assert.Equal(["start", "frame"], marks);
        // The two advances add up to 1.1 seconds, which leaves 0.1 for the frames before the
        // one-second wait began.
        host.Advance(0.6);
        Assert.Equal(["start", "frame", "after 1s"], marks);

        static System.Collections.IEnumerator Sequence(List<string> marks)
        {
            marks.Add("start");
            yield return null;
            marks.Add("frame");
            yield return new WaitForSeconds(1);
            marks.Add("after 1s");
        }
    }

    [Fact]
    public void TimedSequenceStopsWithItsNode()
    {
        using var host = _content.Host();
        var ran = false;
        var owner = new Node("o").AddComponent<Recorder>();
        owner.StartCoroutine(Later());
        owner.Node.Destroy();
        // This is twice the wait, so the flag would be set had the coroutine outlived its node.
        host.Advance(2);
        Assert.False(ran);

        System.Collections.IEnumerator Later()
        {
            yield return new WaitForSeconds(1);
            ran = true;
        }
    }
}
