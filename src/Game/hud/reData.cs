using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The clear-data confirmation of the home menu: erase every saved value and stay where the player
/// is; the home menu below shows the coin balance of a new player at once.
/// </summary>
public class reData : EraseConfirmPanel
{
    protected override int Question => 36;

    protected override void Yes()
    {
        TapSound.Play();
        World.Prefs.DeleteAll();
        if (homePanel.instance.IsAlive())
        {
            homePanel.instance.upDataGold();
        }
        Close();
    }
}
