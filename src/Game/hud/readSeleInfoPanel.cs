using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The choice panel, as far as the launchers need it: it holds the answer callback.</summary>
public class readSeleInfoPanel : Component
{
    public Action<int>? callB;

    public void showTalk(int talkID, Action<int>? CB) => callB = CB;
}
