/*
 * Drives the focus ring with keys on a headless host and checks where it lands and what it taps.
 * Tests build a scene with the Button, Node and ScrollList helpers, then call Press, which sends a
 * key, runs a frame and returns the name of the focused node or null. Buttons add their names to
 * _clicks, so moving the ring can be told apart from tapping. Keys take effect only when the host
 * steps.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>The focus ring: keys (no pointer) move over the places a tap reaches, in reading order, and tap them.</summary>
[Collection("engine")]
public sealed class FocusRingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _canvas;
    private readonly List<string> _clicks = [];

    public FocusRingTests()
    {
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Y grows upwards, and higher places come first. Left and right differ by only 10 in height,
    /// so they count as one row and go left to right. Small, centred 60 higher, precedes big
    /// although big's upper edge reaches higher, 100 against 80.
    /// </summary>
    public static TheoryData<string, string> Layouts => new()
    {
        // name@x,y[,size] ... → expected reading order
        { "c@100,0 a@-100,0 b@0,0", "a b c" },
        { "low@-200,-200 top@200,200 mid@0,0", "top mid low" },
        { "right@300,205 left@-300,195 next@0,100", "left right next" },
        { "big@0,0,200 small@250,60,40", "small big" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TabGoesThroughThePlacesInReadingOrderAndWrapsAround(string layout, string order)
    {
        foreach (var spec in layout.Split(' '))
        {
            var (name, rest) = (spec.Split('@')[0], spec.Split('@')[1].Split(','));
            Button(name, new Vector2(float.Parse(rest[0]), float.Parse(rest[1])), rest.Length > 2 ? float.Parse(rest[2]) : 60);
        }
        var expected = order.Split(' ');

        // The expected names only set how many times Tab is pressed. ToList makes the presses
        // happen here, before the wrap-around checks below.
        var seen = expected.Select(_ => Press(NavKey.Next)).ToList();
        Assert.Equal(expected, seen);
        Assert.Equal(expected[0], Press(NavKey.Next));
        Assert.Equal(expected[^1], Press(NavKey.Previous));
    }

    [Fact]
    public void ThePlacesOfACanvasDrawnLaterFollowThoseOfTheOneBelowIt()
    {
        var hud = new Node("Hud");
        // The HUD button is the highest on screen but still comes last, because canvas order
        // counts before position.
        hud.AddComponent<Canvas>().SortOrder = 1;
        Button("hudTop", new Vector2(0, 300), hud);
        Button("sceneLow", new Vector2(0, -200));
        Button("sceneHigh", new Vector2(0, 200));
        Assert.Equal(["sceneHigh", "sceneLow", "hudTop"], new[] { NavKey.Next, NavKey.Next, NavKey.Next }.Select(Press));
    }

    [Fact]
    public void PlacesTheGameSaysToSkipAreLeftOut()
    {
        Button("item", new Vector2(-100, 0));
        Button("empty", new Vector2(100, 0));
        _host.World.Focus.Skip = static n => n.Name == "empty";
        Assert.Equal("item", Press(NavKey.Next));
        // With a single place left, Tab wraps back to it, so a second press shows that nothing
        // else can be reached.
        Assert.Equal("item", Press(NavKey.Next));
    }

    [Fact]
    public void ShiftTabWithNoRingStartsAtTheLastPlace()
    {
        Button("a", new Vector2(-100, 0));
        Button("b", new Vector2(100, 0));
        Assert.Null(_host.World.Focus.Focused);
        Assert.Equal("b", Press(NavKey.Previous));
    }

    [Fact]
    public void CoveredDisabledAndHiddenPlacesAreLeftOut()
    {
        Button("open", new Vector2(-300, 0));
        Button("covered", new Vector2(300, 0));
        // A plain image without a button, 150 wide over a button of 60, is enough to block it.
        Node("cover", new Vector2(300, 0), 150);
        Button("disabled", new Vector2(0, 200)).Interactable = false;
        Button("hidden", new Vector2(0, -200)).Node.SetActive(false);

        Assert.Equal("open", Press(NavKey.Next));
        Assert.Equal("open", Press(NavKey.Next));
    }

    [Fact]
    public void EnterTapsThePlaceThroughThePointerSystem()
    {
        Button("a", new Vector2(-100, 0));
        Button("b", new Vector2(100, 0));
        Press(NavKey.Next);
        Press(NavKey.Next);
        Press(NavKey.Press);
        Assert.Equal(["b"], _clicks);
        // Press and release both happen within the one step, so the pointer is not left held down.
        Assert.False(_host.World.Input.IsPressed);
    }

    [Fact]
    public void EnterWithNoRingShowsItOnTheFirstPlaceWithoutTapping()
    {
        Button("a", new Vector2(-100, 0));
        Assert.Equal("a", Press(NavKey.Press));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void TheRingHidesWhenItsPlaceIsCoveredAndStartsAfreshOnTheNewPanel()
    {
        Button("under", new Vector2(0, 0));
        Press(NavKey.Next);
        var panel = Node("panel", Vector2.Zero, 500);
        Button("ok", new Vector2(0, -100), panel);
        // No key is pressed: the frame itself notices that the place is covered and drops the
        // ring.
        _host.Step();
        Assert.Null(_host.World.Focus.Focused);
        Assert.Equal("ok", Press(NavKey.Next));
    }

    [Fact]
    public void WhenItsPlaceSlidesAwayTheNextKeyGoesOnFromTheNearestPlace()
    {
        Button("far", new Vector2(-400, 0));
        Button("near", new Vector2(300, 0));
        // All three share a row, so this one is reached third. It is 80 from near and 780 from
        // far; with its place forgotten, the next key would start at far, the first in reading
        // order.
        var sliding = Button("sliding", new Vector2(380, 0));
        Press(NavKey.Next);
        Press(NavKey.Next);
        Assert.Equal("sliding", Press(NavKey.Next));
        sliding.Node.SetActive(false);
        _host.Step();
        Assert.Null(_host.World.Focus.Focused);
        Assert.Equal("near", Press(NavKey.Next));
    }

    [Fact]
    public void ASliderTakesTheRingAndRightAndLeftMoveItByATenthWhileElsewhereTheyMoveTheRing()
    {
        Button("above", new Vector2(0, 200));
        var node = Node("volume", Vector2.Zero, 100);
        var slider = node.AddComponent<Slider>();
        slider.SetValueWithoutNotify(0.5f);
        var changes = 0;
        // Added after the starting value is set, so it counts only the changes made by keys.
        slider.OnValueChanged.AddListener(() => changes++);

        // The first Increase shows the ring and the second moves it onto the slider. Only from
        // there do the keys change the value: 0.5 to 0.6, back to 0.5, then 0.4, which makes three
        // changes.
        Assert.Equal("above", Press(NavKey.Increase));
        Assert.Equal("volume", Press(NavKey.Increase));
        Press(NavKey.Increase);
        Assert.Equal(0.6f, slider.Value, 3);
        Press(NavKey.Decrease);
        Press(NavKey.Decrease);
        Assert.Equal(0.4f, slider.Value, 3);
        Assert.Equal(3, changes);
        Press(NavKey.Press);
        Assert.Equal(0.4f, slider.Value, 3);
        Assert.Equal("volume", _host.World.Focus.Focused?.Name);

        // Once disabled, the slider drops out of the ring and only the button above remains.
        slider.Interactable = false;
        Assert.Equal("above", Press(NavKey.Next));
        Assert.Equal("above", Press(NavKey.Next));
    }

    [Fact]
    public void BackPressesTheTopmostBackButton()
    {
        Button("close", new Vector2(200, 200));
        Button("other", new Vector2(0, 0));
        Press(NavKey.Back);
        Assert.Equal(["close"], _clicks);
    }

    [Fact]
    public void NumberKeysTapTheSlotTheGameNamesAndAnythingElseIsIgnored()
    {
        var slot = Button("slot2", new Vector2(500, 0));
        // Slot 1 gives null and is ignored, while slot 2 is tapped and also takes the ring. Both
        // presses are handled in the one step that follows.
        _host.World.Focus.SlotFinder = n => n == 2 ? slot.Node : null;
        _host.PressSlot(1);
        _host.PressSlot(2);
        _host.Step();
        Assert.Equal(["slot2"], _clicks);
        Assert.Same(slot.Node, _host.World.Focus.Focused);
    }

    [Fact]
    public void ATextFieldTakesTheRingAndEnterSelectsIt()
    {
        var field = Node("field", Vector2.Zero, 100);
        field.AddComponent<TextInput>();
        Assert.Equal("field", Press(NavKey.Next));
        Press(NavKey.Press);
        Assert.Same(field, _host.World.Input.Selected);
    }

    [Fact]
    public void TheRingWalksOnIntoTheScrolledOutPartOfAListAndScrollsEachPlaceIntoView()
    {
        var content = ScrollList(7, visible: 3);
        // With 7 rows and 3 visible, the content starts at y = -120. The lower edge of row6 lies
        // 205 below the content's centre and the viewport's edge 90 below its own, so showing it
        // takes y = 115, which is 235 more.
        var top = content.LocalPosition.Y;
        Button("above", new Vector2(0, 300));

        var seen = Enumerable.Range(0, 8).Select(_ => Press(NavKey.Next)).ToList();

        Assert.Equal(["above", "row0", "row1", "row2", "row3", "row4", "row5", "row6"], seen);
        // The least scroll that shows the last row whole: its lower edge on the viewport's.
        Assert.Equal(top + 235, content.LocalPosition.Y, 3);
        Press(NavKey.Press);
        Assert.Equal(["row6"], _clicks);
        Assert.Equal(["row5", "row4", "row3", "row2", "row1", "row0", "above"], Enumerable.Range(0, 7).Select(_ => Press(NavKey.Previous)));
        // Back at the first row, its upper edge on the viewport's (the rows are 50 high, 60 apart).
        Assert.Equal(top + 5, content.LocalPosition.Y, 3);
    }

    [Fact]
    public void ACoveredListIsNotWalked()
    {
        ScrollList(5, visible: 2);
        var cover = new Node("Cover");
        cover.AddComponent<Canvas>().SortOrder = 1;
        // The sheet on the higher canvas covers the whole list, so neither its visible rows nor
        // those scrolled out may take the ring.
        Node("sheet", Vector2.Zero, 600, cover);
        Button("onTop", new Vector2(0, 200), cover);
        Assert.Equal("onTop", Press(NavKey.Next));
        Assert.Equal("onTop", Press(NavKey.Next));
    }

    /// <summary>A list of <paramref name="rows"/> buttons, 60 apart, in a scroll view that shows <paramref name="visible"/> of them.</summary>
    private Node ScrollList(int rows, int visible)
    {
        var view = Node("list", Vector2.Zero, 60);
        // The Node helper makes squares, so the height is set here to 60 for each visible row.
        view.Size = new Vector2(60, visible * 60);
        var viewport = new Node("Viewport") { Size = view.Size };
        viewport.SetParent(view);
        viewport.AddComponent<Mask>();
        // Positions are measured from centres, so the content is moved down by half the height
        // that does not fit, which lines up its top with the viewport's.
        var content = new Node("content") { Size = new Vector2(60, rows * 60), LocalPosition = new Vector3(0, (visible - rows) * 30, 0) };
        content.SetParent(viewport);
        view.AddComponent<ScrollView>().Content = content;
        for (var i = 0; i < rows; i++)
        {
            // Rows are spread evenly about the content's centre: for 7 rows, row0 is at 180 and
            // row6 at -180. Buttons of 50 at a spacing of 60 leave 5 free at each end.
            Button("row" + i, new Vector2(0, ((rows - 1) * 30) - (i * 60)), content, 50);
        }
        return content;
    }

    private string? Press(NavKey key)
    {
        _host.Press(key);
        _host.Step();
        return _host.World.Focus.Focused?.Name;
    }

    private Button Button(string name, Vector2 position, float size = 60) => Button(name, position, _canvas, size);

    private Button Button(string name, Vector2 position, Node parent, float size = 60)
    {
        var button = Node(name, position, size, parent).AddComponent<Button>();
        button.OnClick.AddListener(() => _clicks.Add(name));
        return button;
    }

    private Node Node(string name, Vector2 position, float size, Node? parent = null)
    {
        var n = new Node(name) { Size = new Vector2(size), LocalPosition = new Vector3(position, 0) };
        n.SetParent(parent ?? _canvas);
        // Every node gets an image, which lets plain nodes such as covers and panels block the
        // buttons beneath them.
        n.AddComponent<Image>();
        return n;
    }
}
