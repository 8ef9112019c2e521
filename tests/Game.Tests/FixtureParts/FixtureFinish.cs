using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>Test level part: a tap tells a scene panel, found by name, that one of its slots is done.</summary>
public sealed class FixtureFinish : Component
{
    public string panel = "";
    public string method = "";

    protected override void Start() =>
        NewEventInterface.AddOnEvent(Node, _ => PanelManager.GetInstance().GetPanel(panel)?.SendMessage(method), "onClick");
}
