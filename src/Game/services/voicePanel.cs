/*
 * Awake looks the controls up by path under the panel's node, fills the sliders from audioManager
 * and binds the handlers by method name. Both handlers receive a node and tell the controls apart
 * by comparing it with the stored references. Slider changes go to audioManager.SetVolume, which
 * also saves them; the text size is kept by TextSizeSetting, and ShowTextSize sets the two buttons
 * from it.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The settings panel: one slider for the music, one for the sound effects, the text size (normal or
/// large; the chosen one is pressed in and ticked), and a close button.
/// </summary>
public class voicePanel : Component
{
    public Node? close_btn1;
    public Node? root;
    public Slider? slider_mainVoice;
    public Slider? effect_voice;
    public Node? normalText_btn;
    public Node? largeText_btn;

    protected override void Awake()
    {
        close_btn1 = Node.Find("root/close");
        root = Node.Find("root");
        slider_mainVoice = Node.Find("root/mainVoice")?.GetComponent<Slider>();
        effect_voice = Node.Find("root/effectVoice")?.GetComponent<Slider>();
        // The text size buttons are left out of this check because they are optional: the code
        // below skips whichever is null.
        if (close_btn1 is null || root is null || slider_mainVoice is null || effect_voice is null)
        {
            World.Log.Error($"voicePanel on {Node.Path}: needs root, root/close and the sliders root/mainVoice and root/effectVoice");
            return;
        }
        World.Tweens.Scale(root, 1f, 0.4f).SetEase(Ease.OutBack);
        if (audioManager.GetInstance() is { } audio)
        {
            // Filled in before the slider listeners are bound below, so these starting values do
            // not come back through onSliderChang as changes by the player.
            slider_mainVoice.Value = audio.GetVolume(true);
            effect_voice.Value = audio.GetVolume(false);
        }
        EventInterface.AddOnEvent(close_btn1, Node, nameof(onClick), "onClick");
        normalText_btn = Node.Find("root/textNormal");
        largeText_btn = Node.Find("root/textLarge");
        foreach (var button in new[] { normalText_btn, largeText_btn })
        {
            if (button is not null)
            {
                EventInterface.AddOnEvent(button, Node, nameof(onClick), "onClick");
            }
        }
        ShowTextSize();
        EventInterface.AddOnEvent(slider_mainVoice.Node, Node, nameof(onSliderChang), "onSliderChang");
        EventInterface.AddOnEvent(effect_voice.Node, Node, nameof(onSliderChang), "onSliderChang");
    }

    public void onClick(Node go)
    {
        // Comes before the node is examined, so closing sounds too; the effect players sit on the
        // audio manager's own node and outlast the panel.
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (go == close_btn1)
        {
            Node.Destroy();
        }
        else if (go == normalText_btn || go == largeText_btn)
        {
            TextSizeSetting.Set(World, go == largeText_btn);
            ShowTextSize();
        }
    }

    /// <summary>The chosen size shows pressed in and ticked (never by colour alone).</summary>
    private void ShowTextSize()
    {
        var large = TextSizeSetting.IsLarge(World);
        foreach (var (button, chosen) in new[] { (normalText_btn, !large), (largeText_btn, large) })
        {
            if (button is null)
            {
                continue;
            }
            if (button.GetComponent<Image>() is { } image)
            {
                image.SpritePath = chosen ? "ui/button_wide_pressed" : "ui/button_wide";
            }
            button.FindChild("mark")?.SetActive(chosen);
        }
    }

    public void onSliderChang(Node go)
    {
        var audio = audioManager.GetInstance();
        if (audio is null)
        {
            return;
        }
        // The node decides which volume changes: the music slider at 0.25 calls SetVolume(0.25,
        // true), which stores 25 percent.
        if (go == slider_mainVoice?.Node)
        {
            audio.SetVolume(slider_mainVoice.Value, true);
        }
        else if (go == effect_voice?.Node)
        {
            audio.SetVolume(effect_voice.Value, false);
        }
    }
}
