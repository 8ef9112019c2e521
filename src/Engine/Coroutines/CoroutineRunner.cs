/*
 * Keeps each sequence as a stack of enumerators with the innermost on top. Start runs a new
 * sequence at once up to its first pause, Tick resumes those whose wait is over, and Advance steps
 * the top enumerator until it pauses, fails or ends. IsDone marks a sequence as finished wherever
 * it was stopped, including from its own code.
 */
using System.Collections;

namespace HollowWard.Engine;

/// <summary>Runs timed sequences on the frame loop, after Update.</summary>
public sealed class CoroutineRunner(World world)
{
    private readonly List<Coroutine> _running = [];

    public int Count => _running.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // The returned sequence is already done, so another sequence that yields it does not wait
        // for it.
        if (!owner.IsActiveAndEnabled)
        {
            world.Log.Warning($"Timed sequence not started: {owner} is inactive.");
            co.IsDone = true;
            return co;
        }
        _running.Add(co);
        Advance(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        co.IsDone = true;
        _running.Remove(co);
    }

    public void StopAll(Component owner)
    {
        // Goes backwards so that removing an entry does not shift those still to be checked.
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_running[i].Owner, owner))
            {
                _running[i].IsDone = true;
                _running.RemoveAt(i);
            }
        }
    }

    internal void Tick()
    {
        foreach (var co in _running.ToArray())
        {
            // The copy may hold sequences stopped earlier in this pass, or ones that already ran
            // this frame in Start.
            if (co.IsDone || co.LastFrame == world.Time.FrameCount)
            {
                continue;
            }
            if (co.Waiting is IWait w && w.KeepWaiting(world))
            {
                continue;
            }
            Advance(co);
        }
        _running.RemoveAll(static c => c.IsDone);
    }

    private void Advance(Coroutine co)
    {
        co.Waiting = null;
        co.LastFrame = world.Time.FrameCount;
        while (co.Stack.Count > 0 && !co.IsDone)
        {
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                world.Log.Error($"Timed sequence of {co.Owner} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                co.IsDone = true;
                return;
            }
            if (!moved)
            {
                // The enclosing enumerator carries on in the same frame once the inner one ends.
                co.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                // Asking here also starts a timed wait's clock: WaitForSeconds(0.5) yielded at
                // frame time 2.0 ends at 2.5.
                case IWait wait when wait.KeepWaiting(world):
                    co.Waiting = wait;
                    return;
                // A wait that is already over costs no frame.
                case IWait:
                    continue;
                // Null or any other value pauses with Waiting left null, so Tick resumes it on the
                // next frame.
                default:
                    return;
            }
        }
        if (co.Stack.Count == 0)
        {
            co.IsDone = true;
        }
    }
}
