using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>After the level-7 trap, every start of this node shows dialogue 5.</summary>
public class LookGuiShou : Component
{
    public const int TalkID = 5;

    protected override void Start()
    {
        if (World.Prefs.GetInt(GameOverLook.LookedKey, 0) == 1)
        {
            GameManager.GetInstance().showTalk(TalkID, null, GameManager.ScenePanelRoot);
        }
    }
}
