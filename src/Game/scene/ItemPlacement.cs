using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// What the placement kinds share: reading the selected inventory item, telling the call target,
/// taking the item out of the inventory and finishing the place.
/// </summary>
public abstract class ItemPlacement : baseGuizi
{
    public string callUseItemMethod = "";
    public bool 不销毁道具;
    public bool isOver;

    public event Action? cantOPEvent;

    /// <summary>The delayed finish of an animated placement.</summary>
    public void over(int id, object? payload)
    {
        if (this.IsAlive())
        {
            onOpen();
            isOver = true;
        }
    }

    /// <summary>The name of the item selected in the inventory bar, or null when none is selected.</summary>
    protected static string? SelectedItemName() =>
        Navigator?.GetSelectOBJ() is { } selected && selected.IsAlive() ? selected.Name : null;

    /// <summary>
    /// The selected item when its name occurs in <paramref name="useItems"/> — a substring test on the
    /// raw list, so "key" is accepted by "key2,box"; otherwise null, after raising <paramref name="refused"/>.
    /// </summary>
    protected static string? AcceptedItem(string useItems, Action? refused)
    {
        if (SelectedItemName() is { } name && useItems.Contains(name, StringComparison.Ordinal))
        {
            return name;
        }
        refused?.Invoke();
        return null;
    }

    /// <summary>Puts the item down: the sound, its picture, and the call target told which item it was.</summary>
    protected void PutDown(Node? picture, string itemName, bool animated)
    {
        PlaySound("music/btnCommon");
        ShowPicture(picture, animated);
        DeliverUseItem(itemName);
    }

    /// <summary>Whether the conditions hold; raises <c>cantOPEvent</c> when they do not.</summary>
    protected bool MayFinish()
    {
        if (GetCanOp())
        {
            return true;
        }
        cantOPEvent?.Invoke();
        return false;
    }

    protected void DeliverUseItem(string itemName)
    {
        if (callUseItemMethod != "" && CallObj.IsAlive())
        {
            CallObj.SendMessage(callUseItemMethod, itemName);
        }
    }

    /// <summary>Takes the item out of the inventory (and clears the selection) unless the place keeps it.</summary>
    protected void UseUp(string itemName)
    {
        if (!不销毁道具)
        {
            Navigator?.useItem(itemName, true);
        }
    }

    /// <summary>
    /// Finishes the place: at once, or after the 0.5-second pop-in of an animated placement. The
    /// completion is owed from now on (saved with the tap's changes when the tap runs in a batch).
    /// </summary>
    protected void Finish(bool animated)
    {
        if (animated)
        {
            Promise();
            timerManager.GetInstance().addTimer(0.5f, over);
            return;
        }
        onOpen();
        isOver = true;
    }

    /// <summary>A place built again while its completion is owed: the items are on it already, it finishes now.</summary>
    protected override void FinishPromised()
    {
        isOver = true;
        OtherCheck();
    }

    /// <summary>The scene panel of the call target, which the put state is recorded under; warns when there is none.</summary>
    protected scenePanel_common? ScenePanelOrWarn()
    {
        var panel = CallObj.IsAlive() ? CallObj.GetComponent<scenePanel_common>() : null;
        if (panel is null)
        {
            World.Log.Warning("请添加场景");
        }
        return panel;
    }

    /// <summary>Shows a put picture; an animated one pops in from nothing.</summary>
    private void ShowPicture(Node? picture, bool animated)
    {
        if (picture is null)
        {
            return;
        }
        picture.SetActive(true);
        if (!animated || picture.GetComponent<Image>() is not { } image)
        {
            return;
        }
        image.Color = image.Color.WithAlpha(0f);
        picture.LocalScale = Vector3.Zero;
        World.Tweens.Scale(picture, 1f, 0.3f).SetEase(Ease.OutBack);
        World.Tweens.Fade(image, 1f, 0.3f);
    }
}
