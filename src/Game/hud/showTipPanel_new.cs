using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The tip banner with an end callback, as far as the launchers need it.</summary>
public class showTipPanel_new : Component
{
    public int talkID;

    public void showTalk(int talkID, float showTime, Action? cb) => this.talkID = talkID;
}
