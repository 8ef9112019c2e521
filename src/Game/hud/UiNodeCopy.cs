using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Copies the drawn side of a node tree: names, active flags, transforms, rects and the image, text
/// and button parts. The HUD uses it for the picture that flies into the bar and for extra bar slots;
/// behaviour components and click listeners are not copied.
/// </summary>
internal static class UiNodeCopy
{
    public static Node Copy(Node source, Node parent)
    {
        var copy = new Node(source.Name);
        copy.SetActive(false);
        copy.SetParent(parent);
        CopyInto(source, copy);
        return copy;
    }

    private static void CopyInto(Node source, Node copy)
    {
        copy.LocalPosition = source.LocalPosition;
        copy.LocalEulerAngles = source.LocalEulerAngles;
        copy.LocalScale = source.LocalScale;
        copy.Size = source.Size;
        copy.Pivot = source.Pivot;
        copy.AnchorMin = source.AnchorMin;
        copy.AnchorMax = source.AnchorMax;
        if (source.GetComponent<Image>() is { } image)
        {
            var i = copy.AddComponent<Image>();
            i.Sprite = image.Sprite;
            i.Color = image.Color;
            i.RaycastTarget = image.RaycastTarget;
            i.PreserveAspect = image.PreserveAspect;
            i.FillAmount = image.FillAmount;
        }
        if (source.GetComponent<Text>() is { } text)
        {
            var t = copy.AddComponent<Text>();
            t.Content = text.Content;
            t.Font = text.Font;
            t.FontSize = text.FontSize;
            t.Alignment = text.Alignment;
            t.Color = text.Color;
        }
        if (source.GetComponent<Button>() is { } button)
        {
            copy.AddComponent<Button>().Interactable = button.Interactable;
        }
        foreach (var child in source.Children)
        {
            var c = new Node(child.Name);
            c.SetActive(child.ActiveSelf);
            c.SetParent(copy);
            CopyInto(child, c);
        }
    }
}
