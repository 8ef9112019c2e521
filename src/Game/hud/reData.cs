namespace HollowWard.Game;

/// <summary>The clear-data confirmation of the home menu: erase every saved value and stay where the player is.</summary>
public class reData : ConfirmPanel
{
    protected override int Question => 36;

    protected override void Yes()
    {
        TapSound.Play();
        World.Prefs.DeleteAll();
        Close();
    }
}
