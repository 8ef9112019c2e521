/*
 * Checks how the two binders, NewEventInterface and EventInterface, attach handlers to a node by a
 * kind string. Each test builds nodes under one canvas, binds handlers that append to _calls,
 * drives the headless host with taps, keys or pointer moves, and compares the list, so order and
 * count are tested too. xUnit makes a new instance for each test, so host, canvas and list start
 * fresh.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class EventBindingTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly Node _canvas;
    private readonly List<string> _calls = [];

    public EventBindingTests()
    {
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Nodes share the default position unless a test moves them; the image makes the node
    /// tappable.
    /// </summary>
    private Node Tappable(string name)
    {
        var n = new Node(name) { Size = new Vector2(120, 80) };
        n.SetParent(_canvas);
        n.AddComponent<Image>();
        return n;
    }

    [Fact]
    public void BindingTheSameKindTwiceKeepsOnlyTheSecondHandler()
    {
        var n = Tappable("n");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("first"), "onClick");
        NewEventInterface.AddOnEvent(n, go => _calls.Add("second " + go.Name), "onClick");
        _host.Tap(n);
        Assert.Equal(["second n"], _calls);
    }

    [Fact]
    public void ButtonBindingReplacesTemplateListeners()
    {
        var n = Tappable("btn");
        var button = n.AddComponent<Button>();
        button.OnClick.AddListener(() => _calls.Add("template"));
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("bound"), "ButtononClick");
        _host.Tap(n);
        Assert.Equal(["bound"], _calls);
    }

    /// <summary>
    /// The pointer is down for three frames and goes up before the fourth, so the two later frames
    /// must add nothing and the count stays 3.
    /// </summary>
    [Fact]
    public void PressHeldCallsEveryFrameUntilRelease()
    {
        var n = Tappable("lever");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("press"), "onPress");
        _host.World.Input.Down(n.WorldCenter);
        _host.Step();
        _host.Step();
        _host.Step();
        _host.World.Input.Up(n.WorldCenter);
        _host.Step();
        _host.Step();
        Assert.Equal(3, _calls.Count);
    }

    [Theory]
    [InlineData("onclick")]
    [InlineData("OnClick")]
    [InlineData("click")]
    [InlineData("")]
    public void KindsAreMatchedExactly(string kind)
    {
        var n = Tappable("n");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("x"), kind);
        EventInterface.AddOnEvent(n, n, "Anything", kind);
        _host.TapAt(n.WorldCenter);
        Assert.Empty(_calls);
        // An unknown kind must not even leave a binder component behind.
        Assert.Null(n.GetComponent<NewEventInterface>());
        Assert.Null(n.GetComponent<EventInterface>());
    }

    [Fact]
    public void BothBindersOnOneNodeCarryTwoReceiversAndBothRun()
    {
        var n = Tappable("n");
        var menu = new Node("menu");
        menu.AddComponent(new MenuSpy(_calls));
        EventInterface.AddOnEvent(n, menu, "Click", "onClick");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("callback"), "onClick");
        _host.Tap(n);
        Assert.Equal(2, n.Components.Count(static c => c is PointerReceiver));
        // The order counts as well: the message binding was made first and is heard first.
        Assert.Equal(["Click n", "callback"], _calls);
    }

    [Fact]
    public void MessageToADestroyedParentFindsNoReceiver()
    {
        var n = Tappable("n");
        var menu = new Node("menu");
        menu.AddComponent(new MenuSpy(_calls));
        EventInterface.AddOnEvent(n, menu, "Click", "onClick");
        menu.Destroy();
        // A frame passes after Destroy, so the tap comes when the menu is already gone; the
        // message must then be dropped without a logged error.
        _host.Step();
        _host.Tap(n);
        Assert.Empty(_calls);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// One tap passes through all four kinds, yet the handler must run exactly once, in its own
    /// slot.
    /// </summary>
    [Theory]
    [InlineData("onDown", "down")]
    [InlineData("onUp", "up")]
    [InlineData("onEnter", "enter")]
    [InlineData("onSelect", "select")]
    public void PointerKindsReachTheirSlot(string kind, string label)
    {
        var n = Tappable("n");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add(label), kind);
        _host.Tap(n);
        Assert.Equal([label], _calls);
    }

    [Theory]
    [InlineData("onExit")]
    [InlineData("OnPointerExit")]
    public void BothExitSpellingsReachTheExitSlot(string kind)
    {
        var n = Tappable("n");
        NewEventInterface.AddOnEvent(n, _ => _calls.Add("exit"), kind);
        _host.Tap(n);
        // The tap leaves the pointer over the node, so only this move away may cause the exit.
        _host.World.Input.Move(new Vector2(500, 300));
        _host.Step();
        Assert.Equal(["exit"], _calls);
    }

    [Fact]
    public void EditEndAndSliderChangeReplaceTheirListeners()
    {
        var field = Tappable("field");
        var input = field.AddComponent<TextInput>();
        input.OnEndEdit.AddListener(() => _calls.Add("template"));
        NewEventInterface.AddOnEvent(field, _ => _calls.Add("edited " + input.Content), "onEditEnd");
        var s = Tappable("slider");
        // Moved clear of the field, which would otherwise lie at the same spot and compete for the
        // taps.
        s.LocalPosition = new Vector3(0, 200, 0);
        var slider = s.AddComponent<Slider>();
        // Kinds are matched letter for letter, so this spelling must stay equal to the binder's.
        NewEventInterface.AddOnEvent(s, _ => _calls.Add("slid"), "onSliderChang");

        _host.Tap(field);
        _host.Type("1234");
        _host.Key(EditKey.Submit);
        _host.Tap(s);

        Assert.Equal(["edited 1234", "slid"], _calls);
        // The tap lands at the middle of the slider, hence half.
        Assert.Equal(0.5f, slider.Value, 2);
    }

    /// <summary>
    /// Click is found by its name through the message, so renaming it breaks the tests that send
    /// "Click".
    /// </summary>
    private sealed class MenuSpy(List<string> calls) : Component
    {
        public MenuSpy()
            : this([])
        {
        }

        public void Click(Node go) => calls.Add("Click " + go.Name);
    }
}
