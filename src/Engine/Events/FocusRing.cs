using System.Numerics;

namespace HollowWard.Engine;

/// <summary>
/// Play without a pointer: a ring that moves over every place a tap would reach (<see cref="Targets"/>),
/// in reading order, and taps the one it is on through the pointer system, so what runs is what a tap
/// would run and a covered place is never pressed. When the place under the ring goes away, the ring
/// hides and the next move starts from the place nearest to where it was. Keys are queued by the host
/// and handled at the start of the next frame's input.
/// </summary>
public sealed class FocusRing(World world)
{
    private readonly Queue<Action> _pending = new();
    private Node? _focused;
    private List<Node>? _targets;
    private Vector2? _lost;

    /// <summary>The place the ring is on, while a tap would still reach it; null when the ring is hidden.</summary>
    public Node? Focused => _focused is { } n && IsReachable(n) ? n : null;

    /// <summary>The game's inventory slot of a number key (1 to 9), or null; set by the game's inventory bar.</summary>
    public Func<int, Node?>? SlotFinder { get; set; }

    /// <summary>Places the ring passes over though they take a tap (the game's empty inventory slots, where a tap does nothing).</summary>
    public Func<Node, bool>? Skip { get; set; }

    public void Press(NavKey key) => _pending.Enqueue(() => Handle(key));

    /// <summary>A number key: taps inventory slot <paramref name="number"/> (1 to 9) when the bar shows one there.</summary>
    public void PressSlot(int number) => _pending.Enqueue(() => Slot(number));

    /// <summary>Hides the ring (the pointer took over); the next key starts from the first or last place.</summary>
    public void Hide()
    {
        _focused = null;
        _lost = null;
    }

    /// <summary>A key press moves a slider by this share of its range.</summary>
    public const float SliderStep = 0.1f;

    /// <summary>
    /// Every place a tap would reach (a click receiver or a text field) and every slider a press would
    /// reach, but those <see cref="Skip"/> passes over: canvas by canvas as they are drawn (the scene's panels, then the HUD over them), each in
    /// reading order; a scroll view's places scrolled out of sight come next to those in view.
    /// </summary>
    public static List<Node> Targets(World world)
    {
        var skip = world.Focus.Skip;
        List<Node> targets = [.. TapTargets.Find(world, withSelectable: true).Concat(Sliders(world))
            .Where(n => skip?.Invoke(n) != true)
            .GroupBy(static n => TopOf(n))
            .SelectMany(static g => ReadingOrder.Sort(g))];
        ScrolledOutPlaces.Insert(world, targets, skip);
        return targets;
    }

    private static IEnumerable<Node> Sliders(World world)
    {
        foreach (var root in DrawOrder.Canvases(world))
        {
            foreach (var slider in root.GetComponentsInChildren<Slider>())
            {
                if (slider is { Interactable: true, IsActiveAndEnabled: true } && ReachesSlider(world, slider.Node))
                {
                    yield return slider.Node;
                }
            }
        }
    }

    private static bool ReachesSlider(World world, Node node) =>
        ReferenceEquals(HitTester.FindReceiver<IPointerDownHandler>(HitTester.Raycast(world, node.WorldCenter)), node);

    private static Node TopOf(Node node)
    {
        var top = node;
        while (top.Parent is { } parent)
        {
            top = parent;
        }
        return top;
    }

    internal void Process()
    {
        // Nothing moves between the keys of one frame: the places are found once for all of them.
        _targets = null;
        while (_pending.Count > 0)
        {
            _pending.Dequeue()();
        }
        _targets = null;
        if (_focused is not null && Focused is null)
        {
            // Its place went away (a bar slid off, a panel opened): the next key goes on from the nearest place.
            _lost = _focused.IsAlive() ? _focused.WorldCenter : null;
            _focused = null;
        }
    }

    private void Handle(NavKey key)
    {
        switch (key)
        {
            case NavKey.Next:
            case NavKey.Previous:
                Move(key == NavKey.Next ? 1 : -1);
                break;
            case NavKey.Increase:
            case NavKey.Decrease:
                var by = key == NavKey.Increase ? 1 : -1;
                if (Focused?.GetComponent<Slider>() is { } slider)
                {
                    var step = (slider.MaxValue - slider.MinValue) * SliderStep;
                    slider.Value += by * (slider.WholeNumbers ? MathF.Max(1, MathF.Round(step)) : step);
                }
                else
                {
                    Move(by);
                }
                break;
            case NavKey.Press:
                if (Focused is { } node)
                {
                    if (node.GetComponent<Slider>() is null)
                    {
                        Tap(node);
                    }
                }
                else
                {
                    Move(1);
                }
                break;
            case NavKey.Back:
                BackButtonResolver.Press(world, world.Input.Position);
                break;
        }
    }

    private void Move(int by)
    {
        var targets = _targets ??= Targets(world);
        if (targets.Count == 0)
        {
            _focused = null;
            return;
        }
        var at = Focused is { } current ? targets.IndexOf(current) : -1;
        if (at < 0 && _lost is { } lost)
        {
            _focused = targets.MinBy(t => Vector2.DistanceSquared(t.WorldCenter, lost));
        }
        else
        {
            _focused = at < 0
                ? targets[by > 0 ? 0 : targets.Count - 1]
                : targets[(at + by + targets.Count) % targets.Count];
        }
        _lost = null;
        if (_focused is { } next && !IsReachable(next))
        {
            ScrolledOutPlaces.Reveal(next);
        }
        if (world.Input.Selected is { } selected && !ReferenceEquals(selected, _focused))
        {
            world.Input.Select(null);
        }
    }

    private void Slot(int number)
    {
        if (SlotFinder?.Invoke(number) is { } slot && IsReachable(slot))
        {
            _focused = slot;
            _lost = null;
            Tap(slot);
        }
    }

    private void Tap(Node node)
    {
        var centre = node.WorldCenter;
        world.Input.Move(centre);
        world.Input.Down(centre);
        world.Input.Up(centre);
    }

    private bool IsReachable(Node node)
    {
        if (!node.IsAlive() || !node.ActiveInHierarchy)
        {
            return false;
        }
        var hit = HitTester.Raycast(world, node.WorldCenter);
        return (ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(hit), node) && TapTargets.IsClickable(hit))
            || ReferenceEquals(HitTester.FindReceiver<ISelectHandler>(hit), node)
            || (node.GetComponent<Slider>() is { Interactable: true } && ReachesSlider(world, node));
    }
}
