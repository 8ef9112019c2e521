namespace HollowWard.Game;

/// <summary>
/// The game keeps some state in static fields (timers, singletons, the current level). A new run of
/// the program starts from scratch; a host that starts a second run in the same process calls this.
/// </summary>
public static class GameStatics
{
    public static void ResetForNewRun()
    {
        timerManager.ResetForNewRun();
    }
}
