namespace HollowWard.Engine;

/// <summary>A place the game points the player to (a hint's answer); hosts draw a glow around it while it is shown.</summary>
public sealed class PlaceHighlight
{
    private Node? _place;

    /// <summary>The place, while it is alive and shown; null otherwise.</summary>
    public Node? Place
    {
        get => _place is { } n && n.IsAlive() && n.ActiveInHierarchy ? n : null;
        set => _place = value;
    }

    /// <summary>The place set last, shown or not (it may be in a room the player is not in).</summary>
    public Node? Target => _place.IsAlive() ? _place : null;
}
