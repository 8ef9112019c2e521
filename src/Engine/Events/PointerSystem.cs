/*
 * Queues host input as actions and runs them in order in Process. A press raycasts once and
 * remembers its receivers, which later moves and the release use, so a drag stays with the node it
 * began on even when the pointer leaves it. Hover is kept as the chain of nodes from the hit to
 * its root, and selection is kept apart from both. Events reach components through DeliverOn,
 * which runs each handler inside world.Guard.
 */
using System.Numerics;

namespace HollowWard.Engine;

/// <summary>
/// Turns host input (pointer moves, presses, wheel, typed text) into UI events: the topmost raycast
/// target is hit, and each event goes to the nearest node upwards that has a receiver for it.
/// Input is queued by the host and handled once per frame.
/// </summary>
public sealed class PointerSystem(World world)
{
    /// <summary>
    /// In canvas units from the press position: after a press at (0, 0), a move to (3, 4) is 5 away
    /// and starts no drag, while (0, 6) does.
    /// </summary>
    private const float DragThreshold = 6f;
    private readonly Queue<Action> _pending = new();
    /// <summary>
    /// Runs from the hit node up to its root, so the first entry is the raycast target itself.
    /// </summary>
    private readonly List<Node> _hovered = [];
    private Node? _pressNode;
    private Node? _clickNode;
    private Node? _dragNode;
    private Node? _pressHit;
    private PointerEventData _data = new();

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>The selected UI element (a text field being edited, for example).</summary>
    public Node? Selected { get; private set; }

    /// <summary>The raycast target under the pointer after the last move.</summary>
    public Node? Hovered => _hovered.Count > 0 ? _hovered[0] : null;

    public void Move(Vector2 canvasPoint) => _pending.Enqueue(() => DoMove(canvasPoint));

    public void Down(Vector2 canvasPoint) => _pending.Enqueue(() => DoDown(canvasPoint));

    public void Up(Vector2 canvasPoint) => _pending.Enqueue(() => DoUp(canvasPoint));

    public void Scroll(Vector2 canvasPoint, float delta) => _pending.Enqueue(() => DoScroll(canvasPoint, delta));

    /// <summary>
    /// Selected is read when the action runs, not when it is queued, so text queued after a tap
    /// goes to the field that tap selected.
    /// </summary>
    public void TypeText(string text) => _pending.Enqueue(() => Deliver<ITextReceiver>(Selected, r => r.OnTextTyped(text)));

    public void EditKey(EditKey key) => _pending.Enqueue(() => Deliver<ITextReceiver>(Selected, r => r.OnEditKey(key)));

    /// <summary>Selects a node as a platform event system would (null clears the selection).</summary>
    public void Select(Node? node)
    {
        if (ReferenceEquals(node, Selected))
        {
            return;
        }
        var old = Selected;
        // Set before the callbacks, so handlers already see the new selection, and selecting the
        // same node again from one returns early.
        Selected = node;
        Deliver<IDeselectHandler>(old, h => h.OnDeselect(_data));
        Deliver<ISelectHandler>(node, h => h.OnSelect(_data));
    }

    internal void Process()
    {
        // Count is checked anew each time, so input that a handler queues is still handled in this
        // call.
        while (_pending.Count > 0)
        {
            _pending.Dequeue()();
        }
        if (Selected is not null)
        {
            if (!Selected.IsAlive() || !Selected.ActiveInHierarchy)
            {
                // Dropped without OnDeselect, since a dead or inactive node would not handle it.
                Selected = null;
            }
            else
            {
                Deliver<IUpdateSelectedHandler>(Selected, h => h.OnUpdateSelected(_data));
            }
        }
    }

    private void DoMove(Vector2 p)
    {
        var delta = p - Position;
        Position = p;
        var hit = HitTester.Raycast(world, p);
        UpdateHover(hit);
        if (!IsPressed)
        {
            return;
        }
        _data.Position = p;
        _data.Delta = delta;
        _data.Hit = hit;
        if (_dragNode is null && Vector2.Distance(p, _data.PressPosition) >= DragThreshold)
        {
            // Looked up from the node first pressed, not the one now under the pointer, which may
            // have moved off it.
            _dragNode = HitTester.FindReceiver<IDragHandler>(_pressHit);
            if (_dragNode is not null)
            {
                _data.IsDragging = true;
                Deliver<IBeginDragHandler>(HitTester.FindReceiver<IBeginDragHandler>(_pressHit), h => h.OnBeginDrag(_data));
                // A drag taken by another node cancels the click, so dragging a list by a button
                // in it does not press the button. A node that receives both keeps its click.
                if (!ReferenceEquals(_dragNode, _clickNode))
                {
                    _clickNode = null;
                }
            }
        }
        if (_dragNode is not null)
        {
            Deliver<IDragHandler>(_dragNode, h => h.OnDrag(_data));
        }
    }

