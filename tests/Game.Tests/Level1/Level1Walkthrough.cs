using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The solution of level 1 (docs/STORY.md, "Walkthrough") as steps a player takes. Each step knows
/// from the saved game whether it is already done, so the walkthrough goes on from any state: a
/// fresh save, a restarted program, or whatever a monkey test left behind.
/// </summary>
public sealed class Level1Walkthrough(LevelPlayer p)
{
    public const int Level = 1;
    public const string Certificate = "L1_1_ruyuanZM";
    public const string AdmissionDate = "2411";

    public static readonly string[] NightRound = ["7", "3", "5", "1"];

    /// <summary>A player of level 1 from the home menu on.</summary>
    public static LevelPlayer NewPlayer() => new(Level, NextDoor);

    /// <summary>A player of level 1 whose data folder holds <paramref name="save"/>.</summary>
    public static LevelPlayer NewPlayer(Saves.SavedGame save) => new(Level, NextDoor, save);

    /// <summary>The slot that leads one room closer to <paramref name="scene"/>: the corridor is the hub, Room 7 lies behind it.</summary>
    public static int NextDoor(string from, int scene) => from switch
    {
        "scene1" => 5,
        "scene2" => scene switch { 1 => 9, 3 => 3, 4 => 4, _ => 6 },
        _ => 9,
    };

    /// <summary>The steps up to and including the mirror; the rest of the level follows in <see cref="SecondHalf"/>.</summary>
    public IReadOnlyList<WalkStep> FirstHalf =>
    [
        new("certificate", () => p.Taken(Certificate), () => TakeFrom(1, 1, "pick/mask/item")),
        new("hairpin", () => p.Taken("L1_hairpin"), () => TakeFrom(1, 2, "pick/mask/item")),
        new("newspaper", () => p.Taken("L1_newspaper"), () => OpenDoorThenTake(1, 3)),
        new("Room 7 door", () => p.Done(1, 4), UnlockRoomDoor),
        new("airing card", () => p.Done(2, 1), () => Look(2, 10), IsClue: true),
        new("shutters", () => p.Done(2, 1), OpenShutters),
        new("torn corner", () => p.Taken("L1_scrap"), () => TakeFrom(2, 2, "tile/mask/item", 0.6)),
        new("mended certificate", () => p.Put("L1_scrap", 1), MendCertificate),
        new("candle stub", () => p.Taken("L1_candle"), () => OpenDoorThenTake(4, 2)),
        new("mirror", () => p.Done(4, 1), AskTheMirror),
    ];

    public IReadOnlyList<WalkStep> SecondHalf =>
    [
        new("window sill", () => p.Done(3, 3), TakeFromSill),
        new("matches", () => p.Taken("L1_matches"), OpenDrawer),
        new("stove", () => p.Done(3, 2), LightStove),
        new("ward key", () => HasOrPut("L1_wardkey"), () => UseOnStove("L1_icemug", "hotplate/click")),
        new("lit candle", () => p.Has("L1_litcandle") || p.Done(5, 1), () => UseOnStove("L1_candle", "firedoor/click")),
        new("speaking tube", () => p.Done(3, 10), () => Listen(3, 10, "tube/click")),
        new("roster", () => p.Done(3, 4), () => Look(3, 5), IsClue: true),
        new("call bells", () => p.Done(3, 4), RingTheRound),
        new("linen closet", () => p.Done(2, 5), () => UseIn(2, 5, "L1_closetkey", "lock/click", 1.5)),
        new("sconce", () => p.Done(5, 1), () => UseIn(5, 1, "L1_litcandle", "sconce/click", 2)),
        new("chest", () => HasOrPut("L1_handle"), OpenChest),
        new("laundry chute", () => p.Done(5, 3), () => Listen(5, 3, "chute/click")),
        new("paper boat", () => p.Done(4, 3), () => Listen(4, 3, "boat/click")),
        new("ward gate", () => p.Done(2, 20), OpenGate),
    ];

    /// <summary>Through the open gate: slot 21 of the corridor leads to level 2.</summary>
    public void LeaveThroughGate()
    {
        p.GoTo(2);
        p.Tap(LevelPlayer.Panels + "/scene2/btn_21");
        Assert.Equal("loading", p.Host.World.Scenes.CurrentScene);
        p.Host.RunThroughLoading();
        Assert.Equal(2, GameManager.cur_level);
        Assert.Equal(2, p.Host.World.Prefs.GetInt("curLevel", 0));
    }

    private bool HasOrPut(string item) => p.Has(item) || p.Put(item, 2) || p.Done(2, 20);

    private void TakeFrom(int scene, int slot, string item, double settle = 0)
    {
        p.OpenSlot(scene, slot);
        p.Host.Advance(settle);
        p.TapInside(item);
        p.Host.Advance(1.8);
    }

    /// <summary>A cabinet with a door: the door opens once, the shelf behind it holds the item.</summary>
    private void OpenDoorThenTake(int scene, int slot)
    {
        p.OpenSlot(scene, slot);
        if (p.Shown(p.Top, "root/door"))
        {
            p.TapInside("door/click");
            p.Host.Advance(0.4);
        }
        p.TapInside("shelf/mask/item");
        p.Host.Advance(1.8);
    }

    private void Look(int scene, int slot)
    {
        p.OpenSlot(scene, slot);
        p.Return();
    }

    /// <summary>Opens a container with a dialogue, taps <paramref name="tap"/> unless the dialogue starts by itself, and reads it.</summary>
    private void Listen(int scene, int slot, string tap)
    {
        p.OpenSlot(scene, slot);
        if (!p.Talking)
        {
            p.TapInside(tap);
        }
        Assert.True(p.ReadDialogue() > 0, "no dialogue line was shown");
        p.Host.Advance(0.3);
    }

