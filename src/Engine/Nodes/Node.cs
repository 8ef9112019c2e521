using System.Diagnostics.CodeAnalysis;

namespace HollowWard.Engine;

/// <summary>
/// A named element of the UI tree. Nodes carry a transform, a rect and components; a node without a
/// parent is a root of its world. Destroying takes effect at the end of the frame; afterwards
/// <see cref="NodeExtensions.IsAlive(Node?)"/> is false for every reference to it.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private bool _activeSelf = true;

    /// <summary>Creates a root node in the current world, active and empty.</summary>
    public Node(string name)
        : this(name, World.Current, attach: true)
    {
    }

    internal Node(string name, World world, bool attach)
    {
        Name = name;
        World = world;
        if (attach)
        {
            world.AddRoot(this);
        }
    }

    public string Name { get; set; }

    public World World { get; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyPending { get; set; }

    /// <summary>True for a parentless node registered as a root of the world (not a template under construction).</summary>
    internal bool IsWorldRoot { get; set; }

    /// <summary>Set on roots that survive a top-level scene switch.</summary>
    public bool IsPersistent { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? IsWorldRoot) && !IsDestroyed;

    public Node GetChild(int index) => _children[index];

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? World.RootIndex(this);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        if (!value && wasActive)
        {
            Lifecycle.Deactivate(this);
        }
        _activeSelf = value;
        if (value && ActiveInHierarchy)
        {
            Lifecycle.Activate(this);
        }
    }

    /// <summary>
    /// Moves this node under <paramref name="parent"/> (or to the roots when null) as its last child,
    /// keeping local position, rotation and scale.
    /// </summary>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed || ReferenceEquals(parent, this))
        {
            return;
        }
        if (parent is not null && parent.IsDescendantOf(this))
        {
            throw new InvalidOperationException($"Cannot move '{Name}' under its own descendant '{parent.Name}'.");
        }
        // A move between two active places is no deactivation: OnDisable/OnEnable run only when
        // the node's active-in-hierarchy state really changes, so timed sequences survive a move.
        var wasActive = ActiveInHierarchy;
        var willBeActive = _activeSelf && (parent is null || parent.ActiveInHierarchy);
        if (wasActive && !willBeActive)
        {
            Lifecycle.Deactivate(this);
        }
        Detach();
        if (parent is null)
        {
            World.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent._children.Add(this);
        }
        if (!wasActive && ActiveInHierarchy)
        {
            Lifecycle.Activate(this);
        }
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            World.MoveRoot(this, index);
            return;
        }
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsDescendantOf(Node ancestor)
    {
        for (var n = Parent; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("root/close"); inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node is null)
            {
                return null;
            }
        }
        return node;
    }

    public Node? FindChild(string name)
    {
        foreach (var c in _children)
        {
            if (!c.IsDestroyed && c.Name == name)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>The path of child names from the top of the tree down to this node.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>Marks this node and its subtree for destruction at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending)
        {
            return;
        }
        DestroyPending = true;
        World.QueueDestroy(this);
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else if (IsWorldRoot)
        {
            World.RemoveRoot(this);
        }
    }

    internal void AttachDetachedChild(Node child, int index = int.MaxValue)
    {
        child.Parent = this;
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
    }

    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;

    public override string ToString() => $"Node({Path})";
}

public static class NodeExtensions
{
    /// <summary>The one test of whether a reference still names a live node: false for null and for destroyed nodes.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is not null && !node.IsDestroyed;

    /// <summary>False for null and for components that were destroyed or whose node was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed && !component.Node.IsDestroyed;
}
