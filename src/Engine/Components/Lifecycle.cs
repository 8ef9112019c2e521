/*
 * Takes components through waking, enabling, disabling and destruction, with flags on each
 * component recording which hooks have run. Activate goes down a subtree parent first through Wake
 * and Enable, and Deactivate goes down it through Disable. DestroyNow disables an active subtree,
 * then runs OnDestroy on children before parents and detaches the root. Hooks can change the tree
 * while it is being walked, so the walks go over copies of the lists.
 */
namespace HollowWard.Engine;

/// <summary>The one place that decides when component hooks run.</summary>
internal static class Lifecycle
{
    /// <summary>Runs Awake (once) and OnEnable for a component whose node is active.</summary>
    public static void Wake(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        var world = c.World;
        if (!c.Awoken)
        {
            // Set before the hook runs, so that a Wake caused by Awake itself does not run Awake
            // again.
            c.Awoken = true;
            world.Register(c);
            world.Invoke(c, static x => x.Awake(), "Awake");
        }
        // Tested after Awake, which may have disabled or destroyed the component, deactivated its
        // node, or already caused OnEnable by switching Enabled off and on.
        if (c.Enabled && !c.EnableCalled && c.Node.ActiveInHierarchy && !c.IsDestroyed)
        {
            Enable(c);
        }
    }

    public static void Enable(Component c)
    {
        c.EnableCalled = true;
        c.World.Invoke(c, static x => x.OnEnable(), "OnEnable");
        if (!c.Started)
        {
            c.World.QueueStart(c);
        }
    }

    public static void Disable(Component c)
    {
        // Keeps the hooks paired: a component whose OnEnable has not run since its last OnDisable
        // gets no OnDisable.
        if (!c.EnableCalled)
        {
            return;
        }
        c.EnableCalled = false;
        c.World.Coroutines.StopAll(c);
        c.World.Invoke(c, static x => x.OnDisable(), "OnDisable");
    }

    /// <summary>Called after a node became active in the tree: wakes its subtree.</summary>
    public static void Activate(Node node)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        foreach (var c in node.Components.ToArray())
        {
            // A hook of an earlier component may have switched the node off; the remaining ones
            // then stay unwoken.
            if (!node.ActiveInHierarchy)
            {
                return;
            }
            Wake(c);
        }
        foreach (var child in node.Children.ToArray())
        {
            // Skips a child that a hook has moved to another parent since the copy was taken.
            if (child.Parent == node && node.ActiveInHierarchy)
            {
                Activate(child);
            }
        }
    }

    /// <summary>Called before a node stops being active in the tree: disables its subtree.</summary>
    public static void Deactivate(Node node)
    {
        // The root must still have ActiveSelf set when this is called, or nothing is disabled. A
        // child that is itself off is skipped with its whole subtree.
        if (!node.ActiveSelf)
        {
            return;
        }
        foreach (var c in node.Components.ToArray())
        {
            Disable(c);
        }
        foreach (var child in node.Children.ToArray())
        {
            Deactivate(child);
        }
    }

    /// <summary>Destroys a subtree now: disable, OnDestroy, detach. Children go first.</summary>
    public static void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }
        if (node.ActiveInHierarchy)
        {
            Deactivate(node);
        }
        MarkDestroyed(node);
        node.Detach();
    }

    private static void MarkDestroyed(Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            MarkDestroyed(child);
        }
        foreach (var c in node.Components.ToArray())
        {
            DestroyComponentNow(c, detach: false);
        }
        node.IsDestroyed = true;
        node.World.Tweens.KillTarget(node);
    }

    public static void DestroyComponentNow(Component c, bool detach)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (detach)
        {
            Disable(c);
        }
        c.World.Coroutines.StopAll(c);
        // A component that was never woken gets no OnDestroy.
        if (c.Awoken)
        {
            c.World.Invoke(c, static x => x.OnDestroy(), "OnDestroy");
        }
        c.IsDestroyed = true;
        c.World.Unregister(c);
        if (detach)
        {
            c.Node.RemoveComponentEntry(c);
        }
    }
}
