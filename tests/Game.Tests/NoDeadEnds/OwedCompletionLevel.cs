using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.NoDeadEnds;

/// <summary>
/// The fixture level 14 in the real game scene and HUD: scene 1 opens one view per interactable kind
/// that finishes after a delay (slots 1 to 6 and 10 to 14) and the fire chain (slot 16); slot 15
/// leads to scene 2, whose slots lead to scenes 3 to 13 holding the same kinds on the scene itself.
/// </summary>
public sealed class OwedCompletionLevel : IDisposable
{
    public const int Level = 14;
    public const string Panels = "Canvas_scene/PanelRoot";
    public const string Hud = "Canvas_ui/Root/uiPanel";
    public const string Bar = Hud + "/itemRoot/root/Viewport/root";

    private readonly FixtureLevel _fixture = new(Level, "gameScene");

    public OwedCompletionLevel() => Settle(1.2);

    public HeadlessHost Host => _fixture.Host;

    public PreferenceStore Prefs => Host.World.Prefs;

    public IReadOnlyList<string> InBar => uiManager.instance.IsAlive() ? uiManager.instance.itemListName : [];

    public string Top => PanelManager.GetInstance().panelList.Where(static p => p.IsAlive()).Select(static p => p.Name).LastOrDefault() ?? "";

    public void Settle(double seconds) => Host.Advance(seconds);

    public void Give(string item) => _fixture.Give(item);

    public bool Done(int scene, int slot) => Prefs.GetInt(SaveKeys.SlotDone(Level, scene, slot), 0) == 1;

    /// <summary>How often the item is listed in the level's saved inventory.</summary>
    public int Saved(string item) => Prefs.GetString(SaveKeys.Inventory(Level), "").Split(',').Count(n => n == item);

    public void Tap(string path) => Host.Tap(path);

    public void TapIn(string path) => Tap(Panels + "/" + Top + "/" + path);

    public bool Shown(string path) => Host.Find(Panels + "/" + Top + "/" + path) is not null;

    /// <summary>Selects an item in the inventory bar, opening the bar first when it is put away.</summary>
    public void Select(string item)
    {
        if (Host.Find(Hud + "/itemRoot") is null)
        {
            Tap(Hud + "/beibao");
            Settle(0.6);
        }
        Tap(Bar + "/" + item);
        Settle(0.1);
    }

    /// <summary>Opens a view of scene 1, or (with <paramref name="onScene"/>) the scene of scene 2's slot that holds the kind.</summary>
    public void Open(int slot, bool onScene)
    {
        if (onScene)
        {
            if (Top == "scene1")
            {
                Tap(Panels + "/scene1/btn_15");
                Settle(1.2);
            }
            Tap(Panels + "/scene2/btn_" + slot.ToString(CultureInfo.InvariantCulture));
            Settle(1.2);
            return;
        }
        Tap(Panels + "/scene1/btn_" + slot.ToString(CultureInfo.InvariantCulture));
        Settle(0.8);
    }

    public void Quit() => _fixture.Restart();

    /// <summary>Home through the HUD's button bar, then back into the level as the home menu's start button would.</summary>
    public void GoHomeAndBack()
    {
        if (Host.IsTappable(Hud + "/Button_setting"))
        {
            Tap(Hud + "/Button_setting");
            Settle(0.6);
        }
        Tap(Hud + "/mask/root/Button_home");
        Assert.Equal("home", Host.RunThroughLoading());
        GameManager.cur_level = Level;
        Host.World.Scenes.LoadScene("gameScene");
        Host.Step();
    }

    public void Dispose() => _fixture.Dispose();
}
