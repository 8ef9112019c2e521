using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Sequences of the tap-sequence locks: "1,1,2" split at commas, entries compared as numbers.</summary>
public static class TapSequence
{
    /// <summary>
    /// The parts of a sequence text. An empty text, or a part that is not a number, is reported: no
    /// key will ever match there.
    /// </summary>
    public static List<string> Split(string text, Log log, string owner)
    {
        if (text == "")
        {
            log.Error($"{owner}: no sequence is set");
            return [];
        }
        var parts = text.Split(',').ToList();
        foreach (var p in parts)
        {
            if (!int.TryParse(p, out _))
            {
                log.Error($"{owner}: sequence \"{text}\" has the part \"{p}\", which is not a number");
            }
        }
        return parts;
    }

    /// <summary>
    /// One tap: a wrong key puts the sequence back to its start (and is not taken as a new first tap);
    /// a right key moves it on, or completes it on the last entry, where the index stays.
    /// </summary>
    public static SequenceStep Advance(IReadOnlyList<string> sequence, ref int index, string key)
    {
        if (index >= sequence.Count || !Matches(sequence[index], key))
        {
            index = 0;
            return SequenceStep.Wrong;
        }
        if (index < sequence.Count - 1)
        {
            index++;
            return SequenceStep.Advanced;
        }
        return SequenceStep.Completed;
    }

    /// <summary>How long after a wrong key the board shows that it started over (the key's own press comes first).</summary>
    public const float ResetDelay = 0.2f;

    /// <summary>How long the keys stay down together when the board starts over, long enough to be seen.</summary>
    public const float ResetHeldSeconds = 0.15f;

    /// <summary>The last key of a lock's sequence: the lock opens when its conditions hold; either way it is entered afresh next time.</summary>
    public static void Complete(baseGuizi owner, ref bool isOver, ref int index)
    {
        owner.World.Log.Info("11");
        if (owner.GetCanOp())
        {
            owner.onSolved();
            isOver = true;
        }
        index = 0;
    }

    /// <summary>
    /// One key of a board: its press is shown and it is compared. The last key solves the lock and stays
    /// down while the board holds its solved picture; a wrong key that undid some progress makes every
    /// key of the board come up again, so that the player sees the sequence starts over (the wrong key
    /// itself does not count as a first tap).
    /// </summary>
    public static void Press(baseGuizi owner, IReadOnlyList<string> sequence, ref int index, ref bool isOver, Node key)
    {
        var before = index;
        var step = Advance(sequence, ref index, key.Name);
        if (step == SequenceStep.Completed)
        {
            Complete(owner, ref isOver, ref index);
        }
        // The key that solves the lock stays down through the solved moment.
        TapFeedback.Pressed(key, isOver ? baseGuizi.SolvedHoldSeconds : 0);
        if (step == SequenceStep.Wrong && before > 0)
        {
            var board = owner.Node;
            timerManager.GetInstance().addTimer(ResetDelay, (_, _) => ShowReset(board));
        }
    }

    /// <summary>Every key of the board (the nodes named "0" .. "9" below it) sinks and comes up together.</summary>
    public static void ShowReset(Node board)
    {
        if (!board.IsAlive() || !board.ActiveInHierarchy)
        {
            return;
        }
        foreach (var key in Keys(board))
        {
            TapFeedback.Pressed(key, ResetHeldSeconds);
        }
    }

    private static IEnumerable<Node> Keys(Node node)
    {
        foreach (var child in node.Children.Where(static c => c.ActiveSelf))
        {
            if (child.Name is [>= '0' and <= '9'])
            {
                yield return child;
            }
            foreach (var key in Keys(child))
            {
                yield return key;
            }
        }
    }

    /// <summary>Whether a key name is the sequence entry: both read as decimal numbers, so "07" is key "7".</summary>
    public static bool Matches(string entry, string key) =>
        int.TryParse(entry, out var e) && int.TryParse(key, out var k) && e == k;
}
