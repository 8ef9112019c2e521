using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A key of a puzzle that answers a press released over it (press and release on the same shape):
/// delivers "Click1" with this node to the puzzle two levels up.
/// </summary>
public class btnClick_c : Component, IPointerClickHandler
{
    void IPointerClickHandler.OnPointerClick(PointerEventData data) => Node.Parent?.Parent?.SendMessage("Click1", Node);
}
