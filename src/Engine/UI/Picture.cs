namespace HollowWard.Engine;

/// <summary>
/// An image that only shows: it lets taps through to whatever lies below (a tap area, the slot of a
/// scene). Pictures that should take taps themselves are plain <see cref="Image"/>s.
/// </summary>
public sealed class Picture : Image
{
    public Picture() => RaycastTarget = false;
}
