using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The tip chain of ending 4, as far as the ending panel's template needs it: its leave button "1".</summary>
public class Over4Tip : Component
{
    public Node? leaveBtn;
}
