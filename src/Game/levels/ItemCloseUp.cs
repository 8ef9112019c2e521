using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The close-up of a selected item whose name contains <see cref="NameFilter"/>: its picture "item/" +
/// name grows in over a dimmed backdrop, and "return" shrinks it away and goes back to the scene.
/// The view stays cached, so the inventory bar sends <see cref="show"/> on every later opening.
/// </summary>
public abstract class ItemCloseUp : Component
{
    private const float BackdropAlpha = 0.7f;
    private const float HideTime = 0.2f;

    public Node? btn_return;
    public Node? image;

    protected abstract string NameFilter { get; }

    protected override void OnEnable()
    {
        if (Node.GetComponent<Image>() is { } backdrop)
        {
            backdrop.Color = backdrop.Color.WithAlpha(BackdropAlpha);
        }
        image ??= Node.FindChild("image");
        btn_return ??= Node.FindChild("return");
        if (image is null)
        {
            return;
        }
        World.Tweens.KillTarget(image);
        image.LocalScale = Vector3.Zero;
        var back = btn_return;
        World.Tweens.Scale(image, 1f, GameManager.sceneAnimTime).SetEase(Ease.OutBack).OnComplete(() => back?.SetActive(true));
    }

    protected override void Start()
    {
        btn_return = Node.FindChild("return");
        btn_return?.SetActive(false);
        image = Node.FindChild("image");
        show();
        CloseUp.BindClick(btn_return, Node);
    }

    public void show()
    {
        if (CloseUp.SelectedItemName is { } name && name.Contains(NameFilter, StringComparison.Ordinal))
        {
            CloseUp.ShowPicture(image?.GetComponent<Image>(), "item/" + name, name);
        }
    }

    public void Click(Node go)
    {
        if (go != btn_return)
        {
            return;
        }
        go.SetActive(false);
        CloseUp.PlayTapSound();
        if (image is null)
        {
            CloseUp.Back(false);
            return;
        }
        World.Tweens.KillTarget(image);
        World.Tweens.Scale(image, 0f, HideTime).SetEase(Ease.InBack).OnComplete(() => CloseUp.Back(false));
    }
}
