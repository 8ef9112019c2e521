using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A 3 x 3 light grid: each button "btnRoot/1" .. "btnRoot/9" toggles its own light and its orthogonal
/// neighbours. Solved when every light is on but the centre. All lights go out each time the view
/// is shown again; its backdrop closes it.
/// </summary>
public class change_color_9gge : baseGuizi
{
    public Node? LightRoot;
    public Node? extinctRoot;
    public Node? btn1;
    public Node? btn2;
    public Node? btn3;
    public Node? btn4;
    public Node? btn5;
    public Node? btn6;
    public Node? btn7;
    public Node? btn8;
    public Node? btn9;
    public Node? Mask;
    public bool isPass;
    public bool isInit;

    protected override void Start()
    {
        LightRoot = Node.FindChild("dianLiangRoot");
        extinctRoot = Node.FindChild("ximieRoot ");
        var buttons = PuzzleView.Numbered(Node, 9, "btnRoot/");
        new NumberedFields<Node?>(this, "btn", 9).SetAll(buttons);
        PuzzleView.BindTaps(buttons, Click);
        Mask = Node;
        NewEventInterface.AddOnEvent(Node, Click1, "onClick");
        isInit = true;
    }

    protected override void OnEnable()
    {
        if (isInit)
        {
            SetAll(LightRoot, false);
            SetAll(extinctRoot, true);
        }
        PuzzleView.PopIn(Node);
    }

    /// <summary>The backdrop: closes the view.</summary>
    public void Click1(Node go) => PuzzleView.Close(Node);

    /// <summary>A button of the grid.</summary>
    public new void Click(Node? go)
    {
        if (isPass || go is null)
        {
            return;
        }
        PlaySound(PuzzleView.TapSound);
        if (!int.TryParse(go.Name, out var k) || k is < 1 or > 9)
        {
            World.Log.Error($"{go.Path}: a light button's name must be 1 .. 9");
            return;
        }
        foreach (var cell in LightGrid.Toggled(k))
        {
            var name = cell.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Toggle(LightRoot?.FindChild(name));
            Toggle(extinctRoot?.FindChild(name));
        }
        if (LightRoot is { ChildCount: > 0 } lights && lights.Children.All(static c => LightGrid.ShowsTarget(c.Name, c.ActiveSelf)))
        {
            onSolved();
            isPass = true;
        }
    }

    private static void Toggle(Node? cell) => cell?.SetActive(!cell.ActiveSelf);

    private static void SetAll(Node? root, bool active)
    {
        foreach (var child in root?.Children ?? [])
        {
            child.SetActive(active);
        }
    }
}
