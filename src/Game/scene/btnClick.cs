using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A key of a puzzle: a tap delivers "Click1" with this node to the puzzle two levels up.</summary>
public class btnClick : Component
{
    protected override void Start() => NewEventInterface.AddOnEvent(Node, go => go.Parent?.Parent?.SendMessage("Click1", go), "onClick");
}
