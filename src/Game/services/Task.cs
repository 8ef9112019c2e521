namespace HollowWard.Game;

/// <summary>Anything updated at the fixed tick, kept in one global list in start order.</summary>
public class Task
{
    private static Task? s_begin;
    private static Task? s_last;
    private static int s_lastID;
    private static readonly Dictionary<int, Task> s_tasks = [];
    private static readonly List<Task> s_pass = [];

    private Task? _prev;
    private Task? _next;
    private int _id;

    public int id => _id;

    protected virtual void onUpdate()
    {
    }

    protected virtual void onStart()
    {
    }

    protected virtual void onStop()
    {
    }

    public int start()
    {
        _id = NewID();
        if (s_last is null)
        {
            s_begin = s_last = this;
        }
        else
        {
            s_last._next = this;
            _prev = s_last;
            s_last = this;
        }
        s_tasks[_id] = this;
        onStart();
        return _id;
    }

    public void stop()
    {
        remove(this);
        onStop();
    }

    public static void remove(int taskID)
    {
        if (s_tasks.TryGetValue(taskID, out var task))
        {
            remove(task);
        }
    }

    private static void remove(Task task)
    {
        if (!s_tasks.TryGetValue(task._id, out var scheduled) || !ReferenceEquals(scheduled, task))
        {
            return;
        }
        if (task._prev is null)
        {
            s_begin = task._next;
        }
        else
        {
            task._prev._next = task._next;
        }
        if (task._next is null)
        {
            s_last = task._prev;
        }
        else
        {
            task._next._prev = task._prev;
        }
        task._prev = task._next = null;
        s_tasks.Remove(task._id);
    }

    public static void updateAll()
    {
        if (s_tasks.Count == 0)
        {
            return;
        }
        // The pass walks the list as it stood when it began (a reused buffer, no allocation), so a task
        // may stop itself, and a task cancelled by an earlier one in the pass is skipped.
        s_pass.Clear();
        for (var t = s_begin; t is not null; t = t._next)
        {
            s_pass.Add(t);
        }
        foreach (var t in s_pass)
        {
            if (s_tasks.TryGetValue(t._id, out var s) && ReferenceEquals(s, t))
            {
                t.onUpdate();
            }
        }
        s_pass.Clear();
    }

    private static int NewID() => ++s_lastID;

    /// <summary>Forgets every task and restarts ids at 1, as at program start.</summary>
    internal static void ResetForNewRun()
    {
        s_begin = s_last = null;
        s_lastID = 0;
        s_tasks.Clear();
        s_pass.Clear();
    }
}
