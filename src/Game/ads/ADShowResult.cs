namespace HollowWard.Game;

/// <summary>How a video show ended.</summary>
public enum ADShowResult
{
    Finished = 0,
    Skipped = 1,
    Failed = 2,
}
