/*
 * Checks how pointer, scroll and key input reaches interface nodes, from hit order, covering,
 * clipping and rotation to the TextInput, Slider and ScrollView components. Each test gets a fresh
 * HeadlessHost and a root node with a Canvas, hangs its nodes below that root and then drives
 * input through the host. Nodes are created without naming a world yet are found through the
 * host's, so the host has to exist first.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection("engine")]
public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _canvas;

    public PointerTests()
    {
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Makes a 100 by 100 button around pos, so one at zero spans -50 to 50 on both axes. Pass a
    /// shared log to see the click order across several buttons; otherwise the button gets its own
    /// list.
    /// </summary>
    private (Node Node, List<string> Clicks) MakeButton(string name, Vector2 pos, Node? parent = null, List<string>? log = null)
    {
        var n = new Node(name) { Size = new Vector2(100, 100), LocalPosition = new Vector3(pos, 0) };
        n.SetParent(parent ?? _canvas);
        n.AddComponent<Image>();
        var clicks = log ?? [];
        n.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(name));
        return (n, clicks);
    }

    [Fact]
    public void TapReachesTheTopmostTargetOnly()
    {
        var log = new List<string>();
        MakeButton("under", Vector2.Zero, log: log);
        MakeButton("over", new Vector2(30, 0), log: log);
        // At x = -40 there is only "under", since "over" spans -20 to 80. At x = 10 both are
        // present and the later sibling wins.
        _host.TapAt(new Vector2(-40, 0));
        _host.TapAt(new Vector2(10, 0));
        Assert.Equal(["under", "over"], log);
    }

    [Fact]
    public void CoveredOrHiddenNodeCannotBeTapped()
    {
        var (target, clicks) = MakeButton("target", Vector2.Zero);
        var cover = new Node("cover") { Size = new Vector2(300, 300) };
        cover.SetParent(_canvas);
        cover.AddComponent<Image>();

        // The cover has no click handler but is still hit first, so Tap throws instead of clicking
        // through it.
        Assert.Throws<InvalidOperationException>(() => _host.Tap(target));
        cover.SetActive(false);
        _host.Tap(target);
        target.SetActive(false);
        Assert.Throws<InvalidOperationException>(() => _host.Tap("Canvas/target"));
        Assert.Equal(["target"], clicks);
    }

    [Fact]
    public void EventGoesToTheNearestReceiverUpwards()
    {
        var (parent, clicks) = MakeButton("parent", Vector2.Zero);
        var child = new Node("icon") { Size = new Vector2(40, 40) };
        child.SetParent(parent);
        child.AddComponent<Image>();
        // The icon has no Button of its own, so the tap climbs to the parent, whose handler logs
        // it.
        _host.Tap(child);
        Assert.Equal(["parent"], clicks);
    }

    [Fact]
    public void PressOnOneNodeAndReleaseOnAnotherIsNoClick()
    {
        var log = new List<string>();
        MakeButton("a", new Vector2(-200, 0), log: log);
        MakeButton("b", new Vector2(200, 0), log: log);
        _host.World.Input.Down(new Vector2(-200, 0));
        // A frame runs after the press, so it is handled before the release arrives elsewhere.
        _host.Step();
        _host.World.Input.Up(new Vector2(200, 0));
        _host.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void MaskClipsHitsOfItsDescendants()
    {
        var viewport = new Node("viewport") { Size = new Vector2(100, 100) };
        viewport.SetParent(_canvas);
        viewport.AddComponent<Mask>();
        var (inside, clicks) = MakeButton("row", new Vector2(0, 120), viewport);
        // The viewport spans y from -50 to 50 and the row 70 to 170, so even the row's own centre
        // is clipped away.
        Assert.Null(HitTester.Raycast(_host.World, inside.WorldCenter));
        inside.LocalPosition = Vector3.Zero;
        _host.Tap(inside);
        Assert.Equal(["row"], clicks);
    }

    [Fact]
    public void RotatedAndScaledNodesAreHitWhereTheyAreDrawn()
    {
        var (n, _) = MakeButton("bar", Vector2.Zero);
        n.Size = new Vector2(200, 20);
        n.LocalEulerAngles = new Vector3(0, 0, 90);
        // Turned by 90 degrees, the 200 by 20 bar reaches 100 up and down but only 10 to each
        // side.
        Assert.Same(n, HitTester.Raycast(_host.World, new Vector2(0, 90)));
        Assert.Null(HitTester.Raycast(_host.World, new Vector2(90, 0)));
        n.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Half scale cuts the reach from 100 to 50, so the point at 90 now misses.
        Assert.Null(HitTester.Raycast(_host.World, new Vector2(0, 90)));
    }

    [Fact]
    public void RootsWithoutACanvasAreNeitherHitNorTapped()
    {
        var parked = new Node("parked");
        var (n, _) = MakeButton("x", Vector2.Zero, parked);
        // The button is built like those that can be hit; only the root above it differs, as it
        // has no Canvas.
        Assert.Null(HitTester.Raycast(_host.World, n.WorldCenter));
    }

    [Fact]
    public void TextFieldTakesTypedTextAndEndsEditingOnEnter()
    {
        var field = new Node("field") { Size = new Vector2(300, 60) };
        field.SetParent(_canvas);
        field.AddComponent<Image>();
        var input = field.AddComponent<TextInput>();
        input.CharacterLimit = 4;
        var ended = 0;
        input.OnEndEdit.AddListener(() => ended++);

        _host.Tap(field);
        _host.Type("12345");
        _host.Key(EditKey.Backspace);
        _host.Key(EditKey.Submit);

        // The limit of 4 drops the 5, Backspace removes the 4, and Submit ends the editing.
        Assert.Equal("123", input.Content);
        Assert.Equal(1, ended);
        Assert.False(input.IsFocused);
    }

    [Fact]
    public void SliderFollowsPressAndDrag()
    {
        var s = new Node("slider") { Size = new Vector2(200, 30) };
        s.SetParent(_canvas);
        s.AddComponent<Image>();
        var slider = s.AddComponent<Slider>();
        var changes = 0;
        slider.OnValueChanged.AddListener(() => changes++);
        _host.Drag(new Vector2(-100, 0), new Vector2(50, 0));
        // The slider spans -100 to 100, so a drag ending at 50 gives (50 + 100) / 200 = 0.75. More
        // than one change shows that the value moves along during the drag.
        Assert.Equal(0.75f, slider.Value, 2);
        Assert.True(changes > 1);
    }

    [Fact]
    public void ScrollViewMovesItsContentWithinTheViewport()
    {
        var view = new Node("view") { Size = new Vector2(200, 200) };
        view.SetParent(_canvas);
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        // Pivot and anchors sit at the top centre, so Y is 0 when the top edges meet and grows as
        // the content moves up.
        var content = new Node("content") { Size = new Vector2(200, 600), Pivot = new Vector2(0.5f, 1), AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1) };
        content.SetParent(view);
        var sv = view.AddComponent<ScrollView>();
        sv.Content = content;

        _host.World.Input.Scroll(Vector2.Zero, -2);
        _host.Step();
        // Two units of scroll move the content by 120, so 60 each. The next -100 would ask for
        // 6000 more and is held at 600 - 200 = 400, where the bottom edges meet.
        Assert.Equal(120, content.LocalPosition.Y, 1);
        _host.World.Input.Scroll(Vector2.Zero, -100);
        _host.Step();
        Assert.Equal(400, content.LocalPosition.Y, 1);
        _host.World.Input.Scroll(Vector2.Zero, 100);
        _host.Step();
        Assert.Equal(0, content.LocalPosition.Y, 1);
    }
}
