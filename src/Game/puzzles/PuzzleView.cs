using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>What the puzzle views share: numbered part lookups, taps, and the pop-in and close of a view over its backdrop.</summary>
public static class PuzzleView
{
    public const string TapSound = "music/btnCommon";

    /// <summary>The nodes at prefix + "1" .. prefix + count below <paramref name="view"/>; absent ones are null.</summary>
    public static Node?[] Numbered(Node view, int count, string prefix = "")
    {
        var parts = new Node?[count];
        for (var i = 0; i < count; i++)
        {
            parts[i] = view.Find(prefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return parts;
    }

    /// <summary>Binds the tap of every present part to <paramref name="handler"/>.</summary>
    public static void BindTaps(IEnumerable<Node?> parts, Action<Node> handler)
    {
        foreach (var p in parts)
        {
            if (p is not null)
            {
                NewEventInterface.AddOnEvent(p, handler, "onClick");
            }
        }
    }

    /// <summary>Position of <paramref name="part"/> among <paramref name="parts"/>, from 0; -1 when it is none of them.</summary>
    public static int IndexOf(IReadOnlyList<Node?> parts, Node? part)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (part is not null && parts[i] == part)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Shows only the child named by <paramref name="number"/>, if there is one.</summary>
    public static void ShowOnlyChild(Node parent, int number)
    {
        foreach (var child in parent.Children)
        {
            child.SetActive(false);
        }
        parent.FindChild(number.ToString(System.Globalization.CultureInfo.InvariantCulture))?.SetActive(true);
    }

    /// <summary>The view grows in from nothing over its backdrop, which fades in to 0.7.</summary>
    public static void PopIn(Node view)
    {
        view.World.Tweens.KillTarget(view);
        view.LocalScale = System.Numerics.Vector3.Zero;
        view.World.Tweens.Scale(view, 1f, 0.3f).SetEase(Ease.OutBack);
        if (view.GetComponent<Image>() is { } backdrop)
        {
            backdrop.Color = backdrop.Color.WithAlpha(0f);
            view.World.Tweens.Fade(backdrop, 0.7f, 0.5f);
        }
    }

    /// <summary>The view shrinks away and its backdrop fades out; then the view is deactivated.</summary>
    public static void Close(Node view)
    {
        view.World.Tweens.Scale(view, 0f, 0.4f).SetEase(Ease.InBack).OnComplete(() => view.SetActive(false));
        if (view.GetComponent<Image>() is { } backdrop)
        {
            view.World.Tweens.Fade(backdrop, 0f, 0.35f);
        }
    }
}
