using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The dialogue panel, as far as the launchers need it: it holds the end callback until it closes.</summary>
public class readMessagePanel : Component
{
    public Action? callB;

    public void showTalk(int talkID, Action? CB) => callB = CB;

    /// <summary>Runs the end callback, then destroys the panel.</summary>
    public void close()
    {
        var cb = callB;
        callB = null;
        cb?.Invoke();
        Node.Destroy();
    }
}
