using System.Numerics;

namespace HollowWard.Engine;

/// <summary>
/// Builds live nodes from a template. The tree is built detached, components are added and their
/// fields set, references resolved, places taken from the level's layout, and only then is it placed
/// in the tree, so Awake sees a configured component.
/// </summary>
/// <remarks>
/// A node naming a "template" extends it: the template is built into the node first, then the node's
/// own values are laid over it. Transform values and "active" it gives win (a node naming a template
/// is active unless it says otherwise); a component whose type the template already has there gets the
/// given fields set on that component (the n-th of a type on the n-th), others are added. A child
/// whose name an inherited child has overrides that child by the same rules, at its place; a child
/// with "remove" drops it; other children are added after the inherited ones, or before the child the
/// template names with "addBefore".
/// </remarks>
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
        var build = new Build(world, doc);
        var root = world.CreateDetached(doc.Root.Name);
        var binder = new FieldBinder(world, doc.Path, root, world.Log);
        build.Chain.Add(doc.Path);
        Fill(build, doc, doc.Root, root, binder, doc.Root.Name, inherited: false);
        binder.Complete();
        TemplatePlaces.Resolve(world, doc.Path, root, build.Places);
        root.SetParent(parent);
        return root;
    }

    /// <summary>What one instantiation keeps while it builds: the templates being extended, the places to take, the insertion points.</summary>
    private sealed class Build(World world, TemplateDocument doc)
    {
        public World World { get; } = world;

        public TemplateDocument Outer { get; } = doc;

        public List<string> Chain { get; } = [];

        public Dictionary<Node, PlaceRequest> Places { get; } = [];

        public Dictionary<Node, string> AddBefore { get; } = [];
    }

    private static void Fill(Build build, TemplateDocument doc, TemplateNode spec, Node node, FieldBinder binder, string path, bool inherited)
    {
        var world = build.World;
        if (spec.Template is not null && !inherited)
        {
            inherited = Extend(build, doc, spec.Template, node, path);
        }
        else if (spec.Template is not null)
        {
            world.Log.Error($"template '{doc.Path}': node '{path}': overrides an inherited child, so it cannot name a template of its own");
        }
        var addBefore = build.AddBefore.GetValueOrDefault(node);
        if (spec.AddBefore is not null)
        {
            build.AddBefore[node] = spec.AddBefore;
        }
        node.Name = spec.Name;
        if (spec.Active is { } active)
        {
            node.SetActiveSelfSilently(active);
        }
        else if (spec.Template is not null)
        {
            node.SetActiveSelfSilently(true);
        }
        ApplyTransform(spec, node);
        if (spec.Place is not null)
        {
            build.Places[node] = new PlaceRequest(spec.Place, doc.Path, path);
        }
        else if (spec.Position is not null || spec.Size is not null)
        {
            build.Places.Remove(node);
        }
        AddComponents(world, doc, spec, node, binder, path, inherited);
        AddChildren(build, doc, spec, node, binder, path, inherited ? addBefore : null, inherited);
    }

    /// <summary>Builds the template <paramref name="template"/> into <paramref name="node"/>; false when it cannot.</summary>
    private static bool Extend(Build build, TemplateDocument doc, string template, Node node, string path)
    {
        var world = build.World;
        if (build.Chain.Contains(template))
        {
            world.Log.Error($"template '{doc.Path}': node '{path}': template '{template}' extends itself ({string.Join(" → ", build.Chain)} → {template})");
            return false;
        }
        var nested = build.Chain.Count < MaxNesting ? world.Resources.LoadTemplate(template) : null;
        if (nested is null)
        {
            world.Log.Error($"template '{doc.Path}': node '{path}': cannot use template '{template}' (missing, broken or nested too deep)");
            return false;
        }
        build.Chain.Add(template);
        var inner = new FieldBinder(world, nested.Path, node, world.Log);
        Fill(build, nested, nested.Root, node, inner, nested.Root.Name, inherited: false);
        inner.Complete();
        build.Chain.RemoveAt(build.Chain.Count - 1);
        return true;
    }

    private static void AddComponents(World world, TemplateDocument doc, TemplateNode spec, Node node, FieldBinder binder, string path, bool inherited)
    {
        var seen = new Dictionary<Type, int>();
        foreach (var cs in spec.Components)
        {
            var type = ComponentRegistry.Find(cs.Type);
            if (type is null)
            {
                world.Log.Error($"template '{doc.Path}': node '{path}': unknown component '{cs.Type}'");
                continue;
            }
            var nth = seen.GetValueOrDefault(type);
            seen[type] = nth + 1;
            var component = inherited ? node.Components.Where(c => c.GetType() == type).ElementAtOrDefault(nth) : null;
            if (component is null)
            {
                component = (Component)Activator.CreateInstance(type)!;
                node.AddComponentDetached(component);
            }
            binder.Bind(component, path, cs);
        }
    }

    private static void AddChildren(Build build, TemplateDocument doc, TemplateNode spec, Node node, FieldBinder binder, string path, string? addBefore, bool inherited)
    {
        var world = build.World;
        var own = inherited ? node.Children.ToList() : [];
        var insertAt = node.ChildCount;
        if (addBefore is not null)
        {
            var before = own.FindIndex(c => c.Name == addBefore);
            if (before < 0)
            {
                world.Log.Error($"template '{doc.Path}': node '{path}': its template adds children before '{addBefore}', which it does not have");
            }
            else
            {
                insertAt = before;
            }
        }
        var removed = new List<Node>();
        foreach (var childSpec in spec.Children)
        {
            var childPath = path + "/" + childSpec.Name;
            var existing = own.Find(c => c.Name == childSpec.Name);
            if (childSpec.Remove)
            {
                if (existing is null)
                {
                    world.Log.Error($"template '{doc.Path}': node '{childPath}': removes a child its template does not have");
                }
                else
                {
                    removed.Add(existing);
                }
                continue;
            }
            if (existing is not null)
            {
                Fill(build, doc, childSpec, existing, binder, childPath, inherited: true);
                continue;
            }
            var child = world.CreateDetached(childSpec.Name);
            node.AttachDetachedChild(child, insertAt);
            insertAt++;
            Fill(build, doc, childSpec, child, binder, childPath, inherited: false);
        }
        foreach (var gone in removed)
        {
            gone.Detach();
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
