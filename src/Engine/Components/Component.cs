using System.Collections;

namespace HollowWard.Engine;

/// <summary>
/// A behaviour attached to a node. Hooks run in this order: <see cref="Awake"/> when created (or on
/// the node's first activation), <see cref="OnEnable"/> on each activation, <see cref="Start"/>
/// before its first frame, then <see cref="Update"/> every frame and <see cref="FixedUpdate"/> at the
/// fixed tick, <see cref="OnDisable"/> on each deactivation and <see cref="OnDestroy"/> at the end.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;

    public Node Node => _node ?? throw new InvalidOperationException("Component is not attached to a node.");

    public World World => Node.World;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool EnableCalled { get; set; }

    internal bool Started { get; set; }

    /// <summary>Whether the behaviour runs; turning it off calls OnDisable, turning it on OnEnable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (!Awoken || !Node.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                Lifecycle.Enable(this);
            }
            else
            {
                Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>True when enabled and the node is active in the tree.</summary>
    public bool IsActiveAndEnabled => _enabled && Awoken && !IsDestroyed && Node.ActiveInHierarchy;

    internal void Attach(Node node) => _node = node;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    /// <summary>Runs a timed sequence on the frame loop; it stops when this component's node is destroyed or deactivated.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            World.Coroutines.Stop(coroutine);
        }
    }

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    public override string ToString() => $"{GetType().Name} on {(_node is null ? "?" : _node.Path)}";
}
