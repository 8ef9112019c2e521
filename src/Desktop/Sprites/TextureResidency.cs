namespace HollowWard.Desktop.Sprites;

/// <summary>
/// Which sprite textures to let go at the end of a frame. A texture no frame has drawn for
/// <see cref="IdleFrames"/> goes; while the live textures take more than the budget, the least
/// recently drawn of those not drawn for <see cref="RecentFrames"/> go too, oldest first, until they fit.
/// What was drawn within <see cref="RecentFrames"/> always stays, whatever the budget: a sprite that
/// blinks or a panel closed a moment ago must not have to load again.
/// </summary>
public static class TextureResidency
{
    /// <summary>Frames a texture may go undrawn before it is let go (a closed panel's, a scene left long ago).</summary>
    public const int IdleFrames = 600;

    /// <summary>Frames within which a drawn texture is never let go for the budget.</summary>
    public const int RecentFrames = 60;

    /// <summary>
    /// What the sprite textures may take (all mip levels) before those drawn longest ago go early: a
    /// screen's worth is 10 to 20 MB; going back to a scene reads it again from the raster cache.
    /// </summary>
    public const long BudgetBytes = 24L * 1024 * 1024;

    /// <summary>The textures to let go, in the order they were chosen.</summary>
    /// <param name="live">Every live texture: a key, its bytes and the frame that last drew it.</param>
    public static List<T> Choose<T>(IEnumerable<(T Key, long Bytes, int LastUsed)> live, int frame, long budgetBytes = BudgetBytes)
    {
        var chosen = new List<T>();
        var kept = new List<(T Key, long Bytes, int LastUsed)>();
        long keptBytes = 0;
        foreach (var texture in live)
        {
            if (frame - texture.LastUsed > IdleFrames)
            {
                chosen.Add(texture.Key);
            }
            else
            {
                kept.Add(texture);
                keptBytes += texture.Bytes;
            }
        }
        if (keptBytes <= budgetBytes)
        {
            return chosen;
        }
        foreach (var texture in kept.Where(t => frame - t.LastUsed > RecentFrames).OrderBy(static t => t.LastUsed))
        {
            if (keptBytes <= budgetBytes)
            {
                break;
            }
            chosen.Add(texture.Key);
            keptBytes -= texture.Bytes;
        }
        return chosen;
    }
}
