/*
 * Walks the corridor maze key by key and checks what right and wrong keys change. xUnit builds a
 * new instance for each test case, so the constructor brings a new player from the level select to
 * the start of the maze, and Dispose ends that player. The tests then tap keys from
 * Level3Walkthrough.Route and read the outcome from shown nodes, saved flags and the deadTimes
 * count. The position of a wrong key matters: at step twelve it brings sleep, at the other
 * positions tested it only brings out the ribbon.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The corridor maze walked in the dark: the compass needle follows the maze's facing, a wrong twelfth
/// step sends Sam to sleep back at the gate and counts towards the maze medal, and a wrong step shows
/// Ada's ribbon (secret 3); the level then goes on to level 4.
/// </summary>
public sealed class Level3MazeTests : IDisposable
{
    private const string Maze = "maze/keys/";
    private readonly LevelPlayer _p = Level3Walkthrough.NewPlayer();
    /// <summary>
    /// Bound to the same player as the taps, so FromTheMaze can carry on from the state a test has
    /// left.
    /// </summary>
    private readonly Level3Walkthrough _walk;

    public Level3MazeTests()
    {
        Level3Walkthrough.EnterFromTheLevelSelect(_p);
        _walk = new Level3Walkthrough(_p);
        _p.Play(_walk.ToTheMaze);
        // ToTheMaze stops at the raised gate, so the maze itself still has to be opened. The key
        // paths belong to scene12, hence the check that it is on top.
        _p.OpenSlot(11, 4);
        Assert.Equal("scene12", _p.Top);
    }

    public void Dispose() => _p.Dispose();

    [Fact]
    public void Second_Walkthrough_a_wrong_twelfth_step_puts_Sam_to_sleep_then_the_ribbon_is_found_and_the_maze_walked()
    {
        foreach (var key in Level3Walkthrough.Route.Take(11))
        {
            _p.TapIn(Maze + key);
        }
        // The walk starts at facing 2. The first eleven keys hold three lefts and two rights, one
        // left in all, which gives 1.
        Assert.Equal(1, Facing());
        // The route's twelfth key is "2", a step ahead, so this right turn is the wrong one.
        _p.TapIn(Maze + "3");
        _p.Host.Advance(0.2);
        Assert.NotNull(_p.Host.Find(GameManager.HudRoot + "/sleepPanel"));
        Assert.Equal(1, _p.Host.World.Prefs.GetInt("deadTimes", 0));
        _p.Host.Advance(1);
        Assert.Contains("The dark corridor hums you to sleep… and you wake where the corridor began.", TextsShown());
        _p.ClearOverlays();
        Assert.Equal("scene11", _p.Top);

        _p.OpenSlot(11, 4);
        // The facing is back at its starting value, so the eleven right keys no longer count and
        // the whole route must be walked again.
        Assert.Equal(2, Facing());
        Assert.True(_p.Shown("scene12", "btn_3/ribbon"), "the ribbon glints on its pipe after the wrong step");
        _p.TapIn("btn_3/ribbon");
        _p.Host.Advance(0.8);
        Assert.Equal("s12_guizi3", _p.Top);
        _p.ReadDialogue();
        _p.Host.Advance(1.5);
        Assert.True(_p.Done(12, 3), "secret 3 found");
        Assert.Contains("I tied it so I could find my way back. I never needed it.", _p.LinesRead);
        _p.ClearOverlays();
        Assert.False(_p.Shown("scene12", "btn_3/ribbon"));

        _p.Play(_walk.FromTheMaze);
        Assert.True(_p.Done(12, 2));
        // The restart shows that the taken ribbon comes from the saved game and not from memory.
        _p.Restart();
        _p.EnterLevel();
        _p.GoTo(12);
        Assert.False(_p.Shown("scene12", "btn_3/ribbon"), "the ribbon stays taken after a restart");
        _walk.LeaveThroughTheDispensary();
        Assert.Empty(_p.Host.Errors);
    }

    [Fact]
    public void The_compass_needle_turns_with_each_turn_of_the_maze_and_a_look_at_it_keeps_the_walk()
    {
        Assert.Equal(90f, Needle());
        var needles = new List<float>();
        foreach (var key in Level3Walkthrough.Route.Take(5))
        {
            _p.TapIn(Maze + key);
            needles.Add(Needle());
        }
        // a step east, left to face north, two steps, right to face east again
        Assert.Equal([90f, 0f, 0f, 0f, 90f], needles);
        // The compass has been opened six times by now. The nine keys left finish the fourteen-key
        // route only if none of those looks reset it.
        foreach (var key in Level3Walkthrough.Route.Skip(5))
        {
            _p.TapIn(Maze + key);
        }
        _p.Host.Advance(1.5);
        Assert.True(_p.Done(12, 2), "looking at the compass on the way keeps the steps walked");
        Assert.True(_p.Shown("scene12", "btn_4"), "the lit doorway opens");
        Assert.Equal(0, _p.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.False(_p.Shown("scene12", "btn_3/ribbon"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(13)]
    public void A_wrong_step_other_than_the_twelfth_shows_the_ribbon_without_sleep_and_the_route_starts_again(int wrongAt)
    {
        foreach (var key in Level3Walkthrough.Route.Take(wrongAt - 1))
        {
            _p.TapIn(Maze + key);
        }
        // wrongAt counts from 1 and the array from 0. Where a step is due the wrong key is a right
        // turn (1 gives "3"); where a turn is due it is a step (5 and 13 give "2").
        var right = Level3Walkthrough.Route[wrongAt - 1];
        _p.TapIn(Maze + (right == "2" ? "3" : "2"));
        _p.Host.Advance(0.5);

        Assert.Null(_p.Host.Find(GameManager.HudRoot + "/sleepPanel"));
        Assert.Equal("scene12", _p.Top);
        Assert.True(_p.Shown("scene12", "btn_3/ribbon"));
        Assert.Equal(0, _p.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.False(_p.Done(12, 2));
        Assert.Empty(_p.Host.Errors);
    }

    [Theory]
    [InlineData("2", "music/footstep")]
    [InlineData("1", "music/btnCommon")]
    [InlineData("3", "music/btnCommon")]
    public void A_step_ahead_is_heard_as_a_footstep_and_a_turn_as_a_tap(string key, string sound)
    {
        // Entering the level has already played sounds, so only clips added after this count
        // belong to the tap.
        var before = _p.Host.Audio.Plays.Count;
        _p.TapIn(Maze + key);

        Assert.Contains(sound, _p.Host.Audio.Plays.Skip(before).Select(static p => p.Clip));
        Assert.Empty(_p.Host.Errors);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_tenth_sleep_in_the_maze_unlocks_the_maze_medal(int sleptBefore, bool medal)
    {
        // Presetting the count lets one sleep reach the limit: 8 becomes 9 and gives no medal, 9
        // becomes 10 and does.
        _p.Host.World.Prefs.SetInt("deadTimes", sleptBefore);
        Assert.False(WRText.instance!.GetInfo(1));
        foreach (var key in Level3Walkthrough.Route.Take(11))
        {
            _p.TapIn(Maze + key);
        }
        _p.TapIn(Maze + "3");
        _p.Host.Advance(1);

        Assert.Equal(sleptBefore + 1, _p.Host.World.Prefs.GetInt("deadTimes", 0));
        Assert.Equal(medal, WRText.instance!.GetInfo(1));
        Assert.Empty(_p.Host.Errors);
    }

    /// <summary>The maze's facing as the compass shows it: opened from the bar over the maze, read, and put away.</summary>
    private float Needle()
    {
        _p.Select(Level3Walkthrough.Compass);
        _p.Host.Advance(0.8);
        Assert.Equal("Event_g2_zhiNanZhi", _p.Top);
        var angle = _p.Node(LevelPlayer.Panels + "/Event_g2_zhiNanZhi/root/face/1")!.LocalEulerAngles.Z;
        _p.Return();
        Assert.Equal("scene12", _p.Top);
        return angle;
    }

    /// <summary>
    /// Only texts on active nodes count, so a line held by a hidden panel does not pass as shown.
    /// </summary>
    private IEnumerable<string> TextsShown() =>
        _p.Host.World.Roots.SelectMany(static r => r.GetComponentsInChildren<Text>()).Where(static t => t.Node.ActiveInHierarchy).Select(static t => t.Content);

    private static int Facing() => click_by_one_by_g3_s12.instance!.fx;
}
