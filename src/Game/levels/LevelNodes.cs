using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Switching the named children of a level script's node, with a diagnostic for a missing one.</summary>
internal static class LevelNodes
{
    public static void SetActive(Component owner, string path, bool on)
    {
        if (owner.Node.Find(path) is { } node)
        {
            node.SetActive(on);
        }
        else
        {
            owner.World.Log.Warning($"{owner.GetType().Name} on {owner.Node.Path}: no child \"{path}\"");
        }
    }
}
