using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The trap of level 7: the level's progress is erased and, 2 seconds later, the level starts again.</summary>
public class GameOverLook : Component
{
    public const int TrapLevel = 7;
    public const string LookedKey = "lookGS";
    private const float RestartDelay = 2;

    protected override void Start()
    {
        GameInfoDataManager.GetInstance().deleLevelData(TrapLevel);
        World.Prefs.SetInt(LookedKey, 1);
        timerManager.GetInstance().addTimer(RestartDelay, (_, _) => GameManager.GetInstance().loadLevel(TrapLevel));
    }
}
