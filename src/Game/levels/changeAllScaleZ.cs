using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Gives every node of its subtree, itself and hidden ones included, whose scale z is 0 the scale z 1.</summary>
public class changeAllScaleZ : Component
{
    protected override void Start() => Fix(Node);

    private static void Fix(Node node)
    {
        if (node.LocalScale.Z == 0)
        {
            node.LocalScale = node.LocalScale with { Z = 1 };
        }
        foreach (var child in node.Children)
        {
            Fix(child);
        }
    }
}
