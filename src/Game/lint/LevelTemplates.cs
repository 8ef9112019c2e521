namespace HollowWard.Game;

/// <summary>Where a level's templates live: every template under "game" + level + "/" in any content folder.</summary>
internal static class LevelTemplates
{
    private static readonly string[] Extensions = [".jsonc", ".json"];

    public static string Folder(int level) => "game" + level + "/";

    /// <summary>The folder of the scene panels, from which the slots and the navigator open panels by name.</summary>
    public static string SceneFolder(int level) => Folder(level) + "scene/";

    /// <summary>The level's layout file, read by the template loader; not a template.</summary>
    public static string Layout(int level) => Folder(level) + "layout.json";

    /// <summary>The resource paths (no extension) of the level's templates, in ordinal order, each once.</summary>
    public static IReadOnlyList<string> Find(IReadOnlyList<string> contentRoots, int level)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in contentRoots)
        {
            var folder = Path.Combine(root, Folder(level));
            if (!Directory.Exists(folder))
            {
                continue;
            }
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                var path = relative[..^Path.GetExtension(file).Length];
                // The layout and the solution beside the templates are data of their own, not templates.
                if (Extensions.Contains(Path.GetExtension(file)) && relative != Layout(level) && path != LevelSolution.PathOf(level))
                {
                    found.Add(path);
                }
            }
        }
        return [.. found];
    }
}
