namespace HollowWard.Game;

/// <summary>An interactable that, each time it is shown, opens the scene panel <see cref="sceneName"/> and finishes.</summary>
public class loadScene : baseGuizi
{
    public string sceneName = "";

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void OnEnable()
    {
        gameSceneManager.instance?.showPanel(sceneName, true);
        onOpen();
    }
}
