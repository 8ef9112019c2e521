using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// A home menu button that opens a panel template under the menu. Panels that give the menu back
/// when they close (the level select) are opened with <see cref="hideHome"/>, which hides the menu meanwhile.
/// </summary>
public class PanelOpenButton : Component
{
    public string template = "";
    public bool hideHome;

    protected override void Start() => NewEventInterface.AddOnEvent(Node, Open, "onClick");

    private void Open(Node go)
    {
        TapSound.Play();
        if (!homePanel.instance.IsAlive())
        {
            World.Log.Warning($"PanelOpenButton on {Node.Path}: there is no home menu to open {template} under");
            return;
        }
        if (PanelManager.GetInstance().LoadOther(template, homePanel.instance.Node) is not null && hideHome)
        {
            homePanel.instance.hied();
        }
    }
}
