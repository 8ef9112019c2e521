/*
 * Opens and closes a container by scaling root. OnEnable grows root on each showing, Start binds
 * the return button and restores the interactables, and Click shrinks root before calling
 * CloseToScene. isInit, set by Start through RestoreInteractables, tells the first showing from
 * later ones.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A container panel that pops: its interactables lie under the child "root", which grows in on every
/// showing and shrinks away before the panel closes.
/// </summary>
public class Event_guiziContl : ContainerPanel
{
    protected override void OnEnable()
    {
        if (!isInit)
        {
            if (Node.GetComponent<Image>() is { } backdrop)
            {
                backdrop.Color = backdrop.Color.WithAlpha(0.7f);
            }
            root ??= Node.FindChild("root");
            returnBtn ??= Node.FindChild("return");
            if (root is not null)
            {
                // Later showings need no reset, because closing has already shrunk root to 0.
                root.LocalScale = System.Numerics.Vector3.Zero;
            }
        }
        if (root is not null)
        {
            World.Tweens.Scale(root, 1f, GameManager.sceneAnimTime).SetEase(Ease.OutBack).OnComplete(() => returnBtn?.SetActive(true));
        }
    }

    protected override void Start()
    {
        returnBtn = Node.FindChild("return");
        returnBtn?.SetActive(false);
        root = Node.FindChild("root");
        BindAndNotify();
        RestoreInteractables();
    }

    public override void Click(Node? go)
    {
        if (go is null || go != returnBtn)
        {
            return;
        }
        // Hidden before the shrink so that a second tap can't start another close; the next
        // completed grow-in shows it again.
        go.SetActive(false);
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (root is null)
        {
            CloseToScene();
            return;
        }
        World.Tweens.Scale(root, 0f, 0.2f).SetEase(Ease.InBack).OnComplete(CloseToScene);
    }
}
