using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Which levels have been made: a level has content when its first scene panel is among the
/// resources. A level without content is never entered; the game says it is still to come.
/// </summary>
public static class LevelContent
{
    public const string ToBeContinuedPanel = "Prefabs/public/toBeContinuedPanel";

    public static bool Exists(int level) =>
        World.Current.Resources.HasTemplate("game" + level + "/scene/scene1");

    /// <summary>A level number that would lead into a level (1 to <c>Max_level</c>) but has no content.</summary>
    public static bool IsMissing(int level) => level >= 1 && level <= GameManager.Max_level && !Exists(level);

    /// <summary>Opens the "to be continued" panel over whatever scene is showing (once).</summary>
    public static void ShowToBeContinued()
    {
        var root = World.Current.Find(GameManager.HudRoot);
        if (root is null)
        {
            World.Current.Log.Warning($"{ToBeContinuedPanel}: there is no {GameManager.HudRoot} to open it under");
            return;
        }
        if (root.FindChild("toBeContinuedPanel") is null)
        {
            PanelManager.GetInstance().LoadOther(ToBeContinuedPanel, root);
        }
    }
}
