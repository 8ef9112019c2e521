namespace HollowWard.Engine;

/// <summary>Clips the drawing and the pointer hits of the node's descendants to its rect.</summary>
public sealed class Mask : Component
{
}
