using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A tap area over something the player can see but not open yet (a chest still in the dark, a door
/// locked from the other side): a tap answers "locked / not yet", with tip <see cref="lockedTip"/>
/// when it is not 0. The completion that makes the place usable hides this area.
/// </summary>
public class LockedPlace : Component
{
    public int lockedTip;

    protected override void Start() => NewEventInterface.AddOnEvent(Node, Click, "onClick");

    public void Click(Node go) => TapFeedback.Locked(Node, lockedTip);
}
