using System.Globalization;
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The film of our own video service: a slow pan over a picture with the seconds left and a skip
/// button. It ends Finished when the time has run out, Skipped on the skip button and Failed when
/// it is taken away before either (a scene switch, say).
/// </summary>
public sealed class HouseVideoPlayer : Component
{
    public Node? picture;
    public Text? countdown;
    public Node? skip;
    public float Duration = 5f;
    public Vector3 PanFrom;
    public Vector3 PanTo;

    private Action<ADShowResult>? ended;
    private float left;

    public void Play(Action<ADShowResult> onEnded)
    {
        ended = onEnded;
        if (picture is null || countdown is null || skip is null)
        {
            World.Log.Error($"HouseVideoPlayer on {Node.Path}: needs picture, countdown and skip.");
            End(ADShowResult.Failed);
            return;
        }
        left = Duration;
        picture.LocalPosition = PanFrom;
        World.Tweens.Move(picture, PanTo, Duration).SetEase(Ease.Linear);
        NewEventInterface.AddOnEvent(skip, _ =>
        {
            audioManager.GetInstance()?.PlaySoundEffect("music/btnCommon");
            End(ADShowResult.Skipped);
        }, "onClick");
        ShowSecondsLeft();
    }

    protected override void Update()
    {
        if (ended is null)
        {
            return;
        }
        left -= World.Time.DeltaTime;
        if (left <= 0)
        {
            End(ADShowResult.Finished);
        }
        else
        {
            ShowSecondsLeft();
        }
    }

    protected override void OnDestroy() => End(ADShowResult.Failed);

    private void ShowSecondsLeft() => countdown!.Content = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);

    private void End(ADShowResult result)
    {
        var report = ended;
        if (report is null)
        {
            return;
        }
        ended = null;
        Node.Destroy();
        report(result);
    }
}
