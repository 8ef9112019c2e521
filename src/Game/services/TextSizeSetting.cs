using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The player's text size, normal or large, kept in the preference store and applied to the whole game.</summary>
public static class TextSizeSetting
{
    public const string Key = "textSize";

    public static bool IsLarge(World world) => world.Prefs.GetInt(Key, 0) == 1;

    /// <summary>Draws every text at the saved size from now on.</summary>
    public static void Apply(World world) => world.TextScale = IsLarge(world) ? TextFit.Large : 1f;

    public static void Set(World world, bool large)
    {
        world.Prefs.SetInt(Key, large ? 1 : 0);
        Apply(world);
    }
}
