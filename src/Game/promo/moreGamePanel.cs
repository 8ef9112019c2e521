/*
 * Awake looks up the nodes, lets the panel grow in and copies the template entry once for each
 * icon that MoreGameManager holds at that moment; icons that come in later are not added. The
 * game's index travels as the name of the image node: BuildList writes it, and the click handlers
 * read it back to find the address in the manager's urlList. Closing shrinks the panel and then
 * destroys its node, while the icons and addresses stay with the manager.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A scrolling row of the maker's other games; an icon or its button opens that game's page.</summary>
public class moreGamePanel : Component
{
    /// <summary>Width of one entry of the row.</summary>
    public const float EntryWidth = 620f;

    /// <summary>"More games", the words of the button that opens the panel; UI text 12 is the choice panel's question.</summary>
    public const int TitleTextId = 44;

    public Node? close_btn1;
    public Node? root;
    public Node? itemClone;
    public Node? Content;
    public Text? TitleText;

    protected override void Awake()
    {
        close_btn1 = Node.Find("root/close");
        root = Node.Find("root");
        itemClone = Node.Find("root/item");
        Content = root?.Find("Scroll View/Viewport/Content");
        TitleText = Node.Find("root/biaoti")?.GetComponent<Text>();
        // Past this test the fields are known to be set, so BuildList can take its two nodes as
        // non-null.
        if (close_btn1 is null || root is null || itemClone is null || Content is null || TitleText is null)
        {
            World.Log.Error($"moreGamePanel on {Node.Path}: needs root, root/close, root/item, root/biaoti and root/Scroll View/Viewport/Content");
            return;
        }
        World.Tweens.Scale(root, 1f, 0.4f).SetEase(Ease.OutBack);
        NewEventInterface.AddOnEvent(close_btn1, onClick, "onClick");
        TitleText.Content = otherInfo.getInfo(TitleTextId);
        BuildList(itemClone, Content);
    }

    /// <summary>One entry per icon that arrived, by ascending index; the row is as wide as its entries.</summary>
    private void BuildList(Node clone, Node content)
    {
        var shown = 0;
        // Index 0 gets no entry. The sort is needed because a dictionary promises no order.
        foreach (var (index, icon) in MoreGameManager.GetInstance().iconInfo.Where(static p => p.Key != 0).OrderBy(static p => p.Key))
        {
            var entry = UiNodeCopy.Copy(clone, content);
            var image = entry.Find("Image");
            var go = entry.Find("Image/goto");
            // All copies come from one template, so the first that lacks a part ends the list
            // instead of logging the same error for each icon.
            if (image?.GetComponent<Image>() is not { } picture || go is null)
            {
                World.Log.Error($"moreGamePanel on {Node.Path}: root/item needs Image (with an image) and Image/goto");
                entry.Destroy();
                return;
            }
            if (go.Find("Text")?.GetComponent<Text>() is { } label)
            {
                label.Content = otherInfo.getInfo(13);
            }
            picture.Sprite = icon;
            NewEventInterface.AddOnEvent(image, Click, "ButtononClick");
            NewEventInterface.AddOnEvent(go, Click1, "ButtononClick");
            // Renamed only after the lookups by "Image" above. The text must equal the urlList key
            // exactly, hence the invariant format.
            image.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Placed by the count shown, not by index, so gaps close up: indexes 2, 5 and 9 stand
            // at offsets 0, 620 and 1240.
            entry.LocalPosition = clone.LocalPosition + new Vector3(EntryWidth * shown, 0, 0);
            entry.SetActive(true);
            shown++;
        }
        content.Size = content.Size with { X = EntryWidth * shown };
    }

    public void Click(Node tr) => OpenGamePage(tr.Name);

    /// <summary>The "goto" button lies inside the icon, whose name is the index.</summary>
    public void Click1(Node tr) => OpenGamePage(tr.Parent?.Name ?? "");

    private void OpenGamePage(string index)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        // A name without an address, such as the empty one Click1 passes when there is no parent,
        // ends here after the sound.
        if (!MoreGameManager.GetInstance().urlList.TryGetValue(index, out var address))
        {
            return;
        }
        World.Log.Info(address);
        var url = address.Trim();
        // The address comes from the downloaded catalogue, so only text that parses as an HTTP
        // address is handed to the device.
        if (!HttpAddress.TryParse(url, out _))
        {
            World.Log.Warning("More games: " + HttpAddress.Refusal(url) + " It is not opened.");
            return;
        }
        World.Device.OpenUrl(url);
    }

    public void onClick(Node tr)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (tr == close_btn1 && root is not null)
        {
            // Destroying waits for the end of the tween; done at once, it would cut the shrinking
            // short.
            World.Tweens.Scale(root, 0f, 0.4f).SetEase(Ease.InBack).OnComplete(Node.Destroy);
        }
    }
}
