using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Test level part: a close-up view that only counts how often it was told to show the selection.</summary>
public sealed class FixtureCloseUp : Component
{
    public int shows;

    public void show() => shows++;
}
