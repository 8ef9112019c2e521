using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Puts the items named in <c>st1</c> (comma list) into the inventory bar when created; nothing is saved.</summary>
public class addItemByLoad : Component
{
    public string st1 = "";

    protected override void Start()
    {
        if (uiManager.instance is not { } hud || !hud.IsAlive())
        {
            return;
        }
        foreach (var name in st1.Split(','))
        {
            if (name != "")
            {
                hud.initAddItem(name);
            }
        }
    }
}
