using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Test level part: the item close-up, which only records what it was asked to show.</summary>
public sealed class FixtureItemShow : Component
{
    public List<string> shown = [];

    public void showItem(string name) => shown.Add(name);
}
