using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Watches the preference store and, the first time in a run that it cannot save (found at start or
/// at a failed write), shows the player <see cref="SaveProblemPanel"/> over the scene being played.
/// Lives on the persistent game manager's node.
/// </summary>
public class SaveProblemNotice : Component
{
    private const string LoadingScene = "loading";

    private bool _shown;

    protected override void Update()
    {
        if (_shown || World.Prefs.Problem == SaveProblem.None || World.Scenes.CurrentScene == LoadingScene)
        {
            return;
        }
        var parent = World.Find(GameManager.HudRoot) ?? World.Find("Canvas_scene");
        if (parent is null)
        {
            return;
        }
        _shown = true;
        World.Log.Info($"Telling the player that progress cannot be saved ({World.Prefs.Problem}).");
        PanelManager.GetInstance().LoadOther(SaveProblemPanel.Template, parent);
    }
}
