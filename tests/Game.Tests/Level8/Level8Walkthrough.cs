using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 8 (content/game8/solution, as docs/STORY.md "Walkthrough" tells it) as steps a
/// player takes, the ways into the level (through level 7's exit with what it hands on, and from the
/// level select), and the last step: over the threshold of the chapel door into an ending.
/// </summary>
public sealed class Level8Walkthrough(LevelPlayer p)
{
    public const int Level = 8;
    public const string AlmsBoxCode = "2,4,1,2";
    public const string Hymn = "2,4,1,3";
    public const string CryptCode = "3142";

    /// <summary>Level 2's items as the levels after it hand them on, in the order its save lists them.</summary>
    public static readonly string[] LevelTwosItemsCarriedOn =
        ["g2_mugun", "g2_zhiNanZhi", "g2_zhi2", "g2_norYaoshui", "g2_juanZhou", "g2_yueliangtishi", "g2_zhi4", "g2_zhi3"];

    /// <summary>The five keepsakes the chapel door counts: (level, scene, slot).</summary>
    public static IReadOnlyList<(int Level, int Scene, int Slot)> Secrets => enterOverDoor.Secrets;

    public static LevelSolution Solution { get; } = SolutionWalk.Read(Level);

    private readonly SolutionWalk _walk = new(p, Solution);

    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save: save);

    public static int NextDoor(string from, int scene) => Solution.Door(from, "scene" + scene.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The saved game as level 7's exit leaves it (docs/STORY.md, levels 2 to 7 and the brief's carried
    /// items): levels 1 to 7 passed, level 8 the one to play, level 2's items with the scroll taken there,
    /// Agnes's and Felix's notes, and the keepsakes and flags A (the music box) and B (the true record sent)
    /// as the earlier levels' walkthroughs leave them. Stands in for playing level 7 until its walkthrough
    /// is on this branch.
    /// </summary>
    public static Saves.SavedGame AsLevel7sExitLeavesIt(bool allSecrets, bool musicBox, bool trueRecord)
    {
        var prefs = new SortedDictionary<string, object>(StringComparer.Ordinal)
        {
            ["curLevel"] = Level,
            ["DontDestoryInventory2"] = string.Join(",", LevelTwosItemsCarriedOn),
            ["DontDestoryInventory4"] = "g4_zhi2",
            ["DontDestoryInventory5"] = "g5_zhi1",
            [SaveKeys.TakenList(2)] = string.Join(",", LevelTwosItemsCarriedOn),
        };
        foreach (var item in LevelTwosItemsCarriedOn)
        {
            prefs[SaveKeys.TakenState(2, item)] = 1;
        }
        for (var level = 1; level < Level; level++)
        {
            prefs[SaveKeys.Passed(level)] = 1;
        }
        if (allSecrets)
        {
            foreach (var (level, scene, slot) in Secrets)
            {
                prefs[SaveKeys.SlotDone(level, scene, slot)] = 1;
            }
        }
        if (musicBox)
        {
            prefs[SaveKeys.SlotDone(5, 6, 10)] = 1;
        }
        if (trueRecord)
        {
            prefs[SaveKeys.SlotDone(6, 1, 2)] = 1;
        }
        return new Saves.SavedGame(prefs, null);
    }

    /// <summary>A player who has just come up from level 7's exit, in level 8's first scene.</summary>
    public static LevelPlayer FromLevel7sExit(bool allSecrets = false, bool musicBox = false, bool trueRecord = false)
    {
        var p = NewPlayer(AsLevel7sExitLeavesIt(allSecrets, musicBox, trueRecord));
        p.EnterLevel();
        return p;
    }

    /// <summary>
    /// A player of level 8 as a player gets there from the start: levels 1 to 7 played by their
    /// walkthroughs, then up the chapel stair, in the same program.
    /// </summary>
    public static LevelPlayer ThroughLevels1To7()
    {
        var seventh = Level7Walkthrough.ThroughLevels1To6();
        var seven = new Level7Walkthrough(seventh);
        seventh.Play(seven.Steps);
        seven.ClimbTheChapelStair();
        var eighth = seventh.OnInto(Level, NextDoor);
        seventh.Dispose();
        eighth.Host.Advance(1.2);
        return eighth;
    }

    /// <summary>The ending the chapel door shows for what the saved game holds now.</summary>
    public static int EndingDue(LevelPlayer p) => enterOverDoor.Ending(
        Secrets.All(s => p.Host.World.Prefs.GetInt(SaveKeys.SlotDone(s.Level, s.Scene, s.Slot), 0) == 1),
        p.Host.World.Prefs.GetInt(SaveKeys.SlotDone(5, 6, 10), 0) == 1,
        p.Host.World.Prefs.GetInt(SaveKeys.SlotDone(6, 1, 2), 0) == 1);

    public IReadOnlyList<WalkStep> Steps => _walk.Steps;

    /// <summary>Up to the crucifix from the bell tower; the crypt and the door follow in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf => _walk.Through("crucifix");

    public IReadOnlyList<WalkStep> SecondHalf => _walk.Through("crucifix", after: true);

    /// <summary>Up to the candle lit on Ada's stone, before the question.</summary>
    public IReadOnlyList<WalkStep> ToTheStone => _walk.Through("niches");

    public IReadOnlyList<WalkStep> FromTheStone => _walk.Through("niches", after: true);

    public static string EndingPanel(int ending) => "Over" + ending.ToString(CultureInfo.InvariantCulture) + "Panel";

    /// <summary>
    /// Through the open chapel door (scene 2, slot 10) and over its threshold: asserts the ending shown,
    /// reads its tips to the end as they come and leaves by its button to the home menu. Returns the tips read.
    /// </summary>
    public IReadOnlyList<string> IntoTheEnding(int ending)
    {
        p.OpenSlot(Scene(Solution.ExitRoom), Solution.ExitPlace);
        Assert.Equal("s2_guizi10", p.Top);
        p.TapInside("threshold");
        p.Host.Step();
        var endings = p.Host.Find(GameManager.HudRoot)!.Children.Where(static c => c.Name.StartsWith("Over", StringComparison.Ordinal)).Select(static c => c.Name);
        Assert.Equal([EndingPanel(ending)], endings);
        Assert.Equal(1, GameManager.GetInstance().GetIsPassOver());

        var read = new List<string>();
        var leave = GameManager.HudRoot + "/" + EndingPanel(ending) + "/1";
        for (var t = 0; t < 80 && p.Host.Find(leave) is null; t++)
        {
            if (p.Host.Find(GameManager.HudRoot + "/tipPanel_new/info/Text")?.GetComponent<Text>()?.Content is { Length: > 0 } line && (read.Count == 0 || read[^1] != line))
            {
                read.Add(line);
            }
            p.Host.Advance(0.25);
        }
        p.Host.Advance(1.2);
        p.Tap(leave);
        p.Host.RunUntilScene("home", 3);
        return read;
    }

    private static int Scene(string room) => int.Parse(room["scene".Length..], CultureInfo.InvariantCulture);
}
