namespace HollowWard.Engine;

/// <summary>Time as the game sees it. The host hands frame time in; nothing here reads a clock.</summary>
public sealed class GameTime
{
    /// <summary>The fixed tick period: 50 ticks per second.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>At most this many fixed ticks run in one frame; a longer frame drops the rest.</summary>
    public const int MaxFixedTicksPerFrame = 8;

    internal bool InFixedStep { get; set; }

    /// <summary>Seconds of the current frame.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Seconds since the start as of the current frame.</summary>
    public double FrameTime { get; internal set; }

    /// <summary>Seconds since the start as of the last fixed tick.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>The running time: the fixed-tick time inside a fixed tick, the frame time elsewhere.</summary>
    public double Now => InFixedStep ? FixedTime : FrameTime;

    public long FrameCount { get; internal set; }

    internal double FixedAccumulator { get; set; }
}
