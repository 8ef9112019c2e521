using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The volume settings panel: one slider for the music, one for the sound effects, and a close button.</summary>
public class voicePanel : Component
{
    public Node? close_btn1;
    public Node? root;
    public Slider? slider_mainVoice;
    public Slider? effect_voice;

    protected override void Awake()
    {
        close_btn1 = Node.Find("root/close");
        root = Node.Find("root");
        slider_mainVoice = Node.Find("root/mainVoice")?.GetComponent<Slider>();
        effect_voice = Node.Find("root/effectVoice")?.GetComponent<Slider>();
        if (close_btn1 is null || root is null || slider_mainVoice is null || effect_voice is null)
        {
            World.Log.Error($"voicePanel on {Node.Path}: needs root, root/close and the sliders root/mainVoice and root/effectVoice");
            return;
        }
        World.Tweens.Scale(root, 1f, 0.4f).SetEase(Ease.OutBack);
        if (audioManager.GetInstance() is { } audio)
        {
            slider_mainVoice.Value = audio.GetVolume(true);
            effect_voice.Value = audio.GetVolume(false);
        }
        EventInterface.AddOnEvent(close_btn1, Node, nameof(onClick), "onClick");
        EventInterface.AddOnEvent(slider_mainVoice.Node, Node, nameof(onSliderChang), "onSliderChang");
        EventInterface.AddOnEvent(effect_voice.Node, Node, nameof(onSliderChang), "onSliderChang");
    }

    public void onClick(Node go)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
        if (go == close_btn1)
        {
            Node.Destroy();
        }
    }

    public void onSliderChang(Node go)
    {
        var audio = audioManager.GetInstance();
        if (audio is null)
        {
            return;
        }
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
