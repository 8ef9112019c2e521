using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The catalogue of the maker's other games. This stand-in holds no catalogue: it keeps the
/// callback and never reports success, as when the promotion server cannot be reached.
/// </summary>
public class MoreGameManager : Component
{
    public static MoreGameManager? instance;

    /// <summary>The callback waiting for the catalogue.</summary>
    public static Action<bool>? downLodeOver;

    public static MoreGameManager GetInstance()
    {
        if (!instance.IsAlive())
        {
            instance = new Node(nameof(MoreGameManager)).AddComponent<MoreGameManager>();
        }
        return instance;
    }

    internal static void ResetForNewRun()
    {
        instance = null;
        downLodeOver = null;
    }

    protected override void Start() => World.MarkPersistent(Node);

    public void DownLoadConfig(Action<bool> callbc) => downLodeOver = callbc;
}
