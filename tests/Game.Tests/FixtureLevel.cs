using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// A fixture level entered in a headless host, by default the interaction fixture level (level 13,
/// Fixtures/game13), with a data folder that outlives <see cref="Restart"/> the way a player's saved
/// data outlives the program.
/// </summary>
public sealed class FixtureLevel : IDisposable
{
    public const int Level = 13;

    /// <summary>The test level of Fixtures/game12 (two scene panels and a few containers), entered through the game's own "gameScene".</summary>
    public const int Rooms = 12;
    public const string Panels = "Canvas_scene/PanelRoot";
    public const string Scene1 = Panels + "/scene1";
    public const string Cabinet = Panels + "/s1_guizi1";
    public const string Bar = "Canvas_ui/Root/uiPanel/itemRoot/root/Viewport/root";

    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-interact-" + Guid.NewGuid().ToString("N"));

    private readonly int _level;
    private readonly string _scene;
    private readonly bool _withPanelStubs;
    private readonly IWebClient? _web;

    /// <summary>
    /// Enters <paramref name="level"/> through the game scene <paramref name="scene"/>; panel stand-ins on
    /// request; <paramref name="web"/> instead of the real web client when given.
    /// </summary>
    public FixtureLevel(int level = Level, string scene = "game13Scene", bool withPanelStubs = false, IWebClient? web = null)
    {
        (_level, _scene, _withPanelStubs, _web) = (level, scene, withPanelStubs, web);
        Directory.CreateDirectory(_data);
        Host = Enter();
    }

    public HeadlessHost Host { get; private set; }

    public GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    /// <summary>The controller of scene 1, shown or parked.</summary>
    public scenePanel_common Scene => gameSceneManager.instance!.FindGlobalOBJ("scene1")!.GetComponent<scenePanel_common>()!;

    /// <summary>The node at a path from the top, active or not; fails the test when there is none.</summary>
    public Node Node(string path) =>
        Host.World.Find(path, includeInactive: true) ?? throw new InvalidOperationException("No node " + path);

    /// <summary>The names of the inventory bar's slots, in bar order ("item" for an empty slot).</summary>
    public IEnumerable<string> BarSlots => Node(Bar).Children.Select(static c => c.Name);

    /// <summary>A stored preference as it is: its int or its string, or null when the key was never written.</summary>
    public object? Read(string key)
    {
        var prefs = Host.World.Prefs;
        if (!prefs.HasKey(key))
        {
            return null;
        }
        var number = prefs.GetInt(key, int.MinValue);
        return number != int.MinValue ? number : prefs.GetString(key);
    }

    /// <summary>
    /// Builds a node under <paramref name="parent"/> while it is still hidden (children first, then the
    /// component and its configuration, as a template would), then shows it so the component wakes.
    /// </summary>
    public T Add<T>(Node parent, string name, Action<T>? configure = null, Action<Node>? children = null, Vector2 pos = default)
        where T : Component, new()
    {
        var node = Hidden(parent, name, pos);
        children?.Invoke(node);
        var component = node.AddComponent<T>();
        configure?.Invoke(component);
        node.SetActive(true);
        return component;
    }

    /// <summary>A tappable picture: a node with an image.</summary>
    public static Node Picture(Node parent, string name, Vector2 pos = default, float size = 60, bool active = true)
    {
        var node = Hidden(parent, name, pos);
        node.Size = new Vector2(size, size);
        node.AddComponent<Image>();
        node.SetActive(active);
        return node;
    }

    /// <summary>A node without parts, for holders.</summary>
    public static Node Holder(Node parent, string name, Vector2 pos = default, bool active = true)
    {
        var node = Hidden(parent, name, pos);
        node.SetActive(active);
        return node;
    }

    /// <summary>Puts items into the inventory as a pickup without a picture would: saved and in the bar at once.</summary>
    public void Give(params string[] items)
    {
        foreach (var item in items)
        {
            gameSceneManager.instance!.getItem(null, item, false);
        }
    }

    /// <summary>Taps the item's slot in the inventory bar.</summary>
    public void Select(string item) => Host.Tap(Bar + "/" + item);

    /// <summary>Ends the program run and starts the game again on the same saved data, back in the level.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = Enter();
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static Node Hidden(Node parent, string name, Vector2 pos)
    {
        var node = new Node(name) { LocalPosition = new Vector3(pos, 0) };
        node.SetActive(false);
        node.SetParent(parent);
        return node;
    }

    private HeadlessHost Enter()
    {
        var host = GameHost.Start(_data, withPanelStubs: _withPanelStubs, web: _web);
        GameManager.cur_level = _level;
        host.World.Scenes.LoadScene(_scene);
        host.Step();
        return host;
    }
}
