namespace HollowWard.Game;

/// <summary>Asked before the game closes (the home menu's quit button, Escape there): leave, or stay.</summary>
public class QuitConfirmPanel : ConfirmPanel
{
    public const int QuestionText = 140;
    public const int KeptText = 141;

    protected override int Question => QuestionText;

    protected override int Explanation => KeptText;

    protected override void Yes()
    {
        TapSound.Play();
        World.Device.Quit();
    }
}
