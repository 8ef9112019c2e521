using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Plays the real level 1 (the game's own content, no fixtures) through the headless host the way a
/// player does: hit-tested taps on what is drawn, items selected in the inventory bar, dialogues read
/// line by line. The data folder outlives <see cref="Restart"/>, as a player's saved game outlives
/// the program.
/// </summary>
public sealed class Level1Player : IDisposable
{
    public const int Level = 1;
    public const string Panels = "Canvas_scene/PanelRoot";
    public const string Talk = Panels + "/talkPanel";
    public const string Sele = Panels + "/selePanel";
    public const string Review = Panels + "/PJPanel";
    public const string Hud = "Canvas_ui/Root/uiPanel";
    public const string Bar = Hud + "/itemRoot/root/Viewport/root";

    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-level1-" + Guid.NewGuid().ToString("N"));

    public Level1Player()
    {
        Directory.CreateDirectory(_data);
        Host = GameHost.Start(_data, withFixtures: false);
        Host.StartAtHome();
    }

    public HeadlessHost Host { get; private set; }

    public GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    /// <summary>Names of the stacked panels, bottom first.</summary>
    public IReadOnlyList<string> Stack => [.. PanelManager.GetInstance().panelList.Where(static p => p.IsAlive()).Select(static p => p.Name)];

    public string Top => Stack.Count > 0 ? Stack[^1] : "";

    /// <summary>The items in the inventory bar, in bar order.</summary>
    public IReadOnlyList<string> Items => uiManager.instance.IsAlive() ? uiManager.instance.itemListName : [];

    public bool Has(string item) => Items.Contains(item);

    /// <summary>Whether the slot's completion flag of level 1 is saved.</summary>
    public bool Done(int scene, int slot) => Host.World.Prefs.GetInt(SlotKey(scene, slot), 0) == 1;

    public static string SlotKey(int scene, int slot) => string.Create(CultureInfo.InvariantCulture, $"L{Level}_OverGuiZi{scene}{slot}");

    public bool Taken(string item) => Store.GetGetItemState(item, Level);

    public bool Put(string item, int scene) => Store.GetPutItemState(item, scene, Level);

    /// <summary>The node at a path from the top, shown or not.</summary>
    public Node? Node(string path) => Host.World.Find(path, includeInactive: true);

    /// <summary>Whether the node at a path below the open panel <paramref name="panel"/> is shown.</summary>
    public bool Shown(string panel, string path) => Host.Find(Panels + "/" + panel + "/" + path) is not null;

    /// <summary>Ends the program and starts it again on the same saved data, at the home menu.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = GameHost.Start(_data, withFixtures: false);
        Host.StartAtHome();
    }

    /// <summary>From wherever the program is, into level 1 as a player gets there: the home menu's start button.</summary>
    public void EnterLevel()
    {
        if (Host.World.Scenes.CurrentScene == "home")
        {
            Host.Tap(homePanel.instance!.start_btn!);
            Assert.Equal("gameScene", Host.RunThroughLoading());
        }
        Assert.Equal(Level, GameManager.cur_level);
        Host.Advance(1.2);
    }

    /// <summary>Taps the node at a path below the top panel.</summary>
    public void TapIn(string path) => Host.Tap(Panels + "/" + Top + "/" + path);

    /// <summary>Taps the node at a path below the open container's "root".</summary>
    public void TapInside(string path) => TapIn("root/" + path);

    /// <summary>Selects an item in the inventory bar, opening the bar first if it was put away.</summary>
    public void Select(string item)
    {
        Assert.True(Has(item), $"{item} is not in the inventory ({string.Join(", ", Items)})");
        if (Host.Find(Hud + "/itemRoot") is null)
        {
            Host.Tap(Hud + "/beibao");
            Host.Advance(0.6);
        }
        Host.Tap(Bar + "/" + item);
        Host.Advance(0.1);
    }

    /// <summary>Brings the scene panel of <paramref name="scene"/> to the top, walking through the doors as a player would.</summary>
    public void GoTo(int scene)
    {
        ClearOverlays();
        var target = "scene" + scene.ToString(CultureInfo.InvariantCulture);
        for (var moves = 0; Top != target; moves++)
        {
            Assert.True(moves < 6, $"cannot walk from {Top} to {target}");
            Host.Tap(Panels + "/" + Top + "/btn_" + NextDoor(Top, scene).ToString(CultureInfo.InvariantCulture));
            Host.Advance(0.3);
        }
    }

    /// <summary>Opens slot <paramref name="slot"/> of a scene and waits for the panel it opens to settle.</summary>
    public void OpenSlot(int scene, int slot)
    {
        GoTo(scene);
        Host.Tap(Panels + "/" + Top + "/btn_" + slot.ToString(CultureInfo.InvariantCulture));
        Host.Advance(0.8);
    }

    /// <summary>Closes the open container or close-up with its return button.</summary>
    public void Return()
    {
        var panel = Top;
        Host.RunUntil(() => Host.IsTappable(Panels + "/" + panel + "/return"), 3);
        TapIn("return");
        Host.Advance(0.4);
    }

    /// <summary>Reads the open dialogue to its end, one "next" per line.</summary>
    public int ReadDialogue()
    {
        var lines = 0;
        for (var frames = 0; Host.Find(Talk) is not null; frames++)
        {
            Assert.True(frames < 3000, "the dialogue does not end");
            if (Host.IsTappable(Talk + "/next"))
            {
                Host.Tap(Talk + "/next");
                lines++;
            }
            else
            {
                Host.Step();
            }
        }
        Host.Advance(0.2);
        return lines;
    }

    /// <summary>Waits for the question to show and picks answer <paramref name="answer"/> (1 to 4).</summary>
    public void Answer(int answer)
    {
        var button = Sele + "/info/" + answer.ToString(CultureInfo.InvariantCulture);
        Host.RunUntil(() => Host.IsTappable(button), 3);
        Host.Tap(button);
        Host.Advance(0.2);
    }

    /// <summary>
    /// Gets back to a plain scene panel from whatever is open: dialogues are read, a question gets
    /// its first answer, the review panel is closed, containers and close-ups are left by their
    /// return buttons.
    /// </summary>
    public void ClearOverlays()
    {
        for (var rounds = 0; ; rounds++)
        {
            Assert.True(rounds < 20, $"cannot get back to a scene from {string.Join(" > ", Stack)}");
            Host.Advance(0.3);
            if (Host.Find(Talk) is not null)
            {
                ReadDialogue();
            }
            else if (Host.Find(Sele) is not null)
            {
                Answer(1);
            }
            else if (Host.Find(Review) is not null)
            {
                Host.Tap(Review + "/bg/close");
            }
            else if (!Top.StartsWith("scene", StringComparison.Ordinal))
            {
                Return();
            }
            else
            {
                return;
            }
        }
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

    /// <summary>The slot that leads one room closer to <paramref name="scene"/>: the corridor is the hub, Room 7 lies behind it.</summary>
    private static int NextDoor(string from, int scene) => from switch
    {
        "scene1" => 5,
        "scene2" => scene switch { 1 => 9, 3 => 3, 4 => 4, _ => 6 },
        _ => 9,
    };
}
