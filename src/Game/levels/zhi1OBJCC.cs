using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The love-letter close-up: the selected "L2_lianaiglzhi" shown in the device's language, from
/// "rj/" + name + "_c" (Chinese), "_r" (Japanese) or "_u" (any other language). It opens without an
/// animation. From the home menu (level 122) "return" ends the view; in a level it goes back.
/// </summary>
public class zhi1OBJCC : Component
{
    private const string NameFilter = "L2_lianaiglzhi";

    public Node? btn_return;
    public Node? image;

    protected override void Start()
    {
        btn_return = Node.FindChild("return");
        image = Node.FindChild("image");
        show();
        CloseUp.BindClick(btn_return, Node);
    }

    public void show()
    {
        if (CloseUp.SelectedItemName is { } name && name.Contains(NameFilter, StringComparison.Ordinal))
        {
            CloseUp.ShowPicture(image?.GetComponent<Image>(), "rj/" + name + LanguageSuffix(DeviceLanguage.Group), name);
        }
    }

    public static string LanguageSuffix(LanguageGroup group) => Game.LanguageSuffix.Of(group);

    public void Click(Node go)
    {
        if (go != btn_return)
        {
            return;
        }
        CloseUp.PlayTapSound();
        if (GameManager.cur_level == GameManager.HomeLevel)
        {
            Node.Destroy();
        }
        else
        {
            CloseUp.Back(false);
        }
    }
}
