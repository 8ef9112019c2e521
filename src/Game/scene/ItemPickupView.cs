using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What the pickup views share: tapping an item hides it, sends its picture flying into the inventory
/// bar, records it taken, hides the scene's copy of it, and finishes the view once no item is left.
/// </summary>
public abstract class ItemPickupView : baseGuizi
{
    public int itemCount;
    public bool move;
    public Vector3 endPositing;
    public string destoryItemName = "";
    public string itemPathInscene = "";

    /// <summary>One tappable item of the view: its node, its flying picture, its name, whether it outlives the level.</summary>
    protected readonly record struct PickupItem(Node? Item, Node? Picture, string Name, bool Keep);

    /// <summary>The items of the view, from the kind's own fields, in order.</summary>
    protected abstract PickupItem[] Items { get; }

    /// <summary>The level under which taken states are recorded and read.</summary>
    protected abstract int TakenStateLevel { get; }

    /// <summary>The diagnostic line for a copy missing in the scene panel.</summary>
    protected abstract string MissingCopyLine(string path);

    public new void Click(Node? go)
    {
        if (go is null)
        {
            return;
        }
        foreach (var p in Items)
        {
            if (p.Item == go)
            {
                Take(p);
                return;
            }
        }
    }

    public void check(string itemName)
    {
        if (itemPathInscene != "")
        {
            var path = itemPathInscene + itemName;
            var copy = CallObj.IsAlive() ? CallObj.Find(path) : null;
            if (copy is null)
            {
                World.Log.Info(MissingCopyLine(path));
            }
            else
            {
                copy.SetActive(false);
            }
        }
        // An item under a hidden mask (the other look of a view) is not there to take.
        if (Items.Any(static p => p.Item is { ActiveInHierarchy: true }))
        {
            return;
        }
        PromiseScheduled();
        if (move && Node.Find("move/1") is { } slide)
        {
            World.Tweens.Move(slide, Vector3.Zero, 0.5f).OnKill(() =>
            {
                ScheduledRan();
                heid();
            });
        }
        else
        {
            timerManager.GetInstance().addTimer(0.5f, doHeid);
        }
        if (destoryItemName != "")
        {
            Navigator?.useItem(destoryItemName, true);
        }
    }

    /// <summary>Finishes the view: hides it a second later when so configured, opens its target, runs the completion.</summary>
    public virtual void heid()
    {
        if (!Node.IsAlive())
        {
            return;
        }
        if (完成后是否隐藏自己)
        {
            timerManager.GetInstance().addTimer(1f, callbc, Node);
        }
        完成后要打开的OBJ?.SetActive(true);
        OtherCheck();
    }

    public void doHeid(int id, object? payload)
    {
        ScheduledRan();
        if (this.IsAlive())
        {
            heid();
        }
    }

    public void callbc(int id, object? payload)
    {
        if (payload is Node node && node.IsAlive())
        {
            node.SetActive(false);
        }
    }

    /// <summary>Hides the flying pictures and binds the taps of the items.</summary>
    protected void BindItems()
    {
        foreach (var p in Items)
        {
            p.Picture?.SetActive(false);
        }
        foreach (var p in Items)
        {
            BindTap(p.Item, Click);
        }
    }

    protected void SlideIn()
    {
        if (move && Node.Find("move/1") is { } slide)
        {
            World.Tweens.Move(slide, endPositing, 0.5f);
        }
    }

    /// <summary>Shows each named item exactly when it has not been taken.</summary>
    protected void ShowUntaken()
    {
        var store = GameInfoDataManager.GetInstance();
        foreach (var p in Items)
        {
            if (p.Name != "")
            {
                p.Item?.SetActive(!store.GetGetItemState(p.Name, TakenStateLevel));
            }
        }
    }

    /// <summary>Built again owing its finish: the items were taken, the finish had not run.</summary>
    protected override void FinishPromised() => heid();

    /// <summary>
    /// Also owed when a save of an earlier build shows it: every item of the view's current look is
    /// taken while the slot the view finishes is not done.
    /// </summary>
    protected override bool OwesCompletion()
    {
        if (Promised)
        {
            return true;
        }
        var store = GameInfoDataManager.GetInstance();
        var offered = Items.Where(static p => p.Name != "" && p.Item?.Parent is { ActiveInHierarchy: true }).ToList();
        return offered.Count > 0
            && offered.All(p => store.GetGetItemState(p.Name, TakenStateLevel))
            && SlotSavedDone() == false;
    }

    /// <summary>Hides each named item that has been taken; the others keep their state.</summary>
    protected void HideTaken()
    {
        var store = GameInfoDataManager.GetInstance();
        foreach (var p in Items)
        {
            if (p.Name != "" && store.GetGetItemState(p.Name, TakenStateLevel))
            {
                p.Item?.SetActive(false);
            }
        }
    }

    private void Take(PickupItem p)
    {
        using var batch = World.Prefs.Batch();
        p.Item?.SetActive(false);
        Navigator?.getItem(p.Picture, p.Name, p.Keep);
        GameInfoDataManager.GetInstance().ChangeGetItemState(p.Name, true, TakenStateLevel);
        check(p.Name);
    }
}
