using HollowWard.Desktop.Rendering;

namespace HollowWard.Desktop.Tests;

/// <summary>The first frame's drawing code run ahead on a worker, before any window exists.</summary>
public sealed class DrawingWarmUpTests
{
    [Fact]
    public async Task RunsOnAWorkerWithNoWindowOpen() => await Task.Run(DrawingWarmUp.Run);
}
