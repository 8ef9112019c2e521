namespace HollowWard.Engine;

/// <summary>
/// Top-level scenes by name. A scene is the template "scenes/" + name whose children become the
/// roots of the world. A switch destroys every root not marked persistent; it happens at the end of
/// the frame in which it was asked for, and the new scene wakes the frame after.
/// </summary>
public sealed class SceneManager(World world)
{
    public const string Folder = "scenes/";

    private SceneLoad? _pending;

    public string CurrentScene { get; private set; } = "";

    public event Action<string>? SceneLoaded;

    public SceneLoad LoadSceneAsync(string name)
    {
        _pending?.Supersede();
        _pending = new SceneLoad(name);
        return _pending;
    }

    /// <summary>Switches at once (used by hosts to show the first scene).</summary>
    public void LoadScene(string name)
    {
        _pending = null;
        Switch(name);
    }

    internal void Tick()
    {
        if (_pending is null)
        {
            return;
        }
        var load = _pending;
        _pending = null;
        Switch(load.Name);
        load.Complete();
    }

    private void Switch(string name)
    {
        world.FlushDestroys();
        foreach (var root in world.Roots.ToArray())
        {
            if (!root.IsPersistent)
            {
                Lifecycle.DestroyNow(root);
            }
        }
        CurrentScene = name;
        var doc = world.Resources.LoadTemplate(Folder + name);
        if (doc is null)
        {
            world.Log.Error($"scene '{name}' has no template '{Folder}{name}'");
            return;
        }
        var holder = world.Instantiate(Folder + name, world.CreateDetached("__scene"));
        if (holder is not null)
        {
            foreach (var child in holder.Children.ToArray())
            {
                child.SetParent(null);
            }
            Lifecycle.DestroyNow(holder.Parent!);
        }
        SceneLoaded?.Invoke(name);
    }
}

/// <summary>A requested scene switch; <see cref="IsDone"/> once the new scene is in place.</summary>
public sealed class SceneLoad(string name) : IWait
{
    public string Name { get; } = name;

    public bool IsDone { get; private set; }

    public bool WasSuperseded { get; private set; }

    internal void Complete() => IsDone = true;

    internal void Supersede()
    {
        WasSuperseded = true;
        IsDone = true;
    }

    public bool KeepWaiting(World world) => !IsDone;
}
