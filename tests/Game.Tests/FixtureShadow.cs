namespace HollowWard.Game.Tests;

/// <summary>
/// Resources resolve root by root and the first file found wins, so a fixture at the path of a content
/// file would quietly replace it for every test that asks for fixtures. Fixtures live where content
/// does not (levels above 8, their own folder names); this check makes a collision fail loudly.
/// </summary>
public static class FixtureShadow
{
    /// <summary>Resource paths (relative, without extension) that exist under both roots, in order.</summary>
    public static IReadOnlyList<string> Collisions(string fixtures, string content)
    {
        if (!Directory.Exists(fixtures))
        {
            return [];
        }
        var inContent = Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories).Select(f => ResourcePath(content, f)).ToHashSet(StringComparer.Ordinal);
        return [.. Directory.EnumerateFiles(fixtures, "*", SearchOption.AllDirectories)
            .Select(f => ResourcePath(fixtures, f))
            .Where(inContent.Contains)
            .Distinct()
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Throws when a fixture shadows content, naming every path that does; <paramref name="standIns"/> replace content on purpose.</summary>
    public static void Check(string fixtures, string content, params string[] standIns)
    {
        var shadowed = Collisions(fixtures, content).Except(standIns).ToList();
        if (shadowed.Count > 0)
        {
            throw new InvalidOperationException(
                $"test fixtures in {fixtures} shadow content in {content}: {string.Join(", ", shadowed)}. "
                + "Move them to a level above 8 (game12, game13 ...) or a folder content does not have.");
        }
    }

    private static string ResourcePath(string root, string file)
    {
        var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
        var dot = relative.LastIndexOf('.');
        return dot > relative.LastIndexOf('/') ? relative[..dot] : relative;
    }
}
