using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Shown instead of a level that has not been made yet: the story stops here for now. Its one
/// button ("return") leads to the home menu, or just closes the panel when that is where the player is.
/// </summary>
public class ToBeContinuedPanel : Component
{
    public const int TitleText = 142;
    public const int BodyText = 143;
    public const int ButtonText = 144;

    private Node? _root;
    private Node? _return;

    protected override void Start()
    {
        _root = Node.Find("root");
        _return = Node.Find("root/return");
        PanelPop.PopIn(_root);
        SetText("root/title", TitleText);
        SetText("root/Text", BodyText);
        SetText("root/return/Text", ButtonText);
        if (_return is null)
        {
            World.Log.Error($"ToBeContinuedPanel on {Node.Path}: needs root/return");
            return;
        }
        NewEventInterface.AddOnEvent(_return, Click, "onClick");
    }

    private void SetText(string path, int number)
    {
        if (Node.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Content = otherInfo.getInfo(number);
        }
    }

    public void Click(Node go)
    {
        if (go != _return)
        {
            return;
        }
        TapSound.Play();
        if (World.Scenes.CurrentScene == "home")
        {
            PanelPop.ShrinkAndDestroy(_root, Node, PanelPop.PopSeconds);
            return;
        }
        _return.GetComponent<Button>()?.Interactable = false;
        GameManager.cur_level = GameManager.HomeLevel;
        World.Scenes.LoadSceneAsync("loading");
    }
}