    private void UseIn(int scene, int slot, string item, string place, double settle)
    {
        p.OpenSlot(scene, slot);
        p.Select(item);
        p.TapInside(place);
        p.Host.Advance(settle);
    }

    private void UnlockRoomDoor()
    {
        p.OpenSlot(1, 4);
        if (p.Shown("s1_guizi4", "root/gap") && !p.Shown("s1_guizi4", "root/pin") && !p.Shown("s1_guizi4", "root/lock"))
        {
            p.Select("L1_newspaper");
            p.TapInside("gap/click");
            p.Host.Advance(0.4);
        }
        if (p.Shown("s1_guizi4", "root/pin"))
        {
            p.Select("L1_hairpin");
            p.TapInside("pin/click");
            p.Host.Advance(1);
        }
        p.Select("L1_roomkey");
        p.TapInside("lock/click");
        p.Host.Advance(1.5);
    }

    private void OpenShutters()
    {
        p.OpenSlot(2, 1);
        if (!p.Shown("s2_guizi1", "root/grid"))
        {
            p.TapInside("shutters/click");
            p.Host.Advance(0.6);
        }
        var lit = p.Node(LevelPlayer.Panels + "/s2_guizi1/root/grid/dianLiangRoot")!;
        foreach (var k in PuzzleSolvers.LightGridTaps(k => lit.FindChild(k.ToString(CultureInfo.InvariantCulture))!.ActiveSelf))
        {
            p.TapInside("grid/btnRoot/" + k.ToString(CultureInfo.InvariantCulture));
        }
        p.Host.Advance(2);
    }

    private void MendCertificate()
    {
        p.ClearOverlays();
        p.Select(Certificate);
        p.Host.Advance(0.8);
        Assert.Equal("Event_ruyuanZM", p.Top);
        p.Select("L1_scrap");
        p.TapInside("mend/click");
        p.Host.Advance(0.8);
        p.Return();
    }

    private void AskTheMirror()
    {
        p.OpenSlot(4, 1);
        if (p.Shown("s4_guizi1", "root/wipe"))
        {
            p.TapInside("wipe/click");
            p.ReadDialogue();
        }
        if (p.Shown("s4_guizi1", "root/ask") && !p.Asking)
        {
            // The question was asked while the mirror was built, and a panel brought back over it
            // hides it now; the mirror asks again when the level is entered anew.
            p.LeaveAndComeBack();
            p.OpenSlot(4, 1);
        }
        if (p.Asking)
        {
            p.Answer(1);
            p.ReadDialogue();
        }
        p.Host.Advance(0.3);
    }

    private void TakeFromSill()
    {
        p.OpenSlot(3, 3);
        p.TapInside(p.Shown("s3_guizi3", "root/sill/mask1") ? "sill/mask1/item" : "sill/mask/item");
        p.Host.Advance(1.8);
    }

    private void OpenDrawer()
    {
        p.OpenSlot(3, 1);
        if (p.Shown("s3_guizi1", "root/wheels"))
        {
            var wheels = Enumerable.Range(1, 4).Select(w => p.Node($"{LevelPlayer.Panels}/s3_guizi1/root/wheels/{w}/Text")!.GetComponent<HollowWard.Engine.Text>()!).ToArray();
            var turns = PuzzleSolvers.WheelTurns([.. wheels.Select(static t => int.Parse(t.Content, CultureInfo.InvariantCulture))], AdmissionDate);
            for (var w = 0; w < turns.Length; w++)
            {
                for (var t = 0; t < turns[w]; t++)
                {
                    p.TapInside("wheels/" + (w + 1).ToString(CultureInfo.InvariantCulture));
                }
            }
            p.Host.Advance(0.5);
        }
        p.TapInside("drawer/mask/item");
        p.Host.Advance(1.8);
    }

    private void LightStove()
    {
        p.OpenSlot(3, 2);
        if (!p.Shown("s3_guizi2", "root/strike"))
        {
            p.Select("L1_newspaper");
            p.TapInside("grate/click");
            p.Host.Advance(0.4);
        }
        p.Select("L1_matches");
        p.TapInside("strike/click");
        p.Host.Advance(1);
    }

    private void UseOnStove(string item, string place)
    {
        p.OpenSlot(3, 2);
        p.Select(item);
        p.TapInside(place);
        p.Host.Advance(1);
    }

    private void RingTheRound()
    {
        p.OpenSlot(3, 4);
        foreach (var bed in NightRound)
        {
            p.TapInside("board/keys/" + bed);
        }
        p.Host.Advance(2.2);
    }

    private void OpenChest()
    {
        p.OpenSlot(5, 2);
        if (p.Shown("s5_guizi2", "root/lid"))
        {
            var lid = p.Node(LevelPlayer.Panels + "/s5_guizi2/root/lid")!;
            if (lid.GetComponent<pingtuOP_1>()!.seleOBJ is { } selected)
            {
                p.Tap(selected);
            }
            foreach (var (from, to) in PuzzleSolvers.NeighbourSwaps(PuzzleSolvers.PiecesShown(lid)))
            {
                p.TapInside("lid/" + from.ToString(CultureInfo.InvariantCulture));
                p.TapInside("lid/" + to.ToString(CultureInfo.InvariantCulture));
            }
            p.Host.Advance(0.6);
        }
        p.TapInside("inside/mask/item");
        p.Host.Advance(1.8);
    }

    private void OpenGate()
    {
        p.OpenSlot(2, 20);
        foreach (var item in new[] { "L1_wardkey", "L1_handle" })
        {
            if (!p.Put(item, 2))
            {
                p.Select(item);
                p.TapInside("gate/click");
                p.Host.Advance(0.4);
            }
        }
        p.Host.Advance(1.2);
    }
}
