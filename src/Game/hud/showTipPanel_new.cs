using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The tip banner with an end callback: a tip shows at once for its own time, fades out in a second and
/// is gone, then its callback runs. A newer tip runs the pending callback at once and starts its own time.
/// </summary>
public class showTipPanel_new : TipBanner<showTipPanel_new>
{
    public const float FadeSeconds = 1;

    public Action? callB;
    public int timeID;

    public void showTalk(int talkID, float showTime, Action? cb)
    {
        if (talkID == this.talkID)
        {
            return;
        }
        if (timeID != 0)
        {
            timerManager.GetInstance().cancelTimer(timeID);
            timeID = 0;
            RunCallback();
        }
        callB = cb;
        SetUp();
        ShowTip(talkID);
        SetAlpha(1);
        timeID = timerManager.GetInstance().addTimer(showTime, TimeUp);
    }

    private void TimeUp(int id, object? data)
    {
        if (!this.IsAlive() || id != timeID)
        {
            return;
        }
        FadeTo(0, FadeSeconds, () =>
        {
            timeID = 0;
            End();
            RunCallback();
        });
    }

    private void RunCallback()
    {
        var cb = callB;
        callB = null;
        cb?.Invoke();
    }
}
