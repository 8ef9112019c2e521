namespace HollowWard.Game;

/// <summary>The moment of a solved puzzle, before its completion.</summary>
public partial class baseGuizi
{
    /// <summary>How long a solved puzzle holds its solved picture before the completion starts.</summary>
    public const float SolvedHoldSeconds = 1f;

    /// <summary>
    /// A puzzle's goal is met (and its conditions hold): the solved sound plays and the picture stays as
    /// the player made it for a moment; then the completion starts as <see cref="onOpen"/> does.
    /// </summary>
    public void onSolved()
    {
        TapFeedback.Solved();
        timerManager.GetInstance().addTimer(SolvedHoldSeconds, (_, _) => onOpen());
    }
}
