using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The state of play.</summary>
public partial class GameManager : Component
{
    /// <summary>Debug switch: while set, neither music nor sound effects play. Nothing in the game sets it.</summary>
    public static bool isDbug;

    internal static void ResetForNewRun() => isDbug = false;
}
