using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The pop-in and shrink-away of the menu panels' content node.</summary>
internal static class PanelPop
{
    public const float Seconds = 0.4f;

    public static void In(Node root) => root.World.Tweens.Scale(root, 1f, Seconds).SetEase(Ease.OutBack);

    /// <summary>Shrinks <paramref name="root"/> away, then destroys the whole <paramref name="panel"/>.</summary>
    public static void OutAndDestroy(Node root, Node panel) =>
        root.World.Tweens.Scale(root, 0f, Seconds).SetEase(Ease.InBack).OnComplete(panel.Destroy);

    public static void PlayButtonSound() => audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
}
