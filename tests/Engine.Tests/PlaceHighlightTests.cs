/*
 * Checks which node the world's highlight reports for a path, under a canvas that each test gets
 * afresh. The tests read Place right after each change, without stepping the host, so the answer
 * must follow the scene as it stands at that moment. Covering or hiding the node suspends the
 * highlight, while serving its purpose ends it.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>The place a hint points to: found by its path as it is now, shown only while a tap would reach it, gone once it has served.</summary>
[Collection("engine")]
public sealed class PlaceHighlightTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _canvas;

    public PlaceHighlightTests()
    {
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_place_shows_while_it_is_there_and_uncovered_and_goes_out_when_it_has_served()
    {
        var door = Place("door", new Vector2(-200, 0));
        var served = false;
        var highlight = _host.World.Highlight;
        highlight.Show("Canvas/door", () => served);
        Assert.Same(door, highlight.Place);

        // Added later at the same spot and size, so it lies over the door and takes its taps.
        var cover = Place("cover", new Vector2(-200, 0));
        Assert.Null(highlight.Place);
        cover.SetActive(false);
        door.SetActive(false);
        Assert.Null(highlight.Place);
        door.SetActive(true);
        Assert.Same(door, highlight.Place);

        served = true;
        Assert.Null(highlight.Place);
        Assert.Equal("", highlight.Path);
        // The end is final: a condition that turns false again does not bring the highlight back.
        served = false;
        Assert.Null(highlight.Place);
    }

    [Fact]
    public void A_followed_path_is_read_at_each_look()
    {
        var door = Place("door", new Vector2(-200, 0));
        var chest = Place("chest", new Vector2(200, 0));
        var here = "door";
        _host.World.Highlight.Follow(() => "Canvas/" + here);
        Assert.Same(door, _host.World.Highlight.Place);
        here = "chest";
        Assert.Same(chest, _host.World.Highlight.Place);
        _host.World.Highlight.Clear();
        Assert.Null(_host.World.Highlight.Place);
    }

    private Node Place(string name, Vector2 at)
    {
        var n = new Node(name) { Size = new Vector2(100), LocalPosition = new Vector3(at, 0) };
        n.SetParent(_canvas);
        n.AddComponent<Image>();
        return n;
    }
}
