using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>How the modal panels come and go: their "root" grows in with an overshoot and shrinks away.</summary>
internal static class PanelPop
{
    public const float PopSeconds = 0.4f;

    /// <summary>Grows <paramref name="root"/> from its template scale to full size.</summary>
    public static void PopIn(Node? root)
    {
        if (root is not null)
        {
            World.Current.Tweens.Scale(root, Vector3.One, PopSeconds).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Shrinks <paramref name="root"/> to nothing, then destroys <paramref name="panel"/>.</summary>
    public static void ShrinkAndDestroy(Node? root, Node panel, float seconds)
    {
        if (root is null)
        {
            panel.Destroy();
            return;
        }
        World.Current.Tweens.Scale(root, Vector3.Zero, seconds).SetEase(Ease.InBack).OnComplete(panel.Destroy);
    }
}
