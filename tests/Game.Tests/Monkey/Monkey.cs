using System.Globalization;
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Monkey;

/// <summary>
/// Plays the level a host is in with seeded random taps: mostly on a place a tap would reach (a node
/// with a click receiver or a text field that is not covered, as the desktop host's tap targets), sometimes anywhere,
/// with short random pauses and now and then a long wait; while a text field is selected, it sometimes
/// types into it. With <see cref="MonkeyOptions.KeyShare"/> it plays with keys as well (focus ring,
/// Enter, Escape, number and slider keys). To spread the taps over the level, it first
/// picks one of the canvases that have tappable places (scene panels, HUD), then one place by path
/// (the empty inventory slots count once). Any exception out of the frame loop or any error line in
/// the log fails the run with the seed and the last actions, so the same seed on the same level
/// replays it. If a tap leaves the level (its exit, a level jump, the home button), or nothing has
/// been tappable for a while, the monkey notes it and enters the level again, so it always ends inside
/// the level it started in.
/// </summary>
public sealed class Monkey
{
    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly MonkeyOptions _options;
    private readonly int _level;
    private readonly string _scene;
    private readonly List<string> _actions = [];
    private readonly List<string> _errors = [];
    private int _untappable;

    public Monkey(HeadlessHost host, int seed, MonkeyOptions? options = null)
    {
        _host = host;
        Seed = seed;
        _random = new Random(seed);
        _options = options ?? new MonkeyOptions();
        _level = GameManager.cur_level;
        _scene = host.World.Scenes.CurrentScene;
    }

    public int Seed { get; }

    /// <summary>Every action so far, one line each: "12 t=3.42 tap Canvas_scene/PanelRoot/scene1/btn_3".</summary>
    public IReadOnlyList<string> Actions => _actions;

    /// <summary>How often the monkey entered the level again (it had left it, or nothing was tappable).</summary>
    public int Reentries { get; private set; }

    /// <summary>
    /// Plays <paramref name="taps"/> actions on the level <paramref name="host"/> is in and lets the game
    /// settle, so a scripted walkthrough can go on from wherever the monkey left it.
    /// </summary>
    public static Monkey Play(HeadlessHost host, int seed, int taps, MonkeyOptions? options = null)
    {
        var monkey = new Monkey(host, seed, options);
        monkey.Run(taps);
        return monkey;
    }

    /// <summary>Runs <paramref name="actions"/> more actions, then two seconds of game time; throws <see cref="MonkeyFailure"/> at the first error.</summary>
    public void Run(int actions)
    {
        _host.Log.EntryWritten += Listen;
        try
        {
            for (var i = 0; i < actions; i++)
            {
                Act(Step);
            }
            Act(() =>
            {
                _host.Advance(_options.SettleSeconds);
                return $"settle {_options.SettleSeconds.ToString("0.#", CultureInfo.InvariantCulture)} s";
            });
        }
        finally
        {
            _host.Log.EntryWritten -= Listen;
        }
    }

