using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>One template of a level, built without waking its components: what the template holds and configures.</summary>
internal sealed record LevelTemplate(string Path, Node Root)
{
    /// <summary>"game2/scene/s1_guizi1 node s1_guizi1/drawer (GetItem_op.itemPathInscene)".</summary>
    public string Where(Node node, Component component, string field) =>
        $"{Path} node {NodePath(node)} ({component.GetType().Name}.{field})";

    public string Where(Node node) => $"{Path} node {NodePath(node)}";

    /// <summary>The node's path from the template's root, the root's name first.</summary>
    public string NodePath(Node node)
    {
        var names = new List<string>();
        for (var n = node; n is not null; n = n.Parent)
        {
            names.Add(n.Name);
            if (n == Root)
            {
                break;
            }
        }
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>Every component of the template with its node, inactive ones included.</summary>
    public IEnumerable<Component> Components() => Root.GetComponentsInChildren<Component>(includeInactive: true);
}
