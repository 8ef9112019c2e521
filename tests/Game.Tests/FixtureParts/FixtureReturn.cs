using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Test level part: a tap goes back to the scene panel below, as a container's return button does.</summary>
public sealed class FixtureReturn : Component
{
    protected override void Start() =>
        NewEventInterface.AddOnEvent(Node, _ => gameSceneManager.instance?.lastPanel(false, false), "onClick");
}
