using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Broken pieces put back together. Each selected piece item (<see cref="ContainsName"/> + 1 ..
/// <see cref="useItemCount"/>) shows its node under "root"; when every piece is shown the pieces are
/// used up, <see cref="GetItemName"/> is given, "key" appears and the completion runs. A finished view
/// is destroyed when the player leaves it.
/// </summary>
public class event_sui : baseGuizi
{
    public Node? btn_return;
    public bool isOver;
    public string ContainsName = "";
    public string GetItemName = "";
    public int useItemCount;

    protected override void Start()
    {
        btn_return = Node.FindChild("return");
        show();
        CloseUp.BindClick(btn_return, Node);
    }

    public void show()
    {
        if (CloseUp.SelectedItemName is { } name && name.Contains(ContainsName, StringComparison.Ordinal))
        {
            Node.Find("root/" + name)?.SetActive(true);
        }
        CheckComplete();
    }

    private void CheckComplete()
    {
        // Once whole, the pieces are gone from the inventory: a second completion would use up and give again.
        if (isOver || !AllPiecesPlaced())
        {
            return;
        }
        var navigator = Navigator;
        for (var i = 1; i <= useItemCount; i++)
        {
            navigator?.useItem(ContainsName + i.ToString(CultureInfo.InvariantCulture), true);
        }
        // The saving pickup: the whole item must still be there after a restart, as the pieces are not.
        navigator?.getItem(null, GetItemName, false);
        Node.FindChild("key")?.SetActive(true);
        isOver = true;
        onOpen();
    }

    private bool AllPiecesPlaced()
    {
        if (Node.FindChild("root") is not { ChildCount: > 0 } root)
        {
            World.Log.Warning($"event_sui on {Node.Path}: no pieces under \"root\", so the view can never be completed");
            return false;
        }
        return root.Children.All(static piece => piece.ActiveSelf);
    }

    public new void Click(Node? go)
    {
        if (go is null || go != btn_return)
        {
            return;
        }
        CloseUp.PlayTapSound();
        CloseUp.Back(isOver);
    }
}
