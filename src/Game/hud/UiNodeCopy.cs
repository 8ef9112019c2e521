using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Copies the drawn side of a node tree: names, active flags, transforms, rects and the image, text
/// and button parts, and the fading of a fading label. The HUD uses it for the picture that flies into
/// the bar, for extra bar slots and for the item name line; other behaviour components and click
/// listeners are not copied.
/// </summary>
internal static class UiNodeCopy
{
    /// <summary>A hidden copy of <paramref name="source"/> under <paramref name="parent"/>; its children keep their active flags.</summary>
    public static Node Copy(Node source, Node parent) => CopyUnder(source, parent, active: false);

    private static Node CopyUnder(Node source, Node parent, bool active)
    {
        var copy = new Node(source.Name);
        copy.SetActive(false);
        copy.SetParent(parent);
        copy.LocalPosition = source.LocalPosition;
        copy.LocalEulerAngles = source.LocalEulerAngles;
        copy.LocalScale = source.LocalScale;
        copy.Size = source.Size;
        copy.Pivot = source.Pivot;
        copy.AnchorMin = source.AnchorMin;
        copy.AnchorMax = source.AnchorMax;
        CopyParts(source, copy);
        foreach (var child in source.Children)
        {
            CopyUnder(child, copy, child.ActiveSelf);
        }
        copy.SetActive(active);
        return copy;
    }

    private static void CopyParts(Node source, Node copy)
    {
        if (source.GetComponent<Image>() is { } image)
        {
            var i = copy.AddComponent<Image>();
            (i.Sprite, i.Color, i.RaycastTarget, i.PreserveAspect, i.FillAmount) =
                (image.Sprite, image.Color, image.RaycastTarget, image.PreserveAspect, image.FillAmount);
        }
        if (source.GetComponent<Text>() is { } text)
        {
            var t = copy.AddComponent<Text>();
            (t.Content, t.Font, t.FontSize, t.Alignment, t.Color) = (text.Content, text.Font, text.FontSize, text.Alignment, text.Color);
        }
        if (source.GetComponent<Button>() is { } button)
        {
            copy.AddComponent<Button>().Interactable = button.Interactable;
        }
        if (source.GetComponent<deleItem>() is not null)
        {
            copy.AddComponent<deleItem>();
        }
    }
}
