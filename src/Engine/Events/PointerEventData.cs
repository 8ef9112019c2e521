using System.Numerics;

namespace HollowWard.Engine;

/// <summary>What a pointer event handler learns about the pointer.</summary>
public sealed class PointerEventData
{
    /// <summary>Canvas position (origin at the centre, y up).</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement; positive is away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The raycast target that was hit.</summary>
    public Node? Hit { get; internal set; }

    public bool IsDragging { get; internal set; }
}