    private void Listen(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Add(entry.Message);
        }
    }

    private void Act(Func<string> action)
    {
        var at = _host.World.Time.Now;
        try
        {
            _actions.Add($"{_actions.Count + 1} t={at.ToString("0.00", CultureInfo.InvariantCulture)} {action()}");
            ReturnToLevel();
        }
        catch (Exception ex) when (ex is not MonkeyFailure)
        {
            _actions.Add($"{_actions.Count + 1} t={at.ToString("0.00", CultureInfo.InvariantCulture)} (threw)");
            throw Failure($"{ex.GetType().Name}: {ex.Message}", ex);
        }
        if (_errors.Count > 0)
        {
            throw Failure("error line: " + string.Join(" | ", _errors));
        }
    }

    private string Step()
    {
        var roll = _random.NextDouble();
        if (roll < _options.TypeShare && HitTester.FindReceiver<ITextReceiver>(_host.World.Input.Selected) is not null)
        {
            return Type();
        }
        roll = _random.NextDouble();
        if (roll < _options.LongWaitShare)
        {
            var (min, max) = _options.LongWaitSeconds;
            var wait = min + (_random.NextDouble() * (max - min));
            _host.Advance(wait);
            return $"wait {wait.ToString("0.0", CultureInfo.InvariantCulture)} s";
        }
        if (_options.KeyShare > 0 && _random.NextDouble() < _options.KeyShare)
        {
            return Keys();
        }
        var target = roll < _options.LongWaitShare + _options.PointShare ? null : PickTarget();
        string done;
        if (target is null)
        {
            var point = new Vector2((float)((_random.NextDouble() - 0.5) * Canvas.ReferenceSize.X), (float)((_random.NextDouble() - 0.5) * Canvas.ReferenceSize.Y));
            var hit = HitTester.Raycast(_host.World, point)?.Path ?? "nothing";
            _host.TapAt(point);
            done = $"tap at ({point.X:0}, {point.Y:0}) on {hit}";
        }
        else
        {
            var path = target.Path;
            _host.TapAt(target.WorldCenter);
            done = "tap " + path;
        }
        _host.Advance(_random.NextDouble() * _options.MaxPauseSeconds);
        return done;
    }

    /// <summary>Keys as a player without a mouse presses them: the ring moved a few places and Enter, Escape, a number key, or a slider moved.</summary>
    private string Keys()
    {
        var focus = _host.World.Focus;
        _untappable = FocusRing.Targets(_host.World).Count == 0 ? _untappable + 1 : 0;
        var pick = _random.Next(20);
        string done;
        if (pick < 13)
        {
            var key = pick < 10 ? NavKey.Next : NavKey.Previous;
            var moves = _random.Next(1, 10);
            for (var i = 0; i < moves; i++)
            {
                focus.Press(key);
            }
            _host.Step();
            var on = focus.Focused?.Path ?? "nothing";
            _host.Press(NavKey.Press);
            done = $"{moves} x {key}, Enter on {on}";
        }
        else if (pick < 15)
        {
            _host.Press(NavKey.Back);
            done = "Escape";
        }
        else if (pick < 18)
        {
            var slot = _random.Next(1, 10);
            _host.PressSlot(slot);
            done = "key " + slot.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            var key = pick == 18 ? NavKey.Increase : NavKey.Decrease;
            _host.Press(key);
            done = key + " on " + (focus.Focused?.Path ?? "nothing");
        }
        _host.Advance(_random.NextDouble() * _options.MaxPauseSeconds);
        return done;
    }

    /// <summary>Into the selected text field: a few characters, or an edit key.</summary>
    private string Type()
    {
        const string Characters = "0123456789abcxyz";
        var pick = _random.Next(6);
        if (pick < 3)
        {
            var key = (EditKey)pick;
            _host.Key(key);
            return "key " + key;
        }
        var text = new string([.. Enumerable.Range(0, _random.Next(1, 5)).Select(_ => Characters[_random.Next(Characters.Length)])]);
        _host.Type(text);
        return $"type \"{text}\"";
    }

    /// <summary>A canvas with tappable places, then one of its places by path; null when nothing can be tapped.</summary>
    private Node? PickTarget()
    {
        var canvases = TapTargets.Find(_host.World, withSelectable: true)
            .GroupBy(static n => TopOf(n))
            .Select(static c => c.GroupBy(static n => n.Path).ToList())
            .ToList();
        if (canvases.Count == 0)
        {
            _untappable++;
            return null;
        }
        _untappable = 0;
        var places = canvases[_random.Next(canvases.Count)];
        var place = places[_random.Next(places.Count)].ToList();
        return place[_random.Next(place.Count)];
    }

    private static Node TopOf(Node node)
    {
        while (node.Parent is { } parent)
        {
            node = parent;
        }
        return node;
    }

    /// <summary>Enters the level again when the last action left it, or when nothing was tappable for a while.</summary>
    private void ReturnToLevel()
    {
        var inLevel = GameManager.cur_level == _level && _host.World.Scenes.CurrentScene == _scene && gameSceneManager.instance.IsAlive();
        if (inLevel && _untappable < _options.UntappableActions)
        {
            return;
        }
        Reentries++;
        _actions.Add(inLevel
            ? $"   nothing tappable for {_untappable} actions; entering level {_level} again"
            : $"   left for \"{_host.World.Scenes.CurrentScene}\" (level {GameManager.cur_level}); entering level {_level} again");
        _untappable = 0;
        GameManager.cur_level = _level;
        _host.World.Scenes.LoadScene(_scene);
        _host.Step();
    }

    private MonkeyFailure Failure(string what, Exception? inner = null)
    {
        var last = _actions.Skip(Math.Max(0, _actions.Count - _options.LoggedActions));
        return new MonkeyFailure(
            $"Monkey with seed {Seed} on level {_level} (scene \"{_scene}\") failed after {_actions.Count} actions: {what}\n"
            + $"Replay: new Monkey(host, seed: {Seed}) on the same level, same options.\nLast actions:\n  "
            + string.Join("\n  ", last), inner);
    }
}
