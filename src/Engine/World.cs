namespace HollowWard.Engine;

/// <summary>
/// Everything one running game owns: the node roots, the frame loop and the engine's services.
/// Hosts create one and make it <see cref="Current"/>; game code reaches it from there.
/// </summary>
public sealed partial class World
{
    private readonly List<Node> _roots = [];
    private readonly List<Component?> _updaters = [];
    private readonly List<Component?> _fixedUpdaters = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<object> _destroyQueue = [];
    private bool _updatersDirty;

    public World(Log? log = null)
    {
        Log = log ?? new Log();
        FrameQueue = new FrameQueue(Log);
        Coroutines = new CoroutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new PointerSystem(this);
        Focus = new FocusRing(this);
        Highlight = new PlaceHighlight(this);
        Scenes = new SceneManager(this);
        Audio = new SilentAudioBackend(() => Time.Now);
        Resources = new ResourceStore(Path.Combine(AppContext.BaseDirectory, "content"), Log);
    }

    /// <summary>The world of the running game.</summary>
    public static World Current
    {
        get => s_current ?? throw new InvalidOperationException("No world is running.");
        set => s_current = value;
    }

    private static World? s_current;

    public static bool HasCurrent => s_current is not null;

    public Log Log { get; }

    public GameTime Time { get; } = new();

    public FrameQueue FrameQueue { get; }

    public CoroutineRunner Coroutines { get; }

    public TweenRunner Tweens { get; }

    public PointerSystem Input { get; }

    /// <summary>Keyboard and gamepad play: the ring over the places a tap reaches.</summary>
    public FocusRing Focus { get; }

    /// <summary>The player's text size: 1 normal, <see cref="TextFit.Large"/> large; hosts draw texts by it (<see cref="TextFit"/>).</summary>
    public float TextScale { get; set; } = 1f;

    /// <summary>A place the game points the player to; hosts draw it outlined.</summary>
    public PlaceHighlight Highlight { get; }

    public SceneManager Scenes { get; }

    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>Sound output; silent until a host plugs its own in.</summary>
    public IAudioBackend Audio { get; set; }

    public ResourceStore Resources { get; set; }

    /// <summary>Finds an active node by path from the top of the tree ("Canvas_scene/PanelRoot").</summary>
    public Node? Find(string path, bool includeInactive = false)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.IsDestroyed || root.Name != head || (!includeInactive && !root.ActiveInHierarchy))
            {
                continue;
            }
            var node = slash < 0 ? root : root.Find(path[(slash + 1)..]);
            if (node is not null && (includeInactive || node.ActiveInHierarchy))
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>Creates a node that is not in the tree yet (used to build templates before they wake).</summary>
    public Node CreateDetached(string name) => new(name, this, attach: false);

    /// <summary>Keeps a root node alive across top-level scene switches.</summary>
    public void MarkPersistent(Node node)
    {
        var root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        root.IsPersistent = true;
    }

    /// <summary>Runs one frame: posted work, fixed ticks, input, Start, Update, timed sequences, tweens, destroys.</summary>
    public void Step(float deltaSeconds)
    {
        var previous = s_current;
        s_current = this;
        try
        {
            StepCore(Math.Max(0, deltaSeconds));
        }
        finally
        {
            s_current = previous ?? this;
        }
    }

    private void StepCore(float dt)
    {
        Time.FrameCount++;
        Time.DeltaTime = dt;
        Time.FrameTime += dt;
        FrameQueue.Drain();

        Time.FixedAccumulator += dt;
        var ticks = 0;
        while (Time.FixedAccumulator >= GameTime.FixedDeltaTime - 1e-6)
        {
            Time.FixedAccumulator -= GameTime.FixedDeltaTime;
            if (++ticks > GameTime.MaxFixedTicksPerFrame)
            {
                Time.FixedAccumulator = 0;
                break;
            }
            Time.FixedTime += GameTime.FixedDeltaTime;
            RunFixed();
        }

        Focus.Process();
        Input.Process();
        RunStarts();
        RunUpdates();
        Coroutines.Tick();
        Tweens.Tick(dt);
        Audio.Update();
        Scenes.Tick();
        FlushDestroys();
    }

    private void RunFixed()
    {
        Time.InFixedStep = true;
        try
        {
            RunStarts();
            var n = _fixedUpdaters.Count;
            for (var i = 0; i < n; i++)
            {
                var c = _fixedUpdaters[i];
                if (c is not null && c.Started && c.IsActiveAndEnabled)
                {
                    Invoke(c, static x => x.FixedUpdate(), "FixedUpdate");
                }
            }
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    private void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            var batch = _startQueue.ToArray();
            _startQueue.Clear();
            foreach (var c in batch)
            {
                if (!c.Started && c.IsActiveAndEnabled)
                {
                    c.Started = true;
                    Invoke(c, static x => x.Start(), "Start");
                }
            }
        }
    }

    private void RunUpdates()
    {
        var n = _updaters.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _updaters[i];
            if (c is not null && c.Started && c.IsActiveAndEnabled)
            {
                Invoke(c, static x => x.Update(), "Update");
            }
        }
        if (_updatersDirty)
        {
            _updaters.RemoveAll(static c => c is null);
            _fixedUpdaters.RemoveAll(static c => c is null);
            _updatersDirty = false;
        }
    }

    /// <summary>Destroys everything queued this frame.</summary>
    public void FlushDestroys()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var item in batch)
            {
                switch (item)
                {
                    case Node node:
                        Lifecycle.DestroyNow(node);
                        break;
                    case Component c:
                        Lifecycle.DestroyComponentNow(c, detach: true);
                        break;
                }
            }
        }
    }

    /// <summary>Calls a hook, turning an exception into an error line so that one component cannot stop the game.</summary>
    internal void Invoke(Component c, Action<Component> hook, string hookName)
    {
        try
        {
            hook(c);
        }
        catch (Exception ex)
        {
            Log.Error($"{c.GetType().Name}.{hookName} on {SafePath(c)} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        }
    }

    /// <summary>Runs a callback from the engine (event handler, tween end, timed step) with the same guard.</summary>
    public void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Error($"{what} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        }
    }

    private static string SafePath(Component c)
    {
        try
        {
            return c.Node.Path;
        }
        catch (InvalidOperationException)
        {
            return "?";
        }
    }

    internal void QueueStart(Component c) => _startQueue.Add(c);

    internal void QueueDestroy(object item) => _destroyQueue.Add(item);

    internal void Register(Component c)
    {
        var type = c.GetType();
        if (HookTable.Overrides(type, nameof(Component.Update)))
        {
            _updaters.Add(c);
        }
        if (HookTable.Overrides(type, nameof(Component.FixedUpdate)))
        {
            _fixedUpdaters.Add(c);
        }
    }

    internal void Unregister(Component c)
    {
        var i = _updaters.IndexOf(c);
        if (i >= 0)
        {
            _updaters[i] = null;
            _updatersDirty = true;
        }
        i = _fixedUpdaters.IndexOf(c);
        if (i >= 0)
        {
            _fixedUpdaters[i] = null;
            _updatersDirty = true;
        }
    }

    internal void AddRoot(Node node)
    {
        node.IsWorldRoot = true;
        _roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        node.IsWorldRoot = false;
        _roots.Remove(node);
    }

    internal int RootIndex(Node node) => _roots.IndexOf(node);

    internal void MoveRoot(Node node, int index)
    {
        if (_roots.Remove(node))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), node);
        }
    }
}
