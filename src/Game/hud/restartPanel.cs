using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Asked at the home menu once the game was passed: erase everything and play from the start.</summary>
public class restartPanel : ConfirmPanel
{
    protected override int Question => 8;

    /// <summary>Silent: erases every saved value and starts the level the empty store reports as current.</summary>
    protected override void Yes()
    {
        World.Prefs.DeleteAll();
        var game = GameManager.GetInstance();
        game.loadLevel(game.GetCurLevel());
    }

    /// <summary>The home menu comes back at once, while the panel is still shrinking.</summary>
    protected override void Cancel()
    {
        Close();
        if (homePanel.instance.IsAlive())
        {
            homePanel.instance.show();
        }
    }
}
