using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Plays a real level (the game's own content, no fixtures) through the headless host the way a
/// player does: hit-tested taps on what is drawn, items selected in the inventory bar, dialogues read
/// line by line, walking from room to room through the slots <c>nextDoor</c> names. The data folder
/// outlives <see cref="Restart"/>, as a player's saved game outlives the program.
/// </summary>
public sealed class LevelPlayer : IDisposable
{
    public const string Panels = "Canvas_scene/PanelRoot";
    public const string Talk = Panels + "/talkPanel";
    public const string Sele = Panels + "/selePanel";
    public const string Hud = "Canvas_ui/Root/uiPanel";
    public const string Bar = Hud + "/itemRoot/root/Viewport/root";
    public const string HudTemplate = "Prefabs/public/uiPanel";

    private readonly List<string> _trace = [];

    private readonly string _data;
    private readonly bool _ownsData;
    private readonly int _level;
    private readonly Func<string, int, int> _nextDoor;

    /// <param name="level">The level played; the home menu's start button must lead into it.</param>
    /// <param name="nextDoor">The slot of a scene panel ("scene2") that leads one room closer to a scene number.</param>
    /// <param name="dataFolder">A saved game to play on, kept afterwards; by default a new one that is removed.</param>
    /// <param name="save">A saved game written into the data folder before the program starts; none is a first start.</param>
    public LevelPlayer(int level, Func<string, int, int> nextDoor, string? dataFolder = null, Saves.SavedGame? save = null)
    {
        (_level, _nextDoor) = (level, nextDoor);
        _ownsData = dataFolder is null;
        _data = dataFolder ?? Path.Combine(Path.GetTempPath(), "hw-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_data);
        save?.LoadInto(_data);
        Host = StartAtHome(_data);
    }

    private LevelPlayer(int level, Func<string, int, int> nextDoor, string data, bool ownsData, HeadlessHost host) =>
        (_level, _nextDoor, _data, _ownsData, Host) = (level, nextDoor, data, ownsData, host);

    private bool _handedOn;

    /// <summary>
    /// A player of the level that this level's exit has just loaded, in the same program on the same
    /// saved game; from now on that player owns both.
    /// </summary>
    public LevelPlayer OnInto(int level, Func<string, int, int> nextDoor)
    {
        Assert.Equal(level, GameManager.cur_level);
        _handedOn = true;
        return new LevelPlayer(level, nextDoor, _data, _ownsData, Host);
    }

    /// <summary>From the home menu into the level through its window in the level select.</summary>
    public void EnterFromLevelSelect()
    {
        var window = LevelPanel.ButtonLevels.ToList().IndexOf(_level) + 1;
        Assert.True(window > 0, $"the level select offers no window for level {_level}");
        Host.OpenLevelSelect();
        Tap(HomeMenu.LevelSelect + "/root/" + window.ToString(CultureInfo.InvariantCulture));
        Assert.Equal("gameScene", Host.RunThroughLoading());
        Assert.Equal(_level, GameManager.cur_level);
        Host.Advance(1.2);
    }

    /// <summary>
    /// From the home menu into the level: through its window in the level select, or, for a level the
    /// level select has no window for, by the start button on a saved game that has it as the level to play.
    /// </summary>
    public void EnterFromHome()
    {
        if (LevelPanel.ButtonLevels.Contains(_level))
        {
            EnterFromLevelSelect();
            return;
        }
        Host.World.Prefs.SetInt("curLevel", _level);
        EnterLevel();
    }

    /// <summary>The data folder the program saves into; it outlives restarts.</summary>
    public string DataFolder => _data;

    public HeadlessHost Host { get; private set; }

    public int Level => _level;

    public GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    /// <summary>Names of the stacked panels, bottom first.</summary>
    public IReadOnlyList<string> Stack => [.. PanelManager.GetInstance().panelList.Where(static p => p.IsAlive()).Select(static p => p.Name)];

    public string Top => Stack.Count > 0 ? Stack[^1] : "";

    /// <summary>The items in the inventory bar, in bar order.</summary>
    public IReadOnlyList<string> Items => uiManager.instance.IsAlive() ? uiManager.instance.itemListName : [];

    public bool Has(string item) => Items.Contains(item);

    /// <summary>Whether the slot's completion flag of the level is saved.</summary>
    public bool Done(int scene, int slot) => Host.World.Prefs.GetInt(string.Create(CultureInfo.InvariantCulture, $"L{_level}_OverGuiZi{scene}{slot}"), 0) == 1;

    public bool Taken(string item) => Store.GetGetItemState(item, _level);

    public bool Put(string item, int scene) => Store.GetPutItemState(item, scene, _level);

    /// <summary>The node at a path from the top, shown or not.</summary>
    public Node? Node(string path) => Host.World.Find(path, includeInactive: true);

    /// <summary>Whether the node at a path below the open panel <paramref name="panel"/> is shown.</summary>
    public bool Shown(string panel, string path) => Host.Find(Panels + "/" + panel + "/" + path) is not null;

    /// <summary>Ends the program and starts it again on the same saved data, at the home menu.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = StartAtHome(_data);
    }

    /// <summary>From wherever the program is, into the level as a player gets there: the home menu's start button.</summary>
    public void EnterLevel()
    {
        if (Host.World.Scenes.CurrentScene == "home")
        {
            Tap(homePanel.instance!.start_btn!);
            Assert.Equal("gameScene", Host.RunThroughLoading());
        }
        Assert.Equal(_level, GameManager.cur_level);
        Host.Advance(1.2);
    }

    /// <summary>The last taps, newest last, for the message of a failing step.</summary>
    public string Trace => string.Join("\n  ", _trace);

    /// <summary>
    /// Plays with the keyboard alone: every tap becomes focus moves (Tab or Shift+Tab, whichever is
    /// fewer) to the place and Enter, and returns leave by Escape. Nothing goes through the pointer.
    /// </summary>
    public bool KeyboardOnly { get; set; }

    /// <summary>Taps made through the pointer (none while <see cref="KeyboardOnly"/>).</summary>
    public int PointerTaps { get; private set; }

    /// <summary>Keys pressed while <see cref="KeyboardOnly"/>.</summary>
    public int KeysPressed { get; private set; }

    /// <summary>A hit-tested tap on the node at a path from the top; fails when the player could not reach it.</summary>
    public void Tap(string path)
    {
        if (KeyboardOnly)
        {
            Tap(Host.Find(path) ?? throw new InvalidOperationException($"No active node '{path}'."));
            return;
        }
        Note("tap " + path);
        PointerTaps++;
        Host.Tap(path);
    }

    public void Tap(Node node)
    {
        if (KeyboardOnly)
        {
            Note("keys to " + node.Path);
            FocusAndPress(node);
            return;
        }
        Note("tap " + node.Path);
        PointerTaps++;
        Host.Tap(node);
    }

    /// <summary>Moves the focus ring to the place a tap on <paramref name="node"/> would reach, then presses Enter.</summary>
    private void FocusAndPress(Node node)
    {
        var world = Host.World;
        var targets = FocusRing.Targets(world);
        var place = node;
        if (!targets.Contains(node))
        {
            var hit = HitTester.Raycast(world, node.WorldCenter);
            Assert.True(hit is not null && (hit == node || hit.IsDescendantOf(node)), $"{node.Path} is covered by {hit?.Path ?? "nothing"}");
            place = HitTester.FindReceiver<IPointerClickHandler>(hit) ?? HitTester.FindReceiver<ISelectHandler>(hit);
        }
        var index = place is null ? -1 : targets.IndexOf(place);
        Assert.True(index >= 0, $"the focus ring never reaches {node.Path} (its place {place?.Path ?? "takes no tap"})");
        if (world.Focus.Focused is null)
        {
            // The ring shows up first (where it was last, or on the first place).
            KeysPressed++;
            Host.Press(NavKey.Next);
        }
        var at = targets.IndexOf(world.Focus.Focused!);
        var forward = (index - at + targets.Count) % targets.Count;
        var backward = (at - index + targets.Count) % targets.Count;
        var (key, presses) = forward <= backward ? (NavKey.Next, forward) : (NavKey.Previous, backward);
        for (var i = 0; i < presses; i++)
        {
            world.Focus.Press(key);
        }
        KeysPressed += presses + 1;
        Host.Step();
        Assert.Same(place, world.Focus.Focused);
        Host.Press(NavKey.Press);
        Host.Step();
    }

    /// <summary>Taps the node at a path below the top panel.</summary>
    public void TapIn(string path) => Tap(Panels + "/" + Top + "/" + path);

    /// <summary>Taps the node at a path below the open container's "root".</summary>
    public void TapInside(string path) => TapIn("root/" + path);

    /// <summary>Selects an item in the inventory bar, opening the bar first if it was put away.</summary>
    public void Select(string item)
    {
        Assert.True(Has(item), $"{item} is not in the inventory ({string.Join(", ", Items)})");
        if (Host.Find(Hud + "/itemRoot") is null)
        {
            Tap(Hud + "/beibao");
            Host.Advance(0.6);
        }
        if (!KeyboardOnly)
        {
            ScrollIntoView(Bar + "/" + item);
        }
        if (KeyboardOnly && Enumerable.Range(1, 9).FirstOrDefault(n => Host.World.Focus.SlotFinder?.Invoke(n)?.Name == item) is > 0 and var slot)
        {
            Note($"key {slot} for {item}");
            KeysPressed++;
            Host.PressSlot(slot);
            Host.Step();
        }
        else
        {
            Tap(Bar + "/" + item);
        }
        Host.Advance(0.1);
    }

    /// <summary>Drags the inventory bar, as a player does, until the slot at <paramref name="slot"/> can be tapped.</summary>
    private void ScrollIntoView(string slot)
    {
        for (var drags = 0; Host.Find(slot) is { } node && !Host.IsTappable(slot); drags++)
        {
            Assert.True(drags < 12, $"cannot scroll {node.Name} into the inventory bar's view");
            var centre = Host.Find(Hud + "/itemRoot/root/Viewport")!.WorldCenter;
            var towards = new System.Numerics.Vector2(0, node.WorldCenter.Y < centre.Y ? 180 : -180);
            Note("drag the bar for " + node.Name);
            PointerTaps++;
            Host.Drag(centre, centre + towards);
            Host.Advance(0.4);
        }
    }

    /// <summary>
    /// Plays every step that is not done yet, in order, from a plain scene panel each time, and checks
    /// that each leaves the save showing it done. A failing step names itself and the last taps.
    /// </summary>
    public void Play(IEnumerable<WalkStep> steps)
    {
        foreach (var step in steps)
        {
            ClearOverlays();
            if (step.IsDone())
            {
                continue;
            }
            try
            {
                step.Play();
            }
            catch (Exception e)
            {
                throw new InvalidOperationException($"step '{step.Name}' failed: {e.Message}\nlast taps:\n  {Trace}", e);
            }
            ClearOverlays();
            Assert.True(step.IsClue || step.IsDone(), $"step '{step.Name}' is not done afterwards; last taps:\n  {Trace}");
        }
    }

    /// <summary>Brings the scene panel of <paramref name="scene"/> to the top, walking through the doors as a player would.</summary>
    public void GoTo(int scene)
    {
        ClearOverlays();
        var target = "scene" + scene.ToString(CultureInfo.InvariantCulture);
        for (var moves = 0; Top != target; moves++)
        {
            Assert.True(moves < 12, $"cannot walk from {Top} to {target}");
            if (!Top.StartsWith("scene", StringComparison.Ordinal))
            {
                // A way back can lead into the view it was opened from (the shelving crank opens the cage).
                ClearOverlays();
                continue;
            }
            Tap(Panels + "/" + Top + "/btn_" + _nextDoor(Top, scene).ToString(CultureInfo.InvariantCulture));
            Host.Advance(0.3);
        }
    }

    /// <summary>Opens slot <paramref name="slot"/> of a scene and waits for the panel it opens to settle.</summary>
    public void OpenSlot(int scene, int slot)
    {
        GoTo(scene);
        Tap(Panels + "/" + Top + "/btn_" + slot.ToString(CultureInfo.InvariantCulture));
        Host.Advance(0.8);
    }

    /// <summary>Closes the open container or close-up with its return button.</summary>
    public void Return()
    {
        var panel = Top;
        Host.RunUntil(() => Host.IsTappable(Panels + "/" + panel + "/return"), 3);
        if (KeyboardOnly)
        {
            Note("escape in " + panel);
            Assert.Same(Host.Find(Panels + "/" + panel + "/return"), BackButtonResolver.Find(Host.World));
            KeysPressed++;
            Host.Press(NavKey.Back);
            Host.Step();
        }
        else
        {
            TapIn("return");
        }
        Host.Advance(0.4);
    }

    /// <summary>Every dialogue line read so far, as shown on screen, oldest first.</summary>
    public List<string> LinesRead { get; } = [];

    /// <summary>
    /// Reads the open dialogue, one "next" per typed line, until it ends or a question is shown over
    /// it; returns the number of lines read.
    /// </summary>
    public int ReadDialogue()
    {
        var lines = 0;
        for (var frames = 0; OpenOnTop(Talk) && !Host.IsTappable(Sele + "/info/1"); frames++)
        {
            Assert.True(frames < 3000, "the dialogue does not end");
            if (Host.IsTappable(Talk + "/next"))
            {
                LinesRead.Add(Host.Find(Talk + "/info/Text")!.GetComponent<Text>()!.Content);
                Tap(Talk + "/next");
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

    /// <summary>Whether a dialogue is open where the player sees it.</summary>
    public bool Talking => OpenOnTop(Talk);

    /// <summary>Whether a question is open where the player sees it.</summary>
    public bool Asking => OpenOnTop(Sele);

    /// <summary>Waits for the question to show and picks answer <paramref name="answer"/> (1 to 4).</summary>
    public void Answer(int answer)
    {
        var button = Sele + "/info/" + answer.ToString(CultureInfo.InvariantCulture);
        Host.RunUntil(() => Host.IsTappable(button), 3);
        Tap(button);
        Host.Advance(0.2);
    }

    /// <summary>
    /// Gets back to a plain scene panel from whatever is open, topmost first: panels over the level
    /// (review, hints, coins, sound, achievements, a video) are closed, dialogues are read, a question
    /// gets its first answer, containers and close-ups are left by their return buttons. What cannot be
    /// reached yet (a panel still popping in, a banner) is waited for.
    /// </summary>
    public void ClearOverlays()
    {
        for (var rounds = 0; ; rounds++)
        {
            Assert.True(rounds < 45, $"cannot get back to a scene from {string.Join(" > ", Stack)} ({string.Join(", ", OpenPanels().Select(static n => n.Name))}); last taps:\n  {Trace}");
            Host.Advance(0.3);
            var open = OpenPanels().ToList();
            var inContainer = !Top.StartsWith("scene", StringComparison.Ordinal);
            var talking = OpenOnTop(Talk);
            var asking = OpenOnTop(Sele);
            if (open.Count == 0 && !talking && !asking && !inContainer)
            {
                return;
            }
            if (CloseButton(open) is { } close)
            {
                Tap(close);
            }
            else if (Host.IsTappable(Talk + "/next"))
            {
                ReadDialogue();
            }
            else if (Host.IsTappable(Sele + "/info/1"))
            {
                Answer(1);
            }
            else if (!talking && !asking && inContainer && Host.IsTappable(Panels + "/" + Top + "/return"))
            {
                Return();
            }
            else if (rounds > 0 && rounds % 20 == 0)
            {
                LeaveAndComeBack();
            }
            else
            {
                Host.Advance(0.7);
            }
        }
    }

    /// <summary>What a player does when nothing on screen leads on: home through the HUD's button bar, then start again.</summary>
    public void LeaveAndComeBack()
    {
        if (Host.IsTappable(Hud + "/Button_setting"))
        {
            Tap(Hud + "/Button_setting");
            Host.Advance(0.6);
        }
        Tap(Hud + "/mask/root/Button_home");
        Assert.Equal("home", Host.RunThroughLoading());
        EnterLevel();
    }

    private void Note(string action)
    {
        _trace.Add(action);
        if (_trace.Count > 30)
        {
            _trace.RemoveAt(0);
        }
    }

    /// <summary>
    /// Panels open over the level that are neither stacked scene panels nor the HUD's own nodes: the
    /// review panel, the HUD's panels (hints, coins, sound, achievements), a video on its own canvas.
    /// </summary>
    private IEnumerable<Node> OpenPanels()
    {
        var stacked = PanelManager.GetInstance().panelList;
        var hudParts = Host.World.Resources.LoadTemplate(HudTemplate)!.Root.Children.Select(static c => c.Name).ToHashSet();
        var overScenes = Host.Find(Panels)?.Children.Where(c => !stacked.Contains(c) && c.Name is not ("talkPanel" or "selePanel")) ?? [];
        var overHud = Host.Find("Canvas_ui/Root")?.Children.Where(static c => c.Name != "uiPanel") ?? [];
        var inHud = Host.Find(Hud)?.Children.Where(c => !hudParts.Contains(c.Name)) ?? [];
        var ownCanvas = Host.World.Roots.Where(static r => r.ActiveSelf && r.GetComponent<Canvas>() is not null && r.Name is not ("Canvas_scene" or "Canvas_ui"));
        return overScenes.Concat(overHud).Concat(inHud).Concat(ownCanvas).Where(static c => c.IsAlive() && c.ActiveInHierarchy);
    }

    /// <summary>
    /// Whether the shared panel at <paramref name="path"/> (a dialogue, a question) is open where the
    /// player sees it. A dialogue's return button brings the scene below back over it; hidden behind
    /// that scene it waits until the next dialogue replaces it.
    /// </summary>
    private bool OpenOnTop(string path) =>
        Host.Find(path) is { } panel && (Host.Find(Panels + "/" + Top) is not { } top || panel.SiblingIndex > top.SiblingIndex);

    /// <summary>The first close, refuse or skip button of the open panels that a player can reach.</summary>
    private Node? CloseButton(IEnumerable<Node> panels) => panels
        .SelectMany(static p => p.GetComponentsInChildren<Graphic>().Select(static g => g.Node))
        .FirstOrDefault(n => n.Name is "close" or "jujue" or "skip" && Host.IsTappable(n.Path));

    public void Dispose()
    {
        if (_handedOn)
        {
            return;
        }
        Host.Dispose();
        if (!_ownsData)
        {
            return;
        }
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static HeadlessHost StartAtHome(string data)
    {
        var host = GameHost.Start(data, withFixtures: false);
        host.StartAtHome();
        return host;
    }
}