    private void DoDown(Vector2 p)
    {
        if (IsPressed)
        {
            // A second press without a release first ends the old one, so its receivers still get
            // their up event.
            DoUp(p);
        }
        // Runs while IsPressed is still false, so it updates position and hover without starting a
        // drag.
        DoMove(p);
        IsPressed = true;
        _data = new PointerEventData { Position = p, PressPosition = p };
        var hit = HitTester.Raycast(world, p);
        _data.Hit = hit;
        _pressHit = hit;
        _pressNode = HitTester.FindReceiver<IPointerDownHandler>(hit);
        _clickNode = HitTester.FindReceiver<IPointerClickHandler>(hit);
        _dragNode = null;
        // A press on something that cannot be selected finds null here and clears the selection.
        Select(HitTester.FindReceiver<ISelectHandler>(hit));
        Deliver<IPointerDownHandler>(_pressNode, h => h.OnPointerDown(_data));
    }

    private void DoUp(Vector2 p)
    {
        if (!IsPressed)
        {
            return;
        }
        // A release elsewhere counts as a move first, so hover and any drag reach the final point
        // before the up event.
        if (p != Position)
        {
            DoMove(p);
        }
        IsPressed = false;
        _data.Position = p;
        var hit = HitTester.Raycast(world, p);
        _data.Hit = hit;
        Deliver<IPointerUpHandler>(_pressNode, h => h.OnPointerUp(_data));
        // Receivers are compared, not hits: pressing a button's label and releasing on its icon
        // still clicks.
        if (_clickNode is not null && ReferenceEquals(HitTester.FindReceiver<IPointerClickHandler>(hit), _clickNode))
        {
            Deliver<IPointerClickHandler>(_clickNode, h => h.OnPointerClick(_data));
        }
        if (_dragNode is not null)
        {
            Deliver<IEndDragHandler>(HitTester.FindReceiver<IEndDragHandler>(_pressHit), h => h.OnEndDrag(_data));
        }
        _pressNode = _clickNode = _dragNode = _pressHit = null;
        _data.IsDragging = false;
    }

    private void DoScroll(Vector2 p, float delta)
    {
        var hit = HitTester.Raycast(world, p);
        // Uses its own event data, so scrolling during a press leaves that press's data alone.
        var data = new PointerEventData { Position = p, ScrollDelta = delta, Hit = hit };
        Deliver<IScrollHandler>(HitTester.FindReceiver<IScrollHandler>(hit), h => h.OnScroll(data));
    }

    private void UpdateHover(Node? hit)
    {
        var now = new List<Node>();
        for (var n = hit; n is not null; n = n.Parent)
        {
            now.Add(n);
        }
        // Only the differences are told: going from A to its sibling B under P, A exits and B
        // enters, while P hears nothing.
        foreach (var old in _hovered)
        {
            if (!now.Contains(old))
            {
                DeliverOn<IPointerExitHandler>(old, h => h.OnPointerExit(_data));
            }
        }
        foreach (var n in now)
        {
            if (!_hovered.Contains(n))
            {
                DeliverOn<IPointerEnterHandler>(n, h => h.OnPointerEnter(_data));
            }
        }
        _hovered.Clear();
        _hovered.AddRange(now);
    }

    /// <summary>Delivers to the handlers on exactly this node.</summary>
    private void DeliverOn<T>(Node node, Action<T> call)
        where T : class
    {
        if (!node.IsAlive())
        {
            return;
        }
        // Iterates over a copy, so a handler may add or remove components; the enabled check comes
        // right before each call, so one handler can switch off the next.
        foreach (var c in node.Components.ToArray())
        {
            if (c is T h && c.IsActiveAndEnabled)
            {
                world.Guard(() => call(h), $"{typeof(T).Name} on {node.Path}");
            }
        }
    }

    private void Deliver<T>(Node? node, Action<T> call)
        where T : class
    {
        if (node is not null)
        {
            DeliverOn(node, call);
        }
    }
}
