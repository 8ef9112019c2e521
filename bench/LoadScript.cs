using System.Globalization;
using System.Numerics;
using HollowWard.Desktop.Hosting;
using HollowWard.Engine;
using HollowWard.Game;

namespace HollowWard.Bench;

/// <summary>
/// Plays the real loop as a player would and times it: the home menu's start button to the first
/// complete frame of level 1's first scene, a slot of that scene to the first complete frame of the
/// container it opens (after its opening animation), and the level's exit to the next level's first
/// complete frame. Counts every incomplete frame that reached the screen after the home menu.
/// </summary>
public sealed class LoadScript
{
    public const string Slot = "Canvas_scene/PanelRoot/scene1/btn_1";
    public const string Container = "Canvas_scene/PanelRoot/s1_guizi1";
    public const string TalkNext = "Canvas_scene/PanelRoot/talkPanel/next";
    private const int SettleFrames = 20;
    private const double GiveUpMs = 20000;

    private readonly List<double> _frameEnds = [];
    private Step _step = Step.Home;
    private int _settled;
    private double _stepStart;
    private double _animationEnd = -1;
    private bool _upPending;
    private Vector2 _tapAt;

    private enum Step
    {
        Home,
        Level,
        LevelSettle,
        Panel,
        PanelSettle,
        Exit,
        Done,
    }

    public Dictionary<string, double> Figures { get; } = [];

    public int IncompleteFramesShown { get; private set; }

    public string? Failure { get; private set; }

    public bool AfterFrame(HostFrame frame)
    {
        var world = frame.World;
        _frameEnds.Add(frame.End);
        if (_upPending)
        {
            world.Input.Up(_tapAt);
            _upPending = false;
            _stepStart = frame.End;
            return true;
        }
        if (_step != Step.Home && !frame.Drawn && !frame.Held)
        {
            IncompleteFramesShown++;
        }
        if (_step != Step.Home && frame.End - _stepStart > GiveUpMs)
        {
            Failure = $"gave up at {_step} after {GiveUpMs} ms (scene {world.Scenes.CurrentScene}, drawn {frame.Drawn}, loading {frame.Loading}, held {frame.Held}, container {world.Find(Container) is not null})";
            return false;
        }
        switch (_step)
        {
            case Step.Home:
                if (Settled(frame.Complete && homePanel.instance?.start_btn is { } start && !world.Tweens.IsAnimating(start)))
                {
                    Tap(world, homePanel.instance!.start_btn!);
                    _step = Step.Level;
                }
                break;
            case Step.Level:
                if (frame.Complete && !frame.Held && world.Scenes.CurrentScene == "gameScene" && world.Find(Slot) is not null)
                {
                    Figures["level load ms"] = frame.End - _stepStart;
                    _step = Step.LevelSettle;
                }
                break;
            case Step.LevelSettle:
                if (world.Find(Slot) is { } covered && !Reachable(world, covered))
                {
                    // A new player is greeted by a dialogue over the scene: read it first.
                    _settled = 0;
                    if (!_upPending && frame.Index % 10 == 0 && world.Find(TalkNext) is { } next && Reachable(world, next))
                    {
                        Tap(world, next);
                    }
                    break;
                }
                if (Settled(frame.Complete && world.Find(Slot) is { } slot && !world.Tweens.IsAnimating(slot.Parent!)))
                {
                    Tap(world, world.Find(Slot)!);
                    _animationEnd = -1;
                    _step = Step.Panel;
                }
                break;
            case Step.Panel:
                if (world.Find(Container) is not { } panel)
                {
                    break;
                }
                var animating = world.Tweens.IsAnimating(panel);
                if (!animating && _animationEnd < 0)
                {
                    _animationEnd = frame.End;
                }
                if (!animating && frame.Complete && !frame.Held)
                {
                    Figures["panel complete ms"] = frame.End - _stepStart;
                    Figures["panel animation ms"] = _animationEnd - _stepStart;
                    _step = Step.PanelSettle;
                }
                break;
            case Step.PanelSettle:
                if (Settled(frame.Complete))
                {
                    // An exit into a level not made yet shows a panel instead of loading one: nothing to measure.
                    if (LevelContent.IsMissing(2))
                    {
                        _step = Step.Done;
                        break;
                    }
                    // What the level's exit does: the next level through the loading screen.
                    GameManager.passLevel(2);
                    _stepStart = frame.End;
                    _step = Step.Exit;
                }
                break;
            case Step.Exit:
                if (frame.Complete && !frame.Held && world.Scenes.CurrentScene == "gameScene" && GameManager.cur_level == 2)
                {
                    Figures["exit load ms"] = frame.End - _stepStart;
                    _step = Step.Done;
                }
                break;
            default:
                Figures["frame interval ms"] = MedianInterval();
                Figures["incomplete frames shown"] = IncompleteFramesShown;
                return false;
        }
        return true;
    }

    public void Print()
    {
        foreach (var (name, value) in Figures)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ChildProcess.Report.FigurePrefix}{name} {value:F1}"));
        }
        if (Failure is not null)
        {
            Console.WriteLine("failed: " + Failure);
        }
    }

    private bool Settled(bool ready)
    {
        _settled = ready ? _settled + 1 : 0;
        if (_settled < SettleFrames)
        {
            return false;
        }
        _settled = 0;
        return true;
    }

    /// <summary>Presses now; the release goes in after the next frame, and the step's clock starts then.</summary>
    private void Tap(World world, Node node)
    {
        _tapAt = node.WorldCenter;
        world.Input.Move(_tapAt);
        world.Input.Down(_tapAt);
        _upPending = true;
    }

    private static bool Reachable(World world, Node node) =>
        HitTester.Raycast(world, node.WorldCenter) is { } hit && (hit == node || hit.IsDescendantOf(node));

    private double MedianInterval()
    {
        var intervals = _frameEnds.Zip(_frameEnds.Skip(1), static (a, b) => b - a);
        return Stats.Median(intervals);
    }
}
