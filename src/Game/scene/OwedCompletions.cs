using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Finishes, when a level is entered, the completions its saved game still owes (the program ended
/// between a tap and the completion it started): each owing interactable is built from its panel's
/// template, out of sight, beside the scene panel it reports to, and runs its completion there, which
/// saves everything as if it had run on screen. The panels the player opens afterwards show the result.
/// A completion that cannot be run this way is left owed, to finish when its place is built again.
/// </summary>
internal static class OwedCompletions
{
    /// <summary>Completions opened by an owed one are owed in their turn; this bounds the chain.</summary>
    private const int Rounds = 8;

    /// <summary>The hidden node the owing panels are built under.</summary>
    public const string Holder = "owedCompletion";

    /// <summary>Finishes what the level's save owes; true when any completion ran.</summary>
    public static bool Settle(World world, int level)
    {
        var prefix = SaveKeys.PromisePrefix(level);
        var tried = new HashSet<string>(StringComparer.Ordinal);
        var finished = false;
        for (var round = 0; round < Rounds; round++)
        {
            var owed = world.Prefs.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && tried.Add(k)).ToList();
            if (owed.Count == 0)
            {
                break;
            }
            foreach (var key in owed)
            {
                if (world.Prefs.GetInt(key, 0) != 0)
                {
                    finished |= Finish(world, level, key[prefix.Length..]);
                }
            }
        }
        return finished;
    }

    private static bool Finish(World world, int level, string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var folder = LevelTemplates.SceneFolder(level);
        if (slash <= 0 || !world.Resources.HasTemplate(folder + path[..slash]))
        {
            return false;
        }
        var holder = new Node(Holder);
        holder.SetActive(false);
        try
        {
            var panel = world.Instantiate(folder + path[..slash], holder);
            var owing = panel?.Find(path[(slash + 1)..])?.GetComponent<baseGuizi>();
            if (owing is null || owing.customPath)
            {
                return false;
            }
            if (owing.CallObjName != "")
            {
                if (!world.Resources.HasTemplate(folder + owing.CallObjName))
                {
                    return false;
                }
                owing.CallObj = world.Instantiate(folder + owing.CallObjName, holder);
                if (owing.CallObj?.GetComponent<scenePanel_common>() is { } scene)
                {
                    scene.outOfSight = true;
                }
            }
            world.Log.Info("finishing the completion owed by " + path + " on entering the level");
            owing.FinishOwed();
            return true;
        }
        finally
        {
            holder.Destroy();
        }
    }
}
