using System.Numerics;

namespace HollowWard.Desktop.Input;

/// <summary>The left mouse button going down or up, at a window position (screen units).</summary>
public readonly record struct ButtonEdge(bool Pressed, Vector2 Screen);
