using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Opens the scene panel "scene3" over the current one as soon as it starts.</summary>
public class goto_scene3 : Component
{
    protected override void Start()
    {
        if (gameSceneManager.instance is { } navigator)
        {
            navigator.showPanel("scene3", true);
        }
        else
        {
            World.Log.Warning($"goto_scene3 on {Node.Path}: no level is being played");
        }
    }
}
