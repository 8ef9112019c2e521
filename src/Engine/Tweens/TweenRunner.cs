/*
 * Starts tweens on nodes, graphics, texts and plain values and steps them from Tick. Each helper
 * reads its start value at the call and hands a Tween a closure that maps progress t to the new
 * value. The tween list is the shared state: Tick and KillTarget walk a copy of it, then sweep out
 * the inactive entries. Colour, fade and typing tweens are filed under the part's node, so that
 * node is the key for finding or killing them.
 */
using System.Numerics;

namespace HollowWard.Engine;

/// <summary>Owns and advances every tween on the frame loop.</summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> _tweens = [];

    /// <summary>
    /// Counts list entries, so a tween that has gone inactive is included until the next sweep.
    /// </summary>
    public int Count => _tweens.Count;

    public Tween Scale(Node node, Vector3 to, float duration)
    {
        var from = node.LocalScale;
        // Built here instead of through Add because ScaleTarget must be set for
        // CollectScaleTargets to report the tween.
        var tw = new Tween(node, duration, t => node.LocalScale = Vector3.Lerp(from, to, t)) { ScaleTarget = to };
        _tweens.Add(tw);
        return tw;
    }

    /// <summary>Nodes being scaled by a running tween, with the scale each ends at (the latest tween wins).</summary>
    public void CollectScaleTargets(Dictionary<Node, Vector3> into)
    {
        into.Clear();
        foreach (var tw in _tweens)
        {
            if (tw is { IsActive: true, Target: Node node, ScaleTarget: { } to })
            {
                into[node] = to;
            }
        }
    }

    public Tween Scale(Node node, float to, float duration) => Scale(node, new Vector3(to, to, to), duration);

    public Tween Move(Node node, Vector3 to, float duration)
    {
        var from = node.LocalPosition;
        return Add(node, duration, t => node.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Moves one axis (0 = x, 1 = y, 2 = z) of the local position.</summary>
    public Tween MoveAxis(Node node, int axis, float to, float duration)
    {
        // Any axis other than 0 or 1 is treated as z.
        var from = axis switch { 0 => node.LocalPosition.X, 1 => node.LocalPosition.Y, _ => node.LocalPosition.Z };
        return Add(node, duration, t =>
        {
            var v = from + ((to - from) * t);
            // The position is read afresh at each step and one axis replaced, so tweens on
            // different axes of a node can run together; Move writes all three.
            var p = node.LocalPosition;
            node.LocalPosition = axis switch { 0 => p with { X = v }, 1 => p with { Y = v }, _ => p with { Z = v } };
        });
    }

    /// <summary>Turns the local rotation to the target angles the shortest way round.</summary>
    public Tween Rotate(Node node, Vector3 toEuler, float duration)
    {
        var from = node.LocalEulerAngles;
        // The turn is fixed at the start as a signed delta per axis, so the final angle may lie
        // outside 0 to 360: from 350 to 10 the delta is 20 and the tween ends at 370.
        var delta = new Vector3(ShortestDelta(from.X, toEuler.X), ShortestDelta(from.Y, toEuler.Y), ShortestDelta(from.Z, toEuler.Z));
        return Add(node, duration, t => node.LocalEulerAngles = from + (delta * t));
    }

    public Tween Color(Graphic graphic, Color to, float duration)
    {
        var from = graphic.Color;
        return Add(graphic.Node, duration, t => graphic.Color = Engine.Color.Lerp(from, to, t));
    }

    public Tween Fade(Graphic graphic, float alpha, float duration)
    {
        var from = graphic.Color.A;
        // Only alpha is interpolated; the rest comes from the current colour, so a tint set during
        // the fade is kept.
        return Add(graphic.Node, duration, t => graphic.Color = graphic.Color.WithAlpha(from + ((alpha - from) * t)));
    }

    /// <summary>Types <paramref name="to"/> into the text one character after another.</summary>
    public Tween TypeText(Text text, string to, float duration)
    {
        var info = new System.Globalization.StringInfo(to);
        // Counts text elements, not chars, so an emoji or a letter with combining marks is never
        // shown half.
        var count = info.LengthInTextElements;
        return Add(text.Node, duration, t =>
        {
            // The small addend keeps rounding from losing a character: 2.9999998 would floor to 2,
            // but now gives 3. At t = 1 the full count is used outright.
            var shown = t >= 1f ? count : (int)MathF.Floor((count * t) + 1e-4f);
            text.Content = shown >= count ? to : info.SubstringByTextElements(0, shown);
        });
    }

    /// <summary>A tween of a plain value, for anything the helpers above do not cover.</summary>
    public Tween Value(object? target, float from, float to, float duration, Action<float> apply) =>
        Add(target, duration, t => apply(from + ((to - from) * t)));

    public void KillTarget(object target, bool complete = false)
    {
        // Walks a copy because a callback run by a tween may add to or remove from the list.
        foreach (var tw in _tweens.ToArray())
        {
            if (ReferenceEquals(tw.Target, target))
            {
                if (complete)
                {
                    tw.Kill(true);
                }
                else
                {
                    tw.StopQuietly();
                }
            }
        }
        _tweens.RemoveAll(static t => !t.IsActive);
    }

    /// <summary>Whether a running tween moves, scales, turns or tints <paramref name="node"/> or anything below it.</summary>
    public bool IsAnimating(Node node) => _tweens.Exists(t => t.IsActive && t.Target switch
    {
        Node n => n == node || n.IsDescendantOf(node),
        Component c => c.Node == node || c.Node.IsDescendantOf(node),
        _ => false,
    });

    internal void Tick(float dt)
    {
        if (_tweens.Count == 0)
        {
            return;
        }
        // The copy also means that a tween started during this pass gets its first step on the
        // next Tick.
        foreach (var tw in _tweens.ToArray())
        {
            // Stopped before Advance, so the closure does not write to a destroyed node.
            if (tw.Target is Node { IsDestroyed: true })
            {
                tw.StopQuietly();
                continue;
            }
            world.Guard(() => tw.Advance(dt), "Tween");
        }
        _tweens.RemoveAll(static t => !t.IsActive);
    }

    private Tween Add(object? target, float duration, Action<float> apply)
    {
        var tw = new Tween(target, duration, apply);
        _tweens.Add(tw);
        return tw;
    }

    private static float ShortestDelta(float from, float to)
    {
        // The remainder lies strictly between -360 and 360, so one correction brings it into -180
        // to 180. From 10 to 350 gives 340, then -20; a half turn keeps its sign.
        var d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d < -180f)
        {
            d += 360f;
        }
        return d;
    }
}
