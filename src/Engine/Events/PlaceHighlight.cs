namespace HollowWard.Engine;

/// <summary>
/// A place the game points the player to (a hint's answer), by its path from the top, so it is found
/// again whenever its panel is built or shown; the path may follow the player (the way to a room,
/// then the place in it). Hosts draw a glow around it while it is shown. It goes out by itself once
/// its condition says it has served.
/// </summary>
public sealed class PlaceHighlight(World world)
{
    private Func<string> _path = static () => "";
    private Func<bool>? _until;

    /// <summary>The path of the place from the top of the tree, as of now; "" when nothing is pointed to.</summary>
    public string Path => _path();

    /// <summary>Points to the place at <paramref name="path"/> until <paramref name="until"/> holds ("" points to nothing).</summary>
    public void Show(string path, Func<bool>? until = null) => Follow(() => path, until);

    /// <summary>Points to the place whose path <paramref name="path"/> gives at each look, until <paramref name="until"/> holds.</summary>
    public void Follow(Func<string> path, Func<bool>? until = null)
    {
        _path = path;
        _until = until;
    }

    public void Clear() => Show("");

    /// <summary>The place while it is pointed to, shown and not covered (a tap at its centre reaches it); null otherwise.</summary>
    public Node? Place
    {
        get
        {
            if (_until?.Invoke() == true)
            {
                Clear();
                return null;
            }
            var path = Path;
            if (path.Length == 0)
            {
                return null;
            }
            var place = world.Find(path);
            var hit = place is null ? null : HitTester.Raycast(world, place.WorldCenter);
            return hit is not null && (hit == place || hit.IsDescendantOf(place!)) ? place : null;
        }
    }
}
