using HollowWard.Engine;

namespace HollowWard.Game;

// What a tap changes in the saved game and the completion it starts are one unit. The tap saves,
// in the same batch as its own changes, that this interactable owes its completion; the completion
// deletes that record in the batch of everything it writes. An interactable built again while its
// record is there (the player left, went home or quit in between) finishes at once.
public partial class baseGuizi
{
    private int _scheduled;
    private bool _promiseChecked;

    /// <summary>
    /// Whether this kind finishes by itself as soon as it is built (<c>OverScene</c>, the animations):
    /// a completion that opens one owes that completion too, because a node inside a parked or
    /// closing view is not built until the view is shown again.
    /// </summary>
    protected virtual bool CompletesWhenBuilt => false;

    /// <summary>The key of this interactable's owed completion: by the path of its node in the level.</summary>
    private string PromiseKey => PromiseKeyOf(Node, LevelInGame == 0 ? GameManager.cur_level : LevelInGame);

    internal static string PromiseKeyOf(Node node, int level) => SaveKeys.Promise(level, PathInPanel(node));

    /// <summary>
    /// The node's path from the root of its panel ("s3_guizi2/root/fire"): the same whether the panel is
    /// shown, parked under the panel manager, built again in another run or built out of sight.
    /// </summary>
    private static string PathInPanel(Node node)
    {
        var path = node.Name;
        for (var n = node; n.Parent is { } parent; n = parent)
        {
            if (parent.Name is "PanelRoot" or OwedCompletions.Holder || parent.GetComponent<PanelManager>() is not null)
            {
                return path;
            }
            path = parent.Name + "/" + path;
        }
        return path;
    }

    private static PreferenceStore Prefs => World.Current.Prefs;

    /// <summary>Whether this interactable owes a completion saved by an earlier tap.</summary>
    protected bool Promised => PromisedChoice != 0;

    /// <summary>What the owed completion was promised with (<see cref="PromiseValue"/>); 0 when none is owed.</summary>
    protected int PromisedChoice => Prefs.GetInt(PromiseKey, 0);

    /// <summary>
    /// Saved with the promise: 1, or for a kind whose completion depends on the player's choice at
    /// the tap (an answer), that choice, so that the owed completion finishes as it was chosen.
    /// </summary>
    protected virtual int PromiseValue => 1;

    /// <summary>Saves that this interactable owes its completion; call it inside the batch of the tap's own changes.</summary>
    protected void Promise() => Prefs.SetInt(PromiseKey, PromiseValue);

    /// <summary>As <see cref="Promise"/>, for a completion this instance has scheduled itself (a timer, the end of a slide).</summary>
    protected void PromiseScheduled()
    {
        Promise();
        _scheduled++;
    }

    /// <summary>A completion scheduled with <see cref="PromiseScheduled"/> is due now (it runs, or its interactable is gone).</summary>
    protected void ScheduledRan() => _scheduled--;

    /// <summary>Forgets an owed completion that cannot be finished any more.</summary>
    protected void DropPromise() => Prefs.DeleteKey(PromiseKey);

    /// <summary>
    /// Whether this interactable, built again, owes a completion: one saved by an earlier tap, or one
    /// that a save of an earlier build shows unfinished (a kind that can tell says so).
    /// </summary>
    protected virtual bool OwesCompletion() => Promised;

    /// <summary>
    /// Whether the slot this interactable marks done (<c>CallOverMethod</c> "Over" + slot) is saved
    /// done; null when it marks no slot or its scene panel is not known.
    /// </summary>
    protected bool? SlotSavedDone()
    {
        if (MarkedSlot() is not { } slot)
        {
            return null;
        }
        setLevelInGame();
        return sceneInGame == 0 ? null : Prefs.GetInt(SaveKeys.SlotDone(LevelInGame, sceneInGame, slot), 0) == 1;
    }

    /// <summary>The slot whose completion call (<c>CallOverMethod</c> "Over" + slot) this interactable makes, if any.</summary>
    internal int? MarkedSlot() =>
        CallOverMethod.StartsWith("Over", StringComparison.Ordinal)
        && int.TryParse(CallOverMethod.AsSpan(4), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var slot)
        && scenePanel_common.HasFlag(slot)
            ? slot
            : null;

    internal bool FinishesWhenBuilt => CompletesWhenBuilt;

    /// <summary>Finishes an owed completion on an interactable built out of sight (<see cref="OwedCompletions"/>).</summary>
    internal void FinishOwed()
    {
        setLevelInGame();
        FinishPromised();
    }

    /// <summary>
    /// How an owed completion is finished when the interactable is built again; the kinds whose
    /// completion does more than the sequence (a pickup's finish, a chosen alternative) say so.
    /// </summary>
    protected virtual void FinishPromised() => OtherCheck();

    /// <summary>Runs on the first frame the interactable is built and shown, after its own setup.</summary>
    private void KeepPromise()
    {
        _promiseChecked = true;
        if (_scheduled == 0 && !CompletesWhenBuilt && OwesCompletion())
        {
            World.Log.Info("finishing the completion owed by " + Node.Path);
            GetOBJ();
            FinishPromised();
        }
    }

    /// <summary>Records the completion that opening <paramref name="opened"/> promises, when it finishes by being built.</summary>
    private void PromiseFor(baseGuizi opened)
    {
        if (opened.CompletesWhenBuilt)
        {
            Prefs.SetInt(PromiseKeyOf(opened.Node, LevelInGame), opened.PromiseValue);
        }
    }

    /// <summary>
    /// Shows every interactable below <paramref name="root"/> that owes a completion, so that it is
    /// built and finishes: one that finishes by being built was opened by a completion that ran while
    /// its view was parked, and nothing else would show it again.
    /// </summary>
    internal static void WakePromised(Node root, int level)
    {
        if (!Prefs.Keys.Any(k => k.StartsWith(SaveKeys.PromisePrefix(level), StringComparison.Ordinal)))
        {
            return;
        }
        foreach (var owing in root.GetComponentsInChildren<baseGuizi>(includeInactive: true))
        {
            if (!owing.Node.ActiveSelf && Prefs.GetInt(PromiseKeyOf(owing.Node, level), 0) != 0)
            {
                owing.Node.SetActive(true);
            }
        }
    }
}
