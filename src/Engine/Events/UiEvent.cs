namespace HollowWard.Engine;

/// <summary>A multicast event of a UI part (button click, end of editing, slider change).</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(World world)
    {
        foreach (var l in _listeners.ToArray())
        {
            world.Guard(l, "UI event listener");
        }
    }
}
