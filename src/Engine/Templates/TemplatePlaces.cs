using System.Numerics;
using System.Text.RegularExpressions;

namespace HollowWard.Engine;

/// <summary>A node's "place": the layout name, the template file that gave it and the node's path there.</summary>
internal readonly record struct PlaceRequest(string Place, string File, string NodePath);

/// <summary>
/// Gives nodes that name a place of their level's layout the place's centre and size. The layout is
/// in canvas coordinates for a template laid over the whole canvas; each node gets the local position
/// and size that put its rect there below its parent, whatever the parent's anchors, pivot and scale.
/// </summary>
internal static partial class TemplatePlaces
{
    public static void Resolve(World world, string outerFile, Node root, Dictionary<Node, PlaceRequest> places)
    {
        if (places.Count == 0)
        {
            return;
        }
        var canvas = world.CreateDetached("canvas");
        canvas.Size = Canvas.ReferenceSize;
        canvas.AttachDetachedChild(root);
        try
        {
            // Parents first: a child's local place depends on where its parent ended up.
            foreach (var (node, request) in places.OrderBy(static p => Depth(p.Key)))
            {
                if (node == root || node.IsDescendantOf(root))
                {
                    Take(world, outerFile, node, request);
                }
            }
        }
        finally
        {
            root.Detach();
        }
    }

    private static void Take(World world, string outerFile, Node node, PlaceRequest request)
    {
        var where = $"template '{request.File}': node '{request.NodePath}'";
        var folder = LevelFolder(request.File) ?? LevelFolder(outerFile);
        if (folder is null)
        {
            world.Log.Error($"{where}: place '{request.Place}' needs a level's layout, but the template is not in a level folder (game<N>/)");
            return;
        }
        var file = folder + "/layout";
        var layout = world.Resources.LoadLayout(file);
        if (layout is null)
        {
            world.Log.Error($"{where}: place '{request.Place}': there is no readable layout {file}.json");
            return;
        }
        if (!layout.Places.TryGetValue(request.Place, out var place))
        {
            world.Log.Error($"{where}: {file}.json has no place '{request.Place}'");
            return;
        }
        var parent = node.Parent!;
        if (!Matrix3x2.Invert(parent.WorldMatrix, out var toParent))
        {
            world.Log.Error($"{where}: place '{request.Place}': the parent is scaled to nothing");
            return;
        }
        var m = parent.WorldMatrix;
        var parentScale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var ownScale = new Vector2(MathF.Abs(node.LocalScale.X), MathF.Abs(node.LocalScale.Y));
        var wanted = place.Size / (parentScale * ownScale);
        node.Size = Vector2.Zero;
        node.Size = wanted - node.RectSize;
        node.LocalPosition = Vector3.Zero;
        var centreNow = Vector2.Transform(node.LocalRect.Center, node.LocalMatrix);
        var target = Vector2.Transform(place.Centre, toParent);
        var shift = target - centreNow;
        node.LocalPosition = new Vector3(shift.X, shift.Y, 0);
    }

    private static int Depth(Node node)
    {
        var depth = 0;
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            depth++;
        }
        return depth;
    }

    private static string? LevelFolder(string templatePath) =>
        LevelPath().Match(templatePath) is { Success: true } m ? m.Groups[1].Value : null;

    [GeneratedRegex("^(game[0-9]+)/")]
    private static partial Regex LevelPath();
}
