namespace HollowWard.Engine;

/// <summary>
/// A place the game points the player to (a hint's answer), by its path from the top, so it is found
/// again whenever its panel is built or shown; hosts draw a glow around it while it is shown. It goes
/// out by itself once its condition says it has served.
/// </summary>
public sealed class PlaceHighlight(World world)
{
    private Func<bool>? _until;

    /// <summary>The path of the place from the top of the tree; "" when nothing is pointed to.</summary>
    public string Path { get; private set; } = "";

    /// <summary>Points to the place at <paramref name="path"/> until <paramref name="until"/> holds ("" points to nothing).</summary>
    public void Show(string path, Func<bool>? until = null)
    {
        Path = path;
        _until = until;
    }

    public void Clear() => Show("");

    /// <summary>The place while it is pointed to, shown and not covered (a tap at its centre reaches it); null otherwise.</summary>
    public Node? Place
    {
        get
        {
            if (Path.Length == 0)
            {
                return null;
            }
            if (_until?.Invoke() == true)
            {
                Clear();
                return null;
            }
            var place = world.Find(Path);
            var hit = place is null ? null : HitTester.Raycast(world, place.WorldCenter);
            return hit is not null && (hit == place || hit.IsDescendantOf(place!)) ? place : null;
        }
    }
}
