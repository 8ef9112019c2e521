/*
 * Start finds the button and the text part by child name, binds the tap and writes the message
 * that fits DeviceLanguage.Group. A tap then arrives in Click, which plays the sound and has
 * PanelManager go back.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The message on the phone, in the device's language; "return" goes back and keeps the view cached.</summary>
public class Event_phone : Component
{
    public const string ChineseMessage = "我需要电脑里的一个文件，通过电子邮件发给我，作为回报，我会告诉你开门密码";
    public const string JapaneseMessage = "私はパソコンの中の1つのファイル、電子メール送ってくれて、見返りとして、私はあなたに教えてドアのパスワード";
    public const string OtherMessage = "I need a file on the computer and send it to me via email. In return, I'll tell you the password";

    public Node? return_btn;
    public Text? te;

    protected override void Start()
    {
        return_btn = Node.FindChild("return");
        te = Node.FindChild("info")?.GetComponent<Text>();
        // Bound before the text check, so a view without a text part can still be left. The
        // binding names Click as a string, so renaming that method would break the tap.
        CloseUp.BindClick(return_btn, Node);
        if (te is null)
        {
            World.Log.Warning($"Event_phone on {Node.Path}: no text part on \"info\" for the message");
            return;
        }
        te.Content = Message(DeviceLanguage.Group);
    }

    /// <summary>
    /// A group other than Chinese or Japanese gets the English text.
    /// </summary>
    public static string Message(LanguageGroup group) => group switch
    {
        LanguageGroup.Chinese => ChineseMessage,
        LanguageGroup.Japanese => JapaneseMessage,
        _ => OtherMessage,
    };

    public void Click(Node go)
    {
        World.Log.Info(go.Name);
        if (go != return_btn)
        {
            return;
        }
        CloseUp.PlayTapSound();
        PanelManager.GetInstance().lastPanel(true, false);
    }
}
