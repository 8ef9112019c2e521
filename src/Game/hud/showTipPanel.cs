using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The tip banner, as far as the launchers need it.</summary>
public class showTipPanel : Component
{
    public int talkID;

    public void showTalk(int talkID) => this.talkID = talkID;
}
