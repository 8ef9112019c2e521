using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// What one frame of the desktop host did, for a script watching the real loop (the benchmarks).
/// </summary>
/// <param name="End">When the frame was on screen, in milliseconds since the process started.</param>
/// <param name="Drawn">Every sprite and text of the tree was drawn (none left out while loading).</param>
/// <param name="Loading">Loads were still running (a sharper copy, a sprite not drawn yet).</param>
/// <param name="Held">The previous complete frame stood in for this one.</param>
public sealed record HostFrame(World World, int Index, double End, bool Drawn, bool Loading, bool Held)
{
    /// <summary>Drawn whole, and nothing more on its way.</summary>
    public bool Complete => Drawn && !Loading;
}
