using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

/// <summary>
/// The level-script fixture level (level 11, Fixtures/game11): scene panels named as the level scripts
/// expect them, close-ups opened the way the inventory bar opens them, sound and the achievement file.
/// </summary>
public sealed class ScriptLevel : IDisposable
{
    public const int Level = 11;
    public const string Folder = "game11/";
    public const string Panels = FixtureLevel.Panels;
    public const string TapSound = "music/btnCommon";

    public ScriptLevel()
    {
        Fixture = new FixtureLevel(Level, "game11Scene", withPanelStubs: true);
        Host.Step();
    }

    public FixtureLevel Fixture { get; }

    public HeadlessHost Host => Fixture.Host;

    public PreferenceStore Prefs => Host.World.Prefs;

    /// <summary>Opens a scene panel of the level over the current one, as its slot would, and runs its first frame.</summary>
    public Node Show(string scene)
    {
        var panel = gameSceneManager.instance!.showPanel(scene, true) ?? throw new InvalidOperationException("No scene panel " + scene);
        Host.Step();
        return panel;
    }

    /// <summary>Opens a close-up of the level over the current panel as the inventory bar does, sending it "show" when asked.</summary>
    public Node OpenCloseUp(string name, bool show = false) => OpenCloseUp(Folder, name, show);

    /// <summary>Opens the close-up <paramref name="path"/> + <paramref name="name"/> as the inventory bar does.</summary>
    public Node OpenCloseUp(string path, string name, bool show)
    {
        var view = PanelManager.GetInstance().Load(path, name, false) ?? throw new InvalidOperationException("No close-up " + path + name);
        if (show)
        {
            view.SendMessage("show");
        }
        Host.Step();
        return view;
    }

    /// <summary>The controller of a scene panel that has been shown, wherever it is now.</summary>
    public scenePanel_common Panel(string scene) =>
        gameSceneManager.instance!.FindGlobalOBJ(scene)?.GetComponent<scenePanel_common>() ?? throw new InvalidOperationException("Never shown: " + scene);

    /// <summary>Reports a slot of a scene panel done, as a finished interactable does.</summary>
    public void Finish(string scene, int slot) => Panel(scene).Node.SendMessage("Over" + slot);

    public void Select(string item) => Fixture.Select(item);

    public void Give(params string[] items) => Fixture.Give(items);

    public bool IsSlotDone(int level, int scene, int slot) => Prefs.GetInt("L" + level + "_OverGuiZi" + scene + slot, 0) == 1;

    public void MarkSlotDone(int level, int scene, int slot) => Prefs.SetInt("L" + level + "_OverGuiZi" + scene + slot, 1);

    public int Played(string clip) => Host.Audio.Plays.Count(p => p.Clip == clip);

    public bool Logged(string line) => Host.Log.Entries.Any(e => e.Message == line);

    public string[] Stack => GamePlay.Stack();

    public void Dispose() => Fixture.Dispose();
}
