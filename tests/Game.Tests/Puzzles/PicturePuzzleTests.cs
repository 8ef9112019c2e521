/*
 * Plays the picture puzzles of slots 13 to 17 (discs, two kinds of strips, picture wheels and a
 * grid of lights) and compares what their nodes show with expected angles, coordinates or names.
 * Each test starts its own PuzzleLevel, and all but one open a slot and tap its parts; the
 * remaining one builds a strip puzzle by hand. The helpers at the end turn node state into plain
 * arrays ordered by part number, so a whole puzzle is compared in one assertion. Presses works out
 * which light buttons to tap without asking the game's own rule.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Puzzles;

public sealed class PicturePuzzleTests
{
    private const int Discs = 13;
    private const int Across = 14;
    private const int UpDown = 15;
    private const int Pictures = 16;
    private const int Lights = 17;
    private static readonly string DiscView = PuzzleLevel.Container(Discs) + "/discs";
    private static readonly string AcrossView = PuzzleLevel.Container(Across) + "/strips";
    private static readonly string UpDownView = PuzzleLevel.Container(UpDown) + "/strips";
    private static readonly string WheelView = PuzzleLevel.Container(Pictures) + "/wheels";
    private static readonly string Grid = PuzzleLevel.Container(Lights) + "/grid";

    /// <summary>
    /// Each tap adds 90 degrees: two taps take disc 1 from 0 to 180, one takes disc 2 from 270
    /// round to 0, and disc 3 starts on its mark.
    /// </summary>
    [Fact]
    public void TurningTheDiscsToTheirMarksOpensThePuzzle()
    {
        using var level = new PuzzleLevel();
        level.Open(Discs);
        Assert.Equal([0f, 270f, 90f], DiscAngles(level));
        level.TapAll(DiscView, "1", "1", "2");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal([180f, 0f, 90f], DiscAngles(level));
        Assert.True(level.Solved(Discs));

        // A solved puzzle ignores further taps; the wait gives a turn time to show if one had
        // started.
        level.Host.Tap(DiscView + "/3");
        level.Host.Advance(0.3);
        Assert.Equal(90f, DiscAngles(level)[2]);
    }

    [Fact]
    public void ADiscGoingRoundTurnsForwardToZeroNotBack()
    {
        using var level = new PuzzleLevel();
        level.Open(Discs);
        level.Host.Tap(DiscView + "/2");
        // Read before the turn has ended: a disc running backwards from 270 to 0 would pass
        // through angles below 270.
        var midway = level.Node(DiscView + "/2").LocalEulerAngles.Z;
        Assert.InRange(midway, 270f, 360f);
        level.Host.Advance(0.3);
        Assert.Equal(0f, DiscAngles(level)[1]);
    }

    [Fact]
    public void RefusedByItsConditionsTheDiscsMustBeTurnedAwayAndBack()
    {
        using var level = new PuzzleLevel(conditionsMet: false);
        level.Open(Discs);
        level.TapAll(DiscView, "1", "1", "2");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Discs));

        level.MeetConditions();
        // All discs already stand on their marks, so a tap has to move one off and back. Three
        // taps take disc 3 from 90 through 180 and 270 to 0, which is still wrong, and the fourth
        // returns it to 90.
        level.TapAll(DiscView, "3", "3", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Discs));
        level.Host.Tap(DiscView + "/3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Discs));
    }

    [Fact]
    public void SlidingTheStripsAcrossToTheirPlacesOpensThePuzzle()
    {
        using var level = new PuzzleLevel();
        level.Open(Across);
        Assert.Equal([-200f, 0f, 200f], StripCoordinates(level, AcrossView, 3, axis: 0));

        // Strip 1 moves from -200 through 0 to 200, strip 2 from 0 to 200, and strip 3 only from
        // 200 to 0. It needs one more tap to reach -200, so the puzzle must still be closed here.
        level.TapAll(AcrossView + "/op", "1", "1", "2", "3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Across));
        level.Host.Tap(AcrossView + "/op/3");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal([200f, 200f, -200f], StripCoordinates(level, AcrossView, 3, axis: 0));
        Assert.True(level.Solved(Across));
        Assert.Empty(level.Host.Errors);
    }

    [Fact]
    public void ThePictureAreaTakesTapsAndTheBackdropAroundItClosesTheView()
    {
        using var level = new PuzzleLevel();
        level.Open(Across);
        level.Host.TapAt(new Vector2(300, 180));
        level.Host.Advance(0.5);
        Assert.True(level.Node(AcrossView).ActiveSelf);

        level.Host.TapAt(new Vector2(0, -300));
        level.Host.Advance(0.5);
        Assert.False(level.Node(AcrossView).ActiveSelf);
        Assert.True(level.Host.IsTappable(PuzzleLevel.Container(Across) + "/return"));
    }

    [Fact]
    public void StripsUpAndDownBounceAtTheEndOfTheirRail()
    {
        using var level = new PuzzleLevel();
        level.Open(UpDown);
        Assert.Equal([150f, -150f], StripCoordinates(level, UpDownView, 2, axis: 1));

        // Strip 1 starts at the 150 end, so its tap sends it back to 0; strip 2 climbs from -150
        // through 0 to 150.
        level.TapAll(UpDownView + "/op", "1", "2", "2");
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.Equal([0f, 150f], StripCoordinates(level, UpDownView, 2, axis: 1));
        Assert.True(level.Solved(UpDown));
    }

    [Fact]
    public void StripsThatStartWhereTheyBelongOpenThePuzzleBeforeAnyTap()
    {
        using var level = new PuzzleLevel();
        var view = new Node("strips");
        // The view stays inactive until its children exist and the component's fields are set, so
        // that the puzzle starts with its complete setup when it is switched on below.
        view.SetActive(false);
        view.SetParent(level.Node(PuzzleLevel.Panels));
        var op = new Node("op");
        op.SetParent(view);
        new Node("1").SetParent(op);
        var prize = new Node("prize");
        prize.SetActive(false);
        prize.SetParent(view);
        // One strip with two positions has its start, lock1, equal to its answer, ans1. Positions
        // count from zero, so 1 means targetPos2 and the strip must end at 90.
        var strips = view.AddComponent<pic_UP_Down_move>();
        (strips.btnCount, strips.levelCount, strips.lock1, strips.ans1, strips.targetPos2) = (1, 2, 1, 1, 90f);
        strips.完成后要打开的OBJ = prize;
        view.SetActive(true);
        level.Host.Advance(PuzzleLevel.SolvedWait + 0.2);

        Assert.True(prize.ActiveSelf);
        Assert.Equal(90f, op.FindChild("1")!.LocalPosition.Y);
    }

    /// <summary>
    /// Wheel 1 steps 1, 2, 3, wheel 2 wraps from 4 to 1, and wheel 3 already shows its picture. The
    /// pictures are read before any waiting because they change with the tap.
    /// </summary>
    [Fact]
    public void TurningThePictureWheelsToTheirPicturesOpensThePuzzle()
    {
        using var level = new PuzzleLevel();
        level.Open(Pictures);
        Assert.Equal([1, 4, 2], ShownPictures(level));
        level.TapAll(WheelView, "1", "1", "2");
        Assert.Equal([3, 1, 2], ShownPictures(level));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Pictures));
    }

    [Fact]
    public void AHalfTurnedPictureWheelPuzzleStartsOverWhenShownAgainButASolvedOneStays()
    {
        using var level = new PuzzleLevel();
        level.Open(Pictures);
        // These taps leave 2, 1, 2, one tap short of the solution, so reopening must bring back 1,
        // 4, 2.
        level.TapAll(WheelView, "1", "2");
        level.Return(Pictures);
        level.Open(Pictures);
        Assert.Equal([1, 4, 2], ShownPictures(level));

        level.TapAll(WheelView, "1", "1", "2");
        level.Host.Advance(0.2);
        level.Return(Pictures);
        level.Open(Pictures);
        Assert.Equal([3, 1, 2], ShownPictures(level));
    }

    [Fact]
    public void LightingEveryLampButTheCentreSolvesTheGrid()
    {
        using var level = new PuzzleLevel();
        level.Open(Lights);
        Assert.Empty(Lit(level));

        level.Host.Tap(Grid + "/btnRoot/5");
        Assert.Equal([2, 4, 5, 6, 8], Lit(level));
        Assert.Equal([1, 3, 7, 9], Unlit(level));
        // Button 1 toggles cells 1, 2 and 4: cell 1 comes on while 2 and 4, lit by button 5, go
        // out.
        level.Host.Tap(Grid + "/btnRoot/1");
        Assert.Equal([1, 5, 6, 8], Lit(level));
        // Pressing the same buttons a second time undoes them, since each cell is toggled twice.
        // The grid has to be dark again because Presses counts from all dark.
        level.TapAll(Grid + "/btnRoot", "1", "5");

        foreach (var button in Presses(target: [1, 2, 3, 4, 6, 7, 8, 9]))
        {
            level.Host.Tap(Grid + "/btnRoot/" + button);
        }
        Assert.Equal([1, 2, 3, 4, 6, 7, 8, 9], Lit(level));
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.True(level.Solved(Lights));
        Assert.Empty(level.Host.Errors);
    }

    /// <summary>
    /// The centre must stay dark, so a fully lit grid is refused. Buttons 1, 3, 5, 7 and 9 produce
    /// it.
    /// </summary>
    [Fact]
    public void AllNineLitIsNoSolution()
    {
        using var level = new PuzzleLevel();
        level.Open(Lights);
        foreach (var button in Presses(target: [1, 2, 3, 4, 5, 6, 7, 8, 9]))
        {
            level.Host.Tap(Grid + "/btnRoot/" + button);
        }
        Assert.Equal(9, Lit(level).Length);
        level.Host.Advance(PuzzleLevel.SolvedWait);
        Assert.False(level.Solved(Lights));
    }

    [Fact]
    public void TheLightsGoOutWhenTheGridIsShownAgain()
    {
        using var level = new PuzzleLevel();
        level.Open(Lights);
        level.Host.Tap(Grid + "/btnRoot/5");
        level.Host.TapAt(new Vector2(0, -320));
        level.Host.Advance(0.5);
        Assert.False(level.Node(Grid).ActiveSelf);
        // Closing only hides the grid: the cells keep their own active flags under the inactive
        // parent, and it is showing the grid again that clears them.
        Assert.Equal([2, 4, 5, 6, 8], Lit(level));

        level.Host.Tap(PuzzleLevel.Container(Lights) + "/switch/click");
        level.Host.Advance(0.6);
        Assert.True(level.Node(Grid).ActiveSelf);
        Assert.Empty(Lit(level));
        Assert.Equal(9, Unlit(level).Length);
    }

    /// <summary>
    /// Angles are brought into 0 up to but not including 360, so a disc that ends at 360 or at a
    /// negative angle compares equal to its plain value.
    /// </summary>
    private static float[] DiscAngles(PuzzleLevel level) =>
        [.. Enumerable.Range(1, 3).Select(d => ((level.Node(DiscView + "/" + d).LocalEulerAngles.Z % 360f) + 360f) % 360f)];

    private static float[] StripCoordinates(PuzzleLevel level, string view, int count, int axis) =>
        [.. Enumerable.Range(1, count).Select(i => level.Node(view + "/op/" + i).LocalPosition).Select(p => axis == 0 ? p.X : p.Y)];

    /// <summary>
    /// Single also checks the display: it throws when a wheel shows no picture or more than one.
    /// </summary>
    private static int[] ShownPictures(PuzzleLevel level) =>
        [.. Enumerable.Range(1, 3).Select(w => int.Parse(level.Node(WheelView + "/" + w).Children.Single(static c => c.ActiveSelf).Name))];

    private static int[] Lit(PuzzleLevel level) => Cells(level, "dianLiangRoot", lit: true);

    /// <summary>
    /// The trailing space belongs to the node's name, and without it the lookup throws. The
    /// argument is true because a dark cell is shown by an active node in this second group, so Lit
    /// and Unlit check two separate sets of nodes.
    /// </summary>
    private static int[] Unlit(PuzzleLevel level) => Cells(level, "ximieRoot ", lit: true);

    private static int[] Cells(PuzzleLevel level, string group, bool lit) =>
        [.. level.Node(Grid + "/" + group).Children.Where(c => c.ActiveSelf == lit).Select(static c => int.Parse(c.Name)).Order()];

    /// <summary>The buttons that light exactly <paramref name="target"/> from all dark, worked out as a player would, by trying.</summary>
    private static int[] Presses(int[] target)
    {
        // Each number below 512 is one set of the nine buttons, with bit b standing for button b +
        // 1. Order and repeats need no trying, because toggles commute and a second press cancels
        // the first.
        for (var set = 0; set < 512; set++)
        {
            var lit = new bool[9];
            for (var b = 0; b < 9; b++)
            {
                if ((set & (1 << b)) == 0)
                {
                    continue;
                }
                for (var c = 0; c < 9; c++)
                {
                    // Row and column distances add up to at most 1 for the button's own cell and
                    // its direct neighbours. Indices 2 and 3 follow each other but lie in
                    // different rows, at distance 3, so they do not affect one another.
                    if (Math.Abs((b / 3) - (c / 3)) + Math.Abs((b % 3) - (c % 3)) <= 1)
                    {
                        lit[c] = !lit[c];
                    }
                }
            }
            // The lit cells come out in ascending order, so target must be ascending too; the same
            // cells in another order would never match and the search would end in the exception.
            if (Enumerable.Range(1, 9).Where(c => lit[c - 1]).SequenceEqual(target))
            {
                return [.. Enumerable.Range(1, 9).Where(b => (set & (1 << (b - 1))) != 0)];
            }
        }
        throw new InvalidOperationException("No presses light that pattern.");
    }
}
