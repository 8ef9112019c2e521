using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

/// <summary>
/// The puzzle fixture level (level 9, Fixtures/game9): scene 1 has one slot per puzzle, each opening
/// a container with that puzzle, which reports its slot done and shows the container's "prize".
/// Most puzzles need slot 1 of scene 2 done first.
/// </summary>
public sealed class PuzzleLevel : IDisposable
{
    public const int Level = 9;
    public const string Panels = "Canvas_scene/PanelRoot";
    public const string Scene1 = Panels + "/scene1";
    public const string Tap = "music/btnCommon";

    /// <summary>Long enough after the last tap for a solved puzzle's moment and its completion.</summary>
    public const double SolvedWait = baseGuizi.SolvedHoldSeconds + 0.2;

    public PuzzleLevel(bool conditionsMet = true, Action<PreferenceStore>? saved = null)
    {
        Host = GameHost.Start(withPanelStubs: true);
        GameManager.cur_level = Level;
        if (conditionsMet)
        {
            MeetConditions();
        }
        saved?.Invoke(Host.World.Prefs);
        Host.World.Scenes.LoadScene("game9Scene");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public static string Container(int slot) => Panels + "/s1_guizi" + slot;

    /// <summary>Records slot 1 of scene 2 as done, the condition of the guarded puzzles.</summary>
    public void MeetConditions() => Host.World.Prefs.SetInt("L" + Level + "_OverGuiZi21", 1);

    /// <summary>Taps the slot and waits for its container (and any pop-in) to settle; returns the container path.</summary>
    public string Open(int slot)
    {
        Host.Tap(Scene1 + "/btn_" + slot);
        Host.Advance(0.6);
        return Container(slot);
    }

    /// <summary>Taps the container's return button, back to the scene.</summary>
    public void Return(int slot)
    {
        Host.Tap(Container(slot) + "/return");
        Host.Advance(0.2);
    }

    /// <summary>Taps each of the nodes below <paramref name="under"/> in turn.</summary>
    public void TapAll(string under, params string[] names)
    {
        foreach (var name in names)
        {
            Host.Tap(under + "/" + name);
        }
    }

    /// <summary>Whether the puzzle of the slot was finished: its slot flag saved and its prize shown.</summary>
    public bool Solved(int slot)
    {
        var flag = Host.World.Prefs.GetInt("L" + Level + "_OverGuiZi1" + slot, 0) == 1;
        var prize = Node(Container(slot) + "/prize").ActiveSelf;
        Assert.Equal(flag, prize);
        return flag;
    }

    /// <summary>The node at a path from the top, active or not; a panel that is parked is looked for where the panel manager keeps it.</summary>
    public Node Node(string path) =>
        Host.World.Find(path, includeInactive: true)
        ?? (path.StartsWith(Panels + "/", StringComparison.Ordinal) ? Host.World.Find(nameof(PanelManager) + path[Panels.Length..], includeInactive: true) : null)
        ?? throw new InvalidOperationException("No node " + path);

    public T Part<T>(string path)
        where T : Component => Node(path).GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on {path}");

    /// <summary>How often a sound has played so far.</summary>
    public int Played(string clip) =>
        Host.Audio.Plays.Count(p => p.Clip == clip);

    public bool Logged(string line) => Host.Log.Entries.Any(e => e.Message == line);

    public void Dispose() => Host.Dispose();
}
