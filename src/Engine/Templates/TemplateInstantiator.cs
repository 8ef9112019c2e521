using System.Numerics;

namespace HollowWard.Engine;

/// <summary>
/// Builds live nodes from a template. The tree is built detached, components are added and their
/// fields set, references resolved, and only then is it placed in the tree, so Awake sees a
/// configured component.
/// </summary>
internal static class TemplateInstantiator
{
    private const int MaxNesting = 16;

    public static Node? Instantiate(World world, string path, Node? parent)
    {
        var doc = world.Resources.LoadTemplate(path);
        if (doc is null)
        {
            return null;
        }
        var root = Build(world, doc, 0);
        root.SetParent(parent);
        return root;
    }

    private static Node Build(World world, TemplateDocument doc, int depth)
    {
        var root = world.CreateDetached(doc.Root.Name);
        var binder = new FieldBinder(world, doc.Path, root, world.Log);
        Fill(world, doc, doc.Root, root, binder, doc.Root.Name, depth);
        binder.Complete();
        return root;
    }

    private static void Fill(World world, TemplateDocument doc, TemplateNode spec, Node node, FieldBinder binder, string path, int depth)
    {
        if (spec.Template is not null)
        {
            var nested = depth < MaxNesting ? world.Resources.LoadTemplate(spec.Template) : null;
            if (nested is null)
            {
                world.Log.Error($"template '{doc.Path}': node '{path}': cannot use template '{spec.Template}'");
            }
            else
            {
                var inner = new FieldBinder(world, nested.Path, node, world.Log);
                Fill(world, nested, nested.Root, node, inner, nested.Root.Name, depth + 1);
                inner.Complete();
            }
        }
        node.Name = spec.Name;
        node.SetActiveSelfSilently(spec.Active);
        ApplyTransform(spec, node);
        foreach (var cs in spec.Components)
        {
            var type = ComponentRegistry.Find(cs.Type);
            if (type is null)
            {
                world.Log.Error($"template '{doc.Path}': node '{path}': unknown component '{cs.Type}'");
                continue;
            }
            var component = (Component)Activator.CreateInstance(type)!;
            node.AddComponentDetached(component);
            binder.Bind(component, path, cs);
        }
        foreach (var childSpec in spec.Children)
        {
            var child = world.CreateDetached(childSpec.Name);
            node.AttachDetachedChild(child);
            Fill(world, doc, childSpec, child, binder, path + "/" + childSpec.Name, depth);
        }
    }

    private static void ApplyTransform(TemplateNode spec, Node node)
    {
        if (spec.Position is { } p)
        {
            node.LocalPosition = new Vector3(p[0], p[1], p.Length > 2 ? p[2] : 0);
        }
        if (spec.Rotation is { } r)
        {
            node.LocalEulerAngles = r.Length == 1 ? new Vector3(0, 0, r[0]) : new Vector3(r[0], r[1], r[2]);
        }
        if (spec.Scale is { } s)
        {
            node.LocalScale = s.Length switch
            {
                1 => new Vector3(s[0], s[0], s[0]),
                2 => new Vector3(s[0], s[1], 1),
                _ => new Vector3(s[0], s[1], s[2]),
            };
        }
        if (spec.Size is { } z)
        {
            node.Size = new Vector2(z[0], z[1]);
        }
        if (spec.Pivot is { } pv)
        {
            node.Pivot = new Vector2(pv[0], pv[1]);
        }
        if (spec.AnchorMin is { } amin)
        {
            node.AnchorMin = new Vector2(amin[0], amin[1]);
        }
        if (spec.AnchorMax is { } amax)
        {
            node.AnchorMax = new Vector2(amax[0], amax[1]);
        }
    }
}
