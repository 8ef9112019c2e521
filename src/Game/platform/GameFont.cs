namespace HollowWard.Game;

/// <summary>
/// A font whose character table the game can replace as a whole, known by name for the run. The
/// renderer draws text set in such a font from its table.
/// </summary>
public sealed class GameFont
{
    private static readonly Dictionary<string, GameFont> s_fonts = [];

    private GameFont(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<CharacterInfo> Characters { get; private set; } = [];

    /// <summary>The font of that name, made empty on first use.</summary>
    public static GameFont Get(string name)
    {
        if (!s_fonts.TryGetValue(name, out var font))
        {
            s_fonts[name] = font = new GameFont(name);
        }
        return font;
    }

    /// <summary>Replaces the whole character table at once.</summary>
    public void ReplaceCharacters(CharacterInfo[] table) => Characters = table;

    internal static void ResetForNewRun() => s_fonts.Clear();
}
