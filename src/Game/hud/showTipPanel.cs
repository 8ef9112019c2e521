using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The tip banner: a tip from the game tip table fades in and, 5 seconds after the first tip it showed,
/// fades out and is gone. A later tip only replaces the text.
/// </summary>
public class showTipPanel : TipBanner<showTipPanel>
{
    public const float ShowSeconds = 5;
    private const float FadeSeconds = 0.5f;

    public void showTalk(int talkID)
    {
        if (talkID == this.talkID)
        {
            return;
        }
        SetUp();
        ShowTip(talkID);
        FadeTo(1, FadeSeconds);
        timerManager.GetInstance().addTimer(ShowSeconds, TimeUp);
    }

    private void TimeUp(int id, object? data)
    {
        if (this.IsAlive())
        {
            FadeTo(0, FadeSeconds, End);
        }
    }
}
