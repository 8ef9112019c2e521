using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The answer of an interactable to a tap that does not finish it (see <see cref="TapFeedback"/>).</summary>
public partial class baseGuizi
{
    /// <summary>A tip (game tip table) shown when a tap here answers "locked / not yet"; 0 for none.</summary>
    public int lockedTip;

    /// <summary>"Locked / not yet" at <paramref name="place"/> (this interactable's node when none is given).</summary>
    protected void AnswerLocked(Node? place = null) => TapFeedback.Locked(place ?? Node, lockedTip);
}
