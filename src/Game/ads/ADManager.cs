using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The rewarded-video facade; the game manager fetches it at start.</summary>
public class ADManager : Component
{
}
