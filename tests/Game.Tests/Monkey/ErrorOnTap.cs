using HollowWard.Engine;

namespace HollowWard.Game.Tests.Monkey;

/// <summary>A broken tappable thing for the monkey to find: a tap writes an error line.</summary>
public sealed class ErrorOnTap : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData data) => World.Log.Error("the trap went off");
}
