using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The trap of level 7: the level's progress is erased and, 2 seconds later, the level starts again.</summary>
public class GameOverLook : Component
{
    public const int TrapLevel = 7;
    public const string LookedKey = "lookGS";
    private const float RestartDelay = 2;

    /// <summary>How often the restart looks again while a rewarded video is playing.</summary>
    private const float VideoWait = 0.5f;

    protected override void Start()
    {
        GameInfoDataManager.GetInstance().deleLevelData(TrapLevel);
        World.Prefs.SetInt(LookedKey, 1);
        timerManager.GetInstance().addTimer(RestartDelay, (_, _) => StartAgain());
    }

    // The level load would take a playing video away and count it as failed; the restart waits for it.
    private static void StartAgain()
    {
        if (GameManager.adManager is { isADShowing: true })
        {
            timerManager.GetInstance().addTimer(VideoWait, (_, _) => StartAgain());
            return;
        }
        GameManager.GetInstance().loadLevel(TrapLevel);
    }
}
