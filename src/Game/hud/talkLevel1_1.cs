using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The opening dialogue of level 1, shown the first time the level is entered on this device.</summary>
public class talkLevel1_1 : Component
{
    public const string SeenKey = "level1_1";
    public const int OpeningDialogue = 1;

    protected override void Start()
    {
        if (World.Prefs.GetInt(SeenKey, 0) != 0)
        {
            return;
        }
        World.Prefs.SetInt(SeenKey, 1);
        GameManager.GetInstance().showTalk(OpeningDialogue, ShowAnim, GameManager.ScenePanelRoot);
    }

    private void ShowAnim()
    {
        if (this.IsAlive())
        {
            Node.FindChild("anim")?.SetActive(true);
        }
    }
}
