namespace HollowWard.Game;

/// <summary>What one tap did to a tap sequence.</summary>
public enum SequenceStep
{
    Wrong,
    Advanced,
    Completed,
}
