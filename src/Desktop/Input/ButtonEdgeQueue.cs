using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Input;

/// <summary>
/// Every press and release of the left button in the order the window reported them, so that a click
/// whose press and release fall within one frame still reaches the game as one tap.
/// </summary>
public sealed class ButtonEdgeQueue
{
    private readonly Queue<ButtonEdge> _edges = new();

    public int Count => _edges.Count;

    public void Add(ButtonEdge edge) => _edges.Enqueue(edge);

    /// <summary>Hands the frame's edges to the pointer system as presses and releases, in order.</summary>
    public void Drain(PointerSystem input, Letterbox box)
    {
        while (_edges.TryDequeue(out var edge))
        {
            var p = box.ToCanvas(edge.Screen);
            if (edge.Pressed)
            {
                input.Down(p);
            }
            else
            {
                input.Up(p);
            }
        }
    }
}
