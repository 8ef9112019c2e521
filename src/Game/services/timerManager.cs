/*
 * Puts one component in front of Timer and Task: the addTimer overloads end in a new Timer whose
 * start() result is returned, cancelTimer hands such a number to Task.remove, and FixedUpdate
 * advances the tasks. The tick comes from the persistent node that GetInstance makes on first use.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The persistent driver of every timer: its fixed tick updates all tasks.</summary>
public class timerManager : Component
{
    private static timerManager? instance;

    public static timerManager GetInstance()
    {
        // Tests for a living component, not just for null, so a destroyed manager is replaced on
        // the next call.
        if (!instance.IsAlive())
        {
            var node = new Node("timerManager");
            instance = node.AddComponent<timerManager>();
            node.World.MarkPersistent(node);
        }
        return instance;
    }

    public int addTimer(float start, float interval, Action<int, object?> function, object? userdata) =>
        new Timer(start, interval, function, userdata).start();

    public int addTimer(float start, float interval, Action<int, object?> function) => addTimer(start, interval, function, null);

    public int addTimer(float start, Action<int, object?> function) => addTimer(start, 0, function, null);

    public int addTimer(float start, Action<int, object?> function, object? userdata) => addTimer(start, 0, function, userdata);

    public void cancelTimer(int timerID) => Task.remove(timerID);

    protected override void FixedUpdate() => Task.updateAll();

    internal static void ResetForNewRun() => instance = null;
}
