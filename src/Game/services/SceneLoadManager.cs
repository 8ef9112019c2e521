using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The loading screen: after one second it goes on to the level, or home when no level is to be played.</summary>
public class SceneLoadManager : Component
{
    public const float PauseSeconds = 1;

    protected override void Start()
    {
        World.Resources.UnloadUnused(World);
        StartCoroutine(SwitchScene());
    }

    /// <summary>The top-level scene the loading screen leads to for a level number.</summary>
    public static string Destination(int level) => level > GameManager.Max_level || level <= 0 ? "home" : "gameScene";

    private IEnumerator SwitchScene()
    {
        yield return new WaitForSeconds(PauseSeconds);
        World.Scenes.LoadSceneAsync(Destination(GameManager.cur_level));
    }
}
