using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The game scene with the real HUD, entered at a level in a headless host, over the HUD's fixture
/// level (level 12, HudFixtures/game12) and its stand-in close-ups. The scene's fade-in is over.
/// </summary>
public sealed class HudLevel : IDisposable
{
    public const int FixtureLevelNumber = 12;
    public const string Hud = "Canvas_ui/Root/uiPanel";
    public const string Bar = Hud + "/itemRoot/root/Viewport/root";
    public const string Panels = "Canvas_scene/PanelRoot";

    public HudLevel(int level = FixtureLevelNumber, string scene = "gameScene")
    {
        Host = GameHost.Start(withPanelStubs: true, overlay: GameHost.HudContent);
        GameManager.cur_level = level;
        Host.World.Scenes.LoadScene(scene);
        Host.Step();
        Host.Advance(1.1);
    }

    public HeadlessHost Host { get; }

    public uiManager Ui => uiManager.instance!;

    public gameSceneManager Navigator => gameSceneManager.instance!;

    /// <summary>The node at a path from the top, active or not; fails the test when there is none.</summary>
    public Node Node(string path) =>
        Host.World.Find(path, includeInactive: true) ?? throw new InvalidOperationException("No node " + path);

    public Node HudNode(string path) => Node(Hud + "/" + path);

    public Node BarNode => Node(Bar);

    /// <summary>The names of the bar's slots, in bar order ("item" for an empty slot).</summary>
    public string[] BarSlots => [.. BarNode.Children.Select(static c => c.Name)];

    public static bool Highlighted(Node slot) => slot.FindChild("Image_jihuo")!.ActiveSelf;

    public IEnumerable<string> Lines => Host.Log.Entries.Select(static e => e.Message);

    /// <summary>The live panels under the scene panel root, by name.</summary>
    public string[] ShownPanels => Host.ShownPanels();

    /// <summary>Puts items into the inventory as a pickup without a picture does: saved and in the bar at once.</summary>
    public void Give(params string[] items)
    {
        foreach (var item in items)
        {
            Navigator.getItem(null, item, false);
        }
    }

    /// <summary>Taps the item's slot in the inventory bar.</summary>
    public void Select(string item) => Host.Tap(Bar + "/" + item);

    /// <summary>Taps a HUD button by its path below the HUD.</summary>
    public void TapHud(string path) => Host.Tap(Hud + "/" + path);

    /// <summary>A picture lying in scene 1, for pickups that fly into the bar.</summary>
    public Node Picture(string name, Vector2 pos)
    {
        var node = new Node(name) { LocalPosition = new Vector3(pos, 0), Size = new Vector2(60, 60) };
        node.AddComponent<Image>();
        node.SetParent(Node(Panels + "/scene1"));
        return node;
    }

    public int Plays(string clip) => Host.Audio.Plays.Count(p => p.Clip == clip);

    public void Dispose() => Host.Dispose();
}
