/*
 * Checks which node the back key and the pointer act on: BackButtonResolver finds and presses a
 * back button, and TapTargets tells which nodes a click would reach. Each test builds a small tree
 * under one canvas with the Node and Button helpers, where a later sibling lies over an earlier
 * one. ClickCounter records the clicks that arrive, and the tests step the host once after a press
 * before reading its count.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, which keeps this class and
/// NodeRendererTests from running their hosts at the same time.
/// </summary>
[Collection("world")]
public sealed class InputRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before the first node
    /// is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Node _canvas;

    public InputRulesTests()
    {
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EscapePressesTheBackButtonOfTheTopmostPanel()
    {
        var panel = Node("panel", Vector2.Zero, 400);
        // The button spans 100 to 200 on both axes and the dialog only reaches 100, so the dialog
        // does not cover its centre. The dialog's button must therefore win by lying higher, not
        // because the other one is hidden.
        var back = Button("close", new Vector2(150, 150), panel);
        var dialog = Node("dialog", Vector2.Zero, 200);
        var dialogBack = Button("btn_back", new Vector2(80, 80), dialog);
        Assert.Same(dialogBack.Node, BackButtonResolver.Find(_host.World));

        // An inactive dialog drops out of the search, and the panel beneath supplies the back
        // button again.
        dialog.SetActive(false);
        Assert.Same(back.Node, BackButtonResolver.Find(_host.World));
    }

    [Fact]
    public void EscapeTapsTheCloseNodeThroughThePointerSoTapBindersRun()
    {
        var panel = Node("panel", Vector2.Zero, 400);
        var close = Node("close", new Vector2(150, 150), 60, panel);
        // The node has a click receiver but no Button, so the count can only rise if the press
        // travels through pointer events.
        var taps = close.AddComponent<ClickCounter>();
        var pointer = new Vector2(-300, -200);

        Assert.True(BackButtonResolver.Press(_host.World, pointer));
        _host.Step();

        Assert.Equal(1, taps.Clicks);
        // The pointer ends at the position passed to Press and released, not left at the close
        // node at (150, 150).
        Assert.Equal(pointer, _host.World.Input.Position);
        Assert.False(_host.World.Input.IsPressed);
    }

    [Fact]
    public void ACoveredCloseIsNotPressedButTheOneOfThePanelOverItIs()
    {
        var under = Node("under", Vector2.Zero, 400);
        var underTaps = Node("close", new Vector2(150, 150), 60, under).AddComponent<ClickCounter>();
        // At 500 wide this panel reaches 250 from the centre and so covers the lower close node,
        // which spans 120 to 180. Its own "return" node is then the one to press.
        var over = Node("over", Vector2.Zero, 500);
        var overTaps = Node("return", new Vector2(-100, 0), 60, over).AddComponent<ClickCounter>();

        BackButtonResolver.Press(_host.World, Vector2.Zero);
        _host.Step();

        Assert.Equal((0, 1), (underTaps.Clicks, overTaps.Clicks));
    }

    [Fact]
    public void WithOnlyACoveredCloseEscapeDoesNothing()
    {
        var taps = Node("close", Vector2.Zero, 60).AddComponent<ClickCounter>();
        // Made later and 300 wide, this node lies over the whole 60 wide close node, so Press
        // finds nothing reachable and returns false.
        Node("cover", Vector2.Zero, 300);

        Assert.False(BackButtonResolver.Press(_host.World, Vector2.Zero));
        _host.Step();

        Assert.Equal(0, taps.Clicks);
    }

    /// <summary>
    /// Names are matched with regard to case: "close" counts and "Close" does not.
    /// </summary>
    [Theory]
    [InlineData("close", true)]
    [InlineData("back", true)]
    [InlineData("btn_back", true)]
    [InlineData("return", true)]
    [InlineData("returnBtn", true)]
    [InlineData("Close", false)]
    [InlineData("ok", false)]
    public void OnlyButtonsNamedForGoingBackCount(string name, bool found)
    {
        Button(name, Vector2.Zero, _canvas);
        Assert.Equal(found, BackButtonResolver.Find(_host.World) is not null);
    }

    [Fact]
    public void DisabledOrInteractionlessBackButtonsAreSkipped()
    {
        var first = Button("back", new Vector2(-100, 0), _canvas);
        // The two buttons to be skipped are added after "back", so they would lie above it if they
        // counted; finding "back" shows that both were passed over.
        Button("close", new Vector2(100, 0), _canvas).Interactable = false;
        var disabled = Button("return", new Vector2(0, 100), _canvas);
        disabled.Enabled = false;
        Assert.Same(first.Node, BackButtonResolver.Find(_host.World));
    }

    [Fact]
    public void TheCursorRuleFollowsWhereAClickWouldGo()
    {
        var button = Button("door", Vector2.Zero, _canvas);
        // The icon has no click receiver of its own. It is clickable only through its parent
        // button, so its answer turns false once that button stops being interactable.
        var icon = Node("icon", Vector2.Zero, 20, button.Node);
        var plain = Node("plain", new Vector2(300, 0), 50);
        Assert.True(TapTargets.IsClickable(icon));
        Assert.True(TapTargets.IsClickable(button.Node));
        Assert.False(TapTargets.IsClickable(plain));
        Assert.False(TapTargets.IsClickable(null));
        button.Interactable = false;
        Assert.False(TapTargets.IsClickable(icon));
    }

    [Fact]
    public void ANodeWithItsOwnClickReceiverCountsAsTappable()
    {
        var n = Node("receiver", Vector2.Zero, 80);
        n.AddComponent<ClickCounter>();
        Assert.True(TapTargets.IsClickable(n));
        // No Button is needed: a component that implements IPointerClickHandler is enough for both
        // the single check and the search.
        Assert.Equal([n], TapTargets.Find(_host.World));
    }

    [Fact]
    public void TappablePlacesAreThoseATapAtTheirCentreWouldReach()
    {
        // Only this button passes. The others each fail for one reason: a later 150 wide node lies
        // over "covered", "disabled" is not interactable, "hidden" is inactive, and "clipped" sits
        // at x 200 while its 50 wide mask shows only 25 to either side.
        var open = Button("open", new Vector2(-300, 0), _canvas);
        Button("covered", new Vector2(300, 0), _canvas);
        Node("cover", new Vector2(300, 0), 150);
        var disabled = Button("disabled", new Vector2(0, 200), _canvas);
        disabled.Interactable = false;
        var clipper = Node("clipper", new Vector2(0, -200), 50);
        clipper.AddComponent<Mask>();
        Button("clipped", new Vector2(200, 0), clipper);
        var hidden = Button("hidden", new Vector2(0, 0), _canvas);
        hidden.Node.SetActive(false);

        Assert.Equal([open.Node], TapTargets.Find(_host.World));
    }

    [Fact]
    public void ATextFieldIsATapTargetOnlyWhenSelectablePlacesAreAskedFor()
    {
        var field = Node("field", new Vector2(-300, 0), 100);
        field.AddComponent<TextInput>();
        var covered = Node("covered", new Vector2(300, 0), 100);
        covered.AddComponent<TextInput>();
        Node("cover", new Vector2(300, 0), 150);

        // By default text fields are left out. With withSelectable the uncovered one is returned,
        // but the covered one still is not, so the reach test applies to fields too.
        Assert.Empty(TapTargets.Find(_host.World));
        Assert.Equal([field], TapTargets.Find(_host.World, withSelectable: true));
    }

    /// <summary>
    /// Buttons made here are 100 units square, a size the overlap figures in the tests rely on.
    /// </summary>
    private Button Button(string name, Vector2 position, Node parent)
    {
        var n = Node(name, position, 100, parent);
        return n.AddComponent<Button>();
    }

    /// <summary>
    /// Makes a square node centred on a position relative to its parent, or to the canvas if none
    /// is given. The Image gives it a surface that the pointer can hit, which is also what lets a
    /// bare node cover others.
    /// </summary>
    private Node Node(string name, Vector2 position, float size, Node? parent = null)
    {
        var n = new Node(name) { Size = new Vector2(size), LocalPosition = new Vector3(position, 0) };
        n.SetParent(parent ?? _canvas);
        n.AddComponent<Image>();
        return n;
    }

    /// <summary>
    /// Counts clicks without a Button, so a test can tell a delivered pointer click from a button
    /// being invoked directly.
    /// </summary>
    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEventData data) => Clicks++;
    }
}
